namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>The aircraft's throttle: it stays where it is left going forward, and springs back from reverse.</summary>
public sealed class CtrlThrottle : Lever
{
    // Full deflections a second, when the keys move it.
    private const float KeyRate = 0.8f;

    private bool _isPushed;
    private bool _isAtDetent;

    public IReadOnlyList<SceneObject> Lights { get; init; } = [];

    /// <summary>From -1, full reverse, to 1.</summary>
    public float positionY { get; private set; }

    protected override Vector2 KnobValue => new(0f, positionY);

    /// <summary>Moves the lever by a key axis. Coming down it stops at idle; reverse takes a new press.</summary>
    public void Push(float axis)
    {
        _isPushed = axis != 0f;
        _isAtDetent = _isPushed && (_isAtDetent || positionY > 0f);
        positionY = Math.Clamp(positionY + axis * KeyRate * Clock.Delta, _isAtDetent ? 0f : -1f, 1f);
    }

    public override void Reset() => (status, positionY) = (TouchStatus.Idle, 0f);

    protected override void OnDragged(Vector2 pointer) => positionY = ValueAt(pointer).Y;

    protected override void OnReleased() => status = TouchStatus.Idle;

    protected override void OnFrame()
    {
        if (status == TouchStatus.Idle && !_isPushed)
            positionY = Utils.ZeroSup(positionY);
        base.OnFrame();
    }

    protected override void ShowLamps() => Light(Lights, positionY);
}
