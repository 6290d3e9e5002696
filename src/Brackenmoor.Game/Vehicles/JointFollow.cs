namespace Brackenmoor.Game.Vehicles;

/// <summary>Keeps its object at the player's vehicle, and leaves it where it is while the player is on foot.</summary>
public sealed class JointFollow : Component
{
    protected override void OnFrame()
    {
        if (Config.MyControl.MyVehicle.IfPresent() is { } vehicle)
            Owner.Position = vehicle.Owner.Position;
    }
}
