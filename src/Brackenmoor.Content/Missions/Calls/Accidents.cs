/*
 * Builds the rescue call's scenes, which CallCatalogue.Rescue gives to its mission as All, with
 * AidPost for the safe zone. A scene method chains pieces on to a new CallScene, placed about the
 * origin, and closes with InAYard, which adds a hydrant at (11, 7), some cones and the mission
 * script. Each scene places survivors, and that is what makes OnFoot set up a safe zone. Pieces
 * stay within 12 m of the middle in x and 8 m in z, the ground that CallSpots.YardSize promises.
 */
using static Brackenmoor.Content.Models.Furniture.YardProps;

namespace Brackenmoor.Content.Missions.Calls;

/// <summary>
/// Fires with people to be saved, which fit any yard. What can be broken is only ever a short cut, since the player
/// may not be carrying its tool.
/// </summary>
internal static class Accidents
{
    public static IReadOnlyList<Template> All { get; } = [Collision, Coach, Compound, Campers, LightPlane, Roadworks];

    /// <summary>What waits at the safe zone.</summary>
    public static SceneObject AidPost()
    {
        // Starts from a bare kit and not a CallScene, so the post is given no fires, camera mark
        // or mission script.
        var post = new MissionKit(default);
        post.Root.Name = "Aid Post";
        post.Put(new SceneObject("Medic's Car").WithSolid(FireFleet.MedicEstate.Whole), -3.6f, 0f);
        post.Put(Civilians.Crew(2).Doing("Waving"), -1.8f, 1.5f, 130f);
        return post.Root;
    }

    /// <summary>
    /// The roll of 180 makes Wreck lift the third car by its full height, so that its roof rests on
    /// the ground. The people count starts at the name's length, 9, so the survivors are numbers 10
    /// and 11; neither divides by three, and nobody is hurt.
    /// </summary>
    private static SceneObject Collision() =>
        new CallScene("Collision")
            .Wreck(CivilianCars.Taxi, -2.4f, -2, 70)
            .Wreck(CivilianCars.Private[4], 2.2f, -1.5f, -60)
            .Wreck(CivilianCars.Private[2], 8, -3.5f, 20, roll: 180)
            .Flames(0, 0.6f, -0.8f, 1.6f)
            .Flames(8, 0.9f, -3, 1.3f)
            .Fire(-6.5f, 0.5f, 0.8f)
            .Scatter(Tyres, null, 5, 2.5f)
            .Survivors(-3, -6.5f, 3.5f, -6)
            .Onlookers(7, 6, 8.4f, 5.4f)
            .InAYard();

    /// <summary>
    /// The count starts at 8, the length of the name, so the survivors are numbers 9 to 12 and the
    /// first and last are hurt. Renaming a scene can change who is hurt.
    /// </summary>
    private static SceneObject Coach() =>
        new CallScene("Bus Fire")
            .Wreck(CivilianCars.Bus, 0, -1.5f, 80)
            .Flames(-4.5f, 1.4f, -1f, 1.8f)
            .Flames(2, 1.6f, 0, 1.5f)
            .Fire(-1, 3, 0.9f)
            .Scatter(Crate, null, 6, 3.5f)
            .Survivors(-2, -6.8f, 1.5f, -6.4f, 5, -5.8f, 9.5f, -4)
            .InAYard();

    private static SceneObject Compound() =>
        new CallScene("Locked Store")
            .Put(Container, -5.2f, 0.5f, 90, Palette.Teal)
            .Put(Breakables.Door(2.2f), 2, 1)
            .Put(Shed, 5, 0.2f, 0, Colour.Grey(0.6f))
            .Put(Logs, 9, -2.5f)
            .Flames(5.8f, 1.2f, 2.1f, 1.5f)
            .Flames(9, 0.9f, -2, 1.2f)
            .Fire(-9, -4.5f, 1.3f)
            .Fire(-4, 4, 0.8f)
            .Scatter(Barrel, Palette.Blue, -6.5f, 2.6f, -7.3f, 2.9f)
            .Survivors(-2, -4.5f, 1.5f, -5.5f, 4.5f, -5)
            .InAYard();

    private static SceneObject Campers() =>
        new CallScene("Camper Fire")
            .Wreck(CivilianCars.Van, -1, -1, 100)
            .Put(Tent, 7.5f, -2, -30, Palette.Grass * 0.7f)
            .Put(Tent, -8.5f, -4, 30, Palette.Sky)
            .Flames(-0.5f, 1.4f, -0.6f, 1.9f)
            .Flames(7, 0.6f, -1, 1.3f)
            .Fire(3.5f, 2.5f, 0.8f)
            .Put(StreetProps.CafeTable, -6, 2.5f)
            .Survivors(-3.5f, -6, 3, -6)
            .InAYard();

    private static SceneObject LightPlane() =>
        new CallScene("Forced Landing")
            .Put(AirportProps.LightPlane, -1, -1.5f, -60, Palette.Flame * 0.7f)
            .Flames(-3.4f, 0.8f, 0, 1.6f)
            .Fire(3.5f, 0.5f, 1.1f)
            .Fire(7, -2.5f)
            .Fire(10, -5.5f, 0.8f)
            .Survivors(-8, -5.5f, 2.5f, -7)
            .Onlookers(6.5f, 6.2f)
            .InAYard();

    /// <summary>
    /// The roll of -90 lays the pickup on its side, and Wreck lifts it by half its width to keep it
    /// out of the ground.
    /// </summary>
    private static SceneObject Roadworks() =>
        new CallScene("Gas Main")
            .Wreck(CivilianCars.Pickup, -7.5f, -1.5f, 30, roll: -90)
            .Put(Breakables.Rubble(), -10.5f, -6, 30)
            .Scatter(Pallets, null, 4.5f, -0.5f, -2.5f, 0)
            .Put(Skip, 9.5f, -4, 10, Palette.SafetyYellow)
            .Put(YardProps.Barrier, -4, 4, 5)
            .Put(YardProps.Barrier, 5.5f, 4, -10)
            .Fire(1, 0, 1.8f)
            .Flames(-6.2f, 0.8f, 0.8f, 1.4f)
            .Fire(7.5f, 1, 0.7f)
            .Survivors(-3.5f, -6, 1, -6.5f, 5.5f, -5.5f)
            .InAYard();
}
