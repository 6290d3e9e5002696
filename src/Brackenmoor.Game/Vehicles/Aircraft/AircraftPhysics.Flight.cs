/*
 * Flies the aircraft one fixed step at a time while its status is Fly. Thrust comes first, because
 * it measures the speed from which the stall and the authority of the controls are read. Then the
 * easy model steers towards an attitude, or the full one turns at a rate, and both write the
 * rotation directly. The climb coefficient and the sink rate are stored late in the step, for the
 * next one to use. Positive X is nose down, and a bank to the right is negative Z.
 */
namespace Brackenmoor.Game.Vehicles.Aircraft;

// In the air: the thrust, and the easy and the full flight model.
public sealed partial class AircraftPhysics
{
    // The unit in which the stick and the stall push the aircraft up or down.
    private const float SinkAcceleration = 5f;
    private const float StickLift = 1.5f;
    private const float StallDipDegrees = 160f;
    private const float HardestGlidePull = -0.65f;
    private const float LevelDegrees = 0.01f;

    // The full model.
    private const float CommandSharePerStep = 0.05f;
    private const float LevellingSteps = 50f;
    private const float StallDipPerStep = 8f;
    private const float InvertedDipPerStep = 0.15f;
    private const float KnifeEdgeSlipPerStep = 0.25f;
    private const float BestTurnBank = 40f;
    private const float KnifeEdgeReach = 55f;
    private const float InvertedBank = 150f;
    private const float InvertedReach = 45f;
    private const float FullClimbDegrees = 80f;

    /// <summary>
    /// Rolling on a surface copies the raw stick into both commands, so the full model does not
    /// start from an old value at lift-off.
    /// </summary>
    private float _pitchCommand;
    private float _rollCommand;

    // As of the step before, because by the time that a wheel reports a touch its spring has broken the fall.
    private float _sinkRate;

    /// <summary>From -1 in a full climb to 1 in a full dive.</summary>
    public float COEF_ASCENSION { get; private set; }

    /// <summary>
    /// A goal of zero, as with the stick centred, halves the limit, so levelling is gentler than
    /// banking: from 24 degrees with the roll defaults, 24 / 30 = 0.8 is cut to 0.4 a step.
    /// </summary>
    private static float StepTowards(float angle, float goal, float steps, float most)
    {
        var limit = MathF.Abs(goal) < LevelDegrees ? most / 2f : most;
        return angle + Math.Clamp(Utils.DividedFollowAngleStep(angle, goal, steps), -limit, limit);
    }

    private void StepInAir()
    {
        PushThroughAir();
        Sounds.SetWind(MathF.Max(Pitch, MathF.Abs(Roll)));

        var stall = THRUST_DECROCHE_CURVE.Evaluate(Speed01);
        var authority = ALLCONTROL_SPEED_CURVE.Evaluate(Speed01);
        thisRigidbody.AddForce(-PhysicsWorld.Gravity, ForceKind.Acceleration);
        Sink(stall * TRHUST_FORCE_DECROCHE);
        if (EasyPitch)
            FlyEasy(stall, authority);
        else
            Fly(stall, authority);

        var dive = Utils.Angle180(Owner.Euler.X) / (EasyPitch ? PITCH_EZ_MAX : FullClimbDegrees);
        COEF_ASCENSION = Maths.Sign(dive) * COEF_ASCENSION_CURVE.Evaluate(MathF.Abs(dive));
        if (FrontWheel.IsGrounded && _flyWait <= 0f)
            TouchDown(FrontWheel.Hit.Collider);
        _sinkRate = -thisRigidbody.Velocity.Y;
    }

    private void PushThroughAir()
    {
        if (DisableThrust || !GetEngineOn() || Thrust < 0f)
            Thrust = 0f;
        FollowThrottle(Thrust);
        // After reversing on the surface the followed throttle can still be negative, and would
        // creep back in small steps; the clamp takes it to 0 at once.
        currentThrustCmd = Maths.Clamp01(currentThrustCmd);
        MeasureSpeed();

        // The push below is the same at any throttle, so this limit sets the speed. With the
        // defaults, a throttle of 0.4 in level flight asks for 26 * 0.4 = 10.4, and the floor of
        // 26 * 0.53 = 13.78 applies instead.
        var limit = MathF.Max(
            THRUST_MAXSPEED_REALMAX * currentThrustCmd + DELTASPEED_ASCENSION * COEF_ASCENSION,
            THRUST_MAXSPEED_REALMAX * THRUST_MINAIR_RATIOSPEED
        );
        thisRigidbody.AddForce(Owner.Forward * THRUST_FORCE, ForceKind.Acceleration);
        thisRigidbody.Velocity = thisRigidbody.Velocity.Limited(limit);
    }

    private void Sink(float amount) =>
        thisRigidbody.AddForce(Vectors.Down * (SinkAcceleration * amount), ForceKind.Acceleration);

    private void FlyEasy(float stall, float authority)
    {
        Sink(Pitch * PITCH_EZ_FORCE_SUP * authority * StickLift);
        if (!GetEngineOn())
            Pitch = MathF.Max(Pitch, HardestGlidePull);

        var attitude = Owner.Euler;
        var bankShare = MathF.Abs(Utils.Angle180(attitude.Z)) / ROLL_EZ_MAX;
        // With the defaults, a stall of 0.1 at full bank with the pitch stick centred gives 160 *
        // 0.1 - 6 = 10 degrees nose down.
        var goalPitch = StallDipDegrees * stall + PITCH_EZ_MAX * Pitch * authority - TURN_DECROCHE * bankShare;
        thisRigidbody.AddTorque(Owner.Up * (TURN_EZ_FORCE * Roll), ForceKind.Acceleration);
        Owner.Rotation = Rotations.FromEuler(
            StepTowards(attitude.X, goalPitch, PITCH_EZ_SPEED, PITCH_EZ_ATT),
            attitude.Y,
            StepTowards(attitude.Z, -Roll * ROLL_EZ_MAX * authority, ROLL_EZ_SPEED, ROLL_EZ_ATT)
        );
    }

    private void Fly(float stall, float authority)
    {
        _pitchCommand = Utils.LerpFollowMaxStep(_pitchCommand, Pitch, CommandSharePerStep, PITCH_HD_GOAL_ACC);
        _rollCommand = Utils.LerpFollowMaxStep(_rollCommand, Roll, CommandSharePerStep, ROLL_HD_GOAL_ACC);

        var bank = Utils.Angle180(Owner.Euler.Z);
        var (side, isUpright) = (Maths.Sign(bank), MathF.Abs(bank) <= 90f);
        var levelling =
            EasyRoll && Roll == 0f ? Utils.DividedFollowAngleStep(bank, isUpright ? 0f : 180f, LevellingSteps) : 0f;
        var slip = -KnifeEdgeSlipPerStep * side * Utils.AngleTarget01(bank, 90f * side, KnifeEdgeReach);
        // On its back, a positive turn about the aircraft's own right axis would raise the nose
        // from the ground, so the sign flips to keep a stall pulling it earthwards.
        var dip = StallDipPerStep * (isUpright ? stall : -stall);
        if (MathF.Abs(bank) > InvertedBank)
            dip -= InvertedDipPerStep * Utils.AngleTarget01(bank, 180f, InvertedReach);

        var pull = _pitchCommand * PITCH_HD_SPEED * PITCH_HD_BYSPEED_CURVE.Evaluate(Speed01) * authority;
        Owner.Rotation =
            Rotations.About(Owner.Right, pull + TURN_HD_FORCE_DECROCHE * dip)
            * Rotations.About(Owner.Forward, (levelling - _rollCommand * ROLL_HD_SPEED) * authority)
            * Rotations.About(Owner.Up, slip * TURN_HD_FORCE_DECROCHE)
            * Rotations.Yaw(TurnFromBank(bank, isUpright) * TURN_HD_SPEED)
            * Owner.Rotation;
    }

    /// <summary>The turn is strongest at the best bank, upright or inverted, with the stick a little off centre.</summary>
    private float TurnFromBank(float bank, bool isUpright)
    {
        var (side, stick) = (Maths.Sign(bank), MathF.Min(MathF.Abs(Roll), 1f));
        // Inverted, the bank is measured from 180: 140 becomes 40, its target, and -140 becomes
        // 320, the same angle as its target of -40.
        var closeness = Utils.AngleTarget01(isUpright ? bank : 180f - bank, BestTurnBank * side, BestTurnBank);
        // Upright at a bank of -40 with half stick, the strength is -(1.1 - 0.4) = -0.7 and the
        // side -1, so the result is 0.7, a turn to the right.
        var strength = (isUpright, IsCentred: stick == 0f) switch
        {
            (true, true) => -0.3f,
            (true, false) => -Maths.Clamp01(1.1f - 0.8f * stick),
            (false, true) => 0.25f,
            (false, false) => 0.65f - 0.4f * stick,
        };
        return closeness * side * strength;
    }
}
