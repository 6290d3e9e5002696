/*
 * Builds solid shapes out of a few general ones. Boxes come down to Taper, which lays its faces
 * one by one, while bars, cylinders and cones are swept along a line and round solids are turned
 * about the y axis. Shapes that are easier to describe about the origin are wrapped in Push and
 * Pop, which must stay paired so that later shapes keep their place. Each method returns the
 * builder, so calls can be chained.
 */
namespace Brackenmoor.Content.Models.Kit;

// Boxes, beams and round solids.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Block stands on its foot, so the centre is lowered by half the height first.
    /// </summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size) =>
        Block(centre - new Vector3(0, size.Y / 2, 0), size).Underside(centre, size);

    /// <summary>A box standing on <paramref name="foot"/>, without the underside that nobody sees.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size) => Taper(foot, size, new(size.X, size.Z));

    /// <summary>A block whose top has another width and depth: a plinth, a pyramid, a hipped roof.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector3 size, Vector2 top)
    {
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        // The corners run clockwise seen from above: (-x, -z), (-x, +z), (+x, +z), (+x, -z). The
        // faces below rely on this order to show outwards.
        for (var i = 0; i < 4; i++)
        {
            float x = i < 2 ? -0.5f : 0.5f,
                z = i is 1 or 2 ? 0.5f : -0.5f;
            low[i] = foot + new Vector3(x * size.X, 0, z * size.Z);
            // The top's Y is its depth along z.
            high[i] = foot + new Vector3(x * top.X, size.Y, z * top.Y);
        }
        // Taking the next corner first makes each side run clockwise seen from outside.
        for (var i = 0; i < 4; i++)
            Quad(low[(i + 1) % 4], high[(i + 1) % 4], high[i], low[i]);
        return Quad(high[0], high[1], high[2], high[3]);
    }

    /// <summary>A box with every edge chamfered, which catches the light.</summary>
    public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        // Held under half of the smallest side so that the end faces keep some size: a side of 1
        // allows 0.49 and leaves 0.02.
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var waist = Outlines.Rounded(size.X, size.Y, bevel);
        var end = Outlines.Rounded(size.X - 2 * bevel, size.Y - 2 * bevel, 0);
        var z = size.Z / 2;
        return Push(centre).Loft([new(-z, end), new(bevel - z, waist), new(z - bevel, waist), new(z, end)]).Pop();
    }

    /// <summary>A bar of square section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height = 0f)
    {
        // A height of zero or less means a square bar.
        var outline = Outlines.Rectangle(width, height > 0 ? height : width);
        return Sweep([from, to], outline);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10) =>
        Cone(from, to, radius, radius, sides);

    /// <summary>
    /// With the default end radius of zero it closes to a point.
    /// </summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0f, int sides = 10) =>
        Tube([from, to], [fromRadius, toRadius], sides);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10)
    {
        // Steps from pole to pole, at least three: 10 sides give 6 steps and 7 points, 5 sides
        // give 3 steps.
        var profile = new Vector2[Math.Max(3, sides * 3 / 5) + 1];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / (profile.Length - 1));
            // In floats the sine of pi is not quite zero, so the last point is put on the axis by
            // hand.
            profile[i] = new(i == profile.Length - 1 ? 0 : sin, -cos);
        }
        // The profile is a unit half circle, and the pushed scale stretches it to the three radii.
        return Push(centre, default, radii).Lathe(default, profile, sides).Pop();
    }

    /// <summary>A ring lying flat about the y axis.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 16)
    {
        // Thickness is the full width of the tube, whose outline is moved out from the axis by the
        // radius.
        var section = Outlines.Ellipse(thickness, thickness, 0, 6).Scaled(1, 1, new(radius, 0));
        // Repeating the first point closes the outline, so there are no ends to cap.
        return Lathe(centre, [.. section, section[0]], sides, caps: false);
    }

    private MeshBuilder Underside(Vector3 centre, Vector3 size)
    {
        Vector3 low = centre - size / 2,
            high = centre + size / 2;
        // Runs the opposite way to the top face, so that it shows from below.
        return Quad(low, low with { X = high.X }, high with { Y = low.Y }, low with { Z = high.Z });
    }
}
