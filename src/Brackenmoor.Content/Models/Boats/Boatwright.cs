namespace Brackenmoor.Content.Models.Boats;

/// <summary>Draws a boat from its hull and livery, and notes where its helm, seats and motors are.</summary>
public sealed partial class Boatwright(HullShape hull, Livery livery)
{
    private const int DeckBand = 6;

    private static readonly Coat ClearGlass = new(Palette.Glass.WithAlpha(0.5f), Finish.Glass);

    private readonly List<Vector3> _seats = [];

    public MeshBuilder Mesh { get; } = new();

    /// <summary>What can be seen through.</summary>
    public MeshBuilder Glass { get; } = new MeshBuilder().Paint(ClearGlass);

    /// <summary>What swings with the rudder, about <see cref="MotorMount"/>.</summary>
    public MeshBuilder Motor { get; } = new();

    /// <summary>The floor under the helmsman.</summary>
    public Vector3 HelmFloor { get; private set; }
    public bool IsHelmSeated { get; private set; }

    /// <summary>The helm is a saddle, to sit astride with a foot on the floor either side of it.</summary>
    public bool IsHelmAstride { get; private set; }

    /// <summary>The floor under each passenger.</summary>
    public IReadOnlyList<Vector3> Seats => _seats;
    public Vector3 MotorMount => new(0f, hull.Freeboard, hull.Stern);

    /// <summary>The height of the highest deck or roof.</summary>
    public float Top { get; private set; } = hull.Freeboard + 0.6f;

    /// <summary>The hull with its deck and well. The livery's roof colour is that of the deck and of all that stands on it.</summary>
    public Boatwright Hull()
    {
        var (back, front) = hull.Cockpit;
        CrossSection[] sections =
        [
            .. hull.Stations(hull.Stern, back).Select(z => Section(z, isWell: false)),
            .. hull.Stations(back + 0.02f, front - 0.02f).Select(z => Section(z, isWell: true)),
            .. hull.Stations(front, hull.Bow).Select(z => Section(z, isWell: false)),
        ];
        Coat? PaintFace(int span, int band) =>
            Math.Min(band, 14 - band) switch
            {
                < 1 => Palette.Charcoal,
                2 => livery.StripeCoat,
                >= DeckBand when sections[span].Z > back && sections[span + 1].Z < front => new Coat(
                    Palette.Wood,
                    Finish.Planks
                ),
                > 3 => livery.RoofCoat,
                _ => null,
            };
        Mesh.Paint(livery.BodyCoat).Smooth(30f).Loft(sections, PaintFace).Flat();
        return this;
    }

    /// <summary>A round fender along the top edge: thin for a rubbing strake, thick for an inflatable collar.</summary>
    public Boatwright Collar(float radius, Coat coat)
    {
        Vector3[] side =
        [
            .. hull.Stations(hull.Stern, hull.Bow - 0.12f).Select(z => hull.Gunwale(z, 0f, -radius * 0.3f)),
        ];
        Vector3[] path = [side[0] - Vectors.Forward * radius * 1.6f, .. side, new(0f, side[^1].Y, hull.Bow)];
        float[] radii = [radius * 0.35f, .. Enumerable.Repeat(radius, side.Length + 1)];
        Mesh.Paint(coat)
            .Smooth()
            .Mirrored(half => half.Tube(path, radii, radius > 0.1f ? 10 : 5))
            .Sphere(path[^1], radius * 1.02f)
            .Flat();
        return this;
    }

    /// <summary>A guard rail from a place on each side round the bow.</summary>
    public Boatwright Rail(float from, float height = 0.55f)
    {
        var stations = hull.Stations(from, hull.Bow - 0.1f);
        Vector3[] rail = [hull.Gunwale(from - 0.3f, 0.1f), .. stations.Select(z => hull.Gunwale(z, 0.1f, height))];
        Mesh.Paint(Coat.Chrome)
            .Mirrored(side =>
            {
                side.Tube(rail, 0.022f, 4);
                for (var i = 0; i < stations.Length; i += 2)
                    side.Tube([hull.Gunwale(stations[i], 0.1f), rail[i + 1]], 0.018f, 4);
            });
        return this;
    }

    /// <summary>Words on both sidesof the hull, or else of whatever is that far from the middle line.</summary>
    public Boatwright Name(string text, float z, float height, float? y = null, float? x = null)
    {
        Mesh.Paint(Coat.Gloss(livery.Lettering));
        foreach (var side in (float[])[-1f, 1f])
            Mesh.Text(
                text,
                new(side * ((x ?? hull.HalfBeamAt(z) * 0.975f) + 0.012f), y ?? hull.SheerAt(z) * 0.5f, z),
                height,
                side * 90f
            );
        return this;
    }

    /// <summary>Rows of two seats in the well, from a place backward.</summary>
    public Boatwright Benches(float z, int rows, Colour cushion)
    {
        for (var row = 0; row < rows; row++)
        {
            var seat = new Vector3(0.36f, hull.Floor, z - row * 0.95f);
            _seats.AddRange([seat, seat.Mirrored()]);
            Chair(seat with { X = 0f }, 1.4f, cushion);
        }
        return this;
    }

    /// <summary>Outboard motors side by side on the transom.</summary>
    public Boatwright Outboards(int count, Colour cowl)
    {
        const float Spacing = 0.58f;
        Motor
            .Push(Vectors.Right * (-Spacing * (count - 1) / 2f))
            .Repeat(
                count,
                Vectors.Right * Spacing,
                motor =>
                    motor
                        .Paint(Coat.Gloss(cowl))
                        .BevelBox(new(0f, 0.3f, -0.3f), new(0.46f, 0.5f, 0.72f), 0.13f)
                        .Paint(livery.StripeCoat)
                        .Box(new(0f, 0.24f, -0.3f), new(0.47f, 0.07f, 0.44f))
                        .Paint(Palette.Charcoal)
                        .BevelBox(new(0f, -0.45f, -0.3f), new(0.16f, 1.15f, 0.34f), 0.05f)
                        .Box(new(0f, 0f, -0.05f), new(0.3f, 0.2f, 0.25f))
            )
            .Pop();
        return this;
    }

    /// <summary>A platform across the transom, for hauling people out of the water.</summary>
    public Boatwright SwimPlatform()
    {
        Mesh.Paint(Palette.Wood, Finish.Planks)
            .BevelBox(new(0f, 0.3f, hull.Stern - 0.3f), new(hull.Beam * 0.8f, 0.1f, 0.7f), 0.04f);
        return this;
    }

    /// <summary>The right half of a section: keel, chine, flank, stripe, gunwale and either deck or well.</summary>
    private CrossSection Section(float z, bool isWell)
    {
        var (half, sheer, keel) = (hull.HalfBeamAt(z), hull.SheerAt(z), hull.KeelAt(z));
        var chine = MathF.Max(0.08f, float.Lerp(keel, sheer, 0.25f));
        var inner = MathF.Max(half - 0.2f, half * 0.5f);
        var (edge, middle) = isWell ? (hull.Floor, hull.Floor) : (sheer + 0.045f, sheer + 0.05f + half * 0.1f);
        return new(
            z,
            Outlines.Symmetric(
                0.005f,
                keel,
                half * 0.86f,
                chine,
                half * 0.975f,
                float.Lerp(chine, sheer, 0.66f),
                half * 0.995f,
                float.Lerp(chine, sheer, 0.86f),
                half,
                sheer,
                inner,
                sheer + 0.04f,
                inner * 0.96f,
                edge,
                inner * 0.35f,
                middle
            )
        );
    }

    private void Chair(Vector3 floor, float width, Colour cushion) =>
        Mesh.Paint(livery.RoofCoat)
            .Block(floor, new(width - 0.08f, 0.26f, 0.4f))
            .Paint(cushion)
            .BevelBox(floor + Vectors.Up * 0.3f, new(width, 0.11f, 0.48f), 0.04f)
            .BevelBox(floor + new Vector3(0f, 0.56f, -0.27f), new(width, 0.42f, 0.11f), 0.04f);
}
