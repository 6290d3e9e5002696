namespace Brackenmoor.Content.Screens.Kit;

/// <summary>The plain building blocks of a screen. Each adds a child, centred in its parent, and returns it.</summary>
public static class Widgets
{
    public static Canvas AddCanvas(this SceneObject root, string name, CanvasOrder order)
    {
        RichText.Sprites = Icons.Inline;
        return root.AddChild(name).Add(new Canvas { Order = (int)order });
    }

    public static T Add<T>(this Widget parent, string name, T widget)
        where T : Widget => parent.Owner.AddChild(name).Add(widget);

    /// <summary>An invisible widget that fills its parent, for switching several things together.</summary>
    public static Widget AddLayer(this Widget parent, string name) => parent.Add(name, new Widget()).Stretched();

    /// <summary>An invisible rectangle: a frame for other widgets, or a gap in a row.</summary>
    public static Widget AddBox(this Widget parent, float width, float height) =>
        parent.Add("Box", new Widget()).Sized(width, height);

    /// <summary>A patch of flat colour.</summary>
    public static Image AddPatch(this Widget parent, Colour colour, float radius = 0) =>
        parent.Add("Patch", new Image { Colour = colour, CornerRadius = radius });

    public static Image AddPanel(this Widget parent, string name, float width, float height) =>
        parent.Add(name, new Image()).OnPanel().Sized(width, height);

    /// <summary>Lines its children up from left to right and grows to hold them.</summary>
    public static Row AddRow(this Widget parent, float spacing = Theme.Gap) =>
        parent.Add("Row", new Row { Spacing = spacing });

    /// <summary>Lines its children up from top to bottom and grows to hold them.</summary>
    public static Row AddColumn(this Widget parent, float spacing = Theme.Gap) =>
        parent.Add("Column", new Row { Spacing = spacing, IsVertical = true });

    /// <summary>A label as large as its words, until it is given a size that they must fit.</summary>
    public static Label AddLabel(
        this Widget parent,
        string text = "",
        float size = Theme.BodySize,
        Colour? colour = null
    ) =>
        parent.Add(
            "Label",
            new Label
            {
                Text = text,
                FontSize = size,
                Colour = colour ?? Theme.Text,
            }
        );

    public static Image AddIcon(this Widget parent, Sprite? sprite, float size, Colour? colour = null) =>
        parent.Add("Icon", new Image { Sprite = sprite, Colour = colour ?? Colour.White }).Sized(size, size);

    /// <summary>A dark track with a bar in it; set the returned bar's fill, and place its <see cref="Widget.Parent"/>.</summary>
    public static Image AddBar(this Widget parent, float width, float height, Colour colour)
    {
        var track = parent.AddPatch(Theme.Track).Rounded().Sized(width, height).Named("Bar");
        return track.Add("Fill", new Image { Colour = colour, BottomTint = Theme.Shade }).Rounded().Stretched(2, 2);
    }

    /// <summary>An icon and a figure in a capsule, as for coins. Place the returned label's <see cref="Widget.Parent"/>.</summary>
    public static Label AddCounter(this Widget parent, Sprite? icon, Colour? colour = null, string caption = "")
    {
        var capsule = parent.AddRow(8).OnPanel().Rounded().Padded(14, 0).Sized(96, 40).Named("Counter");
        if (icon is not null)
            capsule.AddIcon(icon, 24, colour);
        if (caption != "")
            capsule.AddLabel(caption, Theme.SmallSize, Theme.Muted);
        return capsule.AddLabel("0", Theme.BodySize, colour).Bold();
    }

    /// <summary>The name of a key on a small cap.</summary>
    public static Row AddKeyCap(this Widget parent, Key key) => parent.AddKeyCap(NameOf(key));

    public static Row AddKeyCap(this Widget parent, string text)
    {
        var cap = parent.AddRow().Tinted(Theme.Text.WithAlpha(0.92f)).Rounded(5).Padded(5, 0).Sized(19, 19);
        cap.BottomTint = Theme.Shade;
        cap.AddLabel(text, 11.5f, Theme.Dark).Bold();
        return cap.Named("Key");
    }

    /// <summary>
    /// A speech bubble beside a widget, on the side of the landmark, pointing at it. It names the given keys, or else
    /// the widget's own, and starts hidden.
    /// </summary>
    public static Row AddHint(this Widget target, string text, Vector2 side, params ReadOnlySpan<Key> keys)
    {
        var outward = (side - Anchor.Centre) * 2;
        var bubble = target.AddRow(6).Tinted(Theme.Gold).Rounded(9).Padded(11, 7).Named("Hint");
        bubble.Beside(side, outward.X * 13, outward.Y * 13).Pulsing(0.04f).ShadowSize = 6;
        bubble.StandsApart = true;
        var tip = bubble
            .AddLayer("Tip")
            .AddPatch(Theme.Gold, 2)
            .Sized(12, 12)
            .At(Vector2.One - side)
            .About(Anchor.Centre);
        tip.Angle = 45;
        bubble.AddLabel(text, Theme.SmallSize + 1, Theme.Dark).Bold();
        foreach (var key in keys)
            bubble.AddKeyCap(key);
        if (keys.IsEmpty && target is Control { Hotkey: not Key.None } control)
            bubble.AddKeyCap(control.Hotkey);
        return bubble.Hidden();
    }

    /// <summary>A whole-window layer that dims the game and blocks everything behind it. It starts hidden.</summary>
    public static Image AddVeil(this Widget canvas, string name) =>
        canvas.AddPatch(Theme.Veil).Stretched().Modal().Named(name).Hidden();

    /// <summary>A dialog's card: a column, headed by a title, that grows to hold what is added to it.</summary>
    public static Row AddCard(this Widget parent, string? title, float width = 0)
    {
        var card = parent.AddColumn(18).OnPanel().Tinted(Theme.Sheet).Rounded(20).Padded(30, 26).Sized(width, 0);
        card.Entering().Named("Card").ShadowSize = 26;
        if (title is not null)
            card.AddTitle(title);
        return card;
    }

    /// <summary>A heading over a short red rule.</summary>
    public static Label AddTitle(this Widget parent, string text)
    {
        var column = parent.AddColumn(6);
        var label = column.AddLabel(text, Theme.TitleSize).Bold();
        column.AddPatch(Theme.Red).Rounded().Sized(56, 4);
        return label;
    }

    private static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.Backspace => "Bksp",
            Key.Control => "Ctrl",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.Left => "←",
            Key.Right => "→",
            >= Key.Digit0 and <= Key.Digit9 => (key - Key.Digit0).ToString(),
            _ => key.ToString(),
        };
}
