namespace Brackenmoor.Game.Missions.Flights;

/// <summary>A mission that is flown in an aircraft, and ends on a runway whose zone is the end zone.</summary>
public abstract class AircraftMission : MissionScript
{
    private const float StoppedSpeed = 4f;

    protected static AircraftPhysics Aircraft => Controls.MyAircraft!;
    protected static bool IsFlying => Aircraft.Status == AircraftPhysics.StatusEnum.Fly;

    protected bool HasLanded => HasComeToRestOn(AircraftPhysics.StatusEnum.Ground);

    protected virtual string msg7 => "<color=orange>Reduce</color> your speed.";
    protected virtual string msg77 =>
        "<color=orange>Reduce</color> your speed and extend your <color=orange>landing gear</color>.";
    protected virtual string msg8 => "Use the <color=orange>Brake Button</color> to stop.";

    /// <summary>Whether the aircraft stands still in the end zone, on the ground or afloat.</summary>
    protected bool HasComeToRestOn(AircraftPhysics.StatusEnum surface) =>
        IsInEndTrigger && Aircraft.Status == surface && Aircraft.Speed < StoppedSpeed;

    /// <summary>Points at the start button until the engine runs.</summary>
    protected static Wait StartEngine() => Hint(Controls.TutoStart, until: Aircraft.GetEngineOn);

    /// <summary>Points at the stick and the throttle, or stops doing so.</summary>
    protected static void ShowTakeOffHints(bool yes)
    {
        Controls.TutoPad.SetActive(yes);
        Controls.TutoGaz.SetActive(yes);
    }

    /// <summary>
    /// Sends a passenger off along the walk that starts at <paramref name="getOut"/>, whose parent stands for the
    /// aircraft: it is set down where the aircraft has stopped, so that the walk begins at its door.
    /// </summary>
    protected static void LetOut(ManBrain passenger, CheckPoint getOut)
    {
        var aircraft = Aircraft.Owner;
        getOut.Owner.Parent!.SetPose(aircraft.Position + Vectors.Down * Aircraft.SpawnYOffset, aircraft.Rotation);
        passenger.SetGoalAndGo(getOut, hideAtDest: false);
    }

    /// <summary>
    /// Once within <paramref name="approachMetres"/> of the destination, says to slow down; a second after the
    /// touch-down, says to brake. Unlike <see cref="GuideLanding"/>, it points at no control.
    /// </summary>
    protected Wait AdviseLanding(float approachMetres) => Wait.For(AdvisingLanding(approachMetres));

    private IEnumerator<Wait> AdvisingLanding(float approachMetres)
    {
        yield return Poll(() => Map.DestinationDist <= approachMetres);
        Say(msg7);
        yield return Poll(() => Aircraft.Status == AircraftPhysics.StatusEnum.Ground);
        yield return Wait.Seconds(1f);
        Say(msg8);
    }

    /// <summary>
    /// Talks the player down, and some seconds after the touch-down points at the brakes. The advice to slow down
    /// stands until the next text replaces it.
    /// </summary>
    /// <param name="surface">What the aircraft comes down on: the ground, or water.</param>
    /// <param name="asksForGear">Whether a gear still up is asked for, with its hint.</param>
    protected Wait GuideLanding(
        float brakeHintDelay = 0.2f,
        AircraftPhysics.StatusEnum surface = AircraftPhysics.StatusEnum.Ground,
        bool asksForGear = true
    ) => Wait.For(GuidingLanding(brakeHintDelay, surface, asksForGear));

    private IEnumerator<Wait> GuidingLanding(float brakeHintDelay, AircraftPhysics.StatusEnum surface, bool asksForGear)
    {
        Controls.TutoGazLand.SetActive(true);
        var isGearAskedFor = asksForGear && !Aircraft.GearON;
        Say(isGearAskedFor ? msg77 : msg7);
        if (isGearAskedFor)
            yield return Hint(Controls.TutoGears, until: () => Aircraft.GearON);
        yield return Hint(
            Controls.TutoGazLand,
            until: () => Aircraft.Speed <= Aircraft.GROUND_LAND_SPEEDFWD_BEFORECRASH
        );
        yield return Poll(() => Aircraft.Status == surface);
        yield return Wait.Seconds(brakeHintDelay);
        Controls.TutoBrake.SetActive(true);
        Say(msg8);
    }
}
