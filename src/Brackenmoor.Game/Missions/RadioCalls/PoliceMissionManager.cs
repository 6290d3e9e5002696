// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.RadioCalls;

public sealed class PoliceMissionManager : Component
{
    public OnePoliceMission? CurrentMission { get; set; }

    public void SetPoliceUIWaterProgressBarLabel(bool isActive) { }

    public void EndMission() { }
}
