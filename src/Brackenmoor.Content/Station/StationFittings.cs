/*
 * Draws small props into a MeshBuilder that the caller supplies, so that several can share one
 * mesh and be placed by the caller's own transform. Nothing is kept between calls; the outlines
 * and colours are fixed data. Flat details are laid in thin layers, each a little further towards
 * +z or a little wider than the one beneath, and that order of depth is what keeps them visible.
 */
namespace Brackenmoor.Content.Station;

/// <summary>The small things that hang on the station's walls and lie on its shelves. They face +z.</summary>
internal static class StationFittings
{
    public static readonly Coat Brass = new(Colour.Hex(0xE3B34C), Finish.Metal);
    private static readonly Colour Reflective = Colour.Hex(0xE9F03C);
    /// <summary>
    /// A torus lies flat by default; this stands it up so that its ring faces z.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>
    /// Drawn about 1 from the centre to its tip, so that Badge can scale it straight by a radius.
    /// Badge leaves depth unscaled, so its layers keep their spacing at any size.
    /// </summary>
    private static readonly Vector2[] Shield = Outlines.Of(
        0,
        -0.98f,
        -0.45f,
        -0.68f,
        -0.7f,
        -0.2f,
        -0.7f,
        0.68f,
        0,
        0.9f,
        0.7f,
        0.68f,
        0.7f,
        -0.2f,
        0.45f,
        -0.68f
    );
    /// <summary>
    /// Drawn small, from -0.3 to 0.35 in height. Badge enlarges it 1.75 times for the yellow flame
    /// and 0.8 times for the white core.
    /// </summary>
    private static readonly Vector2[] Flame = Outlines.Of(
        0,
        -0.3f,
        -0.16f,
        -0.24f,
        -0.23f,
        -0.08f,
        -0.17f,
        0.14f,
        -0.09f,
        0.04f,
        -0.04f,
        0.22f,
        0.06f,
        0.35f,
        0.09f,
        0.18f,
        0.21f,
        0.02f,
        0.23f,
        -0.12f,
        0.15f,
        -0.25f
    );

    /// <summary>A flame on a red shield.</summary>
    public static void Badge(MeshBuilder mesh, float radius) =>
        mesh.Push(default, default, new(radius, radius, 1))
            .Paint(Palette.Navy)
            .ExtrudeZ(Scaled(Shield, 1f), 0, 0.005f)
            .Paint(Palette.EngineRed)
            .ExtrudeZ(Scaled(Shield, 0.88f), 0, 0.012f)
            .Paint(Palette.SafetyYellow)
            .ExtrudeZ(Scaled(Flame, 1.75f), 0, 0.019f)
            .Paint(Palette.White)
            .At(new(0, -0.2f, 0), core => core.ExtrudeZ(Scaled(Flame, 0.8f), 0, 0.026f))
            .Pop();

    /// <summary>
    /// The hands are part of the mesh and do not move. The long one ends at 0.3, just short of the
    /// marks, which run from 0.305 to 0.375 inside the white face of 0.4.
    /// </summary>
    public static void WallClock(MeshBuilder mesh) =>
        mesh.Paint(Palette.Charcoal)
            .Cylinder(default, new(0, 0, 0.08f), 0.46f, 20)
            .Paint(Palette.White)
            .Cylinder(default, new(0, 0, 0.09f), 0.4f, 20)
            .Paint(Palette.Charcoal)
            .Around(12, Vectors.Forward, mark => mark.Panel(new(0, 0.34f, 0.1f), 0.025f, 0.07f))
            .Beam(new(0, 0, 0.1f), new(0.2f, -0.08f, 0.1f), 0.035f)
            .Beam(new(0, 0, 0.1f), new(0, 0.3f, 0.1f), 0.025f);

    /// <summary>
    /// The two coils overlap slightly, spanning radii of 0.22 to 0.36 and 0.35 to 0.49, so they
    /// read as one roll of hose between the hub at 0.2 and the rim of the disc at 0.54.
    /// </summary>
    public static void HoseReel(MeshBuilder mesh) =>
        mesh.Paint(StationWall.Cream)
            .At(
                new(0, 0, 0.14f),
                Upright,
                coil => coil.Torus(default, 0.42f, 0.07f, 14).Torus(default, 0.29f, 0.07f, 14)
            )
            .Paint(Coat.Gloss(Palette.EngineRed))
            .Cylinder(default, new(0, 0, 0.05f), 0.54f, 16)
            .Cylinder(default, new(0, 0, 0.24f), 0.2f)
            .Paint(Brass)
            .Cylinder(default, new(0, 0, 0.28f), 0.06f, 8);

    /// <summary>
    /// Stands on its origin. The outline is pairs of radius and height. The label has as many sides
    /// as the body and is 0.004 wider, so its facets line up and lie just outside.
    /// </summary>
    public static void Extinguisher(MeshBuilder mesh) =>
        mesh.Paint(Coat.Gloss(Palette.EngineRed))
            .Lathe(default, Outlines.Of(0.11f, 0, 0.11f, 0.5f, 0.04f, 0.6f), 8)
            .Paint(Palette.White)
            .Cylinder(new(0, 0.2f, 0), new(0, 0.36f, 0), 0.114f, 8)
            .Paint(Palette.Charcoal)
            .Beam(new(0, 0.6f, 0), new(0.14f, 0.7f, 0), 0.04f)
            .Beam(new(-0.03f, 0.6f, 0), new(-0.15f, 0.25f, 0), 0.03f);

    /// <summary>
    /// The profile starts with the wide brim and ends at radius 0, which closes the crown. The
    /// plate at +z marks the front.
    /// </summary>
    public static void Helmet(MeshBuilder mesh, Colour colour) =>
        mesh.Paint(Coat.Gloss(colour))
            .Lathe(default, Outlines.Of(0.21f, 0, 0.14f, 0.04f, 0.125f, 0.13f, 0.07f, 0.19f, 0, 0.2f), 8)
            .Paint(Palette.Charcoal)
            .Box(new(0, 0.11f, 0.135f), new(0.09f, 0.11f, 0.02f));

    /// <summary>A coat on its peg, which is at the origin.</summary>
    public static void HungCoat(MeshBuilder mesh, Colour cloth) =>
        mesh.Paint(cloth)
            .Taper(new(0, -0.9f, 0), new(0.46f, 0.76f, 0.22f), new(0.42f, 0.17f))
            .Taper(new(0, -0.14f, 0), new(0.42f, 0.14f, 0.17f), new(0.14f, 0.1f))
            .Mirrored(side =>
                side.Paint(cloth.Shade(0.85f)).Beam(new(0.21f, -0.14f, 0.02f), new(0.27f, -0.76f, 0.06f), 0.12f)
            )
            .Paint(Reflective)
            .Box(new(0, -0.76f, 0), new(0.465f, 0.06f, 0.225f))
            .Box(new(0, -0.38f, 0), new(0.44f, 0.05f, 0.2f));

    /// <summary>
    /// One boot is drawn at x 0.1 and mirrored for the other. The yellow band is wider and 0.01
    /// higher than the shaft, so it covers the top as well.
    /// </summary>
    public static void Boots(MeshBuilder mesh) =>
        mesh.Mirrored(boot =>
            boot.Paint(Palette.Rubber)
                .Cylinder(new(0.1f, 0, 0), new(0.1f, 0.34f, 0), 0.07f, 6)
                .Taper(new(0.1f, 0, 0.07f), new(0.13f, 0.11f, 0.27f), new(0.1f, 0.2f))
                .Paint(Palette.SafetyYellow)
                .Cylinder(new(0.1f, 0.3f, 0), new(0.1f, 0.35f, 0), 0.075f, 6)
        );

    public static void Mug(MeshBuilder mesh, Vector3 foot, Colour colour) =>
        mesh.Paint(colour).Cylinder(foot, foot + Vectors.Up * 0.11f, 0.05f, 6);

    /// <summary>
    /// Returns a new array, which leaves the shared outlines unchanged. Scaling is about the
    /// origin: at 0.88 the shield's half-width of 0.7 becomes 0.616, and the navy beneath shows as
    /// a border.
    /// </summary>
    private static Vector2[] Scaled(Vector2[] outline, float scale) =>
        Array.ConvertAll(outline, point => point * scale);
}
