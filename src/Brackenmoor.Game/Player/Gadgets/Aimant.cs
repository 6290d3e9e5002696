/*
 * Hangs each load that it touches from its own body by way of the load's HangFrom, and lists it in
 * AttachedObj until DettachObj releases them all together.
 */
namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>The helicopter's electromagnet. It picks up any load it touches.</summary>
public sealed class Aimant : SlungGadget
{
    public event Action? GetAttachEvent;
    public event Action? GetTwoInSameTimeEvent;

    public List<CanMagnet> AttachedObj { get; } = [];
    public bool isMagnet => AttachedObj.Count > 0;

    public void AttachObject(CanMagnet? load)
    {
        // CanBePickedUp is false for a load that already hangs, so repeated contacts cannot list
        // it twice.
        if (!load.Exists() || !load.CanBePickedUp)
            return;
        Owner.Require<SoundSource>().Play();
        load.HangFrom(Owner.Require<Body>());
        AttachedObj.Add(load);
        Config.MyControl.goActionHeliDockerBT.SetState(true, fromPC: true);
        GetAttachEvent?.Invoke();
        // Raised for the second load and for each one after it, until the list is cleared.
        if (AttachedObj.Count > 1)
            GetTwoInSameTimeEvent?.Invoke();
    }

    public void DettachObj()
    {
        if (isMagnet)
            Owner.Require<SoundSource>().Play();
        foreach (var load in AttachedObj)
            load.Release();
        AttachedObj.Clear();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.OtherObject.Tag == CanMagnet.Tag)
            AttachObject(contact.OtherObject.Get<CanMagnet>());
    }
}
