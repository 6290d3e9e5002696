namespace Brackenmoor.Game.World.Effects.Rotating;

/// <summary>Turns a mill wheel, or a turbine's blades, about its forward axis.</summary>
public sealed class Muehlenrad : Component
{
    private const float DegreesPerSecond = 50f;

    private float _angle;

    protected override void OnFrame()
    {
        _angle = (_angle + DegreesPerSecond * Clock.Delta) % 360f;
        Owner.LocalEuler = new(0f, 0f, _angle);
    }
}
