/*
 * Turns the roads that are not streets into Sites, cut into stretches along their length. Sites
 * yields functions, so nothing is built until a caller runs one: Stretch for the surface, Wayside
 * for trees and cottages, and Bridges.Build where there is a span. Stretch works in short pieces,
 * which pass through Ribbon to Surface, where each corner is set just above the road or the
 * ground. The ends of a road go to Turning, which joins it to its node.
 */
namespace Brackenmoor.Content.Island.Streets;

/// <summary>Surfaces the roads between the towns. From afar the ground picture shows them instead.</summary>
public static class CountryRoads
{
    /// <summary>The name of the roads between the towns.</summary>
    public const string SiteName = "Road";

    private const float StretchMetres = 300f;
    private const float StepMetres = 7.5f;
    private const float WaysidePitch = 30f;
    private const float Lift = 0.045f;
    private const float ShoulderWidth = 1.3f;
    private const float FlareMetres = 4.5f;
    private static readonly Coat Shoulder = new(Colour.Hex(0xA9A57E), Finish.Ground);

    public static IEnumerable<Func<Site>> Sites()
    {
        foreach (var road in RoadNetwork.Roads.Where(road => road.Kind != RoadKind.Street))
        {
            // Rounding up keeps each stretch within 300 m: a road of 700 m gets three of about 233
            // m.
            var stretches = Maths.CeilingToInt(road.Length / StretchMetres);
            foreach (var i in Enumerable.Range(0, stretches))
            {
                float from = road.Length * i / stretches,
                    to = road.Length * (i + 1) / stretches;
                yield return () => Stretch(road, from, to);
                if (road.Kind == RoadKind.Country)
                    yield return () => Wayside(road, from, to);
            }
            if (Bridges.SpanOf(road) is { } span)
                yield return () => Bridges.Build(road, span.From, span.To);
        }
    }

    /// <summary>Cottages and avenues on the level verges of a road.</summary>
    private static Site Wayside(Road road, float from, float to)
    {
        var site = new Site(new("Wayside", road.PointAt(from), 0));
        // Chosen once for the stretch, so its trees are of one kind, and a stretch with an avenue
        // has no cottages.
        var avenue = site.Rng.Chance(0.4f) ? site.Rng.Pick([Trees.Poplar, Trees.Oak, Trees.Birch]) : null;
        for (
            var distance = MathF.Max(from, WaysidePitch);
            distance < MathF.Min(to, road.Length - WaysidePitch);
            distance += WaysidePitch
        )
        {
            foreach (var turn in (ReadOnlySpan<float>)[-90, 90])
            {
                // The place is turned to face the road and then moved backwards, to the kerb and
                // on to a plot 14 m behind it.
                var kerb = new Place("Wayside", road.PointAt(distance), road.HeadingAt(distance) + turn).Offset(
                    0,
                    -road.Width / 2
                );
                var plot = kerb.Offset(0, -14);
                if (!Woodland.IsOpenCountry(plot.Position.Xz()))
                    continue;
                if (avenue is not null)
                    site.At(kerb.Offset(0, -5), verge => verge.Plant(avenue, 0, 0, 1.25f));
                else if (site.Rng.Chance(0.3f) && IsFitForHouse(plot))
                    site.At(plot.Raised(0.05f), Houses.Cottage);
            }
        }
        return site;
    }

    /// <summary>
    /// The ground under all four corners of a 20 m by 14 m plot must be within 0.45 m of the plot's
    /// height, or the house would float or be buried.
    /// </summary>
    private static bool IsFitForHouse(Place plot) =>
        LandCover.Woodiness(plot.Position.Xz()) == 0
        && Outlines
            .Rectangle(20, 14, 2)
            .All(corner => MathF.Abs(Terrain.Under(plot.Offset(corner.X, corner.Y)).Y - plot.Position.Y) < 0.45f);

    private static Site Stretch(Road road, float from, float to)
    {
        var site = new Site(new(SiteName, Vector3.Zero, 0)) { ShellRange = 450 };
        var steps = Maths.CeilingToInt((to - from) / StepMetres);
        var half = road.Width / 2;
        var surface = road.Kind == RoadKind.Track ? Surfacing.Gravel : Surfacing.Asphalt;
        for (var step = 0; step < steps; step++)
        {
            // Both ends are worked out from the step number, so one piece's far end is the next
            // one's near end and no crack opens between them.
            float near = Maths.Lerp(from, to, (float)step / steps),
                far = Maths.Lerp(from, to, (step + 1f) / steps);
            // The shoulder is wider than the road and lies under it, at 0.3 of Lift, so it shows
            // just at the sides.
            if (HasShoulders(road, near))
                Ribbon(
                        site.Shell.Push(Vectors.Down * Lift * 0.7f).Paint(Shoulder),
                        road,
                        (near, far),
                        0,
                        road.Width + 2 * ShoulderWidth
                    )
                    .Pop();
            Ribbon(site.Shell.Paint(surface), road, (near, far), 0, road.Width);
            // Tracks have no markings, and lines stop short of the nodes so that they don't run
            // across a junction.
            if (road.Kind == RoadKind.Track || near < road.From.Radius || far > road.Length - road.To.Radius)
                continue;
            Mark(site.Marks, road, (near, far), step % 2 == 0);
            if (step % 8 == 0)
                Furnish(site, road, near, step % 16 == 0 ? half + 1.2f : -half - 1.2f);
        }
        // The first stretch starts at exactly 0, but the last end comes out of a division, hence
        // the metre of tolerance below.
        if (from == 0)
            Turning(site, road, road.From);
        if (to >= road.Length - 1)
            Turning(site, road, road.To);
        return site;
    }

    /// <summary>
    /// Only the near end of a piece is tested. As a piece is at most 7.5 m long, the 16 m here
    /// leave at least 8.5 m bare at the far end.
    /// </summary>
    private static bool HasShoulders(Road road, float distance) =>
        distance > 10
        && distance < road.Length - 16
        && Shoreline.InlandDistance(road.PointAt(distance).Xz()) > RoadSurveyor.BridgeReach;

    private static void Turning(Site site, Road road, RoadNode node)
    {
        if (node is { IsInTown: true, IsJunction: true })
            Flare(site.Shell, road, node);
        // Each road that ends here calls this method. Letting just the widest go on lays the
        // paving once, and MaxBy settles a tie by taking the first.
        if (node.IsInTown || node.Roads.MaxBy(other => other.Width) != road)
            return;
        if (node.IsJunction)
            Apron(site.Shell, node);
        else
            site.Shell.Disc(
                node.Position + Vectors.Up * (Lift + 0.01f),
                node.Radius + (node.Roads.Count == 2 ? 0 : 1.5f)
            );
    }

    /// <summary>Widens a road where it meets a street, so that a car can turn in without cutting across the verge.</summary>
    private static void Flare(MeshBuilder mesh, Road road, RoadNode node)
    {
        // For a road 8 m wide, the paving narrows from 19 m to 8 m over 5.5 m.
        var wide = Across(road, node, node.Radius - 1, road.Width / 2 + FlareMetres + 1);
        var narrow = Across(road, node, node.Radius + FlareMetres, road.Width / 2);
        mesh.Quad(wide[0], narrow[0], narrow[1], wide[1]);
    }

    /// <summary>Paves a junction in open country from the edge of each road to that of the next.</summary>
    private static void Apron(MeshBuilder mesh, RoadNode node)
    {
        // Each road gives two points, and sorting them by heading puts them in order round the
        // node. Three roads make six points and six triangles, the last closing on the first.
        var rim = node
            .Roads.SelectMany(road => Across(road, node, node.Radius + FlareMetres, road.Width / 2))
            .OrderBy(point => (point - node.Position).Heading())
            .ToArray();
        for (var i = 0; i < rim.Length; i++)
            mesh.Triangle(node.Position + Vectors.Up * (Lift + 0.01f), rim[i], rim[(i + 1) % rim.Length]);
    }

    /// <summary>The left and the right point of a line across a road, so far from one end and just over its surface.</summary>
    private static Vector3[] Across(Road road, RoadNode end, float metres, float halfWidth)
    {
        // Seen from the far end, left and right change places, so the half width changes sign. On
        // a road of 500 m, 10 m from its To end is distance 490.
        var (distance, right) = end == road.From ? (metres, halfWidth) : (road.Length - metres, -halfWidth);
        var proud = Vectors.Up * 0.01f;
        return [Surface(road, distance, -right) + proud, Surface(road, distance, right) + proud];
    }

    private static void Mark(MeshBuilder marks, Road road, (float Near, float Far) piece, bool isDash)
    {
        var isHighway = road.Kind == RoadKind.Highway;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Ribbon(marks.Paint(Surfacing.LineWhite), road, piece, side * (road.Width / 2 - 0.45f), 0.16f);
            if (isHighway && isDash)
                Ribbon(marks, road, piece, side * road.Width * 0.23f, 0.18f);
        }
        // A highway has an unbroken line down the middle and dashes between its lanes; another
        // road has a dashed middle line.
        if (isHighway || isDash)
            Ribbon(marks.Paint(Palette.SafetyYellow), road, piece, 0, isHighway ? 0.4f : 0.18f);
    }

    private static void Furnish(Site site, Road road, float distance, float right)
    {
        var foot = Terrain.Under(road.PointAt(distance, right));
        // No bollard stands within 40 m of either end, or where the ground is half a metre or more
        // off the road's level, as on a bank or a bridge.
        var isByJunction = distance < 40 || distance > road.Length - 40;
        if (!isByJunction && MathF.Abs(foot.Y - road.PointAt(distance).Y) < 0.5f)
            site.Put(StreetProps.Bollard, foot, road.HeadingAt(distance));
    }

    private static MeshBuilder Ribbon(
        MeshBuilder mesh,
        Road road,
        (float Near, float Far) piece,
        float right,
        float width
    )
    {
        float left = right - width / 2,
            edge = right + width / 2;
        // The corners go round in one direction, near left to near right, which sets the side the
        // quad faces. Changing their order would turn it over.
        return mesh.Quad(
            Surface(road, piece.Near, left),
            Surface(road, piece.Far, left),
            Surface(road, piece.Far, edge),
            Surface(road, piece.Near, edge)
        );
    }

    private static Vector3 Surface(Road road, float distance, float right)
    {
        var point = road.PointAt(distance, right);
        // Taking the higher of the two keeps the ground from showing through at the corners: with
        // the road at 5 m and the ground at 5.2 m, the surface lies at 5.245 m.
        return point with { Y = MathF.Max(point.Y, Terrain.HeightAt(point.X, point.Z)) + Lift };
    }
}
