namespace Brackenmoor.Game.World.Cameras;

/// <summary>The game camera: follows whatever the player controls, and plays the fly-bys of the missions.</summary>
public sealed partial class CameraMove : Component
{
    /// <summary>The field of view in degrees, from top to bottom, of the follow view and of a fly-by as it starts.</summary>
    public const float NormalFieldOfView = 60f;
    private const float MapLimitMetres = 10_000f;

    // While the lost screen shows, the camera rises and backs off: metres a second, for so many seconds in all.
    private const float DriftUpSpeed = 0.3f;
    private const float DriftBackSpeed = 0.6f;
    private const float IndoorDriftFactor = 0.1f;
    private const float DriftSeconds = 10f;

    // How far back, and how high above the player, the lost screen shows the scene from.
    private const float LostViewMetres = 10f;
    private const float LostViewPitch = 25f;

    private float _secondsLost;

    public Camera thisCam { get; private set; } = null!;

    /// <summary>A second camera whose field of view follows that of the main one.</summary>
    public Camera? frontedCam { get; set; }

    /// <summary>What the camera follows, which is where the player is.</summary>
    public SceneObject target { get; private set; } = null!;

    /// <summary>The point that the camera looks at.</summary>
    public Vector3 targetPosition { get; private set; }

    private float FieldOfView
    {
        get => thisCam.FieldOfView;
        set
        {
            thisCam.FieldOfView = value;
            frontedCam?.FieldOfView = value;
        }
    }

    /// <summary>Switches the camera and all its work off while a screen shows a camera of its own.</summary>
    public void EnableCamera(bool yes) => thisCam.Enabled = Enabled = yes;

    /// <summary>Ends the game when the player has gone beyond the edge of the world.</summary>
    public void CheckLimiteMap()
    {
        var reach = MathF.Max(MathF.Abs(Owner.Position.X), MathF.Abs(Owner.Position.Z));
        if (reach <= MapLimitMetres || Config.Step != GamePhase.Playing)
            return;

        // The reason comes first, because the kill may itself open the lost screen.
        Config.LostDirectShow = true;
        Config.MyAirplaneMaps.LostExplication = "Sorry, you have gone too far...";
        Config.MyCharacter.InputKill(0f);
        Config.myMissionManager.LostMission();
    }

    protected override void OnCreated()
    {
        Config.MyCamera = this;
        Config.MyCameraTransform = Owner;
        thisCam = Owner.Get<Camera>()!;
        maxAngleCamFollowPitch = CAR_maxAngleCamFollowPitch;
        SkipCinematicBT?.SetActive(false);
    }

    // After the physics, or every change of speed would jolt the target across the picture.
    protected override void OnLateStep()
    {
        // Only the follow view has a subject that what stands between gives way to; the fly-bys show the scene whole.
        thisCam.Subject = null;
        if (Config.Step == GamePhase.Lost)
        {
            if (isAiming)
                EndAim();
            return;
        }
        if (isDecroching && Config.Step != GamePhase.Paused)
            StepFlyBy(Clock.Delta);
        else if (isAiming)
            StepAim(Clock.Delta);
        if (isDecroching || currentCameraPosition != 0 || !target.Exists() || IsClimbingIn)
            return;

        Follow(Clock.Delta);
        if (isAiming)
            Owner.Rotate(new(_aimPitch, 0f, 0f));
        if (isShaking)
            Owner.Position += Shake(Clock.Delta);
    }

    protected override void OnLateFrame()
    {
        if (Config.Step == GamePhase.Lost)
            DriftAway();
        if (currentCameraPosition != 0 && !isDecroching && Config.Step != GamePhase.Lost)
            TakeFixedView();
    }

    /// <summary>
    /// Takes the camera back and up from the player to where the scene can be seen whole, unless it is already that far
    /// off or something stands in the way of going further.
    /// </summary>
    public void StandBack()
    {
        if (!target.Exists())
            return;
        targetPosition = target.Position + Vectors.Up * vectorUP;
        var away = Owner.Position - targetPosition;
        var across = away with { Y = 0f };
        if (away.Length() >= LostViewMetres || across.LengthSquared() < 1e-4f)
            return;
        var pitch = float.DegreesToRadians(LostViewPitch);
        var direction = across.Normalised() * MathF.Cos(pitch) + Vectors.Up * MathF.Sin(pitch);
        var reach = FreeDistance(targetPosition, direction, LostViewMetres) - Margin;
        if (reach > away.Length())
            Owner.Position = targetPosition + direction * reach;
        LookAtTarget();
    }

    private void LookAtTarget() => Owner.LookAt(targetPosition);

    private void DriftAway()
    {
        if (isDecroching)
            StopDecroche();
        _secondsLost += Clock.Delta;
        if (_secondsLost < DriftSeconds)
        {
            var velocity = Vectors.Up * DriftUpSpeed - Owner.Forward * DriftBackSpeed;
            var step = velocity * Clock.Delta * (Config.MyAirplaneMaps.IsInStation ? IndoorDriftFactor : 1f);
            if (FreeDistance(Owner.Position, step.Normalised(), BlockingRadius) >= BlockingRadius)
                Owner.Position += step;
        }
        if (!target.Exists())
            return;
        targetPosition = target.Position + Vectors.Up * vectorUP;
        LookAtTarget();
    }
}
