namespace Brackenmoor.Game.World.Cameras;

// The over-the-shoulder view while the character aims.
public sealed partial class CameraMove
{
    private const float AimRate = 15f;
    private const float IndoorAimShift = 0.7f;
    private const float AimTolerance = 0.001f;
    private const float NarrowScreen = 4f / 3f;
    private const float WideScreen = 22f / 9f;

    private bool _isAimWanted;
    private float _aimGoalFieldOfView = NormalFieldOfView;
    private float _aimGoalRight;
    private float _aimGoalPitch;
    private float _aimPitch;

    /// <summary>The limits of the look offset while aiming: yaw from x to y, pitch from z to w.</summary>
    public Vector4 CHAR_minAngleAIM { get; init; }

    /// <summary>The shift to the right while aiming, on a 4:3 screen (x) and on a 22:9 screen (y).</summary>
    public Vector2 CHAR_VectorRIGHTAIM { get; init; }

    /// <summary>True from the start of aiming until the view has come back.</summary>
    public bool isAiming { get; private set; }

    public float CHAR_RightAimScreenRatioRealtime =>
        Maths.Lerp(
            CHAR_VectorRIGHTAIM.X,
            CHAR_VectorRIGHTAIM.Y,
            Maths.InverseLerp(NarrowScreen, WideScreen, (float)Config.ScreenWidth / Config.ScreenHeight)
        );

    /// <summary>Starts the aim view with this field of view and pitch correction, or the return from it.</summary>
    public void SetAim(bool on, float aimFov, float aimZoomOffset)
    {
        _isAimWanted = on;
        isAiming |= on;
        _aimGoalFieldOfView = on ? aimFov : NormalFieldOfView;
        _aimGoalPitch = on ? aimZoomOffset : 0f;
        _aimGoalRight = on ? CHAR_RightAimScreenRatioRealtime : CHAR_VectorRIGHT;
        if (Config.MyCharacter.IsInterior)
            _aimGoalRight *= IndoorAimShift;
    }

    private void StepAim(float delta)
    {
        MoveTowardsAimGoal(AimRate * delta);
        if (
            !_isAimWanted
            && MathF.Abs(vectorRIGHT - _aimGoalRight) + MathF.Abs(FieldOfView - NormalFieldOfView) < AimTolerance
        )
            EndAim();
    }

    private void EndAim()
    {
        MoveTowardsAimGoal(1f);
        isAiming = false;
    }

    private void MoveTowardsAimGoal(float share)
    {
        FieldOfView = Maths.Lerp(FieldOfView, _aimGoalFieldOfView, share);
        vectorRIGHT = Maths.Lerp(vectorRIGHT, _aimGoalRight, share);
        _aimPitch = Maths.Lerp(_aimPitch, _aimGoalPitch, share);
    }
}
