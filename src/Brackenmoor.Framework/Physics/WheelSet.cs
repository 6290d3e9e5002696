namespace Brackenmoor.Framework.Physics;

/// <summary>
/// The wheels of one body. Their grip is worked out together, against the velocity that the body would end the step with,
/// so that a braked vehicle stands quite still on a slope and no tyre force overshoots.
/// </summary>
internal sealed class WheelSet(Body body)
{
    private const int Passes = 6;

    // The sideways slip, as a share of the rolling speed, at which a tyre reaches its full grip.
    private const float PeakSlip = 0.07f;
    private const float SteepestGround = 0.35f;
    private const float BumpStopRate = 8f;
    private const float FastestBumpStop = 1f;

    private readonly List<Wheel> _wheels = [];
    private Patch[] _patches = [];

    public void Add(Wheel wheel)
    {
        _wheels.Add(wheel);
        if (_patches.Length < _wheels.Count)
            _patches = new Patch[_wheels.Count];
    }

    public void Remove(Wheel wheel) => _wheels.Remove(wheel);

    public void Solve(ref Motion motion, float seconds)
    {
        var count = 0;
        foreach (var wheel in _wheels)
        {
            if (wheel.Probe(body) && Vector3.Dot(wheel.Hit.Normal, wheel.Owner.Up) > SteepestGround)
                _patches[count++] = Press(wheel, ref motion, seconds);
            else
                wheel.Freewheel(seconds);
        }

        var patches = _patches.AsSpan(0, count);
        for (var pass = 0; pass < Passes; pass++)
            foreach (ref var patch in patches)
                Grip(ref patch, ref motion, seconds);

        foreach (ref var patch in patches)
            patch.Wheel.Roll(patch.Along.Speed(motion), patch.Across.Speed(motion), seconds);
    }

    /// <summary>Applies the wheel's spring, and describes how its tyre lies on the ground.</summary>
    private Patch Press(Wheel wheel, ref Motion motion, float seconds)
    {
        var (normal, up) = (wheel.Hit.Normal, wheel.Owner.Up);
        var arm = wheel.Hit.Point - body.WorldCentreOfMass;
        var ground = wheel.Hit.Collider.Attached?.VelocityAt(wheel.Hit.Point) ?? Vector3.Zero;
        var tyreArm = arm - up * (Vector3.Dot(arm, up) * (1f - wheel.Leverage));
        var heading = Vector3.Transform(
            wheel.Owner.Forward,
            Quaternion.CreateFromAxisAngle(up, float.DegreesToRadians(wheel.SteerAngle))
        );
        var across = Vector3.Normalize(Vector3.Cross(normal, heading));
        var patch = new Patch
        {
            Wheel = wheel,
            Up = new(body, normal, arm, ground),
            Along = new(body, Vector3.Cross(across, normal), tyreArm, ground),
            Across = new(body, across, tyreArm, ground),
        };

        var rate = MathF.Tau * wheel.SpringRate;
        var rising = patch.Up.Speed(new(body.Velocity, body.AngularVelocity));
        var spring = rate * rate * MathF.Min(wheel.Compression, wheel.Travel) - 2f * wheel.DampingRatio * rate * rising;
        patch.Load = MathF.Max(0f, PhysicsWorld.StandardGravity + spring) * body.Mass / _wheels.Count * seconds;
        patch.Up.Push(ref motion, patch.Load);
        return patch;
    }

    private static void Grip(ref Patch patch, ref Motion motion, float seconds)
    {
        var wheel = patch.Wheel;
        if (wheel.Compression > wheel.Travel)
        {
            var lift = MathF.Min((wheel.Compression - wheel.Travel) * BumpStopRate, FastestBumpStop);
            patch.Up.Hold(ref motion, lift, patch.Load, float.MaxValue);
        }

        var traction = wheel.ForwardGrip * patch.Load;
        var drive = wheel.MotorTorque / wheel.Radius * seconds;
        var brake = MathF.Abs(wheel.BrakeTorque) / wheel.Radius * seconds;
        patch.Along.Hold(
            ref motion,
            0f,
            Math.Clamp(drive - brake, -traction, traction),
            Math.Clamp(drive + brake, -traction, traction)
        );

        var sideLimit = wheel.SideGrip * patch.Load;
        if (sideLimit > 0f)
            patch.Across.Hold(
                ref motion,
                0f,
                -sideLimit,
                sideLimit,
                PeakSlip * MathF.Abs(patch.Along.Speed(motion)) / sideLimit
            );
    }

    private struct Patch
    {
        public Wheel Wheel;
        public float Load;
        public Direction Up;
        public Direction Along;
        public Direction Across;
    }

    /// <summary>One direction in which the ground pushes on a tyre, and the impulse given along it so far.</summary>
    private struct Direction(Body body, Vector3 axis, Vector3 arm, Vector3 groundVelocity)
    {
        private readonly float _inverseMass = 1f / body.Mass;
        private readonly Vector3 _turn = body.DivideByInertia(Vector3.Cross(arm, axis));
        private float _impulse;

        public readonly float Speed(in Motion motion) => Vector3.Dot(motion.At(arm) - groundVelocity, axis);

        public void Push(ref Motion motion, float impulse)
        {
            _impulse += impulse;
            motion.Linear += axis * (impulse * _inverseMass);
            motion.Angular += _turn * impulse;
        }

        /// <summary>Pushes toward a speed, keeping the total impulse in bounds. Give is the speed let through per unit of it.</summary>
        public void Hold(ref Motion motion, float speed, float least, float most, float give = 0f)
        {
            var response = _inverseMass + Vector3.Dot(Vector3.Cross(_turn, arm), axis);
            var wanted = _impulse + (speed - Speed(motion) - give * _impulse) / (response + give);
            Push(ref motion, Math.Clamp(wanted, least, most) - _impulse);
        }
    }
}
