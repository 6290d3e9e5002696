namespace Brackenmoor.Game.Missions.Flights;

/// <summary>Scoops water in the water bomber, puts out a forest fire with it, and comes to rest on the water.</summary>
public sealed class CanadairAircraft : AircraftMission
{
    private const string msg1 =
        "The <color=lime>Forest</color> is in fire! Help to extinguish the <color=red>Fire</color>.";
    private const string msg2 = "First, get some <color=orange>Water</color>.";
    private const string msg3 = "Great! Go to the <color=orange>Fire</color>.";
    private const string msg4 = "Fly above the <color=orange>Fire</color>.";
    private const string msg5 = "Drop <color=orange>Water</color>.";
    private const string msg6 = "<color=lime>Good Job!</color> Go landing!";
    private const string msgOK = "Great!";

    private const float FireInSightMetres = 600f;
    private const float LandingInSightMetres = 550f;
    private const float StoppedSpeed = 4f;
    private const float EasingRate = 0.5f;
    private const float EasingTolerance = 0.1f;
    private const int StarCount = 2;

    private static readonly MissionWin Win = new(msgOK, Delay: 3.5f) { StopsVehicle = true };

    private (int Percent, int Stars) _shown = (-1, -1);

    /// <summary>The seconds of dropping over the fire that put it out, in any number of passes.</summary>
    public float TimeToExtinguish { get; init; } = 10f;

    /// <summary>The fire's stands of trees.</summary>
    public required SceneObject AllFireContainer { get; init; }
    public required BucketAircraft myBucket { get; init; }

    /// <summary>The fire, and the stretch of water to come down on afterwards.</summary>
    public required SceneObject DestinationPos1 { get; init; }
    public required SceneObject DestinationPos2 { get; init; }

    /// <summary>The zones over the fire in which the aircraft is held back to a speed for dropping.</summary>
    public IReadOnlyList<SlowTrigger> SlowZones { get; init; } = [];

    public IReadOnlyList<CanadairFireGroup> AllFire { get; private set; } = [];
    public float ExtinguishPercent { get; private set; }
    public bool isMissionOK { get; private set; }

    /// <summary>The speed limit that the slow zones ask for, and the one applied, which follows it gently.</summary>
    public float GoalSpeed { get; private set; }
    public float CurrentSpeed { get; private set; }

    private static float FreeSpeed =>
        Maps.CurrentMission is { MaxSpeed: > 0f and var speed } ? speed : Aircraft.THRUST_MAXSPEED;

    public void EventSlowIn(float SlowSpeed) => GoalSpeed = SlowSpeed;

    public void EventSlowOut() => GoalSpeed = FreeSpeed;

    /// <summary>One frame of water falling on the fire.</summary>
    public void ExtinguishingFire()
    {
        if (isMissionOK || isFinnished)
            return;

        ExtinguishPercent += Clock.Delta * 100f / TimeToExtinguish;
        if (ExtinguishPercent >= 100f)
        {
            (ExtinguishPercent, isMissionOK, myBucket.IsFireOut) = (100f, true, true);
            Maps.audioLink.Play();
            foreach (var fire in AllFire)
                fire.StopExtinguish();
        }
        else
        {
            foreach (var fire in AllFire)
                fire.SetExtinguish((100f - ExtinguishPercent) / 100f);
        }
        ShowProgress();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        myBucket.ExtinguishingFire += ExtinguishingFire;
        foreach (var zone in SlowZones)
        {
            zone.SlownInEvent += EventSlowIn;
            zone.SlowOutEvent += EventSlowOut;
        }
    }

    protected override void OnFrame()
    {
        EaseSpeed();
        base.OnFrame();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Controls.MyAircraft.IfPresent() is { } aircraft)
            aircraft.onActionBT -= OnActionBT;
    }

    protected override void StartMission()
    {
        AllFire = AllFireContainer.AllInChildren<CanadairFireGroup>();
        ExtinguishPercent = 0f;
        isMissionOK = false;
        DestinationPos1.SetActive(false);
        DestinationPos2.SetActive(false);
        ShowProgress();

        // Starting from the free speed, the first slow zone eases down from it rather than up from nothing.
        GoalSpeed = CurrentSpeed = FreeSpeed;
        Controls.SetActionAircraftBT(true);
        Controls.goActionAircraftBT.SetState(false, fromPC: true);
        Aircraft.onActionBT += OnActionBT;
        Hud.SetProgressBarLabel("water");
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Map.SetDesitination(DestinationPos1);
        DestinationPos1.SetActive(true);
        Say(msg1);
        yield return Wait.Seconds(6f);

        // The scoop fills while the aircraft runs fast on the water.
        Say(msg2);
        yield return Hint(Controls.TutoFillWaterAircraft, until: () => IsFlying);
        Say(msg3, 10f);
        yield return Poll(() => Map.DestinationDist <= FireInSightMetres);
        Controls.TutoAboveFireAircraft.SetActive(true);
        Say(msg4, 10f);
        yield return Poll(() => myBucket.isInFire);
        Say(msg5, 5f);
        if (!myBucket.Water.isEjectWater)
            Controls.TutoDropWaterAircraft.SetActive(true);
        Controls.TutoAboveFireAircraft.SetActive(false);

        yield return Poll(() => isMissionOK);
        Map.SetDesitination(DestinationPos2);
        DestinationPos2.SetActive(true);
        DestinationPos1.SetActive(false);
        Say(msg6);
        yield return Poll(() => Map.DestinationDist <= LandingInSightMetres);
        yield return Hint(
            Controls.TutoGazLand,
            until: () => Aircraft.Speed <= Aircraft.GROUND_LAND_SPEEDFWD_BEFORECRASH
        );
        yield return Poll(() => Aircraft.Status == AircraftPhysics.StatusEnum.Water);
        Controls.TutoBrake.SetActive(true);
    }

    protected override void Check()
    {
        if (isMissionOK && Aircraft is { Status: AircraftPhysics.StatusEnum.Water, Speed: < StoppedSpeed })
        {
            MissionOK(Win);
            Maps.SetWaterTrigger(false);
        }
    }

    protected override void OnStarTaken() => ShowProgress();

    private void OnActionBT(bool on)
    {
        myBucket.EjectWater(on, fromCode: false);
        Controls.TutoDropWaterAircraft.SetActive(false);
    }

    private void EaseSpeed()
    {
        if (MathF.Abs(GoalSpeed - CurrentSpeed) <= EasingTolerance || Vehicle is not AircraftPhysics aircraft)
            return;
        CurrentSpeed += (GoalSpeed - CurrentSpeed) * Maths.Clamp01(EasingRate * Clock.Delta);
        aircraft.SetMaxSpeed(CurrentSpeed);
    }

    /// <summary>Rewrites the score line when a whole percent or a star has been gained.</summary>
    private void ShowProgress()
    {
        // The line never claims the fire is out before it is.
        var shown = (Percent: (int)ExtinguishPercent, Stars: Maps.winGetStar);
        if (shown == _shown)
            return;
        _shown = shown;
        Hud.SetScore2(
            $"Extinguish Fire : <color=lime>{shown.Percent}%</color>\n<size=18>Stars Collected : <color=orange>{shown.Stars} / {StarCount}</color></size>"
        );
    }
}
