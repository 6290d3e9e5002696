namespace Brackenmoor.Game.Player.OnFoot;

// What the character and its tools tell the animator.
public sealed partial class Character
{
    public const int AimLowered = 1;
    public const int AimRaised = 2;

    private const float GlideTurnDampSeconds = 0.3f;

    /// <summary>The damping time of the animator's pace, in seconds.</summary>
    public float speedSpeedLerp { get; init; } = 0.2f;

    /// <summary>0 for no aim, 1 when the aim has just been lowered, 2 while it is raised.</summary>
    public void InputIsAim(int aim)
    {
        animator.SetInteger("Aim", aim);
        if (aim == AimRaised)
            ikController.SetAimStart();
        else
            ikController.SetAimEnd();
    }

    public void InputShooting(bool on) => animator.SetBool("ShootingB", on);

    public void InputShootingTrigger(bool on) => animator.SetTrigger("Shooting");

    public void InputReloadB(bool on) => animator.SetBool("ReloadB", on);

    public void InputReload() => animator.SetTrigger("Reload");

    // The change cuts a stroke short of the event that would have ended it.
    public void InputChangeWeapon()
    {
        InputShooting(false);
        animator.SetTrigger("ChangeWeapon");
    }

    /// <summary>Takes the handling class of the tool, a <see cref="Config.WeaponTypeEnum"/>.</summary>
    public void InputSetWeapon(int weapon) => animator.SetInteger("WeaponType", weapon);

    public void InputCrounch() => animator.SetTrigger("GetCrounch");

    public void SetFlying() => animator.SetTrigger("GetFlying");

    private void FeedAnimator()
    {
        var dt = Clock.FixedStep;
        var pace = MathF.Abs(canControl && inputAxeY <= 0f ? directionMagnitudeFakeForAnimator : directionMagnitude);
        var way = wantBackwardsWalk || directionMagnitude < 0f ? -1f : 1f;
        animator.SetFloat("Vertical", pace, speedSpeedLerp, dt);
        animator.SetFloat("Horizontal", MathF.Abs(strafeMagnitude), speedSpeedLerp, dt);
        animator.SetFloat("Sideways", way * strafeMagnitude / (MAXSPEED_WALK + pace), speedSpeedLerp, dt);
        animator.SetFloat("Turn", inputAxeX, GlideTurnDampSeconds, dt);
        animator.SetFloat("WalkDirection", way);
        animator.SetBool("IsMove", isMove);
    }
}
