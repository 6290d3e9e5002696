/*
 * Registers a flying mission and, when its template is called, lays out a storm with three rings
 * through it and a landing zone at the far end. The kit is centred on the storm front and not on
 * the aircraft's stand, so the storm, rings and star move together if that place moves. The
 * landing is measured from the power plant instead.
 */
namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>From the emergency runway in the east, across the island and a thunderstorm at dusk, to the power plant.</summary>
internal static class StormCrossing
{
    public const int MissionId = 94;

    private const float StormRadius = 450f;
    private const float RingRadius = 22f;

    private static readonly Vector3 PlantZoneSize = new(200f, 70f, 160f);

    private static Place Stand => Runways.Emergency.FarEnd.Offset(0f, 35f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Into the Storm",
                Desc = "The power plant needs its inspector tonight, storm or no storm. Fly him through it.",
                CashPrice = 1800,
                RankPrice = 1400,
                Type = Config.MissionTypeEnum.Stars,
                Weather = Config.WeatherEnum.LightRain,
                TimeOfDay = TempestMain.Dusk,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Stand,
            Stand.Offset(-16f, 10f, turn: 120f)
        );

    /// <summary>
    /// The outer rings lie about 424 m and 434 m from the storm's centre, just within its 450 m
    /// radius. Their offsets are plain numbers, so a change to StormRadius must be matched here.
    /// </summary>
    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.StormFront);
        var storm = kit.PutInWorld(Storm.Create(StormRadius), kit.Place, kit.Place.Heading);

        // In at the storm's edge, through its heart, and out above the fields before the plant.
        var rings = kit.Rings(
            RingRadius,
            kit.Place.Offset(-60f, -420f).Raised(80f),
            kit.Place.Raised(90f),
            kit.Place.Offset(60f, 430f).Raised(80f)
        );
        // The beacon and the end zone share this place, so moving it keeps them together.
        var plant = Places.PowerPlant.Offset(20f, 40f);
        var landing = kit.Beacon(plant, radius: 16f);
        return kit.Script(
            new TempestMain
            {
                DestinationPos = landing,
                TempestFX = storm,
                FirstCheck = rings,
                EndZone = kit.Zone(new FlyingZone(), plant.Raised(-10f), PlantZoneSize, plant.Heading),
                Star1Pos = kit.Star(kit.Place.Offset(-40f, -210f).Raised(110f), size: 7f),
            }
        );
    }
}
