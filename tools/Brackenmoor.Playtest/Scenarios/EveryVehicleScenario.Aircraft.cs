/*
 * Flies the whole aircraft catalogue in two trials, one from a runway and one from the water.
 * TryAircraft serves both: isWater picks the designs, the landing place and the side of the
 * circuit, and each aircraft must come to rest before the next is taken.
 */
namespace Brackenmoor.Playtest.Scenarios;

// Each aircraft takes off, folds its gear if it can, and flies a circuit.
public sealed partial class EveryVehicleScenario
{
    private static readonly Trial LandPlanes = new(
        Runways.BigCity.LineUp.Offset(-16f, 10f),
        player => TryAircraft(player, isWater: false)
    );
    private static readonly Trial FloatPlanes = new(
        Berths.BeachSeaplaneJetty.Head.Offset(0f, -20f),
        player => TryAircraft(player, isWater: true)
    );

    private static void TryAircraft(Pilot player, bool isWater)
    {
        var spawn = player.NearestSpawn<AirplaneSpawnOne>();
        // Keeps only the heading of the spawn point, so offsets from it stay level.
        var start = new Place("Start", spawn.Owner.Position, spawn.Owner.Euler.Y);
        var tried = new HashSet<int>();
        for (var tile = 0; tile < AircraftCatalogue.All.Count(design => design.IsWater == isWater); tile++)
        {
            var aircraft = (AircraftPhysics)Take(player, spawn, tile);
            // A repeated id fails here, which shows that each tile really gave another aircraft.
            var flight = player.Expect(tried.Add(aircraft.Id)).Shot("seated").Fly(0.25f).TakeOff(height: 15f);
            if (aircraft.hasAnimGear)
                player.Press(Key.G).Expect(!aircraft.GearON);

            var touchDown = isWater ? start.Offset(0f, 200f, turn: 90f) : start;
            flight.JoinCircuit(touchDown, side: isWater ? -1f : 1f);
            player.Shot("flown");
            flight.Land(touchDown);
            ExpectAtRest(player, aircraft, mostSpeed: 0.05f);

            // Leaving it afloat puts the player back on the nearest spawn point; on land, it is a walk.
            player.GetOut().Pass(1f);
            // Walks back in two legs: sideways to 45 m off the line, level with where the player
            // got out, then to the spawn point.
            if (!isWater)
                player
                    .WalkTo(start.Offset(-45f, start.ToLocal(player.Position).Z))
                    .WalkTo(spawn.SpawnCharacter.Position);
        }
    }
}
