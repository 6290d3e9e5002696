namespace Brackenmoor.Framework.Animation;

/// <summary>States and the ways between them; the first state is the initial one. Shared between animators.</summary>
public sealed class AnimatorLayer
{
    public const float DefaultFadeSeconds = 0.2f;

    /// <summary>The bones that this layer poses; all of them when null.</summary>
    public int[]? Mask { get; init; }

    /// <summary>
    /// A masked child of the first bone that faces as its clip has it, however the layers beneath turn the first
    /// bone: a spine that holds its aim above swinging hips.
    /// </summary>
    public int? SteadiedBone { get; init; }

    internal List<AnimatorState> States { get; } = [];

    internal List<AnimatorTransition> Transitions { get; } = [];

    public AnimatorLayer State(
        string name,
        ClipSource? source = null,
        string? next = null,
        string? speed = null,
        bool inStep = false
    )
    {
        States.Add(
            new(name, source)
            {
                Next = next,
                SpeedParameter = speed,
                IsInStep = inStep,
            }
        );
        return this;
    }

    /// <summary>Goes to a state from any other when a trigger is set.</summary>
    public AnimatorLayer On(string trigger, string to, float fade = DefaultFadeSeconds) =>
        Add(new(null, to, fade, trigger, null));

    /// <summary>Goes to a state from any other when a trigger is set and the condition holds.</summary>
    public AnimatorLayer On(string trigger, string to, Func<Animator, bool> when, float fade = DefaultFadeSeconds) =>
        Add(new(null, to, fade, trigger, when));

    /// <summary>Goes from a state (from any other, if null) to another while the condition holds.</summary>
    public AnimatorLayer When(string? from, string to, Func<Animator, bool> when, float fade = DefaultFadeSeconds) =>
        Add(new(from, to, fade, null, when));

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private AnimatorLayer Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
