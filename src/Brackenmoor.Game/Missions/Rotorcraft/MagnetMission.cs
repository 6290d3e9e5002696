namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>
/// A mission flown with the magnet under the helicopter: a load is picked up, carried to a platform and let go over
/// it, and the helicopter lands. Near the loads and the platform the helicopter is slowed and the camera looks down.
/// </summary>
public abstract class MagnetMission : HelicopterMission
{
    private const float LoadedTurnShare = 0.63f;
    private const float SpeedEasingRate = 0.5f;
    private const float SpeedTolerance = 0.1f;

    /// <summary>The marker on the loads.</summary>
    public required SceneObject DestinationPos1 { get; init; }

    /// <summary>The marker on the platform.</summary>
    public required SceneObject DestinationPos2 { get; init; }
    public required Aimant MyAimant { get; init; }
    public required DockerEnd DropZone { get; init; }
    public IReadOnlyList<SlowTrigger> SlowZones { get; init; } = [];

    // The camera's elevation in degrees, inside and outside the slow zones.
    public float Camera_Angle_Slow { get; init; } = 22f;
    public float Camera_Angle_Fast { get; init; } = 15f;

    public float CurrentCameraAngle { get; protected set; }

    // The helicopter's top speed, and what it is easing towards.
    public float CurrentSpeed { get; private set; }
    public float GoalSpeed { get; protected set; }

    /// <summary>Something has hung from the magnet since the mission began.</summary>
    protected bool HasGrabbed { get; private set; }

    protected override void StartMission()
    {
        base.StartMission();
        DestinationPos1.SetActive(false);
        DestinationPos2.SetActive(false);
        UseActionButton(HeliAction.Magnet, OnActionBT);
        Controls.goActionHeliDockerBT.SetState(false, fromPC: true);
        Helicopter.MissionReduceTurn = LoadedTurnShare;

        MyAimant.GetAttachEvent += EventGetAttach;
        DropZone.SetOneMoreTrashEvent += ok =>
        {
            if (ok && !isFinnished)
                EventGetOneMoreTrash();
        };
        foreach (var zone in SlowZones)
        {
            zone.SlownInEvent += EventSlowIn;
            zone.SlowOutEvent += EventSlowOut;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isFinnished || Config.MissionStep != MissionPhase.Running)
            return;
        FrameLoad(CurrentCameraAngle);
        if (MathF.Abs(CurrentSpeed - GoalSpeed) <= SpeedTolerance)
            return;
        CurrentSpeed = Maths.Lerp(CurrentSpeed, GoalSpeed, SpeedEasingRate * Clock.Delta);
        Vehicle?.SetMaxSpeed(CurrentSpeed);
    }

    /// <summary>The instructions of a carry, in the order they are given.</summary>
    protected sealed record CarryLines(string ToLoads, string Grab, string ToPlatform, string Drop, string ToHelipad);

    /// <summary>
    /// Leads the helicopter to the loads and, once one hangs from the magnet, to the platform, pointing at the magnet's
    /// button until the delivery is done; then calls it to the helipad. The load's outline, if any, goes with the grab.
    /// </summary>
    protected Wait CarryToPlatform(
        CarryLines lines,
        float arrivalMetres,
        Func<bool> delivered,
        SceneObject? loadOutline = null
    ) => Wait.For(CarryingToPlatform(lines, arrivalMetres, delivered, loadOutline));

    /// <summary>Wins once the delivery is done and the helicopter has landed; runs the clock until then.</summary>
    protected void LandAgainstClock(bool delivered, MissionWin win, string tooLate)
    {
        if (delivered && HasLanded)
            MissionOK(win);
        else
            RunClock(tooLate);
    }

    /// <summary>A load has been let go over the platform, for the first time.</summary>
    protected abstract void EventGetOneMoreTrash();

    /// <summary>The first load has been picked up.</summary>
    protected virtual void OnFirstGrab() { }

    /// <summary>The magnet's button, turned off: everything that hangs from it is let go.</summary>
    protected virtual void OnActionBT(bool on)
    {
        if (on)
            return;
        MyAimant.DettachObj();

        // A load that was set down before it was let go is in the zone already, and must be seen to enter it free.
        Run(Utils.DesactiveThenActive(DropZone.Owner));
    }

    protected void EventSlowOut()
    {
        if (!isFinnished)
            (GoalSpeed, CurrentCameraAngle) = (Maps.CurrentMission!.MaxSpeed, Camera_Angle_Fast);
    }

    private IEnumerator<Wait> CarryingToPlatform(
        CarryLines lines,
        float arrivalMetres,
        Func<bool> delivered,
        SceneObject? loadOutline
    )
    {
        HeadFor(DestinationPos1);
        Say(lines.ToLoads, 8f);
        yield return Poll(() => Map.DestinationDist <= arrivalMetres);
        Say(lines.Grab);

        yield return Poll(() => HasGrabbed);
        HeadFor(DestinationPos2);
        DestinationPos1.SetActive(false);
        loadOutline?.SetActive(false);
        Say(lines.ToPlatform, 10f);
        yield return Poll(() => Map.DestinationDist <= arrivalMetres);
        Say(lines.Drop);
        yield return Wait.Seconds(2f);
        yield return Hint(Controls.TutoActionHeli, until: delivered);

        CallToHelipad();
        DestinationPos2.SetActive(false);
        Say(lines.ToHelipad);
    }

    private void EventSlowIn(float speed) => (GoalSpeed, CurrentCameraAngle) = (speed, Camera_Angle_Slow);

    private void EventGetAttach()
    {
        if (HasGrabbed || isFinnished)
            return;
        HasGrabbed = true;
        OnFirstGrab();
    }
}
