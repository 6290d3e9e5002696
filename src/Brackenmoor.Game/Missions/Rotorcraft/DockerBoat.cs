namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Lifts the arsonists' gear off their boat with the magnet and drops it in the junkyard, against the clock.</summary>
public sealed class DockerBoat : HelicopterMission
{
    public const string TooLateText = "You take too much time...";

    private const string msg1 = "It’s time to <color=lime>steal the arsonists’ gear</color>, move fast!";
    private const string msg111 = "Go to the <color=lime>target area</color> and <color=orange>grab</color> the gear.";
    private const string msg2 = "Pick up the <color=orange>gear</color>.";
    private const string msg3 = "Now head to the police <color=lime>junkyard</color>.";
    private const string msg4 = "Drop the gear on the <color=lime>platform</color>.";
    private const string msg6 = "<color=lime>Great!</color> Land on the helipad.";
    private const string msgOK = "<color=lime>Good job</color>!";

    private const float ArrivalMetres = 200f;
    private const float LoadedTurnShare = 0.63f;
    private const float SpeedEasingRate = 0.5f;
    private const float SpeedTolerance = 0.1f;

    private static readonly MissionWin Win = new(msgOK)
    {
        NextMission = StoryMission.TrawlerFire,
        StopsVehicle = true,
        KeepsPlaying = true,
    };

    private bool _hasGrabbed;

    /// <summary>The marker on the gear.</summary>
    public required SceneObject DestinationPos1 { get; init; }

    /// <summary>The marker on the platform.</summary>
    public required SceneObject DestinationPos2 { get; init; }

    // The animated outlines round the gear and round the platform.
    public required SceneObject AnimeSqaure { get; init; }
    public required SceneObject AnimeSqaureTrash { get; init; }
    public required Aimant MyAimant { get; init; }
    public required DockerEnd DropZone { get; init; }
    public required IReadOnlyList<SlowTrigger> SlowZones { get; init; }
    public required int CollectableAmount { get; init; }

    // The camera's elevation in degrees, inside and outside the slow zones.
    public float Camera_Angle_Slow { get; init; } = 22f;
    public float Camera_Angle_Fast { get; init; } = 15f;

    public int collectedAmount { get; private set; }
    public bool isMissionOK => collectedAmount >= CollectableAmount;
    public float CurrentCameraAngle { get; private set; }

    // The helicopter's top speed, and what it is easing towards.
    public float CurrentSpeed { get; private set; }
    public float GoalSpeed { get; private set; }

    protected override void StartMission()
    {
        base.StartMission();
        DestinationPos1.SetActive(false);
        DestinationPos2.SetActive(false);
        ShowClock();
        UseActionButton(HeliAction.Magnet, OnActionBT);
        Controls.goActionHeliDockerBT.SetState(false, fromPC: true);
        EventSlowOut();
        Helicopter.MissionReduceTurn = LoadedTurnShare;

        MyAimant.GetAttachEvent += () => _hasGrabbed = true;
        DropZone.SetOneMoreTrashEvent += EventGetOneMoreTrash;
        foreach (var zone in SlowZones)
        {
            zone.SlownInEvent += EventSlowIn;
            zone.SlowOutEvent += EventSlowOut;
        }
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 12f, thenWait: 2.5f);
        yield return FlyBy();
        yield return StartEngine();
        HeadFor(DestinationPos1);
        Say(msg111, 8f);
        yield return Poll(() => Map.DestinationDist <= ArrivalMetres);
        Say(msg2);

        yield return Poll(() => _hasGrabbed);
        HeadFor(DestinationPos2);
        DestinationPos1.SetActive(false);
        AnimeSqaure.SetActive(false);
        Say(msg3, 10f);
        yield return Poll(() => Map.DestinationDist <= ArrivalMetres);
        Say(msg4);
        yield return Wait.Seconds(2f);
        yield return Hint(Controls.TutoActionHeli, until: () => isMissionOK);

        CallToHelipad();
        DestinationPos2.SetActive(false);
        Say(msg6);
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

    protected override void Check()
    {
        if (isMissionOK && HasLanded)
            MissionOK(Win);
        else
            RunClock(TooLateText);
    }

    private void OnActionBT(bool on)
    {
        if (on)
            return;
        MyAimant.DettachObj();

        // A load that was set down before it was let go is in the zone already, and must be seen to enter it free.
        Run(Utils.DesactiveThenActive(DropZone.Owner));
    }

    private void EventSlowIn(float speed) => (GoalSpeed, CurrentCameraAngle) = (speed, Camera_Angle_Slow);

    private void EventSlowOut()
    {
        if (!isFinnished)
            (GoalSpeed, CurrentCameraAngle) = (Maps.CurrentMission!.MaxSpeed, Camera_Angle_Fast);
    }

    private void EventGetOneMoreTrash(bool ok)
    {
        if (!ok || isFinnished)
            return;
        collectedAmount++;
        if (isMissionOK)
        {
            Maps.audioOK.Play();
            AnimeSqaureTrash.SetActive(false);
            return;
        }
        Map.SetDesitination(DestinationPos1);
        Say($"Great, {CollectableAmount - collectedAmount} more left.");
    }
}
