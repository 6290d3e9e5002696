/*
 * Runs the flight as a chain of callbacks beside the spoken instructions. CheckpointOK follows the
 * rings and, after the last, sends the player to the nearest spot; entering a spot calls
 * PhotoGetInSpot, and the action button opens the camera with TakePhotoBT and ModePhotoEndBT as
 * its callbacks. Each valid photo raises NbPhoto and uses up one of the current spot's photos.
 * When the count is full PhotosOK calls the player home, and Check, which looks at the count and
 * the landing together, ends the mission.
 */
namespace Brackenmoor.Game.Missions.Photography;

/// <summary>The first flight: through the rings to a fire, photograph it from the spots, and land again.</summary>
public sealed class TutorialHeliPhoto : HelicopterMission
{
    private const string msgIntro =
        "We need <color=lime>aerial photos</color> of the fires to <color=orange>collect evidence</color>.";
    private const string msg1 = "Ready? Tap the <color=orange>Start Button</color> to begin.";
    private const string msg2 =
        "Use the <color=orange>Throttle</color> and <color=orange>Control Stick</color> to take off.";
    private const string msg3 =
        "Pass through the <color=orange>checkpoints</color> and fly to <color=lime>the target area</color>.";
    private const string msgSpot = "Go to the <color=lime>indicated spot</color> to take photos.";
    private const string msgPhoto = "<color=lime>Great</color>! Switch to <color=orange>Camera Mode</color>.";
    private const string msgPhotoSearch = "<color=lime>Find</color> a fire and <color=orange>aim</color> at it.";
    private const string msgPhotoSpotEnd =
        "There are <color=orange>no more fires</color> here. <color=lime>Change location</color>.";
    private const string msgLand =
        "You’re <color=red>done here</color>. <color=lime>Return</color> and <color=lime>land on the helipad</color>.";
    private const string msgOK = "<color=lime>Great</color>! We now have a <color=orange>photo</color> of each fire.";
    private const string msg10 = "<color=lime>Great!</color>";
    private const float AdviceSeconds = 11f;
    private const float FlyingOffInput = 0.1f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f)
    {
        NextMission = StoryMission.TimberYardFire,
        StopsVehicle = true,
    };

    public required CheckOne FirstCheck { get; init; }
    public required IReadOnlyList<HeliPhotoSpot> AllPhotoSpot { get; init; }
    public required PhotoSystem myPhotoSystem { get; init; }
    /// <summary>
    /// Must not exceed the number of the photo system's targets: each counts once, so a higher
    /// total could never be reached.
    /// </summary>
    public required int NbTotalPhoto { get; init; }

    /// <summary>Shown when a spot is used up and another remains.</summary>
    public SceneObject? ArrowNextSpot { get; init; }

    /// <summary>
    /// Built on first use, because FirstCheck is set by the object initialiser and is not there yet
    /// when field initialisers run.
    /// </summary>
    public RingCourse Rings => field ??= new(FirstCheck);
    public int NbPhoto { get; private set; }

    /// <summary>The spot entered last, until it is used up.</summary>
    public HeliPhotoSpot? CurrentPhotoSpot { get; private set; }

    /// <summary>All photos are taken, and a landing ends the mission.</summary>
    public bool isMissionOK => NbPhoto >= NbTotalPhoto;

    public void PhotoGetInSpot(HeliPhotoSpot spot, bool ShowMsg)
    {
        // Holding the helicopter still for the camera, and letting it go, makes it enter anew.
        if (!IsPlaying || myPhotoSystem.PhotoOn)
            return;
        if (ShowMsg)
            Say(msgPhoto, AdviceSeconds);
        Controls.TutoActionHeliFire.SetActive(true);
        CurrentPhotoSpot = spot;
    }

    /// <summary>
    /// Called by a spot that has just switched its owner off, so the search below cannot find that
    /// same spot again. Clearing CurrentPhotoSpot keeps its markers hidden when the camera closes.
    /// </summary>
    public void PhotoGetEndSpot()
    {
        if (FindNearPhotoSpot() is { } next)
        {
            Say(msgPhotoSpotEnd, 13f);
            Map.SetDesitination(next);
            ArrowNextSpot?.SetActive(true);
        }
        myPhotoSystem.TutoClose.SetActive(true);
        CurrentPhotoSpot = null;
    }

    protected override void StartMission()
    {
        base.StartMission();
        BeginCourse(Rings, CheckpointOK);
        ShowPhotoCount();
        Helicopter.MissionReduceTurn = 0.9f;
        ArrowNextSpot?.SetActive(false);
        UseActionButton(HeliAction.Photo, OnActionBT);
        Controls.goActionHeliFireBT.SetState(false, fromPC: true);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 3f);
        yield return FlyBy();
        Say(msg1);
        yield return StartEngine();
        Say(msg10);
        yield return Wait.Seconds(2f);

        Say(msg2);
        SceneObject[] sticks = [Controls.TutoPadHeli, Controls.TutoGazHeli];
        sticks.SetActive(true);
        // The size of the input counts, not its sign, so flying backwards ends the wait as well.
        yield return Poll(() => MathF.Abs(Helicopter.forceForward) >= FlyingOffInput);
        yield return Wait.Seconds(3f);
        Say(msg10, 3f);
        sticks.SetActive(false);
        yield return Wait.Seconds(2f);
        Say(msg3, 13f);
    }

    protected override void Check()
    {
        if (isMissionOK && HasLanded)
            MissionOK(Win);
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        // Closing hands back the view and the controls and lets the helicopter move again, which a
        // mission stopped in mid-photo would otherwise leave undone. The test spares a closed
        // camera the switching and its sound.
        if (myPhotoSystem.PhotoOn)
            myPhotoSystem.ClosePhotoMode();
    }

    private void CheckpointOK()
    {
        // Photos count from anywhere, so they may all be taken before the last ring.
        if (isMissionOK)
            Map.SetDesitination(DestinationPos);
        // With the photos complete there is no spot left to send the player to, as PhotosOK has
        // switched them all off. Otherwise nothing happens until the course has no current ring.
        if (isMissionOK || Rings.CurrentCheck is not null)
            return;
        Say(msgSpot, AdviceSeconds);
        Map.SetDesitination(FindNearPhotoSpot());
        Controls.goActionHeliFireBT.SetState(true, fromPC: true);
    }

    /// <summary>
    /// Measures from the main camera's transform, and gives null when no spot is active, which
    /// PhotoGetEndSpot takes as nowhere left to go.
    /// </summary>
    private SceneObject? FindNearPhotoSpot() =>
        AllPhotoSpot
            .Select(spot => spot.Owner)
            .Where(spot => spot.IsActiveSelf)
            .MinBy(spot => spot.Position.DistanceTo(Config.MyCameraTransform.Position));

    private void OnActionBT(bool on)
    {
        Controls.goActionHeliFireBT.SetState(true, fromPC: true);
        // The markers must go before the camera opens, or they would be in the picture. Without a
        // current spot the camera opens all the same.
        CurrentPhotoSpot?.ShowAnim(false);
        myPhotoSystem.OpenPhotoMode(TakePhotoBT, ModePhotoEndBT, CurrentPhotoSpot);
        if (!isMissionOK)
            Say(msgPhotoSearch, AdviceSeconds);
    }

    private void ModePhotoEndBT() => CurrentPhotoSpot?.ShowAnim(true);

    private void TakePhotoBT()
    {
        NbPhoto++;
        ShowPhotoCount();
        // Must come before PhotosOK. The last photo can also use up its spot while another is
        // still active; PhotoGetEndSpot then asks for a change of location and shows the arrow,
        // and PhotosOK has to overrule both with the call to land.
        CurrentPhotoSpot?.SetPhotoTake();
        if (isMissionOK)
            PhotosOK();
    }

    private void ShowPhotoCount() => Hud.SetScore($"Fire Photo : <color=orange>{NbPhoto}/{NbTotalPhoto}</color>");

    private void PhotosOK()
    {
        myPhotoSystem.TutoClose.SetActive(true);
        foreach (var spot in AllPhotoSpot)
            spot.Owner.SetActive(false);
        ArrowNextSpot?.SetActive(false);
        CallToHelipad();
        Say(msgLand, AdviceSeconds);
        Maps.audioOK.Play();
    }
}
