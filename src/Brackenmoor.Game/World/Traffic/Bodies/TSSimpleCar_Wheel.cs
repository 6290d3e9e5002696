namespace Brackenmoor.Game.World.Traffic.Bodies;

/// <summary>Rolls and steers the model of a traffic car's wheel, on every second frame.</summary>
public sealed class TSSimpleCar_Wheel : Component
{
    private const float DegreesEachMetre = 110f;

    private bool _isDue;

    /// <summary>The wheel that it follows, on its parent.</summary>
    public required Wheel CorrespondingCollider { get; init; }
    public required TSSimpleCar mySimpleCar { get; init; }

    /// <summary>Degrees of roll.</summary>
    public float RotationValue { get; private set; }

    protected override void OnFrame()
    {
        _isDue = !_isDue;
        if (!_isDue)
            return;
        Owner.LocalEuler = new(RotationValue, CorrespondingCollider.SteerAngle, 0f);
        Owner.LocalPosition = Vectors.Up * MathF.Min(CorrespondingCollider.Compression, CorrespondingCollider.Travel);
        RotationValue = Maths.Wrap(RotationValue + mySimpleCar.mySpeed * DegreesEachMetre * Clock.Delta, 360f);
    }
}
