/*
 * Adds rescue equipment to a vehicle by drawing into the shared Mesh. The public methods return
 * the same coachwork, so a fit can chain them, and pieces for the flanks are drawn on the right
 * and mirrored. LightBar and RearBeacons both go through BeaconPair, which also records where the
 * lamps are, so Beacons is complete only once the chain has run. TurntableLadder builds its two
 * sections with Truss. Several methods measure from LoadHeight and Back, so they suit shapes that
 * carry a load. Smooth shading stays on in the mesh until Flat, so a method that turns it on must
 * turn it off.
 */
namespace Brackenmoor.Content.Models.Cars;

// What makes a vehicle a fire appliance.
public sealed partial class Coachwork
{
    private static readonly Colour BeaconRed = Colour.Hex(0xFF3B30);
    private static readonly Colour BeaconBlue = Colour.Hex(0x2E7BFF);
    private static readonly Coat Aluminium = new(Colour.Hex(0xC4CAD1), Finish.Paint);
    private static readonly Colour HoseCanvas = Colour.Hex(0xE8D9A8);

    /// <summary>
    /// Holds one point for each pair, in the order of the calls; a reader finds the left-hand
    /// beacon by mirroring it.
    /// </summary>
    private readonly List<Vector3> _beacons = [];

    /// <summary>The right-hand end of each pair of beacons.</summary>
    public IReadOnlyList<Vector3> Beacons => _beacons;

    /// <summary>A bar of beacons across the roof, or across the windscreen's frame if there is no roof.</summary>
    public Coachwork LightBar()
    {
        // Starts from the half width at the roof, after the windows' lean. A Lorry gets (1.25 -
        // 0.07) * 0.72 = 0.85.
        var half = (shape.HalfWidth - shape.Tumble) * (shape.IsOpenTop ? 0.4f : 0.72f);
        var head = CabinCorners().ScreenHead;
        var centre = shape.IsOpenTop
            ? new Vector3(0f, head.Y + 0.01f, head.Z)
            : new(0f, shape.Heights.Roof, shape.Cabin.RoofFront - 0.42f);
        Mesh.Paint(Palette.Charcoal).BevelBox(centre, new(2f * half, 0.07f, 0.26f), 0.02f);
        Mesh.Paint(Coat.Gloss(Palette.White)).Block(centre, new(half * 0.5f, 0.12f, 0.2f));
        // Each beacon runs from 0.26 to 0.98 of half, so it starts just outside the white middle
        // block, which ends at 0.25, and stops just inside the bar's end.
        return BeaconPair(centre with { X = half * 0.62f }, half * 0.72f);
    }

    /// <summary>Beacons on the rear corners of the load.</summary>
    public Coachwork RearBeacons(float? height = null) =>
        BeaconPair(new(shape.HalfWidth - 0.28f, height ?? shape.LoadHeight, shape.Back + 0.2f), 0.24f);

    /// <summary>Roller shutters along both flanks, each given by its two ends.</summary>
    public Coachwork Lockers(float top, params (float From, float To)[] bays)
    {
        foreach (var (from, to) in bays)
        {
            // Takes the highest lower edge within the bay, so that the whole shutter clears a
            // wheel. On a Lorry a bay over an axle starts at 0.55 + 0.62 + 0.14 = 1.31, and one
            // clear of the wheels at 0.48 + 0.14 = 0.62.
            var foot = shape.Stations(from, to).Max(shape.BottomAt) + 0.14f;
            var centre = new Vector3(shape.HalfWidth, (foot + top) / 2f, (from + to) / 2f);
            // Rounded down, and the spacing is then stretched to fill the height: 1.38 m gives 9
            // slats about 0.153 apart. The top must be at least 0.14 above the foot, because the
            // count is a divisor.
            var slats = (int)((top - foot) / 0.14f);
            Mesh.Mirrored(side =>
            {
                side.Paint(Aluminium).BevelBox(centre, new(0.05f, top - foot, to - from), 0.015f);
                side.Paint(Palette.Steel)
                    .Repeat(
                        slats,
                        Vectors.Up * ((top - foot) / slats),
                        slat =>
                            slat.Panel(
                                centre with
                                {
                                    X = centre.X + 0.028f,
                                    Y = foot + 0.08f,
                                },
                                to - from - 0.06f,
                                0.02f,
                                90f
                            )
                    );
                side.Paint(Palette.Charcoal)
                    .Box(centre with { X = centre.X + 0.04f, Y = foot + 0.14f }, new(0.04f, 0.04f, (to - from) * 0.6f));
            });
        }
        return this;
    }

    /// <summary>The pump's gauges and outlets, on both flanks.</summary>
    public Coachwork PumpPanel(float z)
    {
        // The panel rises 1.6 m from this foot. Each row below starts half its span behind z, so
        // that it is centred: three gauges at 0.25 apart start at z - 0.25, and four levers at
        // 0.18 apart at z - 0.27.
        var (x, foot) = (shape.HalfWidth, shape.Heights.Sill + 0.15f);
        Mesh.Mirrored(side =>
        {
            side.Paint(Palette.Charcoal).BevelBox(new(x, foot + 0.8f, z), new(0.06f, 1.6f, 0.85f), 0.02f);
            side.Paint(Palette.White)
                .Repeat(
                    3,
                    Vectors.Forward * 0.25f,
                    gauge =>
                        gauge.Cylinder(new(x, foot + 1.35f, z - 0.25f), new(x + 0.05f, foot + 1.35f, z - 0.25f), 0.085f)
                );
            side.Paint(Coat.Chrome)
                .Repeat(
                    4,
                    Vectors.Forward * 0.18f,
                    lever => lever.Box(new(x + 0.05f, foot + 0.98f, z - 0.27f), new(0.06f, 0.2f, 0.04f))
                );
            // The yellow cap is narrower than the chrome outlet but 0.03 longer, so it shows in
            // front of it.
            side.Repeat(
                2,
                Vectors.Forward * 0.4f,
                outlet =>
                    outlet
                        .Paint(Coat.Chrome)
                        .Cylinder(new(x, foot + 0.42f, z - 0.2f), new(x + 0.1f, foot + 0.42f, z - 0.2f), 0.12f)
                        .Paint(Coat.Gloss(Palette.SafetyYellow))
                        .Cylinder(new(x, foot + 0.42f, z - 0.2f), new(x + 0.13f, foot + 0.42f, z - 0.2f), 0.08f)
            );
        });
        return this;
    }

    /// <summary>Warning chevrons across the back, from above the lamps up to a height.</summary>
    public Coachwork Chevrons(float top)
    {
        // The distance between bands. Each band is half of it high, which leaves an equal gap
        // showing the surface beneath.
        const float Pitch = 0.4f;
        var (foot, half, z) = (shape.TailLamp.Y + 0.14f, shape.HalfWidth - 0.08f, shape.Back - 0.008f);
        Mesh.Paint(Coat.Gloss(Palette.SafetyYellow))
            .Mirrored(side =>
            {
                // Peaks go on above the top because a band falls by half on its way outward, so
                // one that starts above the panel still crosses its outer corner.
                for (var peak = foot; peak < top + half; peak += Pitch)
                {
                    // A band that falls outward at 45 degrees, cut to the panel.
                    (Vector3 Inner, Vector3 Outer) Edge(float at) =>
                        (
                            new(Math.Clamp(at - top, 0f, half), MathF.Min(at, top), z),
                            new(MathF.Min(at - foot, half), Math.Clamp(at - half, foot, top), z)
                        );
                    // With foot 1, top 2 and half 1, an edge at 1.4 runs from (0, 1.4) to (0.4,
                    // 1), cut off by the foot, and one at 2.4 from (0.4, 2) to (1, 1.4), cut off
                    // by the top. The first lower edge shrinks to a point, so that band is a
                    // triangle. The top must not be below the foot, since Math.Clamp throws when
                    // its limits are reversed.
                    var (lower, upper) = (Edge(peak), Edge(peak + Pitch / 2f));
                    side.Triangle(lower.Inner, upper.Inner, upper.Outer)
                        .Triangle(lower.Inner, upper.Outer, lower.Outer);
                }
            });
        return this;
    }

    /// <summary>A ladder that lies along z from its heel.</summary>
    public Coachwork RoofLadder(Vector3 heel, float length, float width = 0.5f)
    {
        // Rounded down, with the spacing stretched to suit: 4 m gives 11 rungs about 0.364 apart.
        // The length must be at least 0.34, or there would be no rungs to divide by.
        var rungs = (int)(length / 0.34f);
        Mesh.Paint(Aluminium)
            .At(
                heel,
                ladder =>
                    ladder
                        .Mirrored(side => side.Box(new(width / 2f, 0f, length / 2f), new(0.05f, 0.11f, length)))
                        .Repeat(
                            rungs,
                            Vectors.Forward * (length / rungs),
                            rung => rung.Box(new(0f, 0f, 0.17f), new(width, 0.04f, 0.04f))
                        )
            );
        // The two rests stand at 0.15 and 0.75 of the length, and their tops reach into the rails
        // so that no gap shows.
        Mesh.Paint(Palette.Charcoal)
            .Repeat(
                2,
                Vectors.Forward * (length * 0.6f),
                rest => rest.Box(heel + new Vector3(0f, -0.13f, length * 0.15f), new(width + 0.1f, 0.18f, 0.08f))
            );
        return this;
    }

    /// <summary>Lengths of hose laid side by side along z.</summary>
    public Coachwork HoseBed(Vector3 corner, float length, int lengths)
    {
        // Every third length is yellow, and the others are canvas, darkened by a tenth when i is
        // odd. A step of 0.16 against a width of 0.15 leaves a thin gap between neighbours. The
        // corner is the middle of the first length's near end, and the rest follow to its right.
        for (var i = 0; i < lengths; i++)
            Mesh.Paint(i % 3 == 2 ? Palette.SafetyYellow : HoseCanvas.Shade(1f - 0.1f * (i % 2)))
                .BevelBox(corner + new Vector3(0.16f * i, 0.08f, length / 2f), new(0.15f, 0.18f, length), 0.05f);
        return this;
    }

    /// <summary>
    /// A reel whose axle lies across the car. Each half has three tapering turns of hose out to
    /// 0.33 and then a chrome flange to 0.37, so the whole is 0.74 wide about the centre.
    /// </summary>
    public Coachwork HoseReel(Vector3 centre, float radius = 0.36f)
    {
        Mesh.Smooth()
            .At(
                centre,
                reel =>
                    reel.Mirrored(side =>
                        side.Paint(HoseCanvas)
                            .Repeat(
                                3,
                                Vectors.Right * 0.11f,
                                turn => turn.Cone(default, Vectors.Right * 0.11f, radius * 0.82f, radius * 0.72f, 12)
                            )
                            .Paint(Coat.Chrome)
                            .Cylinder(Vectors.Right * 0.33f, Vectors.Right * 0.37f, radius, 12)
                    )
            )
            .Flat();
        return this;
    }

    /// <summary>A water cannon that points ahead.</summary>
    public Coachwork Monitor(Vector3 foot, float scale = 1f)
    {
        FireFittings.Monitor(Mesh, foot, scale);
        return this;
    }

    /// <summary>Grab rails along the top of the load.</summary>
    public Coachwork Rails(float from, float to)
    {
        // The rail rises over the first 0.1 m and falls over the last, so "to" must be more than
        // 0.2 ahead of "from".
        var (x, y) = (shape.HalfWidth - 0.14f, shape.LoadHeight);
        Mesh.Paint(Coat.Chrome)
            .Mirrored(side =>
                side.Tube(
                    [new(x, y, from), new(x, y + 0.2f, from + 0.1f), new(x, y + 0.2f, to - 0.1f), new(x, y, to)],
                    0.025f
                )
            );
        return this;
    }

    /// <summary>An oval water tank on a low deck.</summary>
    public Coachwork Tank(float deck, float to)
    {
        // The extra 0.1 sinks the oval into the deck, while its top stays at LoadHeight. With a
        // load height of 3 and a deck at 1.2, it is 1.9 high and spans 1.1 to 3.
        var (height, from) = (shape.LoadHeight - deck + 0.1f, shape.Back + 0.15f);
        // Scales about a fixed centre, so 0.7 narrows the tank's ends and 1.025 makes a strap that
        // stands just proud of it.
        Vector2[] Ring(float scale) =>
            Outlines.Ellipse((shape.Width - 0.1f) * scale, height * scale, shape.LoadHeight - height / 2f, 16);
        Shell(shape.Back, LoadFront, _ => deck);
        Mesh.Paint(Coat.Chrome)
            .Smooth(35f)
            .Loft([new(from, Ring(0.7f)), new(from + 0.2f, Ring(1f)), new(to - 0.2f, Ring(1f)), new(to, Ring(0.7f))]);
        foreach (var z in (float[])[from + 0.7f, to - 0.7f])
        {
            Mesh.Paint(livery.BodyCoat).ExtrudeZ(Ring(1.025f), z - 0.14f, z + 0.14f);
            Mesh.Paint(Palette.Charcoal)
                .Cylinder(new(0f, shape.LoadHeight - 0.1f, z), new(0f, shape.LoadHeight + 0.14f, z), 0.3f);
        }
        // Flat ends the smoothing begun for the tank, before the box is drawn. The box stops 1 m
        // short of either end, so the tank must be longer than 2 m.
        Mesh.Flat()
            .Paint(livery.BodyCoat)
            .BevelBox(
                new(0f, shape.LoadHeight - height / 2f, (from + to) / 2f),
                new(shape.Width - 0.04f, 0.5f, to - from - 2f),
                0.04f
            );
        return this;
    }

    /// <summary>A turntable at the back with its trussed ladder stowed over the cab, and the jacks that steady it.</summary>
    public Coachwork TurntableLadder()
    {
        // The heel is set from the cab's roof so that the ladder passes over it. It is also the
        // top of the tapered base, so it must lie above LoadHeight.
        var (pivot, heel) = (new Vector3(0f, shape.LoadHeight, shape.Back + 1.3f), shape.Heights.Roof + 0.3f);
        Mesh.Paint(Palette.Charcoal).Cylinder(pivot, pivot + Vectors.Up * 0.2f, 1f, 14);
        Mesh.Paint(livery.BodyCoat).Taper(pivot + Vectors.Up * 0.2f, new(1.3f, heel - pivot.Y, 1.5f), new(1.2f, 0.6f));
        Mesh.Paint(Coat.Chrome)
            .Mirrored(side =>
                side.Cylinder(pivot + new Vector3(0.4f, 0.3f, 0.6f), new(0.4f, heel, pivot.Z + 2.8f), 0.07f, 8)
            );
        Mesh.Paint(Palette.SafetyYellow)
            .Mirrored(side =>
                side.Block(new(shape.HalfWidth, shape.Heights.Sill - 0.1f, 0.45f), new(0.2f, 1.1f, 0.26f))
            );
        // The lower section starts 0.7 behind the pivot and stops 1.1 m short of the front. The
        // upper one is narrower, lies 0.1 higher and ends level with the front: -Length / 2 + 1.3
        // + Length - 1.3 = Length / 2.
        Truss(new(0f, heel, pivot.Z - 0.7f), shape.Length - 1.7f, 1.05f, Coat.Gloss(Palette.White));
        Truss(new(0f, heel + 0.1f, pivot.Z), shape.Length - 1.3f, 0.78f, Aluminium);
        return this;
    }

    /// <summary>
    /// Draws one ladder section that runs ahead from its heel, with zigzag braces along both sides
    /// and rungs between the lower rails.
    /// </summary>
    private void Truss(Vector3 heel, float length, float width, Coat coat)
    {
        const float Height = 0.42f;
        // Rounded down, and the bays are then stretched to fill the length: 5.9 m gives 8 bays of
        // about 0.74. A length below 0.7 would give none to divide by. The top rail is one bay
        // shorter than the lower because the braces first and last meet it half a bay in from the
        // ends.
        var bays = (int)(length / 0.7f);
        var (x, bay) = (width / 2f, length / bays);
        Mesh.Paint(coat)
            .At(
                heel,
                truss =>
                    truss
                        .Mirrored(side =>
                            side.Box(new(x, 0f, length / 2f), new(0.07f, 0.1f, length))
                                .Box(new(x, Height, length / 2f), new(0.05f, 0.05f, length - bay))
                                .Repeat(
                                    bays,
                                    Vectors.Forward * bay,
                                    brace =>
                                        brace.Tube(
                                            [new(x, 0f, 0f), new(x, Height, bay / 2f), new(x, 0f, bay)],
                                            0.025f,
                                            3
                                        )
                                )
                        )
                        .Repeat(
                            bays * 2,
                            Vectors.Forward * (bay / 2f),
                            rung => rung.Tube([new(-x, 0f, 0.1f), new(x, 0f, 0.1f)], 0.025f, 3)
                        )
            );
    }

    /// <summary>
    /// Takes the middle of the right beacon's base; the left one is its mirror image, in red.
    /// </summary>
    private Coachwork BeaconPair(Vector3 right, float width)
    {
        // Recorded 0.14 above the base, near the top of the 0.17 high lamp.
        _beacons.Add(right + Vectors.Up * 0.14f);
        Mesh.Paint(BeaconBlue, Finish.Paint).Taper(right, new(width, 0.17f, 0.24f), new(width - 0.06f, 0.15f));
        Mesh.Paint(BeaconRed, Finish.Paint)
            .Taper(right.Mirrored(), new(width, 0.17f, 0.24f), new(width - 0.06f, 0.15f));
        return this;
    }
}
