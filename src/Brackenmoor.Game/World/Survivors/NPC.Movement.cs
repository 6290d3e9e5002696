namespace Brackenmoor.Game.World.Survivors;

// Walking, turning and sitting down.
public sealed partial class NPC
{
    private const float StandingSlack = 0.25f;

    private Vector3 _position;

    public enum Pace
    {
        Standing,
        Walking,
        Running,
    }

    public WalkingAgent? SelfAgent { get; init; }

    /// <summary>What turns towards the look target.</summary>
    public required SceneObject RotateTransform { get; init; }

    /// <summary>Whether to find a way with the agent, rather than slide straight there.</summary>
    public bool isUsingNav { get; set; }

    public float MoveSpeed_Walk { get; set; }
    public float MoveSpeed_Run { get; set; }
    public float MoveSpeedAcceleration { get; init; }

    /// <summary>The factor on the speed while in a fire.</summary>
    public float MoveSpeedReduction_OnFire { get; init; } = 1f;

    /// <summary>The squared distance from the destination beyond which the figure runs.</summary>
    public float RunTriggerDist { get; init; }

    /// <summary>The squared distance from the destination at which it stands.</summary>
    public float MoveTargetEndDistance { get; init; }

    /// <summary>Metres that this figure hangs back on top of that, so that followers form a file rather than a heap.</summary>
    public float HangBack { get; set; }
    public float LookSpeed { get; init; }

    /// <summary>The destination; the zero vector means none.</summary>
    public Vector3 MoveVector { get; set; }
    public SceneObject? FollowTarget { get; private set; }
    public SceneObject? lookAtTransform { get; private set; }
    public Pace movementHandle { get; private set; }
    public float moveSpeedCurrent { get; private set; }

    public void SetLookTarget(SceneObject? target) => lookAtTransform = target;

    public void SeatManager(
        bool isSeated,
        SceneObject seat,
        bool isParented,
        bool isGroundedSit = false,
        bool isEnableNavOnUnseat = false
    )
    {
        isSitting = isSeated;
        isUsingNav = isEnableNavOnUnseat && !isSeated;
        SelfAgent?.Enabled = isUsingNav;
        if (isSeated)
        {
            _secondsToChoice = 0f;
            Owner.Get<Collider>()?.DestroyNow();
            Owner.Get<Body>()?.DestroyNow();
            SwimFindObj?.SetActive(false);
        }
        if (isParented)
            Owner.SetParent(seat);
        Owner.SetPose(seat.Position, seat.Rotation);
        RotateTransform.Rotation = seat.Rotation;
    }

    private void PrepareToMove()
    {
        moveSpeedCurrent = MoveSpeed_Walk;
        if (SelfAgent is not { } agent)
            return;
        (agent.StoppingDistance, agent.Acceleration) = (MoveTargetEndDistance - 1f + HangBack, MoveSpeedAcceleration);
        agent.Speed = moveSpeedCurrent;
    }

    private void Move()
    {
        _position = Owner.Position;
        if (isSitting)
            return;
        if (FollowTarget.Exists())
            MoveVector = FollowTarget.Position;
        if (lookAtTransform.Exists())
            TurnTowards(lookAtTransform.Position - _position);
        if (MoveVector == Vector3.Zero)
        {
            movementHandle = Pace.Standing;
            return;
        }

        if (!isUsingNav)
            Owner.Position = Vectors.Lerp(_position, MoveVector, moveSpeedCurrent * Clock.Delta);
        ChoosePace();
        if (isUsingNav && SelfAgent is { IsLive: true } agent)
        {
            agent.SetDestination(MoveVector);
            agent.Speed = moveSpeedCurrent;
        }
    }

    private void TurnTowards(Vector3 direction)
    {
        if (direction.Flat() != Vector3.Zero)
            RotateTransform.Rotation = Rotations.Slerp(
                RotateTransform.Rotation,
                Rotations.Yaw(direction.Heading()),
                LookSpeed * Clock.Delta
            );
    }

    private void ChoosePace()
    {
        var gap = MathF.Max(0f, Owner.Position.DistanceTo(MoveVector) - HangBack);
        var squared = gap * gap;
        movementHandle =
            squared > RunTriggerDist ? Pace.Running
            : squared > MoveTargetEndDistance + StandingSlack ? Pace.Walking
            : Pace.Standing;
        if (movementHandle != Pace.Standing)
            moveSpeedCurrent =
                (movementHandle == Pace.Running ? MoveSpeed_Run : MoveSpeed_Walk)
                * (isTouchingFire ? MoveSpeedReduction_OnFire : 1f);
    }
}
