namespace Brackenmoor.Tests.Game.Ui;

/// <summary>Reads which way an arrow points on the screen from the triangles and the painted pixels that are drawn.</summary>
internal static class DrawnArrow
{
    // A tint that nothing else on the screen wears, by which the arrow's triangles are told from the rest.
    private static readonly Colour Tag = new(0.2f, 0.6f, 1f);

    /// <summary>
    /// Degrees clockwise from the screen's up to where the arrow's tip points as it is drawn. An arrowhead carries its
    /// weight behind its middle, so the tip lies on the side of the middle away from the painted pixels' centroid.
    /// </summary>
    public static float Bearing(Image arrow)
    {
        var (centroid, middle) = Measure(arrow);
        var tipward = middle - centroid;
        Assert.True(tipward.Length() > 0.2f, $"The arrow is drawn without a direction ({tipward}).");
        return Maths.Atan2Degrees(tipward.X, tipward.Y);
    }

    private static (Vector2 Centroid, Vector2 Middle) Measure(Image arrow)
    {
        var list = new DrawList();
        var kept = arrow.Colour;
        arrow.Colour = Tag;
        Canvases.Draw(list);
        arrow.Colour = kept;

        Rgba tag = Tag;
        var vertices = list.Vertices;
        var indices = list.Indices;
        var (weight, moment, corners, cornerSum) = (0f, Vector2.Zero, 0, Vector2.Zero);
        foreach (var batch in list.Batches)
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                if ((a.Colour.R, a.Colour.G, a.Colour.B) != (tag.R, tag.G, tag.B))
                    continue;
                (corners, cornerSum) = (corners + 3, cornerSum + a.Position + b.Position + c.Position);
                Integrate(batch.Texture!, a, b, c, ref weight, ref moment);
            }
        Assert.True(weight > 0, "The arrow is not drawn.");
        return (moment / weight, cornerSum / corners);
    }

    // Sums the painted texels that fall inside one triangle, each at the place on the screen where it is drawn.
    private static void Integrate(
        Texture page,
        FlatVertex a,
        FlatVertex b,
        FlatVertex c,
        ref float weight,
        ref Vector2 moment
    )
    {
        var texels = new Vector2(page.Width, page.Height);
        var (ua, ub, uc) = (a.Uv * texels, b.Uv * texels, c.Uv * texels);
        var low = Vector2.Min(ua, Vector2.Min(ub, uc));
        var high = Vector2.Max(ua, Vector2.Max(ub, uc));
        var area = Cross(ub - ua, uc - ua);
        if (MathF.Abs(area) < 1e-6f)
            return;
        for (var y = (int)MathF.Floor(low.Y); y < (int)MathF.Ceiling(high.Y); y++)
        for (var x = (int)MathF.Floor(low.X); x < (int)MathF.Ceiling(high.X); x++)
        {
            var texel = new Vector2(x + 0.5f, y + 0.5f);
            var (wb, wc) = (Cross(texel - ua, uc - ua) / area, Cross(ub - ua, texel - ua) / area);
            var wa = 1 - wb - wc;
            // Half-open edges, so that a texel on the diagonal of a quad counts once.
            if (wa < 0 || wb < 0 || wc <= 0)
                continue;
            var alpha = page.Pixels[y * page.Width + x].A / 255f;
            weight += alpha;
            moment += alpha * (wa * a.Position + wb * b.Position + wc * c.Position);
        }

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }
}
