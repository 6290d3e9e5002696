namespace Brackenmoor.Game.World.Effects.Afloat;

/// <summary>Rocks its object on the swell, about the pose in which it was placed.</summary>
public sealed class Bobbing : Component
{
    private const float HeaveRate = 1.3f;
    private const float RollRate = 0.9f;

    private Vector3 _position;
    private Vector3 _euler;
    private float _phase;

    public float HeaveMetres { get; init; } = 0.12f;
    public float RollDegrees { get; init; } = 4f;

    // Neighbours must not rock in step.
    protected override void OnStarted() =>
        (_position, _euler, _phase) = (Owner.LocalPosition, Owner.LocalEuler, Owner.Position.X + Owner.Position.Z);

    protected override void OnFrame()
    {
        _phase += Clock.Delta;
        Owner.LocalPosition = _position + Vectors.Up * (HeaveMetres * MathF.Sin(_phase * HeaveRate));
        Owner.LocalEuler = _euler + Vectors.Forward * (RollDegrees * MathF.Sin(_phase * RollRate));
    }
}
