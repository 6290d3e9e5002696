/*
 * Runs a survey flight that needs a wide first pass over the fire, a U-turn and a closer second
 * pass. Check watches the radar distance and advances Step, while entering the U-turn zone sets
 * IsInUturnTrigger, which switches Check from the first pass's test to the second's.
 * MessageInstruction starts the search at take-off, then waits for Found before it guides the
 * landing. A missed first pass does not fail the mission, since the second alone leads to Found.
 */
namespace Brackenmoor.Game.Missions.Radar;

/// <summary>Survey a large fire by radar in two passes, with a U-turn between them, and return to base.</summary>
public sealed class UraniumRadar : RadarMission
{
    private const string msgIntro =
        "A <color=orange>large fire</color> has started near the <color=lime>wind turbines</color>!";
    private const string tutomsg1 =
        "<color=lime>Locate</color> the fire. Hold the <color=orange>Start Button</color> to begin.";
    private const string msgTakeOff =
        "Use the <color=orange>Throttle</color> and <color=orange>Control Stick</color> to take off.";
    private const string msgSearch = "Fly over the area and gather data using the <color=orange>radar</color>.";
    private const string msgFirstPass =
        "OK, we’re <color=orange>analyzing the data</color>. <color=lime>Stand by</color> for instructions...";
    private const string msgMissed =
        "You <color=orange>missed the zone</color>! Make a U-turn and <color=lime>fly over</color> the area again.";
    private const string msgUturn =
        "We need a <color=orange>more precise location</color>. <color=lime>Fly over</color> the area again.";
    private const string msgReturn =
        "Mission <color=orange>accomplished</color>! <color=lime>Return to base</color> and <color=lime>land</color>.";
    private const string msgOK =
        "<color=lime>Great</color>! Fire area data has been <color=orange>accurately gathered</color>.";

    private const float LandingHintMetres = 700f;
    private const float UturnNewsSeconds = 20f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f)
    {
        NextMission = StoryMission.WindFarmFires,
        StopsVehicle = true,
    };

    /// <summary>
    /// Far is skipped when the player reaches the U-turn zone without a first pass: Step then goes
    /// from Search straight to Found.
    /// </summary>
    public enum StepEnum
    {
        Start,
        Search,

        /// <summary>The first pass is done.</summary>
        Far,
        Found,
    }

    public StepEnum Step { get; private set; }
    /// <summary>
    /// Once true it stays so, and only the second pass can count from then on.
    /// </summary>
    public bool IsInUturnTrigger { get; private set; }

    // How near the fire the first and the second pass must come.
    public float DistanceFar { get; init; } = 200f;
    /// <summary>
    /// Tighter than the first pass by default: 150 m from the fire is enough before the U-turn, but
    /// not after it.
    /// </summary>
    public float DistanceNear { get; init; } = 100f;
    public required PlayerZone UturnZone { get; init; }
    public required SceneObject ArrowUturn { get; init; }

    protected override string msg8 => "Use the <color=orange>brake button</color> to stop.";

    public void EventUturnMission()
    {
        // Only the first entry during play counts; flying through the zone again neither repeats
        // the message nor changes the marks.
        if (IsInUturnTrigger || !IsPlaying)
            return;

        IsInUturnTrigger = true;
        ArrowUturn.SetActive(true);
        RadarTargetParticle.SetActive(true);
        // The second star is optional: without one, nothing is activated and the map is given
        // null, as in StartMission.
        Star2Pos?.Owner.SetActive(true);
        Map.SetStar2(Star2Pos?.Owner);
        // Still being in Search means that no pass has come within DistanceFar, so the player is
        // told of a miss rather than asked for more precision.
        Say(Step == StepEnum.Search ? msgMissed : msgUturn, UturnNewsSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Subscribed once at creation; EventUturnMission itself turns away entries that come too
        // often or outside play.
        UturnZone.SetEvent += _ => EventUturnMission();
    }

    protected override void StartMission()
    {
        base.StartMission();
        ArrowUturn.SetActive(false);
        Star2Pos?.Owner.SetActive(false);
        Map.SetStar2(null);
        ShowData("Search");
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return GetReady(msgIntro, tutomsg1);
        Say(msgTakeOff);
        yield return Poll(() => IsFlying);

        // Lets Check begin: before take-off it returns at once, however near the fire is.
        Step = StepEnum.Search;
        yield return Wait.Seconds(3f);
        ShowTakeOffHints(false);
        Say(msgSearch, 15f);
        // The landing hints wait for the second pass, as CallToLand sets the map's destination
        // only then.
        yield return Poll(() => Step == StepEnum.Found && Map.DestinationDist <= LandingHintMetres);
        yield return GuideLanding();
    }

    protected override void Check()
    {
        if (Step == StepEnum.Start)
            return;

        if (Config.DEBUG)
            Log.Info($"rader dist: {myRadar.DistanceT.Format("0.#")}");
        // Found is tested before the passes because the second pass's condition stays true while
        // the aircraft is near; otherwise CallToLand would run again in each check.
        if (HasLanded)
            MissionOK(Win);
        else if (Step == StepEnum.Found)
            FollowWithMarker();
        else if (IsInUturnTrigger && myRadar.DistanceT < DistanceNear)
            MissionFarOK();
        else if (!IsInUturnTrigger && Step == StepEnum.Search && myRadar.DistanceT < DistanceFar)
            MissionSearchOK();
    }

    private static void ShowData(string state) => Hud.SetScore($"Area Data: <color=orange>{state}</color>");

    private void MissionSearchOK()
    {
        // Leaves Search, so the first pass is counted once; the next advance needs the U-turn
        // zone.
        Step = StepEnum.Far;
        Maps.audioOn.Play();
        RadarTargetParticle.SetActive(true);
        Say(msgFirstPass, NewsSeconds);
        ShowData("Uncertain");
    }

    /// <summary>
    /// Completes the second pass, from Far or, after a missed first pass, from Search.
    /// </summary>
    private void MissionFarOK()
    {
        Step = StepEnum.Found;
        CallToLand(msgReturn);
        ShowData("Gathered");
    }
}
