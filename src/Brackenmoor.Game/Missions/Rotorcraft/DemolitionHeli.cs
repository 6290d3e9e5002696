namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Follows a hijacked aircraft and brings it down with the helicopter's rockets within a minute, and lands.</summary>
public sealed class DemolitionHeli : RocketMission
{
    public const string TooLateText = "You took too much time...";

    private const string msg1 = "<color=red>Alert! Alert!</color> <color=orange>Bad Guys</color> are on the plane!";
    private const string msg11 =
        "<color=red>Follow</color> the aircraft and <color=orange>wait</color> for instruction...";
    private const string msg2 = "You have authorization to <color=red>shoot it down</color> with rockets!";
    private const string msg33 = "<color=lime>Great</color>, launch one more <color=orange>rocket!</color>";
    private const string msgOK = "Great, the aircraft is <color=red>down</color>! Go <color=lime>land.</color>";
    private const string msg10 = "Mission <color=lime>completed!</color>";

    // The helicopter has begun to move once it goes faster than this share of its top speed.
    private const float MovingShare = 0.04f;

    // Further than this, in level metres, the aircraft slows down to this share of its top speed, so as not to be lost.
    private const float FarMetres = 200f;
    private const float FarSpeedShare = 0.8f;
    private const float SpeedEasingRate = 0.4f;

    // The sound of a hit, and of the aircraft going down, comes this many seconds after it.
    private const float ReportSeconds = 1f;

    private static readonly MissionWin Win = new(msg10) { StopsVehicle = true };

    public required IReadOnlyList<DemolitionHeliOne> AllDestroyObject { get; init; }
    public required AircraftAI myAi1 { get; init; }

    /// <summary>Where the hijacked aircraft begins its flight.</summary>
    public required CheckPoint AircraftAICheck1 { get; init; }
    public required SoundSource audioAlert { get; init; }

    /// <summary>Where the pilot looks on getting out after the win.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    /// <summary>0 while the aircraft waits for the helicopter to move, 1 while it flies and the clock runs.</summary>
    public int stepFollowing { get; private set; }

    /// <summary>Hits that did not bring the aircraft down.</summary>
    public int RocketSuccess { get; private set; }
    public int DestroyObjects { get; private set; }
    public int RocketsMissed { get; private set; }
    public float currentAISpeedRatio { get; private set; } = 1f;
    public bool isMissionOK => DestroyObjects >= AllDestroyObject.Count;

    protected override void StartMission()
    {
        base.StartMission();
        Map.SetDesitination(myAi1.Owner);
        ShowClock();
        ShowHits();
        UseRocketButton(FireFromHint);
        myRockets.IsArmed = true;
        myRockets.SetEventRocketMissed += EventRocketsMissed;
        foreach (var target in AllDestroyObject)
        {
            target.SetEventImpact += EventImpactObject;
            target.SetEventDestroy += EventDestroyObject;
        }
        myAi1.StartMission();
        audioAlert.Play();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msg1);
        yield return Wait.Seconds(9f);
        Say(msg11);
        yield return Wait.Seconds(9f);
        Say(msg2);
        Controls.goActionHeliFire.SetActive(true);
        Controls.TutoActionHeliFire.SetActive(true);
        yield return Wait.Seconds(8f);
        audioAlert.Stop();
    }

    protected override void Check()
    {
        if (isMissionOK)
        {
            if (HasLanded)
            {
                TurnExitTowards(WinSpawnCharacter);
                MissionOK(Win);
            }
            return;
        }
        if (stepFollowing == 0 && Vehicle is { Speed01: > MovingShare })
        {
            stepFollowing = 1;
            myAi1.SetGoalAndGo(AircraftAICheck1);
        }
        if (stepFollowing != 1 || !RunClock(TooLateText))
            return;
        var goal = Map.DestinationDist > FarMetres ? FarSpeedShare : 1f;
        currentAISpeedRatio += (goal - currentAISpeedRatio) * Maths.Clamp01(SpeedEasingRate * Clock.Delta);
        myAi1.SetMaxSpeed(currentAISpeedRatio);
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        audioAlert.Stop();
    }

    private void EventRocketsMissed() => RocketsMissed++;

    // The reports are calls of the script's own, which a result cancels.
    private void EventImpactObject()
    {
        if (isFinnished)
            return;
        After(ReportSeconds, Maps.audioOK.Play);
        Say(msg33, 8f);
        RocketSuccess++;
        ShowHits();
    }

    private void EventDestroyObject()
    {
        if (isFinnished)
            return;
        After(ReportSeconds, Maps.audioLink.Play);
        DestroyObjects++;
        ShowHits();
        if (!isMissionOK)
            return;
        CallToHelipad();
        Say(msgOK);
    }

    // Every hit counts on the line, the last one too, against the stages of the aircraft's damage.
    private void ShowHits()
    {
        var (hits, stages) = (0, 0);
        foreach (var target in AllDestroyObject)
            (hits, stages) = (hits + target.NbImpact, stages + target.AllImpact.Count);
        Hud.SetScore2($"Rockets Success :\n<color=lime>{hits} / {stages}</color>");
    }
}
