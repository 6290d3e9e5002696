/*
 * Drives whole journeys in the running world: a player who gets back into a truck from a point of
 * its own door walk, and a computer-driven ladder truck that must finish its route unworn.
 */
namespace Brackenmoor.Tests.Content.Fleet;

public sealed class FleetTests : WorldTest
{
    [Fact]
    public void The_walk_to_the_door_can_begin_on_one_of_its_own_points()
    {
        StandAt(Places.Hospital);
        Pilot.GetIn(Pilot.NearestSpawn<CarSpawnOne>());
        var truck = Controls.MyCar!;
        Pilot.GetOut();

        StandAt(new("Corner", truck.interactionCar.checkColliderFRc.Owner.Position, 0f));
        Pilot.Press(Key.E).Until(() => Controls.MyVehicle == truck, 12f);
    }

    [Fact]
    public void A_computer_driven_ladder_truck_keeps_to_the_streets()
    {
        var route = RoadNetwork.Route(Places.Hospital, Places.SeaTower, right: 2f);
        var driver = CarRig.ForMission(CarCatalogue.LadderTruck, route);
        Stage.Spawn(driver.Owner.With(new StartEngineAwake()));
        // The distance is taken to the nearest route point, not to the line between points, so the
        // 8 m also has to absorb the gaps between them.
        Pilot.Until(
            () => driver.isFinnished,
            180f,
            act: () => Assert.True(route.Min(point => point.FlatDistanceTo(driver.Owner.Position)) < 8f)
        );
        Assert.Equal(0f, driver.Car.Wear);
    }
}
