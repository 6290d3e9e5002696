/*
 * Finds the part of a road that crosses water and builds a bridge along it. SpanOf gives the two
 * distances, or null for a road that stays on land, and Build takes them to lay the deck, piers,
 * parapets and arches. Build's Site sits at the origin, unturned, so points from the road can be
 * used as they are.
 */
namespace Brackenmoor.Content.Island.Streets;

/// <summary>Carries a road over the river on a tied arch, high enough for boats to pass.</summary>
public static class Bridges
{
    /// <summary>The name of the bridges.</summary>
    public const string SiteName = "Bridge";

    private const int Panels = 12;
    private const float ArchRise = 15f;
    private const float ParapetHeight = 1.1f;

    /// <summary>The distances along a road between which it is a bridge.</summary>
    public static (float From, float To)? SpanOf(Road road)
    {
        if (road.Points.All(point => Shoreline.InlandDistance(point.Xz()) > 0))
            return null;
        // The span runs from the first such point to the last, including anything between them.
        var carried = road
            .Points.Where(point => Shoreline.InlandDistance(point.Xz()) < RoadSurveyor.BridgeReach)
            .ToList();
        return (road.DistanceAlong(carried[0]), road.DistanceAlong(carried[^1]));
    }

    public static Site Build(Road road, float from, float to)
    {
        // Eighteen pieces need 19 points. The arch takes the middle 12 pieces, leaving three at
        // each end as approach.
        const int Pieces = Panels + 6;
        var site = new Site(new(SiteName, Vector3.Zero, 0));
        var edge = road.Width / 2 + 0.9f;
        var deck = Line(0, 0);
        site.Shell.Paint(Palette.Concrete)
            .Sweep(
                deck,
                Outlines.Symmetric(edge - 2, -1.4f, edge + 0.3f, -0.5f, edge + 0.3f, 0),
                (_, band) => band == 2 ? Palette.Asphalt : (Coat?)null
            );
        for (var i = 0; i < Pieces; i++)
            site.Slab(deck[i], deck[i + 1], 2 * edge, 1.2f);
        // The piers stand under the feet of the arches. Their tops end 0.6 m below the road
        // surface, inside the deck.
        foreach (var pier in (ReadOnlySpan<int>)[3, Pieces - 3])
            site.At(
                deck[pier] with
                {
                    Y = -8,
                },
                road.HeadingAt(from),
                at => at.Block(default, new(2 * edge + 2, deck[pier].Y + 7.4f, 4), Surfacing.Concrete)
            );

        var colour =
            road.Points[0].Z < 200 ? Palette.Terracotta
            : road.Points[0].Z < 600 ? Palette.White
            : Palette.Teal;
        Vector3[][] ribs = [Side(-edge), Side(edge)];
        // Beams join the ribs at panels 3, 5, 7 and 9, leaving out the low ends where they would
        // hang over the traffic.
        for (var i = 3; i <= Panels - 3; i += 2)
            site.Shell.Beam(ribs[0][i], ribs[1][i], 0.6f);
        return site;

        Vector3[] Line(float right, float up) =>
            [
                .. Enumerable
                    .Range(0, Pieces + 1)
                    .Select(i => road.PointAt(Maths.Lerp(from, to, (float)i / Pieces), right) + Vectors.Up * up),
            ];

        Vector3[] Side(float right)
        {
            var rail = Line(right, ParapetHeight);
            site.Detail.Paint(Palette.Pavement)
                .Sweep(rail, Outlines.Rectangle(0.5f, ParapetHeight, -ParapetHeight / 2));
            for (var i = 0; i < Pieces; i++)
                site.Slab(rail[i], rail[i + 1], 0.5f, ParapetHeight);
            // A parabola over the rail: -1 m at both ends, and 60 * 36 / 144 - 1 = 14 m at i = 6.
            var rib = rail[3..^3]
                .Select((point, i) => point + Vectors.Up * (ArchRise * 4f * i * (Panels - i) / (Panels * Panels) - 1))
                .ToArray();
            site.Shell.Paint(colour).Sweep(rib, Outlines.Rectangle(0.9f, 1.2f));
            for (var i = 1; i < Panels; i++)
                site.Shell.Beam(rail[i + 3], rib[i], 0.22f);
            return rib;
        }
    }
}
