namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>What the two throttle levers share. They keep their value while the game is paused.</summary>
public abstract class Lever : AnalogueControl
{
    /// <summary>The knob, a child of the lever's area.</summary>
    public required Widget Pad { get; init; }

    /// <summary>Where the lever rests, as shares of its area's width and height.</summary>
    public Vector2 Zero { get; init; } = Anchor.Centre;
    public float SpeedPadTarget { get; init; } = 10f;

    /// <summary>The value that the knob shows.</summary>
    protected abstract Vector2 KnobValue { get; }

    private Vector2 KnobOffset => Area.Box.At(Zero) - Area.Box.Centre + KnobValue * Travel(KnobValue);

    /// <summary>Lights a row of lamps in proportion to a value from 0 to 1.</summary>
    protected static void Light(IReadOnlyList<SceneObject> lamps, float value)
    {
        for (var i = 0; i < lamps.Count; i++)
            lamps[i].SetActive(i < value * lamps.Count);
    }

    /// <summary>Lights its lamps for the value it has now.</summary>
    protected abstract void ShowLamps();

    // Shown anew, it shows its value at once, and not the lamps that it was hidden with.
    protected override void OnEnabled()
    {
        ShowLamps();
        Pad.Offset = KnobOffset;
    }

    protected override void OnFrame()
    {
        ShowLamps();
        Pad.Offset = Follow(Pad.Offset, KnobOffset, SpeedPadTarget);
    }

    protected override void OnDisabled()
    {
        if (Config.Step is not (GamePhase.Paused or GamePhase.LowFrameRate))
            Reset();
    }

    /// <summary>The lever's value under the pointer: from 0 at rest to 1 or -1 at the area's edges.</summary>
    protected Vector2 ValueAt(Vector2 pointer)
    {
        var fromRest = Area.FromScreen(pointer) - Area.Box.At(Zero);
        return Vector2.Clamp(fromRest / Travel(fromRest), -Vector2.One, Vector2.One);
    }

    private Vector2 Travel(Vector2 direction) =>
        Area.Extent * new Vector2(direction.X < 0f ? Zero.X : 1f - Zero.X, direction.Y < 0f ? Zero.Y : 1f - Zero.Y);
}
