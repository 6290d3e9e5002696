// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Results;

public sealed class WinGui : Component
{
    public MissionOne? CurrentMission { get; set; }
    public OnePoliceMission? CurrentMissionPolice { get; set; }

    public void showWin(bool yes) { }
}
