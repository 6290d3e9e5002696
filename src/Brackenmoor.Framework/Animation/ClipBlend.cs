/*
 * Hands its weight to the two stops on either side of the parameter's value, down through nested
 * blends to single clips.
 */
namespace Brackenmoor.Framework.Animation;

/// <summary>Blends motions, in step with each other, by a float parameter. The stops are in rising order.</summary>
public sealed class ClipBlend(string parameter, params (float At, ClipSource Source)[] stops) : ClipSource
{
    internal override void Gather(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips)
    {
        const float Negligible = 0.01f;
        var value = animator.GetFloat(parameter);
        var upper = 1;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;
        var (low, high) = (stops[upper - 1], stops[upper]);
        // With stops at 0 and 4, a value of 1 gives weights of 0.75 and 0.25. A value beyond the
        // stops goes wholly to the nearest one.
        var share = (value - low.At) / (high.At - low.At);
        if (share < Negligible || share > 1f - Negligible)
        {
            (share < Negligible ? low : high).Source.Gather(animator, weight, clips);
            return;
        }
        low.Source.Gather(animator, weight * (1f - share), clips);
        high.Source.Gather(animator, weight * share, clips);
    }
}
