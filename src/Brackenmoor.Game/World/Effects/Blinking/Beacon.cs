namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>A column of rings that sink onto a place.</summary>
public sealed class Beacon : Component
{
    private const float IntroSeconds = 2f;

    private List<BeaconRing> _rings = [];

    public required float minY { get; init; }
    public required float maxY { get; init; }
    public float Speed { get; init; } = 200f;

    /// <summary>Stays out of the picture while the camera introduces the mission.</summary>
    public bool HideCamIntro { get; init; } = true;

    protected override void OnCreated()
    {
        _rings = Owner.AllInChildren<BeaconRing>();
        if (!HideCamIntro)
            return;
        Owner.SetActive(false);
        After(IntroSeconds, () => Owner.SetActive(true));
    }

    protected override void OnFrame()
    {
        foreach (var ring in _rings)
        {
            var position = ring.Owner.LocalPosition + Vectors.Down * Speed * Clock.Delta;
            ring.Owner.LocalPosition = position.Y < minY ? position + Vectors.Up * maxY : position;
        }
    }
}
