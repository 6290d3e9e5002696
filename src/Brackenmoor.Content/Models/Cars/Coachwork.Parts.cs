/*
 * Draws the separate pieces of a car into a mesh that the caller passes in, so nothing here
 * touches the shared Mesh or returns the coachwork for chaining. Door and Mirror give the
 * right-hand piece only, while DoorLettering and Bumper take a sign of 1 or -1 that picks the side
 * or end. The wheel is drawn about its own hub, and the other pieces in the car's space. Sizes
 * come from the shape and colours from the livery, except that Glass sets no paint.
 */
namespace Brackenmoor.Content.Models.Cars;

// The pieces that the model keeps apart from the body, such as doors that open and wheels that turn; each is drawn
// into the mesh it is given.
public sealed partial class Coachwork
{
    /// <summary>The right-hand door; mirrored, it is the driver's.</summary>
    public void Door(MeshBuilder mesh)
    {
        var x = shape.HalfWidth + DoorThickness;
        Vector2[] Slab(float z)
        {
            // Four rising heights split the outer face into three bands. The lowest follows
            // BottomAt, so the door is cut away where it meets a wheel arch.
            var y = Rising(shape.BottomAt(z) + 0.09f, shape.Heights.Belt - Shoulder);
            return Outlines.Of(
                x,
                y[0],
                x,
                y[1],
                x,
                y[2],
                x,
                y[3],
                x - 0.1f,
                shape.Heights.Belt + 0.01f,
                x - 0.1f,
                y[0]
            );
        }

        // DoorBack comes first because Stations wants the lower z first. Each section has the same
        // six points, which lets the loft join them one to one.
        CrossSection[] sections =
        [
            .. shape.Stations(shape.DoorBack, shape.DoorFront).Select(z => new CrossSection(z, Slab(z))),
        ];
        // Band 1 lies between y[1] and y[2] and takes the stripe; null leaves the others in the
        // body coat.
        mesh.Paint(livery.BodyCoat).Loft(sections, (_, band) => band == 1 ? livery.StripeCoat : null);
        mesh.Paint(Coat.Chrome)
            .Box(
                new(x + 0.01f, shape.Heights.Belt - Shoulder - 0.05f, shape.DoorBack + 0.17f),
                new(0.04f, 0.04f, 0.18f)
            );
    }

    /// <summary>Letters on a door, which must read from outside on either side.</summary>
    public void DoorLettering(MeshBuilder mesh, string text, float side)
    {
        // Letters shrink as the text grows, to stay within the 1.1 m door: "TAXI" is 0.25 high,
        // and eight letters are 0.125.
        var height = MathF.Min(0.26f, 1f / MathF.Max(text.Length, 4));
        // The sign flips both the position and the turn, so the left door's text is rotated and
        // not mirrored, and still reads forwards.
        var centre = new Vector3(
            side * (shape.HalfWidth + DoorThickness + 0.006f),
            Stripe.Low - 0.09f - height / 2f,
            (shape.DoorFront + shape.DoorBack) / 2f
        );
        if (text.Length > 0)
            mesh.Paint(Coat.Gloss(livery.Lettering)).Text(text, centre, height, side * 90f);
    }

    /// <summary>The right-hand mirror.</summary>
    public void Mirror(MeshBuilder mesh)
    {
        var isTall = shape.Heights.Roof > 2.2f;
        var root = new Vector3(shape.HalfWidth - 0.1f, shape.Heights.Belt + 0.04f, shape.Cabin.Screen - 0.2f);
        var head = root + (isTall ? new Vector3(0.3f, 0.35f, 0f) : new(0.2f, 0.06f, 0f));
        mesh.Paint(Palette.Charcoal).Beam(root, head, 0.04f);
        mesh.Paint(isTall ? Palette.Charcoal : livery.BodyCoat)
            .BevelBox(head, isTall ? new(0.18f, 0.42f, 0.1f) : new(0.2f, 0.13f, 0.1f), 0.03f);
    }

    /// <summary>The front bumper for an end of 1, the rear one for -1.</summary>
    public void Bumper(MeshBuilder mesh, float end)
    {
        // A Lorry's sill of 0.48 gives the heavy chrome bumper, while a Bus at 0.36 gets the light
        // one.
        var isHeavy = shape.Heights.Sill > 0.45f;
        var size = new Vector3(
            2f * shape.HalfWidthAt(end * shape.Front) + 0.1f,
            isHeavy ? 0.28f : 0.17f,
            isHeavy ? 0.42f : 0.3f
        );
        // The heavy bumper juts out 0.03 + 0.21 = 0.24 m past the end, the light one 0.15 - 0.07 =
        // 0.08 m.
        var centre = new Vector3(
            0f,
            shape.Heights.Sill + size.Y / 2f - 0.02f,
            end * (shape.Front + (isHeavy ? 0.03f : -0.07f))
        );
        mesh.Paint(isHeavy ? Coat.Chrome : Palette.Charcoal).BevelBox(centre, size, 0.05f);
        mesh.Paint(end > 0f ? Palette.White : Palette.SafetyYellow)
            .Panel(centre + Vectors.Forward * (end * (size.Z / 2f + 0.005f)), 0.44f, 0.1f, end > 0f ? 0f : 180f);
    }

    public void Glass(MeshBuilder mesh)
    {
        // The corners are those of the right side; the left ones are their mirror images. An open
        // car keeps only the windscreen.
        var (screenFoot, screenHead, backHead, backFoot) = CabinCorners();
        static Vector3 Left(Vector3 point) => point.Mirrored();
        mesh.Sheet(screenFoot, screenHead, Left(screenHead), Left(screenFoot));
        if (shape.IsOpenTop)
            return;
        mesh.Sheet(backFoot, backHead, Left(backHead), Left(backFoot));
        mesh.Mirrored(side => side.Sheet(screenFoot, screenHead, backHead, backFoot));
    }

    /// <summary>A wheel about the x axis, the same from both sides.</summary>
    public void Wheel(MeshBuilder mesh)
    {
        var (radius, half) = (shape.WheelRadius, shape.WheelWidth / 2f);
        var rim = radius * (radius > 0.45f ? 0.56f : 0.68f);
        // Pairs of radius and distance along the axle, with the tread's edges cut off. The lathe
        // turns them about the upright axis, so the result is then tipped by 90 degrees to lie
        // along x.
        var tyre = Outlines.Of(
            rim,
            -half,
            radius - 0.05f,
            -half,
            radius,
            -half + 0.06f,
            radius,
            half - 0.06f,
            radius - 0.05f,
            half,
            rim,
            half
        );
        mesh.At(
            default,
            new(0f, 0f, 90f),
            turned => turned.Paint(Palette.Rubber).Smooth().Lathe(default, tyre, 16).Flat()
        );
        // Inside this turned frame, up points out of the wheel. The face sits 0.004 outside the
        // tyre, and the spokes 0.001 above the disc, so that no two share a plane.
        mesh.Mirrored(side =>
            side.At(
                new(half + 0.004f, 0f, 0f),
                new(0f, 0f, -90f),
                face =>
                {
                    face.Paint(livery.Rims, Finish.Metal)
                        .Disc(default, rim, rim * 0.8f)
                        .Cone(default, Vectors.Up * 0.04f, rim * 0.36f, rim * 0.22f, 8);
                    face.Around(
                        5,
                        Vectors.Up,
                        spoke => spoke.Floor(new(0f, 0.001f, rim * 0.55f), rim * 0.36f, rim * 0.6f)
                    );
                }
            )
        );
    }
}
