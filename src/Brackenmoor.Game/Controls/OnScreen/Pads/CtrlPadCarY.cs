namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>An up and a down button: one area, split across its middle.</summary>
public sealed class CtrlPadCarY : AnalogueControl
{
    /// <summary>-1, 0 or 1.</summary>
    public float position { get; private set; }

    public override void Reset() => (status, position) = (TouchStatus.Idle, 0f);

    protected override void OnDragged(Vector2 pointer) => position = Maths.Sign(pointer.Y - Area.ScreenCentre.Y);
}
