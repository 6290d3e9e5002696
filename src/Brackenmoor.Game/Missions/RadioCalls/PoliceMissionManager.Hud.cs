namespace Brackenmoor.Game.Missions.RadioCalls;

// The handset, the panel of a running call, its banner and its water gauge.
public sealed partial class PoliceMissionManager
{
    public required MissionPoliceUI myPolicePhoneUI { get; init; }

    /// <summary>The ring of an incoming call.</summary>
    public required SoundSource InstructionBegin { get; init; }
    public required SoundSource InstructionEnd { get; init; }
    public required Image TalkingHeadRenderer { get; init; }
    public required IReadOnlyList<Sprite> TalkingHeadSprites { get; init; }
    public required SceneObject MissionUI { get; init; }
    public required SceneObject ArrestProgressUI { get; init; }
    public required SceneObject GoAProgressUI { get; init; }
    public required SceneObject RadarUI { get; init; }
    public required SceneObject BeaconSideUI { get; init; }
    public required SceneObject progressBarPoliceUIWaterLabel { get; init; }
    public required Image progressBarWaterPoliceUI { get; init; }
    public required TypedBanner CanvasInstruction { get; init; }

    /// <summary>Types a message after a delay, in place of any other, and leaves it up for a time (0 for long).</summary>
    public void SetInstruction(string msg, float time, float delay) => CanvasInstruction.Show(msg, time, delay);

    public void SetWaterProgressBarPoliceUI(float v) => progressBarWaterPoliceUI.Fill = v;

    public void SetPoliceUIWaterProgressBarLabel(bool isActive) => progressBarPoliceUIWaterLabel.SetActive(isActive);

    private void ShowCallPanel()
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[MissionUI, GoAProgressUI, RadarUI, BeaconSideUI])
            part.SetActive(true);
        ArrestProgressUI.SetActive(false);
        Dialog.CanvasCutsceneUI.SetActive(true);
    }

    private void HideCallPanel()
    {
        CanvasInstruction.Hide();
        MissionUI.SetActive(false);
        SetPoliceUIWaterProgressBarLabel(false);
    }
}
