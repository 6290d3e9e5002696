namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>An area to drag over: for looking around, and for turning the models of the catalogue screens.</summary>
public sealed class CtrlCenterPad : AnalogueControl
{
    /// <summary>Whether hiding the area sends the game camera's view back to rest.</summary>
    public bool CallControlDisable { get; init; } = true;

    /// <summary>The pointer in pixels.</summary>
    public Vector2 position { get; private set; }

    public void BeginMouse() => OnPressed(Vector2.Zero);

    public void MoveMouse(Vector2 pixels) => position += pixels;

    public void EndMouse() => OnReleased();

    public override void Reset() => (status, position) = (TouchStatus.Idle, Vector2.Zero);

    protected override void OnDisabled()
    {
        if (CallControlDisable)
            Config.MyControl.GetControlDisable();
        Reset();
    }

    protected override void OnPressed(Vector2 pointer) => (status, position) = (TouchStatus.Pressed, pointer);

    protected override void OnDragged(Vector2 pointer) => (status, position) = (TouchStatus.Dragging, pointer);

    protected override void OnReleased() => status = TouchStatus.Released;
}
