/*
 * Simulates a motor boat by adding forces to its body in each fixed step. The input methods only
 * store thrust and steer; OnFixedStep first probes the surface below and works out velocity, Speed
 * and inWater, and the forces, the drag and the effects then use those values. InputChangeControl
 * starts and stops the player's boat, while StartAIPhysics starts a mission's. Both lead to
 * SetEngine, which keeps the motor's effects in line with engineOn.
 */
namespace Brackenmoor.Game.Vehicles.Boats;

/// <summary>A motor boat, the player's or a mission's: buoyancy, thrust, rudder and the drag of the water.</summary>
public sealed partial class BoatPhysics : VehiclePhysics
{
    /// <summary>
    /// How far below the origin the probe still finds something.
    /// </summary>
    private const float ProbeDepth = 10f;
    private const float BuoyancyPerKilogram = 9f;
    private const float RightingPerKilogram = 0.01f;
    private const float PitchRightingFactor = 10f;

    // Metres a second: below the first the rudder needs the propeller, below the second the boat turns on the spot.
    private const float SteerageSpeed = 1f;
    private const float PivotSpeed = 3f;
    private const float PivotRudder = 0.1f;
    private const float PivotThrustShare = 0.1f;
    private const float LoudestImpactSpeed = 20f;

    /// <summary>
    /// Decided once in OnCreated, by the absence of a BoatAI. Water contacts, the knocking sound
    /// and the offer to get out depend on it.
    /// </summary>
    private bool _isPlayers;

    public float enginePower { get; set; } = 2000f;
    public float steerPower { get; init; } = 200f;
    public float reverseThrust { get; init; } = 0.3f;
    public float maxVelocity { get; init; } = 30f;
    /// <summary>
    /// At zero, neither Propel nor Turn adds anything.
    /// </summary>
    public float currentMaxVelocity { get; private set; } = 30f;

    /// <summary>Multiplies the drag in water: sideways, vertical, forward.</summary>
    public Vector3 waterLinearDrag { get; init; } = new(4f, 10f, 1f);
    public Vector3 waterAngularDrag { get; init; } = new(2f);

    // The shares of the velocities that are lost in each step.
    public float dragCoef { get; init; } = 0.01f;
    /// <summary>
    /// Together with waterAngularDrag, this takes 0.1 of the pitch and roll rates in each step in
    /// water.
    /// </summary>
    public float dragCoefAngular { get; init; } = 0.05f;
    public float dragCoefAngularY { get; init; } = 0.07f;

    /// <summary>The boat floats while its origin is less than this above the surface.</summary>
    public float waterLine { get; init; }
    /// <summary>
    /// The probe starts this far above the origin, so that a surface above a sunken origin is still
    /// found, up to this height.
    /// </summary>
    public float rayOffset { get; init; } = 4f;
    public int layerMask { get; init; } =
        Layers.Mask(Layers.Water, Layers.Ground, Layers.MediumScenery, Layers.LargeScenery);

    /// <summary>Whether the helmsman's hands follow the wheel.</summary>
    public bool MoveHandWheel { get; init; } = true;

    public IReadOnlyList<SceneObject> NPCSeats { get; init; } = [];
    /// <summary>
    /// Made at the first read, with one flag for each seat. The array itself is handed out, so a
    /// caller's writes change which seats count as free.
    /// </summary>
    public bool[] NPCSeatsTakenStatus => field ??= new bool[totalSeats];
    public int totalSeats => NPCSeats.Count;

    public bool engineOn { get; private set; }
    public float thrust { get; private set; }
    public float absThrust => MathF.Abs(thrust);
    public float steer { get; set; }
    public bool inWater { get; private set; } = true;
    public bool isGroundedWater { get; private set; }

    /// <summary>The height of the origin above what the probe found; negative below the surface.</summary>
    public float groundDistance { get; private set; }

    /// <summary>In the boat's own axes.</summary>
    public Vector3 velocity { get; private set; }

    public Body thisRigidbody => field ??= Owner.Require<Body>();

    /// <summary>
    /// Full reverse is weaker than full ahead: an input of -1 becomes -0.3 by default.
    /// </summary>
    public void InputMotor(float force) => thrust = Maths.Clamp(force, -reverseThrust, 1f);

    /// <summary>
    /// Stored without a clamp, so the caller's range scales the rudder's torque, the hull's roll
    /// and the motor's angle.
    /// </summary>
    public void InputSteer(float force) => steer = force;

    public void InputReset() => thrust = steer = 0f;

    public void SetEngine(bool on)
    {
        engineOn = on;
        if (!on)
            thrust = 0f;
        RunMotorEffects(on);
    }

    public override void SetMaxSpeedInit() => SetMaxSpeed(maxVelocity);

    public override void SetMaxSpeed(float speed) => currentMaxVelocity = speed;

    public override void StopAll()
    {
        // SetEngine clears only the thrust, so the steer has to be reset here.
        InputReset();
        StopSprays();
        SetEngine(false);
    }

    /// <summary>Wakes a mission's boat.</summary>
    public void StartAIPhysics()
    {
        thisRigidbody.IsKinematic = false;
        StartSprays();
        SetEngine(true);
    }

    /// <summary>
    /// Kept apart from InputChangeControl, which skips it while a mission is being chosen.
    /// </summary>
    public void StartAfterLoadingMission()
    {
        SetEngine(true);
        Config.MyAirplaneMaps.audioSea.Play();
    }

    /// <summary>Reserves a seat by its index, even a taken one, or any free seat for a negative index; none if all are taken.</summary>
    public SceneObject? RequestFreeSeat(int spesificSeatNum)
    {
        // A negative index stands for any free seat; one of totalSeats or more throws at the
        // array.
        var seat = spesificSeatNum;
        if (seat < 0)
        {
            var free = Enumerable.Range(0, totalSeats).Where(index => !NPCSeatsTakenStatus[index]).ToArray();
            if (free.Length == 0)
            {
                Log.Warning("Seat index requested but all seats are full!");
                return null;
            }
            seat = Rng.Shared.Pick(free);
        }
        else if (NPCSeatsTakenStatus[seat])
        {
            Log.Warning("Seat index requested but spesific seat is full!");
        }
        NPCSeatsTakenStatus[seat] = true;
        return NPCSeats[seat];
    }

    public override void InputChangeControl(bool isActive)
    {
        Enabled = isActive;
        // A kinematic body does not respond to forces, so an idle boat stays where it was left.
        thisRigidbody.IsKinematic = !isActive;
        ActiveGetInCarCollider(!isActive);
        if (!isActive)
        {
            StopAll();

            // A boat that is only being created must not silence the one that the player is in.
            if (isDetached)
                Config.MyAirplaneMaps.audioSea.Stop();
            return;
        }

        Config.MyManageDialog.GetInOutCarUI(ContextButton.GetOut);
        DetachOnFirstEntry();
        StartSprays();
        if (!Config.MyAirplaneMaps.isChooseMission)
            StartAfterLoadingMission();
    }

    protected override void OnCreated()
    {
        // Must come first: InputChangeControl(false) stops emitters and a sound that are looked up
        // here.
        FindParts();
        _isPlayers = Owner.Get<BoatAI>() is null;
        if (_isPlayers)
            InputChangeControl(false);
        SetMaxSpeedInit();
    }

    protected override void OnFixedStep()
    {
        // The order matters: inWater needs the fresh groundDistance and GroundType, and each later
        // step reads inWater or Speed.
        Probe();
        velocity = Owner.DirectionToLocal(thisRigidbody.Velocity);
        Speed = MathF.Abs(velocity.Z);
        Speed01 = Maths.InverseLerp(0f, currentMaxVelocity, Speed);
        // Touching the water counts as floating even when the origin is above the water line, but
        // not while the probe finds ground.
        inWater = GroundType == Config.GroundEnum.Water && (groundDistance < waterLine || isGroundedWater);

        Propel();
        KeepAfloat();
        Turn();
        Drag();
        Animate();
    }

    protected override void OnFrame()
    {
        if (_isPlayers)
            OfferExitWhenSlow();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        // The first touch must also note the water, before the returns below that concern only the
        // sound.
        OnContactStayed(contact);
        if (
            !_isPlayers
            || contact.OtherObject.Layer is Layers.Water or Layers.GadgetReach
            || Config.Step != GamePhase.Playing
        )
            return;
        // One shared sound, which is left to finish, so a series of bumps does not restart it. A
        // hit at 10 m/s plays at volume 0.65.
        var knock = Config.MyAirplaneMaps.audioHitWood;
        if (knock.IsPlaying)
            return;
        knock.Volume = Maths.Lerp(0.3f, 1f, contact.RelativeVelocity.Length() / LoudestImpactSpeed);
        knock.Play();
    }

    protected override void OnContactStayed(in Contact contact) => NoteWaterContact(contact, isTouching: true);

    protected override void OnContactEnded(in Contact contact) => NoteWaterContact(contact, isTouching: false);

    private void NoteWaterContact(in Contact contact, bool isTouching)
    {
        // For a mission's boat isGroundedWater stays false, so only its height above the surface
        // decides whether it floats.
        if (_isPlayers && contact.OtherObject.Layer == Layers.Water)
            isGroundedWater = isTouching;
    }

    private void Probe()
    {
        var isHit = Casts.Ray(
            Owner.Position + Vectors.Up * rayOffset,
            Vectors.Down,
            rayOffset + ProbeDepth,
            out var hit,
            layerMask,
            triggers: true
        );
        // The hit is measured from the raised start: 3.5 m with an offset of 4 gives -0.5, half a
        // metre under. Without a hit the last distance is kept and the type becomes Water.
        if (isHit)
            groundDistance = hit.Distance - rayOffset;
        GroundType =
            isHit && hit.Collider.Owner.Layer != Layers.Water ? Config.GroundEnum.Ground : Config.GroundEnum.Water;
    }

    private void Propel()
    {
        // Slow and with the rudder over, the boat gets a tenth of its thrust, so that it turns
        // rather than runs ahead: 200 instead of 2000 at full power.
        var isPivoting = Speed < PivotSpeed && MathF.Abs(steer) > PivotRudder;
        if (inWater && Speed < currentMaxVelocity)
            thisRigidbody.AddLocalForce(
                Vectors.Forward * (thrust * enginePower * (isPivoting ? PivotThrustShare : 1f))
            );
    }

    private void KeepAfloat()
    {
        var mass = thisRigidbody.Mass;
        if (groundDistance < 0f)
        {
            // The lift grows with the square of 1 plus the depth, which is capped at a metre: 9
            // per kilogram at the surface, 20.25 at half a metre and 36 from one metre down.
            var depth = MathF.Min(-groundDistance, 1f) + 1f;
            thisRigidbody.AddForce(Vectors.Up * (mass * BuoyancyPerKilogram * depth * depth));
        }
        if (!inWater)
            return;
        var euler = Owner.LocalEuler;
        var tilt = new Vector3(Utils.Angle180(euler.X), 0f, Utils.Angle180(euler.Z));
        // Tilt times its own size squares it but keeps the sign, so small tilts are barely
        // corrected and large ones strongly. For 10 degrees the torque per kilogram is 1 in roll
        // and 10 in pitch.
        thisRigidbody.AddLocalTorque(
            -tilt * Vector3.Abs(tilt) * new Vector3(PitchRightingFactor, 0f, 1f) * (RightingPerKilogram * mass)
        );
    }

    private void Turn()
    {
        // Below steerage speed the torque scales with the signed thrust: without thrust the boat
        // does not turn, and in reverse it turns the other way.
        if (currentMaxVelocity > 0f)
            thisRigidbody.AddLocalTorque(Vectors.Up * (steer * steerPower * (Speed > SteerageSpeed ? 1f : thrust)));
    }

    private void Drag()
    {
        // These are shares for each step, not each second, so another step length changes the
        // drag. Each product must stay below 1, or the motion stops or reverses; vertically in
        // water it is 0.1 by default.
        var linear = (inWater ? waterLinearDrag : Vector3.One) * dragCoef;
        var angular =
            (inWater ? waterAngularDrag : Vector3.One)
            * new Vector3(dragCoefAngular, dragCoefAngularY, dragCoefAngular);
        thisRigidbody.Velocity = Owner.DirectionToWorld(velocity * (Vector3.One - linear));
        thisRigidbody.AngularVelocity = Owner.DirectionToWorld(
            Owner.DirectionToLocal(thisRigidbody.AngularVelocity) * (Vector3.One - angular)
        );
    }
}
