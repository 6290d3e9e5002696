/*
 * Runs one layer in two steps, in this order: Advance takes a transition, gathers the state's
 * weighted clips, moves Progress on and raises events; Overlay samples those clips at that
 * Progress and lays them on the pose. State changes go through Enter, which keeps the pose last
 * shown for Overlay to fade out.
 */
namespace Brackenmoor.Framework.Animation;

/// <summary>Where one animator has got to in one layer.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorLayer layer, int boneCount)
{
    private readonly List<(AnimationClip Clip, float Weight)> _clips = [];
    private readonly Pose _shown = new(boneCount);
    private readonly Pose _fadingFrom = new(boneCount);
    private readonly Pose _mix = new(boneCount);
    private readonly Pose _sample = new(boneCount);
    private float _fadeSeconds;
    private float _fadeLeft;
    /// <summary>
    /// Goes up on each Enter, so that Advance can tell when an event handler has changed or
    /// re-entered the state.
    /// </summary>
    private int _entries;
    private bool _hasShown;

    public AnimatorState State { get; private set; } = layer.States[0];

    /// <summary>Playings of the state so far: 0.5 is half way through the first.</summary>
    public float Progress { get; private set; }

    /// <summary>The clip with the greatest weight, whose events and curves count.</summary>
    public AnimationClip? Lead { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool IsFading => _fadeLeft > 0f;

    public void Restart()
    {
        _hasShown = false;
        Enter(layer.States[0].Name, 0f, 0f);
    }

    public void Enter(string name, float progress, float fadeSeconds)
    {
        if (layer.Find(name) is not { } state)
        {
            Log.Error($"'{animator.Owner.Name}' has no animation state '{name}'.");
            return;
        }

        // Fading from the pose last shown, rather than from the old state, lets a fade interrupt another smoothly.
        _fadingFrom.CopyFrom(_shown);
        // Between a Restart and the next Overlay there is no shown pose to fade from, so the state
        // cuts in.
        _fadeSeconds = _fadeLeft = _hasShown ? fadeSeconds : 0f;
        (State, Progress) = (state, progress);
        _entries++;
    }

    public void Advance(float seconds)
    {
        TakeTransition();
        _fadeLeft = MathF.Max(0f, _fadeLeft - MathF.Abs(seconds));
        var length = Gather();
        // Without a clip Progress stands still and Next is not followed; only a transition or a
        // call leaves the state.
        if (Lead is null)
            return;
        var speed = State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1f;
        var before = Progress;
        Progress = State.IsInStep ? animator.Progress() : Progress + seconds * speed / length;
        if (!Lead.Loops)
            Progress = Math.Clamp(Progress, 0f, 1f);
        Velocity *= speed;
        Lead.Apply?.Invoke(Lead.PhaseAt(Progress));
        var entries = _entries;
        RaiseEvents(Lead, before, Progress);
        if (entries == _entries && Progress >= 1f && State.Next is { } next)
        {
            Enter(next, 0f, AnimatorLayer.DefaultFadeSeconds);
            // Overlay and the animator's root motion read the clips and Velocity this same frame,
            // so they must be the new state's.
            Gather();
        }
    }

    /// <summary>Lays this layer over the pose of the layers beneath.</summary>
    public void Overlay(Pose pose)
    {
        if (_clips.Count > 0)
        {
            MixClips();
            if (layer.SteadiedBone is { } steadied)
            {
                // Undoes the first bone's turn from the layers beneath and applies the clip's, so
                // that parent times child comes out as in the clip.
                var correction = Quaternion.Conjugate(pose.Rotations[0]) * _mix.Rotations[0];
                _mix.Rotations[steadied] = correction * _mix.Rotations[steadied];
            }
            BlendMasked(pose, _mix, 1f);
        }
        if (IsFading)
        {
            // The old pose's weight eases from 1 to 0: 0.5 at half time, about 0.16 with a quarter
            // left.
            var left = _fadeLeft / _fadeSeconds;
            BlendMasked(pose, _fadingFrom, left * left * (3f - 2f * left));
        }
        _shown.CopyFrom(pose);
        _hasShown = true;
    }

    private void TakeTransition()
    {
        foreach (var way in layer.Transitions)
        {
            var leavesHere = way.From is null
                ? way.Trigger is not null || way.To != State.Name
                : way.From == State.Name;
            if (!leavesHere || (way.Trigger is not null && !animator.IsTriggered(way.Trigger)))
                continue;
            if (way.Condition?.Invoke(animator) == false)
                continue;
            if (way.Trigger is not null)
                animator.ResetTrigger(way.Trigger);
            // A trigger aimed at the current state is used up without restarting it, unless the
            // transition names its From.
            if (way.To != State.Name || way.From is not null)
                Enter(way.To, 0f, way.Seconds);
            return;
        }
    }

    private float Gather()
    {
        _clips.Clear();
        State.Source?.Gather(animator, 1f, _clips);
        (Lead, Velocity) = (null, Vector3.Zero);
        float length = 0f,
            heaviest = 0f;
        foreach (var (clip, weight) in _clips)
        {
            // Clips of 1 and 2 seconds at weights 0.75 and 0.25 share a round of 1.25 seconds.
            length += clip.Length * weight;
            Velocity += clip.Velocity * weight;
            if (weight > heaviest)
                (Lead, heaviest) = (clip, weight);
        }
        return length;
    }

    private void RaiseEvents(AnimationClip clip, float before, float after)
    {
        foreach (var (phase, name) in clip.Events)
        {
            // An event fires on leaving its phase, not on reaching it: for phase 0.25, a step from
            // 0.2 to 0.25 raises nothing, and the next step forward does.
            var isPassed = clip.Loops
                ? MathF.Ceiling(before - phase) != MathF.Ceiling(after - phase)
                : (before <= phase) != (after <= phase);
            if (isPassed)
                animator.Raise(name);
        }
    }

    private void MixClips()
    {
        _clips[0].Clip.Sample(Progress, _mix);
        var total = _clips[0].Weight;
        for (var i = 1; i < _clips.Count; i++)
        {
            total += _clips[i].Weight;
            _clips[i].Clip.Sample(Progress, _sample);
            // Dividing by the running total keeps the shares right: weights 0.5, 0.25 and 0.25
            // blend in at 1/3, then 1/4.
            _mix.BlendTo(_sample, _clips[i].Weight / total);
        }
    }

    private void BlendMasked(Pose pose, Pose other, float weight)
    {
        if (layer.Mask is null)
        {
            pose.BlendTo(other, weight);
            return;
        }
        // Offset stays as the layers beneath set it.
        foreach (var bone in layer.Mask)
            pose.Rotations[bone] = Quaternion.Lerp(pose.Rotations[bone], other.Rotations[bone], weight);
    }
}
