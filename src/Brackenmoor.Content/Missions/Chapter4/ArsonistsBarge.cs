/*
 * Builds the mission in which a helicopter carries loads by magnet from an anchored barge to the
 * junkyard. AddTo passes Scene as a delegate, and the scene is put together when that is called.
 * The kit's own frame sits at the anchorage, where Moor lays out the barge, its loads and its
 * people, while the platform and helipad are placed in the world by offsets from the junkyard. The
 * DockerBoat script is then given the zones, beacons and outlines for both ends, which share the
 * same few places and so move with them.
 */
namespace Brackenmoor.Content.Missions.Chapter4;

/// <summary>The arsonists keep their fuel on a barge off the harbour. It is to be flown to the junkyard.</summary>
internal static class ArsonistsBarge
{
    public const int MissionId = 42;

    /// <summary>
    /// DrawBarge takes the top of the planks from this, and Moor and the deck outline take their
    /// heights from it too, so a change lifts hull, loads and people together.
    /// </summary>
    private const float DeckHeight = 1.8f;
    private const float PlatformSide = 16f;
    private const float PlatformHeight = Pads.PlatformHeight;
    private const float SlowSpeed = 18f;

    private static readonly Place Anchorage = new("Barge", new(1790f, 0f, -330f), 70f);
    private static readonly Vector3 SlowZone = new(110f, 70f, 110f);

    private static readonly Prop Barge = new("Barge", DrawBarge) { Bulk = new(14f, DeckHeight, 38f) };
    private static readonly Prop Platform = Pads.Platform(PlatformSide, "EVIDENCE");

    /// <summary>
    /// One load: four drums between two plates, drawn as a single quarter and repeated about the
    /// vertical. The drums' centres are 1.2 apart and their radius is 0.52, which leaves a gap of
    /// 0.16, and the yellow bands are 0.01 wider so that they show. The disc at 1.71 just clears
    /// the upper plate, whose top is at 1.7; a taller load must still fit the drop zone's height of
    /// 2.2.
    /// </summary>
    private static readonly Prop Gear = new(
        "Gear",
        mesh =>
            mesh.Paint(Palette.Steel, Finish.Metal)
                .BevelBox(Vectors.Up * 0.12f, new(2.6f, 0.24f, 2.6f), 0.05f)
                .BevelBox(Vectors.Up * 1.62f, new(2.6f, 0.16f, 2.6f), 0.05f)
                .Around(
                    4,
                    Vectors.Up,
                    side =>
                        side.Paint(Palette.Charcoal)
                            .Beam(new(1.22f, 0.2f, 1.22f), new(1.22f, 1.6f, 1.22f), 0.12f)
                            .Paint(Coat.Gloss(Palette.EngineRed))
                            .Cylinder(new(0.6f, 0.24f, 0.6f), new(0.6f, 1.5f, 0.6f), 0.52f)
                            .Paint(Palette.SafetyYellow)
                            .Cylinder(new(0.6f, 0.75f, 0.6f), new(0.6f, 1f, 0.6f), 0.53f)
                )
                .Paint(Palette.SafetyYellow)
                .Disc(Vectors.Up * 1.71f, 1f, 0.6f)
    );

    /// <summary>
    /// Four L-shaped corners of a square. In each, one strip runs from 3.75 to 8.25 along one side
    /// and the other does the same along the next, so they meet at the corner and leave 7.5 open
    /// between corners. The 8 is half of PlatformSide but is written out, so resizing the platform
    /// does not resize the outline.
    /// </summary>
    private static readonly Prop Brackets = new(
        "Brackets",
        mesh =>
            mesh.Paint(Palette.SafetyYellow, Finish.Glow)
                .Around(
                    4,
                    Vectors.Up,
                    corner =>
                        corner.Box(new(8f, 0f, 6f), new(0.5f, 0.1f, 4.5f)).Box(new(6f, 0f, 8f), new(4.5f, 0.1f, 0.5f))
                )
    )
    {
        CastsShadow = false,
    };

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Sky Hook",
                Desc =
                    "Lift two loads of the arsonists' gear off their barge with the magnet, and drop them in the junkyard.",
                CashPrice = 1350,
                RankPrice = 1050,
                Type = Config.MissionTypeEnum.DockerStar,
                MaxSpeed = 45f,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Berths.AirfieldHelipad
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Anchorage);
        var (yard, deck) = (Places.Junkyard, Anchorage.Raised(DeckHeight));
        var (platform, pad) = (yard.Offset(-13f, -8f), yard.Offset(13f, -2f));
        SceneObject Outline(Vector3 at, float heading) =>
            kit.PutInWorld(Brackets.Create(), at + Vectors.Up * 0.2f, heading)
                .With(new RotationWheel { direction = Vectors.Up, speed = 25f });

        Moor(kit);
        kit.PutInWorld(Platform.Create(), platform, yard.Heading + 180f);
        kit.Helipad(pad, yard.Heading);
        kit.PutInWorld(Firefighters.Colleague(2), platform.Offset(-3f, 11f), yard.Heading + 180f);
        return kit.Script(
            new DockerBoat
            {
                TimeLeft = 300f,
                Camera_Distance_Coef = 1.5f,
                CollectableAmount = 2,
                MyAimant = kit.Equip<Aimant>(SlungRigs.Magnet()),

                // Taller than a load, because the second may well come down on the first.
                DropZone = kit.Zone(
                    new DockerEnd(),
                    platform.Raised(PlatformHeight),
                    new(PlatformSide, 2.2f, PlatformSide),
                    yard.Heading
                ),
                SlowZones =
                [
                    kit.Zone(new SlowTrigger { SlowSpeed = SlowSpeed }, Anchorage, SlowZone),
                    kit.Zone(new SlowTrigger { SlowSpeed = SlowSpeed }, yard, SlowZone),
                ],
                DestinationPos1 = kit.Beacon(deck, radius: 4f),
                DestinationPos2 = kit.Beacon(platform, radius: 4f),
                DestinationPos = kit.Beacon(pad),
                AnimeSqaure = Outline(deck, Anchorage.Heading),
                AnimeSqaureTrash = Outline(platform.Raised(PlatformHeight), yard.Heading),
                myHelipadWarn = kit.LandingMark(pad),
                EndZone = kit.LandingZone(pad),
                Star1Pos = kit.Star(Places.LevelCrossing.Offset(0f, 70f).Raised(28f), size: 5f),
                Star2Pos = kit.Star(Places.TankFarm.Offset(-60f, 40f).Raised(38f), size: 5f),
                CameraPosIntro = kit.Point(26f, 13f, 22f),
                CameraLookIntro = kit.Point(0f, 3f, -2f),
            }
        );
    }

    // There is one load more than is needed, in case one is dropped where it cannot be reached.
    private static void Moor(MissionKit kit)
    {
        kit.Put(Barge, 0f, 0f);
        // The loads stand 7 apart along the deck and on alternate sides, so that each 2.6 square
        // can be lifted without fouling its neighbour. They begin 0.02 above the planks, not
        // touching them. The row must stay between the cabin, whose front is at -13.5, and the
        // clutter drawn from 16 forward.
        foreach (var (x, z, yaw) in ((float, float, float)[])[(2.5f, 7f, 10f), (-2.5f, 0f, -15f), (2f, -7f, 30f)])
            kit.Put(SlungRigs.Load(Gear.Mesh), x, z, yaw, DeckHeight + 0.02f);
        kit.Put(Civilians.Anybody(71).Doing("phonelong"), -4f, -11f, 30f, DeckHeight);
        kit.Put(Civilians.Anybody(72).Doing("waiting"), -4.5f, 14f, 150f, DeckHeight);
        // Astern, clear of the loads: from behind the barge only its sail showed, standing out of the deck.
        kit.Float(YardProps.Dinghy.Create(tint: Palette.Olive), Anchorage.Offset(3f, -27f), Anchorage.Heading + 8f);
        kit.Gate(Anchorage.Offset(0f, 34f), halfWidth: 16f);
    }

    private static void DrawBarge(MeshBuilder mesh)
    {
        // The pairs are half-width and distance along the hull, stern first: 7 wide each side
        // amidships, 4 at the bow. The layers overlap on purpose. The lower hull is slightly
        // narrower and goes 0.5 under the water, and the planks end 0.03 above the rust and inside
        // its edge, so no two top faces coincide and a rim shows. The tyres hang at 7.15, just
        // outside the side, from -15 to 13, within its straight part.
        var plan = Outlines.Symmetric(6f, -19f, 7f, -17f, 7f, 15f, 4f, 20f);
        mesh.Paint(Palette.Charcoal)
            .ExtrudeY(plan.Scaled(0.97f, 0.98f), -0.5f, 0.9f)
            .Paint(Palette.Rust)
            .ExtrudeY(plan, 0.9f, DeckHeight - 0.03f)
            .Paint(Palette.Wood, Finish.Planks)
            .ExtrudeY(plan.Scaled(0.92f, 0.96f), 1f, DeckHeight)
            .Paint(Palette.Olive, Finish.Corrugated)
            .Block(new(0f, DeckHeight, -15.5f), new(6f, 2.6f, 4f))
            .Paint(Coat.Glass)
            .Box(new(0f, DeckHeight + 1.8f, -15.5f), new(5f, 0.7f, 4.06f))
            .Paint(Palette.White)
            .BevelBox(new(0f, DeckHeight + 2.7f, -15.5f), new(6.6f, 0.2f, 4.6f), 0.08f)
            .Paint(Palette.Rubber)
            .Mirrored(side =>
                side.Repeat(
                    6,
                    Vectors.Forward * 5.6f,
                    at => at.At(new(7.15f, 1f, -15f), new(0f, 0f, 90f), tyre => tyre.Torus(default, 0.45f, 0.18f, 8))
                )
            );
        // Deck clutter baked into the barge's own mesh, so unlike the loads it cannot be picked
        // up. Even steps give crates at 16 and odd ones barrels at 17, with the row running from
        // -2 to 3.2 across the bow.
        for (var i = 0; i < 5; i++)
            mesh.Add(
                (i % 2 == 0 ? YardProps.Crate : YardProps.Barrel).Mesh,
                new(1.3f * i - 2f, DeckHeight, 16f + i % 2),
                i * 25f
            );
    }
}
