namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>What the wardrobe and the tools screen have in common: the character in the middle, a panel either side.</summary>
internal static class FittingWidgets
{
    public const float Width = 256;

    // From the middle of the window to a panel's inner edge, so that the panels stay near the character when it is wide.
    private const float Clearance = 186;
    private const float FieldOfView = 38;

    // Far enough for a long tool held at the side, such as the axe, to stay clear of the panels.
    private const float Distance = 4.6f;

    /// <summary>Gives a screen its camera, and a hidden layer with its title, its counters and its two ways out.</summary>
    public static Widget AddFitting(
        this Canvas screens,
        FittingScreen gui,
        string title,
        Action<bool> close,
        WorldParts world
    )
    {
        screens.Owner.AddChild($"{title} Controller").Add(gui).distanceCam = Distance;
        gui.myCamera = world.Root.AddChild($"{title} Camera").Hidden().Add(new Camera { FieldOfView = FieldOfView });
        world.Root.GetInChildren<ManageQuality>()!.allCamera.Add(gui.myCamera);

        var layer = screens.AddLayer(title).Hidden();
        layer.AddBackButton(() => close(false));
        layer
            .AddRow()
            .OnPanel()
            .Padded(22, 0)
            .Sized(0, 46)
            .At(Anchor.TopLeft, 2 * Theme.Margin + 140, -Theme.Margin)
            .AddLabel(title, Theme.HeadingSize)
            .Bold();
        var corner = layer.AddCornerRow();
        gui.txtStarMenu = corner.AddStarCounter();
        gui.txtCashMenu = corner.AddCoinCounter(() => Config.MyManageDialog.OnCickShopBT(true));
        layer
            .AddMainButton("Save", () => close(true), Icons.Tick)
            .Sized(Width + 28, 60)
            .At(Anchor.Bottom, Clearance, 28)
            .About(Anchor.BottomLeft)
            .ShadowSize = 10;
        return layer;
    }

    /// <summary>A panel to the character's left (-1) or right (1).</summary>
    public static Row AddSidePanel(this Widget layer, int side, float y) =>
        layer
            .AddColumn()
            .OnPanel()
            .Tinted(Theme.Sheet)
            .Padded(14, 14)
            .Entering()
            .At(Anchor.Centre, side * Clearance, y)
            .About(side < 0 ? Anchor.TopRight : Anchor.TopLeft);

    /// <summary>
    /// A caption and a value between two arrows, named "Previous" and "Next" with the caption. Keys come in pairs,
    /// previous then next: the first pair shows on the arrows, a second one presses them too.
    /// </summary>
    public static Image AddStepper(
        this Widget panel,
        string caption,
        Action<int> step,
        out Label value,
        params ReadOnlySpan<Key> keys
    )
    {
        var row = panel.AddPatch(Theme.Inset, Theme.ButtonRadius);
        row.AddCaption(caption).At(Anchor.Top, 0, -9);
        var (previous, next) = row.AddSteps(caption, step, out value);
        if (keys.Length >= 2)
        {
            previous.Keyed(keys[0]);
            next.Keyed(keys[1]);
        }
        if (keys.Length >= 4)
            (previous.SecondHotkey, next.SecondHotkey) = (keys[2], keys[3]);
        return row;
    }

    /// <summary>
    /// A stepper that is itself a button: its key, shown before the caption, chooses it. Its arrows have no keys of
    /// their own, for the screen gives the arrow keys to the chosen row alone.
    /// </summary>
    public static Button AddChoosableStepper(
        this Widget panel,
        string caption,
        Key key,
        Action choose,
        Action<int> step,
        out Label value,
        out (Button Previous, Button Next) arrows
    )
    {
        var row = panel.AddTile(caption, choose).Tinted(Theme.Inset);
        var heading = row.AddRow(6).At(Anchor.Top, 0, -8);
        heading.AddKeyCap(row.Hotkey = key);
        heading.AddCaption(caption);
        arrows = row.AddSteps(caption, step, out value);
        return row;
    }

    private static (Button Previous, Button Next) AddSteps(
        this Image row,
        string caption,
        Action<int> step,
        out Label value
    )
    {
        row.Sized(Width, 62);
        value = row.AddLabel().Bold().At(Anchor.Bottom, 0, 9);
        return (
            AddArrow($"Previous {caption}", Icons.Left, -1).At(Anchor.Left, 10),
            AddArrow($"Next {caption}", Icons.Right, 1).At(Anchor.Right, -10)
        );

        Button AddArrow(string name, Sprite icon, int sens) =>
            row.AddRoundButton(name, icon, () => step(sens), 40).Tinted(Theme.Slate);
    }

    /// <summary>The golden frame round whatever is selected.</summary>
    public static Image AddHighlight(this Widget parent) =>
        parent.AddPatch(Colour.Clear, Theme.ButtonRadius).Stretched().Edged(Theme.Gold, 3);
}
