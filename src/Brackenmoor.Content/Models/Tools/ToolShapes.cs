/*
 * Holds six hand tools as ready-built pairs of meshes, one keeping its own colours and one drawn
 * in white gloss. Each tool is a static property that passes two drawing functions to Of, which
 * runs them on separate builders. Long-handled tools start from Shaft, and the cutters draw one
 * side and let Halves mirror it. The two meshes share one frame with its origin at the grip, so
 * they fit together only when placed with the same transform.
 */
namespace Brackenmoor.Content.Models.Tools;

/// <summary>
/// A tool's two meshes: the parts with colours of their own, and the white parts that take the player's choice.
/// The origin is the right hand's grip, and the working end lies along +z.
/// </summary>
internal sealed record ToolShapes(Mesh Plain, Mesh Painted)
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Of runs its drawings at once, so these coats
    /// must stay above the shapes; further down they would still be unset when the shapes are
    /// drawn.
    /// </summary>
    private static readonly Coat Steel = new(Palette.Chrome, Finish.Metal);
    private static readonly Coat Brass = new(Colour.Hex(0xD9A441), Finish.Metal);

    /// <summary>
    /// The rubber grip slopes through the origin, and the barrel lies 0.09 above it. Neighbouring
    /// parts overlap in z, as the painted barrel ends at 0.17 and the brass cone begins at 0.16, so
    /// no gap shows between the meshes.
    /// </summary>
    public static ToolShapes Nozzle { get; } =
        Of(
            plain =>
                plain
                    .Paint(Brass)
                    .Cylinder(new(0, 0.09f, -0.16f), new(0, 0.09f, -0.08f), 0.052f)
                    .Cone(new(0, 0.09f, 0.16f), new(0, 0.09f, 0.33f), 0.042f, 0.03f)
                    .Paint(Palette.Rubber)
                    .Cone(new(0, 0.09f, 0.31f), new(0, 0.09f, 0.41f), 0.045f, 0.062f)
                    .Beam(new(0, 0.06f, 0.015f), new(0, -0.08f, -0.02f), 0.036f, 0.046f)
                    .Tube([new(0, 0.09f, -0.15f), new(0, 0.07f, -0.26f), new(0, 0f, -0.34f)], 0.04f, 8),
            painted =>
                painted
                    .Cylinder(new(0, 0.09f, -0.08f), new(0, 0.09f, 0.17f), 0.05f)
                    .Tube(
                        [
                            new(-0.055f, 0.09f, 0.06f),
                            new(-0.05f, 0.2f, 0.03f),
                            new(0.05f, 0.2f, 0.03f),
                            new(0.055f, 0.09f, 0.06f),
                        ],
                        0.013f
                    )
        );

    /// <summary>
    /// The handle's middle point is the origin, so the pail hangs below the hand. The handle's ends
    /// at z ±0.16 meet the rim, whose radius is 0.16, and the blue disc lies just above the cone's
    /// top.
    /// </summary>
    public static ToolShapes Pail { get; } =
        Of(
            plain =>
                plain
                    .Paint(Steel)
                    .Torus(new(0, -0.14f, 0), 0.16f, 0.012f)
                    .Tube(
                        [
                            new(0, -0.14f, -0.16f),
                            new(0, -0.04f, -0.11f),
                            default,
                            new(0, -0.04f, 0.11f),
                            new(0, -0.14f, 0.16f),
                        ],
                        0.008f
                    )
                    .Paint(Colour.Hex(0x59B8E8), Finish.Paint)
                    .Disc(new(0, -0.138f, 0), 0.152f),
            painted => painted.Cone(new(0, -0.43f, 0), new(0, -0.14f, 0), 0.115f, 0.158f, 14)
        );

    /// <summary>
    /// Both outlines contain the edge from (0.575, -0.14) to (0.765, -0.14), where the thin steel
    /// blade meets the thicker painted head. Move that edge in both, or the blade comes away from
    /// the head.
    /// </summary>
    public static ToolShapes Axe { get; } =
        Of(
            plain =>
                Shaft(plain, 0.74f)
                    .Paint(Steel)
                    .ExtrudeX(
                        Outlines.Of(0.575f, -0.14f, 0.765f, -0.14f, 0.775f, -0.18f, 0.67f, -0.195f, 0.565f, -0.18f),
                        -0.007f,
                        0.007f
                    ),
            painted =>
                painted.ExtrudeX(
                    Outlines.Of(
                        0.575f,
                        -0.14f,
                        0.765f,
                        -0.14f,
                        0.72f,
                        -0.03f,
                        0.715f,
                        0.05f,
                        0.66f,
                        0.2f,
                        0.63f,
                        0.05f,
                        0.625f,
                        -0.03f
                    ),
                    -0.024f,
                    0.024f
                )
        );

    /// <summary>
    /// The steel block is longer than the painted one but thinner, so it shows only as a face at
    /// either end: (0.28 - 0.17) / 2 = 0.055 each.
    /// </summary>
    public static ToolShapes Hammer { get; } =
        Of(
            plain => Shaft(plain, 0.76f).Paint(Steel).BevelBox(new(0, 0, 0.7f), new(0.095f, 0.28f, 0.095f), 0.02f),
            painted =>
                painted
                    .BevelBox(new(0, 0, 0.7f), new(0.11f, 0.17f, 0.11f), 0.012f)
                    .Cylinder(new(0, 0, 0.54f), new(0, 0, 0.66f), 0.028f)
        );

    /// <summary>
    /// The painted socket runs from 0.55 to 0.74, which hides the joint at 0.68 where the shaft
    /// ends and the blade begins.
    /// </summary>
    public static ToolShapes Spade { get; } =
        Of(
            plain =>
                Shaft(plain, 0.68f)
                    .Paint(Palette.Rubber)
                    .Tube(
                        [new(0, 0, -0.14f), new(-0.06f, 0, -0.25f), new(0.06f, 0, -0.25f), new(0.005f, 0, -0.14f)],
                        0.014f
                    ),
            painted =>
                painted
                    .Cylinder(new(0, 0, 0.55f), new(0, 0, 0.74f), 0.026f)
                    .ExtrudeY(
                        Outlines.Of(
                            -0.12f,
                            0.68f,
                            0.12f,
                            0.68f,
                            0.12f,
                            0.88f,
                            0.07f,
                            0.97f,
                            0f,
                            1.01f,
                            -0.07f,
                            0.97f,
                            -0.12f,
                            0.88f
                        ),
                        -0.012f,
                        0.006f
                    )
        );

    /// <summary>
    /// Jaws begin at x = 0, the mirror plane, so the two halves meet there. The painted arm starts
    /// where the rubber handle ends, at (0.105, 0, 0.08), and the two have to move together.
    /// </summary>
    public static ToolShapes Cutters { get; } =
        Of(
            plain =>
                Halves(
                    plain,
                    half =>
                        half.Paint(Palette.Rubber)
                            .Cylinder(new(0.12f, 0, -0.09f), new(0.105f, 0, 0.08f), 0.021f)
                            .Paint(Steel)
                            .ExtrudeY(
                                Outlines.Of(0f, 0.42f, 0.055f, 0.44f, 0.055f, 0.56f, 0.018f, 0.66f, 0f, 0.55f),
                                -0.013f,
                                0.013f
                            )
                ),
            painted =>
                Halves(
                    painted,
                    half => half.Tube([new(0.105f, 0, 0.08f), new(0.04f, 0, 0.34f), new(0.03f, 0, 0.46f)], 0.016f)
                )
        );

    /// <summary>
    /// Measured over both meshes in the grip's frame, so it is generally not the origin; subtract
    /// it to turn or frame a tool about its middle.
    /// </summary>
    public Vector3 Centre => Plain.Bounds.Including(Painted.Bounds).Centre;

    /// <summary>
    /// White gloss is set before the painted drawing runs, so those drawings set no coat. The plain
    /// builder gets none, so a plain drawing has to call Paint before its first shape.
    /// </summary>
    private static ToolShapes Of(Action<MeshBuilder> plain, Action<MeshBuilder> painted) =>
        new(
            new MeshBuilder().At(default, plain).Build(),
            new MeshBuilder().Paint(Coat.Gloss(Colour.White)).At(default, painted).Build()
        );

    /// <summary>
    /// Rubber is left as the current coat on return, so a caller must paint again before adding a
    /// head. The sleeve is 0.005 wider than the wood and starts 0.01 behind it, which covers the
    /// butt.
    /// </summary>
    private static MeshBuilder Shaft(MeshBuilder tool, float length) =>
        tool.Paint(Palette.Wood)
            .Cylinder(new(0, 0, -0.14f), new(0, 0, length), 0.02f, 8)
            .Paint(Palette.Rubber)
            .Cylinder(new(0, 0, -0.15f), new(0, 0, 0.08f), 0.025f, 8);

    // The right hand holds the right handle, so the tool's middle lies to the left of the origin.
    private static void Halves(MeshBuilder tool, Action<MeshBuilder> half) =>
        tool.At(new(-0.11f, 0, 0), both => both.Mirrored(half));
}
