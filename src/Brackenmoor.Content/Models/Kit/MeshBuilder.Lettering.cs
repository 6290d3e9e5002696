using System.Collections.Concurrent;

namespace Brackenmoor.Content.Models.Kit;

// Lettering on walls and floors.
public sealed partial class MeshBuilder
{
    private const float LetterToleranceEms = 0.014f;
    private static readonly ConcurrentDictionary<char, Vector2[]> LetterTriangles = new();

    /// <summary>
    /// Flat bold lettering, with capitals <paramref name="height"/> tall, that faces +z or wherever
    /// <paramref name="yaw"/> turns it. A letter costs about fifteen triangles.
    /// </summary>
    public MeshBuilder Text(string text, Vector3 centre, float height, float yaw = 0f)
    {
        var face = Typeface.Of(FontWeight.Bold);
        var pen = -text.Sum(letter => face[letter].Advance) / 2;
        Push(centre, new(0, yaw + 180f, 0), new(height / Typeface.CapHeight));
        foreach (var letter in text)
        {
            var corners = LetterTriangles.GetOrAdd(letter, CutLetter);
            var origin = new Vector2(pen, -Typeface.CapHeight / 2);
            for (var i = 0; i < corners.Length; i += 3)
                Triangle(new(origin + corners[i], 0), new(origin + corners[i + 1], 0), new(origin + corners[i + 2], 0));
            pen += face[letter].Advance;
        }
        return Pop();
    }

    /// <summary>Lettering that lies on the ground and is read looking along +z.</summary>
    public MeshBuilder FloorText(string text, Vector3 centre, float height) =>
        Push(centre, new(90, 0, 0)).Text(text, default, height, 180f).Pop();

    // A glyph's solid contours run clockwise and its holes the other way.
    private static Vector2[] CutLetter(char letter)
    {
        var contours = Typeface.Of(FontWeight.Bold)[letter].Outline.Contours.Select(Simplify).ToList();
        var solids = contours.Where(contour => Outlines.SignedArea([.. contour]) < 0).ToList();
        foreach (var hole in contours.Except(solids))
            CutOut(solids.MinBy(solid => Outlines.SignedArea([.. solid]))!, hole);
        return [.. solids.SelectMany(solid => Outlines.Triangulate([.. solid]).Select(index => solid[index]))];
    }

    /// <summary>Joins a hole to its outline by a slit at their nearest points, which makes one contour of the two.</summary>
    private static void CutOut(List<Vector2> solid, List<Vector2> hole)
    {
        var (outer, inner) = solid
            .SelectMany((_, i) => hole.Select((_, j) => (i, j)))
            .MinBy(pair => Vector2.DistanceSquared(solid[pair.i], hole[pair.j]));
        solid.InsertRange(outer, [solid[outer], .. hole[inner..], .. hole[..(inner + 1)]]);
    }

    private static List<Vector2> Simplify(IReadOnlyList<Vector2> contour)
    {
        var points = contour.Distinct().ToList();
        while (points.Count > 3)
        {
            var flattest = Enumerable.Range(0, points.Count).MinBy(Bulge);
            if (Bulge(flattest) > LetterToleranceEms)
                break;
            points.RemoveAt(flattest);
        }
        return points;

        float Bulge(int i)
        {
            Vector2 before = points[(i + points.Count - 1) % points.Count],
                after = points[(i + 1) % points.Count];
            return 2 * MathF.Abs(Outlines.SignedArea([before, points[i], after])) / Vector2.Distance(before, after);
        }
    }
}
