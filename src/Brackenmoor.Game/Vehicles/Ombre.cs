/*
 * Casts a ray down from the vehicle each frame, stores the hit and the kind of ground in the
 * vehicle, and places the marks from them. Probe must run first, since EnterSurface and the Show
 * methods read what it stored. EnterSurface acts only when the kind of ground changes, while the
 * Show methods run each frame. A crash takes precedence over shadow and splash. The marks are
 * optional, and one that is missing is skipped.
 */
namespace Brackenmoor.Game.Vehicles;

/// <summary>
/// A vehicle's ground probe. It tells the vehicle what is below and how far, and lays there whichever of a shadow with
/// its dust, a splash and a crash mark the vehicle has.
/// </summary>
public sealed class Ombre : Component
{
    private const float ProbeLift = 2f;
    private const float ProbeLength = 1000f;

    // Metres above the hit.
    private const float ShadowLift = 0.04f;
    private const float MarkLift = 0.1f;
    private const float SplashLift = 0.51f;

    private const float SplashLeadMetres = 25f;
    private const float IdleSplashRate = 50f;
    private const float FullSplashRate = 75f;
    private const float FullDustRate = 25f;
    private const float FullDustHeight = 5f;
    private const float NoDustHeight = 20f;
    private const float ShadowTiltRate = 10f;
    private const float CrashFadePerSecond = 0.4f;

    private Emitter? _dust;
    private Emitter? _splash;
    private Vector3 _shadowUp = Vectors.Up;

    /// <summary>Where the shadow and the splash are measured from; unless set, the vehicle itself.</summary>
    public SceneObject OmbreOrigin
    {
        get => field ?? Owner;
        init;
    }
    public SceneObject? OmbrePosition { get; init; }
    public SceneObject? WaterPosition { get; init; }
    public SceneObject? CrashPosition { get; init; }
    public int layerGroundMask { get; init; } =
        Layers.Mask(Layers.Water, Layers.Ground, Layers.MediumScenery, Layers.LargeScenery, Layers.HugeScenery);

    public VehiclePhysics MyVehicle => field ??= Owner.Require<VehiclePhysics>();
    public bool CrashedOnce { get; private set; }
    public float countCrash { get; private set; }
    public Config.GroundEnum onSurface { get; private set; }

    protected override void OnCreated()
    {
        _dust = OmbrePosition?.GetInChildren<Emitter>();
        _splash = WaterPosition?.GetInChildren<Emitter>();
        foreach (var mark in (SceneObject?[])[OmbrePosition, WaterPosition, CrashPosition])
        {
            // Moved out from under the vehicle, so that they do not move and tilt with it; from
            // here on their poses are set in world terms.
            mark?.SetParent(Owner.Parent);
            mark?.SetPose(default, Quaternion.Identity);
        }
        CrashPosition?.SetActive(false);
        EnterSurface(Config.GroundEnum.None);
    }

    protected override void OnFrame()
    {
        Probe();
        if (MyVehicle.GroundType != onSurface)
            EnterSurface(MyVehicle.GroundType);

        if (MyVehicle.IsCrashed)
            ShowCrash();
        else if (onSurface == Config.GroundEnum.Ground)
            ShowShadow();
        else if (onSurface == Config.GroundEnum.Water && MyVehicle.GetEngineOn())
            ShowSplash();
    }

    private void Probe()
    {
        var isHit = Casts.Ray(
            Owner.Position + Vectors.Up * ProbeLift,
            Vectors.Down,
            ProbeLength,
            out var hit,
            layerGroundMask,
            triggers: true
        );
        // The ray starts 2 metres above the vehicle, so that ground level with its origin is still
        // hit. Taking the 2 off again turns a ray of 12 into a distance of 10.
        MyVehicle.GroundHit = hit with { Distance = hit.Distance - ProbeLift };
        MyVehicle.GroundType =
            !isHit ? Config.GroundEnum.None
            : hit.Collider.Owner.Layer == Layers.Water ? Config.GroundEnum.Water
            : Config.GroundEnum.Ground;
    }

    private void EnterSurface(Config.GroundEnum surface)
    {
        onSurface = surface;
        _splash?.IsEmitting = surface == Config.GroundEnum.Water;
        _dust?.IsEmitting = surface == Config.GroundEnum.Ground;
        // Away from ground the shadow is parked at the origin instead of being switched off.
        if (surface != Config.GroundEnum.Ground)
            OmbrePosition?.Position = default;
    }

    private void ShowSplash()
    {
        // The splash runs ahead with speed: at a share of 0.4 it lies 10 metres in front and emits
        // at 60.
        WaterPosition?.Position = AboveHit(SplashLift) + Owner.Forward.Flat() * (SplashLeadMetres * MyVehicle.Speed01);
        _splash?.Rate = Maths.Lerp(IdleSplashRate, FullSplashRate, MyVehicle.Speed01);
    }

    private void ShowShadow()
    {
        _shadowUp = Vector3.Lerp(_shadowUp, MyVehicle.GroundHit.Normal, Maths.Decay(ShadowTiltRate, Clock.Delta));
        Lay(OmbrePosition, ShadowLift, _shadowUp);
        // The bounds are given high to low, so dust grows as the vehicle sinks: none at 20 metres,
        // 12.5 at 12.5 metres and the full 25 at 5.
        _dust?.Rate = MyVehicle.GetEngineOn()
            ? FullDustRate * Maths.InverseLerp(NoDustHeight, FullDustHeight, MyVehicle.GroundHit.Distance)
            : 0f;
    }

    private void ShowCrash()
    {
        // The marks are placed once, on the first crashed frame, and stay there even if the wreck
        // moves on.
        if (!CrashedOnce)
        {
            CrashedOnce = true;
            var isOnGround = onSurface == Config.GroundEnum.Ground;
            OmbrePosition?.SetActive(false);
            CrashPosition?.SetActive(isOnGround);
            Lay(CrashPosition, MarkLift, MyVehicle.GroundHit.Normal);
            WaterPosition?.Position = AboveHit(SplashLift);
            _splash?.IsEmitting = !isOnGround;
        }
        // Fades out in 2.5 seconds at 0.4 a second. The clamp is needed because countCrash goes on
        // growing past 1.
        _splash?.Rate = FullSplashRate * Maths.Clamp01(1f - countCrash);
        countCrash += CrashFadePerSecond * Clock.Delta;
    }

    private Vector3 AboveHit(float lift) => OmbreOrigin.Position + Vectors.Up * (lift - MyVehicle.GroundHit.Distance);

    /// <summary>
    /// The slope comes from the given up direction and only the heading from the vehicle, so its
    /// pitch and bank do not tip the mark.
    /// </summary>
    private void Lay(SceneObject? mark, float lift, Vector3 up) =>
        mark?.SetPose(AboveHit(lift), Rotations.FromTo(Vectors.Up, up) * Rotations.Yaw(OmbreOrigin.Euler.Y));
}
