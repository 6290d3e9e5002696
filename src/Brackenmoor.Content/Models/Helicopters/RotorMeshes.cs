namespace Brackenmoor.Content.Models.Helicopters;

/// <summary>A rotor about the y axis: its blades at rest, and the blur that they make at speed.</summary>
public sealed class RotorMeshes(float radius, int blades, Colour tips)
{
    private const float TipShare = 0.9f;
    private const int SmearSteps = 5;

    // Blades that carry weight rise towards their tips, which keeps the blur in sight when it is seen edge on.
    private const float ConingSlope = 0.07f;

    public Mesh Blades { get; } = BuildBlades(radius, blades, tips);

    /// <summary>For a transparent, two-sided material.</summary>
    public Mesh Blur { get; } = BuildBlur(radius, blades, tips);

    private static Mesh BuildBlades(float radius, int blades, Colour tips)
    {
        var (chord, hub) = (0.07f + radius * 0.1f / MathF.Sqrt(blades), 0.08f + radius * 0.04f);
        CrossSection Section(float share, float width) =>
            new(
                radius * share,
                Outlines.Ellipse(chord * width, 0.025f + chord * 0.1f, -0.025f * radius * share * share, 6)
            );

        CrossSection[] blade =
        [
            Section(0.1f, 0.3f),
            Section(0.18f, 1f),
            Section(0.55f, 1f),
            Section(TipShare, 1f),
            Section(1f, 0.8f),
        ];
        return new MeshBuilder()
            .Paint(Palette.Steel, Finish.Metal)
            .Ellipsoid(default, new(hub, hub * 0.6f, hub), 8)
            .Around(blades, Vectors.Up, arm => arm.Cylinder(default, new(0f, 0f, radius * 0.13f), hub * 0.28f, 5))
            .Paint(Palette.Charcoal)
            .Around(blades, Vectors.Up, arm => arm.Loft(blade, (span, _) => span == 3 ? Coat.Gloss(tips) : null))
            .Build();
    }

    // Each blade is a dark edge with a smear that thins away behind it.
    private static Mesh BuildBlur(float radius, int blades, Colour tips)
    {
        var mesh = new MeshBuilder();
        var slice = 360f / (blades * SmearSteps);
        void Band(int step, float inner, float outer, Colour colour)
        {
            var (from, to) = (
                Vectors.FromHeading(-step * slice) * radius,
                Vectors.FromHeading(-(step + 1) * slice) * radius
            );
            var first = mesh.Vertices.Length;
            mesh.Paint(colour).Quad(to * inner, to * outer, from * outer, from * inner);
            foreach (ref var vertex in mesh.Vertices[first..])
            {
                var isLeading = Vector3.Dot(vertex.Position, from) > Vector3.Dot(vertex.Position, to);
                var fading = 1f - (step % SmearSteps + (isLeading ? 0f : 1f)) / SmearSteps;
                vertex.Position.Y = vertex.Position.Length() * ConingSlope;
                vertex.Colour = colour.WithAlpha(0.14f + 0.5f * fading * fading * fading);
            }
        }

        for (var step = 0; step < blades * SmearSteps; step++)
        {
            Band(step, 0.02f, TipShare, Palette.Charcoal);
            Band(step, TipShare, 1f, tips);
        }
        return mesh.Build();
    }
}
