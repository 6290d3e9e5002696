namespace Brackenmoor.Content.Screens.Kit;

/// <summary>The colours and measures that all screens share. Lengths are canvas units.</summary>
public static class Theme
{
    /// <summary>Between the window's edge and what is pinned to it.</summary>
    public const float Margin = 16;
    public const float Gap = 10;
    public const float PanelRadius = 14;
    public const float ButtonRadius = 11;
    public const float ButtonHeight = 52;

    public const float TitleSize = 34;
    public const float HeadingSize = 24;
    public const float BodySize = 19;
    public const float SmallSize = 15;

    public static readonly Colour Panel = Colour.Hex(0x141B26, 0.88f);
    public static readonly Colour Sheet = Colour.Hex(0x172030, 0.97f);

    /// <summary>A lighter patch on a panel.</summary>
    public static readonly Colour Inset = Colour.Hex(0xFFFFFF, 0.06f);
    public static readonly Colour Edge = Colour.Hex(0xFFFFFF, 0.13f);

    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Colour Veil = Colour.Hex(0x0A1528, 0.62f);
    public static readonly Colour Track = Colour.Hex(0x070B11, 0.6f);

    public static readonly Colour Text = Colour.Hex(0xF5F7FA);
    public static readonly Colour Muted = Colour.Hex(0xA3AEBD);
    public static readonly Colour Dark = Colour.Hex(0x141B26);

    public static readonly Colour Accent = Colour.Hex(0x35AAE5);
    public static readonly Colour Red = Colour.Hex(0xE12D44);
    public static readonly Colour Green = Colour.Hex(0x38B25A);
    public static readonly Colour Gold = Colour.Hex(0xFFC857);
    public static readonly Colour Flame = Colour.Hex(0xFF7A1A);

    /// <summary>A button that is not the screen's main one.</summary>
    public static readonly Colour Slate = Colour.Hex(0x38465C);

    /// <summary>A star or mark that has not been earned.</summary>
    public static readonly Colour Unlit = Colour.Hex(0x4A566A);

    /// <summary>Darkens a button towards its bottom edge.</summary>
    public static readonly Colour Shade = Colour.Grey(0.82f);
}
