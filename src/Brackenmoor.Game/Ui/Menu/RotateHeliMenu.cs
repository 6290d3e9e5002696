namespace Brackenmoor.Game.Ui.Menu;

/// <summary>Spins the rotors of the helicopter on the main menu.</summary>
public sealed class RotateHeliMenu : Component
{
    private Vector3 _mainEuler;
    private Vector3 _tailEuler;
    private Vector3 _thirdEuler;

    /// <summary>Degrees a second, for the main rotor and for the tail rotor.</summary>
    public float RotarSpeed1 { get; init; } = 200;
    public float RotarSpeed2 { get; init; } = 300;
    public float CoefPale1 { get; init; } = 1;
    public float CoefPale2 { get; init; } = 1;

    /// <summary>The main rotor, the tail rotor and a second main rotor.</summary>
    public required SceneObject transform1 { get; init; }
    public required SceneObject transform2 { get; init; }
    public SceneObject? transform3 { get; init; }
    public Vector3 OriginalRotate3 { get; init; }

    protected override void OnCreated() =>
        (_mainEuler, _tailEuler, _thirdEuler) = (
            transform1.LocalEuler,
            transform2.LocalEuler with
            {
                X = 0,
            },
            OriginalRotate3
        );

    protected override void OnFrame()
    {
        _mainEuler.Y = Advanced(_mainEuler.Y, RotarSpeed1 * CoefPale1);
        _thirdEuler.Y = Advanced(_thirdEuler.Y, RotarSpeed1 * CoefPale1);
        _tailEuler.X = Advanced(_tailEuler.X, -RotarSpeed2 * CoefPale2);
        transform1.LocalEuler = _mainEuler;
        transform2.LocalEuler = _tailEuler;
        transform3?.LocalEuler = _thirdEuler;
    }

    private static float Advanced(float degrees, float perSecond) => Maths.Wrap(degrees + perSecond * Clock.Delta, 360);
}
