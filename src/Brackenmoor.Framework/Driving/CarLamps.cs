/*
 * Copies the controller's beam, braking, reversing and indicator state onto the lens objects each
 * frame, keeping nothing between frames.
 */
namespace Brackenmoor.Framework.Driving;

/// <summary>Shows a car's lamps as its controller has them. Each object holds the lit lenses of one circuit.</summary>
public sealed class CarLamps : Component
{
    private const float BlinkSeconds = 0.7f;

    public required CarController Car { get; init; }
    public required SceneObject LowBeam { get; init; }
    public required SceneObject HighBeam { get; init; }
    public required SceneObject Brake { get; init; }
    public required SceneObject Reverse { get; init; }
    public required SceneObject Left { get; init; }
    public required SceneObject Right { get; init; }

    protected override void OnFrame()
    {
        // Lit for the first half of each period: at 1.5 s the remainder is 0.1 and the lens shows,
        // at 1.9 s it is 0.5 and the lens is dark.
        var isBlinkLit = Clock.Time % BlinkSeconds < BlinkSeconds / 2f;
        LowBeam.SetActive(Car.LowBeam);
        HighBeam.SetActive(Car.HighBeam);
        Brake.SetActive(Car.IsBraking);
        Reverse.SetActive(Car.IsReversing);
        Left.SetActive(isBlinkLit && Car.Indicator == TurnSignal.Left);
        Right.SetActive(isBlinkLit && Car.Indicator == TurnSignal.Right);
    }
}
