/*
 * Plays two flights in one scenario, told apart by a single flag. Launch stores the flag and then
 * starts the inherited parameterless Play; StartPlace and Play(Pilot) read it, so it has to be set
 * first. Play(Pilot) seats the pilot in the nearest aircraft and hands that aircraft to one of two
 * static methods. The runway flight ends with the engine off and the pilot standing beside the
 * machine, while the sea flight alights, takes off again and is abandoned in the air.
 */
namespace Brackenmoor.Playtest.Scenarios;

/// <summary>A clumsy pilot flies a circuit from the airport in the amphibian, and then one from the sea in a float plane.</summary>
public sealed class FlyAircraftScenario : WorldScenario
{
    private const float ReactionSeconds = 0.25f;

    private static readonly Runway Runway = Runways.BigCity;
    private static readonly Mooring Jetty = Berths.BeachSeaplaneJetty;

    private bool _isAtSea;

    public override Action[] Launches => [() => Launch(isAtSea: false), () => Launch(isAtSea: true)];
    protected override Place? StartPlace =>
        _isAtSea ? Jetty.Head.Offset(0f, -24f) : Runway.LineUp.Offset(-18f, 12f, turn: 120f);

    protected override void Play(Pilot player)
    {
        player.Pass(2f).Shot("waiting").GetIn(player.NearestSpawn<AirplaneSpawnOne>()).Pass(2f).Shot("seated");
        if (_isAtSea)
            FlyFromTheSea(player, Config.MyControl.MyAircraft!);
        else
            FlyFromTheRunway(player, Config.MyControl.MyAircraft!);
    }

    private static void FlyFromTheRunway(Pilot player, AircraftPhysics aircraft)
    {
        var (controls, lights) = (Config.MyControl, aircraft.thisLights);
        // The keys wait for the hint to appear; the two checks below then read the belt, the door
        // and three lights to show that the presses took effect.
        player.UntilShown("Hold for").Press(Key.B).Press(Key.O).Press(Key.L).Press(Key.V).Press(Key.H);
        player.Expect(controls.mySeatbelt.onOff && controls.myDoor.onOff);
        player.Expect(lights is { blightPosition: true, blightCollision: true, blightLanding: true });

        var flight = player.Fly(ReactionSeconds).TakeOff();
        player.Shot("climbing").Expect(controls.myToolspeed.avgSpeed > 100f && !controls.TutoStart.IsActive);
        flight.JoinCircuit(Runway.LineUp);
        player.Shot("base-leg");
        flight.Land(Runway).Shot("landed");

        // In the runway's own frame X runs across and Z along, each from the centre, hence the
        // halves: on a runway 40 wide, X = 19 passes and X = 21 fails.
        var stop = Runway.Centre.ToLocal(aircraft.Owner.Position);
        player.Expect(
            MathF.Abs(stop.X) < Runway.Width / 2f && MathF.Abs(stop.Z) < Runway.Length / 2f,
            "to stop on the runway"
        );
        player.Press(Key.Z).Expect(!aircraft.GetEngineOn()).GetOut().Pass(1f).Shot("got-out");
        // Over 2 shows that the pilot has left the seat, and under 8 that he stands near the
        // aircraft.
        player.Expect(player.Position.FlatDistanceTo(aircraft.Owner.Position) is > 2f and < 8f);
    }

    private static void FlyFromTheSea(Pilot player, AircraftPhysics aircraft)
    {
        var lane = Jetty.Vehicle.Offset(300f, 350f, turn: -90f);
        var flight = player.Expect(aircraft.Status == AircraftPhysics.StatusEnum.Water).Fly(ReactionSeconds);
        // The one waypoint lies 700 back along the lane, 300 to the side and 55 up, so the descent
        // begins well before the lane.
        flight.TakeOff().Through([lane.Offset(300f, -700f).Raised(55f)]).TouchDown(lane);
        player.Shot("alighting");
        flight.Stop(lane).Expect(aircraft.Status == AircraftPhysics.StatusEnum.Water).Shot("afloat");

        // The abandoned aircraft comes down by itself, and takes nobody with it.
        flight.TakeOff(height: 150f);
        // Letting go of the keys first leaves the aircraft without a pilot's input once he is out.
        player.ReleaseKeys().Press(Key.E).Pass(1f).Shot("bailed-out").Press(Key.Space);
        // Checked only after the crash, so that a crash which ended the game or harmed the pilot
        // would show; he must still be hanging from his paraglider by then.
        player
            .Until(() => aircraft.IsCrashed, 25f)
            .Expect(Config.IsReadyOrPlaying && Config.MyCharacter.Status == Character.StatusEnum.Paraglider);
    }

    private void Launch(bool isAtSea)
    {
        _isAtSea = isAtSea;
        Play();
    }
}
