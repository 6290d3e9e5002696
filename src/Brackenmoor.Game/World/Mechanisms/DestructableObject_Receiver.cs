namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>Sits on each collider of a breakable object and names the object.</summary>
public sealed class DestructableObject_Receiver : Component
{
    public required DestructableObject ManagerScript { get; init; }
}
