using static Brackenmoor.Game.Core.Config.MissionTypeEnum;

namespace Brackenmoor.Game.Ui.Hud;

/// <summary>What a story mission writes to: the instruction banner, three labels, a gauge and the checklist line.</summary>
public sealed class MissionGui : Component
{
    private const float UntilReplacedSeconds = 99999;
    private const float CheckSoundDelaySeconds = 0.25f;
    private const float SignalGaugeScale = 1.3f;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);

    private float _displaySeconds;
    private float _delaySeconds;
    private float _elapsedSeconds;

    public SceneObject CanvasInstruction { get; set; } = null!;
    public Label InstructionText { get; set; } = null!;
    public SoundSource audioType { get; set; } = null!;

    public SceneObject CanvasChecklist { get; set; } = null!;
    public Label checkListTexte { get; set; } = null!;

    /// <summary>The box in front of the checklist line.</summary>
    public SceneObject checkBox { get; set; } = null!;

    /// <summary>The tick in that box, which lands with a flourish when it is shown.</summary>
    public SceneObject checkAnim { get; set; } = null!;

    /// <summary>The key cap at the end of the checklist line, and its letter.</summary>
    public SceneObject checkKey { get; set; } = null!;

    public Label checkKeyText { get; set; } = null!;

    public SceneObject CanvasLabel { get; set; } = null!;
    public SceneObject CanvasLabel2 { get; set; } = null!;
    public SceneObject CanvasLabel3 { get; set; } = null!;
    public Label scoreTexte { get; set; } = null!;
    public Label scoreTexte2 { get; set; } = null!;
    public Label txtLabel3 { get; set; } = null!;
    public Image spriteLabel3 { get; set; } = null!;

    public SceneObject CanvasProgress { get; set; } = null!;
    public Image progressBar { get; set; } = null!;

    /// <summary>The gauge's icon.</summary>
    public Image progressBarLabel { get; set; } = null!;

    /// <summary>The gauge's frame.</summary>
    public Image progressBarJauge { get; set; } = null!;
    public SceneObject progressGraduation { get; set; } = null!;

    // The marks on the gauge at which a star is earned.
    public SceneObject SeuilStarFollow { get; set; } = null!;
    public SceneObject SeuilStarSatisfied { get; set; } = null!;
    public SceneObject SeuilNearGround { get; set; } = null!;

    /// <summary>The gauge's icon for each keyword of <see cref="SetProgressBarLabel"/>.</summary>
    public required IReadOnlyDictionary<string, Sprite> GaugeIcons { get; init; }
    public required Colour CLR_WaterProgressLabel { get; init; }

    /// <summary>The instruction that was set last, with its tags.</summary>
    public string msgInstruction { get; private set; } = "";
    public bool isInstruction { get; private set; }

    private Typewriter Typist => field ??= new Typewriter(InstructionText, audioType);

    /// <summary>Types an instruction after a delay. A time of 0 keeps it until it is replaced.</summary>
    public void SetInstruction(string msg, float time, float delay)
    {
        CanvasInstruction.SetActive(delay <= 0f);
        (msgInstruction, isInstruction) = (msg, true);
        (_displaySeconds, _delaySeconds, _elapsedSeconds) = (time == 0 ? UntilReplacedSeconds : time, delay, 0);
        Typist.Start(msg);
    }

    public void InstructionEnd()
    {
        isInstruction = false;
        CanvasInstruction.SetActive(false);
    }

    /// <summary>Writes the first label, which takes the gauge's place.</summary>
    public void SetScore(string msg)
    {
        CanvasProgress.SetActive(false);
        CanvasLabel.SetActive(true);
        scoreTexte.Text = msg;
    }

    public void SetScore2(string msg) => scoreTexte2.Text = msg;

    public void SetLabel3(bool yes)
    {
        txtLabel3.Text = yes ? "<color=lime>OK</color>" : "<color=white>OK</color>";
        spriteLabel3.Colour = yes ? Green : Colour.White;
    }

    /// <summary>Shows the gauge in place of the first label, styled for a keyword such as "water" or "distance".</summary>
    public void SetProgressBarLabel(string label)
    {
        var (isWater, isSignal) = (label == "water", label == "signal");
        CanvasLabel.SetActive(false);
        CanvasProgress.SetActive(true);
        CanvasProgress.Require<Widget>().Scale = new Vector2(isSignal ? SignalGaugeScale : 1);
        progressGraduation.SetActive(isSignal);
        progressBarJauge.BorderColour = progressBar.Colour = isWater ? CLR_WaterProgressLabel : Red;
        progressBarLabel.Colour = isWater ? CLR_WaterProgressLabel : Colour.White;
        progressBarLabel.Sprite = GaugeIcons.GetValueOrDefault(label) ?? progressBarLabel.Sprite;
    }

    public void SetProgressBar(float v) => progressBar.Fill = v;

    public void SetNewCheck(CheckLine line)
    {
        checkBox.SetActive(true);
        checkAnim.SetActive(false);
        checkListTexte.Text = line.Text;
        checkKey.SetActive(line.Key.Length > 0);
        checkKeyText.Text = line.Key;
    }

    public void SetCheckOK()
    {
        checkAnim.SetActive(true);
        Config.MyAirplaneMaps.audioOK.PlayAfter(CheckSoundDelaySeconds);
    }

    public void SetCheckAllOK()
    {
        SetNewCheck(new("Checklist <color=lime>OK</color>", ""));
        checkBox.SetActive(false);
    }

    /// <summary>Lays the read-outs out for the current mission's type, or hides them all.</summary>
    public void ActiveMission(bool yes)
    {
        InstructionEnd();
        // A retried mission's briefing would otherwise show the read-outs of the attempt that was lost, and a first
        // one an empty checklist line.
        scoreTexte.Text = scoreTexte2.Text = checkListTexte.Text = "";
        Config.MyManageDialog.CanvasCutsceneUI.SetActive(yes);
        Owner.SetActive(yes);
        if (!yes)
            return;

        var type = Config.MyAirplaneMaps.CurrentMission?.Type;
        var hasTwoLabels = type is DockerStar or TimeleftStar or Race or Rockets or Gangster;
        var hasGaugeAndLabel = type is BucketStar or RazmotteStar or ReschSpeed or Turret;
        CanvasChecklist.SetActive(type is ChecklistStar or ChecklistRings or ChecklistSatisfaction or ChecklistFollow);
        CanvasLabel.SetActive(
            hasTwoLabels
                || type
                    is Timeleft
                        or Config.MissionTypeEnum.Stars
                        or Config.MissionTypeEnum.CheckpointCar
                        or ChecklistStar
                        or ChecklistRings
        );
        CanvasLabel2.SetActive(hasTwoLabels || hasGaugeAndLabel);
        CanvasLabel3.SetActive(type is BucketStar);

        // The gauge waits for its mission to give it its icon and colour, and does not show another's behind the
        // briefing.
        CanvasProgress.SetActive(false);
        SeuilStarFollow.SetActive(type is ChecklistFollow);
        SeuilStarSatisfied.SetActive(false);
        SeuilNearGround.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isInstruction || Typist.IsEmpty)
            return;
        _elapsedSeconds += Clock.Delta;
        if (_elapsedSeconds < _delaySeconds)
            return;
        if (_elapsedSeconds >= _displaySeconds)
            InstructionEnd();
        else
            Typist.Type();
        if (isInstruction)
            CanvasInstruction.SetActive(Config.MyHealth.IfPresent() is not { isHealthInstruction: true });
    }
}
