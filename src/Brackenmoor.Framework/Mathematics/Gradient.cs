/*
 * Blends towards the first stop not below the position; clamping holds the first colour before the
 * stops, and the last covers everything beyond, or a single stop.
 */
namespace Brackenmoor.Framework.Mathematics;

/// <summary>Colours blended between stops in rising order.</summary>
public sealed class Gradient(params (float At, Colour Colour)[] stops)
{
    public static Gradient White { get; } = new((0f, Colour.White));

    public Colour Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (at <= to.At)
                return Colour.Lerp(from.Colour, to.Colour, Maths.InverseLerp(from.At, to.At, at));
        }
        return stops[^1].Colour;
    }
}
