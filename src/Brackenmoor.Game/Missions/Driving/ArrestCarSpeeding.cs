namespace Brackenmoor.Game.Missions.Driving;

/// <summary>Two cars race past a speed camera. Stop both with the truck before they get away.</summary>
public sealed class ArrestCarSpeeding : MissionScript
{
    public const string TooLateText = "The Cars are escaped...";

    private const string msg1 = "<color=red>Speeding</color>! 2 Cars are <color=orange>Speeding</color>!";
    private const string msg2 = "You have to <color=red>stop them</color>!";
    private const string msg3 = "<color=orange>Bump</color> and <color=orange>Collide</color> the 2 Cars!";
    private const string msgOK = "<color=lime>Great</color>, all Cars are <color=red>Stopped</color>!";

    // Into the fly-by, when the cars pass the camera.
    private const float FlashSeconds = 0.25f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4.5f)
    {
        TextDelay = 1.5f,
        StaysInVehicle = true,
        StopsVehicle = true,
    };

    public enum StepEnum
    {
        Intro,
        Announced,
        Chase,
    }

    /// <summary>The speeding cars, each with its <see cref="ArrestCarOne"/>.</summary>
    public required IReadOnlyList<AiDriver> AllIA { get; init; }

    public required RadarFlash myRadar { get; init; }

    public int DestroyObjects { get; private set; }
    public StepEnum Step { get; private set; }

    /// <summary>The chase has begun, and the clock runs.</summary>
    public bool stepFollowing { get; private set; }

    protected override bool IsClockOnSecondLine => true;

    /// <summary>One of the cars has been stopped. Stopping them all wins.</summary>
    public void EventDestroyObject()
    {
        Maps.audioLink.Play();
        DestroyObjects++;
        ShowStopped();
        if (DestroyObjects >= AllIA.Count)
            MissionOK(Win);
        else
            Map.SetDesitination(AllIA.First(car => !car.Owner.Require<ArrestCarOne>().isDead).Owner);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var car in AllIA)
            car.Owner.Require<ArrestCarOne>().MyMissionDestroy += EventDestroyObject;
    }

    protected override void StartMission()
    {
        Map.SetDesitination(AllIA[^1].Owner);
        Hud.CanvasLabel2.SetActive(true);
        ShowClock();
        ShowStopped();
        // The speeders are on their way through the intro, so that the flash catches them driving.
        foreach (var car in AllIA)
        {
            car.Owner.SetActive(true);
            car.Car.canControl = true;
            car.Car.StartEngine();
        }
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: 3f);
        After(FlashSeconds, myRadar.ActiveFlash);
        yield return FlyBy();
        stepFollowing = true;
        Car?.ForceSiren(true);
        Step = StepEnum.Announced;
        Say(msg2);
        yield return Wait.Seconds(5f);
        Step = StepEnum.Chase;
        Say(msg3, 7f);
    }

    protected override void Check()
    {
        if (stepFollowing)
            RunClock(TooLateText);
    }

    private void ShowStopped() => Hud.SetScore($"Cars Stop : <color=lime>{DestroyObjects}/{AllIA.Count}</color>");
}
