/*
 * Builds the burning yard scenes, one private method for each. Every method starts its own
 * CallScene, chains props, fires and people onto it, and returns what the closing InAYard call
 * gives back. The scenes share no state, and All exposes the methods as templates. Spots stay
 * within 11 of the origin along x and 7 along z, with flames at a negative z and onlookers at 5 or
 * more, so the crowd faces the fire from across the yard.
 */
using static Brackenmoor.Content.Models.Furniture.YardProps;

namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Fires that any yard can have, all low enough for the bucket.</summary>
internal static class YardFires
{
    /// <summary>
    /// The entries are methods, not calls: the list is made once, and a scene is built each time an
    /// entry is invoked. A new scene has to be listed here to be reachable.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [CarPark, Skips, GardenSheds, Delivery, Market, TimberStack, Scrap, Fuel, Hay, Barbecue];

    /// <summary>
    /// The Flames calls pair up with the three wrecks by x, each set forward of its car's centre:
    /// the first goes from z -3 to -1.8. Flames takes x, height, z and size, whereas Fire has no
    /// height.
    /// </summary>
    private static SceneObject CarPark() =>
        new CallScene("Car Park Fire")
            .Parked(CivilianCars.Private[2], -9, -3, 0)
            .Wreck(CivilianCars.Private[3], -4, -3, 8)
            .Wreck(CivilianCars.Private[1], 0, -3.5f, -5)
            .Wreck(CivilianCars.Private[5], 4.5f, -3, 184)
            .Parked(CivilianCars.Taxi, 9.5f, -3, 0)
            .Flames(-4, 0.7f, -1.8f, 1.2f)
            .Flames(0, 0.9f, -2.2f, 1.8f)
            .Flames(4.5f, 0.9f, -0.9f, 1.2f)
            .Fire(2, 2, 0.8f)
            .Onlookers(-10, 5, -8.6f, 6.2f, 8, 6)
            .InAYard();

    /// <summary>
    /// Each Flames call repeats the x and z of a skip, so the two must be moved together. Scatter
    /// takes a prop, a tint or null, and then pairs of x and z: the six numbers after Pallets make
    /// three spots.
    /// </summary>
    private static SceneObject Skips() =>
        new CallScene("Skip Fire")
            .Put(Skip, -6, -3, 80, Palette.SafetyYellow)
            .Put(Skip, 0, -4, 100, Palette.Teal)
            .Put(Skip, 6.5f, -2, 30, Palette.Rust)
            .Flames(-6, 1, -3, 1.3f)
            .Flames(0, 1, -4, 1.5f)
            .Flames(6.5f, 1, -2, 1.1f)
            .Fire(-2.5f, 0.5f, 0.7f)
            .Scatter(Pallets, null, -10, -5, 3, -6.5f, 10, -5)
            .Scatter(Tyres, null, -9.5f, -1, -3, -6)
            .Put(StreetMechanisms.Bin(), 3, 1)
            .Put(StreetMechanisms.Bin(), 4.2f, 1.6f)
            .Onlookers(-9, 6, 7, 6.5f)
            .InAYard();

    private static SceneObject GardenSheds() =>
        new CallScene("Shed Fire")
            .Put(Shed, -5, -4, 10, Colour.Grey(0.55f))
            .Put(Shed, 2, -5, -8, Colour.Grey(0.75f))
            .Put(Logs, 8, -3, 20)
            .Flames(-5, 1.6f, -3.2f, 1.8f)
            .Flames(2.5f, 0.4f, -3, 1.3f)
            .Flames(8, 0.9f, -2.4f, 1.1f)
            .Scatter(Pallets, null, -9, -3)
            .Scatter(StreetProps.PinkFlowers, null, -8, 2, 5, 2)
            .Scatter(Barrel, Palette.Forest, -1.4f, -3, -1.6f, -4)
            .Onlookers(-7, 6, 6, 6, 7.2f, 5.4f)
            .InAYard();

    /// <summary>
    /// Both flames belong to the one lorry: its centre is at x -1, and they burn at 2.4 and -2.5,
    /// either side of it.
    /// </summary>
    private static SceneObject Delivery() =>
        new CallScene("Lorry Fire")
            .Wreck(CivilianCars.Lorry, -1, -3, 80)
            .Flames(2.4f, 1.2f, -1.8f, 1.6f)
            .Flames(-2.5f, 1.8f, -2.6f, 1.8f)
            .Fire(-8, -2, 1.1f)
            .Fire(-6, 2.5f, 0.8f)
            .Scatter(Crate, null, -7.5f, -5, -10, -4, -10, 0.5f, -3.5f, 1.8f)
            .Put(Civilians.Crew(3).Doing("phonelong"), 8, 4, 240)
            .Onlookers(6.5f, 6)
            .InAYard();

    /// <summary>
    /// The first stall is left whole. The two with dimmed tints are the ones with flames at their
    /// x, -2.5 and 3.
    /// </summary>
    private static SceneObject Market() =>
        new CallScene("Market Fire")
            .Put(StreetProps.MarketStall, -8, -4, 0, Palette.Shallows)
            .Put(StreetProps.MarketStall, -2.5f, -4, 0, Colour.Grey(0.4f))
            .Put(StreetProps.MarketStall, 3, -4, 0, Palette.SafetyYellow * 0.6f)
            .Wreck(CivilianCars.Van, 9, -3.5f, 10)
            .Flames(-2.5f, 1, -3.4f, 1.5f)
            .Flames(3, 1.2f, -3.4f, 1.2f)
            .Flames(9.4f, 0.9f, -0.6f, 1.2f)
            .Fire(-5.5f, -0.5f, 0.7f)
            .Scatter(Crate, null, -11, -1, 0.2f, -6.5f)
            .Onlookers(-10, 5.5f, -8.8f, 6.6f, -7, 6, 6, 6.4f, 7.6f, 5.6f)
            .InAYard();

    private static SceneObject TimberStack() =>
        new CallScene("Timber Fire")
            .Put(Logs, -7, -4, 90)
            .Put(Logs, 0, -5, 85, Colour.Grey(0.5f))
            .Put(Logs, 7, -3.5f, 110, Colour.Grey(0.7f))
            .Flames(-6, 0.9f, -4, 1.1f)
            .Flames(0, 0.9f, -5, 2f)
            .Flames(6.5f, 0.9f, -3.4f, 1.3f)
            .Fire(-2, 0, 0.9f)
            .Fire(3.5f, 1, 0.7f)
            .Parked(CivilianCars.Pickup, -9, 2, 60)
            .Put(Civilians.Crew(5).Doing("Waving"), 7.5f, 5.5f, 20)
            .InAYard();

    /// <summary>
    /// The second car goes through Put because it needs a height: y 1 stacks it on the one
    /// scattered at the same spot, (1, -5). The fire there is raised to 1.3 to match, so all three
    /// move together.
    /// </summary>
    private static SceneObject Scrap() =>
        new CallScene("Scrap Fire")
            .Scatter(ScrapCar, Palette.Rust, -6, -4, 1, -5, 7, -3)
            .Put(ScrapCar.Create(tint: Palette.Teal * 0.7f), 1, -5, 10, y: 1)
            .Scatter(Tyres, null, -2.5f, -1, -3.4f, -0.2f, -1.8f, 0, 10, 0, -10, -2, -10.4f, -3)
            .Flames(-6, 0.6f, -4, 1.4f)
            .Flames(1, 1.3f, -4.6f, 1.7f)
            .Flames(-2.5f, 0.5f, -0.4f, 1.1f)
            .Fire(5, 1.5f)
            .Put(Breakables.Rubble(), 10, -6)
            .Put(Civilians.Crew(8).Doing("waiting"), -8, 6, 140)
            .InAYard();

    /// <summary>
    /// Each flame lies within a cluster of barrels, while the lone barrel at (9, -1) stays unlit.
    /// </summary>
    private static SceneObject Fuel() =>
        new CallScene("Fuel Fire")
            .Put(Container, 0, -6, 90, Palette.Terracotta)
            .Scatter(Barrel, Palette.Blue, -5, -3.4f, -4.2f, -3.8f, -5.7f, -2.8f, 5, -3.6f, 5.8f, -3.2f, 9, -1)
            .Flames(-5, 0.6f, -3.2f, 1.4f)
            .Flames(5.4f, 0.6f, -3.3f, 1.2f)
            .Fire(0, -2, 1.5f)
            .Fire(-2.5f, 2, 0.8f)
            .Fire(3.5f, 3, 0.6f)
            .Put(YardProps.Barrier, -8, 4.5f, 20)
            .Put(YardProps.Barrier, 8, 4.5f, -20)
            .Onlookers(-9, 6.6f, 7.5f, 6.6f)
            .InAYard();

    /// <summary>
    /// The untinted bales are unlit; the grey ones have the same three spots as the Flames calls,
    /// so a bale that changes group needs its flame added or removed.
    /// </summary>
    private static SceneObject Hay() =>
        new CallScene("Hay Fire")
            .Parked(CivilianCars.Pickup, 9, -3, 20)
            .Scatter(HayBale, null, -10, -5, -7.5f, -1, 4, -6)
            .Scatter(HayBale, Colour.Grey(0.5f), -5, -4.5f, -1, -2.5f, 3.5f, -1)
            .Flames(-5, 0.9f, -4.5f, 1.4f)
            .Flames(-1, 0.9f, -2.5f, 1.4f)
            .Flames(3.5f, 0.9f, -1, 1.2f)
            .Fire(-4, 1.5f, 0.7f)
            .Scatter(Sheep, null, -10, 5, -8.5f, 6.5f, -10.8f, 6.8f)
            .Onlookers(8, 5)
            .InAYard();

    /// <summary>
    /// Tables and parasols get the same two spots, so that each table has its parasol. Only the
    /// dimmed tent has flames.
    /// </summary>
    private static SceneObject Barbecue() =>
        new CallScene("Barbecue Fire")
            .Put(Tent, -6, -4, 20, Palette.Sky * 0.6f)
            .Put(Tent, 7, -4, -25, Palette.SafetyYellow)
            .Scatter(StreetProps.CafeTable, null, 0, -5.5f, -9, 2)
            .Scatter(StreetProps.Parasol, Palette.Teal, 0, -5.5f, -9, 2)
            .Fire(0.5f, -1, 1.4f)
            .Flames(-5.5f, 0.6f, -2.8f, 1.4f)
            .Fire(4.5f, -0.5f, 0.8f)
            .Put(StreetProps.Bench, 1, 3, 180)
            .Onlookers(-7, 6, -5.8f, 6.4f, 6, 5.8f, 7.4f, 6.4f)
            .InAYard();
}
