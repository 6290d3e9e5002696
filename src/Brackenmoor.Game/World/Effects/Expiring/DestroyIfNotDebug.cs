namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>Removes an object that is only there to help with laying out a scene.</summary>
public sealed class DestroyIfNotDebug : Component
{
    protected override void OnStarted() => Owner.Destroy();
}
