/*
 * Breaks a pane once, when a collider on a player layer enters its trigger or when other code
 * calls Break with a position. Break hides the pane, spawns the shattered replacement in its place
 * and pushes nearby bodies away from that position. The old object lingers for DestroyTime.
 */
namespace Brackenmoor.Game.Player.Rescue;

/// <summary>A pane that shatters when a vehicle or the character goes through it.</summary>
public sealed class BreakableGlass : Component
{
    private const float ShatterVolume = 0.43f;
    private const float BlastImpulse = 3f;
    private const float BlastMetres = 5f;

    /// <summary>The shattered pane.</summary>
    public required Template Replacement { get; init; }

    public required IReadOnlyList<SoundClip> ShatterSoundClips { get; init; }

    /// <summary>What holds the pane, which stays when the pane has gone.</summary>
    public SceneObject? Frame { get; init; }

    public float DestroyTime { get; init; } = 3f;
    public bool isBroken { get; private set; }

    public void Break(Vector3 position)
    {
        if (isBroken)
            return;
        isBroken = true;
        var pane = Owner.Require<Renderer>();
        // Destroying the object at once would take its SoundSource with it, so the pane is hidden
        // and made passable while the sound plays.
        pane.Enabled = Owner.Require<Collider>().Enabled = false;
        Owner.Require<SoundSource>().PlayAnyOnce(ShatterSoundClips, ShatterVolume);

        var shards = Replacement();
        shards.LocalScale = Owner.LocalScale;
        foreach (var shard in shards.AllInChildren<MeshRenderer>())
            shard.Material = pane.Material;
        Stage.Spawn(shards, Owner.Position, Owner.Rotation).Destroy(DestroyTime);
        // Has to happen before the pane is destroyed, since a frame left as its child would go
        // with it.
        Frame?.SetParent(Owner.Parent);
        Owner.Destroy(DestroyTime);
        List<Collider> nearby = [];
        Casts.Overlap(position, BlastMetres, nearby);
        foreach (var collider in nearby)
            collider.Body?.AddExplosion(BlastImpulse, position, BlastMetres, kind: ForceKind.Impulse);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (Layers.IsPlayer(other.Owner.Layer))
            Break(other.Owner.Position);
    }
}
