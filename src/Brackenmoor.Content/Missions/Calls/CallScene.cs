namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Lays out the scene of a radio call about the origin, with its front towards +z.</summary>
internal sealed class CallScene
{
    private const float SafeMetres = 6f;

    // The fly-by sweeps 100 degrees from here, and so stays in front of the scene.
    private const float FlyByHeading = -50f;

    private static readonly Colour Scorched = Colour.Hex(0x8A807A);
    private static readonly string[] Reactions = ["phonelong", "waiting", "Waving", "Idle"];

    private readonly MissionKit _kit = new(default);
    private readonly SceneObject _fires;
    private SceneObject? _survivors;
    private SceneObject? _hydrant;
    private int _people;

    public CallScene(string name)
    {
        Root.Name = name;
        _fires = Root.AddChild(GoaMain.FiresName);
        _people = name.Length;
    }

    private SceneObject Root => _kit.Root;

    public CallScene Put(SceneObject thing, float x, float z, float yaw = 0f, float y = 0f)
    {
        _kit.Put(thing, x, z, yaw, y);
        return this;
    }

    public CallScene Put(Prop prop, float x, float z, float yaw = 0f, Colour? tint = null) =>
        Put(prop.Create(tint: tint), x, z, yaw);

    /// <summary>Puts a copy of a prop on each of several pairs of x and z, each turned a little differently.</summary>
    public CallScene Scatter(Prop prop, Colour? tint, params ReadOnlySpan<float> spots)
    {
        foreach (var spot in Outlines.Of(spots))
            Put(prop, spot.X, spot.Y, spot.X * 37f + spot.Y * 11f, tint);
        return this;
    }

    public CallScene Parked(CarModel model, float x, float z, float yaw) =>
        Put(new SceneObject("Car").WithSolid(model.Whole), x, z, yaw);

    /// <summary>A scorched car, which may have rolled on to its side or roof.</summary>
    public CallScene Wreck(CarModel model, float x, float z, float yaw, float roll = 0f)
    {
        var (wreck, size) = (new SceneObject("Wreck"), model.Whole.Bounds.Size);
        var lift = size.X / 2f * MathF.Abs(Maths.SinDegrees(roll)) + size.Y * MathF.Max(0f, -Maths.CosDegrees(roll));
        wreck
            .AddChild("Shell", Vectors.Up * lift, new(0f, 0f, roll))
            .WithSolid(model.Whole)
            .Require<MeshRenderer>()
            .Tint = Scorched;
        return Put(wreck, x, z, yaw);
    }

    public CallScene Fire(float x, float z, float size = 1f) => Burn(Fires.OnGround(size), new(x, 0f, z));

    public CallScene RoomFire(Vector3 at) => Burn(Fires.Indoors(1f), at);

    /// <summary>Flames on something else: a wreck, a wall, a roof.</summary>
    public CallScene Flames(float x, float y, float z, float size = 1f) => Burn(Fires.Bare(size), new(x, y, z));

    /// <summary>People on pairs of x and z, who watch the middle of the scene.</summary>
    public CallScene Onlookers(params ReadOnlySpan<float> spots)
    {
        foreach (var spot in Outlines.Of(spots))
            Put(
                Civilians.Anybody(++_people).Doing(Reactions[_people % Reactions.Length]),
                spot.X,
                spot.Y,
                (-spot).AtHeight(0f).Heading()
            );
        return this;
    }

    /// <summary>People to be saved, on pairs of x and z. Every third is hurt.</summary>
    public CallScene Survivors(params ReadOnlySpan<float> spots)
    {
        _survivors ??= Root.AddChild("Survivors");
        foreach (var spot in Outlines.Of(spots))
        {
            var cast = ++_people % 3 == 0 ? SurvivorCast.InjuredNames : SurvivorCast.Names;
            _survivors.AddChild(cast[_people % cast.Count], spot.AtHeight(0f));
        }
        return this;
    }

    /// <summary>A hydrant of the scene's own, for where the island may have none within reach.</summary>
    public CallScene Hydrant(float x, float z)
    {
        _hydrant = Root.AddChild("hoseagent_hydrant", new(x, 0.6f, z));
        return Put(StreetProps.Hydrant, x, z);
    }

    /// <summary>Finishes a scene that fits any yard.</summary>
    public SceneObject InAYard() =>
        Hydrant(11f, 7f)
            .Scatter(YardProps.TrafficCone, null, -5, 7.5f, -1, 7.8f, 3, 7.4f)
            .OnFoot(Vectors.Up * 1.5f, 21f);

    /// <summary>Finishes a scene that is fought on foot, which the fly-by shows from so far away.</summary>
    public SceneObject OnFoot(Vector3 middle, float viewMetres)
    {
        Mark(middle, viewMetres, rise: 0.2f, smoke: 0.8f);
        return _kit.Script(
            new StopGangsterPrefab
            {
                MyFireAreas = _fires.AllInChildren<FireArea>(),
                Beacon = _kit.Put(Markers.Beacon(3f), middle.X, middle.Z + viewMetres / 2f),
                audioAlarm = _kit.Alarm(middle),
                Hydrant = _hydrant,
                MySurvivorsTransforms = _survivors,
                SafeZoneTransform = _survivors is null ? null : _kit.SafeZone(0f, viewMetres),
                SurvivorSafeZoneTrigger = SafeMetres * SafeMetres,
            }
        );
    }

    /// <summary>Finishes a scene for the helicopter, whose every piece comes to rest on the uneven ground.</summary>
    public SceneObject InTheWild()
    {
        Root.Add(new Draped { Things = [.. Root.Children.Where(thing => thing != _fires), .. _fires.Children] });
        return FromTheAir();
    }

    /// <summary>Finishes a scene for the helicopter, and gives it the bucket.</summary>
    public SceneObject FromTheAir()
    {
        Mark(Vectors.Up * 4f, viewMetres: 70f, rise: 0.5f, smoke: 1.5f);
        _kit.Put(SlungRigs.WaterBall(), 0f, 0f, y: 30f).Name = "WaterBallContainer";
        return Root;
    }

    private CallScene Burn(SceneObject fire, Vector3 at)
    {
        _fires.AddChild(fire.At(at));
        return this;
    }

    private void Mark(Vector3 middle, float viewMetres, float rise, float smoke)
    {
        Root.AddChild(FireCallKind.TargetName, middle);
        Root.AddChild(
            FireCallKind.CameraName,
            middle + (Vectors.FromHeading(FlyByHeading) with { Y = rise }) * viewMetres
        );
        _kit.Smoke(middle.X, middle.Y + 10f * smoke, middle.Z - 3f, smoke);
    }
}
