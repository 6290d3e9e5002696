namespace Brackenmoor.Game.Missions.Frame;

/// <summary>
/// How a mission ends when it is won, and where the player goes on after its win screen. With no place to go on from
/// and no wish to stay in the vehicle, the player just gets out of it.
/// </summary>
/// <param name="Text">Shown until the win screen opens.</param>
/// <param name="Delay">Seconds until it does.</param>
public sealed record MissionWin(string Text, float Delay = 3.5f)
{
    /// <summary>The mission at whose spawn point the player goes on.</summary>
    public StoryMission NextMission { get; init; }

    public bool GoesToStation { get; init; }

    /// <summary>The player goes on on foot at the spawn point nearest to where the mission ended.</summary>
    public bool RespawnsAtNearest { get; init; }

    /// <summary>The player stays in the vehicle, which starts again, and drives on from where the mission ended.</summary>
    public bool StaysInVehicle { get; init; }
    public bool StopsVehicle { get; init; }
    public bool IsSilent { get; init; }

    /// <summary>The phase stays "playing" until the win screen opens. The mission cannot be lost any more either way.</summary>
    public bool KeepsPlaying { get; init; }

    public float TextDelay { get; init; }
}
