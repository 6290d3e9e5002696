/*
 * Takes the helicopter from a failure or a bail-out, through its dive, to the wreck. EngineFailure
 * and JumpOut start the dive with BeginDive, unless a scripted drop lets the helicopter fly on;
 * Dive is one step of the fall. FailedCrash and FailedWater tumble the body and end in Wreck,
 * which sets IsCrashed, sets off the explosion and kills a player who is still aboard. _freefall
 * grows from step to step and is zeroed when the engine is shut down.
 */
namespace Brackenmoor.Game.Vehicles.Helicopters;

// Engine failure, bailing out and crashing. None of them is ever undone.
public sealed partial class HelicopterPhysics
{
    private const string CrashText = "Your helicopter has crashed";
    private const string WaterCrashText = "Your helicopter has crashed in water";

    private const float SlowestDiveSpeed = 20f;
    private const float DiveSlowingRate = 0.08f;
    private const float DiveAngularDrag = 0.25f;
    private const float FirstFallAcceleration = 7f;
    private const float FallGrowthRate = 3f;
    private const float CrashBounceSpeed = 5f;

    // Angular impulses; those of the two crashes are for each kilogram.
    private const float FailureSpin = 500f;
    private const float BailOutSpin = 4000f;
    private const float DitchingSpin = 100f;
    private const float CrashSpin = 300f;

    // Metres from the helicopter at which the character is let go.
    private const float BailOutHeight = 2f;
    private const float DropDepth = 6f;
    private const float DropSide = 2.5f;
    private const float DropSoundNear = 10f;
    private const float DropSoundFar = 100f;

    private static readonly Vector3 PitchAndRoll = new(1f, 0f, 1f);

    private float _freefall;
    private float _diveSpeed;
    private Vector3 _diveHeading;

    public bool IsEngineFailure { get; private set; }
    public bool IsJumpingOut { get; private set; }

    /// <summary>What the character faces after bailing out; unless set, the way that the nose points.</summary>
    public SceneObject? JumpDirection { get; set; }

    /// <summary>A mission's scripted drop: the helicopter flies on after the character has jumped.</summary>
    public bool JumpDontCrash { get; set; }

    /// <summary>The most that the downward push of a fall grows by.</summary>
    public float ForceMaxFreefall { get; init; } = 15f;
    public required WaterSplash WatterSplash { get; init; }
    public required ExplodeAll ExplodeAircraft { get; init; }

    public void OnClickCrash(float force) => FailedCrash(force);

    public void Restart() => ExplodeAircraft.Restart();

    /// <summary>A mission's scripted failure, from which the helicopter dives.</summary>
    public void EngineFailure()
    {
        // Must run before the flag is set, since BeginDive takes the heading only while
        // IsEngineFailure is false.
        BeginDive(PitchAndRoll * FailureSpin, drag: 4f);
        IsEngineFailure = true;
    }

    public void JumpOut()
    {
        // From here on, touching anything but a character is a crash, but Wreck no longer kills
        // the player.
        IsJumpingOut = true;
        var exit = Entry!.FinalOutPos!;
        exit.Position = Owner.Position + Vectors.Up * BailOutHeight;
        // Measured from the point above the helicopter, even when a scripted drop then moves the
        // exit below it.
        exit.Forward = JumpDirection.Exists() ? JumpDirection.Position - exit.Position : Owner.Forward;
        if (!JumpDontCrash)
        {
            BeginDive(new(BailOutSpin), drag: 1.7f);
            return;
        }
        exit.Position = Owner.Position + Vectors.Down * DropDepth + Owner.Right * DropSide;
        (SoundPale.FullVolumeRange, SoundPale.Range) = (DropSoundNear, DropSoundFar);
    }

    private void BeginDive(Vector3 spin, float drag)
    {
        Tumble(spin, DiveAngularDrag);
        HelicopterRigid.Damping = drag;
        // A hovering helicopter still dives forward at 20.
        _diveSpeed = MathF.Max(SpeedForward, SlowestDiveSpeed);
        // A bail-out during a failure keeps the heading of the dive under way.
        if (!IsEngineFailure)
            _diveHeading = Owner.Forward.Flat();
    }

    private void Dive()
    {
        // From 20, about 1.6 is lost in the first second.
        _diveSpeed = Maths.Lerp(_diveSpeed, 0f, DiveSlowingRate * Step);
        // Imposes just the level speed; the vertical part is kept so that the fall can build up.
        HelicopterRigid.Velocity = (_diveHeading * _diveSpeed) with { Y = HelicopterRigid.Velocity.Y };
        Fall();
        if (EngineStatus != EngineStatusEnum.Engine_STOP)
            return;
        RunDown(AirStopRate);
        ModelProcess();
    }

    private void Fall()
    {
        // The push starts at 7 and gains 3 a second, so with the default limit it levels off at 22
        // after five seconds.
        _freefall = MathF.Min(_freefall + FallGrowthRate * Step, ForceMaxFreefall);
        Accelerate(Vectors.Down * (FirstFallAcceleration + _freefall));
    }

    private void Tumble(Vector3 spin, float angularDrag)
    {
        (HelicopterRigid.Frozen, HelicopterRigid.AngularDamping) = (FrozenAxes.None, angularDrag);
        HelicopterRigid.AddLocalTorque(spin * Utils.RandomSigns(), ForceKind.Impulse);
    }

    private void FailedWater()
    {
        if (IsCrashed)
            return;

        OpenWater();
        Tumble(PitchAndRoll * (DitchingSpin * HelicopterRigid.Mass), angularDrag: 2f);
        HelicopterRigid.Damping = 4f;
        WatterSplash.SetActive(true);
        Wreck(0f, WaterCrashText);
    }

    private void FailedCrash(float force)
    {
        // Several contacts can report the same crash; the first one counts and the rest do
        // nothing.
        if (IsCrashed)
            return;
        Tumble(PitchAndRoll * (CrashSpin * HelicopterRigid.Mass), angularDrag: 1f);
        HelicopterRigid.AddForce(Vectors.Up * CrashBounceSpeed, ForceKind.VelocityChange);
        Wreck(force, CrashText);
    }

    private void Wreck(float force, string explanation)
    {
        IsCrashed = true;
        StopAll();
        thisLights.DisableAll();
        ExplodeAircraft.Explode(force);
        // With nobody aboard to kill, the wreck is left to DisableAllDelayed after a pause.
        if (IsJumpingOut || !IsPiloted)
        {
            After(SleepDelaySeconds, DisableAllDelayed);
            return;
        }
        KillPlayer(force, explanation);
    }
}
