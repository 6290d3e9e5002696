/*
 * Drives the aircraft along land or water in fixed steps, and hands it over to flight. Each step
 * first applies throttle and drag and measures the speed, on which parking, steering, sound and
 * take-off then depend. Take-off adds no lift: the nose is turned up, and once the front wheel
 * loses touch at sufficient speed the status becomes Fly. Gear requests and the brake squeal are
 * handled outside that step, but also go by the status.
 */
namespace Brackenmoor.Game.Vehicles.Aircraft;

// Rolling on land or water, taking off, and the landing gear.
public sealed partial class AircraftPhysics
{
    private const float ParkingBrakeFactor = 15f;
    private const float WalkingSpeed = 4f;
    private const float LoudestWheelRpm = 484f;
    private const float BrakeSquealSpeed01 = 0.4f;

    // Pulled at least this hard, the nose rises by a share of the full angle in each step.
    private const float RotationPull = -0.2f;
    private const float RotationDegrees = 10f;
    private const float RotationSharePerStep = 0.01f;

    // These divide the pitch that is left to make up.
    private const float QuickPitchSteps = 5f;
    private const float SlowPitchSteps = 15f;

    /// <summary>
    /// Eased from its own last value and not from the body's damping, which every change of status
    /// overwrites.
    /// </summary>
    private float _drag;
    private float _takeoffPitch;
    private bool _hasSoundedBrakes;

    /// <summary>Whether the landing gear folds.</summary>
    public bool hasAnimGear { get; set; } = true;
    public bool GearON { get; private set; } = true;

    public void GearOnOff(bool status)
    {
        var isFlying = Status == StatusEnum.Fly;
        // A request that changes nothing is refused with a sound on the surface, but ignored
        // silently in flight unless the aircraft is set to land on water.
        if (!hasAnimGear || hasWaterLanding || status == GearON)
        {
            if (hasWaterLanding || !isFlying)
                Config.MyAirplaneMaps.audioKO.Play();
        }
        else if (!status && !isFlying)
        {
            Config.MyAirplaneMaps.audioKO.Play();
            Config.MyControl.ctrlGears.SetState(true, fromPC: true);
        }
        else
        {
            MoveGear(status);
        }
    }

    private void MoveGear(bool isDown)
    {
        GearON = isDown;
        Sounds.PlayGear();
        Parts.MoveGear(isDown);

        // The main wheels too, or a belly landing would roll on for ever on wheels that are not there.
        foreach (var wheel in _wheels)
            wheel.Enabled = isDown;
    }

    private void StepOnSurface()
    {
        PushAlongSurface();
        ParkAtWalkingPace();
        FrontWheel.SteerAngle = Roll * GROUND_TURN_MAX * GROUND_TURN_CURVE.Evaluate(Speed01);
        if (Status == StatusEnum.Water)
        {
            Parts.SetSpray(Speed01);
            Sounds.SetWater(Speed01);
        }
        else
        {
            Sounds.SetWheels(Maths.Clamp01(FrontWheel.Rpm / LoudestWheelRpm));
        }
        RotateForTakeOff();
        (_pitchCommand, _rollCommand) = (Pitch, Roll);

        // Water is solid under an aircraft, and wheels raise no contacts.
        if (!hasWaterLanding && FrontWheel.IsGrounded && IsWater(FrontWheel.Hit.Collider))
            FailedWater();
    }

    private void PushAlongSurface()
    {
        if (DisableThrust || !GetEngineOn())
            Thrust = 0f;
        var drag =
            AutoHandBrake ? GROUND_BREAK_DRAG * ParkingBrakeFactor
            : Breaks ? GROUND_BREAK_DRAG
            : GROUND_DRAG;
        thisRigidbody.Damping = _drag = Maths.Lerp(_drag, drag, Clock.Delta);
        FollowThrottle(Thrust > 0f ? GROUND_THRUST_CURVE.Evaluate(Thrust) : Thrust);
        MeasureSpeed();

        var velocity = thisRigidbody.Velocity;
        // The direction of travel picks the limit, not the throttle, so an aircraft still rolling
        // forwards in reverse thrust is not cut to the backward speed.
        var limit = Vector3.Dot(velocity, Owner.Forward) >= 0f ? THRUST_MAXSPEED_REALMAX : THRUST_MAXSPEED_BACK;
        if (Speed > limit)
            thisRigidbody.Velocity = velocity.Limited(limit);
        else
            thisRigidbody.AddForce(Owner.Forward * (GROUND_THRUST_FORCE * currentThrustCmd), ForceKind.Acceleration);
    }

    private void ParkAtWalkingPace()
    {
        if (Config.PlayerControl != Config.PlayerControlEnum.Airplane)
            return;

        var isSlow = Speed <= WalkingSpeed;
        Config.MyManageDialog.GetInOutCarUI(isSlow ? ContextButton.GetOut : ContextButton.None);
        // Latched: letting go of the brakes or gaining speed does not clear it here. Above walking
        // pace the wheels get no torque, and the parking brake acts through drag alone.
        AutoHandBrake |= isSlow && Breaks;

        // Drag alone would let it creep down a slope.
        foreach (var wheel in _wheels)
            wheel.BrakeTorque = isSlow && AutoHandBrake ? thisRigidbody.Mass * wheel.Radius : 0f;
    }

    private void RotateForTakeOff()
    {
        var canFly = Speed >= GROUND_TAKEOFF_SPEED && _groundWait <= 0f && !DisableFly;
        var isPulling = canFly && Pitch <= RotationPull;
        // Full pitch takes 100 steps of pulling, and any break in it starts again from 0. After 50
        // steps the goal is -5 degrees; with the nose at -4, a fifth of the gap makes the turn
        // -0.2.
        _takeoffPitch = isPulling ? MathF.Min(_takeoffPitch + RotationSharePerStep, 1f) : 0f;
        var steps = isPulling || _groundWait > 0f ? QuickPitchSteps : SlowPitchSteps;
        var turn = Maths.AngleBetween(Owner.Euler.X, -RotationDegrees * _takeoffPitch) / steps;
        if (canFly && !FrontWheel.IsGrounded)
            SwitchFly();
        Owner.Rotation = Rotations.About(Owner.Right, turn) * Owner.Rotation;
    }

    /// <summary>
    /// One squeal at most for each hold of the brakes. The latch closes on the first braked frame
    /// on land even when too slow to sound, so speeding up with the brakes held stays silent.
    /// Brakes held since the air can still squeal at touch-down.
    /// </summary>
    private void SoundBrakes()
    {
        var isBraking = Breaks && Status == StatusEnum.Ground;
        if (isBraking && !_hasSoundedBrakes && Speed01 > BrakeSquealSpeed01)
            Sounds.myAudioBrake.Play();
        _hasSoundedBrakes = Breaks && (_hasSoundedBrakes || isBraking);
    }
}
