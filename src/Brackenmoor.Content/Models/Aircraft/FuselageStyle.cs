namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>
/// A family of fuselages, as shares of a length, a width and a height. Bands count up the side from the belly, and
/// spans back from the nose.
/// </summary>
/// <param name="Section">The right half of the cross-section: x and y of its seven points, from bottom to top.</param>
/// <param name="Stations">From the nose to the tail.</param>
/// <param name="IsGlass">Which span and band are windows.</param>
/// <param name="Cockpit">How far back the pilot sits.</param>
public sealed record FuselageStyle(
    float[] Section,
    FuselageStyle.Station[] Stations,
    Func<int, int, bool> IsGlass,
    float Cockpit
)
{
    public const int StripeBand = 2;

    private static readonly float[] Boxy =
    [
        0.55f,
        0f,
        0.9f,
        0.08f,
        1f,
        0.26f,
        1f,
        0.38f,
        1f,
        0.6f,
        0.88f,
        0.9f,
        0.55f,
        1f,
    ];
    private static readonly float[] Round =
    [
        0.3f,
        0f,
        0.75f,
        0.11f,
        0.97f,
        0.3f,
        1f,
        0.42f,
        1f,
        0.66f,
        0.78f,
        0.88f,
        0.32f,
        1f,
    ];
    private static readonly float[] Keeled =
    [
        0.04f,
        0f,
        0.98f,
        0.15f,
        1f,
        0.3f,
        1f,
        0.42f,
        1f,
        0.68f,
        0.86f,
        0.9f,
        0.45f,
        1f,
    ];

    /// <summary>A light aircraft: a cowling, a glazed cabin and a long tapering tail.</summary>
    public static readonly FuselageStyle Cabin = new(
        Boxy,
        [
            new(0f, 0.42f, 0.3f, 0.58f),
            new(0.025f, 0.74f, 0.17f, 0.64f),
            new(0.19f, 0.95f, 0.03f, 0.69f),
            new(0.27f, 1f, 0f, 1f),
            new(0.282f, 1f, 0f, 1f),
            new(0.39f, 1f, 0f, 1f),
            new(0.402f, 1f, 0f, 1f),
            new(0.5f, 0.88f, 0.04f, 0.94f),
            new(0.6f, 0.68f, 0.13f, 0.76f),
            new(0.97f, 0.16f, 0.44f, 0.66f),
            new(1f, 0.07f, 0.5f, 0.62f),
        ],
        (span, band) => span == 2 ? band >= 4 : span is 4 or 6 && band == 4,
        Cockpit: 0.35f
    );

    /// <summary>A slim body behind a round cowling, for a bubble canopy.</summary>
    public static readonly FuselageStyle Slim = new(
        Round,
        [
            new(0f, 0.62f, 0.2f, 0.82f),
            new(0.03f, 0.9f, 0.07f, 0.93f),
            new(0.16f, 1f, 0f, 1f),
            new(0.42f, 1f, 0f, 1f),
            new(0.6f, 0.76f, 0.1f, 0.96f),
            new(0.96f, 0.2f, 0.46f, 0.8f),
            new(1f, 0.06f, 0.56f, 0.72f),
        ],
        (_, _) => false,
        Cockpit: 0.42f
    );

    /// <summary>A small pressurised cabin behind a pointed nose.</summary>
    public static readonly FuselageStyle Executive = new(
        Round,
        [
            new(0f, 0.04f, 0.28f, 0.32f),
            new(0.025f, 0.36f, 0.15f, 0.44f),
            new(0.075f, 0.66f, 0.06f, 0.57f),
            new(0.14f, 0.88f, 0.01f, 0.68f),
            new(0.2f, 0.98f, 0f, 0.96f),
            new(0.207f, 0.99f, 0f, 0.97f),
            new(0.255f, 1f, 0f, 1f),
            new(0.6f, 1f, 0f, 1f),
            new(0.74f, 0.76f, 0.16f, 0.96f),
            new(0.96f, 0.22f, 0.56f, 0.82f),
            new(1f, 0.06f, 0.66f, 0.75f),
        ],
        (span, band) => span == 3 ? band >= 4 : span == 5 && band == 4,
        Cockpit: 0.24f
    );

    /// <summary>An airliner's long tube.</summary>
    public static readonly FuselageStyle Tube = new(
        Round,
        [
            new(0f, 0.08f, 0.33f, 0.41f),
            new(0.012f, 0.38f, 0.2f, 0.53f),
            new(0.04f, 0.68f, 0.09f, 0.66f),
            new(0.068f, 0.85f, 0.03f, 0.85f),
            new(0.105f, 0.96f, 0.01f, 0.96f),
            new(0.15f, 1f, 0f, 1f),
            new(0.72f, 1f, 0f, 1f),
            new(0.84f, 0.76f, 0.2f, 0.98f),
            new(0.97f, 0.24f, 0.6f, 0.88f),
            new(1f, 0.08f, 0.72f, 0.81f),
        ],
        (span, band) => span == 2 && band >= 4,
        Cockpit: 0.12f
    );

    /// <summary>The tube with an upper deck over its front third.</summary>
    public static readonly FuselageStyle Humped = Tube with
    {
        Stations =
        [
            .. Tube.Stations[..2],
            new(0.052f, 0.76f, 0.06f, 0.8f),
            new(0.076f, 0.88f, 0.03f, 1.04f),
            new(0.11f, 0.97f, 0.01f, 1.2f),
            new(0.15f, 1f, 0f, 1.25f),
            new(0.3f, 1f, 0f, 1.25f),
            new(0.42f, 1f, 0f, 1f),
            .. Tube.Stations[6..],
        ],
    };

    /// <summary>A flying boat's hull, with a step under the wing and an upswept stern.</summary>
    public static readonly FuselageStyle Hull = new(
        Keeled,
        [
            new(0f, 0.16f, 0.36f, 0.5f),
            new(0.025f, 0.6f, 0.17f, 0.6f),
            new(0.115f, 0.94f, 0.02f, 0.7f),
            new(0.165f, 1f, 0f, 0.98f),
            new(0.172f, 1f, 0f, 0.99f),
            new(0.23f, 1f, 0f, 1f),
            new(0.54f, 1f, 0f, 1f),
            new(0.545f, 1f, 0.08f, 1f),
            new(0.72f, 0.7f, 0.3f, 1f),
            new(0.97f, 0.2f, 0.76f, 1.06f),
            new(1f, 0.06f, 0.88f, 1.02f),
        ],
        (span, band) => span == 2 ? band >= 4 : span == 4 && band == 4,
        Cockpit: 0.2f
    );

    /// <summary>A fast jet: a needle nose, and a body that ends in its nozzle.</summary>
    public static readonly FuselageStyle Dart = new(
        Round,
        [
            new(0f, 0.02f, 0.36f, 0.39f),
            new(0.05f, 0.26f, 0.22f, 0.54f),
            new(0.15f, 0.54f, 0.08f, 0.78f),
            new(0.28f, 0.7f, 0f, 0.96f),
            new(0.44f, 1f, 0f, 1.12f),
            new(0.7f, 1f, 0.02f, 1.02f),
            new(0.9f, 0.76f, 0.16f, 0.88f),
            new(1f, 0.56f, 0.26f, 0.78f),
        ],
        (_, _) => false,
        Cockpit: 0.29f
    );

    /// <summary>The section some share of the way back, found between its two neighbours.</summary>
    public Station At(float back)
    {
        var next = Array.FindIndex(Stations, 1, station => station.Back >= back);
        var (a, b) = (Stations[next - 1], Stations[next]);
        var t = Maths.InverseLerp(a.Back, b.Back, back);
        return new(
            back,
            Maths.Lerp(a.Width, b.Width, t),
            Maths.Lerp(a.Bottom, b.Bottom, t),
            Maths.Lerp(a.Top, b.Top, t)
        );
    }

    public readonly record struct Station(float Back, float Width, float Bottom, float Top);
}
