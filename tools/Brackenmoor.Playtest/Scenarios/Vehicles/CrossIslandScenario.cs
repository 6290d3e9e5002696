/*
 * Boards the car nearest the hospital and follows one truck through the whole trip, on wheels and
 * on foot. Drives with a condition break off early for a picture, and a second drive to the same
 * place finishes the leg. The truck must reach the ledge undamaged.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Drives over a bridge to the port, walks through the warehouse, and drives on up to the jump ledge.</summary>
public sealed class CrossIslandScenario : WorldScenario
{
    protected override Place? StartPlace => Places.Hospital.Offset(-5f, 9f, turn: 200f);

    protected override void Play(Pilot player)
    {
        player.GetIn(player.NearestSpawn<CarSpawnOne>());
        var truck = Config.MyControl.MyCar!;

        // A negative inland distance means the truck is past the shoreline, which on this route
        // happens on the bridge.
        player.Drive().At(70f).To(Places.Warehouse, () => Shoreline.InlandDistance(truck.Owner.Position.Xz()) < 0);
        player.Shot("bridge").Drive().At(70f).To(Places.Warehouse);
        player.GetOut().WalkTo(FloorPlan.Warehouse.Rooms[1].Centre).Shot("office");
        // The point is given in the truck's own frame, so it lies beside the truck whatever way it
        // was parked.
        player.WalkTo(truck.Owner.PointToWorld(new(-3f, 0f, 2f)), within: 1f);
        player.Press(Key.E).UntilSeated().Expect(Config.MyControl.MyVehicle == truck);

        player
            .Drive()
            .At(70f)
            .To(Places.JumpLedge, () => truck.Owner.Position.Y > Places.MountainStrip.Position.Y + 40f);
        player.Shot("mountain-road").Drive().At(70f).To(Places.JumpLedge, within: 22f);
        player.Expect(truck.Damage == 1f).GetOut().WalkTo(Places.JumpLedge.Offset(0, 3));
        player.WalkTo(Places.JumpLedge.Offset(0, Highlands.GangwayLength - 4f)).Shot("ledge");
        // More than 20 m of air above the terrain shows that the player stands on the gangway and
        // not on the slope below it.
        player.Expect(player.Position.Y - Terrain.Under(player.Position).Y > 20f);
    }
}
