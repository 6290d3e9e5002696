using System.Runtime.InteropServices;

namespace Brackenmoor.Content.Figures.Clips;

/// <summary>Makes clips out of stances.</summary>
internal static class Keyframes
{
    /// <summary>A clip that flows through stances at the given seconds and holds the last.</summary>
    public static AnimationClip Through(params (float At, Stance Stance)[] keys) =>
        new(keys[^1].At, phase => Between(keys, phase * keys[^1].At).ToPose());

    /// <summary>A looping clip, whose stance is a function of an angle that goes once round in radians.</summary>
    public static AnimationClip Cycle(float seconds, Func<float, Stance> stanceAt) =>
        new(seconds, phase => stanceAt(phase * MathF.Tau).ToPose()) { Loops = true };

    /// <summary>A stance held for good, but breathing.</summary>
    public static AnimationClip Held(Stance stance, float breathSeconds = 3.4f, float depth = 1f) =>
        Cycle(breathSeconds, angle => Breathing(stance, depth * MathF.Sin(angle)));

    public static Stance Breathing(Stance stance, float breath) =>
        stance with
        {
            Torso = stance.Torso + new Vector3(1.2f * breath, 0, 0),
            Grip = stance.Grip + new Vector3(0, -0.006f * breath, 0),
        };

    /// <summary>A smooth curve through keys of any all-float type, which never overshoots one.</summary>
    public static T Between<T>(ReadOnlySpan<(float At, T Value)> keys, float time)
        where T : unmanaged
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].At < time)
            next++;
        var (before, from, to) = (keys[Math.Max(next - 2, 0)], keys[next - 1], keys[next]);
        var after = keys[Math.Min(next + 1, keys.Length - 1)];
        var span = to.At - from.At;
        var t = Math.Clamp((time - from.At) / span, 0f, 1f);
        var result = default(T);
        var numbers = Numbers(ref result);
        for (var i = 0; i < numbers.Length; i++)
        {
            float a = Numbers(ref from.Value)[i],
                b = Numbers(ref to.Value)[i],
                rise = b - a;
            var leaving = Tangent(rise, (a - Numbers(ref before.Value)[i]) * span, from.At - before.At);
            var arriving = Tangent(rise, (Numbers(ref after.Value)[i] - b) * span, after.At - to.At);
            numbers[i] = a + rise * t * t * (3 - 2 * t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }
        return result;
    }

    private static float Tangent(float rise, float neighbourRise, float neighbourSpan) =>
        rise * neighbourRise <= 0 ? 0 : 2 / (1 / rise + neighbourSpan / neighbourRise);

    private static Span<float> Numbers<T>(ref T value)
        where T : unmanaged => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
}
