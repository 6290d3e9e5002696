/*
 * Works out antialiased coverage for Painter, which blends ink through it. The window is the
 * shape's transformed box clipped to the picture, and cells are addressed from its top left
 * corner. A fill first gathers signed changes from each edge and then needs SumRows to turn them
 * into coverage. A stroke writes finished coverage straight into the cells, so it must not be
 * summed.
 */
namespace Brackenmoor.Framework.Painting;

/// <summary>How much of each pixel in a window of a picture a shape covers, from 0 to 1.</summary>
internal sealed class Coverage
{
    private readonly float[] _cells;
    private readonly int _stride;

    private Coverage(Outline shape, Matrix3x2 transform, float margin, int width, int height)
    {
        var box = shape.Box.Transformed(transform).Grown(margin);
        Left = Math.Clamp((int)MathF.Floor(box.Min.X), 0, width);
        Top = Math.Clamp((int)MathF.Floor(box.Min.Y), 0, height);
        Width = Math.Clamp((int)MathF.Ceiling(box.Max.X), 0, width) - Left;
        Height = Math.Clamp((int)MathF.Ceiling(box.Max.Y), 0, height) - Top;
        // Two spare cells end each row: an edge clamped to x = Width writes to cells Width and
        // Width + 1.
        _stride = Width + 2;
        _cells = new float[_stride * Height];
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public float this[int x, int y] => _cells[y * _stride + x];

    /// <summary>The inside of a shape. A contour that runs against the one around it is a hole.</summary>
    public static Coverage OfFill(Outline shape, Matrix3x2 transform, int width, int height)
    {
        var coverage = new Coverage(shape, transform, 0, width, height);
        foreach (var contour in shape.Contours)
            for (var index = 0; index < contour.Count; index++)
                coverage.AddEdge(
                    coverage.Place(contour[index], transform),
                    coverage.Place(contour[(index + 1) % contour.Count], transform)
                );
        coverage.SumRows();
        return coverage;
    }

    /// <summary>Everything within <paramref name="radius"/> pixels of the shape's lines.</summary>
    public static Coverage OfStroke(Outline shape, Matrix3x2 transform, float radius, int width, int height)
    {
        // The extra pixel of margin leaves room for the soft rim. Unlike a fill, a stroke does not
        // join the last point to the first.
        var coverage = new Coverage(shape, transform, radius + 1, width, height);
        foreach (var contour in shape.Contours)
            for (var index = 1; index < contour.Count; index++)
                coverage.AddCapsule(
                    coverage.Place(contour[index - 1], transform),
                    coverage.Place(contour[index], transform),
                    radius
                );
        return coverage;
    }

    private Vector2 Place(Vector2 point, Matrix3x2 transform) =>
        Vector2.Transform(point, transform) - new Vector2(Left, Top);

    // Each edge leaves, in the cells it crosses, the change of coverage from the cell before; SumRows adds them up.
    private void AddEdge(Vector2 from, Vector2 to)
    {
        // A level edge changes no row's coverage, and would divide by zero below.
        if (from.Y == to.Y)
            return;

        var sign = Math.Sign(to.Y - from.Y);
        var slope = (to.X - from.X) / (to.Y - from.Y);
        var bottom = Math.Min(Math.Max(from.Y, to.Y), Height);
        for (var y = Math.Max(Math.Min(from.Y, to.Y), 0); y < bottom; )
        {
            var next = Math.Min(MathF.Floor(y) + 1, bottom);
            // Clamping keeps edges beside the window in play: one to the left still counts from
            // column 0, while one to the right lands in the spare cells, which SumRows skips.
            var entry = Math.Clamp(from.X + (y - from.Y) * slope, 0, Width);
            var exit = Math.Clamp(from.X + (next - from.Y) * slope, 0, Width);
            AddCrossing((int)y * _stride, Math.Min(entry, exit), Math.Max(entry, exit), sign * (next - y));
            y = next;
        }
    }

    /// <summary>
    /// Splits an edge's rise within one row among the cells it crosses. Each share is divided
    /// between a cell and the next by the edge's mean position: a full-height vertical edge at 2.25
    /// adds 0.75 to cell 2 and 0.25 to cell 3, so the running sum reads 0.75, then 1. The loop
    /// tests last because a vertical edge has left equal to right and still needs one pass.
    /// </summary>
    private void AddCrossing(int row, float left, float right, float rise)
    {
        var x = left;
        do
        {
            var cell = (int)x;
            var next = Math.Min(cell + 1, right);
            var share = right > left ? rise * (next - x) / (right - left) : rise;
            var middle = (x + next) / 2 - cell;
            _cells[row + cell] += share * (1 - middle);
            _cells[row + cell + 1] += share * middle;
            x = next;
        } while (x < right);
    }

    private void SumRows()
    {
        for (var row = 0; row < _cells.Length; row += _stride)
        {
            var sum = 0f;
            for (var cell = row; cell < row + Width; cell++)
            {
                sum += _cells[cell];
                // The absolute value makes either winding direction count as inside, and the cap
                // stops overlaps exceeding 1. Contours that run opposite ways cancel to 0, which
                // makes the hole.
                _cells[cell] = Math.Min(Math.Abs(sum), 1);
            }
        }
    }

    private void AddCapsule(Vector2 from, Vector2 to, float radius)
    {
        var along = to - from;
        // The floor keeps a segment of no length from dividing by zero; it comes out as a round
        // dot.
        var lengthSquared = Math.Max(along.LengthSquared(), 1e-12f);
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(radius + 1), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(radius + 1), new Vector2(Width, Height));
        for (var y = (int)min.Y; y < max.Y; y++)
        for (var x = (int)min.X; x < max.X; x++)
        {
            var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
            var nearest = along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1);
            // Coverage falls from 1 to 0 over the pixel centred on the rim: with radius 1.5, a
            // pixel centre 1.5 away gets 0.5. Lines thinner than a pixel are capped at their
            // thickness, so radius 0.2 gives at most 0.4.
            var covered = Math.Min(radius + 0.5f - Vector2.Distance(offset, nearest), Math.Min(2 * radius, 1));
            ref var cell = ref _cells[y * _stride + x];
            // Taking the larger value keeps joints, where two segments overlap, from being counted
            // twice, and drops the negative results beyond the rim.
            cell = Math.Max(cell, covered);
        }
    }
}
