namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>The brief notice that the fuel has run out.</summary>
public sealed class NoFuel : Component
{
    private const float ShownSeconds = 1.8f;

    protected override void OnStarted() => Owner.Destroy(ShownSeconds);
}
