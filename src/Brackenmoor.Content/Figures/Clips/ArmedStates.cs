/*
 * Builds three layers of states and transitions, once, when the class is first used. Game code
 * steers them through named animator parameters such as Vertical, Aim and WeaponType, and through
 * the triggers Dead, Reload and ChangeWeapon; the strings must match on both sides. Body and Arms
 * belong to one animator, with Body first and Arms second, because Arms reads the fall from the
 * body's state and its own progress from layer 1. Hostage stands alone as a body layer. Once a
 * fall has begun, IsDead holds back the crouching, lying and weapon transitions.
 */
namespace Brackenmoor.Content.Figures.Clips;

/// <summary>The animators of armed men, whose arms hold a weapon over their gait, and of their hostages.</summary>
public static class ArmedStates
{
    /// <summary>Turning on the spot, which must not walk the figure away.</summary>
    public const string TurnState = "Turn";

    /// <summary>
    /// Compared with the summed drive of an armed man and with the Speed of a hostage, who stops
    /// only below half of it.
    /// </summary>
    private const float MovingDrive = 0.1f;

    /// <summary>
    /// The transition conditions receive the animator as an argument and capture nothing of a
    /// single figure, so one layer can serve many figures.
    /// </summary>
    public static readonly AnimatorLayer Body = BodyLayer();
    public static readonly AnimatorLayer Arms = ArmsLayer();
    public static readonly AnimatorLayer Hostage = HostageLayer();

    /// <summary>The names of the falls, by variant and mirror image.</summary>
    public static string FallState(int variant, bool isMirrored) => $"Dead{variant}{(isMirrored ? "M" : "")}";

    /// <summary>
    /// Relies on FallState beginning each name with Dead, as in Dead0 or Dead2M. No other state may
    /// be given a name that starts so, or its figure would count as dead.
    /// </summary>
    private static bool IsDead(Animator animator) => animator.StateName().StartsWith("Dead", StringComparison.Ordinal);

    /// <summary>
    /// Absolute values keep opposite drives from cancelling out: 0.06 ahead and -0.06 sideways add
    /// up to 0.12, which counts as moving.
    /// </summary>
    private static bool IsMoving(Animator animator) =>
        MathF.Abs(animator.GetFloat("Vertical")) + MathF.Abs(animator.GetFloat("Horizontal")) > MovingDrive;

    /// <summary>
    /// Adds two states per variant to the layer it is given, and returns that same layer.
    /// </summary>
    private static AnimatorLayer WithFalls(AnimatorLayer layer)
    {
        for (var variant = 0; variant < ArmedClips.Falls; variant++)
            foreach (var isMirrored in (ReadOnlySpan<bool>)[false, true])
            {
                // The lambda below runs long after the loop has ended. A for variable is shared by
                // all its passes, so without this copy each condition would compare DeadRandom
                // with the final value, ArmedClips.Falls, and no fall would match.
                var (v, m) = (variant, isMirrored);
                // DeadRandom and DeadMirror have to be set by the time Dead is triggered. Each
                // pair of values matches one state only, and a DeadRandom outside 0 to Falls - 1
                // matches none.
                layer
                    .State(FallState(v, m), ArmedClips.Fall(v, m))
                    .On(
                        "Dead",
                        FallState(v, m),
                        animator => animator.GetInteger("DeadRandom") == v && animator.GetBool("DeadMirror") == m,
                        fade: 0.1f
                    );
            }
        return layer;
    }

    private static AnimatorLayer BodyLayer()
    {
        // Unevenly spaced points: a drive of 0.2 is halfway from standing to walking, and 0.55
        // halfway from walking to jogging. Below 0 the figure backs away instead.
        var ahead = new ClipBlend(
            "Vertical",
            (-1, ArmedClips.Backing),
            (0, BodyClips.Still),
            (0.4f, BodyClips.Walk),
            (0.7f, BodyClips.Jog),
            (1, BodyClips.Run)
        );
        // The forward blend is nested as the middle point, so a diagonal mixes both: Horizontal
        // 0.5 with Vertical 1 is half a run and half a step to the right.
        var move = new ClipBlend("Horizontal", (-1, BodyClips.StepLeft), (0, ahead), (1, BodyClips.StepRight));
        // A null source means any state, hence the test for death before crouching. The state is
        // Crouch but its parameter is Crounch, and both are matched as written. Crouch ends only
        // in Idle or a fall, and CoverStand is entered only from Idle, so a man who walks up to a
        // wall passes through Idle first.
        var layer = new AnimatorLayer()
            .State("Idle", new ClipBlend("TalkMixer", (0, BodyClips.Idle), (1, ArmedClips.Talking)))
            .State("Move", move)
            .State(TurnState, BodyClips.Still)
            .State("Crouch", ArmedClips.Crouch)
            .State("CoverStand", ArmedClips.CoverStand)
            .When(null, "Crouch", animator => !IsDead(animator) && animator.GetBool("Crounch"), fade: 0.3f)
            .When("Crouch", "Idle", animator => !animator.GetBool("Crounch"), fade: 0.3f)
            .When("Idle", "CoverStand", animator => animator.GetBool("CoverStand"), fade: 0.3f)
            .When("CoverStand", "Idle", animator => !animator.GetBool("CoverStand"), fade: 0.25f)
            .When("CoverStand", "Move", IsMoving, fade: 0.15f)
            .When("Idle", "Move", IsMoving, fade: 0.15f)
            .When("Move", "Idle", animator => !IsMoving(animator))
            .When("Idle", TurnState, animator => animator.GetBool("Turn"))
            .When(TurnState, "Idle", animator => !animator.GetBool("Turn"))
            .When(TurnState, "Move", IsMoving);
        return WithFalls(layer);
    }

    private static AnimatorLayer ArmsLayer()
    {
        // Empty has no clip, so at death the arms are left to the fall of the body layer. The one
        // Reload clip serves both weapon types.
        var layer = ArmsLayers
            .Holding(ArmedClips.Reload)
            .When(null, "Empty", IsDead, fade: 0.1f)
            .On("ChangeWeapon", "Change", animator => !IsDead(animator), fade: 0.15f)
            .On("Reload", "Reload", animator => !IsDead(animator), fade: 0.15f);
        // The two calls add separate sets of states; with any other WeaponType neither set is
        // entered.
        Hold(
            layer,
            Config.WeaponTypeEnum.Bucketish,
            ArmedClips.RifleCarried,
            ArmedClips.RifleAimed,
            ArmedClips.RiflePort
        );
        Hold(
            layer,
            Config.WeaponTypeEnum.WaterGunish,
            ArmedClips.PistolCarried,
            ArmedClips.PistolAimed,
            ArmedClips.PistolPort
        );
        return layer;
    }

    /// <summary>
    /// Returns nothing, since State and When add to the very layer they are called on.
    /// </summary>
    private static void Hold(AnimatorLayer layer, Config.WeaponTypeEnum type, Stance carried, Stance aimed, Stance port)
    {
        // The type is part of the name, as in CarryBucketish and AimWaterGunish, which keeps the
        // two sets apart within one layer.
        var (carry, aim, behind) = ($"Carry{type}", $"Aim{type}", $"Port{type}");
        // When IsReady holds, exactly one of the three conditions does: a raised aim wins even in
        // cover, and a lowered one goes to port or carry by CoverStand. The aimed stance breathes
        // at a depth of only 0.4, to keep the muzzle steady.
        layer
            .State(carry, Keyframes.Held(carried))
            .State(aim, Keyframes.Held(aimed, breathSeconds: 2.2f, depth: 0.4f))
            .State(behind, Keyframes.Held(port))
            .When(
                null,
                aim,
                animator => IsReady(animator) && animator.GetInteger("Aim") == SoldierGuns.AimRaised,
                fade: 0.15f
            )
            .When(
                null,
                behind,
                animator => IsReady(animator) && IsLowered(animator) && animator.GetBool("CoverStand"),
                fade: 0.25f
            )
            .When(
                null,
                carry,
                animator => IsReady(animator) && IsLowered(animator) && !animator.GetBool("CoverStand"),
                fade: 0.3f
            );

        bool IsReady(Animator animator) =>
            animator.GetInteger("WeaponType") == (int)type && !IsDead(animator) && !IsBusy(animator);
    }

    private static bool IsLowered(Animator animator) => animator.GetInteger("Aim") != SoldierGuns.AimRaised;

    /// <summary>
    /// Change and Reload have no transition of their own back to a held stance. They end when
    /// progress reaches 1, this turns false and IsReady lets a held state in.
    /// </summary>
    private static bool IsBusy(Animator animator) =>
        animator.StateName(layer: 1) is "Change" or "Reload" && animator.Progress(layer: 1) < 1;

    private static AnimatorLayer HostageLayer()
    {
        // Walking sits at half speed and the bent-over run at full, so 0.75 is an even mix of the
        // two.
        var pace = new ClipBlend("Speed", (0, BodyClips.Still), (0.5f, BodyClips.Walk), (1, ArmedClips.ScaredRun));
        // Moving starts above 0.1 but ends below 0.05; at 0.07 a hostage stays in the state he is
        // in, which prevents flicker at the threshold. HandsUp is entered only from Idle. Lying
        // down can follow any state but a fall, and is left only for the other side or for a fall.
        var layer = new AnimatorLayer()
            .State("Idle", CivilianClips.HandsOnHips)
            .State("HandsUp", ArmedClips.KneelHandsUp)
            .State("Move", pace)
            .State("Grounded", ArmedClips.LyingFlat(isMirrored: false))
            .State("GroundedMirror", ArmedClips.LyingFlat(isMirrored: true))
            .When(null, "Grounded", animator => IsLying(animator, isMirrored: false), fade: 0.4f)
            .When(null, "GroundedMirror", animator => IsLying(animator, isMirrored: true), fade: 0.4f)
            .When("Idle", "HandsUp", animator => animator.GetBool("HandsUp"), fade: 0.5f)
            .When("HandsUp", "Idle", animator => !animator.GetBool("HandsUp"), fade: 0.4f)
            .When("Idle", "Move", animator => animator.GetFloat("Speed") > MovingDrive, fade: 0.2f)
            .When("HandsUp", "Move", animator => animator.GetFloat("Speed") > MovingDrive, fade: 0.3f)
            .When("Move", "Idle", animator => animator.GetFloat("Speed") < MovingDrive / 2f);
        return WithFalls(layer);
    }

    /// <summary>
    /// The side must match exactly, so the two transitions that test this can never both hold.
    /// </summary>
    private static bool IsLying(Animator animator, bool isMirrored) =>
        !IsDead(animator) && animator.GetBool("Grounded") && animator.GetBool("GroundedMirror") == isMirrored;
}
