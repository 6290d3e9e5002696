/*
 * Runs a fire call through the fly-by and clock of its base classes and decides when it is won.
 * StartMission finds the water ball and sets out, OnIntroduced registers the fires and connects
 * the water button, and from then on OnFrame checks for success. A helicopter wins when no fires
 * remain; a car, walker or aircraft wins by reaching the scene. EndMission undoes the button, the
 * spray and the camera framing.
 */
namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>The helicopter's calls: put out the fires with the bucket before the time is up.</summary>
public sealed class GoaMain : FireCallKind
{
    public const string FiresName = "FireAreas";

    /// <summary>
    /// At 1650 m the time limit is 60 + 80 = 140 seconds, or 98 when flying.
    /// </summary>
    private const float BaseSeconds = 80f;
    private const float SettleSeconds = 3f;
    private const float CarArrivalMetres = 30f;
    private const float WalkerArrivalMetres = 25f;
    private const string AircraftAdvice =
        "You have to <color=orange>Land On</color>, or to <color=orange>Parachute Jump</color>.";
    private const string HelicopterAdvice = "<color=red>Use water drops</color> to extinguish fire from above";

    // The camera looks down ever more steeply as the scene comes near, so that the fires show under the bucket.
    private const float ViewDistanceFactor = 1.6f;
    private const float ViewLookHeight = -6f;
    /// <summary>
    /// Halfway between the two points, at 87.5 m, the angle is 36.5.
    /// </summary>
    private static readonly Curve ViewAngleByDistance = Curve.Linear((45f, 55f), (130f, 18f));

    private int _remainingFireAreas;

    public bool isFinnished { get; private set; }
    public WaterBall? missionWaterBall { get; private set; }
    public IReadOnlyList<FireArea> FireAreasAssigned { get; private set; } = [];

    public override void StartMission()
    {
        isFinnished = false;
        missionWaterBall = Scene.GetInChildren<WaterBall>();
        SetOut(BaseSeconds, SettleSeconds);
        // SetOut has just written the call's second line, so this must come after it to blank that
        // line while the bucket is full.
        ShowRefillAdvice();
    }

    public override void EndMission()
    {
        base.EndMission();
        // The call may end before OnIntroduced has subscribed; removing an absent handler does
        // nothing.
        Controls.onActionHeliBT -= OnWaterActionBT;
        OnWaterActionBT(false);
        ShowWaterButton(false);
        GMAN.ResetWaterStuff();
        Config.MyCamera.ForgetLoad();
    }

    public void OnWaterActionBT(bool on) => missionWaterBall.IfPresent()?.SprayPressed(on);

    protected override void OnIntroduced()
    {
        if (Scene.Find(FiresName) is not { } fires)
            return;

        GMAN.FireAreaGroupReceiver(FireAreasAssigned = fires.AllInChildren<FireArea>());
        _remainingFireAreas = GMAN.remainingFireAreas;
        Dispatcher.SetWaterProgressBarPoliceUI(1f);
        Dispatcher.SetPoliceUIWaterProgressBarLabel(true);
        ShowWaterButton(true);
        Controls.onActionHeliBT += OnWaterActionBT;
    }

    protected override void OnFrame()
    {
        // The clock stands still in this branch, so a call already won cannot run out of time in
        // the half second before MissionOK.
        if (Config.MyCamera.isDecroching || isFinnished)
        {
            PointAt(TargetPos);
        }
        else if (Travel() && isMissionStart && IsDone())
        {
            // Set before the delayed call, or each following frame would schedule another
            // MissionOK.
            isFinnished = true;
            After(ResultDelaySeconds, MissionOK);
        }
    }

    // How to refill is advice for a bucket that has been used, not for a full one.
    private void ShowRefillAdvice()
    {
        var advice = GMAN.WaterAmountCurrent < GMAN.WaterAmountMax ? CurrentMission!.SecondObjectif : "";
        if (Readouts.ArrestSecondObjectif.Text != advice)
            RefreshArrestSecondObjectif(advice);
    }

    private static void ShowWaterButton(bool isShown)
    {
        Controls.SetActionHeliBT(isShown ? HeliAction.Water : HeliAction.None);
        Controls.goActionHeliWaterBT.SetState(false, fromPC: true);
    }

    /// <summary>
    /// Relies on the Distance that Travel has refreshed earlier in the same frame.
    /// </summary>
    private bool IsDone() =>
        Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Car => Distance < CarArrivalMetres,
            Config.PlayerControlEnum.Character => HasWalkedWithin(WalkerArrivalMetres),
            Config.PlayerControlEnum.Airplane => HasAircraftLanded(AircraftAdvice),
            Config.PlayerControlEnum.Helicopter => AreFiresOut(),
            _ => false,
        };

    private bool AreFiresOut()
    {
        Config.MyCamera.FrameLoad(ViewDistanceFactor, ViewAngleByDistance.Evaluate(Distance), ViewLookHeight);

        // Boarding a helicopter takes its action button away, and the player may have stepped out meanwhile.
        if (!Controls.goActionHeli.IsActiveSelf)
            Controls.SetActionHeliBT(HeliAction.Water);
        ShowRefillAdvice();
        // AdviseWithin stands first because it also shows the banner. Either that or a changed
        // count, say from 5 to 4, rewrites the objective line.
        if (AdviseWithin(HelicopterBannerMetres, HelicopterAdvice) || GMAN.remainingFireAreas != _remainingFireAreas)
            RefreshArrestObjectif(FiresLine);
        _remainingFireAreas = GMAN.remainingFireAreas;
        return _remainingFireAreas <= 0;
    }
}
