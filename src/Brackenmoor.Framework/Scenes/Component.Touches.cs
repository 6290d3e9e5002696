/*
 * Routes a touch to one of six overridable callbacks. ReceiveTouch first splits triggers from
 * contacts, then a helper picks the callback by stage. Trigger callbacks get only the other
 * collider, while contact callbacks get the whole contact.
 */
namespace Brackenmoor.Framework.Scenes;

// Touches are told after the fixed step, to the collider's object and to the object of its body.
public abstract partial class Component
{
    protected virtual void OnContactBegan(in Contact contact) { }

    protected virtual void OnContactStayed(in Contact contact) { }

    protected virtual void OnContactEnded(in Contact contact) { }

    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Not raised when either collider is hidden or destroyed.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    internal void ReceiveTouch(TouchStage stage, bool isTrigger, in Contact contact)
    {
        try
        {
            if (isTrigger)
                ReceiveTrigger(stage, contact.Other);
            else
                ReceiveContact(stage, contact);
        }
        catch (Exception exception)
        {
            // Caught here, the exception does not reach the caller, which can go on to deliver
            // further touches.
            Log.Exception(exception, this);
        }
    }

    private void ReceiveContact(TouchStage stage, in Contact contact)
    {
        // Only Began and Stayed are tested, so a new stage would be told as an end unless it gets
        // a branch here.
        if (stage == TouchStage.Began)
            OnContactBegan(contact);
        else if (stage == TouchStage.Stayed)
            OnContactStayed(contact);
        else
            OnContactEnded(contact);
    }

    private void ReceiveTrigger(TouchStage stage, Collider other)
    {
        // The stages fall through as for contacts: whatever is neither Began nor Stayed counts as
        // an exit.
        if (stage == TouchStage.Began)
            OnTriggerEntered(other);
        else if (stage == TouchStage.Stayed)
            OnTriggerStayed(other);
        else
            OnTriggerExited(other);
    }
}
