/*
 * Builds two animator layers once and leaves them to be steered by animator parameters such as
 * Vertical, Aim and WeaponType. BodyLayer lists the whole-body states and their transitions;
 * ArmsLayer starts from a shared arms layer and has AddTool append carrying, aiming and using
 * states for each tool. The arms follow the body through HasHandsFree, which reads the body's
 * state name, while IsBusy reads layer 1, so Arms has to be played there. State names are plain
 * strings that these tests match, so rename them in both places.
 */
namespace Brackenmoor.Content.Figures.Clips;

/// <summary>The firefighter's animator: a layer for the whole body, and one above it for the arms and their tool.</summary>
public static class PlayerStates
{
    private const float MovingDrive = 0.03f;

    public static readonly AnimatorLayer Body = BodyLayer();
    public static readonly AnimatorLayer Arms = ArmsLayer();

    /// <summary>
    /// The two drives are added before the test, so 0.02 on each counts as moving though neither
    /// passes 0.03 alone.
    /// </summary>
    private static bool IsMoving(Animator animator) =>
        animator.GetFloat("Vertical") + animator.GetFloat("Horizontal") > MovingDrive;

    private static bool IsAiming(Animator animator) => animator.GetInteger("Aim") == Character.AimRaised;

    /// <summary>
    /// In a state not listed here, such as Fall, Kneel or Drive, the arms layer is sent to Empty. A
    /// new body state in which tools may be used must be added.
    /// </summary>
    private static bool HasHandsFree(Animator animator) =>
        animator.StateName() is "Idle" or "Braced" or "Move" or "Jump" or "Land" or "FallLight";

    /// <summary>
    /// Body and carried arms share these thresholds, so one value of Vertical picks the same pace
    /// in both layers.
    /// </summary>
    private static ClipBlend ByPace(ClipSource still, ClipSource walk, ClipSource jog, ClipSource run) =>
        new("Vertical", (0, still), (0.3f, walk), (0.57f, jog), (0.9f, run));

    private static AnimatorLayer BodyLayer()
    {
        var ahead = ByPace(BodyClips.Still, BodyClips.Walk, BodyClips.Jog, BodyClips.Run);
        // The forward blend is itself the middle entry, so Vertical sets the pace within it while
        // Sideways mixes in the side steps.
        var move = new ClipBlend("Sideways", (-1, BodyClips.StepLeft), (0, ahead), (1, BodyClips.StepRight));
        var glide = new ClipBlend(
            "Turn",
            (-1, BodyClips.Gliding(-1)),
            (0, BodyClips.Gliding(0)),
            (1, BodyClips.Gliding(1))
        );
        // No transition leads from Move to Braced: a player who stops while aiming passes through
        // Idle. Land gives way to Move only after a quarter of its clip, and Kneel waits for its
        // own fade to finish and for a firm push of over 0.25.
        return new AnimatorLayer()
            .State("Idle", BodyClips.Idle)
            .State("Move", move, speed: "WalkDirection")
            .State("Braced", BodyClips.Braced)
            .State("Jump", BodyClips.Jump)
            .State("Land", BodyClips.Land, next: "Idle")
            .State("FallLight", BodyClips.Flail)
            .State("Fall", BodyClips.FreeFall)
            .State("Paraglider", glide)
            .State("Kneel", BodyClips.Kneel)
            .State("GetInCar", VehicleClips.GetInCar, next: "Drive")
            .State("Drive", VehicleClips.Drive)
            .State("GetOutCar", VehicleClips.GetOutCar, next: "Idle")
            .State("Helm", VehicleClips.Helm)
            .State("Ride", VehicleClips.Ride)
            .On("GetUp", "Idle", fade: 0)
            .On("GetGround", "Land", fade: 0.06f)
            .On("GetJump", "Jump", fade: 0.1f)
            .On("GetFallLight", "FallLight", fade: 0.3f)
            .On("GetFalling", "Fall", fade: 0.6f)
            .On("GetFlying", "Fall", fade: 0.6f)
            .On("GetParagliding", "Paraglider", fade: 0.5f)
            .On("GetCrounch", "Kneel", fade: 0.5f)
            .On("GetInCar", "GetInCar")
            .On("GetOutCar", "GetOutCar")
            .On("Sit", "Drive", fade: 0)
            .On("Helm", "Helm", fade: 0)
            .On("Ride", "Ride", fade: 0)
            .When("Idle", "Move", IsMoving, fade: 0.12f)
            .When("Idle", "Braced", IsAiming)
            .When("Braced", "Idle", animator => !IsAiming(animator), fade: 0.4f)
            .When("Braced", "Move", IsMoving, fade: 0.12f)
            .When("Move", "Idle", animator => !IsMoving(animator))
            .When("Land", "Move", animator => animator.Progress() > 0.25f && IsMoving(animator))
            .When("Kneel", "Move", animator => animator.GetFloat("Vertical") > 0.25f && !animator.IsInTransition());
    }

    private static AnimatorLayer ArmsLayer()
    {
        // Losing free hands leads to Empty without asking IsBusy, so it cuts short even a stroke
        // or reload. Putting the tool away, WeaponType 0, waits until the arms are done.
        var layer = ArmsLayers
            .Holding(ToolClips.Reload)
            .When(null, "Empty", animator => !HasHandsFree(animator))
            .On("ChangeWeapon", "Change", HasHandsFree, fade: 0.15f)
            .On("Reload", "Reload", HasHandsFree)
            .When(null, "Empty", animator => !IsBusy(animator) && animator.GetInteger("WeaponType") == 0);
        // State names are made from Handling, so each tool needs a value of its own.
        foreach (var tool in ToolClips.All)
            AddTool(layer, tool);
        return layer;
    }

    // A change, a reload and a stroke play out before the arms take up anything else.
    private static bool IsBusy(Animator animator) =>
        animator.StateName(layer: 1) switch
        {
            "Change" => animator.Progress(layer: 1) < 1,
            "Reload" => animator.GetBool("ReloadB"),
            var state => state.StartsWith("Stroke", StringComparison.Ordinal) && animator.Progress(layer: 1) < 1,
        };

    private static void AddTool(AnimatorLayer layer, ToolClips tool)
    {
        var (carry, aim) = ($"Carry{tool.Handling}", $"Aim{tool.Handling}");
        // The prefix matters: IsBusy looks for Stroke and lets it play out, whereas a Spray may be
        // left as soon as ShootingB drops.
        var use = (tool.Use.Loops ? "Spray" : "Stroke") + tool.Handling;
        var still = Keyframes.Cycle(Gait.Walk.Seconds, _ => tool.Carried);
        var carried = ByPace(still, tool.CarriedAt(Gait.Walk), tool.CarriedAt(Gait.Jog), tool.CarriedAt(Gait.Run));
        // For a ready tool the three conditions exclude one another: ShootingB picks use,
        // otherwise a raised aim picks aim, and anything else picks carry. A finished stroke goes
        // on to aim.
        layer
            .State(carry, carried, inStep: true)
            .State(aim, Keyframes.Held(tool.Aimed))
            .State(use, tool.Use, next: tool.Use.Loops ? null : aim)
            .When(null, use, animator => IsReady(animator) && animator.GetBool("ShootingB"), fade: 0.1f)
            .When(null, aim, animator => IsResting(animator) && IsAiming(animator))
            .When(null, carry, animator => IsResting(animator) && !IsAiming(animator), fade: 0.3f);

        // Captures the tool, so of all the transitions added, only those whose Handling equals
        // WeaponType can fire.
        bool IsReady(Animator animator) =>
            animator.GetInteger("WeaponType") == (int)tool.Handling && HasHandsFree(animator) && !IsBusy(animator);

        bool IsResting(Animator animator) => IsReady(animator) && !animator.GetBool("ShootingB");
    }
}
