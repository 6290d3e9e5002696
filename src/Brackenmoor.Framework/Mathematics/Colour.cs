/*
 * Carries a colour as four floats that are stored unclamped, so products and brightening may pass
 * 1. Clamping happens only to the blend parameter in Lerp and to the channels written by ToHex.
 */
namespace Brackenmoor.Framework.Mathematics;

/// <summary>An sRGB colour with straight alpha, each channel nominally 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);
    public static Colour Black => new(0f, 0f, 0f);
    public static Colour Clear => default;

    /// <summary>
    /// The byte casts keep the low eight bits of each shift, so 0xFF8000 gives 255, 128, 0 and
    /// higher bits are dropped.
    /// </summary>
    public static Colour Hex(int rgb, float alpha = 1f) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Colour Grey(float level) => new(level, level, level);

    public static Colour Lerp(Colour from, Colour to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// Alpha multiplies too; the brightness overload keeps its alpha only because Grey has alpha 1.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving the alpha.</summary>
    public static Colour operator *(Colour colour, float brightness) => colour * Grey(brightness);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBB", as rich text takes it.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Adding a half before the cast truncates rounds to nearest: 0.5 gives 128, not 127.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
