/*
 * Turns an airframe shape and a livery into named mesh pieces and a list of exhaust points. Build
 * makes the fuselage and legs, lets the caller's fit callback add engines and fittings, and only
 * then closes the wing, tail and body meshes. The order matters because fittings draw into the
 * same wing and body builders. Surface makes each wing, tailplane and fin as a right-hand shape
 * with a hinged part, and AddPair mirrors the paired ones.
 */
namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>Builds the meshes of an aircraft: the fuselage and flying surfaces, then whatever is fitted to them.</summary>
public sealed partial class Planewright
{
    // Shares of the chord, of the reach and of the chord again.
    private const float Hinge = 0.74f;
    private const float PaintedTip = 0.84f;
    private const float Thickness = 0.13f;

    /// <summary>
    /// Left comes first; each value multiplies an x or a mesh's x scale.
    /// </summary>
    private static readonly float[] Sides = [-1f, 1f];

    private readonly AirframeShape _shape;
    private readonly AircraftLivery _livery;
    private readonly MeshBuilder _body = new MeshBuilder().Smooth(42f);

    // What the right wing carries, and the left one mirrored; it comes off with the wing.
    private readonly MeshBuilder _wing = new MeshBuilder().Smooth(42f);
    private readonly List<AirframePiece> _pieces = [];
    private readonly List<Vector3> _exhausts = [];

    private Planewright(AirframeShape shape, AircraftLivery livery) => (_shape, _livery) = (shape, livery);

    public IReadOnlyList<AirframePiece> Pieces => _pieces;
    public IReadOnlyList<Vector3> Exhausts => _exhausts;

    public static Planewright Build(AirframeShape shape, AircraftLivery livery, Action<Planewright> fit)
    {
        var plane = new Planewright(shape, livery);
        plane.AddFuselage();
        plane.AddLegs();
        // Has to run before AddWings, which builds the wing mesh: an engine drawn into the wing
        // builder after that would not be in it.
        fit(plane);
        plane.AddWings();
        plane.AddTail();
        // The body waits until last so that it holds what the legs and the fit callback drew into
        // it.
        plane._pieces.Add(new("Fuselage", plane._body.Build()));
        return plane;
    }

    /// <summary>
    /// A side of -1 mirrors the mesh in x, and 1 leaves its shape as it is.
    /// </summary>
    private static Mesh Flipped(Mesh mesh, float side) =>
        new MeshBuilder().Push(default, default, new(side, 1f, 1f)).Add(mesh).Build();

    private void AddFuselage()
    {
        var style = _shape.Style;
        var outline = Outlines.Symmetric(style.Section);
        // Stations are shares of the airframe. With a height of 2 m, a bottom of 0.1 and a top of
        // 0.9 span from 0.2 to 1.8 m above the belly.
        CrossSection Section(FuselageStyle.Station at) =>
            new(
                _shape.Nose - at.Back * _shape.Length,
                outline.Scaled(
                    at.Width * _shape.Width / 2f,
                    (at.Top - at.Bottom) * _shape.Height,
                    new(0f, _shape.Belly + at.Bottom * _shape.Height)
                )
            );

        Coat? Paint(int span, int band)
        {
            // Folds the left flank's bands onto the right's, so both are painted alike. With ten
            // points, band 7 becomes 1, band 4 at the top stays 4, and band 9, which closes the
            // ring underneath, becomes 0.
            band = band == outline.Length - 1 ? 0 : Math.Min(band, outline.Length - 2 - band);
            // The first match wins: glass goes over the stripe, and the nose and stripe go over
            // the belly coat. Null keeps the body coat.
            return style.IsGlass(span, band) ? Coat.Glass
                : span == 0 || band == FuselageStyle.StripeBand ? _livery.AccentCoat
                : band < FuselageStyle.StripeBand ? _livery.BellyCoat
                : null;
        }

        _body.Paint(_livery.BodyCoat).Loft(Array.ConvertAll(style.Stations, Section), Paint);
        if (_shape.HasCanopy)
            AddCanopy();
    }

    private void AddCanopy()
    {
        var centre = _shape.Fuselage(_shape.Style.Cockpit, 0.9f);
        var radii = new Vector3(0.44f, 0.66f, _shape.Length * 0.14f);
        var bubble = new MeshBuilder().Paint(Palette.Glass.WithAlpha(0.72f), Finish.Glass).Ellipsoid(centre, radii, 14);
        // The bubble is a piece of its own because it needs a transparent material, which the body
        // mesh cannot share.
        _pieces.Add(new("Canopy", bubble.Build()) { Material = Material.Transparent });
        // A solid fairing behind the bubble, narrower and lower, carries its line into the
        // fuselage.
        _body
            .Paint(_livery.BodyCoat)
            .Ellipsoid(centre - new Vector3(0f, 0.05f, radii.Z * 0.85f), radii * new Vector3(0.8f, 0.8f, 1.1f));
    }

    private void AddWings()
    {
        // The wing is drawn into the builder that already holds its engines and struts. The
        // ailerons take the outer 48% of the reach.
        var aileron = Surface(_wing, _shape.WingRoot, _shape.Wing, movingFrom: 0.52f, _livery.WingCoat);
        var wing = _wing.Build();
        AddPair(AirframePiece.Wing, wing, aileron, AirframePiece.LeftAileron, AirframePiece.RightAileron);
    }

    private void AddTail()
    {
        var (fin, tailplane) = (_shape.Fin, _shape.Tailplane);
        // Sets the fin's root so that its trailing edge ends at the tail: a root chord of 2 m on a
        // length of 10 m starts at 0.8.
        var back = 1f - fin.RootChord / _shape.Length;
        var foot = _shape.Fuselage(0.96f, 0.6f) with { X = _shape.FinOffset, Z = _shape.Fuselage(back, 0f).Z };

        // A fin is a right wing, stood on its root.
        var blade = new MeshBuilder().Smooth(42f);
        // The rise is left out here and comes back below as the lean of the whole fin.
        var rudder = Surface(
            blade,
            default,
            fin with
            {
                Rise = 0f,
            },
            movingFrom: 0.14f,
            _livery.AccentCoat,
            _livery.BodyCoat
        );
        var quarterTurn = Rotations.About(Vectors.Forward, 90f);
        // The mesh is turned a quarter and the rotation turned back by as much, so the rudder
        // stays in place but its hinge now runs along its own y instead of x.
        var upright = rudder with
        {
            Name = AirframePiece.Rudder,
            Mesh = new MeshBuilder().At(default, new(0f, 0f, 90f), b => b.Add(rudder.Mesh)).Build(),
            Rotation = rudder.Rotation * quarterTurn.Inverse(),
        };
        foreach (var side in _shape.FinOffset > 0f ? Sides : [1f])
        {
            // With no rise the fin stands at 90 degrees. With a rise equal to the reach the right
            // fin stands at 45 and the left at 135, both leaning outward.
            var lean = Rotations.About(Vectors.Forward, 90f - side * Maths.Atan2Degrees(fin.Rise, fin.Reach));
            _pieces.Add(
                new(AirframePiece.Fin, blade.Build(), foot with { X = side * foot.X }, lean) { Pieces = [upright] }
            );
        }

        var up = _shape.TailplaneUp;
        // A raised tailplane sits that share of the way up the fin and moves aft with its sweep.
        // Otherwise it sits on the fuselage, its trailing edge 0.1 m ahead of the tail.
        var root =
            up > 0f
                ? foot + new Vector3(0f, fin.Reach * up, -fin.Sweep * up)
                : _shape.Fuselage(0.93f, 0.6f) with
                {
                    Z = _shape.Tail + tailplane.RootChord + 0.1f,
                };
        var plane = new MeshBuilder().Smooth(42f);
        var elevator = Surface(plane, root, tailplane, movingFrom: 0.14f, _livery.WingCoat);
        // Both halves share one name, unlike the ailerons, so the elevators can be found and moved
        // as one.
        AddPair(AirframePiece.Tailplane, plane.Build(), elevator, AirframePiece.Elevator, AirframePiece.Elevator);
    }

    /// <summary>Adds a right-hand surface and its mirror image, each with its moving part.</summary>
    private void AddPair(string name, Mesh right, AirframePiece flap, string leftFlap, string rightFlap)
    {
        var hinge = flap.Rotation!.Value;
        // Mirroring a rotation in x keeps x and w and negates y and z. An equal turn about the
        // hinge's own x therefore swings both flaps the same way.
        var mirrored = new AirframePiece(
            leftFlap,
            Flipped(flap.Mesh, -1f),
            flap.Position with
            {
                X = -flap.Position.X,
            },
            hinge with
            {
                Y = -hinge.Y,
                Z = -hinge.Z,
            }
        );
        _pieces.Add(new(name, Flipped(right, -1f)) { Pieces = [mirrored] });
        _pieces.Add(new(name, right) { Pieces = [flap with { Name = rightFlap }] });
    }

    /// <summary>Draws the fixed part of a right-hand surface, and returns the part that moves, hinged along its x.</summary>
    private AirframePiece Surface(
        MeshBuilder mesh,
        Vector3 root,
        WingShape wing,
        float movingFrom,
        Coat coat,
        Coat? tip = null
    )
    {
        // Takes shares of the reach, of the chord and of the local thickness, and gives a point in
        // the frame of the root.
        Vector3 Point(float outward, float back, float up)
        {
            // The last of the reach is rounded off.
            var taper = outward > 0.99f ? 0.6f : 1f;
            var chord = wing.ChordAt(outward);
            // Thickness is 13% of a small chord but grows more slowly above about 1.7 m: a chord
            // of 1 m gives 0.13 m, and one of 4 m gives 0.36 instead of 0.52.
            var depth = MathF.Min(chord * Thickness, 0.12f + chord * 0.06f) * taper * taper;
            // At the tip the section shrinks towards the hinge line and not the leading edge, so
            // the hinge stays straight. The front edge moves to 0.296 of the chord and the rear to
            // 0.896.
            return root + wing.EdgeAt(outward) + new Vector3(0f, up * depth, -chord * float.Lerp(Hinge, back, taper));
        }

        Vector3[] Front(float at) =>
            [
                Point(at, 0f, 0f),
                Point(at, 0.08f, 0.4f),
                Point(at, 0.32f, 0.6f),
                Point(at, Hinge, 0.25f),
                Point(at, Hinge, -0.2f),
                Point(at, 0.14f, -0.36f),
            ];
        Vector3[] Rear(float at) => [Point(at, Hinge, 0.25f), Point(at, 1f, 0f), Point(at, Hinge, -0.2f)];

        var tipCoat = tip ?? _livery.AccentCoat;
        mesh.Paint(coat)
            .Skin([Front(0f), Front(PaintedTip), Front(0.96f), Front(1f)], (span, _) => span > 0 ? tipCoat : null);
        // The fixed trailing part stops 0.5% of the reach short of the moving one, which leaves a
        // thin gap between them.
        mesh.Skin([Rear(0f), Rear(movingFrom - 0.005f)]);

        var pivot = Point(movingFrom, Hinge, 0f);
        // The hinge line may be swept and raised, so this rotation carries the flap's x axis onto
        // it.
        var axis = Rotations.FromTo(Vectors.Right, Point(1f, Hinge, 0f) - pivot);
        // Takes the flap's points into its own frame, with the pivot at the origin and the hinge
        // along x; the piece's position and rotation put them back.
        Vector3[] Hinged(float at) => Array.ConvertAll(Rear(at), point => axis.Inverse().Apply(point - pivot));
        var flap = new MeshBuilder()
            .Paint(coat with { Colour = coat.Colour.Shade(0.92f) })
            .Skin(
                [Hinged(movingFrom), Hinged(PaintedTip), Hinged(0.96f), Hinged(1f)],
                (span, _) => span > 0 ? tipCoat : null
            );
        // AddPair and AddTail give the part its final name.
        return new("Flap", flap.Build(), pivot, axis);
    }
}
