namespace Brackenmoor.Game.World.Effects.Rotating;

/// <summary>Turns its object steadily about one of its own axes, in degrees a second.</summary>
public sealed class RotationWheel : Component
{
    public Vector3 direction { get; init; } = Vectors.Right;
    public float speed { get; init; } = 60f;

    protected override void OnFrame() => Owner.LocalRotation *= Rotations.About(direction, speed * Clock.Delta);
}
