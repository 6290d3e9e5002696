/*
 * Fits propellers, nacelles and jets to an aircraft while Planewright.Build runs its fit callback,
 * before the wings and tail are added. Solid parts are drawn into the shared body or wing builder,
 * while propellers and afterburner flames become pieces of their own. The wing builder holds a
 * right wing that is mirrored later, so wing engines are drawn once, yet their propellers and
 * exhaust points have to be recorded for both sides here. The public methods place the parts from
 * the airframe's shape and return the same planewright, so calls chain.
 */
namespace Brackenmoor.Content.Models.Aircraft;

// Propellers, nacelles and jets.
public sealed partial class Planewright
{
    private static readonly Coat HotMetal = new(Palette.Slate, Finish.Metal);
    /// <summary>
    /// The blur is made of flat discs and triangles seen from ahead and from behind, so both faces
    /// have to be drawn.
    /// </summary>
    private static readonly Material Haze = Material.Transparent with { IsTwoSided = true };

    public Planewright NosePropeller(float radius, int blades = 2)
    {
        var hub = _shape.Fuselage(0f, 0.5f);
        // The single exhaust sits low on the right flank, 13% of the way back, and the stub pipe
        // drawn from it points down and aft.
        var exhaust = _shape.Fuselage(0.13f, 0.1f, 0.8f);
        _body.Paint(HotMetal).Cylinder(exhaust, exhaust + new Vector3(0.1f, -0.14f, -0.3f), 0.05f, 6);
        _exhausts.Add(exhaust);
        return Propeller(hub, radius, blades, facing: 1f);
    }

    /// <summary>An engine on each wing, some share of the way out. A pusher has its propeller behind.</summary>
    public Planewright WingPropellers(float outward, float radius, int blades, float girth, bool pushes = false)
    {
        // Forward is +z. A puller's hub lies 0.7 chord ahead of this point and its nacelle runs
        // back to 1.05 chords behind it; a pusher's hub lies 1.45 chords behind and its nacelle
        // runs forward to 0.3 ahead.
        var (edge, chord) = (_shape.OnWing(outward) + Vectors.Up * (girth * 0.45f), _shape.Wing.ChordAt(outward));
        var facing = pushes ? -1f : 1f;
        var hub = edge + Vectors.Forward * (pushes ? -chord * 1.45f : chord * 0.7f);
        // Pod paints the first two spans of a profile in the accent coat, which here is the first
        // fifth of the length, next to the propeller.
        Pod(
            _wing,
            hub,
            -facing * chord * 1.75f,
            girth,
            [new(0.6f, 0f), new(0.92f, 0.05f), new(1f, 0.2f), new(0.9f, 0.6f), new(0.15f, 1f)]
        );
        // The nacelle is mirrored along with the wing, but pieces and exhaust points are not, so
        // both sides are added by hand.
        foreach (var side in Sides)
        {
            Propeller(hub with { X = side * hub.X }, radius, blades, facing);
            _exhausts.Add(edge with { X = side * hub.X, Z = edge.Z - chord });
        }
        return this;
    }

    /// <summary>Jets hung under each wing, at shares of the way out.</summary>
    public Planewright WingJets(float radius, params float[] places)
    {
        foreach (var outward in places)
        {
            var edge = _shape.OnWing(outward);
            // For a radius of 1 m the intake is 2.4 m ahead of the wing point and the nozzle, 4.2
            // m further back, ends 1.8 m behind it.
            var intake = edge + new Vector3(0f, -radius * 1.05f, radius * 2.4f);
            Turbofan(_wing, intake, radius);
            _wing
                .Paint(_livery.WingCoat)
                .Beam(
                    intake + new Vector3(0f, radius * 0.7f, -radius),
                    edge - new Vector3(0f, 0.2f, radius),
                    0.16f,
                    radius * 0.55f
                );
        }
        return this;
    }

    /// <summary>A jet on each side of the tail.</summary>
    public Planewright TailJets(float radius)
    {
        var flank = _shape.Fuselage(0.66f, 0.72f, 1f);
        _body.Mirrored(b =>
        {
            // Turbofan records the nozzles of both sides at once, so the pair is added only while
            // the list is empty; a second pass for the other side adds nothing. Engines fitted
            // earlier that left exhaust points also keep this pair out.
            Turbofan(b, flank + Vectors.Right * (radius * 1.1f), radius, isSmoking: _exhausts.Count == 0);
            b.Paint(_livery.BodyCoat).Box(flank - new Vector3(0.1f, 0f, radius * 2f), new(0.8f, 0.14f, radius * 2.4f));
        });
        return this;
    }

    /// <summary>Intakes on the flanks that lead to one nozzle, or to two that are each so far off the centre line.</summary>
    public Planewright Afterburners(float radius, float offset = 0f)
    {
        var mouth = _shape.Fuselage(0.37f, 0.42f, 1f) + Vectors.Right * (radius * 0.4f);
        // With no offset both ducts converge on the centre line and share one nozzle; otherwise
        // each keeps to its own side.
        var end = _shape.Fuselage(1f, 0.5f) with { X = offset };
        _body.Mirrored(b =>
        {
            b.Paint(_livery.BodyCoat)
                .Tube(
                    [mouth, mouth - Vectors.Forward * 2.5f, end + Vectors.Forward],
                    [radius * 0.9f, radius * 1.2f, radius],
                    10
                );
            b.Paint(Palette.Rubber).Cylinder(mouth, mouth + Vectors.Forward * 0.03f, radius * 0.76f);
            b.Paint(HotMetal).Cone(end + Vectors.Forward, end - Vectors.Forward * 0.4f, radius * 1.05f, radius * 0.8f);
        });

        // The flame starts at the origin and trails aft for six radii, with a brighter core of
        // 2.5, so one mesh serves each nozzle by position alone.
        var flame = new MeshBuilder()
            .Paint(Palette.Flame.WithAlpha(0.45f))
            .Cone(default, Vectors.Forward * (-radius * 6f), radius * 0.75f)
            .Paint(Palette.Sky.WithAlpha(0.6f))
            .Cone(default, Vectors.Forward * (-radius * 2.5f), radius * 0.5f)
            .Build();
        // An offset of 0.5 gives flames at x -0.5 and 0.5; zero gives one at x 0, where two would
        // lie on top of each other and add up.
        foreach (var side in offset > 0f ? Sides : [1f])
        {
            // The nozzle cone ends 0.4 m behind the tail point, so the flame begins 0.02 m clear
            // of it.
            var nozzle = end with { X = side * offset, Z = end.Z - 0.42f };
            _pieces.Add(new(AirframePiece.Flame, flame, nozzle) { Material = Material.Additive });
            _exhausts.Add(nozzle);
        }
        return this;
    }

    /// <summary>A round body that runs so far along z from its mouth. Its profile is shares of girth and length.</summary>
    private void Pod(MeshBuilder mesh, Vector3 mouth, float length, float girth, Vector2[] profile) =>
        mesh.Paint(_livery.BodyCoat)
            .At(
                mouth,
                new(90f, 0f, 0f),
                b =>
                    b.Lathe(
                        default,
                        profile.Scaled(girth, length),
                        12,
                        (span, _) => span < 2 ? _livery.AccentCoat : null
                    )
            );

    private void Turbofan(MeshBuilder mesh, Vector3 intake, float radius, bool isSmoking = true)
    {
        // The pod is 3.4 radii long and the core cone runs from 3.2 to 4.2, so 0.8 of a radius
        // shows behind the pod.
        var nozzle = intake - Vectors.Forward * (radius * 4.2f);
        Pod(mesh, intake, -radius * 3.4f, radius, [new(0.86f, 0f), new(1f, 0.12f), new(1f, 0.6f), new(0.68f, 1f)]);
        mesh.Paint(Palette.Rubber).Cylinder(intake, intake + Vectors.Forward * 0.02f, radius * 0.76f, 12);
        mesh.Paint(Coat.Chrome).Cone(intake, intake + Vectors.Forward * (radius * 0.3f), radius * 0.24f);
        mesh.Paint(HotMetal).Cone(nozzle + Vectors.Forward * radius, nozzle, radius * 0.55f, radius * 0.25f);
        // Both sides are recorded although one is drawn, because the caller mirrors the mesh and
        // not the points.
        if (isSmoking)
            _exhausts.AddRange([nozzle, nozzle.Mirrored()]);
    }

    /// <summary>
    /// Makes two pieces at one hub, a sharp propeller and a blurred one, each with the same spinner
    /// so that it looks alike in both.
    /// </summary>
    private Planewright Propeller(Vector3 hub, float radius, int blades, float facing)
    {
        var spinner = new Vector3(0.17f, 0.17f, 0.34f) * radius;
        var sharp = new MeshBuilder().Paint(Coat.Chrome).Ellipsoid(default, spinner);
        sharp.Around(
            blades,
            Vectors.Forward,
            b =>
            {
                b.Paint(Palette.Charcoal)
                    .Ellipsoid(new(0f, radius * 0.5f, 0f), new(radius * 0.085f, radius * 0.48f, 0.025f), 6);
                b.Paint(Palette.SafetyYellow)
                    .Box(new(0f, radius * 0.92f, 0f), new(radius * 0.11f, radius * 0.15f, 0.04f));
            }
        );

        var blurred = new MeshBuilder().Paint(Coat.Chrome).Ellipsoid(default, spinner);
        // The discs lie flat when drawn, so a quarter turn about x makes them face along the line
        // of flight. The yellow ring covers the outer 12% of the radius, near the painted blade
        // tips.
        blurred.At(
            default,
            new(90f, 0f, 0f),
            b =>
            {
                b.Paint(Palette.Charcoal.WithAlpha(0.2f)).Disc(default, radius * 0.88f, spinner.X, 20);
                b.Paint(Palette.SafetyYellow.WithAlpha(0.35f)).Disc(default, radius, radius * 0.88f, 20);
            }
        );
        blurred
            .Paint(Palette.Charcoal.WithAlpha(0.2f))
            .Around(
                blades,
                Vectors.Forward,
                b =>
                    b.Triangle(
                        default,
                        new(-radius * 0.22f, radius * 0.94f, 0.01f),
                        new(radius * 0.22f, radius * 0.94f, 0.01f)
                    )
            );

        // The offset follows the facing, so a pusher's propeller moves aft, away from its nacelle.
        // The tilt turns the sharp blades 35 degrees from upright; the blur goes without it.
        var (at, tilt) = (hub + Vectors.Forward * (0.08f * facing), Rotations.About(Vectors.Forward, 35f));
        _pieces.Add(new(AirframePiece.Propeller, sharp.Build(), at, tilt));
        _pieces.Add(new(AirframePiece.Blur, blurred.Build(), at) { Material = Haze });
        return this;
    }
}
