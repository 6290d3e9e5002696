namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>A zone that tells a mission when the player's vehicle enters it and when all of it has left.</summary>
public sealed class SlowTrigger : Component
{
    private int _nbPart;

    public event Action<float>? SlownInEvent;
    public event Action? SlowOutEvent;

    public float SlowSpeed { get; init; } = 20f;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.PlayerVehicle && ++_nbPart == 1)
            SlownInEvent?.Invoke(SlowSpeed);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Layer == Layers.PlayerVehicle && --_nbPart == 0)
            SlowOutEvent?.Invoke();
    }
}
