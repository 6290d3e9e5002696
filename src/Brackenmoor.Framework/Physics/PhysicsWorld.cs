using Jitter2;

namespace Brackenmoor.Framework.Physics;

/// <summary>
/// Steps the simulation. We find the contacts, because the library knows no triggers, layers or height fields; the
/// library solves them, together with the joints.
/// </summary>
public static class PhysicsWorld
{
    public const float StandardGravity = 9.81f;

    internal const int Substeps = 2;

    private static readonly List<Body> Bodies = [];
    private static readonly List<Joint> Joints = [];

    public static Vector3 Gravity { get; set; } = -Vector3.UnitY * StandardGravity;

    internal static World Solver { get; private set; } = NewSolver();
    internal static ColliderTree Colliders { get; private set; } = new();
    internal static TouchBook Touches { get; private set; } = new();

    /// <summary>Advances every body, then delivers the contact and trigger callbacks.</summary>
    public static void Step(float seconds)
    {
        if (seconds <= 0f)
            return;

        Colliders.Refresh();
        foreach (var body in Bodies)
            body.BeginStep(seconds);
        foreach (var joint in Joints)
            joint.KeepConnected();

        Touches.Detect(Colliders, seconds);
        Solver.Step(seconds, multiThread: false);
        PublishPoses();
        Touches.Deliver();
    }

    public static void Reset()
    {
        Bodies.Clear();
        Joints.Clear();
        Solver.Dispose();
        Solver = NewSolver();
        Colliders = new();
        Touches = new();
        Gravity = -Vector3.UnitY * StandardGravity;
        LayerMatrix.Reset();
    }

    internal static void Add(Body body) => Bodies.Add(body);

    internal static void Remove(Body body) => Bodies.Remove(body);

    internal static void Add(Joint joint) => Joints.Add(joint);

    internal static void Remove(Joint joint) => Joints.Remove(joint);

    internal static void WakeAllBodies()
    {
        foreach (var body in Bodies)
            body.WakeColliders();
    }

    /// <summary>False, with a line in the log, for a value that would poison the simulation.</summary>
    internal static bool Accepts(Vector3 value, string what, Component culprit)
    {
        if (float.IsFinite(value.LengthSquared()))
            return true;
        Log.Error($"Refused a non-finite {what} for '{culprit.Owner?.Name}'.");
        return false;
    }

    private static void PublishPoses()
    {
        foreach (var body in Bodies)
            body.EndStep();

        // Moving a body drags along the bodies below it in the tree, such as a ragdoll's limbs: put those back.
        for (var disturbed = true; disturbed; )
        {
            disturbed = false;
            foreach (var body in Bodies)
                disturbed |= body.RestorePose();
        }
    }

    private static World NewSolver() =>
        new()
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (4, 2),
            AllowDeactivation = false,
            CcdRelaxationFactor = 1f,
        };
}
