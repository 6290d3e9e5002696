namespace Brackenmoor.Game.Missions.Flights;

/// <summary>Reach the aircraft that has come down in the mountains within a minute, and land beside it.</summary>
public sealed class TimeleftMain : AircraftMission
{
    private const string msgGoal =
        "There is a <color=orange>plane accident</color> in the <color=lime>mountain</color>";
    private const string msgWarning = "Go help the survivors. Fly <color=orange>as fast as</color> possible!";
    private const string msgOK = "<color=lime>Great</color>, your <color=lime>have saved</color> all the passengers!";
    private const string TooLateText = "You take too much time...";
    private const string ManHurtText = "You have hurt the man...";

    // Near enough to the accident to slow down for it.
    private const float ApproachMetres = 1000f;
    private const float EndSoundDelaySeconds = 1f;

    private static readonly MissionWin Win = new(msgOK, Delay: 3f) { StopsVehicle = true };

    /// <summary>Where to land, beside the wreck, shown on the map.</summary>
    public required SceneObject DestinationPos { get; init; }
    public required ChecklistInstruction myCheckList { get; init; }

    /// <summary>The injured man who lies by the wreck.</summary>
    public required ManHurt Casualty { get; init; }

    /// <summary>Played a second after the win.</summary>
    public SoundSource? audioEnd { get; init; }

    protected override string msg7 =>
        "<color=orange>Reduce</color> your speed, and land on <color=orange>near</color> the accident";
    protected override string msg77 => msg7;
    protected override string msg8 => "Use <color=orange>brake button</color> to Stop.";

    public void MissionFAILEDmandead() => Fail(ManHurtText);

    protected override void OnCreated()
    {
        base.OnCreated();
        Casualty.SetEvent += MissionFAILEDmandead;
    }

    protected override void StartMission()
    {
        Map.SetDesitination(DestinationPos);
        myCheckList.StartChecklist();
        ShowClock();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        yield return Wait.Seconds(8f);
        Say(msgWarning, 12f);

        // The accident is near: without this the advice to land and to brake would come before the take-off.
        yield return Poll(() => IsFlying);
        yield return AdviseLanding(ApproachMetres);
    }

    protected override void Check()
    {
        if (HasLanded)
        {
            MissionOK(Win);
            audioEnd?.PlayAfter(EndSoundDelaySeconds);
        }
        else if (!RunClock(TooLateText, showsAtOnce: false))
        {
            Vehicle?.StopAll();
        }
    }

    protected override void OnStopped() => myCheckList.StopRoutines();

    private void Fail(string reason)
    {
        if (isFinnished)
            return;
        MissionFAILED(reason, showsAtOnce: false);
        Vehicle?.StopAll();
    }
}
