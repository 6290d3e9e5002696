namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>Carries out an accepted call: its fly-by, clock and pointers. It is enabled only while it runs one.</summary>
public abstract class RadioCallKind : Assignment
{
    private const float BannerSeconds = 10f;
    private const float BannerDelaySeconds = 0.3f;

    public required CallReadouts Readouts { get; init; }
    public OnePoliceMission? CurrentMission { get; private set; }

    /// <summary>Seconds left.</summary>
    public float mytime { get; protected set; }

    /// <summary>The introduction is over.</summary>
    public bool isMissionStart { get; private set; }

    protected static PoliceMissionManager Dispatcher => Config.MyMissionPolice;

    /// <summary>Distances and bearings are measured from the camera.</summary>
    protected static SceneObject myPlayer => Config.MyCameraTransform;

    protected Param2Point myParam2Point { get; } = new();

    /// <summary>Takes on a call. False if it cannot be played.</summary>
    public virtual bool PreStartMission(OnePoliceMission m)
    {
        CurrentMission = m;
        return true;
    }

    public abstract void StartMission();

    /// <summary>Stops at once. A result that was about to be reported is dropped.</summary>
    public virtual void EndMission()
    {
        Enabled = false;
        StopRoutines();
        CancelCalls();
        Car?.ForceSiren(false);
    }

    public void RefreshArrestObjectif(string m) => Readouts.ArrestObjectif.Text = m;

    public void RefreshArrestSecondObjectif(string m) => Readouts.ArrestSecondObjectif.Text = m;

    protected static void Say(string text) => Dispatcher.SetInstruction(text, BannerSeconds, BannerDelaySeconds);

    protected static void SoundSiren() => (Controls.MyVehicle as CarPhysics)?.ForceSiren(true);

    protected override void OnCreated() => Enabled = false;

    /// <summary>Starts the clock's display and the fly-by, some seconds after which the call is under way.</summary>
    protected void Introduce(Vector3 from, SceneObject target, float thenWait)
    {
        (Enabled, isMissionStart) = (true, false);
        Readouts.ShowOnScene(false);
        Readouts.ShowTime(mytime);
        Run(GoMission(from, target, thenWait));
    }

    protected virtual void OnControlsReturned() { }

    protected virtual void OnIntroduced() { }

    /// <summary>Gives <see cref="myParam2Point"/> the way to a target, and turns the arrow towards it.</summary>
    protected void PointAt(SceneObject target)
    {
        myParam2Point.calculParam(myPlayer.Position, target.Position, myPlayer.Euler.Y);
        Readouts.TurnArrow(myParam2Point.angleXZ);
    }

    /// <summary>Runs the clock for one frame. False, with the call lost, once it has run out.</summary>
    protected bool RunClock()
    {
        mytime -= Clock.Delta;
        if (mytime >= 1f)
        {
            Readouts.ShowTime(mytime);
            return true;
        }

        mytime = 0f;
        MissionFailed("You were too slow...");
        return false;
    }

    protected void MissionOK()
    {
        Controls.HideTuto();
        Dispatcher.MissionOK();
    }

    protected virtual void MissionFailed(string msg)
    {
        Controls.HideTuto();
        Maps.LostExplication = msg;
        Dispatcher.MissionFailed();
    }

    private IEnumerator<Wait> GoMission(Vector3 from, SceneObject target, float thenWait)
    {
        var context = Dialog.GetInCar;
        var hadContext = context.IsActiveSelf;
        context.SetActive(false);
        Controls.CanvasAllControl.SetActive(false);
        BeginFlyBy(from, target);
        yield return EndOfFlyBy();
        if (Dialog.LostUI.IsActiveSelf)
            yield break;

        // The view has jumped back from the fly-by, and the arrow still points as it did before the call.
        Readouts.LoosenArrow();

        Controls.CanvasAllControl.SetActive(true);
        context.SetActive(hadContext);
        OnControlsReturned();
        yield return Wait.Seconds(thenWait);
        isMissionStart = true;
        OnIntroduced();
    }
}
