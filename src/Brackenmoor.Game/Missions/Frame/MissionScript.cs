namespace Brackenmoor.Game.Missions.Frame;

/// <summary>
/// The frame of every story mission: it starts once when the briefing closes, runs its checks while the player is
/// playing, and reports one result. A script holds only its own goal, hints and texts.
/// </summary>
public abstract partial class MissionScript : Assignment
{
    private const string DeathText = "You are dead...";

    private bool _onceStartMission;

    public OneStar? Star1Pos { get; init; }
    public OneStar? Star2Pos { get; init; }
    public PlayerZone? EndZone { get; init; }

    /// <summary>There is a result, or the mission was ended from outside.</summary>
    public bool isFinnished { get; private set; }

    public bool IsInEndTrigger { get; private set; }

    protected static MissionGui Hud => Dialog.myMissionGui;
    protected static MapGui Map => Dialog.myMap;

    /// <summary>Whether the checks run, and the scene's events count.</summary>
    protected bool IsPlaying =>
        !isFinnished && Config.Step == GamePhase.Playing && Config.MissionStep == MissionPhase.Running;

    public virtual void EventEndMission(bool yes) => IsInEndTrigger = yes;

    /// <summary>Runs once, when the briefing closes and before the player has moved.</summary>
    protected abstract void StartMission();

    /// <summary>The intro and the hints. It starts after <see cref="StartMission"/> and ends with any result.</summary>
    protected abstract IEnumerator<Wait> MessageInstruction();

    /// <summary>The clocks and goal tests of one frame of play.</summary>
    protected abstract void Check();

    /// <summary>Undoes what the script changed outside its own scene. Runs once, on any result or outside end.</summary>
    protected virtual void OnStopped() { }

    /// <summary>A star has been picked up and counted in <see cref="AirplaneMaps.winGetStar"/>.</summary>
    protected virtual void OnStarTaken() { }

    /// <param name="win">How the mission ends.</param>
    /// <param name="closing">A closing scene, played in place of the win's text and delay.</param>
    protected void MissionOK(MissionWin win, IEnumerator<Wait>? closing = null)
    {
        if (!TryFinish())
            return;
        Config.myMissionManager.IsWinPending = true;
        if (!win.KeepsPlaying)
            Config.Step = GamePhase.Won;
        if (win.StopsVehicle)
            Vehicle?.StopAll();
        if (!win.IsSilent)
            Maps.audioOK.Play();
        Controls.CanvasAllControl.SetActive(false);
        Maps.MissionMustRepawn = win.NextMission != StoryMission.None || win.GoesToStation || win.RespawnsAtNearest;
        Maps.MissionMustRepawnSpecificMission = (int)win.NextMission;
        Maps.MissionMustRepawnPoliceStation = win.GoesToStation;
        Maps.MissionStayInCar = win.StaysInVehicle;
        Run(ShowWinAfter(closing ?? PlainClosing(win)));
    }

    /// <param name="reason">What the lost screen says.</param>
    /// <param name="showsAtOnce">Whether that screen skips its few seconds of watching the scene.</param>
    protected void MissionFAILED(string reason, bool showsAtOnce = true)
    {
        if (!TryFinish())
            return;
        (Maps.LostExplication, Config.LostDirectShow) = (reason, showsAtOnce);
        Config.myMissionManager.LostMission();
    }

    protected override void OnCreated()
    {
        Star1Pos?.SetEvent += EventGetStar1;
        Star2Pos?.SetEvent += EventGetStar2;
        EndZone?.SetEvent += EventEndMission;
    }

    protected override void OnFrame()
    {
        if (!_onceStartMission && Config.MissionStep == MissionPhase.Running)
        {
            _onceStartMission = true;
            Map.SetStar1(Star1Pos?.Owner);
            Map.SetStar2(Star2Pos?.Owner);
            StartMission();
            Run(MessageInstruction());
        }

        if (Config.MissionStep == MissionPhase.Ended)
            MissionSTOP();
        else if (IsPlaying && Config.MyCharacter.Status == Character.StatusEnum.Dead)
            MissionFAILED(DeathReason());
        else if (IsPlaying)
            Check();
    }

    protected override void OnDisabled() => ReleaseActionButton();

    /// <summary>What the lost screen says when the character has died.</summary>
    protected virtual string DeathReason() => DeathText;

    private static IEnumerator<Wait> PlainClosing(MissionWin win)
    {
        yield return Wait.Seconds(win.TextDelay);
        if (win.Text.Length > 0)
            Say(win.Text);
        yield return Wait.Seconds(win.Delay - win.TextDelay);
    }

    private static IEnumerator<Wait> ShowWinAfter(IEnumerator<Wait> closing)
    {
        yield return Wait.For(closing);
        Config.myMissionManager.WinMission();
    }

    /// <summary>False if there is a result already: the first one stands.</summary>
    private bool TryFinish()
    {
        var isFirst = !isFinnished && Config.MissionStep == MissionPhase.Running;
        if (isFirst)
            MissionSTOP();
        return isFirst;
    }

    private void MissionSTOP()
    {
        if (isFinnished)
            return;
        isFinnished = true;
        StopRoutines();
        CancelCalls();

        // The controls let go of their buttons as the result screen hides them, which must not work the mission.
        ReleaseActionButton();
        Controls.HideTuto();
        Config.MyCharacter.StopCharacter();
        Car?.ForceSiren(false);
        OnStopped();
    }

    private void EventGetStar1()
    {
        Map.SetStar1(null);
        CountStar();
    }

    private void EventGetStar2()
    {
        Map.SetStar2(null);
        CountStar();
    }

    private void CountStar()
    {
        Maps.audioLink.Play();
        Maps.winGetStar++;
        OnStarTaken();
    }
}
