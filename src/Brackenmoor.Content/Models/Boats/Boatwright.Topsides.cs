/*
 * Builds what stands on a boat's deck: helms, canopies, deckhouses, masts and small fittings.
 * Solid parts are drawn into Mesh and windows into Glass, and the methods return the same
 * boatwright so that calls chain. They also pass on state: a helm method sets HelmFloor, from
 * which the wheel and canopy are measured, and Top holds the height on which a flybridge or a mast
 * is put. The helm therefore comes before Canopy, and a deckhouse before Flybridge.
 */
namespace Brackenmoor.Content.Models.Boats;

// What stands on the deck.
public sealed partial class Boatwright
{
    /// <summary>A console with a wheel and a small screen, for a helmsman who stands at a place on the middle line.</summary>
    public Boatwright Console(float z, float? floor = null)
    {
        // Has to be set first, since the console, screen and wheel below are all placed from it.
        HelmFloor = new(0f, floor ?? hull.Floor, z);
        // The pairs are z and y ahead of the helmsman: the console starts 0.48 m in front of him
        // and its top slopes up, then down to the foot of the screen.
        Mesh.Paint(livery.RoofCoat)
            .At(
                HelmFloor,
                console =>
                    console.ExtrudeX(
                        Outlines.Of(0.48f, 0f, 1.35f, 0f, 1.05f, 1.05f, 0.72f, 1.2f, 0.48f, 1f),
                        -0.42f,
                        0.42f
                    )
            );
        Glass.At(
            HelmFloor,
            screen =>
                screen.Sheet(
                    new(-0.42f, 1.05f, 1.05f),
                    new(-0.36f, 1.55f, 0.8f),
                    new(0.36f, 1.55f, 0.8f),
                    new(0.42f, 1.05f, 1.05f)
                )
        );
        SteeringWheel(1.14f);
        // Keeps the greater height, so a console on the foredeck doesn't lower a roof that is
        // already there.
        Top = MathF.Max(Top, HelmFloor.Y + 1.4f);
        return this;
    }

    /// <summary>A racing seat behind a screen that wraps round the front of the well.</summary>
    public Boatwright RacingHelm(Colour cushion)
    {
        var front = hull.Cockpit.Front;
        (HelmFloor, IsHelmSeated) = (new(0f, hull.Floor + 0.12f, front - 0.6f), true);
        Chair(HelmFloor, 0.6f, cushion);
        // A seated helmsman has the wheel at 0.77 m, where one who stands at a console has it at
        // 1.14.
        SteeringWheel(0.77f);
        // The right half of the screen's foot, from aft to the bow. The last point is on the
        // centre line, so the mirrored half meets it.
        Vector3[] foot =
        [
            hull.Gunwale(front - 1.4f, 0.14f),
            hull.Gunwale(front, 0.2f),
            hull.Gunwale(front + 0.75f, hull.Beam * 0.3f, 0.1f),
            new(0f, hull.SheerAt(front) + 0.15f, front + 0.9f),
        ];
        // The first point rises just 0.05 m, so the screen grows out of the gunwale. The others
        // lean inward and aft; the last has x 0, which the scaling leaves on the centre line.
        Vector3[] head =
        [
            .. foot.Select(
                (point, i) =>
                    i == 0
                        ? point + Vectors.Up * 0.05f
                        : new(point.X * 0.86f, hull.SheerAt(front) + 0.5f, point.Z - 0.55f)
            ),
        ];
        // Four points make three panes a side, each between neighbouring points of foot and head.
        for (var i = 0; i < foot.Length - 1; i++)
            Glass.Mirrored(side => side.Sheet(foot[i], head[i], head[i + 1], foot[i + 1]));
        Mesh.Paint(Coat.Chrome).Mirrored(side => side.Tube(head, 0.02f, 4));
        return this;
    }

    /// <summary>The saddle, cowl and handlebars of a water scooter.</summary>
    public Boatwright Saddle(Colour cushion)
    {
        (HelmFloor, IsHelmSeated, IsHelmAstride) = (new(0f, hull.Floor, -0.2f), true, true);
        var saddle = HelmFloor + Vectors.Up * 0.18f;
        // Two more places behind the helm, 0.48 m apart along the saddle.
        _seats.AddRange([saddle - Vectors.Forward * 0.5f, saddle - Vectors.Forward * 0.98f]);
        // Each section stands on the hull's floor and narrows upward. Three points a side give six
        // bands, of which band 2 is the flat top that takes the stripe.
        CrossSection Hump(float z, float width, float top) =>
            new(z, Outlines.Symmetric(width / 2f, hull.Floor, width * 0.44f, top - 0.12f, width * 0.22f, top));
        Mesh.Smooth(45f)
            .Paint(livery.BodyCoat)
            .Loft(
                [
                    Hump(0.1f, 0.4f, 0.85f),
                    Hump(0.35f, 0.62f, 1.16f),
                    Hump(0.75f, 0.85f, 1.02f),
                    Hump(1.2f, 0.62f, 0.78f),
                    Hump(1.5f, 0.2f, 0.6f),
                ],
                (_, band) => band == 2 ? livery.StripeCoat : null
            );
        // The seat runs on to z 0.15 while the cowl starts at 0.1, so they overlap and show no
        // gap. It dips to 0.87 m at the helmsman's place and rises behind.
        Mesh.Paint(cushion)
            .Loft([
                Hump(-1.45f, 0.4f, 0.75f),
                Hump(-1.3f, 0.5f, 0.98f),
                Hump(-0.55f, 0.48f, 0.92f),
                Hump(-0.2f, 0.42f, 0.87f),
                Hump(0.15f, 0.36f, 0.95f),
            ])
            .Flat();
        // Half of the handlebar, from the centre line outward; the mirror makes the other half.
        Mesh.Paint(Palette.Rubber)
            .Mirrored(side =>
                side.Tube([new(0f, 1.1f, 0.35f), new(0.06f, 1.28f, 0.22f), new(0.36f, 1.3f, 0.15f)], 0.028f)
            );
        Glass.Sheet(
            new(-0.2f, 1.08f, 0.62f),
            new(-0.15f, 1.36f, 0.36f),
            new(0.15f, 1.36f, 0.36f),
            new(0.2f, 1.08f, 0.62f)
        );
        return this;
    }

    /// <summary>A roof on four posts over the helm, which glass may close in to a wheelhouse.</summary>
    public Boatwright Canopy(float width, bool isGlazed)
    {
        // Under glass the posts start 1.1 m up, on top of the low walls added below; open posts
        // reach the helm's floor.
        var (foot, eaves) = (HelmFloor.Y + (isGlazed ? 1.1f : 0f), HelmFloor.Y + 2.1f);
        Vector3 frontFoot = new(width / 2f, foot, HelmFloor.Z + 1.5f),
            backFoot = frontFoot with { Z = HelmFloor.Z - 0.6f };
        // The heads lean inward by 0.08 m, the front ones rake aft by 0.35 m and the back ones
        // lean forward by 0.1 m.
        Vector3 frontHead = new(width / 2f - 0.08f, eaves, HelmFloor.Z + 1.15f),
            backHead = frontHead with { Z = backFoot.Z + 0.1f };
        Mesh.Paint(isGlazed ? livery.RoofCoat : Coat.Chrome)
            .Mirrored(side =>
                side.Beam(frontFoot, frontHead, isGlazed ? 0.1f : 0.05f)
                    .Beam(backFoot, backHead, isGlazed ? 0.12f : 0.05f)
            );
        // The roof reaches from 0.75 m behind the helm to 1.45 m ahead, past the post heads at
        // -0.5 and 1.15.
        Mesh.Paint(isGlazed ? livery.RoofCoat : livery.BodyCoat)
            .BevelBox(new(0f, eaves + 0.04f, HelmFloor.Z + 0.35f), new(width + 0.2f, 0.14f, 2.2f), 0.06f);
        // Set outright and before the early return, so a mast added next stands on this roof,
        // glazed or not.
        Top = eaves + 0.1f;
        if (!isGlazed)
            return this;

        // Each wall runs from 0.67 m behind the helm to 1.57 m ahead, just past the posts at -0.6
        // and 1.5.
        Mesh.Mirrored(side =>
            side.Block(new(width / 2f, HelmFloor.Y, HelmFloor.Z + 0.45f), new(0.12f, 1.1f, 2.24f))
                .Beam(Vector3.Lerp(frontFoot, backFoot, 0.5f), Vector3.Lerp(frontHead, backHead, 0.42f), 0.07f)
        );
        Mesh.Block(new(0f, HelmFloor.Y, frontFoot.Z), new(width, 1.1f, 0.12f));
        // Each side draws its own half of the front pane up to the centre line. The back has
        // neither wall nor glass, so the wheelhouse is open aft.
        Glass.Mirrored(side =>
            side.Sheet(frontFoot, frontHead, backHead, backFoot)
                .Sheet(frontFoot, frontHead, frontHead with { X = 0f }, frontFoot with { X = 0f })
        );
        return this;
    }

    /// <summary>A deckhouse with a band of dark windows and a raked front, between two places.</summary>
    public Boatwright Deckhouse(float back, float front, float top, float rake)
    {
        var foot = hull.SheerAt(back) - 0.1f;
        CrossSection House(float z, float height)
        {
            // The house keeps 0.4 m of side deck and is at most 78% of the beam wide. With a beam
            // of 4 m and a half-beam of 1.8 m here, half is 1.4, not 1.56.
            var (half, deck) = (MathF.Min(hull.HalfBeamAt(z) - 0.4f, hull.Beam * 0.39f), hull.SheerAt(z));
            // The roof never falls below 0.14 m above the deck, so the height of 0 given for the
            // front section ends the house in a low lip.
            var roof = MathF.Max(height, deck + 0.14f);
            return new(
                z,
                Outlines.Symmetric(
                    half,
                    foot,
                    half,
                    float.Lerp(deck, roof, 0.4f),
                    half * 0.92f,
                    float.Lerp(deck, roof, 0.82f),
                    half * 0.8f,
                    roof
                )
            );
        }

        var brow = front - rake;
        // Sections have to run forward without crossing, so the house must be longer than its rake
        // plus 0.47 m.
        CrossSection[] sections =
        [
            House(back, top),
            House(back + 0.35f, top),
            House(brow - 0.12f, top),
            House(brow + 0.1f, top - 0.04f),
            House(front - rake * 0.35f, float.Lerp(top, hull.SheerAt(front), 0.6f)),
            House(front, 0f),
        ];
        // Eight points make bands 1 and 5 the upper sides and band 3 the roof. Span 1 is the long
        // side and span 3 the raked front, where the roof band becomes the windscreen. Span 2
        // stays painted, as a pillar between them.
        Mesh.Paint(livery.RoofCoat)
            .Loft(
                sections,
                (span, band) => (span is 1 or 3 && band is 1 or 5) || (span == 3 && band == 3) ? Coat.Glass : null
            );
        // The aft window stands 0.01 m behind the wall so that it shows, and is turned half round
        // to face astern.
        Mesh.Paint(Coat.Glass)
            .Panel(new(0f, (foot + top) / 2f, back - 0.01f), hull.Beam * 0.4f, (top - foot) * 0.75f, 180f);
        Top = MathF.Max(Top, top);
        return this;
    }

    /// <summary>An open bridge on the deckhouse's roof, with the helm at a place.</summary>
    public Boatwright Flybridge(float z)
    {
        // Top is read before Console raises it, so the bridge deck lies on the roof built so far.
        var (floor, half) = (Top, hull.Beam * 0.29f);
        Mesh.Paint(livery.RoofCoat).BevelBox(new(0f, floor, z - 1.2f), new(2f * half + 0.5f, 0.12f, 4.6f), 0.05f);
        Mesh.Mirrored(side =>
            side.ExtrudeX(
                Outlines.Of(z - 3.1f, floor, z + 1.9f, floor, z + 1f, floor + 0.7f, z - 2.3f, floor + 0.5f),
                half - 0.1f,
                half
            )
        );
        // The front panel ends with the same slope as the side panels, so their corners meet.
        Mesh.ExtrudeX(Outlines.Of(z + 1.2f, floor, z + 1.9f, floor, z + 1f, floor + 0.7f), -half, half);
        // The helm moves up to the bridge, 0.06 m above the roof height to allow for the deck
        // slab; later fittings placed from HelmFloor follow it.
        return Console(z, floor + 0.06f).Arch(z - 2.2f, floor, 1.6f, half);
    }

    /// <summary>A raked hoop across the boat, with beacons on it.</summary>
    public Boatwright Arch(float z, float foot, float height, float half)
    {
        // The hoop narrows to 75% at the top and leans aft by a quarter of its height: 0.4 m for
        // the flybridge's 1.6.
        var top = new Vector3(half * 0.75f, foot + height, z - height * 0.25f);
        Mesh.Paint(livery.RoofCoat).Mirrored(side => side.Beam(new(half, foot, z), top, 0.08f, 0.26f));
        Mesh.BevelBox(top with { X = 0f }, new(2f * top.X + 0.12f, 0.09f, 0.4f), 0.03f);
        return Mast(top with { X = 0f });
    }

    /// <summary>A radar, an aerial and two beacons on the roof over the helm.</summary>
    public Boatwright Mast() => Mast(new(0f, Top, HelmFloor.Z + 0.2f));

    public Boatwright Monitor(float z, float? foot = null, float scale = 1.2f)
    {
        // The 0.08 m is added only to the default height at the sheer; a foot that is given is
        // used as it stands.
        FireFittings.Monitor(Mesh, new(0f, foot ?? hull.SheerAt(z) + 0.08f, z), scale);
        return this;
    }

    /// <summary>A lifebuoy on each side, given by the right one's middle.</summary>
    public Boatwright Lifebuoys(Vector3 right)
    {
        // The ring is drawn lying flat, and the quarter turn about z stands it against the boat's
        // side.
        Mesh.Paint(Coat.Gloss(Palette.Flame))
            .Mirrored(side => side.At(right, new(0f, 0f, 90f), buoy => buoy.Torus(default, 0.25f, 0.07f, 10)));
        return this;
    }

    /// <summary>Twin stripes down the foredeck.</summary>
    public Boatwright DeckStripes(Colour colour)
    {
        // The line follows the deck's camber, higher where the boat is wide: a half-beam of 1 m
        // puts it 0.16 m above the sheer, and a narrow bow nearer 0.06.
        Vector3[] line =
        [
            .. hull.Stations(hull.Cockpit.Front + 0.8f, hull.Bow * 0.87f)
                .Select(z => new Vector3(0f, hull.SheerAt(z) + 0.06f + hull.HalfBeamAt(z) * 0.1f, z)),
        ];
        // Each stripe is 0.18 m wide about x 0.13, so it covers 0.04 to 0.22 and leaves 0.08 m
        // bare between the two.
        Mesh.Paint(Coat.Gloss(colour))
            .Mirrored(side =>
                side.Sweep([.. line.Select(point => point with { X = 0.13f })], Outlines.Rectangle(0.18f, 0.02f))
            );
        return this;
    }

    private Boatwright Mast(Vector3 foot)
    {
        Mesh.Paint(Coat.Gloss(Palette.White))
            .Lathe(foot, Outlines.Of(0.1f, 0f, 0.08f, 0.14f, 0.26f, 0.16f, 0.24f, 0.3f, 0.1f, 0.35f), 10);
        // The aerial stands 0.3 m to the right, just clear of the radar's widest radius of 0.26,
        // and is not mirrored.
        Mesh.Paint(Palette.Charcoal)
            .Tube([foot + new Vector3(0.3f, 0f, -0.1f), foot + new Vector3(0.3f, 1.1f, -0.35f)], 0.012f, 3);
        Mesh.Paint(Palette.Blue, Finish.Glow)
            .Mirrored(side =>
                side.Cone(foot + Vectors.Right * 0.46f, foot + new Vector3(0.46f, 0.22f, 0f), 0.09f, 0.07f, 8)
            );
        return this;
    }

    /// <summary>
    /// Reads HelmFloor, so that has to be set before the call. The turn of 108 degrees tips the
    /// flat wheel up towards the helmsman, and its column then runs forward and slightly down.
    /// </summary>
    private void SteeringWheel(float height) =>
        Mesh.Paint(Palette.Rubber)
            .At(
                HelmFloor + new Vector3(0f, height, 0.37f),
                new(108f, 0f, 0f),
                wheel =>
                    wheel
                        .Torus(default, 0.18f, 0.022f, 10)
                        .Box(default, new(0.36f, 0.03f, 0.04f))
                        .Cylinder(default, Vectors.Up * 0.3f, 0.03f, 5)
            );
}
