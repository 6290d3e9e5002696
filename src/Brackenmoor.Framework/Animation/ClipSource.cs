namespace Brackenmoor.Framework.Animation;

/// <summary>What a state plays: one clip, or a blend of several. It is shared between animators.</summary>
public abstract class ClipSource
{
    /// <summary>Lists the clips that make up this motion now, with weights that add up to the given one.</summary>
    internal abstract void Gather(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips);
}
