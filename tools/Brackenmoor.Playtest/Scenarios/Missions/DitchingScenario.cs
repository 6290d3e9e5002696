/*
 * Crashes a healthy aircraft in Lose, and in Win brings one without wheels down on water. The
 * EmergencyLanding script's warning step tells when the gear fails, while the flight keeps to one
 * approach point before and after. The list of gear parts is taken before take-off and examined
 * again once they should have come off.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dives into the ground after take-off; then flies out over the sea, loses the gear and ditches.</summary>
public sealed class DitchingScenario() : MissionScenario(93)
{
    private const float FinalMetres = 1000f;

    private static readonly Place Stand = Runways.CampaignTown.FarEnd.Offset(0f, 35f);

    protected override string LossText => "Your plane has crashed";

    protected override Place? StartPlace => Stand.Offset(-16f, 10f, turn: 120f);

    protected override void Lose(Pilot player)
    {
        player.UntilInControl().Fly().TakeOff(height: 15f);
        player.ReleaseKeys().Hold(Key.W).Until(() => Config.Step == GamePhase.Lost, 30f, "the crash");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<EmergencyLanding>();
        var gear = Config.MyControl.MyAircraft!.allDestructibleGears;
        var flight = player
            .UntilInControl()
            .ReadyForTakeOff()
            .Shot("lined-up")
            .Fly(Pilot.ClumsySeconds)
            .TakeOff(height: 40f);
        // An empty list would pass the later All check without proving anything, so there must be
        // parts to begin with.
        player.Expect(gear.Count > 0, "a landing gear that can break").Shot("airborne");

        var water = Places.DitchingWater;
        // 1000 before the water and 1000 * 0.075 + 15 = 90 above it.
        var final = water.Offset(0f, -FinalMetres).Raised(FinalMetres * 0.075f + 15f);
        flight.To(final, () => mission.stepWarning == EmergencyFlight.WarningStep.Failed);
        player.Pass(1.2f).Shot("gear-falling");
        // Resumes the leg that the failure cut short, up to 150 from the same point.
        flight.To(final, () => player.Position.FlatDistanceTo(final) < 150f);
        // A part counts as fallen once it has a Body of its own.
        player
            .Expect(gear.All(part => part.Get<Body>() is not null), "the gear to have fallen off")
            .Press(Key.C)
            .Pass(1f)
            .Shot("cockpit")
            .Press(Key.C)
            .Press(Key.C);
        flight.TouchDown(water);
        player.Pass(1f).Shot("ditched");
        flight.Stop(water);
    }
}
