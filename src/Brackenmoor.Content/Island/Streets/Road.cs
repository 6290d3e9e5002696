namespace Brackenmoor.Content.Island.Streets;

/// <summary>A two-way road between two nodes.</summary>
public sealed class Road
{
    private readonly float[] _distances;

    internal Road(RoadKind kind, RoadNode from, RoadNode to, Vector3[] points)
    {
        (Kind, From, To, Points) = (kind, from, to, points);
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + points[i].DistanceTo(points[i - 1]);
        from.Attach(this);
        to.Attach(this);
    }

    public RoadKind Kind { get; }
    public RoadNode From { get; }
    public RoadNode To { get; }

    /// <summary>Its middle line on the surface, from <see cref="From"/> to <see cref="To"/>.</summary>
    public IReadOnlyList<Vector3> Points { get; }
    public float Length => _distances[^1];
    public int LanesEachWay => Kind == RoadKind.Highway ? 2 : 1;

    public float Width =>
        Kind switch
        {
            RoadKind.Street => Town.StreetWidth,
            RoadKind.Highway => 20f,
            RoadKind.Track => 8f,
            _ => 10f,
        };

    /// <summary>How far to the right of the middle a lane runs; lane 0 is the innermost.</summary>
    public float LaneOffset(int lane = 0) => Width / 2 / LanesEachWay * (lane + 0.5f) * 0.92f;

    public RoadNode Other(RoadNode end) => end == From ? To : From;

    /// <summary>The point a distance along the road, and some way to the right of its middle.</summary>
    public Vector3 PointAt(float distance, float right = 0f)
    {
        var found = Array.BinarySearch(_distances, distance);
        var next = Math.Clamp(found >= 0 ? found : ~found, 1, _distances.Length - 1);
        var middle = Vectors.Lerp(
            Points[next - 1],
            Points[next],
            Maths.InverseLerp(_distances[next - 1], _distances[next], distance)
        );
        return right == 0f ? middle : middle + Vectors.FromHeading(HeadingAt(distance) + 90f) * right;
    }

    public float HeadingAt(float distance) => (PointAt(distance + 3f) - PointAt(distance - 3f)).Heading();

    /// <summary>How far along the road its nearest point to another lies.</summary>
    public float DistanceAlong(Vector3 point)
    {
        float best = float.MaxValue,
            along = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var nearest = Vectors.NearestOnSegment(point, Points[i - 1], Points[i]);
            var gap = Vector3.DistanceSquared(nearest, point);
            if (gap < best)
                (best, along) = (gap, _distances[i - 1] + nearest.DistanceTo(Points[i - 1]));
        }
        return along;
    }
}
