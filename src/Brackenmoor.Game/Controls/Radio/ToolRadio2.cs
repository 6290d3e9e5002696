/*
 * Counts down in OnFrame and, at zero, draws a new wait and, if the player is free, calls in with
 * a voice line and a blinking button. A press ends that call, plays an acknowledgement, and either
 * launches a mission or shows the busy notice. AlreadyLaunchMission links the two: while it is set
 * the countdown stands still and presses are ignored. Enabling the object puts the countdown,
 * flags and hints back to their start.
 */
namespace Brackenmoor.Game.Controls.Radio;

/// <summary>The dispatch radio: it calls in now and then while the player is free, and a tap on it asks for a job.</summary>
public sealed class ToolRadio2 : RadioSet
{
    public const string HintsShownKey = "TutoRadio";

    private const int MostHints = 3;
    private const int Blinks = 20;
    private const float BlinkSeconds = 0.5f;
    private const float TooBusySeconds = 4f;

    private Routine? _call;

    /// <summary>Seconds until dispatch next calls in.</summary>
    public float TimeBeforeMission { get; private set; }
    public float TimeBeforeMissionAwake { get; init; } = 20f;
    public int TimeBeforeMissionAfterOK { get; init; } = 35;
    public int TimeBeforeMissionRD { get; init; } = 10;

    /// <summary>An acknowledgement is playing, during which taps are ignored.</summary>
    public bool AlreadyLaunchMission { get; private set; }
    public bool isTooBusyTutoOn { get; private set; }
    public required VoiceLines audioAskMission { get; init; }
    public required VoiceLines audioLaunchMission { get; init; }
    public required SceneObject TutoRadio { get; init; }
    public required SceneObject TutoMissionBusy { get; init; }
    public Label? DebugText { get; init; }

    private static bool IsPlayerFree => Config.MissionStep == MissionPhase.None && Config.IsReadyOrPlaying;

    public void LaunchMission() => Config.MyMissionPolice.LaunchPoliceMission();

    public void RequestTooBusyTuto()
    {
        // A request during the notice neither restarts nor lengthens it.
        if (!isTooBusyTutoOn)
            Run(ShowingTooBusy());
    }

    public void AskPlayerForMission()
    {
        // Restarted even when the player is busy, so the call is tried again after another wait.
        RestartCountdown();
        if (IsPlayerFree)
            _call = Run(CallingIn());
    }

    public void PlayRadioBip() => thisAudio.Play();

    // Hiding the button ends its routines wherever they were, so nothing that they set can be trusted.
    protected override void OnEnabled()
    {
        TimeBeforeMission = TimeBeforeMissionAwake;
        AlreadyLaunchMission = isTooBusyTutoOn = false;
        ShowLook(false);
        TutoRadio.SetActive(false);
        TutoMissionBusy.SetActive(false);
        CancelCalls();
    }

    protected override void OnFrame()
    {
        if (Config.DEBUG)
            DebugText?.Text = TimeBeforeMission.Format();
        // A countdown at or below zero is left alone, so a TimeBeforeMissionAwake of 0 brings no
        // call until something restarts it.
        if (AlreadyLaunchMission || TimeBeforeMission <= 0f)
            return;

        TimeBeforeMission -= Clock.Delta;
        if (TimeBeforeMission <= 0f)
            AskPlayerForMission();
    }

    protected override void OnPressed(Vector2 pointer)
    {
        if (AlreadyLaunchMission)
            return;

        TutoRadio.SetActive(false);
        RestartCountdown();
        // Without these two steps the blinking would go on overwriting the lit look of the
        // acknowledgement, and the beep due at the end of the call would still sound.
        _call?.Stop();
        CancelCalls();
        Run(Acknowledging());
        if (IsPlayerFree)
            LaunchMission();
        else
            RequestTooBusyTuto();
    }

    private void RestartCountdown() => TimeBeforeMission = DrawSeconds(TimeBeforeMissionAfterOK, TimeBeforeMissionRD);

    private IEnumerator<Wait> CallingIn()
    {
        PlayRadioBip();
        // Say starts the line and returns its length, so this beep falls at its end.
        After(Say(audioAskMission), PlayRadioBip);
        // Stored counts of 0, 1 and 2 show the hint; the last of these stores 3, which ends them.
        if (Settings.GetInt(HintsShownKey) is < MostHints and var shown)
        {
            Settings.SetInt(HintsShownKey, shown + 1);
            TutoRadio.SetActive(true);
        }

        // 40 halves of 0.5 seconds make 20 seconds; the last, number 39, is odd and leaves the
        // button unlit.
        for (var half = 0; half < 2 * Blinks; half++)
        {
            ShowLook(half % 2 == 0);
            yield return Wait.Seconds(BlinkSeconds);
        }
        TutoRadio.SetActive(false);
    }

    private IEnumerator<Wait> Acknowledging()
    {
        SetAcknowledging(true);
        yield return Wait.Seconds(Say(audioLaunchMission));
        SetAcknowledging(false);
    }

    private void SetAcknowledging(bool isOn)
    {
        AlreadyLaunchMission = isOn;
        PlayRadioBip();
        ShowLook(isOn);
    }

    private IEnumerator<Wait> ShowingTooBusy()
    {
        TutoMissionBusy.SetActive(isTooBusyTutoOn = true);
        yield return Wait.Seconds(TooBusySeconds);
        TutoMissionBusy.SetActive(isTooBusyTutoOn = false);
    }
}
