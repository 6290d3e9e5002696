namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>Destroys its object after some seconds, or sooner if it is hidden.</summary>
public sealed class DestroyTime : Component
{
    public float timeDestroy { get; init; } = 3f;

    protected override void OnCreated() => Owner.Destroy(timeDestroy);

    protected override void OnDisabled() => Owner.Destroy();
}
