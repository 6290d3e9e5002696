namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Swells from one value to another and back, then rests for as long.</summary>
public abstract class Pulser<T> : Component
{
    private float _phase;

    public required T col1 { get; init; }
    public required T col2 { get; init; }

    /// <summary>Radians a second.</summary>
    public required float Hz { get; init; }

    protected abstract void Show(float share);

    protected override void OnFrame()
    {
        _phase += Clock.Delta * Hz;
        if (_phase > Config.TwoPi)
            _phase = 0f;
        Show(Maths.Clamp01(CosSinFast.Sine(_phase)));
    }
}
