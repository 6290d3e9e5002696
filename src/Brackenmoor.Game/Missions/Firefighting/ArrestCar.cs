/*
 * Check drives the steps and MessageInstruction speaks around them, both reading Step. While the
 * road is being cleared, Check compares GMAN's count of obstacles with its own copy to notice a
 * hit. When none remain the map leads to BeaconDrive, still against the clock, and arriving there
 * ends the clock and starts the fire fight.
 */
namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>Ram a way through a blocked road against the clock, then put out the fire at the end of it.</summary>
public sealed class ArrestCar : FireMission
{
    private const string msg1 =
        "It’s time <color=lime>to clear</color> the road and <color=orange>respond</color> to the fire call!";
    private const string msg3 = "<color=orange>Bump into</color> and <color=orange>destroy</color> all obstacles!";
    private const string msgRoadClear =
        "<color=lime>Great</color>! The road is <color=red>clear</color>. Proceed to the fire area.";
    private const string msgDriveOK =
        "Great! Get out of the truck and <color=lime>extinguish</color> the <color=red>fires</color>.";
    private const string msgEnd = "<color=lime>Excellent</color>! All fires have been eliminated.";
    private const float ArrivalMetres = 50f;

    private static readonly MissionWin Win = new(msgEnd, Delay: 3f)
    {
        NextMission = StoryMission.UnderTheRadar,
        KeepsPlaying = true,
        StopsVehicle = true,
    };

    /// <summary>
    /// The count as last shown to the player. A difference from GMAN.remainingObstacles means a hit
    /// not yet handled, so both must start from the same number.
    /// </summary>
    private int _obstaclesRemaining;

    public enum StepEnum
    {
        Intro,
        Clearing,
        Driving,
        Extinguishing,
    }

    public required IReadOnlyList<Obstacle> MyObstacles { get; init; }
    public required SceneObject BeaconDrive { get; init; }
    public required SoundClip SFX_DestroyObstacle { get; init; }
    public StepEnum Step { get; private set; }

    protected override bool IsClockOnSecondLine => true;

    protected override void StartMission()
    {
        RegisterGroups();
        GMAN.ObstacleGroupReceiver(MyObstacles);
        _obstaclesRemaining = MyObstacles.Count;
        ShowObstacleLine();
        Hud.CanvasLabel2.SetActive(true);
        ShowClock();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: 2.8f);
        yield return FlyBy();
        // Leaving Intro is what starts the clock: it is already on show, but Check does not run it
        // before this.
        Step = StepEnum.Clearing;
        Map.SetDesitination(FindClosestObstacle());
        Car?.ForceSiren(true);
        yield return Wait.Seconds(5f);
        // The hint is for a player who has hit nothing yet: with 6 of 6 left it is spoken, with 5
        // of 6 it is not.
        if (_obstaclesRemaining == MyObstacles.Count)
            Say(msg3, 7f);

        yield return Wait.Until(() => Step == StepEnum.Extinguishing);
        yield return GetOut();
    }

    protected override void Check()
    {
        if (Step == StepEnum.Extinguishing)
            FightToWin(Win);
        else if (Step != StepEnum.Intro && RunClock("The gangsters are escaped..."))
        {
            // One call handles all hits since the last check: from 6 to 4 gives one sound and one
            // "4 obstacles left". Arrival waits for a check with no new hit.
            if (GMAN.remainingObstacles != _obstaclesRemaining)
                CheckObstacleDestroyed();
            else if (Step == StepEnum.Driving && Map.DestinationDist < ArrivalMetres)
                MissionDriveOK();
        }
    }

    protected override void AnnounceFires(int left) => Praise($"{left} fires remaining");

    private void ShowObstacleLine() =>
        Hud.SetScore(
            $"Obstacles Destroyed: <color=lime>{MyObstacles.Count - _obstaclesRemaining}/{MyObstacles.Count}</color>"
        );

    /// <summary>
    /// Distances are taken from the camera. Obstacles already hit or inactive are passed over; if
    /// none is left MinBy gives null, and CheckObstacleDestroyed points the map at BeaconDrive
    /// instead.
    /// </summary>
    private SceneObject? FindClosestObstacle() =>
        MyObstacles
            .Where(obstacle => obstacle is { isHit: false, Owner.IsActive: true })
            .MinBy(obstacle => obstacle.Owner.Position.DistanceTo(Config.MyCameraTransform.Position))
            ?.Owner;

    private void CheckObstacleDestroyed()
    {
        _obstaclesRemaining = GMAN.remainingObstacles;
        GMAN.AudioPlayerPOS(SFX_DestroyObstacle, volume: 1f, pitch: 1f);
        ShowObstacleLine();
        Map.SetDesitination(FindClosestObstacle() ?? BeaconDrive);
        if (_obstaclesRemaining > 0)
        {
            Praise($"{_obstaclesRemaining} obstacles left");
            return;
        }
        Step = StepEnum.Driving;
        Say(msgRoadClear);
    }

    private void MissionDriveOK()
    {
        // Ends the clock, since Check tests for this step before RunClock, and releases the
        // coroutine's wait for GetOut. The clock's line is hidden below for the same reason.
        Step = StepEnum.Extinguishing;
        Arrive(BeaconDrive);
        Say(msgDriveOK, 5f);
        ShowFireLine();
        Hud.CanvasLabel2.SetActive(false);
    }
}
