namespace Brackenmoor.Game.World.Effects.Rotating;

/// <summary>Sweeps its object from side to side.</summary>
public sealed class SinRotate : Component
{
    private float _startYaw;
    private float _phase;

    /// <summary>Radians a second.</summary>
    public float HzX { get; init; } = 1f;

    /// <summary>Degrees to either side.</summary>
    public float DistX { get; init; } = 45f;

    protected override void OnStarted() => _startYaw = Owner.Euler.Y;

    protected override void OnFrame()
    {
        _phase = (_phase + Clock.Delta * HzX) % Config.TwoPi;
        Owner.LocalEuler = Owner.LocalEuler with { Y = _startYaw + DistX * MathF.Sin(_phase) };
    }
}
