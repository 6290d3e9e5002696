namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>The drop zone for magnet loads. A load counts when it enters free.</summary>
public sealed class DockerEnd : Component
{
    public event Action<bool>? SetOneMoreTrashEvent;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Body?.Owner.Get<CanMagnet>() is not { isInTrash: false, isConnect: false } load)
            return;
        load.Deliver();
        SetOneMoreTrashEvent?.Invoke(true);
    }
}
