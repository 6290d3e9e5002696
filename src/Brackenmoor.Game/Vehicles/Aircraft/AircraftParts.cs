namespace Brackenmoor.Game.Vehicles.Aircraft;

/// <summary>The moving parts of an aircraft's model: control surfaces, propellers, gear, trail and spray.</summary>
public sealed class AircraftParts
{
    /// <summary>The gear animator's state, which runs from folded to extended.</summary>
    public const string GearState = "GearOn";
    public const string GearSpeed = "SpeedGear";

    private const float SurfaceRate = 6f;

    // Degrees a second.
    private const float BlurSpin = -1800f;
    private const float StarterSpin = 1800f;
    private const float PoweredSpin = 3300f;
    private const float IdleShare = 0.1f;

    private const float LeastSpraySpeed01 = 0.05f;
    private const float LeastSprayRate = 25f;
    private const float FullSprayRate = 50f;
    private const float FullSprayTilt = -35f;

    // Shares of the way a second by which a held model comes level in the air, and settles on the ground.
    private const float LevellingInAir = 0.4f;
    private const float SettlingOnGround = 10f;

    private bool _isBlurred;
    private bool _isTrailing;
    private float _mainTransformYrot;

    public SceneObject[] ModelePitch { get; init; } = [];
    public SceneObject[] ModeleRollL { get; init; } = [];
    public SceneObject[] ModeleRollR { get; init; } = [];
    public SceneObject[] ModeleRudder { get; init; } = [];
    public SceneObject? ModeleWheelF { get; init; }

    /// <summary>The propellers, and the blurred discs that take their place while the engine runs.</summary>
    public SceneObject[] ModeleHelice { get; init; } = [];
    public SceneObject[] ModeleHeliceFast { get; init; } = [];

    /// <summary>The throw of the control surfaces in degrees.</summary>
    public float MODELE_MAXANGLE { get; init; } = 30f;

    /// <summary>-1 reverses the elevators and ailerons.</summary>
    public int inversePitch { get; init; } = 1;
    public Animator? AnimGear { get; init; }
    public Emitter[] WaterRLR { get; init; } = [];

    /// <summary>
    /// Whether the model is held level in the air and at <see cref="HorizontalAngle"/> elsewhere, as a tail-dragger's
    /// is, whose body rests level on its wheels while its model sits back on its tail.
    /// </summary>
    public bool FixHorizontalAngle { get; init; }

    /// <summary>The model's pitch in degrees on the ground or the water; below 0 the nose is up.</summary>
    public float HorizontalAngle { get; init; } = -10f;

    /// <summary>The model that is held, when <see cref="FixHorizontalAngle"/> is set.</summary>
    public SceneObject? MainModel { get; init; }

    /// <summary>The wing-tip trails, which live beside the aircraft so that they can be left behind.</summary>
    public required SceneObject TrailerAutonome { get; init; }

    /// <summary>What the trails follow.</summary>
    public required SceneObject TrailerEffect { get; init; }

    /// <summary>Remembers the heading of the held model, which it keeps.</summary>
    public void Prepare()
    {
        if (FixHorizontalAngle && MainModel is not null)
            _mainTransformYrot = MainModel.LocalEuler.Y;
    }

    public void SetFastProp(bool yes)
    {
        _isBlurred = yes && ModeleHeliceFast.Length > 0;
        foreach (var propeller in ModeleHelice)
            propeller.SetActive(!_isBlurred);
        foreach (var disc in ModeleHeliceFast)
            disc.SetActive(_isBlurred);
    }

    public void MoveGear(bool isDown)
    {
        AnimGear?.SetFloat(GearSpeed, isDown ? 1f : -1f);
        AnimGear?.Play(GearState, AnimGear.StateName() == GearState ? Maths.Clamp01(AnimGear.Progress()) : 1f);
    }

    public void SetTrailing(bool yes)
    {
        _isTrailing = yes;
        FollowWithTrail();
        if (yes)
            TrailerAutonome.SetActive(true);
    }

    public void HideTrail()
    {
        _isTrailing = false;
        TrailerAutonome.SetActive(false);
    }

    public void FollowWithTrail()
    {
        if (_isTrailing)
            TrailerAutonome.SetPose(TrailerEffect.DrawPosition, TrailerEffect.Rotation);
    }

    public void SetSpraying(bool yes)
    {
        foreach (var spray in WaterRLR)
            (spray.IsEmitting, spray.Rate) = (yes, 0f);
    }

    public void SetSpray(float speed01)
    {
        foreach (var spray in WaterRLR)
        {
            spray.Rate = speed01 < LeastSpraySpeed01 ? 0f : MathF.Max(FullSprayRate * speed01, LeastSprayRate);
            spray.Owner.LocalEuler = spray.Owner.LocalEuler with { X = FullSprayTilt * speed01 };
        }
    }

    /// <summary>A frame's movement of the control surfaces and propellers.</summary>
    public void Animate(AircraftPhysics aircraft)
    {
        var (pitch, roll) = (aircraft.Pitch * MODELE_MAXANGLE, aircraft.Roll * MODELE_MAXANGLE);
        Deflect(ModelePitch, Vectors.Right, pitch * inversePitch);
        Deflect(ModeleRollL, Vectors.Right, roll * inversePitch);
        Deflect(ModeleRollR, Vectors.Right, -roll * inversePitch);
        Deflect(ModeleRudder, Vectors.Up, -roll);
        if (ModeleWheelF is not null)
            Deflect([ModeleWheelF], Vectors.Up, roll);
        if (!aircraft.DisableThrust)
            SpinPropellers(aircraft.currentThrustCmd, aircraft.MyEngine.currentStarting);
        if (FixHorizontalAngle && MainModel is not null)
            HoldLevel(MainModel, aircraft.Status == AircraftPhysics.StatusEnum.Fly);
    }

    private void HoldLevel(SceneObject model, bool isFlying)
    {
        var (goal, rate) = isFlying ? (0f, LevellingInAir) : (HorizontalAngle, SettlingOnGround);
        var pitch = Maths.LerpAngle(model.LocalEuler.X, goal, rate * Clock.Delta);
        model.LocalEuler = new(pitch, _mainTransformYrot, 0f);
    }

    private static void Deflect(ReadOnlySpan<SceneObject> surfaces, Vector3 hinge, float degrees)
    {
        var (goal, share) = (Rotations.About(hinge, degrees), Maths.Decay(SurfaceRate, Clock.Delta));
        foreach (var surface in surfaces)
            surface.LocalRotation = Rotations.Slerp(surface.LocalRotation, goal, share);
    }

    private void SpinPropellers(float thrust, float spool)
    {
        var power = MathF.Abs(thrust);
        var spin = _isBlurred ? BlurSpin * (power + IdleShare) : MathF.Max(StarterSpin * spool, PoweredSpin * power);
        var turn = Rotations.About(Vectors.Forward, spin * Maths.Sign(thrust) * Clock.Delta);
        foreach (var propeller in _isBlurred ? ModeleHeliceFast : ModeleHelice)
            propeller.LocalRotation = Quaternion.Normalize(propeller.LocalRotation * turn);
    }
}
