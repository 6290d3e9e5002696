namespace Brackenmoor.Framework.Driving;

/// <summary>Tells a driver where to aim and how fast to go, along a line of points on the ground.</summary>
public sealed class RouteGuide(IReadOnlyList<Vector3> points, bool loops = false)
{
    private const float PassingDistance = 2.5f;
    private const float PlanningDistance = 160f;

    // A kink between two long legs is driven as an arc of about this length.
    private const float LongestArc = 14f;
    private const float SlowestCorner = 4f;

    /// <summary>The index of the point being driven to. On a loop it counts on through the laps.</summary>
    public int Next { get; set; }

    public bool IsAtEnd => !loops && Next >= points.Count;

    public Vector3 this[int index] => points[loops ? index % points.Count : Math.Min(index, points.Count - 1)];

    /// <summary>Ticks off the points that a position has reached or left behind.</summary>
    public void Advance(Vector3 position)
    {
        for (var i = 0; i < points.Count && !IsAtEnd && HasPassed(position); i++)
            Next++;
    }

    /// <summary>The point so many metres on along the route.</summary>
    public Vector3 PointAhead(Vector3 position, float metres)
    {
        var from = Next == 0 ? position : Vectors.NearestOnSegment(position, this[Next - 1], this[Next]);
        for (var i = Next; i < Next + points.Count; from = this[i++])
        {
            var leg = from.FlatDistanceTo(this[i]);
            if (leg >= metres)
                return Vector3.Lerp(from, this[i], metres / leg);
            metres -= leg;
        }
        return from;
    }

    /// <summary>One over the radius of the arc, positive to the right, that takes a vehicle to the route ahead.</summary>
    public float CurvatureFor(SceneObject vehicle, float lookAhead)
    {
        var target = vehicle.DirectionToLocal(PointAhead(vehicle.Position, lookAhead) - vehicle.Position).Xz();
        return target.Y > 0f ? 2f * target.X / MathF.Max(target.LengthSquared(), 1f) : Maths.Sign(target.X);
    }

    /// <summary>The most metres a second from which the bends ahead, and the route's end, can still be made.</summary>
    public float SafeSpeed(Vector3 position, float cornering, float braking)
    {
        var (safeSquared, distance) = (float.MaxValue, position.FlatDistanceTo(this[Next]));
        for (var i = Next; distance < PlanningDistance && i < Next + points.Count; i++)
        {
            if (!loops && i >= points.Count - 1)
                return MathF.Sqrt(MathF.Min(safeSquared, 2f * braking * distance));
            var (arriving, leaving) = (
                (this[i] - (i == 0 ? position : this[i - 1])).Flat(),
                (this[i + 1] - this[i]).Flat()
            );
            var turn = MathF.Max(Vectors.Angle(arriving, leaving) * Maths.DegreesToRadians, 1e-4f);
            var arc = MathF.Min((arriving.Length() + leaving.Length()) / 2f, LongestArc);
            var cornerSquared = MathF.Max(cornering * arc / turn, SlowestCorner * SlowestCorner);
            safeSquared = MathF.Min(safeSquared, cornerSquared + 2f * braking * MathF.Max(distance - arc / 2f, 0f));
            distance += leaving.Length();
        }
        return MathF.Sqrt(safeSquared);
    }

    /// <summary>A point is behind once the position is beyond the line that halves its corner.</summary>
    private bool HasPassed(Vector3 position)
    {
        var point = this[Next];
        var arriving = Next == 0 ? default : (point - this[Next - 1]).Flat().Normalised();
        var onward = arriving + (this[Next + 1] - point).Flat().Normalised();
        return position.FlatDistanceTo(point) < PassingDistance || Vector3.Dot(position - point, onward) > 0f;
    }
}
