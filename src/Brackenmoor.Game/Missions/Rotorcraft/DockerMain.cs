namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Carries a container from the stacks to a platform with the magnet, and lands. Two at once earn a bonus.</summary>
public sealed class DockerMain : MagnetMission
{
    private const string msg1 = "For this job, use your <color=orange>magnet</color> to transport containers";
    private const string msg2 = "Grab the <color=orange>container</color>";
    private const string msg3 = "Great, now go to the <color=lime>platform</color>";
    private const string msg4 = "Drop the container on the <color=lime>platform</color>";
    private const string msg6 = "<color=lime>Great!</color> Land on the Helipad";
    private const string msgOK = "Good Job!";

    /// <summary>The bonus line.</summary>
    public const string TwoAtOnceText = "2 containers simultaneous : <color=lime>YES</color>";

    private const float ArrivalMetres = 150f;

    // The speed in metres a second that the helicopter keeps while it carries, outside the slow zones too.
    private const float CarryingSpeed = 20f;

    private static readonly MissionWin Win = new(msgOK) { StopsVehicle = true };

    /// <summary>Where the pilot looks on getting out after the win.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    public bool isMissionOK { get; private set; }

    /// <summary>Two containers have hung from the magnet at once.</summary>
    public bool TwoInSameTime { get; private set; }

    protected override void StartMission()
    {
        base.StartMission();
        Hud.SetScore("Star Collected : <color=orange>0 / 2</color>");
        (GoalSpeed, CurrentCameraAngle) = (CarryingSpeed, Camera_Angle_Slow);
        MyAimant.GetTwoInSameTimeEvent += EventGetTwoInSameTime;
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        HeadFor(DestinationPos1);
        Say(msg1);
        yield return Wait.Seconds(5.5f);
        Say(msg2);

        yield return Poll(() => HasGrabbed);
        HeadFor(DestinationPos2);
        DestinationPos1.SetActive(false);
        Say(msg3, 10f);
        yield return Poll(() => Map.DestinationDist <= ArrivalMetres);
        Controls.TutoActionHeli.SetActive(true);
        Say(msg4);

        yield return Poll(() => isMissionOK);
        CallToHelipad();
        DestinationPos2.SetActive(false);
        Say(msg6);
    }

    protected override void Check()
    {
        if (isMissionOK && HasLanded)
        {
            TurnExitTowards(WinSpawnCharacter);
            MissionOK(Win);
        }
    }

    protected override void OnStarTaken() => Hud.SetScore(Tally("Stars Collected : <color=lime>", Maps.winGetStar, 2));

    protected override void OnActionBT(bool on)
    {
        if (!on)
            Controls.TutoActionHeli.SetActive(false);
        base.OnActionBT(on);
    }

    protected override void EventGetOneMoreTrash() => isMissionOK = true;

    private void EventGetTwoInSameTime()
    {
        if (TwoInSameTime || isFinnished)
            return;
        TwoInSameTime = true;
        Maps.audioOK.Play();
        Hud.SetScore2(TwoAtOnceText);
    }
}
