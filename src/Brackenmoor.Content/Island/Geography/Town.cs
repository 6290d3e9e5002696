namespace Brackenmoor.Content.Island.Geography;

/// <summary>A level grid of streets, with a pavement round each block.</summary>
/// <param name="Name">What the map calls it.</param>
/// <param name="Corner">The south-western junction, at street level.</param>
/// <param name="Pitch">The distance from one street's middle to the next.</param>
/// <param name="Columns">Blocks from west to east.</param>
/// <param name="Rows">Blocks from south to north.</param>
public sealed record Town(string Name, Vector3 Corner, float Pitch, int Columns, int Rows)
{
    public const float StreetWidth = 12f;
    public const float PavementWidth = 4f;
    public const float KerbHeight = 0.14f;

    /// <summary>How round a block's kerb is at its corners, which leaves a truck turning out of its lane room to cut in.</summary>
    public const float KerbCornerRadius = 7f;

    /// <summary>Leaves out the four corner blocks, which softens the town's outline.</summary>
    public bool HasRoundedCorners { get; init; }
    public float Level => Corner.Y;
    public Vector2 Size => new Vector2(Columns, Rows) * Pitch;
    public Vector3 Centre => Corner + Size.AtHeight(0) / 2;

    /// <summary>The side of a block from kerb to kerb.</summary>
    public float BlockSize => Pitch - StreetWidth;

    /// <summary>The side of a block inside its pavement.</summary>
    public float LotSize => BlockSize - 2 * PavementWidth;

    /// <summary>The middle of each block, at pavement level.</summary>
    public IEnumerable<Vector3> Blocks =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        where !(HasRoundedCorners && column % (Columns - 1) == 0 && row % (Rows - 1) == 0)
        select Corner + new Vector3((column + 0.5f) * Pitch, KerbHeight, (row + 0.5f) * Pitch);

    /// <summary>
    /// How far a point lies out into the street from the kerb of the block whose cell it is in, round the kerb's corner
    /// where it is near one; less than nothing on the pavement, and negative infinity where the cell has no block.
    /// </summary>
    public float FromKerb(Vector3 point)
    {
        var (column, row) = (MathF.Floor((point.X - Corner.X) / Pitch), MathF.Floor((point.Z - Corner.Z) / Pitch));
        var block = Corner + new Vector3((column + 0.5f) * Pitch, KerbHeight, (row + 0.5f) * Pitch);
        if (!Blocks.Contains(block))
            return float.NegativeInfinity;
        var straight = BlockSize / 2 - KerbCornerRadius;
        var beyond = Vector2.Abs((point - block).Xz()) - new Vector2(straight);
        return Vector2.Max(beyond, Vector2.Zero).Length()
            + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f)
            - KerbCornerRadius;
    }

    /// <summary>The corners of a clockwise walk along a block's pavement, clear of the lamps and trees by the kerb.</summary>
    public Vector3[] FootpathRound(Vector3 block) => CornersRound(block, LotSize / 2 + 1.6f);

    /// <summary>The four junctions round a block, clockwise.</summary>
    public Vector3[] JunctionsRound(Vector3 block) => CornersRound(block with { Y = Level }, Pitch / 2);

    private static Vector3[] CornersRound(Vector3 centre, float reach) =>
        Array.ConvertAll(Outlines.Of(-1, -1, -1, 1, 1, 1, 1, -1), corner => centre + corner.AtHeight(0) * reach);
}
