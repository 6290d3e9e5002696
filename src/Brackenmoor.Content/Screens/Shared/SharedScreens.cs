namespace Brackenmoor.Content.Screens.Shared;

/// <summary>What the menu and the world both use: toasts, the fade panel, the click and the read-outs of stars and coins.</summary>
public static class SharedScreens
{
    // Bottom toasts stand clear of the tool bar, the context panel and the pedals below them.
    private const float BottomToastsHeight = 150;

    private static readonly Sprite Sunburst = Texture.Paint(
        640,
        360,
        uv =>
        {
            var fromCentre = (uv - Anchor.Centre) * new Vector2(1.6f, 1);
            var ray = Maths.SmoothEdge(-0.25f, 0.25f, MathF.Sin(18 * MathF.Atan2(fromCentre.Y, fromCentre.X)));
            var glow = Maths.SmoothEdge(1, 0.1f, fromCentre.Length()) * (0.82f + 0.18f * ray);
            return Colour.Lerp(Colour.Hex(0x0A1220), Colour.Hex(0x27608F), glow);
        }
    );

    public static void Register()
    {
        Resources.Register("ClicButton", ClickSound);
        Resources.Register("Fade", () => Fade(isDestroyed: true));
        Resources.Register("Achievement", Popups.Achievement);
    }

    public static void AddToasts(SceneObject root)
    {
        var canvas = root.AddCanvas("Toasts", CanvasOrder.Toasts);
        canvas.With(
            new ToastManager
            {
                ToastTemplate = Popups.Toast,
                TopStack = canvas.AddColumn(8).At(Anchor.Top, 0, -76),
                BottomStack = canvas.AddColumn(8).At(Anchor.Bottom, 0, BottomToastsHeight),
            }
        );
    }

    public static SceneObject Fade(bool isDestroyed)
    {
        var canvas = new SceneObject("Fade").Add(new Canvas { Order = (int)CanvasOrder.Fade });
        var panel = canvas.AddPatch(Colour.White).Stretched().Modal();
        var column = panel.AddColumn(14);
        column.AddIcon(Icons.Flame, 72, Theme.Red);
        return canvas.With(
            new FadeIn
            {
                img = panel,
                label = column.AddLabel("", 30).Bold(),
                isDestroy = isDestroyed,
            }
        );
    }

    /// <summary>Hides and blocks the screen behind one whose corners would clash with its own.</summary>
    public static void AddCurtain(this Canvas canvas) =>
        canvas.Add("Curtain", new Image { Sprite = Sunburst, KeepsProportions = false }).Stretched().Modal();

    /// <summary>The row in a screen's top right corner that holds its counters.</summary>
    public static Row AddCornerRow(this Widget screen) =>
        screen.AddRow().At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);

    /// <summary>A capsule for a text of stars, which brings its own star.</summary>
    public static Label AddStarCounter(this Widget row) => row.AddCounter(null, Theme.Gold);

    /// <summary>The coin counter; with a handler it carries the button that opens the shop.</summary>
    public static Label AddCoinCounter(this Widget row, Action? openShop = null)
    {
        var coins = row.AddCounter(Icons.Coin);
        if (openShop is not null)
            AddShopButton(((Row)coins.Parent!).Padded(8, 0), openShop);
        return coins;
    }

    /// <summary>A small grey heading over a group.</summary>
    public static Label AddCaption(this Widget parent, string text) =>
        parent.AddLabel(text.ToUpperInvariant(), 13, Theme.Muted).Bold();

    /// <summary>A lighter box within a card, whose children stand in a column.</summary>
    public static Row AddInset(this Widget parent, float width, float height) =>
        parent.AddColumn(6).Tinted(Theme.Inset).Rounded(Theme.PanelRadius).Sized(width, height);

    /// <summary>The first widget of a tree that is put into a canvas later.</summary>
    public static Row NewRow(string name, float spacing = Theme.Gap) =>
        new SceneObject(name).Add(new Row { Spacing = spacing });

    private static void AddShopButton(Row counter, Action openShop)
    {
        var button = counter.AddRoundButton("Shop", Icons.Plus, openShop, 28).Tinted(Theme.Green).Keyed(Key.Y);
        button.ShadowSize = 0;
        var nudge = new AnimationClip(1, seconds => button.Scale = new Vector2(1 + 0.15f * float.SinPi(seconds)));
        button.With(new Animator(new AnimatorLayer().State("Rest").State("Nudge", nudge)));
        button.With(new BuyWarning { animName = "Nudge", Hz = 8 });
    }

    private static SceneObject ClickSound()
    {
        var click = new SceneObject("ClicButton");
        click.AddSound(SharedSounds.Click);
        return click.With(new AudioClic(), new DontDestroy());
    }
}
