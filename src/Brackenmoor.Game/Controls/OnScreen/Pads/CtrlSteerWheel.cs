namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>A steering wheel, turned by dragging round its centre.</summary>
public sealed class CtrlSteerWheel : AnalogueControl
{
    // Within this share of its width from the centre, a touch has no direction to speak of.
    private const float HubShare = 0.12f;
    private const float ReturnRate = 10f;

    private float _touchAngle;

    public required Widget WheelTexture { get; init; }
    public float maximumAngle { get; init; } = 200f;

    /// <summary>Degrees a second at which the released wheel spins back.</summary>
    public float wheelFreeSpeed { get; init; } = 800f;
    public float wheelAngle { get; private set; }

    /// <summary>From -1, left, to 1.</summary>
    public float position { get; private set; }

    public override void Reset() => (status, position, wheelAngle, WheelTexture.Angle) = (TouchStatus.Idle, 0f, 0f, 0f);

    protected override void OnPressed(Vector2 pointer) =>
        (status, _touchAngle) = (TouchStatus.Pressed, AngleOf(pointer));

    protected override void OnDragged(Vector2 pointer)
    {
        var angle = AngleOf(pointer);
        if (Vector2.Distance(pointer, Area.ScreenCentre) > HubShare * Area.ScreenBox.Width)
            wheelAngle = Math.Clamp(wheelAngle + Maths.AngleBetween(_touchAngle, angle), -maximumAngle, maximumAngle);
        _touchAngle = angle;
        position = wheelAngle / maximumAngle;
    }

    protected override void OnReleased() => status = TouchStatus.Idle;

    protected override void OnFrame()
    {
        if (status == TouchStatus.Idle)
        {
            wheelAngle = Maths.MoveTowards(wheelAngle, 0f, wheelFreeSpeed * Clock.Delta);
            position = Maths.MoveTowards(position, 0f, ReturnRate * Clock.Delta);
        }
        WheelTexture.Angle = -wheelAngle;
    }

    private float AngleOf(Vector2 pointer) =>
        Maths.Atan2Degrees(pointer.X - Area.ScreenCentre.X, pointer.Y - Area.ScreenCentre.Y);
}
