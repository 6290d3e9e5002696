using System.Globalization;

namespace Brackenmoor.Framework.Mathematics;

/// <summary>Scalar helpers. Angles are degrees, and interpolations clamp their parameter.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;
    public const float MetresPerSecondToKmh = 3.6f;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, does not throw when the limits cross.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>+1 for zero too.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);

    public static float SinDegrees(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float CosDegrees(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Atan2Degrees(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float Remap(float value, float fromLow, float fromHigh, float toLow, float toHigh) =>
        Lerp(toLow, toHigh, InverseLerp(fromLow, fromHigh, value));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>0 at one edge, 1 at the other, eased between them.</summary>
    public static float SmoothEdge(float from, float to, float value) => Smooth(InverseLerp(from, to, value));

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + Sign(target - value) * maxStep;

    /// <summary>The share of a gap that closes in some time at a rate per second, the same at any frame rate.</summary>
    public static float Decay(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    /// <summary>Follows a target like a critically damped spring that takes about the given time.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothSeconds, float deltaSeconds)
    {
        var stiffness = 2f / MathF.Max(smoothSeconds, 1e-4f);
        var fade = MathF.Exp(-stiffness * deltaSeconds);
        var drift = (velocity + stiffness * (value - target)) * deltaSeconds;
        velocity = (velocity - stiffness * drift) * fade;
        return target + (value - target + drift) * fade;
    }

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    /// <summary>Formats with the invariant culture, and never as "-0".</summary>
    public static string Format(this float value, string format = "0")
    {
        var text = value.ToString(format, CultureInfo.InvariantCulture);
        return text.StartsWith('-') && !text.AsSpan().ContainsAnyInRange('1', '9') ? text[1..] : text;
    }
}
