namespace Brackenmoor.Content.Island.Land;

/// <summary>A value sampled at regular points over the whole island.</summary>
public sealed class GroundGrid
{
    /// <summary>The side of the square that every grid covers, centred on the origin.</summary>
    public const float Size = 6400f;

    public GroundGrid(int cells, Func<Vector2, float> valueAt)
    {
        Cells = cells;
        Spacing = Size / cells;
        Values = new float[cells + 1, cells + 1];
        Parallel.For(
            0,
            cells + 1,
            x =>
            {
                for (var z = 0; z <= cells; z++)
                    Values[x, z] = valueAt(PointOf(x, z));
            }
        );
    }

    public int Cells { get; }
    public float Spacing { get; }

    /// <summary>Indexed by x, then z.</summary>
    public float[,] Values { get; }

    public Vector2 PointOf(int x, int z) => new Vector2(x, z) * Spacing - new Vector2(Size / 2);

    /// <summary>The point counted in cells from the south-western corner, and kept on the grid.</summary>
    public Vector2 CellOf(Vector2 point) =>
        Vector2.Clamp((point + new Vector2(Size / 2)) / Spacing, Vector2.Zero, new(Cells - 0.001f));

    /// <summary>Interpolates over two triangles to a cell, exactly as the ground is drawn and collided with.</summary>
    public float At(Vector2 point)
    {
        var cell = CellOf(point);
        int x = (int)cell.X,
            z = (int)cell.Y;
        float across = cell.X - x,
            along = cell.Y - z;
        float near = Values[x, z],
            far = Values[x + 1, z + 1];
        return across > along
            ? near + (Values[x + 1, z] - near) * across + (far - Values[x + 1, z]) * along
            : near + (Values[x, z + 1] - near) * along + (far - Values[x, z + 1]) * across;
    }
}
