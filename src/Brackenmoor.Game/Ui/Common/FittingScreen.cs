/*
 * Lends the view to a fitting screen and gives it back. Open switches from the game's camera to
 * the screen's own, starts the base class's move from the game camera's pose and takes the
 * controls away, and Close reverses the switch. In between, the base class asks OrbitOffset each
 * late frame where the camera belongs.
 */
namespace Brackenmoor.Game.Ui.Common;

/// <summary>A screen on which the character is fitted out, while its camera swings round to the character's front.</summary>
public abstract class FittingScreen : OrbitScreen
{
    private const float TargetHeight = 1.1f;
    private const float StartPitch = 9f;
    private const float StartYaw = 200f;
    private const float SwingDegrees = 180f;
    private const float LensRadius = 0.3f;
    /// <summary>
    /// Of unit length, so that OrbitOffset can multiply it by a distance.
    /// </summary>
    private static readonly Vector3 BackwardUp = new Vector3(0, 0.087155744f, -1).Normalised();

    public bool IsActive { get; private set; }
    public Label txtCashMenu { get; set; } = null!;
    public Label txtStarMenu { get; set; } = null!;

    protected static PoliceDepartmentScene? Station => PoliceDepartmentScene.Instance;

    protected override Vector3 TargetCam => Config.MyCharacter.Owner.Position + Vectors.Up * TargetHeight;

    public void RefreshUICoinsDefault() =>
        (txtCashMenu.Text, txtStarMenu.Text) = (Earnings.CoinsText, Earnings.StarsText);

    /// <summary>Takes the view and the controls from the game.</summary>
    protected void Open()
    {
        IsActive = true;
        myCamera.Owner.SetActive(true);
        Config.MyCamera.EnableCamera(false);
        // The orbit's yaw follows the character: one facing 90 degrees gives 290.
        rotateView = new(StartPitch, Config.MyCharacter.Owner.Euler.Y + StartYaw, 0);
        MoveFrom(Config.MyCameraTransform);
        Config.MyCharacter.StopCharacter();
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.None, init: true);
        Config.MyCharacter.myOmbre.Owner.SetActive(true);
        RefreshUICoinsDefault();
    }

    protected void Close()
    {
        IsActive = false;
        myCamera.Owner.SetActive(false);
        Config.MyCamera.EnableCamera(true);
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: true);
    }

    // The screen can be opened anywhere in the station, so the orbit gives way to walls.
    protected override Vector3 OrbitOffset(float progress)
    {
        // The swing fades as the move advances. For a final yaw of 290 it starts at 470, passes
        // 380 half-way and ends at 290.
        var way = Rotations.FromEuler(rotateView + Vectors.Up * SwingDegrees * (1 - progress)).Apply(BackwardUp);
        var isBlocked = Casts.Sphere(TargetCam, LensRadius, way, distanceCam, out var hit, Layers.SolidWorldMask);
        // A wall 2 units away holds the camera at 2. One at 0.1 gives 0.3, which keeps the camera
        // off the point it looks at.
        return way * (isBlocked ? MathF.Max(hit.Distance, LensRadius) : distanceCam);
    }

    /// <summary>
    /// Called for its side effect: the first call ever stores the present time.
    /// </summary>
    protected override void OnStarted() => FirstLaunchStamp.Read();

    protected override void OnLateFrame()
    {
        if (IsActive)
            base.OnLateFrame();
    }
}
