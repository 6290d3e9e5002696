namespace Brackenmoor.Playtest.Pilots;

// Walking, round scenery and parked vehicles.
public sealed partial class Pilot
{
    private const float CornerMetres = 0.7f;
    private const float RunWithinDegrees = 40f;
    private const float HeadingToleranceDegrees = 4f;

    // Paths are searched on a fine grid, so a long walk is planned a stretch at a time.
    private const float StretchMetres = 45f;
    private const float ReplanSeconds = 3f;
    private const float SlowestWalkSpeed = 1.2f;
    private const float DodgeLookAheadMetres = 2.2f;

    private static readonly float[] DodgeDegrees = [0f, 25f, 50f, 75f, 100f, 130f];

    private float _dodgeSide = 1f;
    private bool _isDodging;

    /// <summary>Runs to a point, round whatever is in the way, and stops there.</summary>
    public Pilot WalkTo(Vector3 goal, float within = 1.5f) =>
        WalkTo(goal, () => Position.FlatDistanceTo(goal) <= within);

    /// <summary>Runs towards a point until something has happened.</summary>
    public Pilot WalkTo(Vector3 goal, Func<bool> isThere)
    {
        List<Vector3> corners = [];
        var nextPlan = 0f;
        var seconds = 20f + Position.DistanceTo(goal) / SlowestWalkSpeed;
        Until(
            isThere,
            seconds,
            $"to walk to {goal:0.0}",
            () =>
            {
                if (corners.Count > 0 && Position.FlatDistanceTo(corners[0]) < CornerMetres)
                    corners.RemoveAt(0);
                if (Clock.RealTime >= nextPlan)
                {
                    PathFinder.Find(Position, Vectors.MoveTowards(Position, goal, StretchMetres), corners);
                    corners.RemoveAll(corner => Position.FlatDistanceTo(corner) < CornerMetres);
                    nextPlan = Clock.RealTime + ReplanSeconds;
                }
                RunTowards(corners.Count > 0 ? corners[0] : goal);
            }
        );
        return ReleaseKeys().Pass(0.3f);
    }

    /// <summary>Turns on the spot towards a point.</summary>
    public Pilot Face(Vector3 point)
    {
        // The turn goes on for a moment after its key is let go.
        const float coastDegrees = 14f;
        Until(
            () => MathF.Abs(TurnTo(point)) < coastDegrees,
            6f,
            $"to face {point:0.0}",
            () => Correct(Key.A, Key.D, TurnTo(point), 0f)
        );
        return ReleaseKeys().Pass(0.3f);
    }

    /// <summary>Walks up to something until its context button shows.</summary>
    public Pilot WalkUpTo(InteractiveObject thing)
    {
        var interaction = Config.MyCharacter.interaction;
        var point = thing.interactionStartCollider.IfPresent()?.Owner ?? thing.Owner;
        return WalkTo(
            point.Position,
            () =>
                interaction.currentInteractiveObject == thing && interaction.availableInteractiveObjects.Contains(thing)
        );
    }

    private float TurnTo(Vector3 point) =>
        Maths.AngleBetween(Config.MyCharacter.Owner.Forward.Heading(), (point - Position).Heading());

    private void RunTowards(Vector3 point)
    {
        var turn = TurnTo(Position + WayRoundVehicles(point));
        Correct(Key.A, Key.D, turn, HeadingToleranceDegrees).Hold(Key.W, MathF.Abs(turn) < RunWithinDegrees);
    }

    // Paths only avoid scenery. The side is kept until the way is clear, or the walker would dither before a lorry.
    private Vector3 WayRoundVehicles(Vector3 point)
    {
        var heading = (point - Position).Heading();
        var reach = MathF.Min(DodgeLookAheadMetres, Position.FlatDistanceTo(point));
        var mask = Layers.Mask(Layers.PlayerVehicle, Layers.LooseProp);
        foreach (var degrees in DodgeDegrees)
        {
            var way = Vectors.FromHeading(heading + degrees * _dodgeSide);
            if (!Casts.Sphere(Position + Vectors.Up * 0.9f, 0.25f, way, reach, out var hit, mask))
            {
                _isDodging = degrees > 0f;
                return way;
            }
            if (!_isDodging)
                (_isDodging, _dodgeSide) = (
                    true,
                    Maths.Sign(Maths.AngleBetween(heading, (Position - hit.Collider.Bounds.Centre).Heading()))
                );
        }
        return Vectors.FromHeading(heading);
    }
}
