namespace Brackenmoor.Game.Missions.Flights;

/// <summary>Flies through a thunderstorm in rough air at dusk, to the nuclear plant.</summary>
public sealed class TempestMain : MissionScript
{
    private const string msgGoal =
        "Fly through the <color=orange>storm</color>, and land at the <color=lime>nuclear plant</color>";
    private const string msgWarning =
        "Be careful, the weather is very <color=orange>bad</color>! There is a lot of <color=red>wind</color>!";
    private const string msgOK = "<color=lime>Great</color>, you are <color=lime>alive</color>!";

    public const float Dusk = 0.84f;
    private const float HelicopterCalmTurbulence = 0.4f;
    private const float HelicopterTurbulence = 1f;
    private const float HelicopterRunwayTurbulence = 0.8f;
    private const float RunwayMetres = 150f;

    private RingCourse? _rings;

    public int TotalStars { get; init; } = 1;

    /// <summary>Whether the player goes on at the nearest spawn point after the win, having come down on water.</summary>
    public bool LandWater { get; init; }

    /// <summary>Whether a helicopter's rough air calms a little near the destination.</summary>
    public bool ReduceTurbulenceRunway { get; init; } = true;

    /// <summary>The strength of the rough air that an aircraft flies in.</summary>
    public float MaxTurbulence { get; init; } = 2f;

    /// <summary>The end zone at the plant, which is also the destination on the map.</summary>
    public required SceneObject DestinationPos { get; init; }

    /// <summary>The storm's cloud, rain and lightning.</summary>
    public required SceneObject TempestFX { get; init; }

    public CheckOne? FirstCheck { get; init; }
    public ChecklistInstructionHeli? myCheckList { get; init; }
    public ClignoteMesh? myHelipadWarn { get; init; }
    public SceneObject? WinSpawnCharacter { get; init; }

    public float initTurbulence { get; private set; } = 1f;
    public Turbulence? myTurbulence { get; private set; }
    public TurbulenceHeli? myTurbulenceHeli { get; private set; }

    private MissionWin Win => new(msgOK, Delay: 3f) { StopsVehicle = true, RespawnsAtNearest = LandWater };

    /// <summary>Entering the zone wins, in the air or on the ground, but not once the mission is over.</summary>
    public override void EventEndMission(bool yes)
    {
        base.EventEndMission(yes);
        if (yes && !isFinnished && Config.Step is not (GamePhase.Lost or GamePhase.Won))
            Succeed();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TempestFX.SetActive(false);
    }

    protected override void StartMission()
    {
        myCheckList?.StartChecklist();
        myHelipadWarn?.startClignote(true);
        if (FirstCheck is not null)
            BeginCourse(_rings = new(FirstCheck), OnRingPassed);
        else
            Map.SetDesitination(DestinationPos);
        ShowStars();

        var weather = Maps.myWeather;
        weather.StartStopWeatherAuto(false);
        weather.SetSpecificWeather(Config.WeatherEnum.LightRain);
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane && Controls.MyAircraft.IfPresent() is { } plane)
        {
            myTurbulence = plane.Owner.Require<Turbulence>();
            initTurbulence = myTurbulence.turbulenceForce;
            myTurbulence.turbulenceForce = MaxTurbulence;
        }
        else if (Controls.MyHeli.IfPresent() is { } helicopter)
        {
            myTurbulenceHeli = helicopter.Owner.Add(new TurbulenceHeli { turbulenceForce = HelicopterCalmTurbulence });
            myTurbulenceHeli.Enabled = true;
        }
        weather.SetSpecificTime(Dusk);
        TempestFX.SetActive(true);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        yield return Wait.Seconds(8f);
        myTurbulenceHeli?.turbulenceForce = HelicopterTurbulence;
        Say(msgWarning, 12f);
    }

    protected override void Check()
    {
        if (myTurbulenceHeli is not null && ReduceTurbulenceRunway && Map.DestinationDist < RunwayMetres)
            myTurbulenceHeli.turbulenceForce = HelicopterRunwayTurbulence;
    }

    protected override void OnStarTaken() => ShowStars();

    protected override void OnStopped() => myCheckList?.StopRoutines();

    private void OnRingPassed()
    {
        if (_rings!.CurrentCheck is null)
            Map.SetDesitination(DestinationPos);
    }

    private void Succeed()
    {
        TurnExitTowards(WinSpawnCharacter);
        MissionOK(Win);
        myTurbulence?.turbulenceForce = initTurbulence;
        myTurbulenceHeli?.Enabled = false;
    }

    private void ShowStars() =>
        Hud.SetScore(
            Maps.winGetStar == 0
                ? $"Star Collected : <color=orange>0 / {TotalStars}</color>"
                : $"Star Collected : <color=lime>{Maps.winGetStar} / {TotalStars}</color>"
        );
}
