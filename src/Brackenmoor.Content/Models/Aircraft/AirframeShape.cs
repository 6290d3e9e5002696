namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>
/// The proportions of an aircraft, in metres. Its origin is on the ground or the water line, between the main wheels.
/// </summary>
/// <param name="Style">The family of its fuselage.</param>
/// <param name="Length">Of the fuselage.</param>
/// <param name="Width">Of the fuselage.</param>
/// <param name="Height">Of the fuselage.</param>
/// <param name="Belly">How far the fuselage is off the ground.</param>
/// <param name="Wing">The right wing, from the centre line.</param>
public sealed record AirframeShape(
    FuselageStyle Style,
    float Length,
    float Width,
    float Height,
    float Belly,
    WingShape Wing
)
{
    /// <summary>The share of the length that lies ahead of the main wheels.</summary>
    public float NoseShare { get; init; } = 0.44f;

    /// <summary>Where the wing's root begins: a share of the length from the nose, and of the height from the belly.</summary>
    public (float Back, float Up) WingAt { get; init; } = (0.26f, 1f);
    public required WingShape Tailplane { get; init; }
    public required WingShape Fin { get; init; }

    /// <summary>The share of the fin's height at which the tailplane sits; at 0 it is on the fuselage.</summary>
    public float TailplaneUp { get; init; }

    /// <summary>Above 0 there are two fins, each this far from the centre line.</summary>
    public float FinOffset { get; init; }
    public Undercarriage Gear { get; init; }
    public float WheelRadius { get; init; } = 0.3f;

    /// <summary>How far the model lies lower afloat than on its wheels.</summary>
    public float Draught { get; init; }

    public float Nose => Length * NoseShare;
    public float Tail => Nose - Length;
    public Vector3 WingRoot => new(0f, Belly + Height * WingAt.Up, Nose - Length * WingAt.Back);
    public Vector3 NoseWheel => new(0f, WheelRadius, Nose - MathF.Max(Length * 0.12f, 1f));
    public Vector3 MainWheel => new(Width * 0.5f + Wing.Reach * 0.12f, WheelRadius, 0f);

    /// <summary>The floor under the pilot's hips, low enough for the helmet to be under the roof or the canopy.</summary>
    public Vector3 Seat => Fuselage(Style.Cockpit, 1f) - Vectors.Up * (HasCanopy ? 0.84f : 1.48f);
    public bool HasCanopy => Style == FuselageStyle.Slim || Style == FuselageStyle.Dart;

    /// <summary>A point of the fuselage, in shares: back from the nose, up that section and out to its side.</summary>
    public Vector3 Fuselage(float back, float up, float side = 0f)
    {
        var station = Style.At(back);
        return new(
            side * station.Width * Width / 2f,
            Belly + Height * float.Lerp(station.Bottom, station.Top, up),
            Nose - Length * back
        );
    }

    /// <summary>A point of the right wing, in shares: out from the root and back from the leading edge.</summary>
    public Vector3 OnWing(float outward, float back = 0f) =>
        WingRoot + Wing.EdgeAt(outward) - Vectors.Forward * (Wing.ChordAt(outward) * back);
}
