namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// A bag to carry from the sea tower's jetty, low over the sea in a wide sweep past the carrier, to the water below the
/// lighthouse.
/// </summary>
internal static class LighthouseCourier
{
    public const int MissionId = 82;

    private const float RingRadius = 14f;
    private const float RingHeight = 11f;

    // The red light's lamp is lit, then dark for a little less.
    private const float BlinkSeconds = 0.7f;

    private static readonly Mesh Holdall = new MeshBuilder()
        .Paint(Colour.Hex(0x2B2F36), Finish.Paint)
        .Ellipsoid(new(0f, 0.2f, 0f), new(0.34f, 0.2f, 0.2f), 10)
        .Paint(Palette.Charcoal)
        .Mirrored(side => side.Tube([new(0.12f, 0.32f, 0f), new(0.1f, 0.46f, 0f), new(-0.1f, 0.46f, 0f)], 0.02f, 4))
        .Paint(Palette.SafetyYellow)
        .Box(new(0f, 0.22f, 0.2f), new(0.5f, 0.03f, 0.01f))
        .Build();

    private static readonly Mesh Lamp = new MeshBuilder()
        .Paint(Palette.EngineRed, Finish.Glow)
        .Sphere(Vectors.Up * 3.35f, 0.3f, 8)
        .Build();

    private static Mooring Jetty => Berths.SeaTowerJetty;

    /// <summary>Where one comes to rest, on open water off the lighthouse, facing its point.</summary>
    private static Place Alighting => new("Off the Lighthouse", new(-760f, 0f, -1752f), 298f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Under the Lighthouse",
                Desc = "Carry a secret bag to the lighthouse, through the rings and too low for the radar.",
                CashPrice = 900,
                RankPrice = 700,
                Type = Config.MissionTypeEnum.RazmotteStar,
                MissionTemplate = Scene,
            },
            AircraftKit.SeaplaneSpawn(AircraftCatalogue.Amphibian),
            Jetty.Seaplane,
            Jetty.Head.Offset(0f, -14f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Jetty.Seaplane);
        var bag = kit.PutInWorld(
            new SceneObject("Bag").With(new MeshRenderer { Mesh = Holdall }),
            Jetty.Head.Offset(-0.8f, 2f),
            Jetty.Head.Heading + 70f
        );
        return kit.Script(
            new CheckMain
            {
                FirstCheck = kit.Rings(
                    RingRadius,
                    new(733f, RingHeight, -1257f),
                    new(921f, RingHeight, -1774f),
                    new(232f, RingHeight, -1896f),
                    new(-310f, RingHeight, -1992f),
                    new(-619f, RingHeight - 2f, -1828f)
                ),
                DestinationPos = RedLight(kit),
                Bag = bag,
                EndZone = kit.Zone(
                    new EndMission(),
                    Alighting.Position + Vectors.Down * 4f,
                    new(150f, 14f, 320f),
                    Alighting.Heading
                ),
                // Each on a straight between rings, where it costs a player no detour.
                Star1Pos = kit.Star(new(818f, RingHeight - 6f, -1492f), size: 5f),
                Star2Pos = kit.Star(new(-39f, RingHeight - 6f, -1944f), size: 5f),
                // Over the tower's jetty, out along the way to the first ring.
                CameraPosIntro = kit.Point(-26f, 20f, -40f),
                CameraLookIntro = kit.Point(0f, 2f, 45f),
            }
        );
    }

    /// <summary>A buoy with a blinking red lamp, at the far end of where one may come to rest. Gives the buoy.</summary>
    private static SceneObject RedLight(MissionKit kit)
    {
        var buoy = kit.Float(Flotsam.Buoy.Create(tint: Palette.EngineRed), Alighting.Offset(0f, 120f));
        buoy.AddChild("Lamp")
            .With(new MeshRenderer { Mesh = Lamp, CastsShadow = false })
            .Add(new Clignote { colorWarn = Colour.Hex(0x3A1010), Hz = BlinkSeconds });
        return buoy;
    }
}
