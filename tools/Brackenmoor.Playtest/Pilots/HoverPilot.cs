namespace Brackenmoor.Playtest.Pilots;

/// <summary>Flies the player's helicopter with the eight keys, climbing over whatever stands in its way.</summary>
public sealed class HoverPilot(Pilot pilot, HelicopterPhysics helicopter, float lateness)
{
    private const float SlowestAverageSpeed = 8f;
    private const float ApproachHeight = 16f;

    // Nearer than this it no longer turns to face its goal, but slides there.
    private const float SlidingMetres = 22f;
    private const float SharpTurnDegrees = 30f;
    private const float LookAheadSeconds = 3f;
    private const float RotorRoom = 11f;

    // Left to itself, each motion runs on for about this many seconds' worth of its speed.
    private const float CoastSeconds = 1.2f;
    private const float ClimbSeconds = 0.7f;
    private const float SwingSeconds = 0.45f;

    private readonly Queue<(float Due, Vector4 Errors)> _reactions = new();

    /// <summary>The metres that it keeps above the ground, the trees and the roofs on its way.</summary>
    public float Clearance { get; init; } = 24f;

    private Vector3 Position => helicopter.Owner.Position;
    private Vector3 Velocity => helicopter.HelicopterRigid.Velocity;

    /// <summary>Starts the engine if need be, and climbs straight up. Does nothing in the air.</summary>
    public HoverPilot TakeOff(float height = ApproachHeight)
    {
        if (!helicopter.IsOnGround)
            return this;
        if (!helicopter.GetEngineOn())
            pilot.Press(Key.Z);
        var goal = Position + Vectors.Up * height;
        pilot.Until(
            () => Position.Y > goal.Y - 3f,
            20f + height / 4f,
            "the helicopter to take off",
            () => HeadFor(goal)
        );
        return this;
    }

    /// <summary>Flies to a point in the air and hovers there, taking off first if need be.</summary>
    public HoverPilot To(Vector3 goal, float within = 3f) =>
        To(goal, () => Position.DistanceTo(goal) <= within && Velocity.Length() < within);

    /// <summary>Heads for a point, and hovers there, until something has happened.</summary>
    public HoverPilot To(Vector3 goal, Func<bool> isThere, float patience = 45f)
    {
        TakeOff();
        var seconds = patience + Position.DistanceTo(goal) / SlowestAverageSpeed;
        pilot.Until(isThere, seconds, $"to fly to {goal:0}", () => HeadFor(goal));
        return LetGo();
    }

    /// <summary>Passes through points in turn without stopping.</summary>
    public HoverPilot Through(IEnumerable<Vector3> points, float within = 12f)
    {
        foreach (var point in points)
            To(point, () => Position.DistanceTo(point) <= within);
        return this;
    }

    /// <summary>Lowers the magnet onto a load, and lifts it clear.</summary>
    public HoverPilot PickUp(CanMagnet load)
    {
        var spot = load.Owner.Position;
        return To(spot + Vectors.Up * ApproachHeight, within: 1.5f)
            .To(spot + Vectors.Up * (SlungRigs.CableLength + 1f), () => load.isConnect)
            .To(spot + Vectors.Up * ApproachHeight);
    }

    /// <summary>Flies to above a point on the ground or on a roof, and comes down on it.</summary>
    public Pilot Land(Vector3 pad)
    {
        To(pad + Vectors.Up * ApproachHeight);
        pilot.Until(() => helicopter.IsOnGround, 30f, "the helicopter to land", () => HeadFor(pad + Vectors.Down * 2f));
        LetGo();
        return pilot.Expect(!helicopter.IsCrashed, "a landing and not a crash").Pass(1f);
    }

    /// <summary>One frame's work towards a point, for following something that moves.</summary>
    public void HeadFor(Vector3 goal, Vector3? facing = null)
    {
        pilot.Expect(!helicopter.IsCrashed, "the helicopter to stay whole");
        var isFar = Position.FlatDistanceTo(goal) > SlidingMetres;
        var turn = isFar || facing is not null ? TurnTo(isFar ? goal : facing!.Value) : 0f;
        var height = isFar ? MathF.Max(goal.Y, SafeHeightTowards(goal)) : goal.Y;

        // The commands have inertia too, so what they are about to add counts as speed.
        var toLocal = Rotations.Yaw(-helicopter.Owner.Euler.Y);
        var coming =
            toLocal.Apply(Velocity)
            + new Vector3(helicopter.hStrafe * 4f, helicopter.hAltitude * 4f, helicopter.hMove * 8f);
        var error =
            toLocal.Apply(goal with { Y = height } - Position)
            - coming * (new Vector3(CoastSeconds, ClimbSeconds, CoastSeconds) + new Vector3(lateness));
        if (isFar)
            error.X = 0f;
        if (isFar && (MathF.Abs(turn) > SharpTurnDegrees || SafeHeightTowards(goal) - Position.Y > Clearance * 0.6f))
            error.Z = 0f;
        React(new(error, turn - helicopter.SpeedTurn * Maths.RadiansToDegrees * (SwingSeconds + lateness)));
    }

    private float TurnTo(Vector3 point) => Maths.AngleBetween(helicopter.Owner.Euler.Y, (point - Position).Heading());

    private float SafeHeightTowards(Vector3 goal)
    {
        const float Sky = 700f;
        var way = (goal - Position).Flat();
        var reach = MathF.Min(way.Length() - SlidingMetres, 40f + helicopter.Speed * LookAheadSeconds);
        var highest = 0f;
        for (var ahead = 0f; ahead <= reach; ahead += RotorRoom)
        {
            var above = (Position + way.Normalised() * ahead) with { Y = Sky };
            if (Casts.Sphere(above, RotorRoom, Vectors.Down, Sky, out var hit, Layers.SolidWorldMask))
                highest = MathF.Max(highest, hit.Point.Y);
        }
        return highest + Clearance;
    }

    private void React(Vector4 errors)
    {
        _reactions.Enqueue((Clock.Time + lateness, errors));
        while (_reactions.TryPeek(out var next) && next.Due <= Clock.Time)
        {
            var seen = _reactions.Dequeue().Errors;
            var slack = 0.7f + 4f * lateness;
            pilot
                .Correct(Key.Left, Key.Right, seen.X, slack)
                .Correct(Key.Down, Key.Up, seen.Y, slack)
                .Correct(Key.S, Key.W, seen.Z, slack)
                .Correct(Key.A, Key.D, seen.W, 3f * slack);
        }
    }

    private HoverPilot LetGo()
    {
        _reactions.Clear();
        pilot.ReleaseKeys();
        return this;
    }
}
