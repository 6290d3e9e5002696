namespace Brackenmoor.Game.World.Movers;

/// <summary>What a waypoint tells an aircraft to do with its landing gear.</summary>
public enum GearOrder
{
    Leave = 0,
    Extend = 1,
    Retract = 2,
}
