namespace Brackenmoor.Game.World.Spawns;

/// <summary>How much of a spawn point is shown, by the player's distance.</summary>
public enum SpawnDisplay
{
    /// <summary>Not measured since the point was reset.</summary>
    Reset = -1,
    Far,
    Near,
    Close,
}
