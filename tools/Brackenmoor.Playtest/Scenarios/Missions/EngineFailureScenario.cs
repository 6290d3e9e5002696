/*
 * Flies two landings with dead engines, taking the failure from the mission script's stepWarning
 * and not from a clock. Both routes take off under power and steer for a point set off from a
 * runway threshold, so that the glide begins with height in hand. Lose then puts down at Port
 * City, while Win holds on for the emergency runway.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Glides back onto the runway it took off from; then glides round onto the emergency runway 14L.</summary>
public sealed class EngineFailureScenario() : MissionScenario(92)
{
    private const float FinalMetres = 1200f;
    private const float ShortFinalMetres = 600f;

    private static readonly Place Stand = Runways.PortCity.FarEnd.Offset(0f, 35f);

    protected override string LossText => "You cannot land here...";

    protected override Place? StartPlace => Stand.Offset(-16f, 10f, turn: 120f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<EmergencyEngine>();
        var flight = player.UntilInControl().Fly().TakeOff(height: 40f);
        var touchDown = Runways.PortCity.Threshold.Offset(0f, 60f);
        var turn = touchDown.Offset(-400f, -1300f).Raised(90f);
        flight.To(turn, () => player.Position.FlatDistanceTo(turn) < 150f);
        // Nothing waits for the failure here: the leg to the turn has to last long enough for it
        // to happen, or this check fails.
        player.Expect(mission.stepWarning == EmergencyFlight.WarningStep.Failed, "the engines to have failed");
        flight.Land(touchDown);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<EmergencyEngine>();
        var flight = player
            .UntilInControl()
            .ReadyForTakeOff()
            .Shot("lined-up")
            .Fly(Pilot.ClumsySeconds)
            .TakeOff(height: 40f);
        player.Press(Key.G).Shot("airborne");

        var runway = Runways.Emergency;
        // At 1200 m short of the threshold this gives 1200 * 0.075 + 15 = 105 m; the later point
        // at 600 m gives 55 m, so the path sinks 50 m between them.
        var final = runway.Threshold.Offset(0f, -FinalMetres).Raised(FinalMetres * 0.075f + 15f);
        flight.To(final, () => mission.stepWarning == EmergencyFlight.WarningStep.Failed);
        player.Pass(1.5f).Shot("engines-dead").Press(Key.C).Pass(1f).Shot("cockpit").Press(Key.C).Press(Key.C);
        // Same target as the leg before, but ended by the marker becoming active, so the plane
        // keeps heading for the approach while it waits.
        flight.To(final, () => mission.DestinationPos2.IsActiveSelf);
        player.Shot("told-of-14L");
        flight.To(final, () => player.Position.FlatDistanceTo(final) < 150f);
        var shortFinal = runway.Threshold.Offset(0f, -ShortFinalMetres).Raised(ShortFinalMetres * 0.075f + 10f);
        flight.To(shortFinal, () => player.Position.FlatDistanceTo(shortFinal) < 100f);
        player.Expect(mission.myCheckList.ChecklistOK, "the checklist to be done").Shot("final");
        flight.Land(runway);
    }
}
