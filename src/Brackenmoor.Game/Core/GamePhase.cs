namespace Brackenmoor.Game.Core;

/// <summary>What the player is doing.</summary>
public enum GamePhase
{
    None = 0,
    Playing = 1,
    Paused = 3,
    Shop = 4,

    /// <summary>In the world, but not moving yet.</summary>
    Ready = 5,
    Lost = 6,

    /// <summary>A mission's briefing is shown.</summary>
    Loading = 8,
    Won = 9,
    Selection = 12,
    Tools = 13,
    Avatar = 14,
    Board = 15,
    LowFrameRate = 33,
    Rank = 44,
}
