namespace Brackenmoor.Game.World.Traffic.Bodies;

/// <summary>Lights a traffic car's lamps: for the night, for braking, for a turn, and both indicators after a crash.</summary>
public sealed class TrafficLamps : Component
{
    private const float Dusk = 0.3f;
    private const float BlinkSeconds = 0.7f;

    public required CarAgent Agent { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject Tail { get; init; }
    public required SceneObject Left { get; init; }
    public required SceneObject Right { get; init; }

    protected override void OnFrame()
    {
        var isDark = Atmosphere.Current.Night > Dusk && !Agent.IsCrashed;
        var isBlinkOn = Clock.Time % BlinkSeconds < BlinkSeconds / 2f;
        var side = Agent.Indicator;
        Head.SetActive(isDark);
        Tail.SetActive(isDark || Agent.IsHeldUp);
        Left.SetActive(isBlinkOn && (Agent.IsCrashed || side < 0));
        Right.SetActive(isBlinkOn && (Agent.IsCrashed || side > 0));
    }
}
