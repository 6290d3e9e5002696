namespace Brackenmoor.Game.Missions.Frame;

// The steps that the scripts' intros, hints and checks are made of.
public abstract partial class MissionScript
{
    private const float TextDelaySeconds = 0.3f;
    private const int IntroLeadFrames = 3;
    private const float DrivingOffSpeed = 5f;
    private const float AdviceShownSeconds = 6f;

    private ControlManager.OnActionBT? _onHeliAction;
    private int _shownSeconds = -1;

    /// <summary>Where the intro's camera flies to.</summary>
    public SceneObject? CameraPosIntro { get; init; }

    public SceneObject? CameraLookIntro { get; init; }

    /// <summary>Seconds left on the clock, in missions that have one.</summary>
    public float TimeLeft { get; set; } = 60f;

    /// <summary>For a mission that needs the first score line for something else.</summary>
    protected virtual bool IsClockOnSecondLine => false;

    /// <summary>Shows an instruction for some seconds, or until the next.</summary>
    protected static void Say(string text, float seconds = 0f) => Hud.SetInstruction(text, seconds, TextDelaySeconds);

    /// <summary>Waits for a condition, which is tested at once and then twice a second.</summary>
    protected static Wait Poll(Func<bool> condition) => Wait.For(Polling(condition));

    /// <summary>Shows a hint until a condition holds.</summary>
    protected static Wait Hint(SceneObject hint, Func<bool> until) => Wait.For(Hinting([hint], until));

    protected static Wait Hint(IReadOnlyList<SceneObject> hints, Func<bool> until) => Wait.For(Hinting(hints, until));

    /// <summary>Takes the controls away and shows the intro's first text, which has some seconds to be read.</summary>
    protected static Wait OpenIntro(string text, float seconds, float thenWait) =>
        Wait.For(OpeningIntro(text, seconds, thenWait));

    /// <summary>Switches the siren on and points at the pedal until the truck rolls.</summary>
    protected static Wait DriveOff()
    {
        Car?.ForceSiren(true);
        return Hint(Controls.TutoCarGaz, until: () => Vehicle is not { Speed: < DrivingOffSpeed });
    }

    /// <summary>Points at the get-out button until the player is on foot.</summary>
    protected static Wait GetOut() => Hint(Controls.TutoGetOut, until: () => Config.IsOnFoot);

    /// <summary>Has the character face a point, if there is one, on getting out of the vehicle.</summary>
    protected static void TurnExitTowards(SceneObject? point)
    {
        var exit = Vehicle?.Entry?.FinalOutPos;
        if (point is not null && exit is not null)
            exit.Rotation = Rotations.Yaw((point.Position - exit.Position).Heading());
    }

    /// <summary>A score line such as "Fires Remaining: 2 / 5", from its text up to the first figure.</summary>
    protected static string Tally(string opening, int count, int total) => $"{opening}{count} / {total}</color>";

    /// <summary>Plays the fly-by, and gives the controls back when it has run out or been skipped.</summary>
    protected Wait FlyBy() => Wait.For(FlyingBy());

    /// <summary>
    /// The parachute's way down: the jumper hangs in the air until the player has found the canopy's button, then is
    /// led through the rings with, some seconds on, advice to fall faster, until every ring is passed.
    /// </summary>
    protected static Wait DescendThroughRings(
        Descent descent,
        Func<bool> ringsPassed,
        Action onOpened,
        Action? onFalling = null
    ) => Wait.For(DescendingThroughRings(descent, ringsPassed, onOpened, onFalling));

    /// <summary>Leads the player through rings. One that is taken out of order loses the mission.</summary>
    protected void BeginCourse(RingCourse rings, Action onPassed) =>
        rings.Begin(onPassed, onMissed: () => MissionFAILED(RingCourse.MissedText));

    /// <summary>Runs the clock for one frame. False, with the mission lost, once it has run out.</summary>
    protected bool RunClock(string tooLate, bool showsAtOnce = true)
    {
        TimeLeft = MathF.Max(0f, TimeLeft - Clock.Delta);
        ShowClock();
        if (TimeLeft <= 0f)
            MissionFAILED(tooLate, showsAtOnce);
        return TimeLeft > 0f;
    }

    protected void ShowClock()
    {
        var seconds = Maths.RoundToInt(TimeLeft);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        var line = $"Timeleft : <color=orange>{seconds} sec</color>";
        if (IsClockOnSecondLine)
            Hud.SetScore2(line);
        else
            Hud.SetScore(line);
    }

    /// <summary>Shows one of the helicopter's action buttons, and listens to it for as long as the mission exists.</summary>
    protected void UseActionButton(HeliAction button, ControlManager.OnActionBT handler)
    {
        ReleaseActionButton();
        Controls.SetActionHeliBT(button);
        Controls.onActionHeliBT += _onHeliAction = handler;
    }

    private static IEnumerator<Wait> Polling(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.Seconds(Config.ActiveWaitCoroutineHz);
    }

    private static IEnumerator<Wait> Hinting(IReadOnlyList<SceneObject> hints, Func<bool> until)
    {
        hints.SetActive(true);
        yield return Poll(until);
        hints.SetActive(false);
    }

    private static IEnumerator<Wait> DescendingThroughRings(
        Descent descent,
        Func<bool> ringsPassed,
        Action onOpened,
        Action? onFalling
    )
    {
        yield return Wait.Until(() => IsJumper(Character.StatusEnum.Fall));
        onFalling?.Invoke();
        Say(descent.OpenCanopy);
        Config.MyCharacter.body.IsKinematic = true;
        Controls.TutoParaglider.SetActive(true);
        yield return Wait.Until(() => IsJumper(Character.StatusEnum.Paraglider));
        onOpened();
        Config.MyCharacter.body.IsKinematic = false;
        Controls.TutoParaglider.SetActive(false);
        Say(descent.PassRings, descent.PassRingsSeconds);

        // Advice that comes after the last ring would send the jumper past the pad.
        var adviceTime = Clock.Time + descent.AdviceSeconds;
        yield return Wait.Until(() => Clock.Time >= adviceTime || ringsPassed());
        if (!ringsPassed())
            Say(descent.Advice, AdviceShownSeconds);
        yield return Hint(Controls.TutoBasejump, until: () => IsJumper(Character.StatusEnum.Fall) || ringsPassed());
        yield return Poll(ringsPassed);
    }

    private static bool IsJumper(Character.StatusEnum status) => Config.MyCharacter.Status == status;

    private static IEnumerator<Wait> OpeningIntro(string text, float seconds, float thenWait)
    {
        for (var frame = 0; frame < IntroLeadFrames; frame++)
            yield return Wait.Frame;
        Controls.CanvasAllControl.SetActive(false);
        Say(text, seconds);
        yield return Wait.Seconds(thenWait);
    }

    private IEnumerator<Wait> FlyingBy()
    {
        BeginFlyBy(CameraPosIntro!.Position, CameraLookIntro);
        yield return EndOfFlyBy();
        if (!Dialog.LostUI.IsActiveSelf)
            Controls.CanvasAllControl.SetActive(true);
    }

    private void ReleaseActionButton()
    {
        if (_onHeliAction is not null)
            Controls.onActionHeliBT -= _onHeliAction;
        _onHeliAction = null;
    }
}
