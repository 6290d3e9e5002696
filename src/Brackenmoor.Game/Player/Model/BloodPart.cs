namespace Brackenmoor.Game.Player.Model;

/// <summary>Reports the impacts of one piece of the ragdoll.</summary>
public sealed class BloodPart : Component
{
    protected override void OnContactBegan(in Contact contact) =>
        Config.MyBlood.GetColisionFromPart(contact.Point, contact.RelativeVelocity.Length());
}
