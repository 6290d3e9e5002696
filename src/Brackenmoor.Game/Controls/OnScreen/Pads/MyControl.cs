namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>A bare drag pad: a square in the bottom left corner of the screen.</summary>
public sealed class MyControl : AnalogueControl
{
    /// <summary>The side of the square in canvas units.</summary>
    public float size { get; init; } = 300f;
    public required Canvas c { get; init; }

    // From -1 to 1 over the square, and onwards outside it.
    public float axeX { get; private set; }
    public float axeY { get; private set; }

    public override void Reset() => (status, axeX, axeY) = (TouchStatus.Idle, 0f, 0f);

    protected override void OnDragged(Vector2 pointer)
    {
        var deflection = pointer / (size * c.ScaleFactor / 2f) - Vector2.One;
        (axeX, axeY) = (deflection.X, deflection.Y);
    }
}
