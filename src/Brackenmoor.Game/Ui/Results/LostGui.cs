// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Results;

public sealed class LostGui : Component
{
    public MissionOne? CurrentMission { get; set; }
    public OnePoliceMission? CurrentMissionPolice { get; set; }

    public void showLost(bool yes, bool wasMission) { }
}
