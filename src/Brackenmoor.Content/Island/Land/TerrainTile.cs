using System.Runtime.InteropServices;

namespace Brackenmoor.Content.Island.Land;

/// <summary>A square of the terrain that is drawn either whole or as its four finer quarters.</summary>
internal sealed class TerrainTile
{
    private const int CellsDrawn = 16;
    private const float HiddenDepth = -1.5f;
    private const float MountainHeight = 110f;
    private static readonly Material Draped = new() { Texture = GroundPicture.Texture, IsUnderlay = true };

    // Tiles are built as the player travels, so the lists that they are gathered in are kept.
    private static readonly (List<Vertex> Vertices, List<int> Indices) Scratch = ([], []);

    // All tiles that lie wholly above the sea have the same triangles, and share them.
    private static int[] _lastIndices = [];

    private readonly int _x;
    private readonly int _z;
    private readonly int _cells;
    private readonly Bounds _bounds;
    private readonly TerrainTile[] _quarters = [];
    private MeshRenderer? _renderer;

    /// <summary>Covers so many cells from grid point x, z.</summary>
    public TerrainTile(int x, int z, int cells)
    {
        (_x, _z, _cells, _bounds) = (x, z, cells, Bounds.Empty);
        if (cells > CellsDrawn)
        {
            var half = cells / 2;
            _quarters =
            [
                new(x, z, half),
                new(x + half, z, half),
                new(x, z + half, half),
                new(x + half, z + half, half),
            ];
            _bounds = _quarters.Aggregate(_bounds, (all, quarter) => all.Including(quarter._bounds));
            return;
        }
        for (var i = 0; i < (cells + 1) * (cells + 1); i++)
            _bounds = _bounds.Including(PointAt(x + i % (cells + 1), z + i / (cells + 1)));
    }

    /// <summary>
    /// Shows the tile, split wherever the eye is nearer than <paramref name="fineness"/> times a tile's side, but never
    /// where all of it lies beyond <paramref name="coarsestBeyond"/> metres.
    /// </summary>
    public void Show(SceneObject holder, Vector3 eye, float fineness, float coarsestBeyond)
    {
        if (_bounds.Max.Y < HiddenDepth)
            return;
        var distance = _bounds.Nearest(eye).DistanceTo(eye);
        var isSplit = _quarters.Length > 0 && distance < _bounds.Size.X * fineness && distance < coarsestBeyond;
        if (!isSplit)
            _renderer ??= holder.Add(
                new MeshRenderer
                {
                    Mesh = BuildMesh(),
                    Material = Draped,
                    CastsShadow = false,
                }
            );
        _renderer?.Enabled = !isSplit;
        foreach (var quarter in _quarters)
        {
            if (isSplit)
                quarter.Show(holder, eye, fineness, coarsestBeyond);
            else
                quarter.Hide();
        }
    }

    private static Vector3 PointAt(int x, int z) =>
        Terrain.Heights.PointOf(x, z).AtHeight(Terrain.Heights.Values[x, z]);

    private static Vertex VertexAt(int x, int z, int step)
    {
        var point = PointAt(x, z);
        var spacing = step * Terrain.Heights.Spacing;

        // Coarse ground must not rise through the roads and yards that were fitted to the finest.
        if (
            step > 1
            && point.Y > 2f
            && MathF.Min(Terrain.DistanceToRoad(point.Xz()), NaturalGround.DistanceToPlateau(point.Xz())) < spacing
        )
            point.Y -= MathF.Min(spacing * 0.015f, 1.5f);
        var normal = Terrain.NormalAt(point.Xz(), MathF.Max(spacing / 2, Terrain.Heights.Spacing));
        return new(point, normal, Rgba.White, Finish.Ground, GroundPicture.UvOf(point.Xz()));
    }

    /// <summary>Shades steep faces flat, so that rock looks cut while the meadows between stay soft.</summary>
    private static Mesh Faceted(List<Vertex> shared, List<int> indices)
    {
        var vertices = indices.Select(index => shared[index]).ToArray();
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var face = Vector3
                .Cross(vertices[i + 1].Position - vertices[i].Position, vertices[i + 2].Position - vertices[i].Position)
                .Normalised();
            var sharpness =
                face.Y > 0.01f
                    ? Maths.SmoothEdge(0.95f, 0.85f, face.Y)
                        * Maths.SmoothEdge(50, MountainHeight, vertices[i].Position.Y)
                    : 0f;
            var shade = Colour.Grey(1 - sharpness * 0.16f * Noise.Hash(i, 0));
            foreach (ref var corner in vertices.AsSpan(i, 3))
                (corner.Normal, corner.Colour) = (Vector3.Lerp(corner.Normal, face, sharpness).Normalised(), shade);
        }
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    private void Hide()
    {
        _renderer?.Enabled = false;
        foreach (var quarter in _quarters)
            quarter.Hide();
    }

    private Mesh BuildMesh()
    {
        var step = _cells / CellsDrawn;
        var across = _bounds.Size.Y < 0.01f ? 2 : CellsDrawn;
        var (vertices, indices) = Scratch;
        vertices.Clear();
        indices.Clear();
        for (var i = 0; i < (across + 1) * (across + 1); i++)
            vertices.Add(
                VertexAt(_x + i % (across + 1) * _cells / across, _z + i / (across + 1) * _cells / across, step)
            );

        for (var cell = 0; cell < across * across; cell++)
        {
            int southWest = cell + cell / across,
                northWest = southWest + across + 1;
            AddUnlessHidden(southWest, northWest, northWest + 1);
            AddUnlessHidden(southWest, northWest + 1, southWest + 1);
        }
        for (var i = 0; i < across; i++)
        {
            AddSkirt(i, i + 1);
            AddSkirt(across * (across + 1) + i + 1, across * (across + 1) + i);
            AddSkirt((i + 1) * (across + 1), i * (across + 1));
            AddSkirt(i * (across + 1) + across, (i + 1) * (across + 1) + across);
        }
        if (_bounds.Max.Y > MountainHeight)
            return Faceted(vertices, indices);
        if (!CollectionsMarshal.AsSpan(indices).SequenceEqual(_lastIndices))
            _lastIndices = [.. indices];
        return new([.. vertices], _lastIndices);

        void AddUnlessHidden(int a, int b, int c)
        {
            if (
                MathF.Max(vertices[a].Position.Y, MathF.Max(vertices[b].Position.Y, vertices[c].Position.Y))
                > HiddenDepth
            )
                indices.AddRange((ReadOnlySpan<int>)[a, b, c]);
        }

        // A skirt hangs from each edge to close the gap to a coarser neighbour.
        void AddSkirt(int left, int right)
        {
            foreach (var top in (ReadOnlySpan<int>)[left, right])
                vertices.Add(vertices[top] with { Position = vertices[top].Position + Vectors.Down * step * 6f });
            AddUnlessHidden(left, right, vertices.Count - 1);
            AddUnlessHidden(left, vertices.Count - 1, vertices.Count - 2);
        }
    }
}
