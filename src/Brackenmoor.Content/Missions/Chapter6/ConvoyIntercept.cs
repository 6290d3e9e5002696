/*
 * Registers a helicopter mission against a column of cars, and builds its scene. Scene finds the
 * road from West Farm to the hideout, sets the cars along its beginning and gives each the rest of
 * the road to drive. The finished cars go to the DemolitionHeliCars script as its targets, and
 * their positions also fix the intro camera, so they must be built first. Pad serves both as the
 * place of the spawn and as the landing zone at the end.
 */
namespace Brackenmoor.Content.Missions.Chapter6;

/// <summary>The boss's reinforcements have gathered at West Farm, and make for the hideout over the open ridge road.</summary>
internal static class ConvoyIntercept
{
    public const int MissionId = 63;

    private const int Cars = 4;
    /// <summary>
    /// At 55 km/h, about 15.3 m/s, this gap is roughly 1.6 seconds of driving.
    /// </summary>
    private const float GapMetres = 24f;
    private const float ConvoyKmh = 55f;

    private static readonly CarModel[] Models =
    [
        new(CarShapes.Pickup, new(Palette.Charcoal)),
        new(CarShapes.Van, new(Palette.Charcoal)),
    ];

    internal static readonly SoundClip Alert = SoundClip.Looping(
        2f,
        s => s.Sweep(620, 940, Waveform.Triangle, 0.5f).Fade(0.02f, 0.1f),
        peak: 0.12f
    );

    private static Place Pad => Berths.PowerPlantHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "No Reinforcements",
                Desc = "A convoy is on its way to the boss. Come up behind it and stop every car with your rockets.",
                CashPrice = 1900,
                RankPrice = 1450,
                Type = Config.MissionTypeEnum.Rockets,
                MaxSpeed = 42f,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.WestFarm);
        var road = RoadNetwork.Route(kit.Place, Places.Hideout, MissionKit.LaneOffset);
        var guide = new RouteGuide(road);
        // Builds one car, where place 0 is the last in the column. The places 0 to 3 start 24, 48,
        // 72 and 96 m along the road, and the remainder picks pickup and van in turn.
        DemolitionHeliCarsOne Car(int place)
        {
            var start = guide.PointAhead(road[0], GapMetres * (place + 1));
            // Drops the road points that lie behind the car or less than half a gap beyond it, so
            // that it does not turn back for them. On a straight road the car at 24 m skips points
            // nearer than 36 m. Distances are measured straight from the road's first point, and
            // skipping ends at the first point that is far enough.
            var onward = road.SkipWhile(point =>
                point.DistanceTo(road[0]) < start.DistanceTo(road[0]) + GapMetres / 2f
            );
            var car = kit.Driver(CarRig.Civilian(Models[place % Models.Length]), [start, .. onward], ConvoyKmh).Owner;
            car.Tagged(Tags.Demolition).AddChild(Markers.Leader().At(Vectors.Up * 4f));
            return car.Add(
                new DemolitionHeliCarsOne
                {
                    AimPoint = car.AddChild("Aim", Vectors.Up * 1.2f),
                    BigExplosion = () => RocketPod.Blast(1.7f),
                }
            );
        }

        // From the last car to the first, so that the map points at the one that the helicopter meets first.
        DemolitionHeliCarsOne[] convoy = [.. Enumerable.Range(0, Cars).Select(Car)];
        // The last element is the leader, as the array runs from the tail forwards. The camera
        // look point below takes the middle of cars 1 and 2, which is the column's middle only
        // while there are four cars.
        var head = new Place("Convoy", convoy[^1].Owner.Position, convoy[^1].Owner.Euler.Y);
        return kit.Script(
            new DemolitionHeliCars
            {
                TimeLeft = 120f,
                DistanceCarInit = 220f,
                AllDestroyObject = convoy,
                myRockets = kit.Equip<WeaponSystem>(RocketPod.Build()),
                audioAlert = kit.Root.Add(new SoundSource { Clip = Alert, Loop = true }),
                DestinationPos = kit.Beacon(Pad),
                myHelipadWarn = kit.LandingMark(Pad),
                EndZone = kit.LandingZone(Pad),
                Star1Pos = kit.Star(Terrain.Under(Vectors.Lerp(Pad, kit.Place, 0.5f)) + Vectors.Up * 24f, size: 5f),
                // Far enough ahead and aside that the whole convoy, its leader too, is in the picture, and high enough
                // over the rising field there to see it over the brow.
                CameraPosIntro = kit.PointInWorld(Terrain.Under(head.Offset(-18f, 22f)) + Vectors.Up * 16f),
                CameraLookIntro = kit.PointInWorld(
                    Vectors.Lerp(convoy[1].Owner.Position, convoy[2].Owner.Position, 0.5f)
                ),
            }
        );
    }
}
