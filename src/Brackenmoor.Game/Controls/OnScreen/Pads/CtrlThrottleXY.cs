namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>The helicopter's lever: up and down for lift, sideways to strafe. It springs back on both axes.</summary>
public sealed class CtrlThrottleXY : Lever
{
    // Beyond this the lever keeps to one axis, so that a climb does not drift sideways.
    private const float AxisLock = 0.3f;

    public IReadOnlyList<SceneObject> Lights_Positive { get; init; } = [];
    public IReadOnlyList<SceneObject> Lights_Negative { get; init; } = [];

    /// <summary>From -1 to 1 on each axis.</summary>
    public Vector2 position { get; private set; }

    protected override Vector2 KnobValue => MathF.Abs(position.X) > AxisLock ? position with { Y = 0f } : position;

    public override void Reset() => (status, position) = (TouchStatus.Idle, Vector2.Zero);

    protected override void OnDragged(Vector2 pointer)
    {
        var value = ValueAt(pointer);
        position = MathF.Abs(value.Y) > AxisLock ? value with { X = 0f } : value;
    }

    protected override void ShowLamps()
    {
        Light(Lights_Positive, position.Y);
        Light(Lights_Negative, -position.Y);
    }
}
