namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>A mission's star, which the vehicle or the character picks up by touching it.</summary>
public sealed class OneStar : Component
{
    public event Action? SetEvent;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Layers.IsPlayer(other.Owner.Layer))
            return;
        Owner.SetActive(false);
        SetEvent?.Invoke();
    }
}
