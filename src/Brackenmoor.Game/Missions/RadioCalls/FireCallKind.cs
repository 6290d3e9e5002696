namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>A call to a fire somewhere on the island, with a clock that allows for the distance.</summary>
public abstract class FireCallKind : RadioCallKind
{
    public const string TargetName = "TargetPos";
    public const string CameraName = "TargetCam";

    protected const float ResultDelaySeconds = 0.5f;
    protected const float HelicopterBannerMetres = 500f;

    private const float MetresPerMinute = 1650f;
    private const float ShortestSeconds = 20f;
    private const float LongestSeconds = 2400f;
    private const float AirborneShare = 0.7f;
    private const float AircraftBannerMetres = 700f;
    private const float AircraftArrivalMetres = 80f;
    private const float AircraftStoppedSpeed = 4f;

    private bool _onceInstruction;

    public SceneObject TargetPos { get; private set; } = null!;

    /// <summary>Metres over the ground to the scene.</summary>
    public float Distance { get; private set; }

    protected static SceneObject Scene => Dispatcher.CurrentMissionPrefab!;
    protected static string FiresLine => $"{GMAN.remainingFireAreas} fires remaining";

    public static float TimeLimit(float metres, float baseSeconds, bool isAirborne) =>
        Maths.Clamp(metres / MetresPerMinute * 60f + baseSeconds, ShortestSeconds, LongestSeconds)
        * (isAirborne ? AirborneShare : 1f);

    protected void SetOut(float baseSeconds, float waitAfterFlyBy)
    {
        _onceInstruction = false;
        TargetPos = Scene.Find(TargetName)!;
        Distance = myPlayer.Position.DistanceTo(TargetPos.Position);
        mytime = TimeLimit(Distance, baseSeconds, Config.IsFlying);
        RefreshArrestObjectif(CurrentMission!.DefaultObjectif);
        RefreshArrestSecondObjectif(CurrentMission.SecondObjectif);
        Readouts.ShowDistance(Distance);
        Readouts.myArrestBeacon.InitSetTarget(TargetPos);
        Introduce(Scene.Find(CameraName)!.Position, TargetPos, waitAfterFlyBy);
    }

    protected override void OnControlsReturned() => SoundSiren();

    /// <summary>One frame of the journey. False, with the call lost, once the time is up.</summary>
    protected bool Travel()
    {
        PointAt(TargetPos);
        Readouts.ShowDistance(Distance = myParam2Point.distanceXZ);
        return RunClock();
    }

    /// <summary>Shows the call's one piece of advice the first time that the player is this near, and tells if it did.</summary>
    protected bool AdviseWithin(float metres, string advice)
    {
        if (_onceInstruction || Distance >= metres)
            return false;
        Say(advice);
        return _onceInstruction = true;
    }

    protected bool HasWalkedWithin(float metres)
    {
        Controls.TutoJumpOut.SetActive(false);
        return Distance < metres && Config.MyCharacter.Status == Character.StatusEnum.Ground;
    }

    protected bool HasAircraftLanded(string advice)
    {
        if (!AdviseWithin(AircraftBannerMetres, advice))
            return Distance < AircraftArrivalMetres
                && Controls.MyAircraft is { Status: AircraftPhysics.StatusEnum.Ground, Speed: < AircraftStoppedSpeed };

        Controls.TutoJumpOut.SetActive(true);
        return false;
    }
}
