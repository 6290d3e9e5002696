namespace Brackenmoor.Content.Models.Helicopters;

/// <summary>
/// The proportions of a helicopter in metres, with the ground at y = 0 and the middle of the cabin at z = 0.
/// </summary>
/// <param name="Length">Of the cabin, without the nose and the taper behind it.</param>
/// <param name="Width">Of the cabin.</param>
/// <param name="Height">Of the cabin, from belly to roof.</param>
/// <param name="Boom">From the end of the taper to the fin.</param>
/// <param name="RotorRadius">Of each lifting rotor.</param>
/// <param name="Blades">On each lifting rotor.</param>
public sealed record HelicopterShape(float Length, float Width, float Height, float Boom, float RotorRadius, int Blades)
{
    public enum NoseKind
    {
        /// <summary>Glass down to the pedals.</summary>
        Bubble,
        Round,
        Pointed,
    }

    public enum TailKind
    {
        /// <summary>An open rotor beside a swept fin.</summary>
        Fin,

        /// <summary>The same, with the stabiliser on top of the fin.</summary>
        Tee,

        /// <summary>A fan inside the fin.</summary>
        Shrouded,

        /// <summary>No boom, but a second lifting rotor on a pylon.</summary>
        Tandem,

        /// <summary>Two fins, and a lifting rotor at each end of a wing.</summary>
        TiltRotor,
    }

    [Flags]
    public enum Gear
    {
        None = 0,
        Wheels = 1,
        Sponsons = 2,
        TwinEngines = 4,
        Hoist = 8,
        Searchlight = 16,
        BellyTank = 32,
        WaterCannon = 64,
        StubWings = 128,
        Radome = 256,
    }

    public NoseKind Nose { get; init; } = NoseKind.Round;
    public TailKind Tail { get; init; }
    public Gear Fittings { get; init; }

    /// <summary>In each side of the cabin.</summary>
    public int Windows { get; init; } = 2;

    /// <summary>The height of the belly.</summary>
    public float Belly { get; init; } = 0.5f;

    /// <summary>The length of the taper from the cabin to the boom.</summary>
    public float Taper { get; init; } = 1.6f;

    /// <summary>How far the rotor stands above the engine cowling.</summary>
    public float Mast { get; init; } = 0.45f;

    public float Front => Length / 2f;
    public float Back => -Length / 2f;
    public float HalfWidth => Width / 2f;
    public float Roof => Belly + Height;
    public float Belt => Belly + Height * 0.48f;
    public float NoseLength =>
        Height
        * (
            Nose == NoseKind.Pointed ? 1.25f
            : Nose == NoseKind.Round ? 0.9f
            : 0.62f
        );
    public float Tip => Front + NoseLength;
    public float BoomRoot => Back - Taper;
    public float TailEnd => BoomRoot - Boom;
    public float BoomHeight => Belly + Height * 0.74f;
    public float CowlHeight => Height * 0.3f;
    public float FinHeight => 0.75f + Boom * 0.17f;
    public float TailRotorRadius => Tail == TailKind.Shrouded ? 0.45f : RotorRadius * 0.17f;
    public float HalfTrack => HalfWidth + 0.3f;
    public float HalfSpan => RotorRadius + HalfWidth * 0.7f;

    /// <summary>The hubs of the lifting rotors.</summary>
    public Vector3[] Hubs =>
        Tail switch
        {
            TailKind.Tandem => [new(0f, Roof + 1f, Front - 0.3f), new(0f, Roof + 1.9f, BoomRoot + 0.9f)],
            TailKind.TiltRotor => [new(HalfSpan, Roof + 2f, 0.3f), new(-HalfSpan, Roof + 2f, 0.3f)],
            _ => [new(0f, Roof + CowlHeight + Mast, -Length * 0.1f)],
        };

    public Vector3? TailHub =>
        Tail switch
        {
            TailKind.Fin => new(-0.24f, BoomHeight + FinHeight * 0.6f, TailEnd - FinHeight * 0.2f),
            TailKind.Tee => new(-0.24f, BoomHeight + 0.1f, TailEnd + 0.1f),
            TailKind.Shrouded => new(0f, BoomHeight, TailEnd - 0.45f),
            _ => null,
        };

    public Vector3 Exhaust =>
        new(Has(Gear.TwinEngines) ? Width * 0.3f : 0f, Roof + CowlHeight * 0.45f, Back - Taper * 0.75f);

    public bool Has(Gear fitting) => Fittings.HasFlag(fitting);
}
