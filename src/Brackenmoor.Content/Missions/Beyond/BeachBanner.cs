namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A float plane that takes off from the lake with a banner in tow, shows it along the beach, and comes home.</summary>
internal static class BeachBanner
{
    public const int MissionId = 87;

    // The air over the sand and the bathing water, along the shore and high enough for a wide turn inside it.
    private static readonly Vector3 TouristZoneSize = new(1300f, 260f, 760f);

    private static Mooring Jetty => Berths.HideoutJetty;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Banner Day",
                Desc = "The summer fair pays for a banner over the beach. Tow it where the tourists can see it.",
                CashPrice = 1100,
                RankPrice = 800,
                Type = Config.MissionTypeEnum.TimeleftStar,
                MissionTemplate = Scene,
            },
            AircraftKit.SeaplaneSpawn(AircraftCatalogue.FloatTourer),
            Jetty.Seaplane,
            Jetty.Head.Offset(0f, -14f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Beach);
        var over = Places.Beach.Offset(0f, 60f);
        var lake = new Vector3(Relief.Lake.Centre.X, 0f, Relief.Lake.Centre.Y);
        var banner = kit.Root.AddChild("Banner").With(new MeshRenderer { Mesh = TowedBanner.Mesh });
        return kit.Script(
            new PubMain
            {
                TouristZone = kit.Zone(new FlyingZone(), over.Raised(-20f), TouristZoneSize, over.Heading),
                DestinationPosTourist = kit.Beacon(over, radius: 14f),
                DestinationPos = kit.Beacon(lake, radius: 14f),
                Pub = banner,

                // Out over the bathing water, and above the lifeguards' tower.
                Star1Pos = kit.Star(Places.Beach.Offset(-380f, 220f).Raised(35f), size: 6f),
                Star2Pos = kit.Star(Places.Beach.Offset(260f, 20f).Raised(45f), size: 6f),
            }
        );
    }
}
