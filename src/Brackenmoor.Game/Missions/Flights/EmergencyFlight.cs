namespace Brackenmoor.Game.Missions.Flights;

/// <summary>
/// An airliner's flight that goes wrong some seconds after take-off: the alarm sounds, smoke trails it, and the
/// passengers' lives hang on where the pilot brings it down.
/// </summary>
public abstract class EmergencyFlight : AircraftMission
{
    protected const string msgGoodFlight = "Have a good flight!";
    protected const string msgBrake = "Use <color=orange>brake button</color> to Stop.";
    protected const float StoppedSpeed = 4f;

    private const string StarLine = "Star Collected : <color=orange>0 / 1</color>";
    private const string StarTakenLine = "Star Collected : <color=lime>1 / 1</color>";
    private const float BrakeHintDelaySeconds = 1f;

    // How long the failure's warning stands before the next text.
    private const float WarningReadSeconds = 8f;

    public enum WarningStep
    {
        NotArmed = -1,
        Armed,
        Failed,
    }

    /// <summary>The airport that the flight is bound for, and where it must come down instead.</summary>
    public required SceneObject DestinationPos1 { get; init; }
    public required SceneObject DestinationPos2 { get; init; }
    public required ChecklistInstruction myCheckList { get; init; }

    /// <summary>The alarm, and the bang of whatever breaks.</summary>
    public required SoundSource audioWarning { get; init; }
    public required SoundSource audioDetach { get; init; }

    /// <summary>It follows the aircraft once the failure has come.</summary>
    public required SceneObject SmokeEffect { get; init; }

    public WarningStep stepWarning { get; private set; } = WarningStep.NotArmed;

    /// <summary>Seconds from the first moment in the air to the failure.</summary>
    protected abstract float TimeleftFailure { get; }

    /// <summary>What breaks, beyond the alarm and the smoke.</summary>
    protected abstract void Fail();

    /// <summary>Whether the aircraft has come to rest on a surface.</summary>
    protected static bool IsStoppedOn(AircraftPhysics.StatusEnum surface) =>
        Aircraft.Status == surface && Aircraft.Speed < StoppedSpeed;

    /// <summary>The flight's own goal, tested each frame of play before the failure is armed.</summary>
    protected abstract void CheckLanding();

    protected override void OnCreated()
    {
        base.OnCreated();
        SmokeEffect.SetActive(false);
    }

    protected override void StartMission()
    {
        myCheckList.StartChecklist();
        Map.SetDesitination(DestinationPos1);
        DestinationPos1.SetActive(true);
        DestinationPos2.SetActive(false);
        Hud.SetScore(StarLine);
        stepWarning = WarningStep.NotArmed;
    }

    protected override void Check()
    {
        CheckLanding();
        if (isFinnished)
            return;

        if (stepWarning == WarningStep.NotArmed && IsFlying)
        {
            stepWarning = WarningStep.Armed;
            After(TimeleftFailure, ActiveWarning);
        }
        if (stepWarning == WarningStep.Failed)
            TrailSmoke();
    }

    protected override void OnStarTaken() => Hud.SetScore(StarTakenLine);

    // A result cancels the failure that is still to come, so that the alarm never sounds over the win screen.
    protected override void OnStopped()
    {
        audioWarning.Stop();
        myCheckList.StopRoutines();
        if (Controls.MyAircraft.IfPresent() is { } aircraft)
            aircraft.MyEngine.isFailure = false;
    }

    /// <summary>Waits for the failure, and says what it is.</summary>
    protected IEnumerator<Wait> AnnounceFailure(string msgWarning)
    {
        yield return Poll(() => IsFlying);
        Say(msgGoodFlight, 8f);
        yield return Poll(() => stepWarning == WarningStep.Failed);
        Say(msgWarning);
        yield return Wait.Seconds(WarningReadSeconds);
    }

    /// <summary>Waits until the aircraft is down on a surface, and tells the pilot to brake.</summary>
    protected IEnumerator<Wait> BrakeOn(AircraftPhysics.StatusEnum surface)
    {
        yield return Poll(() => Aircraft.Status == surface);
        yield return Wait.Seconds(BrakeHintDelaySeconds);
        Say(msgBrake);
    }

    protected void ShowDestination(SceneObject destination, SceneObject other)
    {
        Map.SetDesitination(destination);
        destination.SetActive(true);
        other.SetActive(false);
    }

    private void ActiveWarning()
    {
        stepWarning = WarningStep.Failed;
        SmokeEffect.SetActive(true);
        audioDetach.Play();
        Fail();
    }

    private void TrailSmoke()
    {
        // The cheapest tier has no smoke.
        var isShown = Config.Quality >= 0;
        SmokeEffect.SetActive(isShown);
        if (isShown)
            SmokeEffect.SetPose(Aircraft.Owner.Position, Aircraft.Owner.Rotation);
    }
}
