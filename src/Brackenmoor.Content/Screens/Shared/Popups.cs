/*
 * Builds short-lived scene objects: notes, a flying coin and a congratulation card. Each call
 * makes a new tree, hands its widgets to the component that drives it and returns it without a
 * parent, so the methods themselves can serve as templates. The toast, the ride reward and the
 * coin have no canvas and must be put into one, whereas the star note and the achievement bring
 * their own. Only the firework picture is shared between calls.
 */
namespace Brackenmoor.Content.Screens.Shared;

/// <summary>The small things that appear for a moment and remove themselves.</summary>
internal static class Popups
{
    /// <summary>
    /// Sixteen sparks at steps of 22.5 degrees close the circle around the centre at 50, 50. `spark
    /// % 2 * 9` is 0 for even and 9 for odd sparks, so rays starting at 12 and at 21 alternate,
    /// each with its dot 7 further out. It is painted white so that the colour given to the icon
    /// tints it.
    /// </summary>
    private static readonly Sprite Firework = new(painter =>
    {
        for (var spark = 0; spark < 16; spark++)
            painter.Turned(
                22.5f * spark,
                50,
                50,
                p =>
                    p.Stroke($"M50 {12 + spark % 2 * 9} v14", 2, Colour.White)
                        .Disc(50, 5 + spark % 2 * 9, 2, Colour.White)
            );
    });

    public static SceneObject Toast()
    {
        var toast = SharedScreens
            .NewRow("Toast")
            .OnPanel()
            .Untouchable()
            .Tinted(Theme.Sheet)
            .Padded(22, 12)
            .Entering(0.8f);
        return toast.With(new Toast { toastText = toast.AddLabel() });
    }

    // At the left side, below the skyline where missions' signs float, between the minimap's tips and the stick: it
    // comes when one has got out, beside the vehicle, whose door button and radio stand at the right side.
    public static SceneObject RideReward()
    {
        // From the middle of the left edge, 60 down.
        var popup = SharedScreens
            .NewRow("Ride Reward", 14)
            .OnPanel()
            .Untouchable()
            .Padded(22, 14)
            .At(Anchor.Left, Theme.Margin, -60)
            .Entering(0.6f, 0.3f);
        popup.AddIcon(Icons.Coin, 52);
        // The fixed width keeps the panel from changing size as the figures in it change.
        var texts = popup.AddColumn(0).Sized(130, 0);
        // The sounds go on the popup's own object, beside the component that plays them, and so
        // vanish together with it.
        return popup.With(
            new GiveFreeflightCoins
            {
                textCoinsPrice = texts.AddLabel("x0", 32, Theme.Gold).Bold(),
                textDistance = texts.AddLabel("", Theme.SmallSize, Theme.Muted),
                audioCoins = popup.Owner.AddSound(SharedSounds.Coin),
                audioPopup = popup.Owner.AddSound(SharedSounds.Link),
            }
        );
    }

    public static SceneObject StarFound()
    {
        // Right of the middle, so that on a narrow window it keeps clear of the tips beside the minimap.
        const float RightOfMiddle = 60;

        var canvas = new SceneObject("Star Found").Add(new Canvas { Order = (int)CanvasOrder.Prompts });
        // It sounds when the object is enabled, so FindBonus is given no sound to play.
        canvas.Owner.AddSound(SharedSounds.Ok).PlayOnEnable = true;
        canvas.Owner.Add(new WaitsBehindScreens());
        var panel = canvas
            .AddColumn(8)
            .OnPanel()
            .Untouchable()
            .Padded(26, 14)
            .At(Anchor.Top, RightOfMiddle, -90)
            .Entering(0.6f, 0.3f);
        var heading = panel.AddLabel("Hidden star found!", 24).Bold();
        var figures = panel.AddRow(28);
        figures.AddIcon(Icons.Star, 56, Theme.Gold);
        // In the last label the markup whitens only the word RANK; the figure below it keeps the
        // label's gold.
        return canvas.With(
            new FindBonus
            {
                txtText = heading,
                txtText2 = figures.AddLabel("", 22).Bold(),
                txtTextRank = figures.AddLabel("<color=white>RANK</color>\n+0", 22, Theme.Gold).Bold(),
            }
        );
    }

    /// <summary>
    /// Callers get a new coin each time, so several can be in the air, each with its own Target.
    /// </summary>
    public static SceneObject FlyingCoin() =>
        new SceneObject("Flying Coin")
            .Add(new Image { Sprite = Icons.Coin })
            .Sized(80, 80)
            .With(new FlyingCoin { Target = new(-90, -36) });

    public static SceneObject Achievement()
    {
        var canvas = new SceneObject("Achievement").Add(new Canvas { Order = (int)CanvasOrder.Dialogs });
        canvas.Owner.AddSound(SharedSounds.Fanfare);
        // Created before the card for two reasons: the Close button is bound to its method, and
        // the initialiser adds the fireworks to the canvas ahead of the card.
        var popup = new Achievement
        {
            Firework1 = AddFirework(-290, 110, Theme.Gold),
            Firework2 = AddFirework(300, 140, Theme.Accent),
            Firework3 = AddFirework(0, 240, Theme.Red),
        };
        var card = canvas.AddCard("Congratulations!");
        card.AddIcon(Icons.Trophy, 110, Theme.Gold);
        card.AddMainButton("Close", popup.RetourBT);
        return canvas.With(popup);

        // The places count from the middle of the canvas: upper left, upper right and straight
        // above. The fireworks are left hidden, and the three fields are the handles for showing
        // them.
        Image AddFirework(float x, float y, Colour colour) =>
            canvas.AddIcon(Firework, 230, colour).At(Anchor.Centre, x, y).Entering(0.1f, 0.7f).Hidden();
    }
}
