/*
 * Checks a mission boat on open water: how it rights itself, drives its laps and gives out its
 * seats. The constructor lays the water, and Launch builds a boat for the shared course, spawns it
 * and only then starts the mission, so a test must add its waypoints to the course before calling
 * Launch.
 */
namespace Brackenmoor.Tests.Game.Vehicles;

public sealed class BoatPhysicsTests : PhysicsTest
{
    private readonly SceneObject _course = new("Course");

    /// <summary>
    /// The box is 20 high and centred at -10, which puts the water's surface at height 0.
    /// </summary>
    public BoatPhysicsTests() =>
        Place(new(0f, -10f, 0f), new BoxCollider { Size = new(4000f, 20f, 4000f), IsTrigger = true })
            .OnLayer(Layers.Water);

    [Fact]
    public void A_mission_boat_rights_itself_and_drives_its_laps()
    {
        CheckPoint.Chain(_course, [new(0f, 0f, 150f), new(150f, 0f, 150f), new(150f, 0f, 0f), new(0f, 0f, -20f)]);
        var driver = Launch(laps: 2, euler: new(20f, 0f, 70f));
        RunSeconds(10f);
        Assert.True(driver.Owner.Up.Y > 0.99f && driver.Owner.Position.Length() < 4f);

        // Control is handed over only once the boat is upright, and the boat must give it up
        // itself when it finishes.
        driver.canControl = true;
        for (var second = 0; second < 100 && !driver.isFinnished; second++)
            RunSeconds(1f);
        Assert.Equal((true, 2, false), (driver.isFinnished, driver.lap, driver.canControl));
        Assert.True(
            driver.AllWaypoints[^1].PointToLocal(driver.Owner.Position).Z >= 0f,
            "The last waypoint must be crossed, not just neared."
        );
    }

    [Fact]
    public void Each_seat_is_given_out_once_and_then_none()
    {
        _course.AddChild("Waypoint");
        var boat = Launch().carController;
        var seats = Enumerable.Range(0, boat.totalSeats).Select(_ => boat.RequestFreeSeat(-1)).ToHashSet();
        Assert.True(seats.SetEquals(boat.NPCSeats));
        Assert.Null(boat.RequestFreeSeat(-1));
        // Asking for a seat by number returns it although it has already been given out.
        Assert.Same(boat.NPCSeats[1], boat.RequestFreeSeat(1));
        Assert.Equal(2, Warnings.Count);
    }

    private BoatAI Launch(int laps = 1, Vector3 euler = default)
    {
        var driver = BoatRig.ForMission(BoatCatalogue.Fireboat, _course, laps);
        Stage.Spawn(driver.Owner.At(default, euler));
        driver.StartMision();
        return driver;
    }
}
