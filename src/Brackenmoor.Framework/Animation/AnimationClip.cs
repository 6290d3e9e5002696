namespace Brackenmoor.Framework.Animation;

/// <summary>A movement made in code, as a function of its phase from 0 to 1.</summary>
public sealed class AnimationClip : ClipSource
{
    private const int FramesPerSecond = 30;
    private const int FewestFrames = 24;
    private const int MostFrames = 96;

    private readonly Lazy<Pose[]>? _frames;

    /// <summary>A clip for a skeleton. It is sampled once, when first seen, so posing may take its time.</summary>
    public AnimationClip(float seconds, Func<float, Pose> poseAt)
    {
        Length = seconds;
        var steps = Math.Clamp((int)(seconds * FramesPerSecond), FewestFrames, MostFrames);
        _frames = new(() => [.. Enumerable.Range(0, steps + 1).Select(frame => poseAt(frame / (float)steps))]);
    }

    /// <summary>A clip for a mechanism, such as a door or landing gear, which moves its own parts.</summary>
    public AnimationClip(float seconds, Action<float> apply) => (Length, Apply) = (seconds, apply);

    public float Length { get; }

    public bool Loops { get; set; }

    /// <summary>Root motion: metres a second in the figure's own axes.</summary>
    public Vector3 Velocity { get; set; }

    internal Action<float>? Apply { get; }

    internal List<(float Phase, string Name)> Events { get; } = [];

    internal Dictionary<string, Func<float, float>> Curves { get; } = [];

    /// <summary>Has <see cref="Animator.EventRaised"/> called with the name when playing passes that time.</summary>
    public AnimationClip WithEvent(float seconds, string name)
    {
        // Just short of the end, so that an event on the last frame is passed too.
        Events.Add((MathF.Min(seconds / Length, 0.9999f), name));
        return this;
    }

    /// <summary>Lets the clip dictate a float parameter, as a function of its phase.</summary>
    public AnimationClip WithCurve(string parameter, Func<float, float> valueAt)
    {
        Curves[parameter] = valueAt;
        return this;
    }

    internal override void Gather(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips) =>
        clips.Add((this, weight));

    internal float PhaseAt(float progress) => Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0f, 1f);

    internal void Sample(float progress, Pose pose)
    {
        if (_frames?.Value is not { } frames)
            return;
        var place = PhaseAt(progress) * (frames.Length - 1);
        var index = Math.Min((int)place, frames.Length - 2);
        pose.CopyFrom(frames[index]);
        pose.BlendTo(frames[index + 1], place - index);
    }
}
