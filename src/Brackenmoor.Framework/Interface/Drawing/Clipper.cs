namespace Brackenmoor.Framework.Interface.Drawing;

/// <summary>Cuts polygons down to a stack of convex regions, so that clips can be rounded and never split a batch.</summary>
internal sealed class Clipper
{
    public const int MaxCorners = 96;
    private const int StepsPerCorner = 5;

    // Each edge keeps the points p for which Dot(Normal, p) >= Distance.
    private readonly List<(Vector2 Normal, float Distance)> _edges = [];
    private readonly Stack<int> _regionStarts = new();

    public bool IsEmpty => _edges.Count == 0;

    /// <summary>Keeps only the side of a line that <paramref name="normal"/> points to.</summary>
    public void Push(Vector2 point, Vector2 normal)
    {
        _regionStarts.Push(_edges.Count);
        _edges.Add((normal, Vector2.Dot(normal, point)));
    }

    public void Push(Rect box, float radius)
    {
        _regionStarts.Push(_edges.Count);
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        var core = box.Grown(-radius);
        var count = radius > 0 ? 4 * StepsPerCorner : 4;
        for (var step = 0; step < count; step++)
        {
            var normal = new Vector2(float.CosPi(2f * step / count), float.SinPi(2f * step / count));
            var corner = new Vector2(normal.X > 0 ? core.Min.X : core.Max.X, normal.Y > 0 ? core.Min.Y : core.Max.Y);
            _edges.Add((normal, Vector2.Dot(normal, corner) - radius));
        }
    }

    public void Pop()
    {
        var start = _regionStarts.Pop();
        _edges.RemoveRange(start, _edges.Count - start);
    }

    /// <summary>Cuts the polygon in the first <paramref name="count"/> corners in place, and returns its new count.</summary>
    public int Cut(Span<FlatVertex> polygon, int count)
    {
        Span<FlatVertex> kept = stackalloc FlatVertex[MaxCorners];
        foreach (var (normal, distance) in _edges)
        {
            var keptCount = 0;
            for (var index = 0; index < count; index++)
            {
                var (from, to) = (polygon[index], polygon[(index + 1) % count]);
                var fromDepth = Vector2.Dot(normal, from.Position) - distance;
                var toDepth = Vector2.Dot(normal, to.Position) - distance;
                if (fromDepth >= 0)
                    kept[keptCount++] = from;
                if (fromDepth >= 0 != toDepth >= 0)
                    kept[keptCount++] = Between(from, to, fromDepth / (fromDepth - toDepth));
            }
            count = keptCount;
            kept[..count].CopyTo(polygon);
        }
        return count;
    }

    private static FlatVertex Between(FlatVertex from, FlatVertex to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Colour.Lerp(from.Colour.ToColour(), to.Colour.ToColour(), t)
        );
}
