/*
 * Adds a second drive to the mission of ShootHideout: once the fires are out and the survivors
 * safe, the player must reach the hospital to win. MissionArrestOK, where the base class would
 * win, sets IsBoundForHospital instead. From then on Check watches only the distance to the
 * hospital, and the win comes from there or from EventEndMission.
 */
namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>A large fire in the industrial area, after which the survivors must be driven to the hospital.</summary>
public sealed class ShootHideoutUranium : ShootHideout
{
    private const string msgUranium =
        "<color=lime>Drive</color> the survivors to the <color=orange>Hospital</color> safely!";

    private static readonly MissionWin Win = new("<color=lime>Great work</color>! Mission accomplished.")
    {
        NextMission = StoryMission.SeaTowerLanding,
        KeepsPlaying = true,
        StopsVehicle = true,
    };

    /// <summary>The hospital's marker.</summary>
    public required SceneObject BeaconDrive2 { get; init; }

    /// <summary>The arrows that lead to the fire, and those that lead on to the hospital.</summary>
    public required SceneObject Arrows { get; init; }

    public required SceneObject ArrowsEnd { get; init; }

    /// <summary>How near the hospital counts as there; at 0 only its end zone does.</summary>
    public float DistanceDriveEnd { get; init; }

    /// <summary>
    /// Once true it stays so, and keeps Check from running the fight, and so MissionArrestOK,
    /// again.
    /// </summary>
    public bool IsBoundForHospital { get; private set; }

    protected override string msgIntro =>
        "We’ve received reports of a <color=orange>massive fire</color> at the <color=lime>industrial area</color>!";
    protected override string msgIntro2 =>
        "Go to the area, <color=lime>rescue any survivors</color> and <color=orange>stop the fire</color>!";
    protected override string msgDriveOK =>
        "<color=lime>Get out of the truck</color>, <color=orange>extinguish the fires</color> and <color=lime>rescue survivors</color>!";
    protected override float SecondsBeforeFlyBy => 2.3f;
    protected override string FirstSurvivorLine => "Survivors Resued:\n<color=orange>";
    protected override string SurvivorLine => "Survivors Rescued:\n<color=orange>";
    protected override string FiresOutMessage =>
        "All fires are extinguished, <color=lime>rescue trapped survivors.</color>";

    /// <summary>
    /// Ignored until the hospital drive has begun, so entering the end zone during the fight wins
    /// nothing.
    /// </summary>
    public override void EventEndMission(bool yes)
    {
        if (yes && IsBoundForHospital)
            MissionOK(Win);
    }

    /// <summary>
    /// Waits for the whole base sequence, so the quality setting changes only after the player has
    /// been told to get out.
    /// </summary>
    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return Wait.For(base.MessageInstruction());
        Config.MyQuality.SetITS(false);
    }

    /// <summary>
    /// Counts up where the base line counts down: with 2 of 5 fires burning it passes 3 and 5 to
    /// Tally.
    /// </summary>
    protected override string FireLine(int burning, int total) =>
        Tally("Extinguished Fire: <color=orange>", total - burning, total);

    protected override void Check()
    {
        // The comparison is strict, so a DistanceDriveEnd of 0 is not met even at a distance of 0.
        if (!IsBoundForHospital)
            base.Check();
        else if (Map.DestinationDist < DistanceDriveEnd)
            MissionOK(Win);
    }

    protected override void MissionDriveOK()
    {
        base.MissionDriveOK();
        Arrows.SetActive(false);
    }

    /// <summary>
    /// The flag and the new destination change together, so the next Check measures its distance to
    /// the hospital and not to an earlier target. The safe zone is optional, hence the null test.
    /// </summary>
    protected override void MissionArrestOK()
    {
        IsBoundForHospital = true;
        BeaconDrive2.SetActive(true);
        ArrowsEnd.SetActive(true);
        SafeZoneTransform?.SetActive(false);
        Map.SetDesitination(BeaconDrive2);
        Say(msgUranium);
        Hud.SetScore("Drive to the <color=orange>hospital</color>");
        Maps.audioOK.Play();
    }
}
