namespace Brackenmoor.Game.World.Maps;

/// <summary>The places at which the player can arrive in the fire station.</summary>
public enum StationSpot
{
    Entrance,
    Tools,
    Wardrobe,
}
