namespace Brackenmoor.Game.World.Effects.Rotating;

/// <summary>Spins its object quickly about its own up axis.</summary>
public sealed class RotateY : Component
{
    private const float DegreesPerSecond = 500f;

    protected override void OnFrame() => Owner.Rotate(Vectors.Up * DegreesPerSecond * Clock.Delta);
}
