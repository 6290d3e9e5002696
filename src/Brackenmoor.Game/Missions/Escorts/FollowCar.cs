namespace Brackenmoor.Game.Missions.Escorts;

/// <summary>Escort the Fire Chief's car, with the guests that it picks up, to the fire station.</summary>
public sealed class FollowCar : MissionScript
{
    private const string msgIntro =
        "Hello young <color=orange>fire officer</color>, welcome to the <color=lime>Firefighter Community!</color>";
    private const string msgIntro2 =
        "For your first mission, <color=orange>escort</color> the <color=lime>Fire Chief</color>.";
    private const string msgWarning =
        "Check your <color=orange>distance</color> with the car. Don't get <color=orange>outrun</color>";
    private const string msgOK =
        "The <color=lime>Fire Chief</color> has reached the fire station, <color=lime>good job!</color>";
    private const float HeadStartSeconds = 0.6f;
    private const float MenOutSeconds = 2f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f) { StopsVehicle = true };

    public enum StepEnum
    {
        Waiting,
        Following,

        /// <summary>The gauge has stopped, near the end.</summary>
        Ending,
    }

    /// <summary>The Chief's car first, then any car that goes with it.</summary>
    public required IReadOnlyList<Escort> AllIA { get; init; }

    /// <summary>The guests who board the Chief's car, each with the starts of his ways into it and out of it.</summary>
    public IReadOnlyList<(ManBrain Passenger, CheckPoint GetIn, CheckPoint GetOut)> Passengers { get; init; } = [];

    /// <summary>What the character faces on getting out.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    public StepEnum stepFollowing { get; private set; }

    private Escort Chief => AllIA[0];

    /// <summary>The scene calls this near the end of the way, where the gauge no longer matters.</summary>
    public void SetEndFollow() => stepFollowing = StepEnum.Ending;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var car in AllIA)
            car.Leader.Owner.SetActive(false);
    }

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        foreach (var car in AllIA)
            car.LineUp();

        // The map and the gauge follow the Chief.
        Pursuit.Begin(Chief.Leader.Owner);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 4.5f);
        Say(msgIntro2);
        yield return Wait.Seconds(2.6f);
        BeginFlyBy(CameraPosIntro!.Position, CameraLookIntro);
        foreach (var (passenger, getIn, _) in Passengers)
            passenger.SetGoalAndGo(getIn, hideAtDest: true);
        yield return Wait.Seconds(2.5f);
        Controls.CanvasAllControl.SetActive(true);
        Controls.TutoCarGaz.SetActive(true);
        yield return Wait.Until(() => stepFollowing != StepEnum.Waiting);

        Car?.Controller.canControl = false;
        foreach (var car in AllIA)
        {
            car.Leader.Car.canControl = true;
            car.Leader.SetGyro(true);
        }
        if (Config.PlayerControl == Config.PlayerControlEnum.Car)
            Car?.ForceSiren(true);
        Say(msgWarning, 12f);
        yield return Wait.Seconds(HeadStartSeconds);
        Controls.TutoCarGaz.SetActive(false);
        Car?.Controller.canControl = true;
        Car?.InputBreak(0f);
    }

    protected override void Check()
    {
        if (IsInEndTrigger && Chief.Leader.isFinnished)
        {
            MissionOK(Win, Closing());
            TurnExitTowards(WinSpawnCharacter);
            return;
        }
        switch (stepFollowing)
        {
            case StepEnum.Waiting when Escort.IsPlayerReady:
                stepFollowing = StepEnum.Following;
                break;
            case StepEnum.Following when !KeepUp():
                MissionFAILED();
                break;
        }
    }

    protected override void OnStopped()
    {
        Controls.goNosButton.SetActive(true);
        Car?.Controller.canControl = true;
    }

    /// <summary>Falling too far behind loses, as the warning says; the other escorts lose on it too.</summary>
    private void MissionFAILED() => MissionFAILED(Pursuit.OutrunText);

    /// <summary>One frame of the gauge and of the escorted cars' pace. False once the player has been left behind.</summary>
    private bool KeepUp()
    {
        var isKeepingUp = Chief.Follow();
        for (var i = 1; i < AllIA.Count; i++)
            AllIA[i].Leader.SetMaxSpeed(Chief.currentAISpeedRatio);
        return isKeepingUp;
    }

    private IEnumerator<Wait> Closing()
    {
        Say(msgOK);
        yield return Wait.Seconds(MenOutSeconds);
        MenOut();
        yield return Wait.Seconds(Win.Delay - MenOutSeconds);
    }

    private void MenOut()
    {
        foreach (var (passenger, _, getOut) in Passengers)
            passenger.SetGoalAndGo(getOut, hideAtDest: false);
    }
}
