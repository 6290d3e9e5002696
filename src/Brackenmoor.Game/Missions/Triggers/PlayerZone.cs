namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>A trigger that tells whether the player is inside it, however many colliders the player has.</summary>
public abstract class PlayerZone : Component
{
    public event Action<bool>? SetEvent;

    public int nbEndTrigger { get; private set; }

    protected abstract bool Counts(int layer);

    /// <summary>A collider that counts has entered.</summary>
    protected abstract void OnEntry(bool isFirst);

    protected void SendEventNow() => SetEvent?.Invoke(true);

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (Counts(other.Owner.Layer))
            OnEntry(isFirst: nbEndTrigger++ == 0);
    }

    protected sealed override void OnTriggerExited(Collider other)
    {
        if (!Counts(other.Owner.Layer) || --nbEndTrigger > 0)
            return;
        nbEndTrigger = 0;
        CancelCalls();
        SetEvent?.Invoke(false);
    }

    // A hidden zone sees no exits, and sees whatever is inside enter when it is shown again.
    protected sealed override void OnDisabled()
    {
        nbEndTrigger = 0;
        CancelCalls();
    }
}
