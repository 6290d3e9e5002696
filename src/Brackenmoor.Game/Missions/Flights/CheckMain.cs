namespace Brackenmoor.Game.Missions.Flights;

/// <summary>Fly a secret bag through the rings to the lighthouse, too low for the radar, and come to rest on the water.</summary>
public sealed class CheckMain : AircraftMission
{
    private const string msgGoal = "Transport this <color=orange>secret bag</color> to the <color=lime>Phare</color>.";
    private const string msgWarning = "Be <color=red>discreet</color>, stay under the <color=orange>Radar</color>";
    private const string msgOK = "<color=lime>Great</color>, the bag was delivered with full discretion!";
    private const string DetectedText = "You have been detected by the Radar...";

    // The probe looks down from a little above the hull.
    private const float ProbeAllowanceMetres = 1f;

    // The radar watches once the aircraft has been up this long.
    private const float ArmingSeconds = 2f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f) { StopsVehicle = true };

    private bool _isArming;

    public required CheckOne FirstCheck { get; init; }

    /// <summary>Where to come to rest, shown on the map once the rings are passed.</summary>
    public required SceneObject DestinationPos { get; init; }

    /// <summary>Stands by the aircraft until the fly-by begins.</summary>
    public required SceneObject Bag { get; init; }

    /// <summary>The highest that the eased height above the ground or the sea may be, in metres.</summary>
    public float MaxDistance { get; init; } = 30f;

    public RingCourse Rings => field ??= new(FirstCheck);

    /// <summary>The height above the ground or the sea, eased over about a second.</summary>
    public float currentAlt { get; private set; }

    /// <summary>-1 until the radar watches, then 0.</summary>
    public int stepMission { get; private set; } = -1;

    /// <summary>Every ring is passed; the landing remains.</summary>
    public bool isMissionOK { get; private set; }

    protected override string msg7 => "Landing! <color=orange>Reduce</color> your speed to land.";
    protected override string msg8 =>
        "Use <color=orange>brake button</color> to Stop near the <color=lime>Red Light</color>";

    protected override void StartMission()
    {
        BeginCourse(Rings, ValidCheckpoint);
        Hud.SetProgressBarLabel("nearground");
        Hud.SetProgressBar(1f);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgGoal, seconds: 0f, thenWait: 3f);
        Bag.SetActive(false);
        yield return FlyBy();
        Say(msgWarning, 10f);
        yield return Poll(() => isMissionOK);
        yield return GuideLanding(brakeHintDelay: 1f, AircraftPhysics.StatusEnum.Water, asksForGear: false);
    }

    protected override void Check()
    {
        if (isMissionOK && HasComeToRestOn(AircraftPhysics.StatusEnum.Water))
        {
            MissionOK(Win);
            return;
        }

        if (stepMission == -1 && IsFlying && !_isArming)
        {
            _isArming = true;
            After(ArmingSeconds, ActiveMission);
        }
        if (stepMission == 0)
            WatchRadar();
    }

    private void ActiveMission() => stepMission = 0;

    private void WatchRadar()
    {
        var height = Maths.Clamp(Aircraft.HeightAboveGround - ProbeAllowanceMetres, 0f, 9999f);
        currentAlt += (height - currentAlt) * Maths.Clamp01(Clock.Delta);
        Hud.SetProgressBar(Maths.Clamp01(1f - currentAlt / MaxDistance));
        if (currentAlt > MaxDistance)
            MissionFAILED(DetectedText);
    }

    private void ValidCheckpoint()
    {
        if (Rings.CurrentCheck is not null)
            return;
        isMissionOK = true;
        Map.SetDesitination(DestinationPos);
    }
}
