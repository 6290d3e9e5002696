namespace Brackenmoor.Framework.Physics;

public sealed partial class Body
{
    // A kinematic body that moves again within this many steps is travelling; a lone jump is a teleport.
    private const int SteeringMemorySteps = 4;
    private const float FastestSteering = 300f;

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
        var (velocity, spin) = (Vector3.Zero, Vector3.Zero);
        if (HasBeenMoved)
        {
            ReadOwnerPose();
            var travel = (KnownCentre - (Vector3)Solved!.Position) / seconds;
            if (_stepsSinceSteered < SteeringMemorySteps && travel.Length() < FastestSteering)
                (velocity, spin) = (travel, TurnBetween(Solved.Orientation, _knownRotation) / seconds);
            else
                Teleport();
            _stepsSinceSteered = 0;
        }
        else if (_stepsSinceSteered < SteeringMemorySteps)
        {
            _stepsSinceSteered++;
        }
        else
        {
            return;
        }
        Solved!.Velocity = StepVelocity = velocity;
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
