/*
 * Pairs airframe proportions with paint and fittings to give ready models of the larger aircraft.
 * The private shapes are bases, and a model takes one as it is or copies it through a with
 * expression that replaces some proportions and keeps the rest. Static fields are set in textual
 * order, so a shape must stand above whatever uses it. The fitting lambdas do not run here:
 * AircraftModel calls them once, when its meshes or exhausts are first wanted.
 */
using static Brackenmoor.Content.Models.Kit.Palette;

namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>The water bombers, the twins, the airliners and the jets.</summary>
public static class HeavyAircraft
{
    /// <summary>
    /// The belly is negative because the origin is on the water line: the keel lies 0.45 m under
    /// water. The wing root comes at -0.45 + 2.7 × 1.02 = 2.3 m, just above the roof at 2.25 m.
    /// </summary>
    private static readonly AirframeShape BomberShape = new(
        FuselageStyle.Hull,
        15f,
        2.2f,
        2.7f,
        -0.45f,
        new(10.5f, 2.7f, 2.4f, 0f, 0.2f)
    )
    {
        NoseShare = 0.48f,
        WingAt = (0.35f, 1.02f),
        Tailplane = new(3.9f, 1.8f, 1.4f, 0.2f),
        Fin = new(3.8f, 3.2f, 1.7f, 1.4f),
        TailplaneUp = 0.42f,
        Gear = Undercarriage.Water,
        WheelRadius = 0.45f,
    };

    /// <summary>
    /// A low wing, with its root at 0.95 + 1.9 × 0.14 = 1.22 m, and a tailplane near the top of the
    /// fin. Copies keep both unless they replace them.
    /// </summary>
    private static readonly AirframeShape TwinShape = new(
        FuselageStyle.Executive,
        12.6f,
        1.7f,
        1.9f,
        0.95f,
        new(7.8f, 2.5f, 1.1f, 0.35f, 0.7f)
    )
    {
        NoseShare = 0.48f,
        WingAt = (0.33f, 0.14f),
        Tailplane = new(2.6f, 1.45f, 0.8f, 0.6f),
        Fin = new(2.5f, 2.6f, 1.5f, 1.6f),
        TailplaneUp = 0.96f,
        Gear = Undercarriage.Folding,
        WheelRadius = 0.32f,
    };

    /// <summary>
    /// The main wheels are at zero along the length, so NoseShare puts the nose 22 × 0.54 = 11.9 m
    /// ahead of them and the tail 10.1 m behind. TailplaneUp is left at 0, which keeps the
    /// tailplane on the fuselage.
    /// </summary>
    private static readonly AirframeShape LinerShape = new(
        FuselageStyle.Tube,
        22f,
        2.7f,
        2.8f,
        1.55f,
        new(11f, 5f, 1.1f, 5.4f, 1.1f)
    )
    {
        NoseShare = 0.54f,
        WingAt = (0.35f, 0.2f),
        Tailplane = new(4.4f, 2.5f, 0.9f, 2.4f, 0.45f),
        Fin = new(4.9f, 4.3f, 1.4f, 3.5f),
        Gear = Undercarriage.Folding,
        WheelRadius = 0.45f,
    };

    /// <summary>
    /// The shares, the style and the gear come from LinerShape, and positions are worked out anew
    /// from the new sizes: the nose is now 30 × 0.54 = 16.2 m ahead of the wheels. A change to
    /// LinerShape's shares therefore moves the models built on this one too.
    /// </summary>
    private static readonly AirframeShape WideShape = LinerShape with
    {
        Length = 30f,
        Width = 3.2f,
        Height = 3.3f,
        Belly = 2f,
        Wing = new(14.5f, 7f, 1.1f, 8.4f, 1.6f),
        Tailplane = new(5.4f, 3.3f, 1f, 3.4f, 0.6f),
        Fin = new(5.8f, 5.2f, 1.5f, 4.6f),
        WheelRadius = 0.55f,
    };

    /// <summary>
    /// The Dart style has a canopy, so the seat is 0.84 m under the top of the body instead of 1.48
    /// m: about 0.9 + 1.35 × 0.97 - 0.84 = 1.37 m up.
    /// </summary>
    private static readonly AirframeShape JetShape = new(
        FuselageStyle.Dart,
        11f,
        1.4f,
        1.35f,
        0.9f,
        new(4.7f, 3f, 1f, 2f, 0.15f)
    )
    {
        NoseShare = 0.58f,
        WingAt = (0.41f, 0.2f),
        Tailplane = new(2.3f, 1.6f, 0.65f, 1.1f, -0.35f),
        Fin = new(2.3f, 2.6f, 0.8f, 1.8f),
        Gear = Undercarriage.Folding,
    };

    /// <summary>
    /// Wings is not set, so the wings take the white of the body.
    /// </summary>
    public static readonly AircraftModel Scooper = new(
        BomberShape,
        new(White, EngineRed, "FIRE 21") { Belly = Navy },
        plane => plane.WingPropellers(0.28f, 1.5f, blades: 3, girth: 0.7f).TipFloats().Lettering(0.38f, 0.55f)
    );

    /// <summary>
    /// Standing on wheels, the belly is 0.55 m up; the draught of 1 m brings it to -0.45 m afloat,
    /// the same depth as BomberShape. Change Belly and Draught together to keep the hull at that
    /// depth.
    /// </summary>
    public static readonly AircraftModel SuperScooper = new(
        BomberShape with
        {
            Length = 16f,
            Belly = 0.55f,
            Wing = new(11f, 2.8f, 2.6f),
            Gear = Undercarriage.Amphibious,
            Draught = 1f,
        },
        new(SafetyYellow, EngineRed, "FIRE 42") { Belly = EngineRed },
        plane =>
            plane.WingPropellers(0.27f, 1.6f, blades: 4, girth: 0.55f).TipFloats().Winglets(1f).Lettering(0.38f, 0.55f)
    );

    public static readonly AircraftModel Ambulance = new(
        TwinShape,
        new(White, Forest, "MEDIC") { Belly = SafetyYellow },
        plane =>
            plane
                .WingPropellers(0.31f, 1.15f, blades: 4, girth: 0.46f)
                .Windows(5, 0.31f, 0.56f, size: 0.36f)
                .Lettering(0.68f, 0.28f)
    );

    /// <summary>
    /// With the wing this far back, NoseShare has to grow too. The root begins 12.6 × (0.6 - 0.55)
    /// = 0.63 m ahead of the main wheels; with the inherited 0.48 it would begin 0.88 m behind
    /// them.
    /// </summary>
    public static readonly AircraftModel Pusher = new(
        TwinShape with
        {
            Belly = 0.75f,
            NoseShare = 0.6f,
            WingAt = (0.55f, 0.56f),
            Wing = new(6.6f, 1.7f, 0.7f, 0.2f, 0.25f),
            Tailplane = new(2.1f, 1.3f, 0.6f, 1f, -0.2f),
        },
        new(Chrome, Terracotta, "AVOCET") { Wings = White },
        plane =>
            plane
                .WingPropellers(0.32f, 1f, blades: 5, girth: 0.42f, pushes: true)
                .Foreplane(new(1.7f, 0.75f, 0.5f, 0.1f))
                .Windows(4, 0.3f, 0.5f, size: 0.34f)
                .Lettering(0.8f, 0.2f)
    );

    /// <summary>
    /// The longer body keeps TwinShape's belly height, gear and high tailplane. The wing root
    /// begins 15 × (0.55 - 0.39) = 2.4 m ahead of the wheels.
    /// </summary>
    public static readonly AircraftModel BusinessJet = new(
        TwinShape with
        {
            Length = 15f,
            Width = 1.85f,
            Height = 2f,
            NoseShare = 0.55f,
            WingAt = (0.39f, 0.12f),
            Wing = new(7.4f, 3.3f, 0.9f, 3.6f, 0.45f),
            Tailplane = new(2.9f, 1.6f, 0.7f, 1.6f),
            Fin = new(2.8f, 3f, 1.6f, 2.2f),
        },
        new(White, Navy, "B-SWFT") { Belly = Field },
        plane => plane.TailJets(0.55f).Winglets(0.9f).Windows(6, 0.3f, 0.56f, size: 0.38f).Lettering(0.85f, 0.2f)
    );

    /// <summary>
    /// Belly is not set, so it is white like the body, while the wings are chrome.
    /// </summary>
    public static readonly AircraftModel CityLiner = new(
        LinerShape,
        new(White, Teal, "PUFFIN") { Wings = Chrome },
        plane =>
            plane.WingJets(0.72f, 0.32f).Winglets(1.3f).Windows(15, 0.37f, 0.71f).Lettering(0.255f, 0.5f, up: 0.55f)
    );

    public static readonly AircraftModel LongLiner = new(
        WideShape,
        new(White, Navy, "NORTHWAY") { Wings = Chrome, Belly = PaleBlue },
        plane => plane.WingJets(1.05f, 0.32f).Windows(20, 0.36f, 0.71f).Lettering(0.25f, 0.6f, up: 0.55f)
    );

    /// <summary>
    /// The Humped style lifts the front roof to 1.25 of the height, 2 + 3.3 × 1.25 = 6.1 m, against
    /// 5.3 m further back. The seat is measured down from that roof, so the pilot rises with it, to
    /// about 4.5 m.
    /// </summary>
    public static readonly AircraftModel FireTanker = new(
        WideShape with
        {
            Style = FuselageStyle.Humped,
            Length = 31f,
            Wing = new(15f, 7.6f, 1.5f, 9.6f, 1.4f),
        },
        new(White, EngineRed, "FIRE TANKER") { Belly = Charcoal },
        plane =>
            plane
                .WingJets(0.78f, 0.34f, 0.62f)
                .Winglets(1f)
                .Windows(14, 0.45f, 0.71f)
                .Lettering(0.24f, 0.58f, up: 0.54f)
    );

    /// <summary>
    /// The body is still a plain Tube, made taller through Height. The two Windows calls differ in
    /// nothing but up, which sets one row above the other.
    /// </summary>
    public static readonly AircraftModel DoubleDecker = new(
        WideShape with
        {
            Length = 32f,
            Width = 3.5f,
            Height = 4.4f,
            WingAt = (0.33f, 0.17f),
            Wing = new(17f, 8.6f, 1.5f, 10f, 2f),
            Fin = new(7.2f, 6.4f, 2f, 5.2f),
        },
        new(Butter, Terracotta, "MERIDIAN") { Wings = White, Belly = White },
        plane =>
            plane
                .WingJets(0.85f, 0.34f, 0.6f)
                .Winglets(0.8f)
                .Windows(20, 0.35f, 0.71f, up: 0.48f)
                .Windows(20, 0.35f, 0.71f, up: 0.61f)
                .Lettering(0.245f, 0.75f, up: 0.54f)
    );

    public static readonly AircraftModel DisplayJet = new(
        JetShape,
        new(EngineRed, White, "5") { Belly = Navy },
        plane => plane.Afterburners(0.38f).Lettering(0.19f, 0.3f)
    );

    /// <summary>
    /// A FinOffset above 0 gives two fins, 0.95 m either side of the centre line, within the body's
    /// greatest half width of 1.1 m. The wing root is high here, at 1.15 + 1.45 × 0.74 = 2.2 m,
    /// where JetShape has it low.
    /// </summary>
    public static readonly AircraftModel Interceptor = new(
        JetShape with
        {
            Length = 15.5f,
            Width = 2.2f,
            Height = 1.45f,
            Belly = 1.15f,
            WingAt = (0.36f, 0.74f),
            Wing = new(6.4f, 5.8f, 1.1f, 6f, -0.1f),
            Tailplane = new(3.9f, 3.1f, 0.9f, 2.7f),
            Fin = new(2.7f, 2.9f, 0.9f, 2.1f, 0.45f),
            FinOffset = 0.95f,
            WheelRadius = 0.38f,
        },
        new(Steel, SafetyYellow, "101") { Belly = Chrome },
        plane => plane.Afterburners(0.55f, offset: 0.8f).Lettering(0.2f, 0.3f)
    );
}
