namespace Brackenmoor.Game.World.Traffic.Agents;

/// <summary>The weight class of a traffic car.</summary>
public enum VehicleType
{
    Light,
    Heavy,
    HeavyMachinery,
}
