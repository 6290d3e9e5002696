namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The start of a race: "3", "2", "1" and "GO" pop up in a disc at the middle of the screen, which then goes.</summary>
public static class CountdownScreen
{
    private const float DiscSize = 180;
    private const float FigureSize = 110;

    public static SceneObject Create()
    {
        var screen = new SceneObject("Countdown");
        var disc = screen
            .AddCanvas("Canvas", CanvasOrder.Mission)
            .With(new WaitsBehindScreens())
            .AddPanel("Disc", DiscSize, DiscSize)
            .Rounded()
            .Edged(Theme.Edge)
            .At(Anchor.Centre, 0, 90);
        var figure = disc.AddLabel("", FigureSize).Bold();
        figure
            .Owner.With(new SoundSource())
            .Add(
                new CountDown
                {
                    audioCount3 = SharedSounds.Link,
                    audioCount0 = SharedSounds.Ok,
                    allColor = [Theme.Red, Theme.Flame, Theme.Gold, Theme.Green],
                    Screen = screen,
                }
            );
        return screen;
    }
}
