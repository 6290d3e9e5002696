/*
 * Turns a CarShape and a Livery into the mesh of a car body. Body draws the shell first, then the
 * dark chassis and doorways, the pillars and roof, the seats and dashboard, and the two ends.
 * Shell lofts the cross sections that Section makes along z, and can also be called alone for
 * other lengths of bodywork. The pieces share one Mesh, whose current paint carries over from call
 * to call, and take their common heights from Stripe and CabinCorners. Drawing only ever adds, so
 * calling a method twice draws its piece twice.
 */
namespace Brackenmoor.Content.Models.Cars;

/// <summary>Draws the pieces of a car's body from its shape and livery. <see cref="Mesh"/> takes whatever else is added.</summary>
public sealed partial class Coachwork(CarShape shape, Livery livery)
{
    private const float DoorThickness = 0.025f;
    /// <summary>
    /// Serves both as the drop from the top to the head of the flank and as the inset of the deck's
    /// edge. The cabin corners and the top of the doorway use it too, so they move with it.
    /// </summary>
    private const float Shoulder = 0.1f;

    // How far below the roof the windows end. An open car's windscreen stands nearly as high as a roof would be, so
    // that its rail, and the light bar on it, pass over the driver's eyes instead of across them.
    private const float EavesBelowRoof = 0.09f;
    private const float OpenScreenBelowRoof = 0.04f;

    /// <summary>
    /// Paint set here stays in force until the next Paint, so a new piece should set its own before
    /// drawing.
    /// </summary>
    public MeshBuilder Mesh { get; } = new();

    /// <summary>The heights between which the stripe runs.</summary>
    public (float Low, float High) Stripe { get; } =
        (
            float.Lerp(shape.Heights.Sill, shape.Heights.Belt, 0.58f),
            float.Lerp(shape.Heights.Sill, shape.Heights.Belt, 0.74f)
        );

    /// <summary>The body without its doors, mirrors, bumpers, glass and wheels.</summary>
    public Coachwork Body()
    {
        // The deck between the back of the cabin and the foot of the windscreen is painted
        // charcoal, as it lies inside the car.
        Shell(shape.BodyEnd, shape.Front, shape.TopAt, isCabin: z => z > shape.Cabin.End && z < shape.Cabin.Screen);
        Chassis();
        Pillars();
        Interior();
        Face();
        Rear();
        return this;
    }

    /// <summary>A length of bodywork with wheel arches and the stripe, up to a height that may vary along it.</summary>
    public Coachwork Shell(float from, float to, Func<float, float> topAt, Func<float, bool>? isCabin = null)
    {
        // A span runs from one station to the next, so there is one span fewer than there are
        // stations, and the middle of the span decides whether it counts as cabin.
        var stations = shape.Stations(from, to);
        // Seven points mirrored make fourteen bands, 0 to 13, going up the right side and down the
        // left. Taking the lesser of band and 12 - band folds the left onto the right: band 10
        // gives 2, the stripe, and band 13, the underside, gives -1 and is charcoal like the
        // sills. Only 5 and 6 are the deck. Null leaves the body coat. Adding a point to Section
        // shifts these numbers.
        Coat? PaintFace(int span, int band) =>
            Math.Min(band, 12 - band) switch
            {
                < 1 => Palette.Charcoal,
                2 => livery.StripeCoat,
                > 4 when isCabin?.Invoke((stations[span] + stations[span + 1]) / 2f) == true => Palette.Charcoal,
                _ => null,
            };
        // Smoothing is turned on for the loft and off again at once, so that pieces added later
        // keep their hard edges.
        Mesh.Paint(livery.BodyCoat)
            .Smooth(32f)
            .Loft([.. stations.Select(z => new CrossSection(z, Section(z, topAt(z))))], PaintFace)
            .Flat();
        return this;
    }

    /// <summary>The right half of the body's section: sill, flank, stripe, shoulder and crown.</summary>
    private Vector2[] Section(float z, float top)
    {
        var (half, bottom) = (shape.HalfWidthAt(z), shape.BottomAt(z));
        // The flank starts 0.06 above the bottom edge, which leaves room for the slanted sill, and
        // ends one shoulder below the top.
        var y = Rising(bottom + 0.06f, top - Shoulder);
        return Outlines.Symmetric(
            half - 0.03f,
            bottom,
            half,
            y[0],
            half,
            y[1],
            half,
            y[2],
            half,
            y[3],
            half - Shoulder,
            MathF.Max(top, y[3] + 0.02f),
            half * 0.45f,
            top + 0.035f
        );
    }

    /// <summary>The heights of a flank's foot, stripe and head, squeezed between the two ends without crossing.</summary>
    private float[] Rising(float foot, float head)
    {
        // Least is the smallest gap between two heights. It keeps all four points distinct, so
        // every section has the same number of points for the loft to join. Over a wheel arch with
        // its foot at 0.9, a head at 1.2 and a stripe at 0.7 to 0.8, the heights become 0.9,
        // 0.902, 0.904 and 1.2: the stripe shrinks to a sliver.
        const float Least = 0.002f;
        // Without this, a head near or below the foot would give Math.Clamp a minimum above its
        // maximum, and it would throw. A foot and head both at 0.5 give a head of 0.508.
        head = MathF.Max(head, foot + 4f * Least);
        return
        [
            foot,
            Math.Clamp(Stripe.Low, foot + Least, head - 2f * Least),
            Math.Clamp(Stripe.High, foot + 2f * Least, head - Least),
            head,
        ];
    }

    /// <summary>
    /// Gives the corners of the right side only, which Pillars mirrors. The feet are sunk 0.01
    /// below the belt so that they meet the body.
    /// </summary>
    private (Vector3 ScreenFoot, Vector3 ScreenHead, Vector3 BackHead, Vector3 BackFoot) CabinCorners()
    {
        var (cabin, belt, eaves) = (
            shape.Cabin,
            shape.Heights.Belt - 0.01f,
            shape.Heights.Roof - (shape.IsOpenTop ? OpenScreenBelowRoof : EavesBelowRoof)
        );
        // Keeps the feet 0.02 inside the inner edge of the shoulder, so that they stand on the
        // deck. The heads lean in further by Tumble.
        var half = shape.HalfWidth - Shoulder - 0.02f;
        return (
            new(half, belt, cabin.Screen),
            new(half - shape.Tumble, eaves, cabin.RoofFront),
            new(half - shape.Tumble, eaves, cabin.RoofBack),
            new(half, belt, cabin.End + 0.04f)
        );
    }

    private void Chassis()
    {
        // A dark block that fills the body behind the wheels, 0.02 clear of them on either side.
        // It reaches from the front edge of the first arch to the back edge of the last, and its
        // top is held 0.03 under the bonnet so that it can't show through.
        var (sill, width) = (shape.Pan, shape.Width - 2f * shape.WheelWidth - 0.04f);
        var (front, back) = (shape.Axles[0] + shape.ArchRadius, shape.Axles[^1] - shape.ArchRadius);
        var top = MathF.Min(shape.WheelRadius + shape.ArchRadius, shape.TopAt(front) - 0.03f);
        Mesh.Paint(Palette.Rubber)
            .Box(new(0f, (sill + top) / 2f, (front + back) / 2f), new(width, top - sill, front - back));

        // The dark doorway, which shows round the door as its shut line.
        var foot = shape.Stations(shape.DoorBack, shape.DoorFront).Max(shape.BottomAt) + 0.07f;
        // Stands 0.004 outside the flank to show over it. The panel is 0.04 wider than the door,
        // which leaves a dark line of 0.02 at the front and back edges.
        var doorway = new Vector3(
            shape.HalfWidth + 0.004f,
            (foot + shape.Heights.Belt - Shoulder) / 2f,
            (shape.DoorFront + shape.DoorBack) / 2f
        );
        Mesh.Mirrored(side =>
            side.Panel(doorway, shape.DoorFront - shape.DoorBack + 0.04f, shape.Heights.Belt - Shoulder - foot, 90f)
        );
    }

    private void Pillars()
    {
        var (screenFoot, screenHead, backHead, backFoot) = CabinCorners();
        // Vehicles with a roof above 2.2 get thicker pillars; the lid's overhang grows with this
        // width too.
        var width = shape.Heights.Roof > 2.2f ? 0.12f : 0.08f;
        // An open car gets only the windscreen frame. The tube ends at x = 0, where it meets its
        // mirror image, and the return skips the roof.
        if (shape.IsOpenTop)
        {
            Mesh.Paint(Coat.Chrome)
                .Mirrored(side => side.Tube([screenFoot, screenHead, screenHead with { X = 0f }], 0.035f));
            return;
        }

        Mesh.Paint(livery.RoofCoat)
            .Mirrored(side =>
            {
                side.Beam(screenFoot, screenHead, width).Beam(backFoot, backHead, width);
                // Fills the corner behind the rear window, reaching 0.2 forward at the head and
                // 0.34 at the foot, and lies 0.02 outside the pillar's line.
                side.Sheet(
                    backFoot + new Vector3(0.02f, 0f, 0f),
                    backHead + new Vector3(0.02f, 0f, 0f),
                    backHead + new Vector3(0.02f, 0f, 0.2f),
                    backFoot + new Vector3(0.02f, 0f, 0.34f)
                );
                // Extra pillars borrow the height and inward lean of the windscreen post but stand
                // at a single z, so they don't slope along the car.
                foreach (var z in shape.Pillars)
                    side.Beam(screenFoot with { Z = z }, screenHead with { Z = z }, width * 0.7f, width * 1.2f);
            });

        // The lid is wider than the pillar heads and its eaves hang 0.03 below them, so the heads
        // end inside it.
        var (half, eaves, roof) = (screenHead.X + width * 0.7f, screenHead.Y - 0.03f, shape.Heights.Roof);
        // Rise is the share of the height from eaves to roof that the crown reaches. At 1 the
        // crown touches the roof and the edge gets 65% of the way; at 0.4 they reach 40% and 26%.
        Vector2[] Lid(float rise) =>
            Outlines.Symmetric(
                half,
                eaves,
                half - 0.04f,
                float.Lerp(eaves, roof, 0.65f * rise),
                half * 0.55f,
                float.Lerp(eaves, roof, rise)
            );
        // The low end sections lie 0.09 beyond the pillar heads, so the roof rounds down to front
        // and back. The roof must be longer than 0.35, or the two middle sections would meet or
        // cross.
        Mesh.Smooth(40f)
            .Loft([
                new(backHead.Z - 0.09f, Lid(0.4f)),
                new(backHead.Z + 0.15f, Lid(1f)),
                new(screenHead.Z - 0.2f, Lid(1f)),
                new(screenHead.Z + 0.09f, Lid(0.4f)),
            ])
            .Flat();
    }

    private void Interior()
    {
        var seat = shape.Seat;

        // In an open car the backs come up to the shoulders, so that the crew shows above them from behind.
        if (shape.IsOpenTop)
            Mesh.Paint(Palette.Wood)
                .Mirrored(side => side.BevelBox(seat + new Vector3(0f, 0.6f, -0.28f), new(0.52f, 0.56f, 0.14f), 0.05f));
        else
            Mesh.Paint(Palette.Slate)
                .Mirrored(side =>
                    side.BevelBox(seat + new Vector3(0f, 0.72f, -0.28f), new(0.52f, 0.8f, 0.14f), 0.05f)
                        .BevelBox(seat + new Vector3(0f, 1.2f, -0.29f), new(0.26f, 0.2f, 0.1f), 0.04f)
                );
        Mesh.Paint(Palette.Rubber)
            .BevelBox(
                new(0f, shape.Heights.Belt + 0.02f, shape.Cabin.Screen - 0.38f),
                new(shape.Width - 0.45f, 0.12f, 0.34f),
                0.04f
            );
    }

    private void Face()
    {
        var lamp = shape.HeadLamp;
        // The grille is at least as tall as the lamps' 0.18 and grows with a high nose. With lamps
        // at 0.8 and a nose at 2, it runs from 0.71 to 1.42.
        var (foot, head) = (lamp.Y - 0.09f, MathF.Max(lamp.Y + 0.09f, shape.Heights.Nose - 0.58f));
        var grille = new Vector3(2f * lamp.X - 0.5f, head - foot, 0.05f);
        var centre = new Vector3(0f, (foot + head) / 2f, shape.Front);
        Mesh.Paint(Palette.Rubber).Box(centre, grille);
        // The stripe crosses the front only if the nose rises more than 0.2 above it and the
        // grille ends below its upper edge.
        if (shape.Heights.Nose > Stripe.High + 0.2f && head < Stripe.High)
            Mesh.Paint(livery.StripeCoat)
                .Panel(
                    new(0f, (Stripe.Low + Stripe.High) / 2f, shape.Front + 0.004f),
                    2f * shape.HalfWidthAt(shape.Front),
                    Stripe.High - Stripe.Low
                );
        // Rounds down, so bars stand at least about 0.09 apart: a grille 0.71 tall gets 7. The
        // spacing divides by this count, so it must not be zero. The first bar sits half a space
        // above the foot.
        var bars = Math.Max(1, (int)(grille.Y / 0.09f));
        Mesh.Paint(Coat.Chrome)
            .Repeat(
                bars,
                Vectors.Up * (grille.Y / bars),
                bar => bar.Box(centre with { Y = foot + grille.Y / bars / 2f }, grille with { Y = 0.03f, Z = 0.07f })
            );
        Mesh.Mirrored(side =>
        {
            // The housing is shallower than the lenses, 0.05 against 0.07, so they stand 0.01
            // proud of it. The headlamp ends 0.16 from its centre and the indicator starts at
            // 0.17, which leaves a thin dark line between them.
            side.Paint(Palette.Charcoal).BevelBox(lamp + Vectors.Right * 0.03f, new(0.46f, 0.19f, 0.05f), 0.02f);
            side.Paint(Palette.White, Finish.NightGlow).Box(lamp, new(0.32f, 0.13f, 0.07f));
            side.Paint(Coat.Gloss(Palette.Flame)).Box(lamp + Vectors.Right * 0.205f, new(0.07f, 0.13f, 0.07f));
        });
    }

    /// <summary>
    /// Built like the headlamps, with the indicator on the outer side and the white lamp on the
    /// inner. The three lenses span 0.42 of the 0.48 housing, so a rim of 0.03 shows at either end.
    /// </summary>
    private void Rear() =>
        Mesh.Mirrored(side =>
        {
            side.Paint(Palette.Charcoal).BevelBox(shape.TailLamp, new(0.48f, 0.18f, 0.05f), 0.02f);
            side.Paint(Palette.EngineRed.Shade(0.8f), Finish.NightGlow).Box(shape.TailLamp, new(0.26f, 0.12f, 0.07f));
            side.Paint(Coat.Gloss(Palette.Flame))
                .Box(shape.TailLamp + Vectors.Right * 0.175f, new(0.07f, 0.12f, 0.07f));
            side.Paint(Coat.Gloss(Palette.White))
                .Box(shape.TailLamp - Vectors.Right * 0.175f, new(0.07f, 0.12f, 0.07f));
        });
}
