/*
 * Runs a pursuit of one traffic car, won by filling a progress gauge before the mission fails.
 * PreStartMission chooses the car and must succeed before StartMission, which relies on it;
 * EndMission lets the car go. While the mission runs, OnFrame steers the car and adds progress for
 * staying close, whereas in car control progress comes from contacts reported through
 * SetCarDamage. Both ways meet in Press, and a full gauge or a car in the water ends in Catch.
 * isFinnished closes all these paths once a result is settled.
 */
namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>A call to stop one of the traffic's cars, by keeping close to it or by pushing it. Dispatch offers none yet.</summary>
public sealed class ArrestationMain : RadioCallKind
{
    /// <summary>
    /// Measured to either side of the player's heading, so the car may lie anywhere in a cone of
    /// 100 degrees.
    /// </summary>
    private const float AheadDegrees = 50f;
    /// <summary>
    /// Also to either side, which lets in cars that cross the player's way at a right angle.
    /// </summary>
    private const float SameWayDegrees = 100f;
    private const float NearestMetres = 25f;
    private const float SettleSeconds = 3f;
    /// <summary>
    /// Share of MaxSpeed kept once the player falls back: 25 becomes 15 by default, which gives a
    /// chance to catch up.
    /// </summary>
    private const float OutOfSightPace = 0.6f;
    private const int LaneChangeSpreadSeconds = 3;
    private const float WaterResultSeconds = 0.8f;

    private static readonly Vector3 FlyByOffset = new(7f, 1.5f, 0f);
    /// <summary>
    /// At 0.1 a second the gauge fills in 10 s of following; pushing, at 0.25, needs 4 s of
    /// contact. Gaps cost nothing, as progress is not taken back.
    /// </summary>
    private static readonly Pressure Following = new(PerSecond: 0.1f, ResultSeconds: 0.5f);
    private static readonly Pressure Pushing = new(PerSecond: 0.25f, ResultSeconds: 1f);

    /// <summary>
    /// Seconds until the next lane change. Starting from 0, it makes the car change lane on the
    /// first steered frame.
    /// </summary>
    private float _countChangeLane;

    public float MaxSpeed { get; init; } = 25f;

    /// <summary>Within so many metres the car takes flight, and beyond them it eases off.</summary>
    public float MaxDistToSlow { get; set; } = 90f;
    public int ChangeLaneTime { get; init; } = 6;
    public float Timeleft { get; init; } = 90f;
    public float FollowDistance { get; set; } = 40f;
    public required Image ArrestProgress { get; init; }
    public required Image JaugeArrestProgress { get; init; }
    public required Sprite JaugeArrestCollide { get; init; }
    public required Sprite JaugeArrestFollow { get; init; }

    /// <summary>Sounds while progress is being made.</summary>
    public required SoundSource audioDetection { get; init; }
    public TSSimpleCar? currentArrestCar { get; private set; }
    public bool isFinnished { get; private set; }

    /// <summary>Progress, from 0 to 1.</summary>
    public float CarDamage { get; private set; }

    /// <summary>
    /// Read afresh at each use, so changing vehicle during the pursuit switches the way of making
    /// progress at once and keeps what has been gained.
    /// </summary>
    private static bool isFollow => Config.PlayerControl != Config.PlayerControlEnum.Car;

    public override bool PreStartMission(OnePoliceMission m)
    {
        base.PreStartMission(m);
        currentArrestCar = ArrestMissionInit();
        currentArrestCar?.SetArrestStatus(Config.ArrestStatusType.Wait);
        // False when no car could be chosen, in which case StartMission has nothing to work on.
        return currentArrestCar is not null;
    }

    /// <summary>Chooses a car, if possible one that is ahead and going the player's way, and points the marker at it.</summary>
    public TSSimpleCar? ArrestMissionInit()
    {
        var agents = Config.MyQuality.myFTS?.Agents ?? [];
        var first = Utils.nbRandom(agents.Count);
        // The list is turned to start at a random agent, so the first match varies while each
        // agent is still looked at once. With 5 agents and a start of 3 the order is 3, 4, 0, 1,
        // 2.
        var cars = agents
            .Skip(first)
            .Concat(agents.Take(first))
            .Select(agent => agent.Owner.Require<TSSimpleCar>())
            .Where(car => car is { CanBeArrested: true, Owner.IsActive: true })
            .ToList();
        var sameWay = cars.FindAll(car => DegreesOffView(car.Owner.Euler.Y) < SameWayDegrees);
        // Preference falls in three stages: a car going the same way, ahead and not too close;
        // then the one going the same way that is nearest the line of view; then whichever comes
        // first. MinBy gives null for an empty list, which leads on to the last stage.
        var chosen =
            sameWay.Find(car =>
                Bearing(car) < AheadDegrees && car.Owner.Position.FlatDistanceTo(myPlayer.Position) > NearestMetres
            )
            ?? sameWay.MinBy(Bearing)
            ?? cars.FirstOrDefault();

        if (chosen is null)
            Log.Warning("Error, no arrest car founded");
        else
            Readouts.myArrestBeacon.InitSetTarget(chosen.ArrestBeacon ?? chosen.Owner);
        return chosen;
    }

    public override void StartMission()
    {
        var car = currentArrestCar!;
        car.myArrestMission = this;
        (isFinnished, CarDamage, _countChangeLane, mytime) = (false, 0f, 0f, Timeleft);
        ShowMode();
        RefreshArrestSecondObjectif(CurrentMission!.SecondObjectif);
        RefreshArrestProgress(0f);
        Maps.audioOK.Play();
        Introduce(car.Owner.PointToWorld(FlyByOffset), car.Owner, SettleSeconds);
    }

    public override void EndMission()
    {
        base.EndMission();
        audioDetection.Stop();
        // The car may have been removed by now; if it is still there, it goes back to ordinary
        // traffic status.
        currentArrestCar.IfPresent()?.SetArrestStatus(Config.ArrestStatusType.None);
        currentArrestCar = null;
    }

    /// <summary>The player is touching the car in this step.</summary>
    public void SetCarDamage(Vector3 posContact) => Press(Pushing);

    /// <summary>
    /// Only pauses the sound; the next contact starts it again through Press.
    /// </summary>
    public void SetCarDamageStop() => audioDetection.Pause();

    /// <summary>
    /// Counts as a catch despite the name: Catch leads to MissionOK, whatever the gauge shows.
    /// </summary>
    public void AIFailedWater() => Catch(isInWater: true, WaterResultSeconds);

    /// <summary>
    /// Clamped because the last step can carry CarDamage a little past 1.
    /// </summary>
    public void RefreshArrestProgress(float progress) => ArrestProgress.Fill = Maths.Clamp01(progress);

    protected override void OnFrame()
    {
        if (currentArrestCar is not { } car)
            return;

        // Comes before the checks below, so the car is pointed at even before the start and after
        // the result.
        PointAt(car.Owner);
        // RunClock is reached only while the pursuit is on, so no time is used up before the start
        // or while a result is pending.
        if (isFinnished || !isMissionStart || !RunClock())
            return;

        ShowMode();
        Steer(car);
        // Applies to following only. In car control the sound is left alone here, since the
        // contact calls start and pause it.
        if (isFollow && myParam2Point.vDiff.Length() < FollowDistance)
            Press(Following);
        else if (isFollow)
            audioDetection.Stop();
    }

    protected override void MissionFailed(string msg)
    {
        // Set first, so that a contact or a fall into water during the failure can no longer turn
        // into a win.
        isFinnished = true;
        base.MissionFailed(msg);
    }

    private static float DegreesOffView(float heading) => MathF.Abs(Maths.AngleBetween(myPlayer.Euler.Y, heading));

    private static float Bearing(TSSimpleCar car) => DegreesOffView((car.Owner.Position - myPlayer.Position).Heading());

    private void ShowMode()
    {
        RefreshArrestObjectif(isFollow ? "FOLLOW the car" : "COLLIDE the car");
        JaugeArrestProgress.Sprite = isFollow ? JaugeArrestFollow : JaugeArrestCollide;
    }

    private void Steer(TSSimpleCar car)
    {
        var isNear = myParam2Point.distanceXZ < MaxDistToSlow;
        // Happens once: the status leaves Wait here and does not return to it when the player
        // drops back, so the siren sounds a single time.
        if (isNear && car.ArrestStatus == Config.ArrestStatusType.Wait)
        {
            SoundSiren();
            car.SetArrestStatus(Config.ArrestStatusType.Run);
        }
        if (car.ArrestStatus == Config.ArrestStatusType.Run)
            car.currentMaxSpeed = isNear ? MaxSpeed : MaxSpeed * OutOfSightPace;

        _countChangeLane -= Clock.Delta;
        if (_countChangeLane > 0f)
            return;
        // The random part keeps the lane changes from coming at a regular beat.
        _countChangeLane = ChangeLaneTime + Utils.nbRandom(LaneChangeSpreadSeconds);
        car.ChangeLaneArrest();
    }

    private void Press(Pressure pressure)
    {
        if (isFinnished)
            return;

        // Press runs again and again while progress lasts; without this test the sound would
        // restart each time.
        if (!audioDetection.IsPlaying)
            audioDetection.Play();
        // Scaled by the frame's time, so the frame rate does not matter: a push over 0.02 s adds
        // 0.005.
        RefreshArrestProgress(CarDamage += pressure.PerSecond * Clock.Delta);
        if (CarDamage < 1f)
            return;
        RefreshArrestObjectif("Great Job!");
        Catch(isInWater: false, pressure.ResultSeconds);
    }

    private void Catch(bool isInWater, float resultSeconds)
    {
        if (isFinnished)
            return;

        // Set before the delayed result, so that further contacts or water cannot schedule
        // MissionOK twice, and the clock cannot run out in the meantime.
        isFinnished = true;
        audioDetection.Stop();
        currentArrestCar!.ForceFinnishCrashed(isInWater);
        After(resultSeconds, MissionOK);
    }

    /// <summary>
    /// A way of making progress: the gauge's gain in a second, and the seconds between a full gauge
    /// and the result.
    /// </summary>
    private sealed record Pressure(float PerSecond, float ResultSeconds);
}
