/*
 * Keeps a list of lamps and, in each frame, scales the visible ones by their distance and turns
 * them to the camera. Lamps come from its own array at the start and from each RunwayLightInjector
 * through Instance. Work begins once the delay has run out and enough lamps are listed.
 */
namespace Brackenmoor.Game.World.Streaming;

/// <summary>Turns every runway lamp in view to the camera and enlarges it with distance.</summary>
public sealed class RunwayLightManager : DistanceScaler
{
    /// <summary>
    /// The position is read once, at registration, so a lamp that moves later is still measured
    /// from its old place.
    /// </summary>
    private readonly List<(SceneObject Light, Renderer Renderer, Vector3 Position)> _lights = [];
    private float _delay;

    public static RunwayLightManager? Instance { get; private set; }

    public float StartDelay { get; init; }

    /// <summary>Nothing happens until this many lights are registered.</summary>
    public int RunwayLightNumberToOperate { get; init; }

    /// <summary>The lights that are there from the start.</summary>
    public SceneObject[] RunwayLightTransforms { get; init; } = [];
    public int registeredRunwayLightNumber => _lights.Count;

    public void AddRunwayLight(SceneObject t) => _lights.Add((t, t.Require<Renderer>(), t.Position));

    public void ClearLigths() => _lights.Clear();

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnStarted()
    {
        _delay = StartDelay;
        Array.ForEach(RunwayLightTransforms, AddRunwayLight);
    }

    protected override void OnFrame()
    {
        if (_delay > 0f)
        {
            _delay -= Clock.Delta;
            return;
        }
        if (_lights.Count < RunwayLightNumberToOperate)
            return;
        var camera = Config.MyCameraTransform.Position;
        foreach (var (light, renderer, position) in _lights)
        {
            if (!renderer.IsVisible)
                continue;
            // scaleVector is shared by the lamps, so an axis that does not follow distance keeps
            // the value last written for any of them.
            Scale(light, position.DistanceTo(camera));
            light.LookAt(camera);
        }
    }
}
