namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>Frees a kinematic body when the player's vehicle touches it.</summary>
public sealed class BeginKine : Component
{
    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.PlayerVehicle)
            Owner.Require<Body>().IsKinematic = false;
    }
}
