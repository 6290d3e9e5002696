namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>Raises an event when something on one layer enters its trigger.</summary>
public sealed class ColliderSpecializer : Component
{
    public event Action<bool>? TriggerFunction;

    public required int TriggerLayer { get; init; }

    public void Triggered() => TriggerFunction?.Invoke(false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (Config.DEBUG)
            Log.Info($"trg: {other.Owner.Name}");
        if (other.Owner.Layer == TriggerLayer)
            Triggered();
    }
}
