namespace Brackenmoor.Game.Core;

/// <summary>How far the current story mission or radio call has come.</summary>
public enum MissionPhase
{
    None,
    Running,
    Ended,
    Loading,
}
