/*
 * Interrupts the greeting of the first day's tour and leaves for the city, after checking that the
 * digit keys do not disturb the game. The question is declined once and asked again, so both
 * answers are exercised. Going back to the station must then find no tutorial running and no loss
 * pending.
 */
namespace Brackenmoor.Playtest.Scenarios.Station;

/// <summary>Skips the first day's tour in the middle of its greeting, which must leave nothing behind.</summary>
public sealed class SkipTourScenario : Scenario
{
    protected override void Play()
    {
        var player = new Pilot().EnterWorld().UntilShown("Hello and welcome");
        player.Press(Key.Digit1).Press(Key.Digit2).Press(Key.Digit3).Expect(Config.IsReadyOrPlaying, "locked buttons");
        player
            .Click("Exit")
            .UntilShown("Skip tutorial and go to the city?")
            .Click("No")
            .Click("Exit")
            .Pass(0.3f)
            .Shot("question");
        player.Click("Yes").UntilInCity();
        player.Expect(!Config.LostDirectShow && Config.MyAirplaneMaps.LostExplication == "", "no loss to be pending");

        player.GoToStation().Expect(!PoliceDepartmentScene.Instance!.isTutorial);
        player.Click("Exit").UntilShown("Go to the city?").Click("Yes").UntilInCity();
    }
}
