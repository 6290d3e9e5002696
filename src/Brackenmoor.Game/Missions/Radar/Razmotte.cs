/*
 * Runs a low-level radar search in which flying too high for long fails the mission. Step is
 * shared by two flows: MessageInstruction moves it from Start to Search at take-off and from Found
 * to Land near the runway, while Check moves it from Search to Found when the radar distance is
 * short enough. Each waits on the other's change, so the steps must be kept in this order. Check
 * also eases the height, fills the bar from it and decides between winning and failing.
 */
namespace Brackenmoor.Game.Missions.Radar;

/// <summary>Find the arsonists' hideout by radar while flying too low to be seen, and land.</summary>
public sealed class Razmotte : RadarMission
{
    private const string msgIntro =
        "We received an anonymous tip, arsonists have a <color=lime>hideout</color> near the <color=orange>lake</color>.";
    private const string tutomsg1 =
        "<color=lime>Locate</color> the hideout. Hold the <color=orange>Start Button</color> to begin.";
    private const string msgSearch = "<color=lime>Locate</color> the hideout using your <color=orange>radar</color>.";
    private const string msgStayHidden =
        "Don’t get <color=lime>detected</color>, stay under the <color=orange>radar</color>!";
    private const string msgStayLow =
        "Keep altitude below <color=orange>50m</color>, <color=lime>fly close to the ground</color>.";
    private const string msgFound =
        "The hideout is <color=lime>located</color>, but stay under the <color=orange>radar</color>.";
    private const string msgUnseen =
        "Mission <color=orange>accomplished</color>! You were not <color=lime>detected</color>.";
    private const string msgOK = "<color=lime>Great</color>! The hideout is <color=orange>precisely located</color>.";

    /// <summary>
    /// Taken off the measured height before easing, so with the default limit of 50 m a steady
    /// flight is detected only above 51 m.
    /// </summary>
    private const float GroundAllowanceMetres = 1f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f)
    {
        NextMission = StoryMission.ArsonistsBarge,
        StopsVehicle = true,
    };

    /// <summary>
    /// Whether a pause has hidden the radar; OnFrame compares it with the present state, so as to
    /// act only on a change.
    /// </summary>
    private bool _isHiddenForPause;

    public enum StepEnum
    {
        Start,
        Search,
        Found,

        /// <summary>Near enough to the runway to climb unseen.</summary>
        Land,
    }

    public StepEnum Step { get; private set; }

    /// <summary>The eased height above the ground, in metres.</summary>
    public float CurrentRazmotteDistance { get; private set; }
    /// <summary>
    /// Both the limit and the scale of the bar: the bar is empty just as the limit is reached.
    /// </summary>
    public float MaxRazmotteDistance { get; init; } = 50f;

    /// <summary>How near the hideout counts as found.</summary>
    public float DistanceFind { get; init; } = 350f;

    // How near the runway the height limit ends, and the landing hints begin.
    public float DistanceMissionOK { get; init; } = 1600f;
    /// <summary>
    /// Shorter than DistanceMissionOK by default, so the news of being unseen comes before the
    /// landing hints.
    /// </summary>
    public float DistanceLand { get; init; } = 1000f;

    protected override void StartMission()
    {
        base.StartMission();
        Hud.SetScore2("Boats Spot: <color=orange>Search</color>");
        Hud.SetProgressBarLabel("nearground");
        Hud.SetProgressBar(1f);
        Maps.myWeather.ShowsClouds = false;
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return GetReady(msgIntro, tutomsg1);
        RadarTargetParticle.SetActive(true);
        Say(msgSearch);
        yield return Poll(() => IsFlying);

        // From here Check measures the height, and the mission can be failed.
        Step = StepEnum.Search;
        yield return Wait.Seconds(2f);
        ShowTakeOffHints(false);
        Say(msgStayHidden);
        yield return Wait.Seconds(6f);
        Say(msgStayLow, 13f);
        // Check sets Found. The step is tested first because CallToLand gives the map its
        // destination only at that moment.
        yield return Poll(() => Step == StepEnum.Found && Map.DestinationDist <= DistanceMissionOK);

        // Ends the height limit, and also stops Check from calling FollowWithMarker, which would
        // show the marker again after it is hidden below.
        Step = StepEnum.Land;
        Maps.audioOK.Play();
        Say(msgUnseen, NewsSeconds);
        RadarTargetUI.Show(false);
        yield return Poll(() => Map.DestinationDist <= DistanceLand);
        yield return GuideLanding();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var isPaused = Config.Step is GamePhase.Paused or GamePhase.LowFrameRate;
        // The last case is a pause before GetReady has shown the radar: the flag stays false, so
        // resuming does not bring the radar up too early.
        if (isFinnished || isPaused == _isHiddenForPause || (isPaused && !RadarCanvas.IsActiveSelf))
            return;

        _isHiddenForPause = isPaused;
        RadarCanvas.SetActive(!isPaused);
    }

    protected override void Check()
    {
        if (Step == StepEnum.Start)
            return;

        var height = Utils.ZeroSup(Aircraft.HeightAboveGround - GroundAllowanceMetres);
        // Closes a share of the gap equal to the frame's seconds, so a short hop over the limit is
        // forgiven. Starting from 0, a steady height of 100 m takes about 0.7 s to pass 50.
        CurrentRazmotteDistance = Maths.Lerp(CurrentRazmotteDistance, height, Clock.Delta);
        Hud.SetProgressBar(Maths.Clamp01(1f - CurrentRazmotteDistance / MaxRazmotteDistance));

        // Order matters: a landing wins before the height is judged, and a flight that is too high
        // fails before the hideout can count as found.
        if (HasLanded)
            MissionOK(Win);
        else if (CurrentRazmotteDistance > MaxRazmotteDistance && Step != StepEnum.Land)
            MissionFAILED("You have been detected by Radar");
        else if (Step == StepEnum.Search && myRadar.DistanceT < DistanceFind)
            MissionSearchOK();
        else if (Step == StepEnum.Found)
            FollowWithMarker();
    }

    private void MissionSearchOK()
    {
        // Leaving Search keeps Check from coming here again while the aircraft stays within
        // DistanceFind.
        Step = StepEnum.Found;
        CallToLand(msgFound);
        Hud.SetScore2("Boats Spot: <color=orange>Found</color>");
    }
}
