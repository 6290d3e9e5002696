/*
 * Turns a shape and a livery into the cabin mesh, and holds the outline, coat and plane helpers
 * that the tail also uses. Cabin strings together stations from the nose tip back to the boom,
 * lofts one skin through them, then adds the lettering, the roof parts for its tail kind and the
 * fittings. Ring gives every fuselage station the same sequence of bands, which is what lets
 * CoatOf pick glass, stripe or flank by band number alone. All parts go into one builder that
 * nothing here clears, so an instance serves for one piece. Paint stays in force from call to
 * call, so each helper sets its own before drawing.
 */
using static Brackenmoor.Content.Models.Helicopters.HelicopterShape;

namespace Brackenmoor.Content.Models.Helicopters;

/// <summary>Draws one piece of a helicopter from its shape and livery.</summary>
internal sealed partial class Rotorwright(HelicopterShape shape, HelicopterLivery livery)
{
    // The bands of the fuselage's outline, counted from the belly up; the last is the keel.
    private const int FlankBand = 2;
    /// <summary>
    /// Lies just under the belt line, between 0.86 and 1 of the way up from the bottom to the belt.
    /// </summary>
    private const int StripeBand = 3;
    private const int WindowBand = 4;
    /// <summary>
    /// The narrow strip that joins the two sides at the top. Bands 8 to 14 then run down the far
    /// side, mirroring 6 to 0.
    /// </summary>
    private const int CrownBand = 7;
    private const int KeelBand = 15;

    /// <summary>
    /// The wall on each side of a window when the cabin has three windows or fewer.
    /// </summary>
    private const float Pillar = 0.09f;

    private readonly MeshBuilder _mesh = new MeshBuilder().Smooth(42f);

    /// <summary>
    /// Says which bands are glass in the span that runs from a station back to the next one.
    /// </summary>
    private enum Glazing
    {
        None,
        /// <summary>
        /// The one band above the belt, on both sides.
        /// </summary>
        Window,
        /// <summary>
        /// The bands from the belt up to the crown, which itself stays painted.
        /// </summary>
        Screen,

        /// <summary>A screen that goes on down to the pedals.</summary>
        Bubble,
    }

    private Coat BodyCoat => Coat.Gloss(livery.Body);
    private Coat StripeCoat => Coat.Gloss(livery.Stripe);
    /// <summary>
    /// These kinds keep a wide body to the very end, so the taper, the boom root and the tail end
    /// all take other proportions.
    /// </summary>
    private bool HasRamp => shape.Tail is TailKind.Tandem or TailKind.TiltRotor;

    /// <summary>Where the cabin ends and the tail begins.</summary>
    private CrossSection BoomRoot =>
        HasRamp ? Ring(shape.BoomRoot, 0.7f, 0.6f, 0.8f, 1f) : Ring(shape.BoomRoot, 0.36f, 0.52f, 0.73f, 0.95f);

    public Mesh Cabin()
    {
        (CrossSection Section, Glazing Behind)[] stations = [.. Nose(), .. Sides(), .. Taper()];
        // A span has the number of the station at its front, so stations[span] holds its glazing.
        // The last station starts no span and its glazing is never read.
        _mesh
            .Paint(BodyCoat)
            .Loft(
                [.. stations.Select(station => station.Section)],
                (span, band) => CoatOf(band, stations[span].Behind)
            );
        AddLettering();
        // The tail kind fixes how many hubs the shape must list: two for a tandem, at least one
        // for the others.
        if (shape.Tail == TailKind.Tandem)
            AddPylons();
        else if (shape.Tail == TailKind.TiltRotor)
            AddWing();
        else
            AddCowling();
        AddFittings();
        return _mesh.Build();
    }

    /// <summary>A station of the fuselage: its width as a share of the cabin's, and three heights as shares of its height.</summary>
    private CrossSection Ring(float z, float width, float bottom, float belt, float top)
    {
        // Both helpers turn a share of one part of the side into a height. With belly 1, height 2
        // and the belt at 0.48 of a full station, Low(1) is 1.96, and High(0.66) is 1 + 2 *
        // 0.8232, about 2.65.
        float Low(float share) => shape.Belly + shape.Height * float.Lerp(bottom, belt, share);
        float High(float share) => shape.Belly + shape.Height * float.Lerp(belt, top, share);

        // Pairs of x and y up one side, which Symmetric mirrors. Eight points a side give sixteen
        // bands, and the band constants count on exactly these points in this order: the stripe
        // lies between the fourth and fifth, the windows between the fifth and sixth. The top
        // point stays 0.04 off the centreline, which leaves a crown band.
        var outline = Outlines.Symmetric(
            0.4f,
            Low(0f),
            0.8f,
            Low(0.11f),
            1f,
            Low(0.36f),
            1f,
            Low(0.86f),
            1f,
            Low(1f),
            0.88f,
            High(0.66f),
            0.62f,
            High(0.92f),
            0.04f,
            High(1f)
        );
        // Only x is scaled, as the heights are already final.
        return new(z, outline.Scaled(shape.HalfWidth * width, 1f));
    }

    /// <summary>
    /// Null keeps the paint that was set before the loft, which is the body coat for both cabin and
    /// tail.
    /// </summary>
    private Coat? CoatOf(int band, Glazing glazing)
    {
        // Folds the far side onto the near one, so that both are coated alike: band 10 becomes 14
        // - 10 = 4, a window band. The keel comes after the far side and is counted with the
        // lowest band.
        var level = band == KeelBand ? 0 : Math.Min(band, 2 * CrownBand - band);
        var isGlass = glazing switch
        {
            Glazing.Window => level == WindowBand,
            Glazing.Screen => level is >= WindowBand and < CrownBand,
            Glazing.Bubble => level is FlankBand or (>= WindowBand and < CrownBand),
            _ => false,
        };
        // Glass is tested first, because a bubble's glass takes in the flank band, which would
        // otherwise get the flank colour.
        return isGlass ? Coat.Glass
            : level == StripeBand ? StripeCoat
            : level <= FlankBand ? Coat.Gloss(livery.Flank)
            : null;
    }

    /// <summary>
    /// Runs from the tip back, and the last station's glazing covers the span to the first station
    /// of Sides, so the windscreen reaches the cabin's front.
    /// </summary>
    private (CrossSection, Glazing)[] Nose()
    {
        CrossSection At(float share, float width, float bottom, float belt, float top) =>
            Ring(shape.Front + shape.NoseLength * share, width, bottom, belt, top);

        // In each nose the belt and top rise from station to station towards the cabin while the
        // bottom sinks, which rounds the tip off.
        return shape.Nose switch
        {
            NoseKind.Bubble =>
            [
                (At(1f, 0.1f, 0.33f, 0.38f, 0.44f), Glazing.Screen),
                (At(0.92f, 0.42f, 0.18f, 0.39f, 0.6f), Glazing.Bubble),
                (At(0.7f, 0.72f, 0.08f, 0.41f, 0.79f), Glazing.Bubble),
                (At(0.36f, 0.92f, 0.02f, 0.45f, 0.93f), Glazing.Screen),
            ],
            NoseKind.Round =>
            [
                (At(1f, 0.14f, 0.24f, 0.3f, 0.34f), Glazing.None),
                (At(0.94f, 0.44f, 0.14f, 0.34f, 0.45f), Glazing.None),
                (At(0.78f, 0.7f, 0.06f, 0.4f, 0.54f), Glazing.None),
                (At(0.6f, 0.85f, 0.02f, 0.45f, 0.6f), Glazing.Screen),
                (At(0.3f, 0.96f, 0f, 0.48f, 0.88f), Glazing.Screen),
            ],
            _ =>
            [
                (At(1f, 0.06f, 0.22f, 0.25f, 0.27f), Glazing.None),
                (At(0.93f, 0.3f, 0.14f, 0.28f, 0.37f), Glazing.None),
                (At(0.76f, 0.58f, 0.06f, 0.35f, 0.49f), Glazing.None),
                (At(0.57f, 0.78f, 0.02f, 0.42f, 0.58f), Glazing.Screen),
                (At(0.26f, 0.94f, 0f, 0.47f, 0.87f), Glazing.Screen),
            ],
        };
    }

    private IEnumerable<(CrossSection, Glazing)> Sides()
    {
        // Every station here has the same outline, so the cabin's walls are straight and only the
        // glazing changes.
        CrossSection Full(float z) => Ring(z, 1f, 0f, 0.48f, 1f);

        // A long cabin has small windows with wall between them.
        var bay = shape.Length / shape.Windows;
        // Taken off both ends of a bay. Six windows in a length of 6 give bays of 1 with walls of
        // 0.22 and glass of 0.56; two windows in a length of 3 give bays of 1.5 with glass of
        // 1.32.
        var wall = shape.Windows > 3 ? bay * 0.22f : Pillar;
        for (var i = 0; i < shape.Windows; i++)
        {
            // Each bay is wall, glass, wall, and its last wall runs on into the next bay's first.
            // The shape needs at least one window: without these stations the glazed last span of
            // the nose would stretch to the cabin's back.
            var front = shape.Front - bay * i;
            yield return (Full(front), Glazing.None);
            yield return (Full(front - wall), Glazing.Window);
            yield return (Full(front - bay + wall), Glazing.None);
        }
        yield return (Full(shape.Back), Glazing.None);
    }

    /// <summary>
    /// The bottom rises faster than the top falls, which lifts the belly towards the boom. The last
    /// station is the same BoomRoot that Tail starts from, so the two separate meshes meet without
    /// a step.
    /// </summary>
    private (CrossSection, Glazing)[] Taper() =>
        [
            (Ring(shape.Back - shape.Taper * 0.3f, 0.95f, 0.05f, 0.52f, 1f), Glazing.None),
            (Ring(shape.Back - shape.Taper * 0.65f, HasRamp ? 0.85f : 0.7f, 0.26f, 0.63f, 0.99f), Glazing.None),
            (BoomRoot, Glazing.None),
        ];

    private void AddLettering()
    {
        // Long words shrink to fit the cabin. With height 2 and length 4, ten letters get
        // min(0.32, 0.38) = 0.32 and twenty get 0.19. Empty words make the second value infinite,
        // so the first is taken and no letter is drawn.
        var height = MathF.Min(shape.Height * 0.16f, shape.Length / livery.Words.Length * 0.95f);
        // The words face outwards on each side and stand 0.008 off the wall so that they do not
        // flicker against it. Their centre, at 0.29 of the height, is the middle of the flank
        // band, where the wall is upright.
        foreach (var side in (float[])[-1f, 1f])
            _mesh
                .Paint(livery.Ink)
                .Text(
                    livery.Words,
                    new(side * (shape.HalfWidth + 0.008f), shape.Belly + shape.Height * 0.29f, 0f),
                    height,
                    side * 90f
                );
    }

    /// <summary>A streamlined hump that stands on the roof between two stations.</summary>
    private void AddHump(float front, float back, float width, float height)
    {
        CrossSection At(float share, float wide, float tall)
        {
            // The foot is sunk into the cabin by a fifth of its height, so no gap shows where the
            // roof curves away. A tall of 0 brings the top level with the roof.
            var (foot, top) = (shape.Roof - shape.Height * 0.2f, shape.Roof + height * tall);
            return new(
                float.Lerp(front, back, share),
                Outlines.Rounded(width * wide, top - foot, width * 0.3f * wide, (top + foot) / 2f, 2)
            );
        }

        // Steep in front and long behind: a hump from 2 to -2 is at full height from 0.88 to
        // -0.72.
        _mesh
            .Paint(Coat.Gloss(livery.Cowl))
            .Loft([
                At(0f, 0.45f, 0f),
                At(0.1f, 0.8f, 0.65f),
                At(0.28f, 1f, 1f),
                At(0.68f, 1f, 1f),
                At(0.88f, 0.6f, 0.7f),
                At(1f, 0.25f, 0.05f),
            ]);
    }

    /// <summary>
    /// The hub is the top end and length is measured down from it. The cone starts 0.1 below the
    /// mast's foot and stops at 0.55 of the length, leaving the upper part bare.
    /// </summary>
    private void AddMast(Vector3 hub, float length) =>
        _mesh
            .Paint(Palette.Charcoal)
            .Cone(hub + Vectors.Down * (length + 0.1f), hub + Vectors.Down * (length * 0.55f), 0.32f, 0.14f, 8)
            .Paint(Coat.Chrome)
            .Cylinder(hub + Vectors.Down * length, hub, 0.08f, 6);

    private void AddCowling()
    {
        // The hump runs 0.1 past the boom root, and its width never falls under 0.7, even on a
        // narrow cabin.
        AddHump(
            MathF.Min(shape.Front * 0.75f, 2.2f),
            shape.BoomRoot - 0.1f,
            MathF.Max(shape.Width * 0.5f, 0.7f),
            shape.CowlHeight
        );
        AddMast(shape.Hubs[0], shape.Mast);
        // The engine's length is chosen so that its front is 0.3 ahead of the rotor hub, so the
        // exhaust must lie behind that point. A single engine stays under the hump and shows only
        // one pipe, on one side.
        if (shape.Has(Gear.TwinEngines))
            _mesh.Mirrored(_ =>
                AddEngine(shape.Exhaust, shape.Hubs[0].Z + 0.3f - shape.Exhaust.Z, shape.CowlHeight * 0.55f)
            );
        else
            AddExhaust(shape.Exhaust + new Vector3(0f, 0.1f, -0.35f), 0.14f);
    }

    /// <summary>
    /// The outlet is the back end and shares count forwards from it. The casing starts at 0.12,
    /// which leaves the pipe in sight, and the dark disc stands just proud of the front to pass for
    /// an intake.
    /// </summary>
    private void AddEngine(Vector3 outlet, float length, float radius)
    {
        Vector3 Ahead(float share) => outlet + Vectors.Forward * (length * share);
        _mesh
            .Paint(Coat.Gloss(livery.Cowl))
            .Tube(
                [Ahead(0.12f), Ahead(0.35f), Ahead(0.85f), Ahead(1f)],
                [radius * 0.7f, radius, radius, radius * 0.8f],
                8
            )
            .Paint(Palette.Rubber)
            .Cylinder(Ahead(0.99f), Ahead(1.005f), radius * 0.65f, 8);
        AddExhaust(outlet, radius * 0.6f);
    }

    /// <summary>
    /// The pipe is solid; a dark disc that reaches 0.01 beyond its end makes it look hollow.
    /// </summary>
    private void AddExhaust(Vector3 outlet, float radius) =>
        _mesh
            .Paint(Palette.Steel, Finish.Metal)
            .Cylinder(outlet + Vectors.Forward * 0.7f, outlet, radius, 8)
            .Paint(Palette.Rubber)
            .Cylinder(outlet, outlet - Vectors.Forward * 0.01f, radius * 0.8f, 8);

    private void AddPylons()
    {
        // The front hub must come first in the list, as the low spine and the taller rear pylon
        // are placed by this order.
        var (fore, aft) = (shape.Hubs[0], shape.Hubs[1]);
        AddHump(fore.Z + 0.9f, fore.Z - 1.8f, shape.Width * 0.45f, 0.6f);
        AddHump(fore.Z, aft.Z, shape.Width * 0.25f, 0.14f);
        AddHump(aft.Z + 2f, aft.Z - 1.5f, shape.Width * 0.36f, 1.5f);
        AddMast(fore, 0.4f);
        AddMast(aft, 0.4f);
        _mesh.Mirrored(_ => AddEngine(shape.Exhaust, 2.2f, 0.42f));
    }

    private void AddWing()
    {
        var hub = shape.Hubs[0];
        AddHump(2f, -2.4f, shape.Width * 0.8f, 0.4f);
        _mesh.Mirrored(mesh =>
        {
            // The wing runs from the centreline to the nacelle's axis, taking x and z from the hub
            // but its height from the roof, and rises by 0.2 on the way.
            AddPlane(new(0f, shape.Roof + 0.15f, -0.1f), hub with { Y = shape.Roof + 0.35f }, 2f, 1.6f);
            // The nacelle is turned about the upright axis through the hub, from pairs of radius
            // and height relative to it, bottom first. Eight points make seven spans: 0 and 6 are
            // the dark ends and 3 is the stripe, so a new point shifts these numbers.
            mesh.Paint(Coat.Gloss(livery.Cowl))
                .Lathe(
                    hub,
                    Outlines.Of(
                        0.3f,
                        -3f,
                        0.42f,
                        -2.7f,
                        0.66f,
                        -2f,
                        0.66f,
                        -1.1f,
                        0.62f,
                        -0.85f,
                        0.36f,
                        -0.25f,
                        0.3f,
                        0.1f,
                        0.04f,
                        0.55f
                    ),
                    10,
                    (span, _) =>
                        span is 0 or 6 ? Palette.Charcoal
                        : span == 3 ? StripeCoat
                        : (Coat?)null
                );
        });
    }

    /// <summary>A wing or a fin between the middles of two chords, with a painted tip.</summary>
    private void AddPlane(Vector3 root, Vector3 tip, float rootChord, float tipChord)
    {
        // The direction of the thickness, square to both the span and the chord. Dropping z keeps
        // sweep out of it, so root and tip must differ in x or y, or there is no direction to
        // normalise.
        var across = Vector3.Cross((tip - root) with { Z = 0f }, Vectors.Forward).Normalised();
        Vector3[] Section(float share)
        {
            var (middle, chord) = (Vector3.Lerp(root, tip, share), float.Lerp(rootChord, tipChord, share));
            // The section is a kite, thickest at 0.3 of the chord ahead of the middle. A chord of
            // 2 has its edges at +1 and -1 and is 0.15 thick to each side at +0.6.
            var (ahead, thick) = (Vectors.Forward * chord, across * (chord * 0.075f));
            return
            [
                middle + ahead * 0.5f,
                middle + ahead * 0.3f + thick,
                middle - ahead * 0.5f,
                middle + ahead * 0.3f - thick,
            ];
        }

        // The sections at 0, 0.75 and 1 make two spans, so the stripe covers the outer quarter.
        _mesh
            .Paint(BodyCoat)
            .Skin([Section(0f), Section(0.75f), Section(1f)], (span, _) => span == 1 ? StripeCoat : null);
    }
}
