/*
 * Adjusts the figure each time the animator has posed it. Bend first turns spine and head towards
 * the crosshair while AngleHead is above zero, then pulls the left hand to the grip, because the
 * spine carries the arm along. SetAimStart sets that weight to 1 at once, and SetAimEnd has Relax
 * lower it over a second.
 */
namespace Brackenmoor.Game.Player.Model;

/// <summary>Bends the posed figure: head and chest towards the crosshair, and the left hand onto the tool.</summary>
public sealed class IKController : AvatarPart
{
    private const float LookMetres = 10f;
    private const float WalkingLeanDegrees = 22f;
    private const float WalkingLeanRate = 5f;
    private const float GripRate = 3f;

    // The elevation is measured from the feet, so a level aim reads as this far upward.
    private const float LevelAimDegrees = 10f;

    private readonly Param2Point _toTarget = new();

    /// <summary>How far the chest may turn (x) and bow (y), in degrees.</summary>
    public Vector2 MaxAngleChest { get; init; } = new(50f, 50f);
    public Vector2 OffsetAngleChest { get; init; }

    /// <summary>The weight of the aiming pose, from 0 to 1.</summary>
    public float AngleHead { get; private set; }
    public float AngleChestY { get; private set; }
    public Quaternion AngleChestTarget { get; private set; } = Quaternion.Identity;
    public float angleChestForWeaponAim { get; private set; }
    public float HandLeftWWeight { get; private set; }

    public void SetAimStart()
    {
        AngleHead = 1f;
        // Stops a running Relax, which would go on lowering the weight during the new aim.
        StopRoutines();
    }

    public void SetAimEnd()
    {
        // Only a full weight starts the fade, so a call in the middle of one adds no second
        // routine.
        if (AngleHead == 1f)
            Run(Relax());
    }

    protected override void OnEnabled() => animator.Posed += Bend;

    protected override void OnDisabled()
    {
        animator.Posed -= Bend;
        AngleHead = 0f;
    }

    private IEnumerator<Wait> Relax()
    {
        while (AngleHead > 0f)
        {
            AngleHead = MathF.Max(0f, AngleHead - Clock.Delta);
            // The share grows as the weight falls and is 1 when the weight is 0, so the last step
            // leaves no lean at all.
            AngleChestTarget = Rotations.Slerp(AngleChestTarget, Quaternion.Identity, 1f - AngleHead);
            yield return Wait.Frame;
        }
    }

    private void Bend()
    {
        var tools = Config.MyGunsManager;
        if (AngleHead > 0f)
            FaceCrosshair(tools);
        HoldTool(tools);
    }

    private void FaceCrosshair(GunsManager tools)
    {
        var camera = Config.MyCamera.thisCam;
        var target =
            camera.Owner.Position
            + camera.DirectionThrough(tools.Crosshair.CurrentCrosshair.ScreenPosition) * LookMetres;
        if (tools.CurrentWeaponPhysics.Exists())
        {
            if (tools.AimStatus == GunsManager.AimEnum.Aiming)
                AimChest(target);
            var spine = animator.BoneOf(Bone.Spine);
            // Multiplied onto the posed rotation, so it must run just once per pose. It comes
            // before the head, which the spine moves.
            spine.LocalRotation = AngleChestTarget * spine.LocalRotation;
        }
        Reach.LookAt(animator.BoneOf(Bone.Head), target, AngleHead);
    }

    private void AimChest(Vector3 target)
    {
        _toTarget.calculParam(Owner.Position, target, Owner.Euler.Y);
        var drive = MathF.Abs(character.directionMagnitude) + MathF.Abs(character.strafeMagnitude);
        angleChestForWeaponAim = Maths.Lerp(
            angleChestForWeaponAim,
            WalkingLeanDegrees * drive,
            WalkingLeanRate * Clock.Delta
        );
        // The limit applies to the aim alone, before the walking lean comes off. With no offset,
        // an elevation of 60 becomes 50, a lean of 22 leaves 28, and the level correction makes
        // 38.
        AngleChestY = Maths.Clamp(_toTarget.angleXY, -MaxAngleChest.Y, MaxAngleChest.Y) - angleChestForWeaponAim;
        AngleChestTarget = Rotations.FromEuler(OffsetAngleChest.Y + AngleChestY + LevelAimDegrees, 0f, 0f);
    }

    private void HoldTool(GunsManager tools)
    {
        if (
            tools.CurrentWeaponPhysics.IfPresent()?.IKLeftHand is not { IsActive: true } grip
            || tools.isChangeWeapon
            || tools.isReloaded
        )
        {
            HandLeftWWeight = 0f;
            return;
        }
        HandLeftWWeight = MathF.Min(1f, HandLeftWWeight + GripRate * Clock.Delta);
        var hand = animator.BoneOf(Bone.LeftHand);
        // The reach places the wrist, so the fist's offset is taken off for the fist itself to
        // meet the grip.
        Reach.With(hand, grip.Position - hand.DirectionToWorld(Bones.Fist.Mirrored()), HandLeftWWeight);
    }
}
