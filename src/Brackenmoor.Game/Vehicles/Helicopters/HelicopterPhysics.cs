/*
 * Runs the helicopter from boarding to leaving and orders the work of each fixed step. A step
 * either stops at a crash, hands over to Dive, or goes through inputs, measurements, then Stand or
 * Fly, and ends by capping the velocity. InputChangeControl boards the pilot or shuts the
 * helicopter down, after which a delayed call puts it to sleep. The force inputs keep their values
 * between steps until an Input method or a reset changes them. IsOnGround decides which of the two
 * flight branches runs.
 */
namespace Brackenmoor.Game.Vehicles.Helicopters;

/// <summary>The player's helicopter: an arcade flight model, with its engine, its landings and its crashes.</summary>
public sealed partial class HelicopterPhysics : VehiclePhysics
{
    private const string StartHintKey = "tutostart_heli";
    private const float SleepDelaySeconds = 2.5f;
    private const float JumpOutHeight = 10f;
    private const float AccelerationPerTopSpeed = 2.15f;

    /// <summary>
    /// The body's own angular damping, read in OnCreated.
    /// </summary>
    private float _initAngularDrag;

    // The pilot's inputs, each from -1 to 1.
    public float forceAltitude { get; set; }
    public float forceForward { get; private set; }
    public float forceRight { get; private set; }
    public float forceStrafe { get; set; }

    // What a storm adds to the stick.
    public float tempestForward { get; set; }
    public float tempestRight { get; set; }

    public bool IsOnGround { get; private set; } = true;

    /// <summary>A mission's factor on the turn rate and the bank; 0 for none.</summary>
    public float MissionReduceTurn { get; set; }

    /// <summary>The hook under the belly, from which gadgets hang.</summary>
    public required SceneObject LadderPos { get; init; }

    /// <summary>What is so near in the inside views that it is drawn apart.</summary>
    public IReadOnlyList<SceneObject> ObjsUsedOnAntiZFight { get; init; } = [];
    public required LightsManager thisLights { get; init; }

    public Body HelicopterRigid => field ??= Owner.Require<Body>();

    /// <summary>The acceleration of gravity, which full power just balances.</summary>
    public static float baseGravity => -PhysicsWorld.Gravity.Y;

    private static float Step => Clock.FixedStep;
    private bool IsPiloted => Config.MyControl.MyVehicle == this;

    /// <summary>
    /// The storm is added at the moment of the call, so a new tempestForward has no effect until
    /// the next one.
    /// </summary>
    public void InputForward(float force) => forceForward = tempestForward + force;

    public void InputTurn(float force) => forceRight = tempestRight + force;

    public void InputThrust(float force) => forceAltitude = force;

    public void InputStrafe(float force) => forceStrafe = force;

    public void InputAction(bool on) => Config.MyControl.SetActionHeli(on);

    public void InputResetSoft()
    {
        InputResetSoftTurn();
        forceAltitude = 0f;
    }

    /// <summary>Zeroes every input but the collective.</summary>
    public void InputResetSoftTurn() => forceStrafe = forceRight = forceForward = tempestRight = tempestForward = 0f;

    public override void SetMaxSpeedInit() => SetMaxSpeed(FORWARD_MAXSPEED);

    /// <summary>
    /// Reaches further than the name: it also scales FORWARD_ACC and the speed shares, and caps the
    /// whole velocity at the end of each step.
    /// </summary>
    public override void SetMaxSpeed(float speed) => FORWARD_MAXSPEED_CURRENT = speed;

    public override void StopAll()
    {
        InputResetSoft();
        SoundPale.Stop();
        if (!IsCrashed)
            StartEngine(false);
        IsOnGround = true;
        foreach (var exhaust in ParticleSmoke)
            exhaust.Set(0f);
        SparksEffects.DesactiveSparks();
        SetFastProp(false);
    }

    public override void InputChangeControl(bool isActive)
    {
        if (isActive)
        {
            Board();
            return;
        }
        // With JumpDontCrash the engine and inputs are left as they are, so the helicopter flies
        // on without its pilot.
        if (!JumpDontCrash)
            StopAll();
        // A helicopter that was jumped from must stay awake to go on moving, so it gets neither
        // the collider nor the delayed sleep.
        if (IsJumpingOut)
            return;
        ActiveGetInCarCollider(true);
        After(SleepDelaySeconds, DisableAllDelayed);
    }

    protected override void OnCreated()
    {
        _initAngularDrag = HelicopterRigid.AngularDamping;
        goalHeight = Owner.Position.Y;
        WatterSplash.SetActive(false);
        // Needed before the first step, as the top speed is 0 until then and the velocity is
        // capped to it.
        SetMaxSpeedInit();
        EnableRotors(false);
        InputChangeControl(false);
    }

    protected override void OnFixedStep()
    {
        if (IsCrashed)
            return;
        // An engine failure dives whatever JumpDontCrash says; that flag only exempts a jump.
        if (IsJumpingOut && !JumpDontCrash || IsEngineFailure)
        {
            Dive();
            return;
        }
        if (IsPaleContact)
            SparksEffects.Owner.Position = _paleContactPos;
        ManageInput();
        Measure();
        if (IsOnGround)
            Stand();
        else
            Fly();
        ModelProcess();
        // Climb and strafe share this cap with forward flight: at a top speed of 50, going 40
        // forwards leaves 30 for climbing.
        HelicopterRigid.Velocity = HelicopterRigid.Velocity.Limited(FORWARD_MAXSPEED_CURRENT);
    }

    /// <summary>
    /// Adds a second gravity along the helicopter's own down, which keeps it pressed to the ground
    /// while the engine runs up.
    /// </summary>
    private void Stand()
    {
        Speed = Speed01 = 0f;
        RunEngineOnGround();
        HelicopterRigid.AddLocalForce(Vectors.Down * baseGravity, ForceKind.Acceleration);
    }

    private void Fly()
    {
        OfferButton(GroundHit.Distance > JumpOutHeight ? ContextButton.JumpOut : ContextButton.None);
        RunEngineInAir();
        // Between running and Engine_OFF there are states that get neither lift nor Fall.
        if (GetEngineOn())
            LiftProcess();
        else if (EngineStatus == EngineStatusEnum.Engine_OFF)
            Fall();
        MoveProcess();
        StrafeProcess();
        TiltProcess();
        Speed = HelicopterRigid.Velocity.Length();
        Speed01 = Maths.InverseLerp(0f, FORWARD_MAXSPEED_CURRENT, Speed);
        if (Speed < CRASH_MAXSPEED)
            TurbulanceProcess();
    }

    // After a scripted drop the helicopter flies on, and the buttons are the character's.
    private void OfferButton(ContextButton button)
    {
        if (IsPiloted)
            Config.MyManageDialog.GetInOutCarUI(button);
    }

    private void Board()
    {
        // Must come first: a pilot who returns within 2.5 seconds of leaving would otherwise have
        // the helicopter put to sleep under him.
        CancelCalls();
        SetAwake(true);
        ActiveGetInCarCollider(false);
        (MissionReduceTurn, JumpDirection, JumpDontCrash) = (0f, null, false);
        statusGround(true);
        OfferButton(ContextButton.GetOut);
        DetachOnFirstEntry();

        OfferStartHint(Config.MyControl.TutoStartHeli, StartHintKey);
    }

    private void DisableAllDelayed()
    {
        SetAwake(false);
        EnableRotors(false);
    }

    private void SetAwake(bool yes)
    {
        // The ground probe sleeps too, so GroundHit and GroundType keep their last values until
        // the next boarding.
        Enabled = Owner.Require<Ombre>().Enabled = yes;
        HelicopterRigid.IsKinematic = !yes;
    }
}
