namespace Brackenmoor.Game.World.Station;

/// <summary>The mission board: the story missions by chapter, and the way to the start of any that is available.</summary>
public sealed class Debrief : Component
{
    private const float PanelDelaySeconds = 0.7f;
    private const float CameraStepMetres = 0.7f;
    private const float CameraTurnDegrees = -20f;
    private const float CameraRate = 4f;
    private static readonly Colour LockedColour = Colour.Grey(0.5f);

    private Vector3 _targetCamPos;
    private Quaternion _targetCamRot;

    /// <summary>One for each mission, in roster order.</summary>
    public List<DebriefMissionOne> Entries { get; } = [];
    public List<BoardChapter> Chapters { get; } = [];

    /// <summary>The roster position of the selected mission, from 0.</summary>
    public int CurrentMission { get; private set; }

    /// <summary>The chapter that is shown, from 0.</summary>
    public int lastChapter => Entries[CurrentMission].Chapter;

    public required Camera myCamera { get; init; }
    public required Colour defStartButtonColor { get; init; }

    /// <summary>The panel, which appears once the camera has moved.</summary>
    public SceneObject PlaneDelay { get; set; } = null!;
    public Label MissionSelectedTitre { get; set; } = null!;
    public Button StartButton { get; set; } = null!;
    public Label StartButtonText { get; set; } = null!;
    public Label StartButtonLevelText { get; set; } = null!;

    /// <summary>The first day's hint at the chapters, and the one at the arrows that follows it.</summary>
    public SceneObject Tuto_MissionsBot { get; set; } = null!;
    public SceneObject Tuto_MissionsTop { get; set; } = null!;

    public void showDebrief(bool yes)
    {
        CancelCalls();
        Owner.SetActive(yes);
        myCamera.Owner.SetActive(yes);
        Config.MyCamera.EnableCamera(!yes);
        Config.MyControl.CanvasAllControl.SetActive(!yes);
        Config.MyQuality.allCamera.Remove(myCamera);
        PlaneDelay.SetActive(false);
        if (!yes)
            return;
        PoliceDepartmentScene.Instance?.StopInstruction();
        Config.MyAirplaneMaps.audioAirmove.Play();
        Config.MyQuality.allCamera.Add(myCamera);
        Config.MyQuality.SetCamerasSettings(false);
        Config.MyCharacter.StopCharacter();
        CameraSetNewTarget();
        After(PanelDelaySeconds, PanelDelayFct);
    }

    public void PanelDelayFct()
    {
        PlaneDelay.SetActive(true);
        // The board shows the campaign; once that is won, the next mission may stand elsewhere in the world.
        var next = Config.myMissionManager.GetNextMission();
        SelectDebrief(Math.Max(0, Entries.FindIndex(entry => entry.CurrentMission == next)));
    }

    /// <summary>Shows a chapter, counted from 1; pressed again, it steps round that chapter's missions.</summary>
    public void OnClickMissionBrief(int chapter)
    {
        bool IsInChapter(DebriefMissionOne entry) => entry.Chapter == chapter - 1;
        var staysInChapter =
            IsInChapter(Entries[CurrentMission]) && CurrentMission < Entries.FindLastIndex(IsInChapter);
        OnClickMission(staysInChapter ? CurrentMission + 1 : Entries.FindIndex(IsInChapter));
        Tuto_MissionsBot.PassOnTo(Tuto_MissionsTop);
    }

    /// <summary>Steps round the whole roster.</summary>
    public void OnClickMissionNext(int sens)
    {
        OnClickMission((CurrentMission + sens + Entries.Count) % Entries.Count);
        Tuto_MissionsTop.SetActive(false);
    }

    public void OnClickMission(int index)
    {
        ScreenSound.Click();
        SelectDebrief(index);
    }

    public void OnClickMissionGo()
    {
        Config.MyManageDialog.OnClickDebrief(false);
        PoliceDepartmentScene.Instance?.Leave(Entries[CurrentMission].CurrentMission.mySpawn.SpawnCharacter);
    }

    public void OnClickClose()
    {
        Config.MyAirplaneMaps.audioAirmove.Play();
        Config.MyManageDialog.OnClickDebrief(false);
    }

    protected override void OnLateFrame()
    {
        var (lens, share) = (myCamera.Owner, Maths.Clamp01(CameraRate * Clock.Delta));
        lens.SetPose(
            Vectors.Lerp(lens.Position, _targetCamPos, share),
            Rotations.Slerp(lens.Rotation, _targetCamRot, share)
        );
    }

    private void CameraSetNewTarget()
    {
        var (view, character) = (Config.MyCameraTransform, Config.MyCharacter.Owner);
        myCamera.Owner.SetPose(view.Position, view.Rotation);
        var step = (character.Right + character.Forward) * CameraStepMetres;
        var isBlocked = Casts.Sphere(
            view.Position,
            myCamera.NearClip,
            step.Normalised(),
            step.Length(),
            out _,
            Layers.SolidWorldMask
        );
        _targetCamPos = isBlocked ? view.Position : view.Position + step;
        _targetCamRot = view.Rotation * Rotations.Yaw(CameraTurnDegrees);
    }

    // The arrow keys up and down step through the chapter's list, and stop at its ends.
    private static Key StepKey(int placesAfter) =>
        placesAfter switch
        {
            -1 => Key.Up,
            1 => Key.Down,
            _ => Key.None,
        };

    private void SelectDebrief(int index)
    {
        CurrentMission = index;
        var (entry, mission) = (Entries[index], Entries[index].CurrentMission);
        foreach (var (number, chapter) in Chapters.Index())
            chapter.Show(number == lastChapter);
        foreach (var (place, other) in Entries.Index())
        {
            other.SetSelected(other == entry);
            other.Offer(other.Chapter != entry.Chapter ? Key.None : StepKey(place - index));
        }
        MissionSelectedTitre.Text = $"M{MissionNumber.Of(mission)}\n{mission.Name}";
        StartButton.IsUsable = mission.isAvailable;
        (StartButtonText.Text, StartButtonLevelText.Text, StartButton.Colour) = mission.isAvailable
            ? ("Start Mission", $"Level {entry.Level}", defStartButtonColor)
            : ("Locked", "Play earlier missions to unlock", LockedColour);
    }
}
