namespace Brackenmoor.Game.World.Effects.Animating;

/// <summary>Moves its material's texture round in a small circle, as on a lake's surface.</summary>
public sealed class TextureAnimatorLac : Component
{
    private Material _material = null!;
    private float _phase;

    /// <summary>Only x counts: radians a second.</summary>
    public required Vector2 Speed { get; init; }

    /// <summary>Only x counts: the circle's radius.</summary>
    public required Vector2 Amplitude { get; init; }

    /// <summary>Above 0, it moves only once in this many frames.</summary>
    public int frameSkip { get; init; }

    protected override void OnStarted()
    {
        _material = Owner.Require<Renderer>().Material;
        _material.TextureOffset = default;
    }

    protected override void OnFrame()
    {
        if (frameSkip > 0 && Clock.Frame % frameSkip != 0)
            return;
        _phase += Clock.Delta * Speed.X;
        if (_phase > Config.TwoPi)
            _phase = 0f;
        _material.TextureOffset = new Vector2(MathF.Cos(_phase), MathF.Sin(_phase)) * Amplitude.X;
    }
}
