/*
 * Paints one picture of the whole map when Pixels is first read, and keeps it for later readers.
 * Paint works in layers whose order matters: land and water for each pixel, then the roads over
 * them, then the ground and water under bridges once more. Wild colours are worked out at the
 * corners of the terrain grid and blended between them, while fields are looked up for each pixel,
 * since a hedge is narrower than a grid cell. UvOf and PointOf tie map and picture together and
 * must stay each other's inverse.
 */
namespace Brackenmoor.Content.Island.Land;

/// <summary>The colours of land and water seen from straight above, draped over the terrain and the sea.</summary>
public static class GroundPicture
{
    public const int Side = 2048;
    public const float MetresPerPixel = Places.MapSize / Side;

    private const float SnowLine = 335f;
    private static readonly Colour Meadow = Colour.Hex(0x9FC262);
    private static readonly Colour Lush = Colour.Hex(0x69A550);
    private static readonly Colour Moor = Colour.Hex(0x99A05E);
    private static readonly Colour ForestFloor = Colour.Hex(0x4C8549);
    private static readonly Colour Crag = Colour.Lerp(Palette.Rock, Palette.Steel, 0.4f);
    private static readonly Colour Surf = Colour.Hex(0xB9E8DA);
    private static readonly Lazy<Rgba[]> Painted = new(Paint);

    /// <summary>
    /// Hands out the kept array itself, so writing to it would change the picture for later readers
    /// too.
    /// </summary>
    public static Rgba[] Pixels => Painted.Value;
    public static Texture Texture { get; } = new(Side, Side, () => Pixels);

    /// <summary>
    /// The map's Y grows upwards in the picture while rows count downwards, hence the minus. The
    /// origin lands on 0.5, 0.5.
    /// </summary>
    public static Vector2 UvOf(Vector2 point) => new Vector2(point.X, -point.Y) / Places.MapSize + new Vector2(0.5f);

    /// <summary>
    /// The halves pick the middle of the pixel, the same spot that Stroke measures from.
    /// </summary>
    public static Vector2 PointOf(int column, int row) =>
        new Vector2(column + 0.5f - Side / 2, Side / 2 - row - 0.5f) * MetresPerPixel;

    /// <summary>The water reads an alpha below 1 as surf.</summary>
    public static Colour WaterColour(float depth) =>
        Colour
            .Lerp(Colour.Lerp(Surf, Palette.Shallows, depth / 0.7f), Palette.Sea, Maths.SmoothEdge(0.4f, 8f, depth))
            .WithAlpha(Maths.Remap(depth, 0, 0.7f, 0.5f, 1));

    /// <summary>Draws a road's middle line into a picture of this size, with soft edges.</summary>
    public static void Stroke(Rgba[] pixels, Road road, float width, Colour colour)
    {
        var reach = width / 2 / MetresPerPixel;
        for (var i = 1; i < road.Points.Count; i++)
        {
            Vector2 from = UvOf(road.Points[i - 1].Xz()) * Side,
                to = UvOf(road.Points[i].Xz()) * Side;
            // The spare pixel makes room for the soft edge, which reaches half a pixel beyond the
            // road.
            Vector2 low = Vector2.Min(from, to) - new Vector2(reach + 1),
                high = Vector2.Max(from, to) + new Vector2(reach + 1);
            for (var row = (int)low.Y; row <= high.Y; row++)
            {
                for (var column = (int)low.X; column <= high.X; column++)
                {
                    // Fades over one pixel centred on the road's edge. With a reach of 2, a pixel
                    // 1.8 from the line gets 0.7 of the colour, and one 2.5 away is left alone.
                    var cover = reach + 0.5f - Polylines.DistanceToSegment(new(column + 0.5f, row + 0.5f), from, to);
                    if (cover > 0)
                        pixels[row * Side + column] = Colour.Lerp(
                            pixels[row * Side + column].ToColour(),
                            colour,
                            cover
                        );
                }
            }
        }
    }

    private static Rgba[] Paint()
    {
        // Reading the heights here builds the terrain before the parallel loops need it.
        var heights = Terrain.Heights;
        var wild = new Vector4[Terrain.Cells + 1, Terrain.Cells + 1];
        Parallel.For(
            0,
            Terrain.Cells + 1,
            x =>
            {
                // Corners at or below sea level count as sand, so that the ground blends into sand
                // towards the shore.
                for (var z = 0; z <= Terrain.Cells; z++)
                    wild[x, z] = (
                        heights.Values[x, z] > 0 ? WildColour(heights.PointOf(x, z)) : Palette.Sand
                    ).ToVector4();
            }
        );

        var pixels = new Rgba[Side * Side];
        Rgba openSea = Palette.Sea;
        Parallel.For(
            0,
            Side,
            row =>
            {
                for (var column = 0; column < Side; column++)
                {
                    var point = PointOf(column, row);
                    var height = heights.At(point);
                    // WaterColour has turned fully to the sea's colour at a depth of 8, so deeper
                    // pixels skip it. Land and water both have an alpha of 0.5 at height 0, which
                    // leaves no seam at the waterline.
                    pixels[row * Side + column] =
                        height < -8f ? openSea
                        : height < 0 ? WaterColour(-height)
                        : LandColour(point, Blend(wild, heights.CellOf(point))).WithAlpha(0.5f + height);
                }
            }
        );
        foreach (var road in RoadNetwork.Roads.Where(road => road.Kind != RoadKind.Street))
            Stroke(
                pixels,
                road,
                road.Width - 4f,
                road.Kind == RoadKind.Track ? Surfacing.Gravel.Colour : Surfacing.Yard.Colour
            );
        // Must follow the strokes, which have also coloured the water that bridges cross.
        RepaintWaterUnderBridges(pixels);
        return pixels;
    }

    /// <summary>
    /// A road point more than 3 metres above the bare ground is taken to be on a bridge.
    /// </summary>
    private static void RepaintWaterUnderBridges(Rgba[] pixels)
    {
        const int Reach = 5;
        foreach (
            var point in RoadNetwork
                .Roads.SelectMany(road => road.Points)
                .Where(point => Terrain.Under(point).Y < point.Y - 3f)
        )
        {
            var centre = UvOf(point.Xz()) * Side;
            // Covers 11 by 11 pixels. Dry ground among them gets its wild colour, without fields
            // or road.
            for (var row = (int)centre.Y - Reach; row <= centre.Y + Reach; row++)
            {
                for (var column = (int)centre.X - Reach; column <= centre.X + Reach; column++)
                {
                    var height = Terrain.Heights.At(PointOf(column, row));
                    pixels[row * Side + column] = height < 0 ? WaterColour(-height) : WildColour(PointOf(column, row));
                }
            }
        }
    }

    /// <summary>
    /// Lays moor, forest floor, sand, rock and snow over the grass in that order, each hiding what
    /// came before as far as its own strength goes.
    /// </summary>
    private static Colour WildColour(Vector2 point)
    {
        var height = Terrain.Heights.At(point);
        var patches = Noise.Fractal(point.X / 150, point.Y / 150, 3, 51);
        var colour =
            patches < 0.5f
                ? Colour.Lerp(Lush, Palette.Grass, (patches - 0.25f) * 4)
                : Colour.Lerp(Palette.Grass, Meadow, (patches - 0.5f) * 4);
        colour = Colour.Lerp(colour, Moor, Maths.SmoothEdge(70, 240, height));
        colour = Colour.Lerp(colour, ForestFloor, LandCover.Woodiness(point) * 0.85f);
        colour = Colour.Lerp(colour, Palette.Sand, LandCover.Sandiness(point));
        // Nine metres of height shift the noise as far as 120 metres along the map, so the bands
        // run nearly level across a steep face.
        var strata = 0.86f + 0.3f * Noise.Smooth(point.X / 90, height / 9 + point.Y / 120, 52);
        colour = Colour.Lerp(colour, Crag * strata, LandCover.Rockiness(point));
        // The patches make the snow line ragged: at 0.6 they add 11 metres, so the middle of the
        // change drops from 335 to 324.
        return Colour.Lerp(
            colour,
            Palette.White,
            Maths.SmoothEdge(SnowLine - 8, SnowLine + 8, height + (patches - 0.5f) * 110)
        );
    }

    private static Colour LandColour(Vector2 point, Colour wild)
    {
        if (LandCover.FieldAt(point) is not { } field)
            return wild;
        var clearance = MathF.Min(Terrain.DistanceToRoad(point), NaturalGround.DistanceToPlateau(point));
        // Crops and hedges keep 6 metres away from roads and levelled sites, and reach full colour
        // at 9.
        return Colour.Lerp(wild, field.IsHedge ? ForestFloor : field.Crop, (clearance - 6f) / 3f);
    }

    /// <summary>
    /// Mixes the four corners around a point. The cell must come from CellOf, which stays just
    /// below the last grid line so that x + 1 and z + 1 exist.
    /// </summary>
    private static Colour Blend(Vector4[,] colours, Vector2 cell)
    {
        int x = (int)cell.X,
            z = (int)cell.Y;
        var south = Vector4.Lerp(colours[x, z], colours[x + 1, z], cell.X - x);
        var blended = Vector4.Lerp(
            south,
            Vector4.Lerp(colours[x, z + 1], colours[x + 1, z + 1], cell.X - x),
            cell.Y - z
        );
        return new(blended.X, blended.Y, blended.Z);
    }
}
