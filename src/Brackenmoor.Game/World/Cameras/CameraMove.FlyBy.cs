namespace Brackenmoor.Game.World.Cameras;

// The short orbit with which a mission shows its scene.
public sealed partial class CameraMove
{
    private const float OrbitDegreesPerSecond = 20f;
    private const float FastOrbit = 5f;
    private const float NarrowFieldOfView = 40f;
    private const float ZoomRate = 0.5f;
    private const float SceneFlyBySeconds = 1f;
    private const float PlayerFlyBySeconds = 0.88f;
    private const float FlyByLiftMetres = 2f;
    private const float FlyBySideMetres = 5f;

    /// <summary>How far round its target a fly-by turns, in degrees, unless a mission slows it.</summary>
    public const float SceneFlyByDegrees = OrbitDegreesPerSecond * FastOrbit * SceneFlyBySeconds;

    private SceneObject? _flyByTarget;
    private float _flyBySeconds;
    private float _flyByFieldOfView = NarrowFieldOfView;
    private bool _isSlowMotion;
    private bool _isZoomIn;

    public SceneObject? SkipCinematicBT { get; set; }

    /// <summary>Whether a fly-by is running.</summary>
    public bool isDecroching { get; private set; }

    /// <summary>The speed factor of the orbit; its sign is the direction.</summary>
    public float decrocheSpeedSens { get; set; }

    /// <summary>Starts a slow-motion fly-by from a point, around a target or else around the player.</summary>
    public void DecrocheAndGo(Vector3 pos, SceneObject? targetLook, bool showSkipBT)
    {
        Config.MyManageDialog.CanvasIngame.SetActive(false);
        SkipCinematicBT?.SetActive(showSkipBT);
        _isZoomIn = _isSlowMotion = true;
        FieldOfView = NormalFieldOfView;
        _flyByFieldOfView = NarrowFieldOfView;
        pos.Y += FlyByLiftMetres;
        if (targetLook.Exists())
        {
            decrocheSpeedSens = FastOrbit;
            StartFlyBy(pos, targetLook, SceneFlyBySeconds);
        }
        else
        {
            decrocheSpeedSens = FastOrbit * Utils.nbRandomSens();
            pos.X += FlyBySideMetres * Utils.nbRandomSens();
            StartFlyBy(pos, target, PlayerFlyBySeconds);
        }
    }

    /// <summary>Has the running fly-by narrow to this field of view.</summary>
    public void DecrocheAndGoMinFieldOfView(float minField)
    {
        _isZoomIn = true;
        _flyByFieldOfView = minField;
    }

    /// <summary>Starts a gentle fly-by in normal time, leaving the interface as it is.</summary>
    public void DecrocheAndGoWhitoutSlow(Vector3 pos, SceneObject targetLook, float time)
    {
        _isZoomIn = _isSlowMotion = false;
        decrocheSpeedSens = 1f;
        FieldOfView = NarrowFieldOfView;
        StartFlyBy(pos, targetLook, time);
    }

    public void StopDecroche()
    {
        Config.refreshObjectsForceFullRefresh = true;
        FieldOfView = NormalFieldOfView;
        Config.SetTimeScale(1f);
        SkipCinematicBT?.SetActive(false);
        isDecroching = false;
        if (!Config.MyManageDialog.LostUI.IsActive)
            Config.MyManageDialog.CanvasIngame.SetActive(true);
    }

    public void OnClickSkipCinematic() => StopDecroche();

    /// <summary>
    /// Where the camera of a fly-by from a point around a target stands when it has turned the given share of its
    /// way, with the look point's height over the target that the player's view has.
    /// </summary>
    public static Vector3 FlyByEye(Vector3 from, Vector3 pivot, float share) =>
        pivot
        + Vector3.Transform(from + Vectors.Up * FlyByLiftMetres - pivot, Rotations.Yaw(share * SceneFlyByDegrees));

    /// <summary>The point that a fly-by around a target looks at and turns about.</summary>
    public static Vector3 FlyByPivot(SceneObject around, float up) => around.Position + Vectors.Up * up;

    private void StartFlyBy(Vector3 from, SceneObject around, float seconds)
    {
        Config.refreshObjectsForceFullRefresh = true;
        isDecroching = true;
        _flyByTarget = around;
        _flyBySeconds = seconds;
        Owner.Position = from;
        Orbit(Clock.RealDelta);
    }

    private void StepFlyBy(float delta)
    {
        Orbit(delta);
        if (_isZoomIn && FieldOfView > _flyByFieldOfView)
            FieldOfView = Maths.Lerp(FieldOfView, _flyByFieldOfView, ZoomRate * delta);
        if (_isSlowMotion)
            Config.SetTimeScale(Config.SlowMotionScale);
        _flyBySeconds -= delta;
        if (_flyBySeconds <= 0f)
            StopDecroche();
    }

    private void Orbit(float delta)
    {
        if (_flyByTarget.Exists())
            targetPosition = FlyByPivot(_flyByTarget, vectorUP);
        Owner.RotateAround(targetPosition, Vectors.Up, OrbitDegreesPerSecond * decrocheSpeedSens * delta);
        LookAtTarget();
    }
}
