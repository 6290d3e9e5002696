/*
 * Registers the survey of a field fire from the air and builds its scene. Scene centres a
 * MissionKit on Field, has AddBlaze set out the flames and the crews, and then fills a
 * UraniumRadar with the radar, a turning wall beyond the fire and the runway to land on. What
 * AddBlaze places follows the terrain, while the wall and the arrow hang at heights of their own.
 */
namespace Brackenmoor.Content.Missions.Chapter2;

/// <summary>From the airport to the cornfields below the wind farm, where a front of flame is eating its way uphill.</summary>
internal static class FieldFireSurvey
{
    public const int MissionId = 21;

    /// <summary>
    /// An odd number keeps the front even: 9 halves to 4 in whole numbers, so the fires run from -4
    /// to 4 around a middle one.
    /// </summary>
    private const int FrontFires = 9;

    private static readonly Place Start = Runways.BigCity.FarEnd.Offset(0f, 35f);

    /// <summary>
    /// An upside-down U with an arrowhead, built once. Steps of 18 degrees from 0 to 180 make an
    /// arch of radius 16 from x -16 to 16. The prepended point comes after the scaling, so it stays
    /// at -18 and forms the straight leg opposite the cone.
    /// </summary>
    private static readonly Mesh Turn = new MeshBuilder()
        .Paint(Palette.SafetyYellow, Finish.Glow)
        .Tube(
            [
                .. Enumerable
                    .Range(0, 11)
                    .Select(i => new Vector3(-Maths.CosDegrees(i * 18f), Maths.SinDegrees(i * 18f), 0f) * 16f)
                    .Prepend(new(-16f, -18f, 0f)),
            ],
            3.2f
        )
        .Cone(new(16f, 0f, 0f), new(16f, -18f, 0f), 8f)
        .Build();

    /// <summary>The middle of the fire, facing the way that the player comes in.</summary>
    private static Place Field => new("Burning Fields", Terrain.Under(new(-590f, 0f, 830f)), 25f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "The Fire Front",
                Desc = "Survey the fire near the wind turbines by radar, and fly back.",
                CashPrice = 850,
                RankPrice = 620,
                Type = Config.MissionTypeEnum.Stars,
                MaxSpeed = 52f,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Start,
            Start.Offset(-16f, 10f, turn: 120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Field);
        AddBlaze(kit);
        var landing = kit.RunwayZone(Runways.BigCity, out var touchDown);
        // The radar has to be assigned first, since its out arguments supply the screen and the
        // marker for the next two properties.
        return kit.Script(
            new UraniumRadar
            {
                myRadar = kit.Radar(kit.Place.Raised(8f), out var screen, out var marker),
                RadarCanvas = screen,
                RadarTargetUI = marker,
                RadarTargetParticle = kit.Beacon(kit.Place, radius: 14f),
                // Nothing marks it, so it is a wall across the whole island.
                UturnZone = kit.Zone(
                    new FlyingZone(),
                    kit.Place.Offset(0f, 190f).AtHeight(0f),
                    new(7000f, 2500f, 30f),
                    kit.Place.Heading
                ),
                ArrowUturn = kit.Put(
                    new SceneObject("U-turn").With(new MeshRenderer { Mesh = Turn, CastsShadow = false }),
                    0f,
                    400f,
                    y: 125f
                ),
                EndZone = landing,
                EndGame = landing.Owner,
                DestinationPos = touchDown,
                Star1Pos = kit.Star(kit.Place.Offset(0f, -800f).AtHeight(75f), size: 9f),
                Star2Pos = kit.Star(kit.Place.Offset(20f, -30f).Raised(45f), size: 9f),
                // Beside the crews, with the front across the picture and the turbines on the ridge above it.
                CameraPosIntro = kit.Point(20f, 50f, -130f),
                CameraLookIntro = kit.Point(-10f, 22f, 70f),
            }
        );
    }

    private static void AddBlaze(MissionKit kit)
    {
        // Takes x and z in the kit's frame, but finds the height from the terrain and adds the
        // kit's heading to the yaw.
        SceneObject PutOnGround(SceneObject thing, float x, float z, float yaw = 0f) =>
            kit.PutInWorld(thing, Terrain.Under(kit.Place.Offset(x, z)), kit.Place.Heading + yaw);

        for (var i = 0; i < FrontFires; i++)
        {
            var along = i - FrontFires / 2;
            // The front is a bow with its middle furthest ahead: along 0 gives (0, 24), and along
            // 4 gives (56, -11.2).
            var (x, z) = (along * 14f, 24f - along * along * 2.2f);
            PutOnGround(Fires.OnGround(4.5f + i % 3), x, z);
            // Each bale lies 26 to 53 beyond its fire, on the side that the front is bowed
            // towards.
            PutOnGround(YardProps.HayBale.Create(), x * 1.2f + 5f, z + 26f + i % 4 * 9f, i * 50f);
            // True for fires 1, 4 and 7, which puts the three columns at x -42, 0 and 42.
            if (i % 3 == 1)
                PutOnGround(Fires.SmokeColumn(2f), x, z);
        }

        // The crews on the ground can do nothing until they know where it is heading.
        PutOnGround(CarCatalogue.All[0].Model.Still(), -24f, -52f, 30f);
        PutOnGround(CarCatalogue.All[0].Model.Still(), 20f, -58f, -40f);
        for (var i = 0; i < 3; i++)
            PutOnGround(Civilians.Crew(i).Doing("Waving"), -12f + i * 9f, -46f, 180f);
    }
}
