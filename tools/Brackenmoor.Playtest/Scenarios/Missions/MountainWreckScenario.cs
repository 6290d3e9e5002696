namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the minute run out on the ground; then climbs hard for the mountain strip and lands by the wreck.</summary>
public sealed class MountainWreckScenario() : MissionScenario(86)
{
    // How far north the climb goes before the turn onto the strip's line, and how far out from its eastern end the
    // touch-down is aimed, since the aircraft floats a long way once the throttle is shut and the wreck is near.
    private const float TurnFromZ = 1990f;
    private const float AimShortMetres = 40f;
    private const float TurnedHeading = -45f;

    protected override string LossText => "You take too much time...";
    protected override Place? StartPlace => Runways.PortCity.FarEnd.Offset(-20f, -70f, turn: 60f);

    private static Runway Strip => Runways.Mountain with { Centre = Runways.Mountain.Centre.Offset(0f, 0f, 180f) };

    protected override void Lose(Pilot player)
    {
        var mission = Script<TimeleftMain>();
        player.UntilInControl().Hold(Key.Up, 0.3f);
        player.Until(() => Config.Step == GamePhase.Playing, 5f, "the clock to start").Pass(2f);
        player.Expect(Pilot.Sees("Timeleft : 58 sec"), "the clock to count down");
        player.Until(() => mission.isFinnished, 70f, "the minute to run out");
        player.Expect(mission.TimeLeft == 0f && Pilot.Sees("Timeleft : 0 sec"), "the clock to stop at 0");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<TimeleftMain>();
        player.UntilInControl().Shot("ready").ReadyForTakeOff();
        player.LookFromCockpit();
        var flight = player.Fly(Pilot.ClumsySeconds).TakeOff(height: 15f);
        player.Shot("airborne");

        // The strip is high above the runway and near: a climb steeper than a steady flight's, then a climbing turn
        // to the left onto its line, which keeps clear of the mountain beyond it.
        var aircraft = (AircraftPhysics)Config.MyControl.MyVehicle!;
        player.Hold(Key.S).Until(() => player.Position.Z > TurnFromZ, 20f, "to climb towards the strip");
        player
            .Hold(Key.A)
            .Until(() => Utils.Angle180(aircraft.Owner.Euler.Y) < TurnedHeading, 20f, "to turn towards the strip");
        player.ReleaseKeys().Shot("climbing");
        var touchDown = Strip.Threshold.Offset(0f, -AimShortMetres);
        flight.TouchDown(touchDown);
        player.Shot("touch-down");
        flight.Stop(touchDown);
        player
            .Until(() => mission.isFinnished, 10f, "the end by the wreck")
            .Expect(!mission.Casualty.isDead, "the injured man to be unhurt")
            .Pass(1f)
            .Shot("by-the-wreck");
    }
}
