// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.RadioCalls;

public sealed class PoliceMissionManager : Component
{
    public OnePoliceMission? CurrentMission { get; set; }

    public void SetPoliceUIWaterProgressBarLabel(bool isActive) { }

    public void EndMission() { }

    public SceneObject? CurrentMissionPrefab { get; set; }
    public bool isPoliceUIMission { get; set; }

    public void SetInstruction(string message, float seconds, float delay) { }

    public void SetWaterProgressBarPoliceUI(float fill) { }

    public bool DestroyInstantPrefab { get; set; }
    public ToolRadio2? MyRadio { get; set; }

    public void OnClickRefuseMission() { }
}
