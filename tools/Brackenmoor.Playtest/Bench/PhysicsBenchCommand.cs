/*
 * Builds the same field of slabs and crates twice, once in a bare Jitter world and once on the
 * game's stage, and lets BenchTimer time a step of each. Slabs and Crates give both builds the
 * same positions, so the ratio printed at the end compares like with like. The rays are cast last,
 * into the game's stage as the timed steps have left it. ContactCount sits on the stage's crates
 * only and shows how much contact traffic the layer has delivered.
 */
using System.CommandLine;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Brackenmoor.Playtest.Bench;

/// <summary>Times a physics step through our layer against the same step in the bare solver, and the cost of a ray.</summary>
public static class PhysicsBenchCommand
{
    /// <summary>
    /// Slabs in a row, and rows: 100 × 100 makes the 10,000 static boxes. It is also the number of
    /// crates.
    /// </summary>
    private const int Side = 100;
    private const float Spacing = 4f;

    private static readonly Vector3 SlabSize = new(3f, 1f, 3f);

    /// <summary>
    /// The remainder gives the column and the whole quotient the row: slab 205 is at column 5, row
    /// 2, so at (20, 0, 8). Slabs 3 m wide at 4 m spacing leave gaps of 1 m.
    /// </summary>
    private static IEnumerable<Vector3> Slabs =>
        Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, 0f, i / Side) * Spacing);

    /// <summary>
    /// Ten rows of ten, each crate over every ninth slab: crate 23 is at (108, 1, 72), above column
    /// 27, row 18. A slab's top is at 0.5, so a 1 m box centred at height 1 starts just resting on
    /// it.
    /// </summary>
    private static IEnumerable<Vector3> Crates =>
        Enumerable.Range(0, Side).Select(i => new Vector3(i % 10 * 9 * Spacing, 1f, i / 10 * 9 * Spacing));

    public static Command Create()
    {
        var command = new Command(
            "bench-physics",
            "Times 10,000 static boxes and 100 awake bodies, in the bare solver and in the game's layer."
        );
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var bare = BareWorld();
        BuildStage();
        var random = new Rng(1);
        // BenchTimer counts the bytes allocated by the current thread, so work handed to other
        // threads would escape the count.
        var alone = BenchTimer.Time(() => bare.Step(Clock.DefaultFixedStep, multiThread: false));
        var layered = BenchTimer.Time(() => PhysicsWorld.Step(Clock.DefaultFixedStep));
        // Received also counts the warm-up rounds, so it is divided by all 10,500 repeats and not
        // just the timed ones.
        var contacts = ContactCount.Received / (double)BenchTimer.Repeats;
        // The time includes drawing the random origin and direction. Origins lie within the
        // field's 400 m square, 1 m above the slabs' tops.
        var ray = BenchTimer.Time(() =>
            Casts.Ray(
                new(random.Range(0f, Side * Spacing), 1.5f, random.Range(0f, Side * Spacing)),
                random.OnSphere(),
                3f,
                out _
            )
        );
        Console.WriteLine($"bare solver  {alone.Microseconds / 1000:0.000} ms a step, {alone.Bytes} bytes");
        Console.WriteLine(
            $"our layer    {layered.Microseconds / 1000:0.000} ms a step, {layered.Bytes} bytes ({layered.Microseconds / alone.Microseconds:0.00} times), {contacts:0} contacts a step"
        );
        Console.WriteLine($"a 3 m ray    {ray.Microseconds:0.00} microseconds, {ray.Bytes} bytes");
    }

    /// <summary>
    /// The caller owns the world and disposes of it. Deactivation is off so that the crates stay
    /// awake and every timed step has them to solve.
    /// </summary>
    private static World BareWorld()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            SolverIterations = (4, 2),
            AllowDeactivation = false,
        };
        foreach (
            var (position, size, motion) in Slabs
                .Select(at => (at, SlabSize, MotionType.Static))
                .Concat(Crates.Select(at => (at, Vector3.One, MotionType.Dynamic)))
        )
        {
            var body = world.CreateRigidBody();
            (body.Position, body.MotionType) = (position, motion);
            body.AddShape(new BoxShape(size));

            // With deactivation off, a static body never falls asleep by itself, and the solver would update every
            // one of them at every step: a cost that a world built with care does not pay.
            if (motion == MotionType.Static)
                world.ForceSleepIsland(body.Island);
        }
        return world;
    }

    private static void BuildStage()
    {
        // Clears whatever an earlier run left on the stage, which would otherwise be timed too.
        Engine.Reset();
        foreach (var position in Slabs)
            Stage.Spawn(new SceneObject("Slab").At(position).With(new BoxCollider { Size = SlabSize }));
        foreach (var position in Crates)
            Stage.Spawn(new SceneObject("Crate").At(position).With(new Body(), new BoxCollider(), new ContactCount()));
    }

    /// <summary>Receives the crates' contacts, so that the layer's time includes delivering them.</summary>
    private sealed class ContactCount : Component
    {
        /// <summary>
        /// Static, so that all the crates add to one total.
        /// </summary>
        public static int Received { get; set; }

        protected override void OnContactBegan(in Contact contact) => Received++;

        protected override void OnContactStayed(in Contact contact) => Received++;
    }
}
