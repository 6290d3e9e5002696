namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A slalom of rings along the quay, each between a red and a green buoy, against a clock that starts at the first.</summary>
internal static class HarbourSlalom
{
    public const int MissionId = 71;

    private const float RingRadius = 7f;

    // The ring's middle is so high that its lower edge is under the water, out of a hull's way.
    private const float RingLift = 3f;

    // The first ring: out on the water off the west end of the quay, facing east along it.
    private static readonly Place Course = Berths
        .HarbourSlip.Head.Offset(-163f, 26f, turn: -95f)
        .AtHeight(0f)
        .Named("Course");

    // Metres to the right and ahead of the first ring, weaving along the quay to short of the container ship's stern.
    private static readonly Vector2[] Slalom = Outlines.Of(0, 0, 7, 45, -6, 90, 7, 135, -7, 180, 6, 225, 0, 270);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Harbour Slalom",
                Desc = "Learn the boat's helm: weave through the rings along the quay, quickly.",
                CashPrice = 900,
                RankPrice = 700,
                Type = Config.MissionTypeEnum.Timeleft,
                MaxSpeed = 22f,
                MissionTemplate = Scene,
            },
            new BoatSpawnOne(),
            Berths.HarbourSlip
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Course);
        var gates = Slalom.Select(point => Course.Offset(point.X, point.Y)).ToArray();
        foreach (var gate in gates)
            kit.Gate(gate, RingRadius + 2.5f);
        return kit.Script(
            new TutorialBoat
            {
                FirstCheck = kit.Rings(RingRadius, [.. gates.Select(gate => gate.Raised(RingLift).Position)]),
                Star1Pos = kit.Star(Course.Offset(-1f, 112f).Raised(0.8f), size: 2f),
                Star2Pos = kit.Star(Course.Offset(1f, 202f).Raised(0.8f), size: 2f),
                CameraPosIntro = kit.Point(-40f, 22f, -45f),
                CameraLookIntro = kit.Point(0f, 2f, 110f),
            }
        );
    }
}
