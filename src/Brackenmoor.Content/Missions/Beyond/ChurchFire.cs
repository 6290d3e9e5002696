namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// The roof of Campaign Town's church is burning where no ladder reaches. The new fire station's helicopter takes its
/// bucket to the sea beyond the airstrip, and pours it on the fire.
/// </summary>
internal static class ChurchFire
{
    public const int MissionId = 105;

    private const float TopSpeed = 40f;
    private const float SlowSpeed = 14f;
    private const float FireSize = 2.6f;

    // Thin enough that the pilot can still see the flames through it from above.
    private const float SmokeSize = 1.5f;

    // The ridge of the nave, behind the tower, in the frame of the church's forecourt.
    private const float RidgeHeight = 15.6f;
    private static readonly float[] FireSpots = [-31f, -45f];

    // The bucket counts as over a fire anywhere in this column above it, which rises clear of the spire.
    private static readonly Vector3 Reach = new(12f, 42f, 12f);
    private static readonly Vector3 SlowZone = new(110f, 80f, 110f);

    private static Place Pad => Places.VillageHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Bucket Brigade",
                Desc =
                    "The church's roof is on fire. Fill the bucket in the sea beyond the airstrip, pour it on both fires and land by the station.",
                CashPrice = 1300,
                RankPrice = 1000,
                Type = Config.MissionTypeEnum.BucketStar,
                MaxSpeed = TopSpeed,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Church);
        var bucket = kit.Equip<Bucket>(SlungRigs.Bucket());
        var bay = Places.NorthBay;
        kit.Helipad(Pad, Pad.Heading);
        kit.Bystander(51, -9f, 6f, "Waving");
        kit.Bystander(52, 7f, 8f, "phonelong");
        kit.Bystander(53, 10f, 5f);
        kit.Put(Civilians.Crew(54).Doing("waiting"), -4f, 3f, 160f);
        kit.Vehicle(CivilianCars.Private[2], 16f, 14f, 95f);
        var rooftop = kit.Point(0f, RidgeHeight, (FireSpots[0] + FireSpots[1]) / 2f);
        return kit.Script(
            new CanadairMain
            {
                Camera_Distance_Coef = 1.5f,

                // At full speed from the start, rather than easing up from standing still.
                CurrentSpeed = TopSpeed,
                myBucket = bucket,
                allChildren = [.. FireSpots.Select(z => Blaze(kit, bucket, z))],
                DestinationPos1 = kit.Beacon(bay, radius: 9f),
                DestinationPos2 = kit.Beacon(kit.Place.ToWorld(new(0f, RidgeHeight, FireSpots[0] - 7f)), radius: 9f),
                DestinationPos = kit.Beacon(Pad),
                myHelipadWarn = kit.LandingMark(Pad),
                EndZone = kit.LandingZone(Pad),
                SlowZones =
                [
                    kit.Zone(
                        new SlowTrigger { SlowSpeed = SlowSpeed },
                        rooftop.Position with
                        {
                            Y = kit.Place.Position.Y,
                        },
                        SlowZone
                    ),
                    kit.Zone(new SlowTrigger { SlowSpeed = SlowSpeed }, bay.Raised(-10f), SlowZone),
                ],
                WinSpawnCharacter = kit.PointInWorld(Places.NewFireStation),
                Star1Pos = kit.Star(Terrain.Under(Vectors.Lerp(Pad, bay, 0.35f)) + Vectors.Up * 30f, size: 5f),
                Star2Pos = kit.Star(Terrain.Under(Vectors.Lerp(bay, kit.Place, 0.6f)) + Vectors.Up * 34f, size: 5f),
            }
        );
    }

    /// <summary>Flames and smoke on the ridge, which the bucket puts out from anywhere above them.</summary>
    private static CanadairFire Blaze(MissionKit kit, Bucket bucket, float z)
    {
        var point = kit.Point(0f, RidgeHeight, z);
        point.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = Reach,
                Centre = Vectors.Up * (Reach.Y / 2f - 2f),
            }
        );
        var flames = point.AddEmitter(
            ParticleStyles.Flames.Scaled(FireSize) with
            {
                Rate = 34f,
                Area = new(3.2f, 0.6f, 1.4f),
                StartsFull = true,
            }
        );
        var smoke = point.AddEmitter(
            ParticleStyles.Smoke.Scaled(SmokeSize) with
            {
                Rate = 3f,
                StartsFull = true,
            },
            Vectors.Up * 2.5f
        );
        var heat = point.AddChild("FireCol");
        heat.AddChild("Glow", Vectors.Up * 2f)
            .Add(
                new Light
                {
                    Colour = Palette.Flame,
                    Intensity = 1.8f,
                    Range = 16f,
                }
            );
        heat.Add(
            new SoundSource
            {
                Clip = RescueSounds.Fire,
                Loop = true,
                PlayOnEnable = true,
                Range = 90f,
                FullVolumeRange = 8f,
            }
        );
        heat.AddChild(Fires.SmokeColumn(0.45f).At(Vectors.Up * 16f));
        return point.Add(
            new CanadairFire
            {
                myBucket = bucket,
                effect1 = flames,
                effect2 = smoke,
                FireCol = heat,
            }
        );
    }
}
