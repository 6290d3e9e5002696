/*
 * Draws helmets, caps, face masks, goggles and a scarf into a mesh builder supplied by the caller,
 * at fixed heights on a head whose top is near 1.8. Close-fitting pieces follow the head's contour
 * through Crown, Patch or Wrap, and their lift decides which layer ends up outermost; brims, lamps
 * and the mask's snout are placed by plain coordinates. Paint stays set on the builder, so some
 * pieces take the colour of the one before. Both helmets begin with the same chin strap.
 */
namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>Helmets, caps and masks.</summary>
internal static class Headgear
{
    private static readonly Coat Visor = new(Colour.Hex(0x35586E), Finish.Glass);
    private static readonly Coat Brass = new(Colour.Hex(0xE3B04B), Finish.Metal);

    /// <summary>The traditional helmet: a ribbed dome, a brim that sweeps down at the back, and a shield.</summary>
    public static void FireHelmet(MeshBuilder mesh, Contour head, Colour colour, Colour shield)
    {
        var shell = new Coat(colour, Finish.Paint);
        ChinStrap(mesh, head);
        // The chin strap uses head coordinates, so it comes before this push. Up to the final pop,
        // everything is measured from the helmet's rim and tilts with it.
        mesh.Push(new(0, 1.728f, -0.004f), new(-7, 0, 0));
        // Span n lies between rings n and n + 1. Span 0 is the dark underside of the brim, and
        // span 4, from 0.034 to 0.054, alternates silver with the shell. Inserting an earlier ring
        // would move the silver to the wrong height.
        Vector3[][] rings =
        [
            Oval(0.09f, 0.11f, 0, 0),
            Brim(-0.012f),
            Brim(-0.003f),
            Oval(0.106f, 0.126f, 0.012f, 0),
            Oval(0.104f, 0.124f, 0.034f, 0),
            Oval(0.1f, 0.119f, 0.054f, 0),
            Oval(0.084f, 0.1f, 0.09f, 0),
            Oval(0.05f, 0.062f, 0.116f, 0),
            Oval(0.008f, 0.01f, 0.125f, 0),
        ];
        mesh.Paint(shell)
            .Skin(
                rings,
                (span, band) =>
                    span == 0 ? colour.Shade(0.55f)
                    : span == 4 && band % 2 == 0 ? Workwear.Silver
                    : shell
            );
        mesh.Paint(colour.Shade(0.88f), Finish.Paint)
            .Sweep(
                [
                    new(0, 0.012f, -0.128f),
                    new(0, 0.088f, -0.104f),
                    new(0, 0.121f, -0.055f),
                    new(0, 0.131f, 0.01f),
                    new(0, 0.13f, 0.1f),
                ],
                Outlines.Rectangle(0.016f, 0.018f)
            );
        mesh.Push(new(0, 0.012f, 0.128f), new(-12, 0, 0));
        mesh.Paint(shield)
            .ExtrudeZ(Outlines.Symmetric(0.048f, 0, 0.053f, 0.06f, 0.034f, 0.104f, 0.004f, 0.128f), -0.004f, 0.006f);
        mesh.Paint(Brass)
            .ExtrudeZ(Outlines.Symmetric(0.003f, 0.022f, 0.027f, 0.045f, 0.027f, 0.082f, 0.003f, 0.092f), 0, 0.01f)
            .Pop()
            .Pop();

        // Points ahead of the middle stay level. Behind it the drop grows with the square of the
        // distance: at Z -0.2 it is 0.6 × 0.04 = 0.024.
        static Vector3[] Brim(float y) =>
            Array.ConvertAll(
                Oval(0.138f, 0.19f, y, -0.032f),
                point => point with { Y = y - 0.6f * MathF.Pow(MathF.Min(point.Z, 0), 2) }
            );
    }

    /// <summary>The close-fitting rescue helmet, with its visor pushed up and a lamp at the side.</summary>
    public static void RescueHelmet(MeshBuilder mesh, Contour head, Colour colour)
    {
        ChinStrap(mesh, head);
        head.Crown(mesh.Paint(colour, Finish.Paint), 16, 0.028f, front: 1.727f, side: 1.645f, back: 1.625f);
        // Sits above the shell's front edge at 1.727, with 0.014 more lift than the shell so that
        // it isn't buried.
        head.Patch(mesh.Paint(Visor), (-72, 72), (1.735f, 1.787f), 0.042f);
        head.Patch(mesh.Paint(Workwear.Silver), (115, 245), (1.69f, 1.712f), 0.031f);
        mesh.Paint(Palette.Charcoal).Cylinder(new(0.122f, 1.715f, -0.03f), new(0.122f, 1.715f, 0.06f), 0.018f, 8);
        mesh.Paint(Palette.Lamp, Finish.Glow).Sphere(new(0.122f, 1.715f, 0.058f), 0.014f, 6);
    }

    /// <summary>A peaked cap or, in gloss with a short peak, a hard hat.</summary>
    public static void Cap(MeshBuilder mesh, Contour head, Coat coat, int sides = 12)
    {
        // The finish alone tells a hard hat from a cap. At 5 sides the peak gets 5 * 3 / 4 = 3, by
        // integer division.
        var isHard = coat.Finish == Finish.Paint;
        head.Crown(mesh.Paint(coat), sides, isHard ? 0.027f : 0.017f, front: 1.735f, side: 1.715f, back: 1.7f);
        mesh.At(
            new(0, 1.738f, isHard ? 0.025f : 0.09f),
            new(6, 0, 0),
            peak =>
                peak.Ellipsoid(default, isHard ? new(0.122f, 0.01f, 0.155f) : new(0.085f, 0.008f, 0.1f), sides * 3 / 4)
        );
    }

    public static void BreathingMask(MeshBuilder mesh, Contour head)
    {
        head.Patch(mesh.Paint(Palette.Rubber), (-66, 66), (1.565f, 1.724f), 0.015f);
        // Still in rubber. 300 degrees equals -60, so the strap passes round the back and tucks 6
        // degrees under the mask at either end.
        head.Patch(mesh, (60, 300), (1.64f, 1.66f), 0.014f);
        head.Patch(mesh.Paint(Visor), (-54, 54), (1.652f, 1.714f), 0.026f);
        mesh.Paint(Palette.Charcoal).Cone(new(0, 1.622f, 0.09f), new(0, 1.606f, 0.155f), 0.043f, 0.03f);
        mesh.Paint(Coat.Chrome).Cylinder(new(0, 1.607f, 0.15f), new(0, 1.604f, 0.163f), 0.02f);
    }

    public static void Goggles(MeshBuilder mesh, Contour head)
    {
        head.Patch(mesh.Paint(Palette.Rubber), (50, 310), (1.673f, 1.697f), 0.013f);
        head.Patch(mesh, (-58, 58), (1.66f, 1.712f), 0.016f);
        head.Patch(mesh.Paint(Palette.Flame, Finish.Paint), (-50, 50), (1.667f, 1.705f), 0.021f);
    }

    public static void Scarf(MeshBuilder mesh, Contour head, Colour colour)
    {
        // Wrap leaves the builder painted in its first band's coat, which the bulge over the mouth
        // relies on.
        head.Wrap(mesh, 14, 0.014f, head.Bottom, (1.64f, colour));
        mesh.Ellipsoid(new(0, 1.625f, 0.085f), new(0.05f, 0.04f, 0.045f), 8);
    }

    /// <summary>
    /// Describes one half only. The last point has X at 0, so the two halves meet under the chin,
    /// just below the head's lowest ring at 1.558.
    /// </summary>
    private static void ChinStrap(MeshBuilder mesh, Contour head) =>
        mesh.Paint(Palette.Charcoal)
            .Mirrored(side =>
                side.Tube(
                    [
                        head.At(82, 1.73f, 0.008f),
                        head.At(78, 1.655f, 0.003f),
                        head.At(72, 1.605f, 0.003f),
                        head.At(70, 1.57f, 0.003f),
                        new(0, 1.554f, 0.055f),
                    ],
                    0.005f,
                    4
                )
            );

    /// <summary>
    /// Takes half-widths and doubles them for Ellipse. The shared count of 16 lets Skin join each
    /// ring to the next.
    /// </summary>
    private static Vector3[] Oval(float wide, float deep, float y, float z) =>
        Array.ConvertAll(Outlines.Ellipse(2 * wide, 2 * deep, z, 16), point => point.AtHeight(y));
}
