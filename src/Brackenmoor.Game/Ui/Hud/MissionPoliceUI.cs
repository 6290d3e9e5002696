/*
 * Runs the radio call panel as a small state machine on StepInstruction. LaunchInstruction and
 * LaunchInstructionNotFound both enter AnalyseData, which starts a progress bar that OnFrame
 * advances through Analyse. A null call then ends in NoCall, which stays until the next launch or
 * EndInstruction; a real one moves to Typing, and to Idle when the typewriter is done. ShowParts
 * derives the visible sections from the step, so it has to run after the step is changed.
 */
namespace Brackenmoor.Game.Ui.Hud;

/// <summary>The panel on which a radio call is offered: it analyses for a moment, then types the call or says there is none.</summary>
public sealed class MissionPoliceUI : Component
{
    private const float AnalysisSeconds = 1.9f;
    private const float SecondsPerLetter = 0.06f;

    private OnePoliceMission? _call;
    private float _analysedSeconds;
    /// <summary>
    /// Both countdowns share this, so the label is part of the key: the same number on the other
    /// label is still written.
    /// </summary>
    private (Label?, int) _shownCountdown;

    public enum Steps
    {
        /// <summary>
        /// Also the step once typing has finished, while the offer stays on view, so it does not
        /// mean that the panel is closed.
        /// </summary>
        Idle = -1,
        Analysing = 0,
        Typing = 1,
        NoCall = 404,
    }

    public Steps StepInstruction { get; private set; } = Steps.Idle;

    public SceneObject AnalysingSection { get; set; } = null!;
    public Label call911AnalyseData { get; set; } = null!;
    public SceneObject Progress { get; set; } = null!;
    public Image ProgresseBar { get; set; } = null!;

    public SceneObject CallSection { get; set; } = null!;
    public Label call911Title { get; set; } = null!;
    public Label call911Explication { get; set; } = null!;
    public Label call911CashPrice { get; set; } = null!;
    public SoundSource audioTypeWriter { get; set; } = null!;

    public SceneObject btAccept { get; set; } = null!;
    public SceneObject btRefuse { get; set; } = null!;
    public SceneObject btCloseNotFOund { get; set; } = null!;
    public Label txtAccept { get; set; } = null!;
    public Label txtCloseNotFound { get; set; } = null!;

    /// <summary>
    /// Built at first use, by when the label and the sound must be assigned.
    /// </summary>
    private Typewriter Typist => field ??= new Typewriter(call911Explication, audioTypeWriter, SecondsPerLetter);

    public void LaunchInstruction(OnePoliceMission m) => AnalyseData(m);

    public void LaunchInstructionNotFound() => AnalyseData(null);

    public void EndInstruction()
    {
        ShowDialog(false);
        StepInstruction = Steps.Idle;
    }

    public void ShowDialog(bool yes) => Owner.SetActive(yes);

    public void RefreshTimeAccept(float t) => ShowCountdown(txtAccept, "<sprite=3> Accept", t);

    public void RefreshTimeNotFound(float t) => ShowCountdown(txtCloseNotFound, "<sprite=11> Close", t);

    protected override void OnFrame()
    {
        if (StepInstruction == Steps.Analysing)
            Analyse();
        else if (StepInstruction == Steps.Typing && !Typist.Type())
            StepInstruction = Steps.Idle;
    }

    private void AnalyseData(OnePoliceMission? call)
    {
        (_call, _analysedSeconds, StepInstruction) = (call, 0, Steps.Analysing);
        ShowDialog(true);
        // A launch may interrupt a call that is still being typed, whose sound could otherwise run
        // on into the analysis.
        audioTypeWriter.Stop();
        call911AnalyseData.Text = "Analyse Data...";
        ProgresseBar.Fill = 0;
        ShowParts();
    }

    private void Analyse()
    {
        _analysedSeconds += Clock.Delta;
        // Can pass 1 on the last frame, as 1.95 / 1.9 does, but ShowParts hides the bar in that
        // same call.
        ProgresseBar.Fill = _analysedSeconds / AnalysisSeconds;
        if (_analysedSeconds < AnalysisSeconds)
            return;

        StepInstruction = _call is null ? Steps.NoCall : Steps.Typing;
        ShowParts();
        if (_call is null)
        {
            call911AnalyseData.Text = "<color=orange>No Mission</color>\nCall back later";
            return;
        }
        call911Title.Text = _call.Titre911;
        call911CashPrice.Text = $"Reward : <color=lime>${_call.CashPrice}</color>";
        Typist.Start(_call.Message911);
    }

    private void ShowParts()
    {
        var isOffered = StepInstruction == Steps.Typing;
        AnalysingSection.SetActive(!isOffered);
        Progress.SetActive(StepInstruction == Steps.Analysing);
        CallSection.SetActive(isOffered);
        btAccept.SetActive(isOffered);
        btRefuse.SetActive(isOffered);
        btCloseNotFOund.SetActive(StepInstruction == Steps.NoCall);
    }

    private void ShowCountdown(Label label, string caption, float seconds)
    {
        // Rounds up: 7.2 shows 8, and 1 stays until the time reaches 0.
        var whole = Maths.CeilingToInt(seconds);
        if ((label, whole) != _shownCountdown)
            label.Text = $"{caption} <size=20>({whole})</size>";
        _shownCountdown = (label, whole);
    }
}
