namespace Brackenmoor.Game.World.Effects.Animating;

/// <summary>Rolls its object out along z from nothing, as a strip is laid, each time that it is shown.</summary>
public sealed class Unrolling : Component
{
    // A scale of exactly zero would leave nothing to draw from.
    private const float Rolled = 0.01f;

    private float _shownAt;

    /// <summary>Seconds from being shown to the start of the roll.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds that the roll takes.</summary>
    public float Seconds { get; init; } = 1f;

    protected override void OnEnabled()
    {
        _shownAt = Clock.Time;
        Roll(0f);
    }

    protected override void OnFrame() => Roll(Maths.Clamp01((Clock.Time - _shownAt - Delay) / Seconds));

    private void Roll(float share) => Owner.LocalScale = Owner.LocalScale with { Z = MathF.Max(Rolled, share) };
}
