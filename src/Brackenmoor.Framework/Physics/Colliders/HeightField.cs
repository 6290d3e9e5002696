namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>
/// Ground heights on a square grid, indexed [x, z], in world space. Each cell is two triangles, parted by the diagonal
/// from its south-west to its north-east corner.
/// </summary>
public sealed class HeightField
{
    private readonly float[,] _heights;
    private readonly float _cellSize;
    private readonly int _cellsX;
    private readonly int _cellsZ;

    public HeightField(float[,] heights, float cellSize, Vector2 southWest)
    {
        (_heights, _cellSize) = (heights, cellSize);
        (_cellsX, _cellsZ) = (heights.GetLength(0) - 1, heights.GetLength(1) - 1);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var height in heights)
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        Box = new(
            new(southWest.X, lowest - 1f, southWest.Y),
            new(southWest.X + _cellsX * cellSize, highest + 1f, southWest.Y + _cellsZ * cellSize)
        );
    }

    internal Bounds Box { get; }

    public bool Covers(Vector3 point) =>
        point.X >= Box.Min.X && point.X <= Box.Max.X && point.Z >= Box.Min.Z && point.Z <= Box.Max.Z;

    /// <summary>The ground's height under or over a point; beyond the grid, that of its edge.</summary>
    public float HeightAt(Vector3 point) => Sample(point, out _);

    internal float Sample(Vector3 point, out Vector3 normal)
    {
        var x = Math.Clamp((point.X - Box.Min.X) / _cellSize, 0f, _cellsX);
        var z = Math.Clamp((point.Z - Box.Min.Z) / _cellSize, 0f, _cellsZ);
        var (i, j) = (Math.Min((int)x, _cellsX - 1), Math.Min((int)z, _cellsZ - 1));
        var (u, v) = (x - i, z - j);
        var (near, far) = (_heights[i, j], _heights[i + 1, j + 1]);
        var (east, north) =
            u >= v
                ? (_heights[i + 1, j] - near, far - _heights[i + 1, j])
                : (far - _heights[i, j + 1], _heights[i, j + 1] - near);
        normal = Vector3.Normalize(new(-east, _cellSize, -north));
        return near + east * u + north * v;
    }

    /// <summary>Walks the cells under the ray. The ground is only met from above.</summary>
    internal bool CastRay(Vector3 from, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        var inverse = BoxChecks.Reciprocal(direction);
        var (enter, leave) = Box.Crossing(from, inverse);
        (enter, leave) = (MathF.Max(enter, 0f), MathF.Min(leave, length));
        if (enter > leave)
            return false;

        var start = (from + direction * enter - Box.Min) / _cellSize;
        var (i, j) = (Math.Clamp((int)start.X, 0, _cellsX - 1), Math.Clamp((int)start.Z, 0, _cellsZ - 1));
        var (stepX, stepZ) = (inverse.X > 0f ? 1 : -1, inverse.Z > 0f ? 1 : -1);
        while ((uint)i < _cellsX && (uint)j < _cellsZ)
        {
            var local = from - new Vector3(Box.Min.X + i * _cellSize, 0f, Box.Min.Z + j * _cellSize);
            if (CastInCell(i, j, local, direction, out distance, out normal))
                return distance <= length;
            var toX = ((stepX > 0 ? _cellSize : 0f) - local.X) * inverse.X;
            var toZ = ((stepZ > 0 ? _cellSize : 0f) - local.Z) * inverse.Z;
            if (MathF.Min(toX, toZ) > leave || direction is { X: 0f, Z: 0f })
                break;
            (i, j) = toX < toZ ? (i + stepX, j) : (i, j + stepZ);
        }
        return false;
    }

    private bool CastInCell(int i, int j, Vector3 from, Vector3 direction, out float distance, out Vector3 normal)
    {
        var near = new Vector3(0f, _heights[i, j], 0f);
        var far = new Vector3(_cellSize, _heights[i + 1, j + 1], _cellSize);
        ReadOnlySpan<Triangle> halves =
        [
            new(near, far, new(_cellSize, _heights[i + 1, j], 0f)),
            new(near, new(0f, _heights[i, j + 1], _cellSize), far),
        ];
        foreach (var half in halves)
        {
            if (!half.CastRay(from, direction, out distance))
                continue;
            normal = half.NormalToward(Vector3.UnitY);
            if (Vector3.Dot(normal, direction) < 0f)
                return true;
        }
        (distance, normal) = (0f, default);
        return false;
    }
}
