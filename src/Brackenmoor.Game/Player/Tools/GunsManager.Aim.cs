namespace Brackenmoor.Game.Player.Tools;

// Aiming: by the player's own choice, or for a moment because a tool is used without aiming.
public sealed partial class GunsManager
{
    private const float LowerSeconds = 3f;
    private const float AutoAimMarginSeconds = 0.1f;
    private const float LastMoment = 0.001f;

    public enum AimEnum
    {
        None,
        Aiming,

        /// <summary>The tool is still raised, for a little while after aiming.</summary>
        Aimed,
    }

    public AimEnum AimStatus { get; private set; }

    /// <summary>The present use began without aiming.</summary>
    public bool ShootWithoutAim { get; private set; }

    /// <summary>Seconds left of the aim that such a use brings.</summary>
    public float ShootWithoutAimCount { get; private set; }

    public float ShootWithoutAimTime { get; init; } = 1f;
    public float AIM_SensibilityInit { get; init; } = 15f;
    public float AIM_Sensibility { get; set; } = 15f;

    /// <summary>The player's own factor, from the options.</summary>
    public float AIM_Sensibility_Coef { get; set; } = 1f;

    public float GetSensibility() =>
        AIM_Sensibility * (CurrentWeaponPhysics?.AimZoomSensibilityX ?? 1f) * AIM_Sensibility_Coef;

    public void SetInputAim(AimEnum aim) => SetAim(aim);

    public void SetAim(AimEnum aim)
    {
        if (aim == AimStatus)
            return;
        CancelCalls(AimEnd);
        AimStatus = aim;
        Crosshair.HideCrosshair();
        if (aim == AimEnum.Aimed)
            After(LowerSeconds, AimEnd);
        else
            ShootWithoutAimCount = 0f;

        if (aim != AimEnum.Aiming)
            Config.MyCamera.SetAim(false, 0f, 0f);
        else if (CurrentWeaponPhysics.IfPresent() is { } tool)
            Config.MyCamera.SetAim(true, tool.AimFOV, tool.AimZoomOffset);
        if (aim != AimEnum.None)
            Config.MyCamera.setResetView(aim == AimEnum.Aimed, true);
        Character
            .IfPresent()
            ?.InputIsAim(
                aim switch
                {
                    AimEnum.Aiming => Character.AimRaised,
                    AimEnum.Aimed => Character.AimLowered,
                    _ => 0,
                }
            );
    }

    public void AimEnd() => SetAim(AimEnum.None);

    /// <summary>Aims for a moment, as using a tool does, unless the player is aiming anyway.</summary>
    public void ForceAimThread()
    {
        if (AimStatus == AimEnum.Aiming)
            return;
        ShootWithoutAim = true;
        SetAim(AimEnum.Aiming);
        ExtendAutoAim();
    }

    internal void ExtendAutoAim()
    {
        var untilNextShot = (CurrentWeaponPhysics?.FireRate ?? 0f) + AutoAimMarginSeconds;
        ShootWithoutAimCount = MathF.Max(ShootWithoutAimCount, MathF.Max(ShootWithoutAimTime, untilNextShot));
    }

    private void CutAutoAim() => ShootWithoutAimCount = MathF.Min(ShootWithoutAimCount, LastMoment);

    private void RunDownAutoAim()
    {
        if (ShootWithoutAimCount <= 0f || InputShootPress)
            return;
        ShootWithoutAimCount -= Clock.Delta;
        if (ShootWithoutAimCount <= 0f && Config.MyControl.ctrlAimStickChar.status == TouchStatus.Idle)
            SetAim(AimEnum.Aimed);
    }
}
