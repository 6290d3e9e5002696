namespace Brackenmoor.Game.World.Effects.Rotating;

/// <summary>Spins its object about one of its own axes, at a speed in degrees a second that events may change.</summary>
public sealed class RotationModel : Component
{
    public Vector3 direction { get; init; } = Vectors.Up;
    public float speed { get; set; } = 1f;
    public float initSpeed { get; init; } = 800f;

    public void setSpeed(float s) => speed = initSpeed + s;

    public void setSpeedAbs(float s) => speed = s;

    protected override void OnFrame() => Owner.LocalRotation *= Rotations.About(direction, speed * Clock.Delta);
}
