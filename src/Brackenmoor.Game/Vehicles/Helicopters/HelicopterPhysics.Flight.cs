/*
 * Turns the pilot's inputs into accelerations, a turning torque and a tilt for the helicopter's
 * body, one fixed step at a time. ManageInput derives the h commands from the force inputs and
 * Measure reads the speeds the body has reached; LiftProcess, MoveProcess, StrafeProcess and
 * TiltProcess then work from both. Lift, turn, push and strafe each fade or stop near a speed
 * limit of their own. ManageInput runs before Measure, so the climb speed it tests is that of the
 * step before. TurbulanceProcess comes last, so the tilt it leaves is used by TiltProcess in the
 * next step.
 */
namespace Brackenmoor.Game.Vehicles.Helicopters;

// From the pilot's inputs to forces. Speeds are metres a second, turns radians a second and tilts degrees.
public sealed partial class HelicopterPhysics
{
    private const float TakeOffCollective = 0.15f;

    // With the collective released, the height is held from when the climb has slowed to this.
    private const float HoldingClimbSpeed = 4f;
    private const float HoldStiffness = 3f;

    // What top speed adds to a climb or a descent.
    private const float SpeedLift = 13f;
    private const float CoastingDrag = 1.2f;
    private const float DrivenDrag = 2f;
    private const float DrivenStick = 0.3f;
    private const float PushingStick = 0.1f;
    private const float PushRampRate = 160f;
    private const float FullRampSpeed = 25f;

    // The top speed that a full climb costs and a full descent gains.
    private const float ClimbSpeedCost = 5f;
    private const float DiveSpeedGain = 3f;
    private const float UsualTurnShare = 0.95f;
    private const float TurnFadeShare = 0.07f;
    private const float LeastTurnAuthority = 0.35f;
    private const float BankInputRate = 10f;

    private static readonly Vector3 TurbulenceRates = new(1.6f, 2.7f, 3.1f);

    /// <summary>
    /// Outlives the stick: it fades after release, so a new push soon afterwards starts from what
    /// is left.
    /// </summary>
    private float _forwardPush;
    private float _smoothedForward;
    private float _smoothedTurn;
    private Vector3 _turbulencePhases;

    // Roll in x and pitch in y, like the tilt.
    private Vector2 _turbulenceTilt;

    // Accelerations at full input.
    public float ALTITUDE_ACC { get; init; } = 30f;
    /// <summary>
    /// Follows the current top speed, not the initial one: 2.15 times 70 gives 150.5, and a lower
    /// limit weakens the push in proportion.
    /// </summary>
    public float FORWARD_ACC => AccelerationPerTopSpeed * FORWARD_MAXSPEED_CURRENT;
    public float TURN_ACC { get; init; } = 10f;

    /// <summary>Sideways, and also backwards.</summary>
    public float STRAFE_ACC { get; init; } = 30f;

    public float FORWARD_TILT_ACC { get; init; } = 16f;
    public float TURN_TILT_ACC { get; init; } = 30f;
    public float STRAFE_TILT_ACC { get; init; } = 15f;
    public float TURN_TILT_ACCSPEED { get; init; } = 1.4f;

    /// <summary>The extra vertical damping with the collective released.</summary>
    public float SimuleDragY { get; init; } = 0.5f;

    public float FORWARD_MAXSPEED { get; init; } = 70f;
    public float FORWARD_MAXSPEED_CURRENT { get; private set; }
    public float ALTITUDE_MAXSPEED { get; init; } = 30f;
    public float TURN_MAXSPEED { get; init; } = 0.66f;
    public float STRAFE_MAXSPEED { get; init; } = 14f;
    public float BACKWARD_MAXSPEED { get; init; } = 14f;

    // How quickly each command builds up (ACC) and dies away (ATT).
    public float FORWARD_INERTIE_ACC { get; init; } = 1.2f;
    public float FORWARD_INERTIE_ATT { get; init; } = 1.5f;
    public float TURN_INERTIE_ACC { get; init; } = 3f;
    public float TURN_INERTIE_ACCMAX { get; init; } = 0.6f;
    public float TURN_INERTIE_ATT { get; init; } = 3f;
    public float STRAFE_INERTIE_ACC { get; init; } = 3f;
    public float STRAFE_INERTIE_ATT { get; init; } = 3f;
    public float ALTITUDE_INERTIE_ACC { get; init; } = 1f;
    public float ALTITUDE_INERTIE_ATT { get; init; } = 3f;

    public float forceUp_turbulance { get; init; } = 0.6f;
    public float forceTurn_turbulance { get; init; } = 0.5f;

    public float SpeedForward { get; private set; }
    public float SpeedForward01 { get; private set; }
    public float SpeedTurn { get; private set; }
    public float SpeedStrafe { get; private set; }
    public float SpeedAltitude { get; private set; }

    // The commands, which follow the inputs with inertia.
    public float hMove { get; private set; }
    public float hStrafe { get; private set; }
    public float hAltitude { get; private set; }
    public float hTurn { get; private set; }

    /// <summary>Roll in x and pitch in y.</summary>
    public Vector2 hTilt { get; private set; }

    /// <summary>The height that is held while moving or turning.</summary>
    public float goalHeight { get; set; }

    /// <summary>
    /// A mission's factor replaces the usual 0.95 instead of multiplying it, and scales both the
    /// turn limit and the bank.
    /// </summary>
    private float TurnShare => MissionReduceTurn == 0f ? UsualTurnShare : MissionReduceTurn;

    // A dying command is not snapped to zero but rocks about it, which is what cancels the lift of speed in level flight.
    private static float Command(float value, float input, float rise, float decay)
    {
        // Grows at a pace set by the input while it is the smaller of the two in size, else
        // shrinks at a fixed pace. With a rise of 1 and a decay of 3, full input takes it from 0
        // to 1 in a second, and letting go brings it back in a third of one.
        var rate = MathF.Abs(value) < MathF.Abs(input) ? input * rise : -Maths.Sign(value) * decay;
        return Maths.Clamp(value + rate * Step, -1f, 1f);
    }

    private void Accelerate(Vector3 acceleration) => HelicopterRigid.AddForce(acceleration, ForceKind.Acceleration);

    private void ManageInput()
    {
        // One stage a call: an idling engine is first made ready and only a later call leaves the
        // ground, so the collective must be above 0.15 in more than one step.
        if (forceAltitude > TakeOffCollective && EngineStatus == EngineStatusEnum.Engine_IDLEGROUND)
            EngineStatus = EngineStatusEnum.Engine_READY;
        else if (forceAltitude > TakeOffCollective && EngineStatus == EngineStatusEnum.Engine_READY)
            statusGround(false);
        // The goal moves with the helicopter, up to a metre ahead of it by the command, until the
        // collective is released and the climb or fall is down to 4. From then on it stays put for
        // LiftProcess to hold.
        if (!IsOnGround && (MathF.Abs(SpeedAltitude) > HoldingClimbSpeed || forceAltitude != 0f))
            goalHeight = Owner.Position.Y + hAltitude;

        hMove = Command(hMove, IsOnGround ? 0f : forceForward, FORWARD_INERTIE_ACC, FORWARD_INERTIE_ATT);
        hStrafe = JumpDontCrash
            ? 0f
            : Command(hStrafe, IsOnGround ? 0f : forceStrafe, STRAFE_INERTIE_ACC, STRAFE_INERTIE_ATT);
        // Doubles the rise when the pilot reverses: from 0.5 with an input of -1, the command
        // moves at 2 a second instead of 1.
        var isReversing = Maths.Sign(hAltitude) != Maths.Sign(forceAltitude);
        hAltitude = Command(
            hAltitude,
            forceAltitude,
            ALTITUDE_INERTIE_ACC * (isReversing ? 2f : 1f),
            ALTITUDE_INERTIE_ATT
        );
    }

    private void Measure()
    {
        var velocity = HelicopterRigid.Velocity;
        SpeedAltitude = velocity.Y;
        SpeedForward = Vector3.Dot(velocity, Owner.Forward);
        // The factor of 1.1 brings the share to 1 early, at about 63.6 for a top speed of 70.
        SpeedForward01 = Maths.InverseLerp(0f, FORWARD_MAXSPEED_CURRENT, 1.1f * MathF.Abs(SpeedForward));
        SpeedTurn = HelicopterRigid.AngularVelocity.Y;
    }

    private void LiftProcess()
    {
        var lift = ALTITUDE_ACC * hAltitude + SpeedEngine + SpeedLift * SpeedForward01 * Maths.Sign(hAltitude);
        // Full up to 29 metres a second of climb or fall, then fading to nothing at 30.
        Accelerate(Owner.Up * (lift * Maths.Clamp01(ALTITUDE_MAXSPEED - MathF.Abs(SpeedAltitude))));
        if (forceAltitude == 0f && MathF.Abs(SpeedAltitude) > 1f)
            HelicopterRigid.Velocity *= new Vector3(1f, Maths.Lerp(1f, 0f, SimuleDragY * Step), 1f);
        // A spring towards goalHeight: 2 metres too low gives 6 metres a second squared upwards.
        // It acts only while there is a forward or a turn input.
        if (forceForward != 0f || forceRight != 0f)
            Accelerate(Owner.Up * ((goalHeight - Owner.Position.Y) * HoldStiffness));
    }

    private void MoveProcess()
    {
        HelicopterRigid.Damping = MathF.Abs(forceForward) < DrivenStick ? CoastingDrag : DrivenDrag;
        Turn();
        Push();
    }

    private void Turn()
    {
        hTurn =
            forceRight == 0f
                ? Maths.Lerp(hTurn, 0f, TURN_INERTIE_ATT * Step)
                : Utils.LerpFollowMaxStepFastSign(
                    hTurn,
                    forceRight,
                    TURN_INERTIE_ACC * Step,
                    0.8f * TURN_INERTIE_ACCMAX
                );
        _smoothedForward = Maths.Lerp(_smoothedForward, MathF.Abs(forceForward), Step);

        var atSpeed = Config.MyControlSetting.HELICOPTER_TURNATMAXSPEED.Evaluate(_smoothedForward);
        // With the stick centred the limit is 0, so no torque is added. At full stick, where the
        // curve gives 1, torque stops at 0.66 times 0.95, or 0.627 radians a second.
        if (MathF.Abs(SpeedTurn) >= TURN_MAXSPEED * MathF.Abs(forceRight) * atSpeed * TurnShare)
            return;
        // Full up to 93 percent of TURN_MAXSPEED, about 0.614, and gone at 0.66.
        var room = Maths.Clamp01((TURN_MAXSPEED - MathF.Abs(SpeedTurn)) / (TurnFadeShare * TURN_MAXSPEED));
        var authority = MathF.Max(1f - SpeedForward01, LeastTurnAuthority);
        HelicopterRigid.AddLocalTorque(Vectors.Up * (HelicopterRigid.Mass * TURN_ACC * room * hTurn * authority));
    }

    private void Push()
    {
        var ramp = Config.MyControlSetting.HELICOPTER_FORWARDSPEED.Evaluate(
            Maths.Clamp01(SpeedForward / FullRampSpeed)
        );
        // At full stick the goal is 150.5, which takes about 0.94 seconds to reach from zero where
        // the curve gives 1.
        _forwardPush =
            forceForward > PushingStick
                ? Maths.MoveTowards(_forwardPush, FORWARD_ACC * forceForward, ramp * PushRampRate * Step)
                : Maths.Lerp(_forwardPush, 0f, Step);

        // The collective is signed, so both cases subtract: from 70, a full climb leaves 65 and a
        // full descent gives 73.
        var topSpeed = FORWARD_MAXSPEED_CURRENT - forceAltitude * (forceAltitude > 0f ? ClimbSpeedCost : DiveSpeedGain);
        // The stick sets the speed up to which it pushes: at 0.2 with level collective that is 0.7
        // times 70, or 49. Full back, it pushes only below 35 forwards and until 14 backwards.
        if (
            SpeedForward > -BACKWARD_MAXSPEED * MathF.Abs(forceForward)
            && SpeedForward < MathF.Abs(forceForward + 0.5f) * topSpeed
        )
            Accelerate(Owner.Forward.Flat() * (hMove * (forceForward > 0f ? _forwardPush : STRAFE_ACC)));
    }

    private void StrafeProcess()
    {
        SpeedStrafe = Vector3.Dot(HelicopterRigid.Velocity, Owner.Right);
        Accelerate(Owner.Right * (hStrafe * STRAFE_ACC * Maths.Clamp01(STRAFE_MAXSPEED - MathF.Abs(SpeedStrafe))));
    }

    // Pitch and roll are frozen in the air, so the tilt is set directly.
    private void TiltProcess()
    {
        _smoothedTurn = Maths.Lerp(_smoothedTurn, forceRight, BankInputRate * Step);
        // A full turn alone banks 28.5 degrees; with full strafe the sum is 42.75, which the clamp
        // below cuts to 30.
        var roll = (STRAFE_TILT_ACC * hStrafe + TURN_TILT_ACC * _smoothedTurn) * TurnShare;
        hTilt = new(
            Maths.Lerp(hTilt.X, Maths.Clamp(roll, -TURN_TILT_ACC, TURN_TILT_ACC), 1.2f * TURN_TILT_ACCSPEED * Step),
            Maths.Lerp(hTilt.Y, FORWARD_TILT_ACC * hMove, TURN_TILT_ACCSPEED * Step)
        );
        // Turbulence is added here and kept out of hTilt, so that it does not build up in the
        // eased value. The yaw is passed through, since Turn's torque drives it.
        Owner.LocalEuler = new(hTilt.Y + _turbulenceTilt.Y, Owner.LocalEuler.Y, _turbulenceTilt.X - hTilt.X);
    }

    private void TurbulanceProcess()
    {
        _turbulencePhases = Oscillation.Advance(_turbulencePhases, TurbulenceRates * Step);
        // Each sum of two waves stays within 2 either way, so the bumps reach at most 1.2 metres a
        // second squared and the rocking 1 degree.
        var waves = Oscillation.Sines(_turbulencePhases);
        Accelerate(Vectors.Up * ((waves.X + waves.Z) * forceUp_turbulance));
        _turbulenceTilt = new Vector2(waves.X + waves.Y, waves.X + waves.Z) * forceTurn_turbulance;
    }
}
