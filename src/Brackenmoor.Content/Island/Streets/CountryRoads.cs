namespace Brackenmoor.Content.Island.Streets;

/// <summary>Surfaces the roads between the towns. From afar the ground picture shows them instead.</summary>
public static class CountryRoads
{
    private const float StretchMetres = 300f;
    private const float StepMetres = 6f;
    private const float Lift = 0.035f;

    public static IEnumerable<Func<Site>> Sites()
    {
        foreach (var road in RoadNetwork.Roads.Where(road => road.Kind != RoadKind.Street))
        {
            var stretches = Maths.CeilingToInt(road.Length / StretchMetres);
            foreach (var i in Enumerable.Range(0, stretches))
                yield return () => Stretch(road, road.Length * i / stretches, road.Length * (i + 1) / stretches);
            if (Bridges.SpanOf(road) is { } span)
                yield return () => Bridges.Build(road, span.From, span.To);
        }
    }

    private static Site Stretch(Road road, float from, float to)
    {
        var site = new Site(new("Road", Vector3.Zero, 0)) { ShellRange = 520 };
        var steps = Maths.CeilingToInt((to - from) / StepMetres);
        var half = road.Width / 2;
        site.Shell.Paint(road.Kind == RoadKind.Track ? Surfacing.Gravel : Surfacing.Asphalt);
        for (var step = 0; step < steps; step++)
        {
            float near = Maths.Lerp(from, to, (float)step / steps),
                far = Maths.Lerp(from, to, (step + 1f) / steps);
            Ribbon(site.Shell, road, (near, far), 0, road.Width);
            if (road.Kind == RoadKind.Track || near < road.From.Radius || far > road.Length - road.To.Radius)
                continue;
            Mark(site.Marks, road, (near, far), step % 2 == 0);
            if (step % 8 == 0)
                Furnish(site, road, near, step % 16 == 0 ? half + 1.2f : -half - 1.2f);
        }
        if (from == 0)
            Turning(site, road, road.From);
        if (to >= road.Length - 1)
            Turning(site, road, road.To);
        return site;
    }

    private static void Turning(Site site, Road road, RoadNode node)
    {
        if (!node.IsInTown && node.Roads.MaxBy(other => other.Width) == road)
            site.Shell.Disc(node.Position + Vectors.Up * (Lift + 0.01f), node.Radius + 1.5f);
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
        if (isHighway || isDash)
            Ribbon(marks.Paint(Palette.SafetyYellow), road, piece, 0, isHighway ? 0.4f : 0.18f);
    }

    private static void Furnish(Site site, Road road, float distance, float right)
    {
        var foot = Terrain.Under(road.PointAt(distance, right));
        var isByJunction = distance < 40 || distance > road.Length - 40;
        if (!isByJunction && MathF.Abs(foot.Y - road.PointAt(distance).Y) < 0.5f)
            site.Put(StreetProps.Bollard, foot, road.HeadingAt(distance));
    }

    private static void Ribbon(MeshBuilder mesh, Road road, (float Near, float Far) piece, float right, float width)
    {
        float left = right - width / 2,
            edge = right + width / 2;
        mesh.Quad(
            Surface(road, piece.Near, left),
            Surface(road, piece.Far, left),
            Surface(road, piece.Far, edge),
            Surface(road, piece.Near, edge)
        );
    }

    private static Vector3 Surface(Road road, float distance, float right)
    {
        var point = road.PointAt(distance, right);
        return point with { Y = MathF.Max(point.Y, Terrain.HeightAt(point.X, point.Z)) + Lift };
    }
}
