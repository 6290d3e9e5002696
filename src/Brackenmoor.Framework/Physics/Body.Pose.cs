namespace Brackenmoor.Framework.Physics;

// Handing the pose to the solver before a step, and taking it back afterwards.
public sealed partial class Body
{
    // A kinematic body that moves again within this many steps is travelling; a lone jump is a teleport.
    private const int SteeringMemorySteps = 10;
    private const float FastestSteering = 300f;

    // Moves made once a frame reach the steps unevenly. Taken whole, they would whip a cable about.
    private const float JointedEasing = 0.4f;

    private Vector3 _knownPosition;
    private Quaternion _knownRotation = Quaternion.Identity;
    private int _knownPoseVersion;
    private int _stepsSinceSteered = SteeringMemorySteps;

    /// <summary>The velocity with which the body enters the current step, before any contact.</summary>
    internal Vector3 StepVelocity { get; private set; }

    private bool HasBeenMoved => Owner.PoseVersion != _knownPoseVersion;

    internal void BeginStep(float seconds)
    {
        RefreshMass();
        if (IsKinematic)
        {
            FollowOwner(seconds);
            return;
        }
        if (HasBeenMoved)
            Teleport();
        ApplyPushes(seconds);
        WakeColliders();
    }

    internal void EndStep()
    {
        if (IsKinematic)
            return;
        Quaternion rotation = Solved!.Orientation;
        var position = (Vector3)Solved.Position - Vector3.Transform(_centre, rotation);
        if (PhysicsWorld.Accepts(position, "simulated pose", this))
        {
            (_knownPosition, _knownRotation) = (position, rotation);
            WriteKnownPose();
            return;
        }
        WriteKnownPose();
        ApplyMotionType();
    }

    /// <summary>Undoes what a moving ancestor did to a dynamic body; true if there was something to undo.</summary>
    internal bool RestorePose()
    {
        if (IsKinematic || !HasBeenMoved)
            return false;
        WriteKnownPose();
        return true;
    }

    private void WriteKnownPose()
    {
        Owner.SetPose(_knownPosition, _knownRotation);
        _knownPoseVersion = Owner.PoseVersion;
    }

    private void ReadOwnerPose() =>
        (_knownPosition, _knownRotation, _knownPoseVersion) = (Owner.Position, Owner.Rotation, Owner.PoseVersion);

    private Vector3 KnownCentre => _knownPosition + Vector3.Transform(_centre, _knownRotation);

    private void Teleport()
    {
        ReadOwnerPose();
        Solved!.Position = KnownCentre;
        Solved.Orientation = _knownRotation;
    }

    private void FollowOwner(float seconds)
    {
        var wasTravelling = _stepsSinceSteered < SteeringMemorySteps;
        if (HasBeenMoved)
        {
            ReadOwnerPose();
            _stepsSinceSteered = 0;
        }
        else if (wasTravelling)
        {
            _stepsSinceSteered++;
        }
        else
        {
            return;
        }

        var rate = (Solved!.Constraints.Count > 0 ? JointedEasing : 1f) / seconds;
        var velocity = (KnownCentre - (Vector3)Solved.Position) * rate;
        var spin = TurnBetween(Solved.Orientation, _knownRotation) * rate;
        if (!wasTravelling || _stepsSinceSteered == SteeringMemorySteps || velocity.Length() > FastestSteering)
        {
            Teleport();
            velocity = spin = default;
        }
        Solved.Velocity = StepVelocity = velocity;
        Solved.AngularVelocity = spin;
    }

    /// <summary>The axis of the shortest turn from one rotation to another, as long as its angle in radians.</summary>
    private static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0f ? -1f : 1f);
        var sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis * (2f * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }
}
