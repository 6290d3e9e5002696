namespace Brackenmoor.Game.Missions.Flights;

/// <summary>Tows an advertising banner over the beach for long enough for the tourists to read it, and alights on the lake.</summary>
public sealed class PubMain : AircraftMission
{
    private const string msgGoal = "No passengers today! Get paid to show Ads in <color=lime>the Sky</color>";
    private const string msgGoodFlight =
        "Fly over <color=lime>the Beach</color> to show the banner during <color=orange>55sec</color>";
    private const string msgTouristFar = "You are <color=orange>too far</color> from Tourists...";
    private const string msgTouristClose = "The Tourists <color=lime>can see</color> the banner! Continue";
    private const string msgOK2 = "<color=lime>Great</color>, now go <color=orange>Land</color> on the lake";
    private const string msgBrake = "Use <color=orange>brake button</color> to Stop.";
    private const string msgOK = "<color=lime>Good job!</color> Tourists have seen the Ads";

    private const float StoppedSpeed = 4f;
    private const int StarCount = 2;

    // Far enough back for the banner behind the aircraft, and looking down from above it.
    private const float CameraMetres = 44f;
    private const float LowestLookDegrees = -6f;
    private const float HighestLookDegrees = 15f;
    private const float LookPointMetres = -8f;

    private static readonly MissionWin Win = new(msgOK, Delay: 3f) { StopsVehicle = true, RespawnsAtNearest = true };

    private int _shownSeconds = -1;

    /// <summary>
    /// The seconds of banner time still to fly over the beach. It is no clock: it runs only while the tourists can see
    /// the banner, and the mission is never lost by it.
    /// </summary>
    public new float TimeLeft { get; private set; } = 55f;

    /// <summary>
    /// Whether the aircraft is over the beach. It starts false, so that no banner time counts before the aircraft
    /// has first come there.
    /// </summary>
    public bool IsFlyingZone { get; private set; }

    /// <summary>The air over the beach, and the lake to alight on afterwards.</summary>
    public required FlyingZone TouristZone { get; init; }
    public required SceneObject DestinationPosTourist { get; init; }
    public required SceneObject DestinationPos { get; init; }

    /// <summary>The banner, which follows the aircraft rigidly.</summary>
    public required SceneObject Pub { get; init; }

    public void EventFlyingZone(bool inside)
    {
        if (TimeLeft <= 0f)
            return;
        if (!inside)
            Say(msgTouristFar);
        else if (!IsFlyingZone)
            Say(msgTouristClose);
        IsFlyingZone = inside;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TouristZone.SetEvent += EventFlyingZone;
    }

    protected override void OnFrame()
    {
        if (Controls.MyAircraft.IfPresent() is { } aircraft)
            Pub.SetPose(aircraft.Owner.DrawPosition, aircraft.Owner.Rotation);
        base.OnFrame();
    }

    protected override void StartMission()
    {
        Map.SetDesitination(DestinationPosTourist);
        DestinationPos.SetActive(false);
        DestinationPosTourist.SetActive(true);
        ShowStars();
        Hud.CanvasLabel2.SetActive(true);
        ShowTime();

        var camera = Config.MyCamera;
        camera.goalDistance = CameraMetres;
        camera.minAngle = new(LowestLookDegrees, HighestLookDegrees);
        camera.goalVectorUP = LookPointMetres;
        Maps.myWeather.SetSpecificTime(WeatherChange.Midday);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        yield return Wait.Seconds(8f);
        Say(msgGoodFlight);
        yield return Poll(() => TimeLeft <= 0f);
        Say(msgOK2);
        yield return Poll(() => Aircraft.Status == AircraftPhysics.StatusEnum.Water);
        yield return Wait.Seconds(1f);
        Say(msgBrake);
    }

    protected override void Check()
    {
        if (TimeLeft <= 0f && Aircraft is { Status: AircraftPhysics.StatusEnum.Water, Speed: < StoppedSpeed })
        {
            MissionOK(Win);
            return;
        }
        if (TimeLeft <= 0f || !IsFlyingZone || !IsFlying)
            return;

        TimeLeft = MathF.Max(0f, TimeLeft - Clock.Delta);
        ShowTime();
        if (TimeLeft <= 0f)
            ActiveEnd();
    }

    protected override void OnStarTaken() => ShowStars();

    private void ActiveEnd()
    {
        Maps.audioOK.Play();
        Map.SetDesitination(DestinationPos);
        DestinationPos.SetActive(true);
        DestinationPosTourist.SetActive(false);
    }

    private static void ShowStars() =>
        Hud.SetScore(
            Maps.winGetStar == 0
                ? $"Stars Collected : <color=orange>0 / {StarCount}</color>"
                : $"Stars Collected: <color=lime>{Maps.winGetStar} / {StarCount}</color>"
        );

    private void ShowTime()
    {
        var seconds = (int)MathF.Ceiling(TimeLeft);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        Hud.SetScore2($"Timeleft : <color=orange>{seconds} sec</color>");
    }
}
