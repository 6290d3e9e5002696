namespace Brackenmoor.Game.Player.OnFoot;

// Walking and running, by the stick or to where an interaction leads.
public sealed partial class Character
{
    private const float StickDeadZone = 0.01f;
    private const float TurnShare = 0.8f;
    private const float StickDegreesPerSecond = 500f;
    private const float AirborneTurnShare = 0.4f;

    /// <summary>
    /// How fast the turn keys turn a standing figure, held down. A key has no angle to give as the stick has, so it
    /// turns at a rate that one can aim by.
    /// </summary>
    public const float KeyTurnDegreesPerSecond = 120f;
    private const float LedDrive = 0.4f;
    private const float StandingFriction = 1.5f;

    // A floor this close beneath the soles is followed downhill, rather than leapt off.
    private const float FootingMetres = 0.3f;
    private const float FootingRate = 10f;

    private Collider _capsule = null!;

    public float MAXSPEED_RUN { get; init; } = 0.9f;
    public float MAXSPEED_WALK { get; init; } = 0.3f;

    /// <summary>Metres a second for a drive of 1.</summary>
    public float CharacterSpeed { get; set; } = 1f;

    /// <summary>The share of the stick's angle that is turned in one step of the usual length.</summary>
    public float speedAngleTurn { get; init; } = 0.03f;

    /// <summary>The share of top speed that is lost in a fire.</summary>
    public float FireSlowRate { get; init; }
    public float directionMagnitudeFakeForAnimatorReductionRate { get; init; } = 0.5f;

    public bool isMove { get; private set; }
    public bool wantBackwardsWalk { get; private set; }
    public float currentAngle { get; private set; }

    /// <summary>The forward drive, negative when walking backwards.</summary>
    public float directionMagnitude { get; private set; }
    public float strafeMagnitude { get; private set; }

    /// <summary>Keeps the legs stepping while the character turns on the spot.</summary>
    public float directionMagnitudeFakeForAnimator { get; private set; }

    public Vector3 horizontalForward { get; set; }
    public Vector3 goalHorizontalForward { get; set; }
    public Vector3 moveTarget { get; set; }

    private void Walk(float dt)
    {
        if (canControl)
            FollowStick(dt);
        else if (followPhysics)
            WalkToTarget(dt);
        if (!followPhysics)
            return;

        var drive = (Owner.Forward * directionMagnitude + Owner.Right * strafeMagnitude).Flat() * CharacterSpeed;
        var isOnGround = Status == StatusEnum.Ground;
        body.Velocity = drive with
        {
            Y = isOnGround ? MathF.Min(body.Velocity.Y, FootingRise(drive)) : body.Velocity.Y,
        };

        // Grip holds a standing figure on a slope; a moving one would cling to walls with it.
        _capsule.Friction = isOnGround && drive == Vector3.Zero ? StandingFriction : 0f;
    }

    private void FollowStick(float dt)
    {
        isMove = true;
        if (Config.MyGunsManager.AimStatus == GunsManager.AimEnum.Aiming)
        {
            directionMagnitude = directionMagnitudeFakeForAnimator = Maths.Clamp(
                inputAxeY,
                -MAXSPEED_WALK,
                MAXSPEED_WALK
            );
            strafeMagnitude = Maths.Clamp(inputAxeX, -MAXSPEED_WALK, MAXSPEED_WALK);
            (horizontalForward, wantBackwardsWalk) = (Owner.Forward.Flat(), false);
            return;
        }

        var stick = new Vector2(TurnShare * inputAxeX, inputAxeY);
        var push = stick.Length();
        if (push > StickDeadZone)
            TurnWith(stick, dt);
        else
            currentAngle = Maths.MoveTowards(currentAngle, 0f, StickDegreesPerSecond * dt);
        if (inputKeyTurn != 0f)
            TurnByKeys(push > StickDeadZone ? horizontalForward : Owner.Forward.Flat(), dt);

        var top = (wantBackwardsWalk ? MAXSPEED_WALK : MAXSPEED_RUN) * (isTouchingFire ? 1f - FireSlowRate : 1f);
        var cornering = Config.MyControlSetting.SPEED_ATTENUATION_TURN.Evaluate(MathF.Abs(currentAngle));
        var drive = MathF.Min(MathF.Min(push * MathF.Abs(inputAxeY), top), cornering);
        var stepping = push + MathF.Abs(inputKeyTurn);
        directionMagnitudeFakeForAnimator = MathF.Min(stepping * directionMagnitudeFakeForAnimatorReductionRate, top);
        directionMagnitude = wantBackwardsWalk ? -drive : drive;
        strafeMagnitude = 0f;
    }

    private void TurnWith(Vector2 stick, float dt)
    {
        wantBackwardsWalk = stick.Y < 0f;
        var angle = Maths.Atan2Degrees(stick.X, MathF.Abs(stick.Y));
        currentAngle = Maths.MoveTowards(currentAngle, angle, StickDegreesPerSecond * dt);
        var share = speedAngleTurn * (Status == StatusEnum.Jumping ? AirborneTurnShare : 1f);
        horizontalForward = Rotations
            .Yaw(share * currentAngle * dt / Clock.DefaultFixedStep)
            .Apply(Owner.Forward.Flat());
    }

    private void TurnByKeys(Vector3 facing, float dt)
    {
        var degrees = KeyTurnDegreesPerSecond * inputKeyTurn * dt;
        horizontalForward = Rotations
            .Yaw(Status == StatusEnum.Jumping ? AirborneTurnShare * degrees : degrees)
            .Apply(facing);
    }

    private void WalkToTarget(float dt)
    {
        (directionMagnitude, strafeMagnitude, isMove, wantBackwardsWalk) = (LedDrive, 0f, true, false);
        goalHorizontalForward = (moveTarget - Owner.Position).Flat();
        var rate = interaction.haveToSmoothRotate;
        horizontalForward = Vectors.Lerp(horizontalForward, goalHorizontalForward, rate == 0f ? 1f : rate * dt);
    }

    /// <summary>The vertical speed that keeps the soles on the floor; unbounded where there is none.</summary>
    private float FootingRise(Vector3 drive) =>
        FindFloor(out var normal, out var gap)
            ? -Vector3.Dot(drive, normal) / normal.Y - gap * FootingRate
            : float.PositiveInfinity;

    private bool FindFloor(out Vector3 normal, out float gap)
    {
        const float SolesPlay = 0.06f;
        var from = Owner.Position + Vectors.Up * FootingMetres;
        var isHit = Casts.Ray(from, Vectors.Down, 2 * FootingMetres, out var floor, Layers.SolidWorldMask);
        (normal, gap) = (floor.Normal, MathF.Max(floor.Distance - FootingMetres - SolesPlay, 0f));
        return isHit && Utils.isHorizontale(normal);
    }
}
