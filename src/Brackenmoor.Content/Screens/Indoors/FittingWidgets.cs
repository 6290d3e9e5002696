namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>What the wardrobe and the tools screen have in common: the character in the middle, a panel either side.</summary>
internal static class FittingWidgets
{
    public const float Width = 256;

    // From the middle of the window to a panel's inner edge, so that the panels stay near the character when it is wide.
    private const float Clearance = 186;
    private const float FieldOfView = 38;
    private const float Distance = 4.1f;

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

    /// <summary>A captioned value between two arrows, named "Previous" and "Next" with the caption.</summary>
    /// <summary>A caption and a value between two arrows; keyed ones answer A and D, or the arrow keys.</summary>
    public static Image AddStepper(
        this Widget panel,
        string caption,
        Action<int> step,
        out Label value,
        bool isKeyed = false
    )
    {
        var row = panel.AddPatch(Theme.Inset, Theme.ButtonRadius).Sized(Width, 62);
        row.AddCaption(caption).At(Anchor.Top, 0, -9);
        value = row.AddLabel().Bold().At(Anchor.Bottom, 0, 9);
        AddArrow($"Previous {caption}", Icons.Left, -1, Key.A, Key.Left).At(Anchor.Left, 10);
        AddArrow($"Next {caption}", Icons.Right, 1, Key.D, Key.Right).At(Anchor.Right, -10);
        return row;

        Button AddArrow(string name, Sprite icon, int sens, Key key, Key second)
        {
            var arrow = row.AddRoundButton(name, icon, () => step(sens), 40).Tinted(Theme.Slate);
            if (!isKeyed)
                return arrow;
            arrow.SecondHotkey = second;
            return arrow.Keyed(key);
        }
    }

    /// <summary>The golden frame round whatever is selected.</summary>
    public static Image AddHighlight(this Widget parent) =>
        parent.AddPatch(Colour.Clear, Theme.ButtonRadius).Stretched().Edged(Theme.Gold, 3);
}
