/*
 * Paints the island's map in memory, once, and offers it as a texture. Paint shades the ground
 * picture by the slope of the land, has Survey draw the sites over it from their meshes, and
 * strokes the roads last so that they stay on top. The pixel array is indexed by row * Side +
 * column throughout, in step with GroundPicture.
 */
namespace Brackenmoor.Content.Island;

/// <summary>The island from straight above, north up and <see cref="Places.MapSize"/> across, as the map shows it.</summary>
public static class MapPicture
{
    private const int Side = GroundPicture.Side;
    private const float BuildingHeight = 2.5f;

    private static readonly Vector3 Sunlight = Vector3.Normalize(new(-0.6f, 0.75f, 0.45f));
    private static readonly Colour RoadEdge = Colour.Hex(0x6F6A5C);

    /// <summary>
    /// Lazy lets one thread paint while others wait for its result, so a texture asked for during
    /// PaintAhead doesn't paint a second time.
    /// </summary>
    private static readonly Lazy<Rgba[]> Painted = new(Paint);

    public static Texture Texture { get; } = new(Side, Side, () => Painted.Value);

    /// <summary>Starts painting on another thread, so that the first frame to show the map need not wait.</summary>
    public static void PaintAhead() => Task.Run(() => Painted.Value);

    private static Rgba[] Paint()
    {
        var ground = GroundPicture.Pixels;
        var pixels = new Rgba[ground.Length];
        // Each row writes to its own part of the array, so the threads need no lock.
        Parallel.For(
            0,
            Side,
            row =>
            {
                for (var column = 0; column < Side; column++)
                    pixels[row * Side + column] = Shaded(
                        ground[row * Side + column],
                        GroundPicture.PointOf(column, row)
                    );
            }
        );

        // Holds the world height of the face last drawn in each pixel. It starts at 0, so faces
        // below sea level are not drawn.
        var tops = new float[pixels.Length];
        Func<Site>[] makers = [.. IslandSections.TownSites(), .. IslandSections.Landmarks()];
        // Sites are built in parallel but surveyed one at a time and in order, so pixels and tops
        // need no lock and ties in height come out the same on each run.
        foreach (var site in makers.AsParallel().AsOrdered().Select(make => make()))
            Survey(site, pixels, tops);
        // The edges go down before any road's own colour, or the edge of one road would cut across
        // another where they meet.
        foreach (var road in RoadNetwork.Roads.Where(road => road.Kind != RoadKind.Street))
            GroundPicture.Stroke(pixels, road, road.Width + 9f, RoadEdge);
        foreach (var road in RoadNetwork.Roads)
            GroundPicture.Stroke(pixels, road, road.Width + 3f, InkOf(road.Kind));
        return pixels;
    }

    private static Colour InkOf(RoadKind kind) =>
        kind switch
        {
            RoadKind.Highway => Palette.SafetyYellow,
            RoadKind.Track => Palette.Sand,
            _ => Palette.White,
        };

    /// <summary>
    /// Level ground keeps its colour, because its dot product equals Sunlight.Y, about 0.71. A
    /// slope square to the sun is brightened to about 1.26 times.
    /// </summary>
    private static Rgba Shaded(Rgba colour, Vector2 point) =>
        Terrain.Heights.At(point) <= 0
            ? colour with
            {
                A = 255,
            }
            : (
                colour.ToColour() * (1 + (Vector3.Dot(Terrain.NormalAt(point), Sunlight) - Sunlight.Y) * 0.9f)
            ).WithAlpha(1);

    /// <summary>Draws the highest upward faces of a site: its roofs and its paving.</summary>
    private static void Survey(Site site, Rgba[] pixels, float[] tops)
    {
        var mesh = site.Shell.Build();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var face = mesh.Vertices[mesh.Indices[i]];
            if (face.Normal.Y < 0.3f)
                continue;
            var colour = face.Colour.ToColour() * (face.Position.Y > BuildingHeight ? 0.88f : 1f);
            // The first corner stands for the whole triangle in colour, normal and height. On
            // equal heights the later face wins.
            var height = site.Place.Position.Y + face.Position.Y;
            foreach (
                var pixel in Covered(PixelOf(i), PixelOf(i + 1), PixelOf(i + 2)).Where(pixel => height >= tops[pixel])
            )
                (pixels[pixel], tops[pixel]) = (colour, height);
        }

        Vector2 PixelOf(int corner) =>
            GroundPicture.UvOf(site.Place.ToWorld(mesh.Vertices[mesh.Indices[corner]].Position).Xz()) * Side;
    }

    private static IEnumerable<int> Covered(Vector2 a, Vector2 b, Vector2 c)
    {
        Vector2 low = Vector2.Min(a, Vector2.Min(b, c)),
            high = Vector2.Max(a, Vector2.Max(b, c));
        for (var row = (int)low.Y; row <= high.Y; row++)
        {
            for (var column = (int)low.X; column <= high.X; column++)
            {
                // A pixel counts if its centre is on the inner side of all three edges, which
                // takes one winding for granted. Centres on a shared edge count for both
                // triangles, so no seam opens.
                var point = new Vector2(column + 0.5f, row + 0.5f);
                if (
                    Vector2.Cross(b - a, point - a) >= 0
                    && Vector2.Cross(c - b, point - b) >= 0
                    && Vector2.Cross(a - c, point - c) >= 0
                )
                    yield return row * Side + column;
            }
        }
    }
}
