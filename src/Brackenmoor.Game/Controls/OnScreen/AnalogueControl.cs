namespace Brackenmoor.Game.Controls.OnScreen;

/// <summary>A control that holds a value for the input router to read. Hiding it sets it back to rest.</summary>
public abstract class AnalogueControl : TouchControl
{
    public TouchStatus status { get; protected set; }

    public abstract void Reset();

    /// <summary>Notes that the router has dealt with the press.</summary>
    public void AcknowledgePress()
    {
        if (status == TouchStatus.Pressed)
            status = TouchStatus.Dragging;
    }

    protected override void OnDisabled() => Reset();

    protected override void OnPressed(Vector2 pointer)
    {
        status = TouchStatus.Pressed;
        OnDragged(pointer);
    }

    protected override void OnReleased() => Reset();
}
