namespace Brackenmoor.Game.Missions.Radar;

/// <summary>Survey a large fire by radar in two passes, with a U-turn between them, and return to base.</summary>
public sealed class UraniumRadar : RadarMission
{
    private const float LandingHintMetres = 700f;
    private const float UturnNewsSeconds = 20f;

    public enum StepEnum
    {
        Start,
        Search,

        /// <summary>The first pass is done.</summary>
        Far,
        Found,
    }

    public StepEnum Step { get; private set; }
    public bool IsInUturnTrigger { get; private set; }

    // How near the fire the first and the second pass must come.
    public float DistanceFar { get; init; } = 200f;
    public float DistanceNear { get; init; } = 100f;
    public required PlayerZone UturnZone { get; init; }
    public required SceneObject ArrowUturn { get; init; }

    protected override string msg8 => "Use the <color=orange>brake button</color> to stop.";

    public void EventUturnMission()
    {
        if (IsInUturnTrigger || !IsPlaying)
            return;

        IsInUturnTrigger = true;
        ArrowUturn.SetActive(true);
        RadarTargetParticle.SetActive(true);
        Star2Pos?.Owner.SetActive(true);
        Map.SetStar2(Star2Pos?.Owner);
        Say(
            Step == StepEnum.Search
                ? "You <color=orange>missed the zone</color>! Make a U-turn and <color=lime>fly over</color> the area again."
                : "We need a <color=orange>more precise location</color>. <color=lime>Fly over</color> the area again.",
            UturnNewsSeconds
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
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
        yield return GetReady(
            "A <color=orange>large fire</color> has started near the <color=lime>wind turbines</color>!",
            "<color=lime>Locate</color> the fire. Hold the <color=orange>Start Button</color> to begin."
        );
        Say("Use the <color=orange>Throttle</color> and <color=orange>Control Stick</color> to take off.");
        yield return Poll(() => IsFlying);

        Step = StepEnum.Search;
        yield return Wait.Seconds(3f);
        ShowTakeOffHints(false);
        Say("Fly over the area and gather data using the <color=orange>radar</color>.", 15f);
        yield return Poll(() => Step == StepEnum.Found && Map.DestinationDist <= LandingHintMetres);
        yield return GuideLanding();
    }

    protected override void Check()
    {
        if (Step == StepEnum.Start)
            return;

        if (Config.DEBUG)
            Log.Info($"rader dist: {myRadar.DistanceT.Format("0.#")}");
        if (HasLanded)
            Win(
                "<color=lime>Great</color>! Fire area data has been <color=orange>accurately gathered</color>.",
                nextMission: 6
            );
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
        Step = StepEnum.Far;
        Maps.audioOn.Play();
        RadarTargetParticle.SetActive(true);
        Say(
            "OK, we’re <color=orange>analyzing the data</color>. <color=lime>Stand by</color> for instructions...",
            NewsSeconds
        );
        ShowData("Uncertain");
    }

    private void MissionFarOK()
    {
        Step = StepEnum.Found;
        CallToLand(
            "Mission <color=orange>accomplished</color>! <color=lime>Return to base</color> and <color=lime>land</color>."
        );
        ShowData("Gathered");
    }
}
