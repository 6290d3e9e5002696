namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>A stick: walking, the aircraft's pitch and roll, the helicopter's forward and turn.</summary>
public sealed class CtrlPadXY : AnalogueControl
{
    // The value stops following this near its goal. A stick that has just been shown reports as much, which starts play.
    private const float RestTolerance = 0.01f;
    private const float KnobTwistDegrees = -25f;

    private Vector2 _goal;

    /// <summary>The knob, a child of the stick's area.</summary>
    public required Widget Pad { get; init; }
    public float SpeedPadTarget { get; init; } = 15f;
    public bool RotatePad { get; init; }

    /// <summary>Drops x to 0 at once on release, as y always does.</summary>
    public bool XAxisNoGravity { get; init; }

    /// <summary>Keeps the value in the unit circle; otherwise it reaches the square's corners.</summary>
    public bool AlwaysNormalize { get; init; }
    public bool ForceXZero { get; init; }

    /// <summary>From -1 to 1 on each axis.</summary>
    public Vector2 position { get; private set; }

    private float Radius => Area.Extent.Y / 2f;

    /// <summary>Lets go of the stick. Its value returns by itself.</summary>
    public override void Reset()
    {
        status = TouchStatus.Idle;
        Pad.Offset = _goal = Vector2.Zero;
        Pad.Angle = 0f;
    }

    protected override void OnEnabled() => position = new(RestTolerance, 0f);

    protected override void OnDisabled()
    {
        Reset();
        position = Vector2.Zero;
    }

    protected override void OnDragged(Vector2 pointer)
    {
        var deflection = (Area.FromScreen(pointer) - Area.Box.Centre) / Radius;
        _goal = Vector2.Clamp(ForceXZero ? deflection with { X = 0f } : deflection, -Vector2.One, Vector2.One);
        if (AlwaysNormalize)
            _goal = _goal.Limited(1f);
    }

    protected override void OnFrame()
    {
        if (Utils.DistanceFastXY(position, _goal) <= RestTolerance)
            return;
        var next = Follow(position, _goal, SpeedPadTarget);
        position = new(XAxisNoGravity && _goal.X == 0f ? 0f : next.X, _goal.Y == 0f ? 0f : next.Y);
        Pad.Offset = Follow(Pad.Offset, _goal.Limited(1f) * Radius, SpeedPadTarget);
        if (RotatePad)
            Pad.Angle = position.X * KnobTwistDegrees;
    }
}
