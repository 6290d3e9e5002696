namespace Brackenmoor.Game.Missions.Photography;

/// <summary>The helicopter's camera: while it is open the helicopter hangs still, and the player aims and shoots.</summary>
public sealed partial class PhotoSystem : Component
{
    private const float ExposureSeconds = 0.7f;
    private const float OpeningFieldOfView = 30f;

    private PhotoCallback? _myPhotoCallback;
    private PhotoCallback? _myEndCallback;
    private Quaternion _cameraPivotDefRot;

    public delegate void PhotoCallback();

    public required IReadOnlyList<TargetPhotoOne> AllTargets { get; init; }
    public required Camera myCamera { get; init; }

    /// <summary>What the camera hangs on; turning and tilting rotate it.</summary>
    public required SceneObject myCameraPivot { get; init; }
    public required RadarFlash myFlash { get; init; }

    /// <summary>The camera's screen.</summary>
    public required SceneObject myCanvas { get; init; }
    public required CtrlButton ctrlPhoto { get; init; }
    public required SceneObject TutoPhoto { get; init; }
    public required SceneObject TutoClose { get; init; }

    // Where the camera points on opening. The second overrules the first, and either overrules the spot.
    public bool isResetCameraRotOnEnable { get; init; }
    public bool isLookTowardsRemainingTargetsOnEnable { get; init; }

    public bool PhotoOn { get; private set; }

    /// <summary>The valid photos taken so far.</summary>
    public int TutoShown { get; private set; }

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;
    private static ControlManager Controls => Config.MyControl;
    private static HelicopterPhysics? Helicopter => Controls.MyHeli.IfPresent();

    /// <param name="myPhotoCb">Called after each valid photo.</param>
    /// <param name="myEndb">Called on closing.</param>
    /// <param name="CurrentPhotoSpot">The spot that the player has entered, if any.</param>
    public void OpenPhotoMode(PhotoCallback myPhotoCb, PhotoCallback myEndb, HeliPhotoSpot? CurrentPhotoSpot)
    {
        (_myPhotoCallback, _myEndCallback) = (myPhotoCb, myEndb);
        Switch(isOpen: true);
        PointOnOpening(CurrentPhotoSpot);
        myCamera.FieldOfView = OpeningFieldOfView;
        TutoPhoto.SetActive(false);
        ctrlPhoto.SetState(true, fromPC: true);

        // The helicopter was on the ground, with its short view, when the cameras were last set.
        Config.MyQuality.SetCamerasSettings(false);
    }

    public void ClosePhotoMode()
    {
        _myEndCallback?.Invoke();
        _myPhotoCallback = _myEndCallback = null;

        // A photo still being exposed is lost with the picture: nobody is left to count it.
        StopRoutines();
        Switch(isOpen: false);
        StopMotors();
    }

    public void OnClickPhoto(bool on) => Run(PhotoTaken());

    protected override void OnStarted()
    {
        Config.MyQuality.allCamera.Add(myCamera);
        myCanvas.SetActive(false);
        myCamera.Owner.SetActive(false);
        _cameraPivotDefRot = myCameraPivot.Rotation;
    }

    protected override void OnDestroyed()
    {
        Config.MyQuality.IfPresent()?.allCamera.Remove(myCamera);

        // A respawn can take the mission away with the camera still open.
        if (PhotoOn && Config.MyCamera.Exists() && Controls.Exists())
            TakeOverView(false);
    }

    protected override void OnFrame()
    {
        if (Helicopter?.CameraPostions[0] is { } mount)
            Owner.SetPose(mount.Position, mount.Rotation);

        // The pause screen hides the camera's, and its keys with it.
        if (!PhotoOn || !myCanvas.IsActive)
            return;
        Steer();
        SearchNearestTarget();
    }

    private static void TakeOverView(bool yes)
    {
        Config.MyCamera.EnableCamera(!yes);
        Controls.ctrlCenterPad.Owner.SetActive(!yes);
    }

    private void Switch(bool isOpen)
    {
        PhotoOn = isOpen;
        myCamera.Owner.SetActive(isOpen);
        myCanvas.SetActive(isOpen);
        TakeOverView(isOpen);
        Controls.CanvasHeliControl.SetActive(!isOpen);
        Controls.TutoActionHeliFire.SetActive(false);
        TutoClose.SetActive(false);
        Helicopter?.HelicopterRigid.IsKinematic = isOpen;
        Maps.audioAirmove.Play();
        ForgetTarget();
    }

    private void PointOnOpening(HeliPhotoSpot? spot)
    {
        var from = myCameraPivot.Position;
        if (spot is not null)
            Turn(Maths.AngleBetween(myCameraPivot.Forward.Heading(), (spot.TargetInit.Position - from).Heading()));
        if (isResetCameraRotOnEnable)
            (myCameraPivot.Rotation, angleUp) = (_cameraPivotDefRot, 0f);

        var remaining = AllTargets.Where(target => !target.photoTaken).Select(target => target.t.Position).ToList();
        if (isLookTowardsRemainingTargetsOnEnable && remaining.Count > 0)
            (myCameraPivot.Rotation, angleUp) = (
                Rotations.Look(remaining.Aggregate(Vector3.Add) / remaining.Count - from),
                0f
            );
    }

    private IEnumerator<Wait> PhotoTaken()
    {
        TutoPhoto.SetActive(false);
        myFlash.ActiveFlash();
        yield return Wait.Seconds(ExposureSeconds);

        // Two exposures can end between two searches, and a target counts only once.
        if (TargetOK && CurrentTarget is { photoTaken: false } target)
        {
            target.photoTaken = true;
            TutoShown++;
            Maps.audioOK.Play();
            _myPhotoCallback?.Invoke();
        }
        else
            Maps.audioKO.Play();
        ctrlPhoto.SetState(true, fromPC: true);
    }
}
