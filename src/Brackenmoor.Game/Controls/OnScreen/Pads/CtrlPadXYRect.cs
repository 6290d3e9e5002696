namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>The aim stick. It measures from where the touch began, in half-widths of its area and without limit.</summary>
public sealed class CtrlPadXYRect : AnalogueControl
{
    private Vector2 _touchedAt;
    private Vector2 _takenPosition;
    private Vector2 _knobGoal;

    /// <summary>The knob, a child of the stick's area.</summary>
    public required Widget Pad { get; init; }
    public float SpeedPadTarget { get; init; } = 15f;
    public Vector2 position { get; private set; }

    /// <summary>Whether the held mouse button works the stick, instead of a touch on it.</summary>
    public bool IsMouseDriven { get; private set; }

    /// <summary>How far the stick has moved since this was last asked.</summary>
    public Vector2 TakeMovement()
    {
        var moved = position - _takenPosition;
        _takenPosition = position;
        return moved;
    }

    public void BeginMouse()
    {
        Reset();
        (status, IsMouseDriven) = (TouchStatus.Pressed, true);
    }

    public void MoveMouse(Vector2 deflection) => position += deflection;

    public void EndMouse() => OnReleased();

    public override void Reset()
    {
        (status, IsMouseDriven) = (TouchStatus.Idle, false);
        Pad.Offset = position = _takenPosition = _knobGoal = Vector2.Zero;
    }

    protected override void OnPressed(Vector2 pointer)
    {
        Reset();
        status = TouchStatus.Pressed;
        _knobGoal = _touchedAt = Area.FromScreen(pointer);
    }

    protected override void OnDragged(Vector2 pointer)
    {
        _knobGoal = Area.FromScreen(pointer);
        position = (_knobGoal - _touchedAt) / (Area.Extent.X / 2f);
    }

    protected override void OnReleased() => status = TouchStatus.Released;

    protected override void OnFrame() => Pad.Offset = Follow(Pad.Offset, _knobGoal, SpeedPadTarget);
}
