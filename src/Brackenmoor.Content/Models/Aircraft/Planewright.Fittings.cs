/*
 * Adds legs, floats, braces, winglets, a foreplane, windows and lettering, placed by shares of the
 * airframe's length, height and reach. Build calls AddLegs itself right after the fuselage; the
 * public methods are for the fit callback and chain. Parts on the body are drawn for both sides at
 * once, whereas parts on the wing are drawn on the right only and mirrored when the wings are
 * added. Folding or fixed legs become separate pieces with their origin at the pivot, so they can
 * be turned about it.
 */
namespace Brackenmoor.Content.Models.Aircraft;

// Legs, floats, struts, windows and lettering.
public sealed partial class Planewright
{
    private static readonly Coat Strut = new(Palette.Steel, Finish.Metal);
    private const float TipFloatDip = 0.12f;

    /// <summary>A brace from the belly to each wing.</summary>
    public Planewright Struts()
    {
        // The braces go into the wing's builder although they start at the belly, so they are
        // mirrored and come off with the wing.
        var foot = _shape.Fuselage(0.33f, 0.12f, 0.9f);
        _wing
            .Paint(_livery.BodyCoat)
            .Beam(foot, _shape.OnWing(0.5f, 0.25f), 0.1f, 0.05f)
            .Beam(foot, _shape.OnWing(0.5f, 0.65f), 0.07f, 0.04f);
        return this;
    }

    /// <summary>Two floats under the fuselage.</summary>
    public Planewright Floats()
    {
        var (x, length) = (_shape.MainWheel.X, _shape.Length * 0.72f);
        // The keel lies 0.28 m below the origin, or for an amphibian 0.28 m below the height of
        // its draught.
        var keel = _shape.Gear == Undercarriage.Amphibious ? _shape.Draught - 0.28f : -0.28f;
        var bow = new Vector3(x, keel, _shape.Nose + 0.25f);
        _body.Mirrored(b =>
        {
            Float(b, bow, new(0.78f, 0.68f, length));
            foreach (var back in (float[])[0.2f, 0.46f])
            {
                var top = _shape.Fuselage(back, 0.1f, 0.7f);
                // The float is 0.68 m high, so a strut that ends 0.62 m above the keel sinks 0.06
                // m into its deck and leaves no gap.
                var deck = new Vector3(x, keel + 0.62f, top.Z);
                b.Paint(Strut)
                    .Beam(top, deck, 0.07f)
                    .Beam(deck, deck with { X = 0f }, 0.06f)
                    .Beam(deck, _shape.Fuselage(0.33f, 0.05f, 0.7f), 0.05f);
            }
        });
        return this;
    }

    /// <summary>A small float under each wing tip, to keep a flying boat level.</summary>
    public Planewright TipFloats()
    {
        var top = _shape.OnWing(0.88f, 0.45f);
        // Afloat the water line is as far above the origin as the model settles, and the floats dip into it.
        var keel = _shape.Draught - TipFloatDip;
        // The bow is 1.5 m ahead of the strut and the float 3 m long, which centres it under the
        // strut.
        Float(_wing, top with { Y = keel, Z = top.Z + 1.5f }, new(0.6f, 0.55f, 3f));
        _wing.Paint(_livery.BodyCoat).Beam(top, top with { Y = keel + 0.4f }, 0.12f, 0.7f);
        return this;
    }

    /// <summary>Turns the wing tips up by so many metres.</summary>
    public Planewright Winglets(float height)
    {
        var (tip, chord) = (_shape.OnWing(0.99f, 0.2f), _shape.Wing.TipChord * 0.75f);
        // The pairs are z and y. For a chord of 1 the foot runs from 0 to -1 and the top from -0.9
        // to -1.35, so the winglet narrows and sweeps back.
        var outline = Outlines.Of(0f, 0f, -chord, 0f, -chord * 1.35f, height, -chord * 0.9f, height);
        // The turn of -14 degrees about z leans the winglet outward on the right wing.
        _wing.Paint(_livery.AccentCoat).At(tip, new(0f, 0f, -14f), b => b.ExtrudeX(outline, -0.04f, 0.04f));
        return this;
    }

    /// <summary>A small wing on the nose.</summary>
    public Planewright Foreplane(WingShape wing)
    {
        var root = _shape.Fuselage(0.04f, 0.45f);
        // The moving part that Surface returns is not added as a piece, so the foreplane is fixed;
        // the late start of 0.96 carries its fixed trailing part almost to the tip.
        _body.Mirrored(b => Surface(b, root, wing, movingFrom: 0.96f, _livery.AccentCoat));
        return this;
    }

    /// <summary>A row of cabin windows between two shares of the length, at a share of the fuselage's height.</summary>
    public Planewright Windows(int count, float from, float to, float up = 0.58f, float size = 0.28f)
    {
        var pane = Outlines.Rounded(size * 0.8f, size, size * 0.25f);
        for (var i = 0; i < count; i++)
        {
            // Needs two windows or more, as the spacing divides by the gaps between them: five
            // from 0.2 to 0.6 stand at 0.2, 0.3, 0.4, 0.5 and 0.6. Height is set apart from the
            // section, so the row stays level where the fuselage tapers.
            var centre = _shape.Fuselage(float.Lerp(from, to, i / (count - 1f)), 0f, 1f) with
            {
                Y = _shape.Belly + _shape.Height * up,
            };
            // The pane stands 15 mm outside the flank, so that the skin doesn't cover it.
            Vector3[] corners = [.. pane.Select(point => centre + new Vector3(0.015f, point.Y, -point.X))];
            _body.Paint(Coat.Glass).Mirrored(b => b.Polygon(corners));
        }
        return this;
    }

    /// <summary>The livery's words on both sides, so far back.</summary>
    public Planewright Lettering(float back, float height, float up = 0.53f)
    {
        const float sampleShare = 0.04f;
        var centre = _shape.Fuselage(back, up, 1f);
        // Two points, 4% of the length ahead and behind, give the direction of the flank, so the
        // words follow a fuselage that narrows.
        var along = _shape.Fuselage(back - sampleShare, up, 1f) - _shape.Fuselage(back + sampleShare, up, 1f);
        // The text is placed and turned for each side, since a mirrored copy would read backwards.
        foreach (var side in Sides)
            _body
                .Paint(_livery.AccentCoat)
                .Text(
                    _livery.Words,
                    centre with
                    {
                        X = side * (centre.X + 0.025f),
                    },
                    height,
                    side * (90f + along.Heading())
                );
        return this;
    }

    private void Float(MeshBuilder mesh, Vector3 bow, Vector3 size)
    {
        var outline = Outlines.Symmetric(0.02f, 0f, 0.5f, 0.3f, 0.5f, 0.62f, 0.44f, 0.84f, 0.22f, 1f);
        // Back is a share of the length, bottom and top are shares of the height above the keel.
        CrossSection At(float back, float width, float bottom, float top) =>
            new(
                bow.Z - back * size.Z,
                outline.Scaled(width * size.X, (top - bottom) * size.Y, new(bow.X, bow.Y + bottom * size.Y))
            );

        // The two sections at 0.56 and 0.565 form the step: the bottom jumps up by 0.16 of the
        // height in almost no length.
        CrossSection[] sections =
        [
            At(0f, 0.2f, 0.75f, 0.98f),
            At(0.06f, 0.68f, 0.36f, 1.02f),
            At(0.22f, 1f, 0.04f, 1.02f),
            At(0.56f, 1f, 0f, 1f),
            At(0.565f, 1f, 0.16f, 1f),
            At(1f, 0.2f, 0.68f, 0.92f),
        ];
        // Five points a side make ten bands, in which 1 and 7 are the upright sides on right and
        // left.
        mesh.Paint(_livery.WingCoat)
            .Loft(sections, (span, band) => span == 0 || band is 1 or 7 ? _livery.AccentCoat : null);
    }

    private void AddLegs()
    {
        if (_shape.Gear == Undercarriage.Water)
            return;

        var (nose, main) = (_shape.NoseWheel, _shape.MainWheel);
        // Wheels on floats have no legs: two a side are drawn straight into the body and do not
        // move. An amphibious hull goes on to get ordinary legs.
        if (_shape.Gear == Undercarriage.Amphibious && _shape.Style != FuselageStyle.Hull)
        {
            _body.Mirrored(b => Tyre(Tyre(b, main), main with { Z = nose.Z + 0.3f }));
            return;
        }

        // The wheel's z is turned into a share of the length: with the nose at 4, the wheel at 3
        // and a length of 10, the pivot is 0.1 back.
        var noseTop = _shape.Fuselage((_shape.Nose - nose.Z) / _shape.Length, 0.2f);
        _pieces.Add(new(AirframePiece.NoseLeg, Leg(nose - noseTop), noseTop));

        var isLowWing = _shape.WingAt.Up < 0.5f;
        // On a low wing the leg hangs straight down from the wing above the wheel; otherwise it
        // splays out from the lower fuselage.
        var top = isLowWing
            ? main with
            {
                Y = _shape.OnWing(main.X / _shape.Wing.Reach).Y,
            }
            : _shape.Fuselage(_shape.NoseShare, 0.2f, 0.85f);
        foreach (var side in Sides)
            _pieces.Add(new(AirframePiece.MainLeg, Flipped(Leg(main - top), side), top with { X = side * top.X }));
    }

    /// <summary>A leg that hangs from its pivot: twin wheels on heavy aircraft, and a spat over a small fixed one.</summary>
    private Mesh Leg(Vector3 hub)
    {
        const float heavyLength = 18f;
        const float largestSpattedRadius = 0.3f;
        var radius = _shape.WheelRadius;
        var leg = new MeshBuilder().Paint(Strut).Cylinder(default, hub, radius * 0.2f, 6);
        // The twin tyres are 1.1 radii apart and 0.72 wide, which leaves 0.38 between them.
        // Returning here also means that a heavy aircraft gets no spat.
        if (_shape.Length > heavyLength)
            return Tyre(Tyre(leg, hub + Vectors.Right * (radius * 0.55f)), hub - Vectors.Right * (radius * 0.55f))
                .Build();

        if (_shape.Gear == Undercarriage.Fixed && radius <= largestSpattedRadius)
            leg.Paint(_livery.AccentCoat)
                .Ellipsoid(hub + new Vector3(0f, 0.3f, -0.3f) * radius, new Vector3(0.62f, 0.9f, 2f) * radius);
        return Tyre(leg, hub).Build();
    }

    /// <summary>
    /// The profile pairs are distance from the axle and place along it. The quarter turn about z
    /// lays the lathe's upright axis along x, as an axle lies.
    /// </summary>
    private MeshBuilder Tyre(MeshBuilder mesh, Vector3 hub)
    {
        var radius = _shape.WheelRadius;
        var tread = Outlines
            .Of(0.5f, -0.34f, 0.84f, -0.36f, 1f, -0.16f, 1f, 0.16f, 0.84f, 0.36f, 0.5f, 0.34f)
            .Scaled(radius, radius);
        return mesh.At(
            hub,
            new(0f, 0f, 90f),
            b => b.Paint(Coat.Chrome).Lathe(default, tread, 12, (_, _) => Palette.Rubber)
        );
    }
}
