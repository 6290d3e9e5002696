/*
 * Pairs places on the island with the fire scene made for each, for CallCatalogue.BuildingFire,
 * which splits the pairs into a list of scenes and a list of spawn points in the same order.
 * Coordinates are local to the place, whose building mostly lies at negative z, so a scene only
 * makes sense at its own place. A scene method sets flames against walls and roofs, adds people
 * and props, and closes with OnFoot, which takes the point to look at and the viewing distance.
 * There are no survivors here, so OnFoot leaves the safe zone empty.
 */
namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Fires in the island's own buildings, each laid out for its place.</summary>
internal static class BuildingFires
{
    /// <summary>
    /// A scene and its place share an index once the list is split, so keep them together as pairs.
    /// The shop rows are worked out while this list is initialised, which needs Places.Lots to hold
    /// at least five lots.
    /// </summary>
    public static IReadOnlyList<(Place Place, Template Scene)> All { get; } =
    [
        (Places.Apartments, Apartments),
        (Places.Warehouse, Warehouse),
        (Places.PetrolStation, PetrolStation),
        (Places.MarketSquare, TownHall),
        (Places.BuildingSite, Scaffold),
        (Places.Church, Church),
        (Places.WestFarm, Barn),
        (Places.EastFarm, Barn),
        (Places.RiverHouse, Villa),
        (Places.ForestCamp, Cabin),
        (Places.Beach, BeachHuts),
        (Places.Lighthouse, KeepersHouse),
        (ShopsBehind(Places.Lots[0]), ShopFronts),
        (ShopsBehind(Places.Lots[1]), FlatsOverShops),
        (ShopsBehind(Places.Lots[2]), FlatsOverShops),
        (ShopsBehind(Places.Lots[4]), ShopFronts),
    ];

    // The foot of the row that closes a lot's block at the back, facing its own street.
    private static Place ShopsBehind(Place lot) =>
        lot.Offset(0, -Places.ForecourtOffset - Towns.BigCity.LotSize / 2, 180).Named($"{lot.Name} Shops");

    // The front door is jammed, but the back door stands open.
    private static SceneObject Apartments()
    {
        // The floor plan is in world coordinates, so its points go through place.ToLocal before
        // they can be used in the scene.
        var (place, plan) = (Places.Apartments, FloorPlan.Apartments);
        // The jammed door goes in the plan's first doorway, so the order of Doorways matters here.
        var door = plan.Doorways[0];
        // Only z is taken from the threshold. The x of 0 holds as long as the doorway lies on the
        // place's middle line.
        var scene = new CallScene("Apartment Fire").Put(
            Breakables.Door(door.Width, door.Height),
            0,
            place.ToLocal(door.Threshold).Z
        );
        // RoomFire changes the scene and returns the same object, so its result can be dropped.
        // The plan must have at least six rooms; rooms 0 and 3 get no fire.
        foreach (var room in (ReadOnlySpan<int>)[1, 2, 4, 5])
            scene.RoomFire(place.ToLocal(plan.Rooms[room].Centre));
        // OnFoot puts the beacon half the viewing distance in front of the middle, here at z = -11
        // + 14 = 3, and the camera 0.2 x 28 = 5.6 m above it.
        return scene
            .Flames(-8, 5.2f, -10.6f, 1.8f)
            .Flames(2, 4.6f, -10.8f, 1.6f)
            // Near enough to the flats that the fly-by, which looks up at them, keeps the people in the picture.
            .Onlookers(-9, -2, -7.6f, -1, -6, -1.8f, 8, -1, 9.4f, -2)
            .OnFoot(new(0, 4, -11), 28);
    }

    /// <summary>
    /// The four room fires burn inside, behind the flames at z = -13.2. The crew are placed with
    /// Put and not Onlookers, so their poses and headings are set by hand and they don't advance
    /// the people count.
    /// </summary>
    private static SceneObject Warehouse() =>
        new CallScene("Warehouse Fire")
            .RoomFire(new(-6, 0, -20))
            .RoomFire(new(7, 0, -28))
            .RoomFire(new(-12, 0, -31))
            .RoomFire(new(0, 0, -35))
            .Wreck(CivilianCars.Lorry, 9, -8, 20)
            .Flames(9, 2.2f, -7.5f, 2.6f)
            .Flames(-6, 5, -13.2f, 2.1f)
            .Put(Breakables.Glass(2, 2.8f), 24, -26, 90)
            .Put(Civilians.Crew(1).Doing("Waving"), -6, -1)
            .Put(Civilians.Crew(4).Doing("phonelong"), -8, -2, 160)
            .Hydrant(-4, -6)
            .OnFoot(new(0, 3, -14), 30);

    /// <summary>
    /// The first flames belong to the wrecked car and share its x of 2.6, so move the two together.
    /// </summary>
    private static SceneObject PetrolStation() =>
        new CallScene("Petrol Station Fire")
            .Wreck(CivilianCars.Private[6], 2.6f, -14, 0)
            .Flames(2.6f, 0.7f, -13, 2.1f)
            .Flames(0, 0.8f, -12.4f, 1.6f)
            .Flames(-10, 0.8f, -12.4f, 1.6f)
            .Flames(4, 6.2f, -8.6f, 2.3f)
            .Fire(-5, -8)
            .Flames(-12, 0.6f, -28.2f, 1.8f)
            .Onlookers(-14, 10, -12.5f, 11, 13, 9)
            .OnFoot(new(0, 3, -12), 30);

    /// <summary>
    /// The place is the middle of the square and the hall's front lies about 42 m behind it. With a
    /// view of 36 m the beacon comes to z = -42 + 18 = -24, level with the onlookers and the
    /// hydrant.
    /// </summary>
    private static SceneObject TownHall() =>
        new CallScene("Town Hall Fire")
            .Flames(-15, 1, -42.3f, 2f)
            .Flames(-22, 4.6f, -42.3f, 2.2f)
            .Flames(14, 4.6f, -42.3f, 2.2f)
            .Flames(21, 7.6f, -42.3f, 2f)
            .Fire(0, -37, 1.2f)
            .Onlookers(-10, -24, -8.6f, -23, -11.5f, -22.6f, 9, -24, 10.6f, -23)
            .Hydrant(17, -24)
            .OnFoot(new(0, 5, -42), 36);

    /// <summary>
    /// The middle is 12 m off to the side, where the fire is, so the target, camera, smoke and
    /// beacon all move there with it.
    /// </summary>
    private static SceneObject Scaffold() =>
        new CallScene("Building Site Fire")
            .Flames(-24, 4, -25.2f, 2.1f)
            .Flames(-6, 4, -25.2f, 2.1f)
            .Flames(-15, 8, -25.2f, 2.3f)
            .Fire(-14, -27, 1.3f)
            .Fire(2, -22)
            .Put(Breakables.Rubble(), -9, -21)
            .Put(Civilians.Crew(6).Doing("waiting"), -4, -6, 200)
            .Put(Civilians.Crew(9).Doing("Waving"), -2, -5)
            .OnFoot(new(-12, 5, -25), 28);

    /// <summary>
    /// The flames at x = -5.4 and 5.4 burn on either side of the building, further back than the
    /// two at the front.
    /// </summary>
    private static SceneObject Church() =>
        new CallScene("Church Fire")
            .Flames(0, 0.4f, -11.8f, 1.8f)
            .Flames(0, 7, -11.8f, 2.1f)
            .Flames(-5.4f, 4, -18.3f, 2f)
            .Flames(5.4f, 5.5f, -18.3f, 2f)
            .Onlookers(-8, 4, -6.6f, 5, -9.4f, 5.2f, 7, 4, 8.4f, 5)
            .OnFoot(new(0, 6, -13), 28);

    /// <summary>
    /// Serves both farms, so a change to these numbers has to suit both. The flames at (-8, -18)
    /// and (5, -16) repeat the spots of the two hay bales and must move with them.
    /// </summary>
    private static SceneObject Barn() =>
        new CallScene("Barn Fire")
            .Flames(-1.5f, 0.4f, -23.2f, 2.3f)
            .Flames(0, 7, -23.3f, 2.3f)
            .Flames(6.5f, 3.5f, -23.3f, 1.8f)
            .Scatter(YardProps.HayBale, Colour.Grey(0.6f), -8, -18, 5, -16)
            .Flames(-8, 0.9f, -18, 1.7f)
            .Flames(5, 0.9f, -16, 1.6f)
            .Scatter(YardProps.Sheep, null, -12, -2, -10, -1, -11, 1, -14, 0.5f)
            .Onlookers(-7, -3, 8, -2)
            .OnFoot(new(0, 4, -23), 30);

    /// <summary>
    /// Parked leaves this car in its own colours, whereas Wreck would tint it as scorched.
    /// </summary>
    private static SceneObject Villa() =>
        new CallScene("Villa Fire")
            .Flames(-7, 0.8f, -15.3f, 1.7f)
            .Flames(6.5f, 4, -15.3f, 2f)
            .Flames(-4, 6.6f, -15.8f, 2.5f)
            .Parked(CivilianCars.Private[5], 13, -11, 20)
            .Fire(2, -11, 0.8f)
            .Onlookers(-6, 0, -4.8f, 0.6f)
            .OnFoot(new(0, 4, -16), 26);

    private static SceneObject Cabin() =>
        new CallScene("Cabin Fire")
            .Flames(-3, 0.6f, -25, 1.8f)
            .Flames(2, 3.2f, -25, 2.3f)
            .Flames(14, 0.9f, -22, 1.8f)
            .Fire(7, -21)
            .Fire(-9, -23, 1.2f)
            .Onlookers(-6, -8, -4.5f, -7, 6, -9)
            .OnFoot(new(0, 2, -25), 24);

    /// <summary>
    /// The flames step along the row 5.2 m at a time, from -40 to -55.6, alternating between low at
    /// the front and higher up behind. The middle of x = -48 is close to the centre of that row.
    /// </summary>
    private static SceneObject BeachHuts() =>
        new CallScene("Beach Hut Fire")
            .Flames(-40, 0.4f, -6.8f, 1.6f)
            .Flames(-45.2f, 2.4f, -8, 2.2f)
            .Flames(-50.4f, 0.4f, -6.8f, 1.8f)
            .Flames(-55.6f, 2.4f, -8, 2f)
            .Onlookers(-56, 6, -54.5f, 7, -42, 7, -40.5f, 6)
            .Hydrant(-33, -4)
            .OnFoot(new(-48, 2, -8), 22);

    /// <summary>
    /// The flames are in two groups, round x = -17 and at x = 4, and the middle of x = -7 lies
    /// between them to keep both in view.
    /// </summary>
    private static SceneObject KeepersHouse() =>
        new CallScene("Lighthouse Fire")
            .Flames(-20.5f, 0.8f, -17, 1.7f)
            .Flames(-14, 2.8f, -17.2f, 2.1f)
            .Flames(4, 0.4f, -18.3f, 1.8f)
            .Flames(4, 6.5f, -18.8f, 1.8f)
            .Onlookers(-6, -3)
            .OnFoot(new(-7, 4, -18), 30);

    /// <summary>
    /// The place is the foot of the shop row, so the flames stand 0.7 m in front of it. The short
    /// view of 17 m puts the beacon at z = 8.5.
    /// </summary>
    private static SceneObject ShopFronts() =>
        new CallScene("Shop Fire")
            .Flames(-8, 0.4f, 0.7f, 1.8f)
            .Flames(-2, 0.4f, 0.7f, 2.1f)
            .Flames(5, 0.4f, 0.7f, 1.7f)
            .Flames(1, 4.6f, 0.7f, 2f)
            .Put(StreetMechanisms.Bin(), 9, 1.5f)
            .Onlookers(-17, 2, -18.4f, 1.4f, 15, 1.8f, 16.4f, 2.4f)
            .OnFoot(new(0, 3, 0), 17);

    /// <summary>
    /// The flames burn at 4.6 m and above, over the shops, so the point to look at is a metre
    /// higher than in ShopFronts. Only the small fire at (0, 2) is on the ground.
    /// </summary>
    private static SceneObject FlatsOverShops() =>
        new CallScene("Flat Fire")
            .Flames(-9, 4.6f, 0.7f, 1.8f)
            .Flames(-3, 5.4f, 0.7f, 2.2f)
            .Flames(4, 4.6f, 0.7f, 1.8f)
            .Flames(10, 5, 0.7f, 1.6f)
            .Fire(0, 2, 0.7f)
            .Onlookers(-16, 2, -17.4f, 1.4f, -18.6f, 2.4f, 17, 1.8f)
            .OnFoot(new(0, 4, 0), 17);
}
