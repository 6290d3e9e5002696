/*
 * Keeps a block of ground squares round the main camera sown with instanced grass. When the camera
 * enters another square, OnLateFrame drops the squares out of reach and has Sow fill the missing
 * ones, with _squares as the record of what stands. Landscape.Changed runs Clear, which empties
 * that record, so that the next eligible frame sows afresh with the current settings.
 */
namespace Brackenmoor.Content.Island.Vegetation;

/// <summary>Grows tufts of grass in the squares of ground round the camera.</summary>
public sealed class GrassView : Component
{
    private const float SquareSide = 40f;
    private const int TuftsAtFullDensity = 420;

    private static readonly Prop Tuft = new("Grass", mesh => Blades(mesh, Colour.Hex(0x7FB457)))
    {
        CastsShadow = false,
        Material = new() { IsTwoSided = true },
    };
    private static readonly Colour[] Tints =
    [
        Colour.White,
        Colour.Grey(0.88f),
        new(0.85f, 0.95f, 0.85f),
        new(1f, 0.95f, 0.75f),
    ];

    private readonly Dictionary<(int X, int Z), InstancedRenderer> _squares = [];
    /// <summary>
    /// The square that the grass was last laid out round; null forces a new layout wherever the
    /// camera is.
    /// </summary>
    private (int X, int Z)? _centre;

    public required Landscape Landscape { get; init; }

    protected override void OnCreated() => Landscape.Changed += Clear;

    protected override void OnLateFrame()
    {
        if (
            !Picture.IsShown
            || !Landscape.HasVegetation
            || Landscape.GrassDensity <= 0
            || Camera.Main?.Owner.Position is not { } eye
        )
            return;
        (int X, int Z) centre = (Maths.FloorToInt(eye.X / SquareSide), Maths.FloorToInt(eye.Z / SquareSide));
        // _centre is set after this height test, so a camera that comes in high and then sinks
        // within one square still gets its grass.
        if (centre == _centre || eye.Y - Terrain.HeightAt(eye.X, eye.Z) > Landscape.GrassDistance)
            return;
        _centre = centre;
        // Rounded up to cover the full distance from anywhere in the centre square: 100 gives 3, a
        // block of 7 by 7 squares.
        var reach = Maths.CeilingToInt(Landscape.GrassDistance / SquareSide);
        // Dictionary allows Remove during enumeration on modern .NET, but adding would throw, so
        // sowing waits for the next loop.
        foreach (var (square, grass) in _squares)
        {
            if (
                Math.Max(Math.Abs(square.X - centre.X), Math.Abs(square.Z - centre.Z)) > reach
                && _squares.Remove(square)
            )
                grass.Destroy();
        }
        for (var x = centre.X - reach; x <= centre.X + reach; x++)
        {
            for (var z = centre.Z - reach; z <= centre.Z + reach; z++)
            {
                if (!_squares.ContainsKey((x, z)))
                    _squares[(x, z)] = Owner.Add(Sow(x, z));
            }
        }
    }

    private static void Blades(MeshBuilder mesh, Colour colour)
    {
        mesh.Paint(colour)
            .Around(
                3,
                Vectors.Up,
                blade => blade.Triangle(new(-0.09f, 0, 0.04f), new(0.06f, 0.42f, 0.2f), new(0.09f, 0, 0.04f))
            );

        // Lit like the ground that they stand on.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Normal = Vectors.Up;
    }

    private InstancedRenderer Sow(int x, int z)
    {
        // Seeded by the square alone, so the same tufts regrow when the camera returns. A lower
        // density stops the same sequence sooner.
        var rng = new Rng(x * 7919 + z);
        var tufts = new List<MeshInstance>();
        for (var i = 0; i < TuftsAtFullDensity * Landscape.GrassDensity; i++)
        {
            // Square -2 with a draw of 0.25 gives -1.75 * 40 = -70, which floors back to square
            // -2.
            var point = new Vector2(x + rng.Next(), z + rng.Next()) * SquareSide;
            if (
                Woodland.IsWild(point, 4f)
                && LandCover.KindAt(point) == GroundKind.Grass
                && LandCover.FieldAt(point) is null
            )
                tufts.Add(
                    new(
                        point.AtHeight(Terrain.Heights.At(point)),
                        rng.Range(0f, 360f),
                        rng.Range(0.7f, 1.5f),
                        rng.Pick(Tints)
                    )
                );
        }
        var grass = Tuft.Copies([.. tufts]);
        (grass.FarDistance, grass.ThinningDistance) = (Landscape.GrassDistance, Landscape.GrassDistance * 0.7f);
        return grass;
    }

    private void Clear()
    {
        foreach (var grass in _squares.Values)
            grass.Destroy();
        _squares.Clear();
        _centre = null;
    }
}
