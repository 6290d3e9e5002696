namespace Brackenmoor.Game.World.Effects.Zones;

/// <summary>Reports when the character comes into a zone, and when the last of its colliders has left.</summary>
public sealed class SafeAreaShoot : Component
{
    public Action<bool>? SafdeAreaShootEvent { get; set; }

    /// <summary>How many of the character's colliders are inside.</summary>
    public int NbPart { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.Character && ++NbPart == 1)
            SafdeAreaShootEvent?.Invoke(true);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Layer == Layers.Character && NbPart > 0 && --NbPart == 0)
            SafdeAreaShootEvent?.Invoke(false);
    }
}
