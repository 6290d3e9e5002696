/*
 * Registers a helicopter mission and builds its scene: containers on the apron, a platform to
 * carry them to, and a pad to land on. AddTo hands Scene over as a method, so registering does not
 * build anything. Scene centres its kit on the apron, where Stand places the loads in local
 * coordinates, while the platform and pad go in at world places.
 */
namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>Containers stand on the quay's apron, to be carried to the loading platform by the sheds.</summary>
internal static class ContainerLift
{
    public const int MissionId = 106;

    /// <summary>
    /// Sets both the platform's size and the ground plan of the drop zone, so that the two stay
    /// matched.
    /// </summary>
    private const float PlatformSide = 20f;
    /// <summary>
    /// Holds round the apron and round the platform, against the mission's MaxSpeed of 35
    /// elsewhere.
    /// </summary>
    private const float SlowSpeed = 12f;

    // Two stand side by side with a hand's width between, so that the magnet can come down on both at once.
    private const float PairGap = 0.12f;
    /// <summary>
    /// Taken from the prop so that the boxes, their spacing and the drop zone's height follow one
    /// size.
    /// </summary>
    private static readonly Vector3 ContainerSize = YardProps.Container.Bulk;
    private static readonly Vector3 SlowZone = new(90f, 60f, 90f);

    private static readonly Prop Platform = Pads.Platform(PlatformSide, "LOADING");

    /// <summary>
    /// Start and finish in one: the spawn, DestinationPos, the landing mark and the end zone take
    /// it, so they move together.
    /// </summary>
    private static Place Pad => Places.ApronHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Heavy Lift",
                Desc =
                    "Carry a container from the quay's apron to the loading platform with the magnet, and land. Lift two at once for a bonus.",
                CashPrice = 1400,
                RankPrice = 1100,
                Type = Config.MissionTypeEnum.DockerStar,
                MaxSpeed = 35f,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.ContainerApron);
        var platform = Places.LoadingPlatform;
        kit.PutInWorld(Platform.Create(), platform, platform.Heading);
        kit.Helipad(Pad, Pad.Heading);
        Stand(kit);
        kit.PutInWorld(Civilians.Crew(31).Doing("Waving"), platform.Offset(-13f, -6f), platform.Heading + 120f);
        return kit.Script(
            new DockerMain
            {
                Camera_Distance_Coef = 1.5f,
                MyAimant = kit.Equip<Aimant>(SlungRigs.Magnet()),

                // Tall enough for two containers that come down one upon the other.
                DropZone = kit.Zone(
                    new DockerEnd(),
                    platform.Raised(Pads.PlatformHeight),
                    new(PlatformSide, 2f * ContainerSize.Y + 1f, PlatformSide),
                    platform.Heading
                ),
                SlowZones =
                [
                    kit.Zone(new SlowTrigger { SlowSpeed = SlowSpeed }, kit.Place, SlowZone),
                    kit.Zone(new SlowTrigger { SlowSpeed = SlowSpeed }, platform, SlowZone),
                ],
                DestinationPos1 = kit.Beacon(kit.Place.Offset(0f, 3f), radius: 7f),
                DestinationPos2 = kit.Beacon(platform, radius: 7f),
                DestinationPos = kit.Beacon(Pad),
                myHelipadWarn = kit.LandingMark(Pad),
                EndZone = kit.LandingZone(Pad),
                WinSpawnCharacter = kit.PointInWorld(Pad.Offset(-14f, -4f)),
                Star1Pos = kit.Star(Places.Quay.Offset(40f, 36f).Raised(22f), size: 5f),
                Star2Pos = kit.Star(Places.Quay.Offset(-200f, 84f).AtHeight(44f), size: 5f),
            }
        );
    }

    // A pair, lying along x, and one more on its own ahead of it, in case one is dropped where it cannot be reached.
    private static void Stand(MissionKit kit)
    {
        // The loads are turned by 90 degrees, which lays their width along z, so the pitch comes
        // from X: a width of 2.4 would give 2.52 and leave the 0.12 gap.
        var pitch = ContainerSize.X + PairGap;
        foreach (
            var (z, colour) in ((float, Colour)[])[(0f, Palette.Blue), (pitch, Palette.Terracotta), (12f, Palette.Teal)]
        )
            kit.Put(SlungRigs.Load(Box(colour)), 0f, z, 90f, 0.02f);
        kit.Put(Civilians.Crew(32).Doing("waiting"), 9f, -5f, 200f);
    }

    /// <summary>
    /// The grey block is 0.06 longer than the body and the end panels stand 0.02 beyond its ends,
    /// which keeps those faces out of one plane, where they would flicker. Lengths along z follow
    /// ContainerSize, but 2.5 and 1.3 are fixed and need checking if the size changes.
    /// </summary>
    private static Mesh Box(Colour colour) =>
        new MeshBuilder()
            .Paint(colour, Finish.Corrugated)
            .Block(default, ContainerSize)
            .Paint(Colour.Grey(0.7f))
            .Block(default, new(2.5f, 0.16f, ContainerSize.Z + 0.06f))
            .Around(2, Vectors.Up, end => end.Panel(new(0f, 1.3f, ContainerSize.Z / 2f + 0.02f), 0.1f, 2.5f))
            .Build();
}
