namespace Brackenmoor.Game.Vehicles.Helicopters;

/// <summary>Spins a rotor at the speed that the flight model gives it.</summary>
public sealed class HeliRotorController : Component
{
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    private const float FastestDegreesPerSecond = 3000f;

    private Vector3 _euler;

    /// <summary>A factor on the speed; negative turns the other way.</summary>
    public float CoefPale4 { get; init; } = 1f;
    public Axis RotateAxis { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotarSpeed
    {
        get;
        set => field = Maths.Clamp(value, 0f, FastestDegreesPerSecond);
    }

    private HelicopterPhysics myHeli => field ??= Owner.GetInParent<HelicopterPhysics>()!;

    protected override void OnStarted() => _euler = Owner.LocalEuler;

    protected override void OnFrame()
    {
        if (myHeli.IsCrashed)
            return;
        var axis = (int)RotateAxis;
        _euler[axis] = Maths.Wrap(_euler[axis] + RotarSpeed * CoefPale4 * Clock.Delta, 360f);
        Owner.LocalEuler = _euler;
    }
}
