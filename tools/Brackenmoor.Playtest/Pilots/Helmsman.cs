namespace Brackenmoor.Playtest.Pilots;

/// <summary>Steers the player's boat with the four keys. It goes straight from point to point, so give it clear water.</summary>
public sealed class Helmsman(Pilot pilot, BoatPhysics boat)
{
    private const float SlowestAverageSpeed = 3f;
    private const float AnticipationSeconds = 0.45f;
    private const float SharpTurnDegrees = 50f;
    private const float TurningSpeed = 7f;

    // Left to itself, a boat runs on for about this many seconds' worth of its speed.
    private const float CoastSeconds = 1.8f;

    private Vector3 Position => boat.Owner.Position;

    /// <summary>Sails until it is that near to a point, and stops.</summary>
    public Pilot To(Vector3 goal, float within = 8f) =>
        Leg(goal, () => Position.FlatDistanceTo(goal) <= within, slowsDown: true).Stop();

    /// <summary>Heads for a point until something has happened.</summary>
    public Helmsman To(Vector3 goal, Func<bool> isThere) => Leg(goal, isThere, slowsDown: false);

    /// <summary>Passes points in turn without slowing down.</summary>
    public Helmsman Through(IEnumerable<Vector3> points, float within = 15f)
    {
        foreach (var point in points)
            To(point, () => Position.FlatDistanceTo(point) <= within);
        return this;
    }

    public Pilot Stop() =>
        pilot
            .ReleaseKeys()
            .Until(() => boat.velocity.Z < 0.5f, 15f, "the boat to stop", () => pilot.Hold(Key.S))
            .ReleaseKeys()
            .Pass(1f);

    /// <summary>One frame's work toward a point, for following something that moves.</summary>
    public void HeadFor(Vector3 goal, float speed = float.MaxValue)
    {
        var turn = Maths.AngleBetween(boat.Owner.Forward.Heading(), (goal - Position).Heading());
        var swing = boat.thisRigidbody.AngularVelocity.Y * Maths.RadiansToDegrees * AnticipationSeconds;
        var wanted = MathF.Abs(turn) > SharpTurnDegrees ? MathF.Min(speed, TurningSpeed) : speed;
        pilot.Correct(Key.A, Key.D, turn - swing, 3f).Hold(Key.W, boat.Speed < wanted);
    }

    private Helmsman Leg(Vector3 goal, Func<bool> isThere, bool slowsDown)
    {
        var seconds = 30f + Position.FlatDistanceTo(goal) / SlowestAverageSpeed;
        pilot.Until(
            isThere,
            seconds,
            $"to sail to {goal:0}",
            () => HeadFor(goal, slowsDown ? Position.FlatDistanceTo(goal) / CoastSeconds : float.MaxValue)
        );
        return this;
    }
}
