/*
 * Runs a mission in two stages, a drive to the beacon and a fight on foot, with HasArrived as the
 * switch between them. Check moves from one to the other and MessageInstruction waits on the same
 * flag to give the matching texts. Subclasses change the wording, the arrival and what follows the
 * fight through the virtual members.
 */
namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>Drive to a fire, put it out and bring the trapped people to safety.</summary>
public class ShootHideout : FireMission
{
    private const string msgOK = "<color=lime>Great work</color>, mission accomplished!";

    private static readonly MissionWin Win = new(msgOK)
    {
        NextMission = StoryMission.FieldFireSurvey,
        KeepsPlaying = true,
    };

    public required SceneObject Beacon { get; init; }
    public float DistanceDrive { get; init; } = 30f;
    public bool HasArrived { get; private set; }

    protected virtual string msgIntro => "It’s time <color=lime>to extinguish</color> all remaining fires!";
    protected virtual string msgIntro2 =>
        "Go to <color=lime>the target area</color> and <color=orange>rescue trapped survivors</color> while you <color=orange>put out the flames</color>.";
    protected virtual string msgDriveOK =>
        "<color=lime>Exit the truck</color> and <color=orange>rescue survivors</color> while you <color=orange>extinguish the fire</color>.";
    protected virtual float SecondsBeforeFlyBy => 2.5f;

    /// <summary>
    /// RegisterGroups must precede ShowFireLine, which prints the count of fires that it stores.
    /// </summary>
    protected override void StartMission()
    {
        RegisterGroups();
        Map.SetDesitination(Beacon);
        ShowFireLine();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        // The beacon stays hidden through the intro and the fly-by, and returns for the drive.
        Beacon.SetActive(false);
        yield return OpenIntro(msgIntro, seconds: 12f, thenWait: SecondsBeforeFlyBy);
        yield return FlyBy();
        Beacon.SetActive(true);
        yield return DriveOff();
        Say(msgIntro2, 10f);

        yield return Poll(() => HasArrived);
        Say(msgDriveOK, 17f);
        yield return GetOut();
        Controls.TutoChangeWeapon.SetActive(true);
    }

    protected override void Check()
    {
        if (HasArrived)
        {
            // Followed before the end is tested, so the score lines already show the last fire or
            // survivor when MissionArrestOK runs.
            FollowFight();
            if (IsAllDone)
                MissionArrestOK();
        }
        else if (Map.DestinationDist < DistanceDrive)
            MissionDriveOK();
    }

    /// <summary>
    /// An override must call this one, as HasArrived is set nowhere else and both Check and
    /// MessageInstruction depend on it.
    /// </summary>
    protected virtual void MissionDriveOK()
    {
        HasArrived = true;
        Arrive(Beacon);
    }

    /// <summary>Every fire is out and every survivor safe.</summary>
    protected virtual void MissionArrestOK() => MissionOK(Win);
}
