namespace Brackenmoor.Game.Missions.Flights;

/// <summary>The airliner's engines die soon after take-off, and it must glide down onto the emergency runway.</summary>
public sealed class EmergencyEngine : EmergencyFlight
{
    private const string msgGoal = "All the passengers are on-board, you can go to <color=lime>Big City</color>.";
    private const string msgWarning =
        "<color=red>Warning...</color> There is a problem with the <color=orange>engines</color>";
    private const string msgWarning1 = "Try to <color=orange>turn on</color> the engines...";
    private const string msgWarning2 = "It doesn't work. Land on the emergency <color=orange>Runway : 14L</color>";
    private const string msgOK = "<color=lime>Great</color>, your passangers are <color=lime>alive</color>!";
    private const string msgFailed = "You cannot land here...";

    private const float AlarmDelaySeconds = 0.8f;

    // In metres a second. The failure never makes an aircraft faster than it was.
    private const float FailedTopSpeed = 80f;

    /// <summary>Whether the aircraft must come to rest in the end zone, on the emergency runway, and nowhere else.</summary>
    public bool LandSpecificRunway { get; init; } = true;

    protected override float TimeleftFailure => 16f;

    private MissionWin Win => new(msgOK, Delay: 3f) { StopsVehicle = true, RespawnsAtNearest = !LandSpecificRunway };

    protected override void StartMission()
    {
        base.StartMission();
        if (!LandSpecificRunway)
            DestinationPos2.SetActive(true);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        yield return Wait.For(AnnounceFailure(msgWarning));
        Say(msgWarning1);
        yield return Wait.Seconds(14f);
        if (LandSpecificRunway)
            ShowDestination(DestinationPos2, other: DestinationPos1);
        else
            DestinationPos1.SetActive(false);
        Say(msgWarning2);
        yield return Wait.For(BrakeOn(AircraftPhysics.StatusEnum.Ground));
    }

    // A touch-down before the failure neither wins nor loses.
    protected override void CheckLanding()
    {
        if (stepWarning != WarningStep.Failed || !IsStoppedOn(AircraftPhysics.StatusEnum.Ground))
            return;
        if (!LandSpecificRunway || IsInEndTrigger)
            MissionOK(Win);
        else
            MissionFAILED(msgFailed);
    }

    protected override void Fail()
    {
        After(AlarmDelaySeconds, audioWarning.Play);
        var engine = Aircraft.MyEngine;
        engine.OnClickStopEngine(true);
        engine.isFailure = true;
        Aircraft.SetMaxSpeed(MathF.Min(FailedTopSpeed, Aircraft.THRUST_MAXSPEED_REALMAX));
    }
}
