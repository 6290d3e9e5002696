namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>The surface of a trunk, limb or head, as a stack of rounded rings. Clothes are laid over it.</summary>
/// <remarks>Angles are degrees round the upright: 0 is the front, 90 the right.</remarks>
internal sealed class Contour(
    float centreX,
    float squareness,
    params (float Y, float Wide, float Deep, float Z)[] rings
)
{
    // With so few sides a surface is meant for the distance, and leaves out every other ring too.
    private const int PlainSides = 5;

    /// <summary>How far a ring at a height is moved sideways.</summary>
    public Func<float, float> Slant { get; init; } = _ => 0f;

    public float Bottom => rings[0].Y;
    public float Top => rings[^1].Y;

    /// <summary>The point on the surface, or a little outside it.</summary>
    public Vector3 At(float angle, float y, float lift = 0f)
    {
        var next = Math.Clamp(rings.Count(ring => ring.Y < y), 1, rings.Length - 1);
        var (low, high) = (rings[next - 1], rings[next]);
        var ring = Vectors.Lerp(
            new Vector3(low.Wide, low.Deep, low.Z),
            new(high.Wide, high.Deep, high.Z),
            Maths.InverseLerp(low.Y, high.Y, y)
        );
        var (across, ahead) = (Squared(Maths.SinDegrees(angle)), Squared(Maths.CosDegrees(angle)));
        return new(centreX + Slant(y) + across * (ring.X + lift), y, ring.Z + ahead * (ring.Y + lift));
    }

    /// <summary>Wraps the surface from one height upwards in bands, each of which ends at its own height.</summary>
    public void Wrap(MeshBuilder mesh, int sides, float lift, float from, params (float To, Coat Coat)[] bands)
    {
        var inner = rings
            .Select(ring => ring.Y)
            .Where((y, ring) => y > from && y < bands[^1].To && (sides > PlainSides || ring % 2 == 0));
        float[] levels = [.. inner.Concat(bands.Select(band => band.To)).Append(from).Distinct().Order()];
        var skin = Array.ConvertAll(levels, y => Round(sides, angle => At(angle, y, lift)));
        mesh.Paint(bands[0].Coat).Skin(skin, (span, _) => bands.First(band => band.To > levels[span]).Coat);
    }

    /// <summary>A raised piece that follows the surface: a pocket, a strap, a lip.</summary>
    public void Patch(MeshBuilder mesh, (float From, float To) angles, (float From, float To) heights, float lift)
    {
        const float DegreesPerFacet = 22f;
        var steps = Maths.CeilingToInt((angles.To - angles.From) / DegreesPerFacet);
        float[] arc =
        [
            .. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(angles.From, angles.To, i / (float)steps)),
        ];
        float[] levels =
        [
            heights.From,
            .. rings.Select(ring => ring.Y).Where(y => y > heights.From && y < heights.To),
            heights.To,
        ];
        mesh.Skin(
            Array.ConvertAll<float, Vector3[]>(
                levels,
                y =>
                    [.. arc.Select(angle => At(angle, y, lift)), At(angles.To, y, -0.004f), At(angles.From, y, -0.004f)]
            )
        );
    }

    /// <summary>A cap over the top, whose edge runs at a height that depends on the angle: hair or a hat.</summary>
    public void Crown(MeshBuilder mesh, int sides, float lift, float front, float side, float back)
    {
        float[] shares = sides <= PlainSides ? [0f, 0.35f, 0.8f, 1f] : [0f, 0f, 0.3f, 0.55f, 0.76f, 0.91f, 1f];
        var centre = At(0, Top) with { Y = Top - 0.1f, Z = rings[^1].Z };
        mesh.Skin([
            .. shares.Select((share, row) => Round(sides, angle => Point(angle, share, row == 0 ? -0.004f : lift))),
        ]);

        Vector3 Point(float angle, float share, float outward)
        {
            var ahead = Maths.CosDegrees(angle);
            var edge =
                ahead > 0
                    ? float.Lerp(side, front, Maths.SmoothEdge(0.1f, 0.7f, ahead))
                    : float.Lerp(side, back, Maths.SmoothEdge(0f, 0.8f, -ahead));
            var point = At(angle, float.Lerp(edge, Top, share));
            return point + (point - centre).Normalised() * outward;
        }
    }

    private static Vector3[] Round(int sides, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, sides).Select(i => pointAt((i + 0.5f) * 360f / sides))];

    private float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1f - squareness), value);
}
