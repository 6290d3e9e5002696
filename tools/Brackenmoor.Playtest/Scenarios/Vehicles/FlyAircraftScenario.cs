/*
 * Boards the aircraft nearest the big city runway, sets its switches, and flies one circuit back
 * to the same runway. The flight object made at take-off carries the circuit and the landing,
 * while the player takes the pictures and checks in between. It ends with the engine off and the
 * player standing beside the aircraft.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>A clumsy pilot works the switches of the amphibian, and flies a circuit from the airport.</summary>
public sealed class FlyAircraftScenario : WorldScenario
{
    private static readonly Runway Runway = Runways.BigCity;

    protected override Place? StartPlace => Runway.LineUp.Offset(-18f, 12f, turn: 120f);

    protected override void Play(Pilot player)
    {
        player.Pass(2f).Shot("waiting").GetIn(player.NearestSpawn<AirplaneSpawnOne>()).Pass(2f).Shot("seated");
        var aircraft = Config.MyControl.MyAircraft!;

        var (controls, lights) = (Config.MyControl, aircraft.thisLights);
        // The keys wait for the hint to appear. Seat belt, door and lights are then read back from
        // the controls and the aircraft, so a key that did nothing fails here and not in the air.
        player.UntilShown("Hold for").Press(Key.B).Press(Key.O).Press(Key.L).Press(Key.V).Press(Key.I);
        player.Expect(controls.mySeatbelt.onOff && controls.myDoor.onOff);
        player.Expect(lights is { blightPosition: true, blightCollision: true, blightLanding: true });

        var flight = player.Fly(Pilot.ClumsySeconds).TakeOff();
        player.Shot("climbing").Expect(controls.myToolspeed.avgSpeed > 100f && !controls.TutoStart.IsActive);
        flight.JoinCircuit(Runway.LineUp);
        player.Shot("base-leg");
        flight.Land(Runway).Shot("landed");

        // The position is taken relative to the runway's centre, so half the width and half the
        // length are the limits. On a runway 40 m wide, X must lie between -20 and 20.
        var stop = Runway.Centre.ToLocal(aircraft.Owner.Position);
        player.Expect(
            MathF.Abs(stop.X) < Runway.Width / 2f && MathF.Abs(stop.Z) < Runway.Length / 2f,
            "to stop on the runway"
        );
        player.Press(Key.Z).Expect(!aircraft.GetEngineOn()).GetOut().Pass(1f).Shot("got-out");
        player.Expect(player.Position.FlatDistanceTo(aircraft.Owner.Position) is > 2f and < 8f);
    }
}
