namespace Brackenmoor.Playtest.Pilots;

// The screens that end a mission or a call.
public sealed partial class Pilot
{
    /// <summary>Watches the win screen, turns down whatever it offers on the way, and goes on.</summary>
    public Pilot LeaveWinScreen()
    {
        Until(() => Canvases.FindButton("Continue") is not null, 30f, "the win screen").Pass(4f).Shot("won");
        for (var presses = 0; Config.MissionStep != MissionPhase.None || Config.Step == GamePhase.Won; presses++)
            Expect(presses < 10, "to get past the win screen").Press(Key.Backspace).Press(Key.Enter).Pass(1.5f);
        return UntilInControl();
    }
}
