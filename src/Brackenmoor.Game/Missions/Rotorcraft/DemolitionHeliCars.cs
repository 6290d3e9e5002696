/*
 * Plays the mission as a timed script beside a check of the result. MessageInstruction runs the
 * intro, waits for the engine, starts the clock, then releases the cars once the player is near.
 * EventDestroyObject counts the cars as they are destroyed and moves the map's destination on.
 * Check reads that count and _isClockRunning to choose between running the clock and granting the
 * win.
 */
namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Stops a convoy with the helicopter's rockets before the clock runs out, and lands.</summary>
public sealed class DemolitionHeliCars : RocketMission
{
    public const string TooLateText = "You took too much time...";

    private const string msg1 =
        "<color=red>Alert!</color> The <color=lime>Gangster Boss</color> called for reinforcements!";
    private const string msg11 =
        "<color=orange>Intercept</color> them before they reach <color=lime>the hideout</color>";
    private const string msg2 = "You have authorization to <color=red>destroy them</color> with rockets!";
    private const string msg3 = "Launch <color=orange>rockets!</color>";
    private const string msgOK = "Great, all Gangsters are <color=red>stopped</color>! Go <color=lime>landing.</color>";
    private const string msg10 = "Mission <color=lime>completed!</color>";

    private const float CameraDegrees = 22f;

    private static readonly MissionWin Win = new(msg10)
    {
        NextMission = StoryMission.LastWarehouse,
        StopsVehicle = true,
    };

    /// <summary>
    /// Stays false through the intro and until the engine runs, so Check charges none of that time
    /// to the player.
    /// </summary>
    private bool _isClockRunning;

    public required IReadOnlyList<DemolitionHeliCarsOne> AllDestroyObject { get; init; }
    public required SoundSource audioAlert { get; init; }

    /// <summary>The convoy sets off when the player is this many metres from its first car.</summary>
    public float DistanceCarInit { get; init; } = 100f;
    public int DestroyObjects { get; private set; }
    public bool isMissionOK => DestroyObjects >= AllDestroyObject.Count;

    /// <summary>
    /// The first line holds the tally from ShowTally, so the clock goes on the second.
    /// </summary>
    protected override bool IsClockOnSecondLine => true;

    protected override void StartMission()
    {
        base.StartMission();
        // The list must hold at least one car, or this index throws.
        Map.SetDesitination(AllDestroyObject[0].Owner);
        Hud.CanvasLabel2.SetActive(true);
        ShowClock();
        ShowTally();
        UseRocketButton(FireFromHint);
        Config.MyCamera.ChangeCameraAngle(CameraDegrees);
        myRockets.myDemolitionHeliCars = this;
        myRockets.IsArmed = true;
        foreach (var car in AllDestroyObject)
        {
            car.SetEventDestroy += EventDestroyObject;
            car.Drive(false);
        }
        audioAlert.Play();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 4f, thenWait: 2.8f);
        yield return FlyBy();
        yield return StartEngine();
        _isClockRunning = true;
        Say(msg11, 10f);
        // The distance is to the map's destination: the first car at first, or the first living
        // one in the list if a car is destroyed before this.
        yield return Poll(() => Map.DestinationDist <= DistanceCarInit);
        foreach (var car in AllDestroyObject)
            car.Drive(true);
        yield return Wait.Seconds(5f);

        Say(msg2);
        Controls.goActionHeliFire.SetActive(true);
        Controls.TutoActionHeliFire.SetActive(true);
        yield return Wait.Seconds(7f);
        // The last car may be destroyed during the wait above, and a call for more rockets would
        // then contradict the order to land.
        if (!isMissionOK)
            Say(msg3, 7f);
        yield return Wait.Seconds(5f);
        audioAlert.Stop();
    }

    protected override void Check()
    {
        // Once the cars are stopped, the time left no longer matters: until the landing neither
        // branch runs, so the clock stands still.
        if (isMissionOK && HasLanded)
            MissionOK(Win);
        else if (!isMissionOK && _isClockRunning)
            RunClock(TooLateText);
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        // The mission can stop before MessageInstruction reaches its own call to silence the
        // alarm.
        audioAlert.Stop();
    }

    private void EventDestroyObject()
    {
        if (isFinnished)
            return;
        Maps.audioLink.Play();
        DestroyObjects++;
        ShowTally();
        if (!isMissionOK)
        {
            // Takes the first living car in list order, not the nearest. The car just destroyed
            // must already read as dead here, or it could be chosen again.
            Map.SetDesitination(AllDestroyObject.First(car => !car.isDead).Owner);
            return;
        }
        CallToHelipad();
        Say(msgOK, 13f);
    }

    private void ShowTally() =>
        Hud.SetScore($"Gangster Stop : <color=lime>{DestroyObjects}/{AllDestroyObject.Count}</color>");
}
