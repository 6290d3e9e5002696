namespace Brackenmoor.Game.Missions.Frame;

/// <summary>How a mission ends when it is won. With no place to go on from, the player just gets out of the vehicle.</summary>
/// <param name="Text">Shown until the win screen opens.</param>
/// <param name="Delay">Seconds until it does.</param>
public sealed record MissionWin(string Text, float Delay = 3.5f)
{
    /// <summary>The mission at whose spawn point the player goes on.</summary>
    public StoryMission NextMission { get; init; }

    public bool GoesToStation { get; init; }
    public bool StopsVehicle { get; init; }
    public bool IsSilent { get; init; }

    /// <summary>The phase stays "playing" until the win screen opens. The mission cannot be lost any more either way.</summary>
    public bool KeepsPlaying { get; init; }

    public float TextDelay { get; init; }
}
