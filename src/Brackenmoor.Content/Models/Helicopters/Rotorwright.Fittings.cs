/*
 * Builds the tail and undercarriage meshes and adds the bolted-on gear to the cabin mesh. Tail and
 * Undercarriage each fill the shared _mesh and build it, while AddFittings only adds to it and
 * relies on Cabin to build. The shape's tail kind and gear flags choose the parts, and its
 * measures place them, with +z ahead, y counted up from the ground and x = 0 on the centreline.
 * Paired parts are described on the positive x side alone and doubled by Mirrored.
 */
using static Brackenmoor.Content.Models.Helicopters.HelicopterShape;

namespace Brackenmoor.Content.Models.Helicopters;

// The tail, the undercarriage and what is bolted on.
internal sealed partial class Rotorwright
{
    // The radome sits low in the nose, as a chin, and ends at its tip: from the seat the nose hides it.
    private const float RadomeDrop = 0.36f;
    /// <summary>
    /// Serves both as the radome's z radius and as the distance of its centre behind the shape's
    /// tip, so the front end stays on the tip when this changes.
    /// </summary>
    private const float RadomeLength = 0.45f;

    public Mesh Tail()
    {
        // Ring expects a share of the cabin's width, so the slim boom divides its size by that
        // width, while a ramp's end widens with the cabin.
        var end = HasRamp
            ? Ring(shape.TailEnd, 0.4f, 0.82f, 0.9f, 1f)
            : Ring(shape.TailEnd, 0.3f / shape.Width, 0.65f, 0.75f, 0.83f);
        _mesh.Paint(BodyCoat).Loft([BoomRoot, end], (_, band) => CoatOf(band, Glazing.None));

        var foot = new Vector3(0f, shape.BoomHeight, shape.TailEnd + 0.25f);
        // The fin leans back by 0.6 of its height: one 2 tall has its top 1.2 behind its foot.
        var top = foot + new Vector3(0f, shape.FinHeight, -shape.FinHeight * 0.6f);
        var stabiliser = foot + Vectors.Forward * (shape.Boom * 0.22f);
        // A tandem matches no case, so it gets the tapering body without fins or stabiliser.
        switch (shape.Tail)
        {
            case TailKind.Fin:
                AddFins(foot, top);
                AddStabiliser(stabiliser, 0.6f + shape.Boom * 0.13f, endPlate: 0f);
                break;
            case TailKind.Tee:
                AddFins(foot, top);
                AddStabiliser(top, 0.85f, endPlate: 0.2f);
                break;
            case TailKind.Shrouded:
                // A shrouded tail must have a hub, since Value throws on null. The check below
                // lets other kinds go without one.
                AddShroud(shape.TailHub!.Value);
                AddStabiliser(stabiliser, 1.25f, endPlate: 0.45f);
                break;
            case TailKind.TiltRotor:
                // The tall end plates stand in for a central fin, so AddFins is not called here.
                AddStabiliser(foot with { Y = shape.Roof - 0.1f }, 2.3f, endPlate: 1.5f);
                break;
        }
        if (shape.TailHub is { } hub)
            _mesh.Paint(Palette.Charcoal).Cylinder(hub, hub with { X = 0.14f }, 0.09f, 6);
        return _mesh.Build();
    }

    public Mesh Undercarriage() => _mesh.Mirrored(shape.Has(Gear.Wheels) ? AddWheels : AddSkid).Build();

    private void AddFins(Vector3 foot, Vector3 top)
    {
        AddPlane(foot, top, shape.FinHeight * 0.62f, shape.FinHeight * 0.34f);
        AddPlane(foot, foot + new Vector3(0f, -0.7f, -0.25f), 0.65f, 0.3f);
    }

    private void AddStabiliser(Vector3 root, float halfSpan, float endPlate) =>
        _mesh.Mirrored(_ =>
        {
            // The chord grows with the span: a half span of 2.3 gives 0.2 + 0.805 = 1.005 at the
            // root and 0.8 of that at the tip.
            var (tip, chord) = (root + new Vector3(halfSpan, 0f, -0.08f), 0.2f + halfSpan * 0.35f);
            AddPlane(root, tip, chord, chord * 0.8f);
            if (endPlate <= 0f)
                return;
            // The plate is two planes that meet at the tip, the upper one twice as tall as the
            // lower, both swept back.
            AddPlane(tip, tip + new Vector3(0f, endPlate, -endPlate * 0.35f), chord * 1.2f, chord * 0.7f);
            AddPlane(tip, tip + new Vector3(0f, -endPlate * 0.5f, -endPlate * 0.15f), chord * 1.2f, chord * 0.8f);
        });

    private void AddShroud(Vector3 hub)
    {
        // Torus lies flat about y, so a quarter turn about z points its axis along x. Its
        // thickness is a full width, which leaves at least 0.085 between the blade tips and the
        // ring, and the crown at radius + 0.1 sinks the fin's root into the ring.
        var crown = hub + Vectors.Up * (shape.TailRotorRadius + 0.1f);
        _mesh
            .Paint(BodyCoat)
            .At(hub, new(0f, 0f, 90f), ring => ring.Torus(default, shape.TailRotorRadius + 0.17f, 0.17f, 14));
        AddPlane(crown, crown + new Vector3(0f, shape.FinHeight * 0.8f, -0.6f), 1f, 0.5f);
    }

    private void AddSkid(MeshBuilder mesh)
    {
        const float Radius = 0.055f;
        // The runner's centre is one tube radius above y = 0, so it rests on the ground; the last
        // two points turn its front end up.
        var (x, front, back) = (shape.HalfTrack, shape.Front + 0.5f, shape.Back - 0.7f);
        mesh.Paint(Palette.Charcoal)
            .Tube(
                [new(x, Radius, back), new(x, Radius, front), new(x, 0.12f, front + 0.3f), new(x, 0.3f, front + 0.5f)],
                Radius
            );
        // Each strut ends at x = 0 inside the belly, where it meets its mirrored half. The cast
        // gives the list a type, which foreach cannot infer.
        foreach (var z in (float[])[shape.Front - 0.1f, shape.Back - 0.1f])
            mesh.Tube(
                [
                    new(x, Radius, z),
                    new(x - 0.08f, shape.Belly * 0.7f, z),
                    new(x - 0.3f, shape.Belly + 0.03f, z),
                    new(0f, shape.Belly + 0.08f, z),
                ],
                Radius
            );
        // A step along the cabin, laid over the struts where they bend at 0.08 inside the runner.
        mesh.Paint(Palette.Steel, Finish.Metal)
            .Box(new(x - 0.08f, shape.Belly * 0.72f, -0.1f), new(0.16f, 0.035f, shape.Length));
    }

    private void AddWheels(MeshBuilder mesh)
    {
        // The tyre is 1.1 times as tall as the belly's clearance, so its top reaches a little
        // above the belly line.
        var radius = shape.Belly * 0.55f;
        // The chrome hub is 0.01 wider than the tyre on each side, or the tyre would hide it. The
        // strut leans inwards and ends 0.35 above the belly, inside the body.
        void Leg(float x, float z) =>
            mesh.Paint(Palette.Rubber)
                .Cylinder(new(x - 0.1f, radius, z), new(x + 0.1f, radius, z), radius, 12)
                .Paint(Coat.Chrome)
                .Cylinder(new(x - 0.11f, radius, z), new(x + 0.11f, radius, z), radius * 0.5f, 8)
                .Cylinder(new(x - 0.13f, radius, z), new(x * 0.55f, shape.Belly + 0.35f, z), 0.06f, 6);

        Leg(shape.HalfTrack, shape.Back + 0.1f);
        // At x = 0.15 the mirrored pair forms a twin nose wheel with a gap of 0.1 between the
        // tyres.
        Leg(0.15f, shape.Front + shape.NoseLength * 0.3f);
    }

    /// <summary>A tank or a fairing along z, rounded at both ends.</summary>
    private void AddPod(Vector3 centre, float length, float radius, Coat coat)
    {
        // These shares pair by index with the radii below, from the back end to the front, so both
        // lists must keep the same length.
        float[] along = [-0.5f, -0.3f, 0.28f, 0.43f, 0.5f];
        _mesh
            .Paint(coat)
            .Tube(
                [.. along.Select(share => centre + Vectors.Forward * (length * share))],
                [radius * 0.3f, radius, radius, radius * 0.7f, radius * 0.2f],
                8
            );
    }

    private void AddFittings()
    {
        var chin = new Vector3(0f, shape.Belly - 0.08f, shape.Front + shape.NoseLength * 0.55f);
        _mesh.Paint(Palette.Flame, Finish.Glow).Sphere(new(0f, shape.Belly, shape.Back), 0.09f, 6);
        if (shape.Has(Gear.Sponsons))
            _mesh.Mirrored(_ =>
                AddPod(
                    new(shape.HalfWidth + 0.12f, shape.Belly + 0.14f, shape.Back + 0.4f),
                    shape.Length * 0.55f,
                    0.42f,
                    Coat.Gloss(livery.Cowl)
                )
            );
        if (shape.Has(Gear.Radome))
            _mesh
                .Paint(Coat.Gloss(Palette.Charcoal))
                .Ellipsoid(
                    new(0f, shape.Belly + shape.Height * 0.27f - RadomeDrop, shape.Tip - RadomeLength),
                    new(0.33f, 0.28f, RadomeLength)
                );
        // The lamp starts at the middle of the ball and is about 0.218 long; with its radius of
        // 0.13 the rim lies about 0.25 out, just beyond the ball's 0.22.
        if (shape.Has(Gear.Searchlight))
            _mesh
                .Paint(Palette.Charcoal)
                .Sphere(chin, 0.22f, 8)
                .Paint(Palette.Lamp, Finish.Glow)
                .Cylinder(chin, chin + new Vector3(0f, -0.06f, 0.21f), 0.13f, 8);
        if (shape.Has(Gear.BellyTank))
            _mesh
                .Paint(Coat.Chrome)
                .BevelBox(new(0f, shape.Belly - 0.06f, 0f), new(shape.Width * 0.85f, 0.5f, shape.Length * 0.8f), 0.14f);
        // Hung upside down under the cabin floor, between the tank and the nose, and aimed ahead.
        if (shape.Has(Gear.WaterCannon))
            FireFittings.Monitor(_mesh, new(0f, shape.Belly + 0.05f, shape.Front - 0.15f), 1.3f, hangs: true);
        if (shape.Has(Gear.Hoist))
            AddHoist();
        if (shape.Has(Gear.StubWings))
            _mesh.Mirrored(_ => AddStubWing());
    }

    private void AddHoist()
    {
        // The hoist is on one side only. Its beam runs to the centreline 0.05 under the roof,
        // which hides the end, and the hook's ball overlaps the end of the cable.
        var drum = new Vector3(shape.HalfWidth + 0.3f, shape.Roof + 0.08f, shape.Front * 0.3f);
        AddPod(drum, 0.9f, 0.16f, StripeCoat);
        _mesh
            .Paint(Palette.Charcoal)
            .Beam(drum, drum with { X = 0f, Y = shape.Roof - 0.05f }, 0.1f)
            .Cylinder(drum, drum + Vectors.Down * 0.45f, 0.015f, 4)
            .Paint(Palette.SafetyYellow)
            .Sphere(drum + Vectors.Down * 0.5f, 0.07f, 6);
    }

    private void AddStubWing()
    {
        // The root is on the centreline, so the mirrored wings join inside the cabin. The tank's
        // top is 0.11 below the root, close to the wing, which has dropped by nearly as much
        // there.
        var root = new Vector3(0f, shape.Belt, shape.Back - 0.3f);
        AddPlane(root, root + new Vector3(shape.HalfWidth + 1.5f, -0.12f, 0f), 1.2f, 0.8f);
        AddPod(root + new Vector3(shape.HalfWidth + 0.85f, -0.38f, 0.15f), 2f, 0.27f, Coat.Chrome);
    }
}
