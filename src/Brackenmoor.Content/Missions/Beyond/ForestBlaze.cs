/*
 * Registers the water bomber's mission and builds the burning wood that its CanadairAircraft
 * script runs on. Scene centres its kit on the fire rather than the jetty, fills one container
 * with a burning stand for each entry in the table, and lays a single tagged trigger box over
 * them. The script then receives that container, the bucket, beacons at the fire and the lake, and
 * a zone that slows the aircraft around the fire.
 */
namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A wood ablaze beside the lake, which the water bomber douses with water scooped from the lake.</summary>
internal static class ForestBlaze
{
    public const int MissionId = 91;

    private const float FireWidth = 150f;
    /// <summary>
    /// The box's centre is raised by 160 / 2 - 20 = 60, so it reaches from 20 below the clearing's
    /// level to 140 above it.
    /// </summary>
    private const float FireHeight = 160f;
    /// <summary>
    /// Reaches 230 from the middle against the fire box's 75, so the aircraft is already slowing
    /// well before it is over the flames.
    /// </summary>
    private const float SlowZoneWidth = 460f;

    // Slow enough to drop for a good while on each pass, and still well clear of a stall.
    private const float DroppingSpeed = 30f;

    private static readonly Colour Burnt = Colour.Hex(0x4A3A2E);

    // The stands of trees that burn, as right and ahead of the clearing, with the size of each.
    private static readonly (float X, float Z, float Size)[] Stands =
    [
        (-30f, 25f, 7f),
        (25f, 40f, 8f),
        (45f, -10f, 6f),
        (-15f, -35f, 7f),
        (-55f, -5f, 6f),
    ];

    private static Mooring Jetty => Berths.LakeSeaplaneJetty;

    /// <summary>
    /// The blacklist is worked out from the catalogue, so a water design added there later is
    /// barred from this mission without a change here. The scooper must stay out of that list, as
    /// it is both the default and the recommended aircraft.
    /// </summary>
    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Water from the Lake",
                Desc = "The wood by the lake is burning. Scoop water from the lake, drop it on the fire, then alight.",
                CashPrice = 1500,
                RankPrice = 1100,
                Type = Config.MissionTypeEnum.BucketStar,
                MaxSpeed = 46f,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new AirplaneSpawnOne
            {
                IsWaterMission = true,
                AircraftID = AircraftCatalogue.IdOf(AircraftCatalogue.Scooper),
                RecommendedAircraft = [AircraftCatalogue.IdOf(AircraftCatalogue.Scooper)],
                BlackListAircraft =
                [
                    .. AircraftCatalogue
                        .All.Where(design => design.IsWater && design != AircraftCatalogue.Scooper)
                        .Select(AircraftCatalogue.IdOf),
                ],
            },
            Jetty.Seaplane,
            Jetty.Head.Offset(0f, -14f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.ForestFire);
        var fires = kit.Root.AddChild("Forest Fire");
        foreach (var (x, z, size) in Stands)
            Stand(kit, fires, x, z, size);
        // One box serves all the stands. The farthest lies about 55 from the middle, inside the
        // box's half-width of 75 whichever way it is turned; a stand added much farther out would
        // burn outside it.
        var over = kit.PutInWorld(new SceneObject("Over the Fire") { Tag = BucketAircraft.FireTag }, kit.Place);
        over.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(FireWidth, FireHeight, FireWidth),
                Centre = Vectors.Up * (FireHeight / 2f - 20f),
            }
        );

        // The lake's centre is a flat point, so its Y becomes the world's Z, and the height is set
        // to 0.
        var water = new Vector3(Relief.Lake.Centre.X, 0f, Relief.Lake.Centre.Y);
        return kit.Script(
            new CanadairAircraft
            {
                AllFireContainer = fires,
                myBucket = kit.Scoop(),
                DestinationPos1 = kit.Beacon(kit.Place, radius: 12f),
                DestinationPos2 = kit.Beacon(water, radius: 12f),
                SlowZones =
                [
                    kit.Zone(
                        new SlowTrigger { SlowSpeed = DroppingSpeed },
                        kit.Place.Raised(-20f),
                        new(SlowZoneWidth, FireHeight + 60f, SlowZoneWidth),
                        kit.Place.Heading
                    ),
                ],

                // Low over the water, on the way to the fire; and beside the smoke, on the way back.
                Star1Pos = kit.Star(Vectors.Lerp(Jetty.Seaplane, water, 1.6f) + Vectors.Up * 14f, size: 6f),
                Star2Pos = kit.Star(kit.Place.Offset(-260f, 140f).Raised(70f), size: 6f),
            }
        );
    }

    /// <summary>Charred pines in flames, under a column of smoke.</summary>
    private static void Stand(MissionKit kit, SceneObject fires, float x, float z, float size)
    {
        var ground = Terrain.Under(kit.Place.Offset(x, z));
        for (var i = 0; i < 4; i++)
        {
            // The trees spiral outwards at 3, 5.5, 8 and 10.5 from the middle. Adding x to the
            // heading turns each stand differently yet the same way on every run: x = 25 gives 25,
            // 120, 215 and 310 degrees. Each tree finds its own ground height, since the stand's
            // would leave it floating or buried on a slope.
            var tree = Trees.Pine.Create(tint: Burnt);
            kit.PutInWorld(tree, Terrain.Under(ground + Vectors.FromHeading(i * 95f + x) * (3f + i * 2.5f)), i * 80f);
        }

        var stand = fires.AddChild("Burning Stand");
        stand.SetPose(ground, Quaternion.Identity);
        var flames = ParticleStyles.Flames.Scaled(size) with
        {
            StartsFull = true,
            Area = new(size * 1.2f, size * 0.6f, size * 1.2f),
        };
        // These figures suit a stand of size 7, as the smoke is scaled by size / 7 below; size 8
        // gets about 1.14 times as much.
        var smoke = ParticleStyles.Smoke with
        {
            Rate = 1.4f,
            Life = 14f,
            Speed = 5f,
            Size = 14f,
            Spread = 6f,
            Acceleration = new(0.4f, 0f, 0.2f),
            StartsFull = true,
        };
        stand.Add(
            new CanadairFireGroup
            {
                effectFlame = stand.AddEmitter(flames, Vectors.Up * size * 0.8f),
                effectSmoke = stand.AddEmitter(smoke.Scaled(size / 7f), Vectors.Up * size * 2.5f),
            }
        );
    }
}
