namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>The two turn buttons of a car or a boat: one area, split down its middle.</summary>
public sealed class CtrlPadCarX : AnalogueControl
{
    // Full deflections a second.
    private const float TurnRate = 2.2f;
    private const float ReturnRate = 20f;

    private float _goal;

    /// <summary>From -1, left, to 1.</summary>
    public float position { get; private set; }

    public override void Reset() => (status, position, _goal) = (TouchStatus.Idle, 0f, 0f);

    protected override void OnDragged(Vector2 pointer)
    {
        _goal = Maths.Sign(pointer.X - Area.ScreenCentre.X);
        if (_goal != Maths.Sign(position))
            position = 0f;
    }

    protected override void OnReleased() => (status, _goal) = (TouchStatus.Idle, 0f);

    protected override void OnFrame() =>
        position = Maths.MoveTowards(
            position,
            _goal,
            (status == TouchStatus.Idle ? ReturnRate : TurnRate) * Clock.Delta
        );
}
