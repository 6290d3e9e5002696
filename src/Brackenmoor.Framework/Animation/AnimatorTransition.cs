namespace Brackenmoor.Framework.Animation;

/// <summary>A way into a state, from one other state or from any. Taking it uses up its trigger.</summary>
internal sealed record AnimatorTransition(
    string? From,
    string To,
    float Seconds,
    string? Trigger,
    Func<Animator, bool>? Condition
);
