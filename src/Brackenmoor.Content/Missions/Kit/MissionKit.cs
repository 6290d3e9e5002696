namespace Brackenmoor.Content.Missions.Kit;

/// <summary>
/// Lays out the scene of a mission or a call about a place. Positions are in that place's frame, x to its right and
/// z ahead, unless a parameter says that they are in the world.
/// </summary>
public sealed partial class MissionKit(Place place)
{
    private const float ArrowSpacing = 35f;

    // Near enough to be seen from the start, where the first turn is chosen.
    private const float FirstArrowMetres = 7f;

    /// <summary>How far to the right of a road's middle a route runs.</summary>
    public const float LaneOffset = 2.5f;

    public Place Place => place;
    public SceneObject Root { get; } = new SceneObject($"Mission at {place.Name}").At(place.Position, place.Euler);

    /// <summary>Attaches the script, and gives the finished scene.</summary>
    public SceneObject Script(Component script) => Root.With(script);

    public SceneObject Point(float x, float y, float z) => Root.AddChild("Point", new(x, y, z));

    public SceneObject PointInWorld(Vector3 world) => PutInWorld(new SceneObject("Point"), world);

    public SceneObject Put(SceneObject thing, float x, float z, float yaw = 0f, float y = 0f) =>
        Root.AddChild(thing.At(new(x, y, z), new(0f, yaw, 0f)));

    public SceneObject Put(Prop prop, float x, float z, float yaw = 0f, Colour? tint = null) =>
        Put(prop.Create(tint: tint), x, z, yaw);

    /// <summary>Somebody who looks on, turned towards the middle of the scene.</summary>
    public void Bystander(int seed, float x, float z, string doing = "waiting") =>
        Put(Civilians.Anybody(seed).Doing(doing), x, z, new Vector3(-x, 0f, -z).Heading());

    /// <summary>A parked vehicle that one can bump into.</summary>
    public SceneObject Vehicle(CarModel model, float x, float z, float yaw) =>
        Put(new SceneObject("Parked") { Layer = Layers.MediumScenery }.WithSolid(model.Whole), x, z, yaw);

    /// <summary>A figure that a script sends along a path. It is hidden until then.</summary>
    public ManBrain Walker(SceneObject figure)
    {
        var walker = Root.AddChild("Walker");
        return walker.Add(new ManBrain { CharModel = walker.AddChild(figure.Hidden()) });
    }

    /// <summary>A path for a <see cref="Walker"/> through points of the world. Gives its start.</summary>
    public CheckPoint Path(params Vector3[] world) => CheckPoint.Chain(Root, Array.ConvertAll(world, place.ToLocal))[0];

    /// <summary>A car that drives itself along points of the world.</summary>
    public AiDriver Driver(CarDesign design, IReadOnlyList<Vector3> route, float kmh)
    {
        var driver = CarRig.ForMission(design, route, kmh);
        driver.Owner.SetParent(Root);
        return driver;
    }

    /// <summary>Stands something in a doorway.</summary>
    public SceneObject Block(Doorway doorway, Func<float, float, SceneObject> create) =>
        PutInWorld(create(doorway.Width, doorway.Height), doorway.Threshold, doorway.Threshold.Heading);

    /// <summary>A fire inside a room, so far right and ahead of its middle.</summary>
    public FireArea Fire(Room room, float x, float z, float size = 0.8f) =>
        PutInWorld(Fires.Indoors(size), room.Centre.Offset(x, z).Raised(0.06f)).Require<FireArea>();

    /// <summary>A hydrant for a hose. Gives its outlet.</summary>
    public SceneObject Hydrant(float x, float z) =>
        Put(StreetProps.Hydrant, x, z).AddChild("Outlet", StreetProps.HydrantOutlet);

    public SceneObject PutInWorld(SceneObject thing, Vector3 world, float heading = 0f)
    {
        Root.AddChild(thing).SetPose(world, Rotations.Yaw(heading));
        return thing;
    }

    /// <summary>A fire on the ground.</summary>
    public FireArea Fire(float x, float z, float size = 1f) => Put(Fires.OnGround(size), x, z).Require<FireArea>();

    /// <summary>Flames on something else: a wall, a roof, a wreck.</summary>
    public FireArea Flames(float x, float y, float z, float size = 1f) =>
        Put(Fires.Bare(size), x, z, y: y).Require<FireArea>();

    /// <summary>A column of smoke, seen from afar, that lasts for as long as any of the scene's fires burns.</summary>
    public void Smoke(float x, float y, float z, float scale = 1f) =>
        Put(Fires.SmokeColumn(scale), x, z, y: y).Add(new BlazeSmoke { Scene = Root });

    /// <summary>Flames from a window in a wall that faces ahead. They die down with the given fire, which feeds them.</summary>
    public FireArea Window(FireArea fire, float x, float y, float wallZ, float size = 1.5f)
    {
        Put(Fires.AtWindow(size), x, wallZ + Fires.WindowFireGap, y: y).Add(new BlazeSmoke { Scene = fire.Owner });
        return fire;
    }

    /// <summary>A bell that rings from the start, until the script stops it.</summary>
    public SoundSource Alarm(Vector3 at) =>
        Root.AddChild("Alarm", at)
            .Add(
                new SoundSource
                {
                    Clip = RescueSounds.Alarm,
                    Loop = true,
                    PlayOnEnable = true,
                    Range = 160f,
                    Priority = SoundSource.Foremost,
                }
            );

    /// <summary>The places where survivors wait, each with the name of its resource.</summary>
    public SceneObject Survivors(params (string Who, float X, float Z)[] survivors)
    {
        var spots = Root.AddChild("Survivors");
        foreach (var (who, x, z) in survivors)
            spots.AddChild(who, new(x, 0f, z));
        return spots;
    }

    /// <summary>Where survivors are safe. It shows while one follows the player.</summary>
    public SceneObject SafeZone(float x, float z) => Put(Markers.SafeZone(), x, z).Hidden();

    /// <summary>A pillar of light on a destination.</summary>
    public SceneObject Beacon(Vector3 world, float radius = 4f) => PutInWorld(Markers.Beacon(radius), world);

    /// <summary>A star that floats over a point of the world. Make it larger for a fast or flying vehicle.</summary>
    public OneStar Star(Vector3 world, float size = 1.6f) =>
        PutInWorld(Markers.Star(size), world + Vectors.Up * size * 1.2f).Add(new OneStar());

    /// <summary>An unmarked box that stands on a point of the world.</summary>
    public T Zone<T>(T zone, Vector3 world, Vector3 size, float heading = 0f)
        where T : Component =>
        PutInWorld(new SceneObject("Zone"), world, heading)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = size,
                    Centre = Vectors.Up * size.Y / 2f,
                }
            )
            .Add(zone);

    /// <summary>Arrows along the roads between two points of the world.</summary>
    public SceneObject Arrows(Vector3 from, Vector3 to)
    {
        var route = RoadNetwork.Route(from, to, LaneOffset);
        List<MeshInstance> arrows = [];
        var untilNext = FirstArrowMetres;
        foreach (var (start, end) in route.Zip(route.Skip(1)))
        {
            var length = start.DistanceTo(end);
            for (; untilNext < length; untilNext += ArrowSpacing)
                arrows.Add(new(Vectors.Lerp(start, end, untilNext / length), (end - start).Heading()));
            untilNext -= length;
        }
        var trail = PutInWorld(Markers.Arrows([.. arrows]), Vector3.Zero);
        trail.AddChild(Markers.FirstTurn()).SetPose(route[0], Rotations.Yaw((route[1] - route[0]).Heading()));
        return trail;
    }

    /// <summary>A course of rings about points of the world, each facing the way on. Gives the first.</summary>
    public CheckOne Rings(float radius, params Vector3[] world)
    {
        var course = Markers.RingLooks();
        var rings = world.Select(_ => Markers.Ring(radius, course)).ToList();
        for (var i = 0; i < rings.Count; i++)
        {
            var onward = world[Math.Min(i + 1, rings.Count - 1)] - world[Math.Max(i - 1, 0)];
            Root.AddChild(rings[i].Owner).SetPose(world[i], Rotations.Look(onward));
            rings[i].nextCheck = rings.ElementAtOrDefault(i + 1);
        }
        return rings[0];
    }
}
