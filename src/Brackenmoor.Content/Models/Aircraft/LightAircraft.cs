/*
 * Builds the models of the small propeller aircraft from four base shapes, each with a livery and
 * a chain of fittings. Variants copy a base through a with expression, so what they do not name
 * carries over, the gear and the draught included. The bases must stay above the models, since
 * static fields are set in textual order. The fittings run later, when a model's meshes or
 * exhausts are first wanted.
 */
using static Brackenmoor.Content.Models.Kit.Palette;

namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>The single-engined aircraft, on wheels and on floats.</summary>
public static class LightAircraft
{
    /// <summary>
    /// WingAt and NoseShare are left at their defaults, which give a high wing: its root is level
    /// with the roof, at 0.65 + 1.55 = 2.2 m. The nose wheel is 1 m behind the nose, since 12% of
    /// this length is just 0.98 m.
    /// </summary>
    private static readonly AirframeShape TourerShape = new(
        FuselageStyle.Cabin,
        8.2f,
        1.25f,
        1.55f,
        0.65f,
        new(5.5f, 1.7f, 1.2f, 0.15f, 0.18f)
    )
    {
        Tailplane = new(1.8f, 1.15f, 0.75f, 0.25f),
        Fin = new(1.75f, 1.7f, 0.75f, 1.05f),
        WheelRadius = 0.27f,
    };

    private static readonly AirframeShape TrainerShape = new(
        FuselageStyle.Cabin,
        6.9f,
        1.05f,
        1.55f,
        0.8f,
        new(5.3f, 1.6f, 1.6f, 0f, 0.12f)
    )
    {
        Tailplane = new(1.5f, 1.1f, 0.85f, 0.15f),
        Fin = new(1.35f, 1.35f, 0.95f, 0.35f),
        WheelRadius = 0.42f,
    };

    /// <summary>
    /// Draught lowers the model by 0.52 m on water, so the belly is 1.4 m up on wheels and 0.88 m
    /// up afloat.
    /// </summary>
    private static readonly AirframeShape BushShape = new(
        FuselageStyle.Cabin,
        9.2f,
        1.45f,
        1.75f,
        1.4f,
        new(6.4f, 1.8f, 1.6f, 0f, 0.22f)
    )
    {
        Tailplane = new(2.2f, 1.25f, 0.9f, 0.2f),
        Fin = new(2f, 1.9f, 0.95f, 0.8f),
        Gear = Undercarriage.Amphibious,
        WheelRadius = 0.25f,
        Draught = 0.52f,
    };

    /// <summary>
    /// WingAt is replaced to set the wing low, its root at 0.8 + 1.15 × 0.22 = 1.05 m; the default
    /// would put it on the roof.
    /// </summary>
    private static readonly AirframeShape RacerShape = new(
        FuselageStyle.Slim,
        7f,
        1.05f,
        1.15f,
        0.8f,
        new(3.9f, 1.9f, 0.95f, 0.25f, 0.1f)
    )
    {
        WingAt = (0.22f, 0.22f),
        Tailplane = new(1.6f, 1.05f, 0.65f, 0.25f),
        Fin = new(1.45f, 1.4f, 0.7f, 0.6f),
        WheelRadius = 0.24f,
    };

    public static readonly AircraftModel Amphibian = new(
        BushShape,
        new(EngineRed, SafetyYellow, "RESCUE") { Wings = White, Belly = White },
        plane => plane.NosePropeller(1.15f, blades: 3).Struts().Floats().Lettering(0.69f, 0.25f)
    );

    public static readonly AircraftModel Tourer = new(
        TourerShape,
        new(White, Blue, "B-LARK"),
        plane => plane.NosePropeller(0.95f).Struts().Lettering(0.7f, 0.21f)
    );

    public static readonly AircraftModel Trainer = new(
        TrainerShape,
        new(SafetyYellow, Charcoal, "B-PIP"),
        plane => plane.NosePropeller(0.95f).Struts().Lettering(0.7f, 0.21f)
    );

    /// <summary>
    /// Gear and Draught must both be replaced, or this wheeled aircraft would keep BushShape's
    /// amphibious gear and its drop on water.
    /// </summary>
    public static readonly AircraftModel Spotter = new(
        BushShape with
        {
            Length = 8.4f,
            Width = 1.3f,
            Belly = 0.95f,
            Wing = new(5.6f, 1.55f, 1.55f),
            Fin = new(2.2f, 1.4f, 1.1f, 0.4f),
            Gear = Undercarriage.Fixed,
            WheelRadius = 0.5f,
            Draught = 0f,
        },
        new(Forest, Flame, "FOREST") { Wings = Butter },
        // The tips turn below the high wing's leading edge, so that the disc is never seen across it.
        plane => plane.NosePropeller(0.9f, blades: 4).Lettering(0.7f, 0.22f)
    );

    public static readonly AircraftModel Aerobat = new(
        RacerShape,
        new(Navy, Flame, "77") { Wings = White },
        plane => plane.NosePropeller(0.98f, blades: 3).Lettering(0.7f, 0.28f)
    );

    /// <summary>
    /// The body is raised from 0.65 m to 1 m, and the wing and seat go up with it, as they are
    /// measured from the belly. Draught stays 0, so it is not lowered further afloat.
    /// </summary>
    public static readonly AircraftModel FloatTourer = new(
        TourerShape with
        {
            Belly = 1f,
            Gear = Undercarriage.Water,
        },
        new(White, Teal, "B-TERN"),
        plane => plane.NosePropeller(0.98f, blades: 3).Struts().Floats().Lettering(0.7f, 0.21f)
    );

    public static readonly AircraftModel FloatTrainer = new(
        TrainerShape with
        {
            Belly = 0.95f,
            Gear = Undercarriage.Water,
        },
        new(Flame, Navy, "B-COOT") { Wings = Butter },
        plane => plane.NosePropeller(0.95f).Struts().Floats().Lettering(0.7f, 0.19f)
    );

    /// <summary>
    /// WingAt is a pair of shares, so the wing stays low on the bigger body: its root is at 1.15 +
    /// 1.35 × 0.22 = 1.45 m.
    /// </summary>
    public static readonly AircraftModel FloatRacer = new(
        RacerShape with
        {
            Length = 9f,
            Width = 1.25f,
            Height = 1.35f,
            Belly = 1.15f,
            Wing = new(5.6f, 2.4f, 1.2f, 0.45f, 0.5f),
            Tailplane = new(2.1f, 1.4f, 0.7f, 0.45f),
            Fin = new(1.7f, 1.9f, 0.7f, 0.9f),
            Gear = Undercarriage.Water,
        },
        new(Blue, White, "S-9") { Wings = Chrome },
        plane => plane.NosePropeller(1.3f, blades: 3).Floats().Lettering(0.7f, 0.32f)
    );
}
