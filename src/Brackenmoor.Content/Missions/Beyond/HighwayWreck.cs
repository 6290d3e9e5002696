/*
 * Registers a timed sling-load mission and builds its scene. AddTo passes Scene as a method, not
 * as a finished scene, along with the helicopter spawn and its pad. Scene lays out two places: the
 * wreck on the road, which is the kit's origin, and the yard, whose platform and pad are offsets
 * from the yard's own place. Crash fills the road and gives back the fire on the load, which Scene
 * hands to the DockerAccident script with the magnet, zones and beacons. DrawYard and Fence only
 * shape the yard's mesh.
 */
namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// A car has crashed and caught fire on the highway's right lane. The breakers' yard in the fields beside it keeps a
/// helicopter for such days, and a platform to set a wreck down on.
/// </summary>
internal static class HighwayWreck
{
    public const int MissionId = 107;

    /// <summary>
    /// Sizes both the platform and the drop zone above it, so the two footprints stay equal.
    /// </summary>
    private const float PlatformSide = 16f;
    private const float WreckFireSize = 1.4f;

    // The yard, in its own frame: x along the highway, z away from it.
    private static readonly Vector3 YardSize = new(64f, 0f, 46f);
    /// <summary>
    /// Y holds the yard's z. With a 16 m side the platform covers x -22 to -6 and z -4 to 12, clear
    /// of the pad's middle at x 15.
    /// </summary>
    private static readonly Vector2 PlatformSpot = new(-14f, 4f);

    private static readonly Prop Platform = Pads.Platform(PlatformSide, "SCRAP");
    /// <summary>
    /// Keep this below YardSize: static fields are set in textual order, and DrawYard reads that
    /// size.
    /// </summary>
    private static readonly Prop Yard = new("Breakers Yard", DrawYard);

    private static Place Pad => Places.BreakersYard.Offset(15f, 4f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Clear the Lane",
                Desc =
                    "A car is burning on the highway. Lift the wreck off the road with the magnet, set it down in the breakers' yard and land, all within a minute.",
                CashPrice = 1500,
                RankPrice = 1150,
                Type = Config.MissionTypeEnum.DockerStar,
                MaxSpeed = 50f,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad
        );

    /// <summary>
    /// Swaps the place's height for that of the terrain under it, so what is put at height zero in
    /// the kit's frame starts from the ground.
    /// </summary>
    private static Place Grounded(Place place) => place.AtHeight(Terrain.Under(place).Y);

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Grounded(Places.HighwayWreck));
        var (yard, pad) = (Places.BreakersYard, Pad);
        // The platform, its drop zone and its beacon all take this one place, so moving
        // PlatformSpot moves them together.
        var platform = yard.Offset(PlatformSpot.X, PlatformSpot.Y);
        kit.PutInWorld(Yard.Create(), yard, yard.Heading);
        kit.PutInWorld(Platform.Create(), platform, yard.Heading);
        kit.Helipad(pad, yard.Heading);
        kit.PutInWorld(Civilians.Crew(41).Doing("Waving"), yard.Offset(-2f, 16f), yard.Heading + 200f);

        var wreck = Crash(kit);
        return kit.Script(
            new DockerAccident
            {
                particleFire = wreck,
                MyAimant = kit.Equip<Aimant>(SlungRigs.Magnet()),
                DropZone = kit.Zone(
                    new DockerEnd(),
                    platform.Raised(Pads.PlatformHeight),
                    new(PlatformSide, 2.5f, PlatformSide),
                    yard.Heading
                ),
                DestinationPos1 = kit.Beacon(kit.Place, radius: 5f),
                DestinationPos2 = kit.Beacon(platform, radius: 5f),
                DestinationPos = kit.Beacon(pad),
                myHelipadWarn = kit.LandingMark(pad),
                EndZone = kit.LandingZone(pad),
                Star1Pos = kit.Star(
                    Terrain.Under(Vectors.Lerp(kit.Place, platform, 0.5f)) + Vectors.Up * 18f,
                    size: 5f
                ),
                CameraPosIntro = kit.PointInWorld(Terrain.Under(kit.Place.Offset(-16f, 14f)) + Vectors.Up * 5f),
                CameraLookIntro = kit.Point(0f, 1f, 0f),
            }
        );
    }

    /// <summary>The burning car, which is the load, and the one that it struck, with its driver and the cones.</summary>
    private static FireArea Crash(MissionKit kit)
    {
        var car = kit.Put(SlungRigs.Load(CivilianCars.Private[3].Whole), 0f, 0f, 25f, 0.3f);
        // A child of the car, so the flames go with the wreck when it is lifted.
        var fire = car.AddChild(Fires.Bare(WreckFireSize).At(new(0f, 0.9f, 1.2f))).Require<FireArea>();
        kit.Vehicle(CivilianCars.Private[1], -4.6f, 9f, 160f);
        kit.Put(Civilians.Anybody(42).Doing("phonelong"), -9f, 12f, 120f);
        kit.Put(Civilians.Anybody(43).Doing("waiting"), -9.5f, 10.5f, 80f);
        // Five cones in a slanting line, from x 1.5, z -12 to x -0.1, z -24.
        for (var i = 0; i < 5; i++)
            kit.Put(YardProps.TrafficCone, 1.5f - i * 0.4f, -12f - i * 3f);
        kit.Put(YardProps.Tyres, 3f, 4f, 40f);
        return fire;
    }

    // Its fence, a hut, a heap of tyres and rows of flattened cars along the far side.
    private static void DrawYard(MeshBuilder mesh)
    {
        var (halfX, halfZ) = (YardSize.X / 2f, YardSize.Z / 2f);
        mesh.Paint(Palette.Rock, Finish.Ground).Block(Vectors.Down * 0.3f, new(YardSize.X, 0.36f, YardSize.Z));
        // The last two runs leave a gateway 16 m wide, from x -8 to 8, in the side at positive z.
        foreach (
            var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)
                [
                    (new(-halfX, -halfZ), new(halfX, -halfZ)),
                    (new(halfX, -halfZ), new(halfX, halfZ)),
                    (new(-halfX, -halfZ), new(-halfX, halfZ)),
                    (new(-halfX, halfZ), new(-8f, halfZ)),
                    (new(8f, halfZ), new(halfX, halfZ)),
                ]
        )
            Fence(mesh, from, to);

        var colours = YardProps.CarColours;
        // Stacks are 2, 3 or 4 cars high in turn: 2, 3, 4, 2, 3, 4, 2. The 0.92 m step leaves 6 cm
        // between cars 0.86 m high, and the remainder keeps the colour index within the palette.
        for (var row = 0; row < 7; row++)
        for (var level = 0; level < 2 + row % 3; level++)
            mesh.Paint(colours[(row * 3 + level) % colours.Length] * 0.8f, Finish.Metal)
                .BevelBox(new(-24f + row * 6.5f, 0.45f + level * 0.92f, -halfZ + 4f), new(4.2f, 0.86f, 1.9f), 0.12f);
        mesh.Paint(Palette.Olive, Finish.Corrugated)
            .Block(new(halfX - 6f, 0f, -halfZ + 12f), new(7f, 3f, 5f))
            .Paint(Palette.Charcoal)
            .Block(new(halfX - 6f, 3f, -halfZ + 12f), new(7.6f, 0.2f, 5.6f));
    }

    /// <summary>
    /// Needs two different ends, since it divides by their distance, and a run along x or z, since
    /// the rails are not turned.
    /// </summary>
    private static void Fence(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        const float Height = 2.2f;
        var length = Vector2.Distance(from, to);
        var along = (to - from) / length;
        mesh.Paint(Palette.Steel);
        // A 24 m run gets seven posts, one at each end, so the gateway has both of its posts. A 46
        // m side stops at 44 m, and the run that meets it there supplies the corner post.
        for (var at = 0f; at <= length; at += 4f)
        {
            var post = from + along * at;
            mesh.Block(new(post.X, 0f, post.Y), new(0.12f, Height, 0.12f));
        }
        var middle = (from + to) / 2f;
        var size = MathF.Abs(along.X) > 0.5f ? new Vector3(length, 0.06f, 0.04f) : new Vector3(0.04f, 0.06f, length);
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 1.2f, Height])
            mesh.Box(new(middle.X, height, middle.Y), size);
    }
}
