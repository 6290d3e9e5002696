/*
 * Registers a helicopter mission to photograph six fires and builds its scene. Scene makes the
 * fires first, because the photo spots, the camera system and the photo total are all drawn from
 * that array. The flight leads from Pad through a run of rings to two spots, built by Spot, and
 * back to the landing zone at Pad.
 */
namespace Brackenmoor.Content.Missions.Chapter1;

/// <summary>A first turn over the harbour, and then the warehouse from the front and from behind, three fires a side.</summary>
internal static class WarehousePhotos
{
    public const int MissionId = 13;

    /// <summary>
    /// Used for both the trigger and its marker, so that the sphere the player sees is the one that
    /// counts.
    /// </summary>
    private const float SpotRadius = 13f;

    private static Place Pad => Berths.QuayHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Eye in the Sky",
                Desc = "Fly over the burning warehouse and photograph every fire.",
                CashPrice = 700,
                RankPrice = 500,
                Type = Config.MissionTypeEnum.Stars,
                MaxSpeed = 22f,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad,
            Pad.Offset(-11f, -7f, turn: 55f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Warehouse);
        // The order matters: entries 0 to 2 burn at the front and 3 to 5 behind, and the middle
        // ones, 1 and 4, are the subjects of the two spots.
        FireArea[] fires =
        [
            kit.Fire(-15f, -9f, 3f),
            kit.Fire(3f, -10f, 3.5f),
            kit.Fire(20f, -6f, 2.6f),
            kit.Fire(-16f, -53f, 3f),
            kit.Fire(1f, -53f, 3.5f),
            kit.Fire(17f, -53f, 2.6f),
        ];
        // All three windows belong to fires[1], so they add nothing to the photo total of six.
        foreach (var x in (ReadOnlySpan<float>)[-20f, -7f, 12f])
            kit.Window(fires[1], x, 8.4f, wallZ: -13.8f, size: 2.4f);
        kit.Smoke(0f, 12f, -32f, scale: 1.3f);
        kit.Vehicle(FireFleet.LadderTruck, 9f, 10f, yaw: 160f);
        kit.Vehicle(FireFleet.Pumper, -8f, 13f, yaw: 100f);
        for (var i = 0; i < 3; i++)
            kit.Put(Firefighters.Colleague(i), 7f * i - 9f, 4f - i, yaw: 180f);

        var pad = kit.Beacon(Pad, radius: 3f);
        HeliPhotoSpot[] spots = [Spot(kit, 8f, 44f, fires[1]), Spot(kit, -6f, -102f, fires[4])];
        // The rings climb from 20 to 44 above the pad. The arrow hangs 13 + 2 = 15 above the
        // second spot, just clear of its sphere.
        return kit.Script(
            new TutorialHeliPhoto
            {
                FirstCheck = kit.Rings(
                    radius: 13f,
                    Pad.Offset(0f, 90f).Raised(20f),
                    Pad.Offset(50f, 200f).Raised(30f),
                    Pad.Offset(165f, 225f).Raised(36f),
                    Pad.Offset(225f, 130f).Raised(42f),
                    Pad.Offset(185f, 35f).Raised(44f)
                ),
                AllPhotoSpot = spots,
                myPhotoSystem = AerialCamera.AddTo(kit, fires.Select(fire => fire.Owner)),
                NbTotalPhoto = fires.Length,
                ArrowNextSpot = spots[1].Owner.AddChild(Markers.Leader().At(Vectors.Up * (SpotRadius + 2f))),
                DestinationPos = pad,
                myHelipadWarn = kit.LandingMark(Pad),
                EndZone = kit.LandingZone(Pad),
                Star1Pos = kit.Star(Pad.Offset(105f, 232f).Raised(29f), size: 3.5f),
                CameraPosIntro = kit.Point(-52f, 22f, 22f),
                CameraLookIntro = kit.Point(0f, 4f, -10f),
            }
        );
    }

    /// <summary>
    /// Sets the spot at a fixed height of 44 and returns the component, through whose Owner the
    /// caller reaches the object.
    /// </summary>
    private static HeliPhotoSpot Spot(MissionKit kit, float x, float z, FireArea subject)
    {
        var spot = kit.Point(x, 44f, z).With(new SphereCollider { IsTrigger = true, Radius = SpotRadius });
        return spot.Add(
            new HeliPhotoSpot { Anim = [spot.AddChild(Markers.PhotoSpot(SpotRadius))], TargetInit = subject.Owner }
        );
    }
}
