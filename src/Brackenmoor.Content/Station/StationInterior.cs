/*
 * Builds the scene tree of the fire station and returns its root. Build lays down light and shell,
 * then furniture, tools, map and crew, and last the station component that gathers the spawns,
 * interaction points and hose points. The private helpers hang their objects under that one root.
 * The component must exist before the tips and the overlay, since these are handed it or its
 * callbacks. The mission list feeds both the map pins and the debrief screen.
 */
namespace Brackenmoor.Content.Station;

using static Brackenmoor.Content.Station.StationShell;

/// <summary>The inside of the fire station, with its crew, its points of interest and its screens.</summary>
public static class StationInterior
{
    /// <summary>The name of the column that marks a point of the hall.</summary>
    internal const string MarkerName = "Marker";

    private const float PointRadius = 0.75f;
    /// <summary>
    /// Lifts spawns 5 cm over the floor collider, whose top lies at y 0.
    /// </summary>
    private const float FootClearance = 0.05f;

    /// <summary>
    /// These are floor points where the player stands; Build moves the props behind Tools and Board
    /// to the north wall. StationShell repeats the places as plain numbers in its signs (WARDROBE
    /// 0.2, TOOLS 8, MISSIONS 1.6), so move both together.
    /// </summary>
    private static readonly Vector3 Wardrobe = new(-9.4f, 0, -0.2f);
    private static readonly Vector3 Tools = new(-8, 0, 8.2f);
    private static readonly Vector3 Board = new(-1.6f, 0, 8.6f);

    // Deeper than the theme's blue, which the sandy floor washes out.
    private static readonly Colour MarkerBlue = Colour.Hex(0x0078FF);

    /// <summary>
    /// The cone narrows to a tip at the origin, so the arrow points down at wherever it is placed.
    /// </summary>
    private static readonly Mesh Arrow = new MeshBuilder()
        .Paint(Theme.Accent, Finish.Glow)
        .Flat()
        .Cone(new(0, 0.3f, 0), default, 0.2f, 0, 4)
        .Paint(Palette.White, Finish.Glow)
        .Block(new(0, 0.3f, 0), new(0.12f, 0.2f, 0.12f))
        .Build();

    public static SceneObject Build(IReadOnlyList<MissionOne> missions)
    {
        var root = new SceneObject("Fire Station").With(new IndoorLight(Lamplight()));
        StationShell.AddTo(root);
        Furnish(root);
        // The tool wall is 0.8 deep, so its back ends at z 10.98, just short of the north wall at
        // 11. Props face +z, hence the turn of 180 to look south into the hall.
        HangTools(root.AddChild(StationProps.ToolWall.Create(Tools with { Z = North - 0.42f }, 180)));
        PinUpMap(root.AddChild(StationProps.NoticeBoard.Create(Board with { Z = North }, 180)), missions);
        AddCrew(root);
        var supply = PracticeRange.AddTo(root);
        var station = root.Add(
            new PoliceDepartmentScene
            {
                Spawn = AddSpawn(root, new(ExitX, 0, -8.2f), heading: 3),
                SpawnAvatar = AddSpawn(root, Wardrobe, heading: 70),
                SpawnGuns = AddSpawn(root, Tools, heading: 160),
                Interaction_Clothes = AddStop(root, Wardrobe, new InteractionCloth()),
                Interaction_Tools = AddStop(root, Tools, new InteractionGun()),
                Interaction_Mission = AddStop(root, Board, new InteractionDebrief()),
                Interactions_Exit = [AddExit(root)],
                CustomHoseConnectPointFinal = supply.AddChild("Hose", new(0, 0.12f, 0.7f)),
                CustomHoseConnectPointsManual =
                [
                    supply.AddChild("Hose", new(0, 0.4f, 0.42f)),
                    supply.AddChild("Hose", new(0, 0.8f, 0.3f)),
                ],
                MyDebrief = BoardScreen.AddTo(root, missions),
            }
        );
        AddTip(root, Board, station.TipsMissionsEnter);
        AddTip(root, new(ExitX, 0, South), station.TipsExit);
        StationOverlay.AddTo(station);
        return root;
    }

    /// <summary>A marked spot at which the context button offers something.</summary>
    internal static SceneObject AddPoint(SceneObject root, Vector3 position, InteractiveObject use, float reach)
    {
        // The sphere's centre is 0.9 up, so a reach of 1.3 covers only about 0.94 at floor level
        // (the root of 1.69 - 0.81). A reach below 0.9 would not touch the floor.
        var point = root.AddChild(use.GetType().Name, position).Tagged(InteractiveObject.TriggerTag);
        point.AddChild(Markers.Column(MarkerName, MarkerBlue, PointRadius, height: 1.7f));
        return point.With(
            use,
            new SphereCollider
            {
                IsTrigger = true,
                Radius = reach,
                Centre = Vectors.Up * 0.9f,
            }
        );
    }

    /// <summary>A point with an arrow turning over it, which shows from across the hall.</summary>
    private static SceneObject AddStop(SceneObject root, Vector3 position, InteractiveObject use)
    {
        var point = AddPoint(root, position, use, reach: 1.3f);
        point
            .AddChild("Arrow", Vectors.Up * 2.25f)
            .With(
                new MeshRenderer { Mesh = Arrow, CastsShadow = false },
                new RotationWheel { direction = Vectors.Up, speed = 120f }
            );
        return point;
    }

    private static Atmosphere Lamplight() =>
        new()
        {
            SunDirection = Vector3.Normalize(new(-0.12f, 0.85f, -0.5f)),
            SunColour = new(0.42f, 0.36f, 0.26f),
            SkyAmbient = new(0.72f, 0.69f, 0.67f),
            GroundAmbient = new(0.9f, 0.81f, 0.7f),
            Zenith = Colour.Hex(0xCDB594),
            Haze = Colour.Hex(0xF6E3C4),
            FogDensity = 0.004f,
        };

    private static SceneObject AddSpawn(SceneObject root, Vector3 position, float heading) =>
        root.AddChild("Spawn", position with { Y = FootClearance }, new(0, heading, 0));

    private static SceneObject AddExit(SceneObject root)
    {
        // The trigger is as wide as the drawn door, 2.2, and spans z -10.7 to -9.9. Keep the main
        // spawn at z -8.2 clear of it, or the player would arrive inside the exit.
        var exit = root.AddChild("Exit", new(ExitX, 0, South + 0.7f));
        exit.AddChild(Markers.Column(MarkerName, Theme.Green, PointRadius, height: 1.1f));
        return exit.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up,
                Size = new(2.2f, 2, 0.8f),
            },
            new SceneInterraction { ChangeSceneTo = AirplaneMaps.SceneStatusEnum.Freeflight }
        );
    }

    private static void AddTip(SceneObject root, Vector3 position, Action tip) =>
        root.AddChild("Tip", position)
            .With(
                new SphereCollider { IsTrigger = true, Radius = 3.5f },
                new SafeAreaShoot
                {
                    SafdeAreaShootEvent = hasEntered =>
                    {
                        if (hasEntered)
                            tip();
                    },
                }
            );

    /// <summary>
    /// A wall offset is half the piece's depth plus a gap: the stalls are 0.7 deep and stand 0.38
    /// from the wall, leaving 3 cm. The gallery spans x 2 to 12 and z 6.8 to 11, so it meets the
    /// east and north walls.
    /// </summary>
    private static void Furnish(SceneObject root)
    {
        (Prop Prop, float X, float Z, float Yaw)[] pieces =
        [
            (StationProps.GearStalls, West + 0.38f, Wardrobe.Z, 90),
            (StationProps.Lockers, West + 0.33f, -4.6f, 90),
            (StationProps.Lockers, West + 0.33f, -7.15f, 90),
            (StationProps.Bench, -9.8f, -5.9f, 90),
            (StationProps.HoseRack, West + 0.35f, 8.4f, 90),
            (StationProps.HoseRack, East - 0.35f, 3.6f, -90),
            (StationProps.Extinguisher, West + 0.2f, 3.3f, 90),
            (StationProps.Extinguisher, -2.8f, South + 0.2f, 0),
            (StationProps.Gallery, 7, 6.8f, 180),
            (StationProps.Post, 2.1f, 6.9f, 0),
            (StationProps.Post, 7, 6.9f, 0),
            (StationProps.Pole, 2.4f, 5.9f, 0),
            (StationProps.MessTable, 9.2f, 8, 0),
            (StationProps.Bench, 9.2f, 7.1f, 0),
            (HomeProps.KitchenUnits, 9.8f, North - 0.36f, 180),
            (HomeProps.WallPicture, 4.2f, North, 180),
            (HomeProps.Desk, 0.9f, North - 1.2f, 200),
            (HomeProps.PotPlant, -4.95f, North - 0.6f, 0),
            (HomeProps.PotPlant, West + 0.7f, -9.6f, 0),
            (HomeProps.PotPlant, -6.7f, South + 0.6f, 0),
            (HomeProps.PotPlant, 6.1f, North - 0.6f, 0),
            (YardProps.TrafficCone, -0.3f, -8.6f, 0),
            (YardProps.TrafficCone, -0.3f, -9.6f, 0),
            (YardProps.Tyres, 11.1f, -9.6f, 0),
        ];
        foreach (var (prop, x, z, yaw) in pieces)
            root.AddChild(prop.Create(new(x, 0, z), yaw));
        root.AddChild(HomeProps.Sofa.Create(new(4.2f, 0, North - 0.6f), 180, Palette.Blue));
        foreach (var x in (float[])[4.2f, 7.4f, 10.4f])
            root.AddChild(HomeProps.Bed.Create(new(x, StationProps.GalleryHeight + 0.24f, North - 1.2f), 180));
        // Bays also places the doors, so an engine stays in line with its own.
        Park(root, FireFleet.Pumper, new(Bays[0], 0, 0.6f));
        Park(root, FireFleet.LadderTruck, new(Bays[1], 0, -2.6f));
    }

    private static void Park(SceneObject root, CarModel engine, Vector3 bay) =>
        root.AddChild("Engine", bay, new(0, 180, 0)).OnLayer(Layers.LargeScenery).WithSolid(engine.Whole);

    private static void HangTools(SceneObject wall)
    {
        Config.WeaponEnum[] tools =
        [
            Config.WeaponEnum.FireAxe,
            Config.WeaponEnum.Sledgehammer,
            Config.WeaponEnum.Shovel,
            Config.WeaponEnum.BoltCutter,
            Config.WeaponEnum.WaterGun,
            Config.WeaponEnum.Bucket,
        ];
        // The order of the list sets the peg: x runs from 1.95 down by 0.77, so the bucket, sixth,
        // hangs at -1.9. A seventh tool would land at -2.67, past the pegboard's edge at -2.4.
        foreach (var (peg, tool) in tools.Index())
        {
            // The last arm spells out Vector3 because it gives the whole switch its type; default
            // and the bare new have none.
            var pose = tool switch
            {
                Config.WeaponEnum.Bucket => default,
                Config.WeaponEnum.Shovel or Config.WeaponEnum.BoltCutter => new(-90, 0, 0),
                _ => new Vector3(-90, 90, 0),
            };
            wall.AddChild(ToolModels.Display(tool).At(new(1.95f - peg * 0.77f, 2.08f, -0.2f), pose)).LocalScale = new(
                1.25f
            );
        }
    }

    private static void PinUpMap(SceneObject board, IReadOnlyList<MissionOne> missions)
    {
        const float side = 2.05f;
        // Board and map are both turned by 180, which cancels out, so the map's own x follows the
        // world's and its -z side looks into the hall. That is why the pins sit at z -0.03.
        var map = board
            .AddChild("Map", new(0, 2.15f, 0.115f), new(0, 180, 0))
            .With(Looks.Card(MapPicture.Texture, side, side));
        var pins = new MeshBuilder();
        // Scales island metres to the card: a mission half of IslandMetres from the origin lands
        // at 1.025, the card's edge, and world z becomes height on the map. The colours are baked
        // in here, so stars won later do not change these pins.
        foreach (var mission in missions)
            pins.Paint(mission.nbStars > 0 ? Palette.SafetyYellow : Palette.EngineRed)
                .Sphere(new(mission.Owner.Position.Xz() * side / BoardMap.IslandMetres, -0.03f), 0.035f, 6);
        map.AddLook(pins.Build());
    }

    // Under the gallery nobody misses a shadow, which would double a figure's triangles.
    private static SceneObject InShade(SceneObject figure)
    {
        // Hidden parts are included, so one shown later casts no shadow either.
        foreach (var part in figure.AllInChildren<Renderer>(includeHidden: true))
            part.CastsShadow = false;
        return figure;
    }

    private static void AddCrew(SceneObject root)
    {
        Add(Firefighters.Colleague(2).Doing("waiting"), new(-0.5f, 0, -1f), 215);
        Add(Firefighters.Colleague(1).Doing("Idle"), new(-3.9f, 0, 9.4f), 170);
        Add(InShade(Firefighters.Colleague(3)).Doing("Sit"), new(3.8f, 0.12f, North - 0.72f), 180);
        Add(InShade(Civilians.Anybody(5)).Doing("phonelong"), new(1.1f, 0, 8.2f), 230);

        // The capsule sits on the parent and the figure is its child, so a pose on the figure
        // leaves the capsule in place. Centre 0.9 and height 1.8 put the capsule's foot exactly at
        // the given position.
        void Add(SceneObject figure, Vector3 position, float heading) =>
            root.AddChild("Crew", position, new(0, heading, 0))
                .With(
                    new CapsuleCollider
                    {
                        Centre = Vectors.Up * 0.9f,
                        Radius = 0.35f,
                        Height = 1.8f,
                    }
                )
                .AddChild(figure);
    }
}
