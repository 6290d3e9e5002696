/*
 * Fits an animated figure's legs to the ground in two stages. On a fixed step, a ray over each
 * foot records the ground's height and slope; once the animator has posed the skeleton, the hips
 * are shifted and then each leg is bent to its target. The stages meet only in the two Foot
 * records, and the smoothed hip shift and lifts carry over from one pose to the next.
 */
namespace Brackenmoor.Game.Player.Walking;

/// <summary>Plants a figure's feet on uneven ground, and lowers its hips so that the lower foot reaches.</summary>
public sealed class CharacterIK : Component
{
    private readonly Foot _right = new(Bone.RightFoot, "RightFoot");
    private readonly Foot _left = new(Bone.LeftFoot, "LeftFoot");
    private Animator _animator = null!;
    private float _hipsDrop;

    public float startCastHeight { get; init; } = 0.75f;
    /// <summary>
    /// How far below the figure's origin the ray reaches, as startCastHeight is added to its
    /// length.
    /// </summary>
    public float distanceToCast { get; init; } = 0.5f;
    public int groundLayerMask { get; init; } = Layers.SolidWorldMask;
    public float offSetFromGround { get; init; }

    /// <summary>The share of the way that the hips cover in a fiftieth of a second.</summary>
    public float bodySpeed { get; init; } = 0.5f;
    public float footSpeed { get; init; } = 0.5f;

    /// <summary>Whether the figure is standing or walking, rather than sitting or flying.</summary>
    public Func<bool> IsOnItsFeet { get; init; } = () => true;

    protected override void OnEnabled()
    {
        _animator = Owner.Require<Animator>();
        _animator.Posed += PlantFeet;
    }

    protected override void OnDisabled() => _animator.Posed -= PlantFeet;

    protected override void OnFixedStep()
    {
        FindGround(_right);
        FindGround(_left);
    }

    /// <summary>
    /// Converts a share per fixed step to the time that has really passed, so that easing keeps its
    /// pace at any frame rate: 0.5 over two steps' time gives 1 - 0.5 * 0.5 = 0.75.
    /// </summary>
    private static float Share(float perStep) =>
        1f - MathF.Pow(1f - Maths.Clamp01(perStep), Clock.Delta / Clock.DefaultFixedStep);

    private void FindGround(Foot foot)
    {
        // Cleared first, so that every early return leaves the foot to the animation and lets the
        // hips ease back to 0.
        foot.GroundHeight = null;
        var start = _animator.BoneOf(foot.Bone).Position with { Y = Owner.Position.Y + startCastHeight };
        if (
            !IsOnItsFeet()
            || !Casts.Ray(start, Vectors.Down, startCastHeight + distanceToCast, out var hit, groundLayerMask)
        )
            return;
        foot.GroundHeight = hit.Point.Y + offSetFromGround - Owner.Position.Y;
        foot.Tilt = Rotations.FromTo(Vectors.Up, hit.Normal);
    }

    private void PlantFeet()
    {
        var drop = _left.GroundHeight is { } left && _right.GroundHeight is { } right ? MathF.Min(left, right) : 0f;
        _hipsDrop = Maths.Lerp(_hipsDrop, drop, Share(bodySpeed));
        _animator.BoneOf(Bone.Hips).Position += Vectors.Up * _hipsDrop;
        Plant(_left);
        Plant(_right);
    }

    private void Plant(Foot foot)
    {
        if (foot.GroundHeight is not { } height)
            return;
        foot.Lift = Maths.Lerp(foot.Lift, height, Share(footSpeed));
        var bone = _animator.BoneOf(foot.Bone);
        // The foot has already moved with the hips, so their shift is taken off: with a lift of
        // -0.1 and hips at -0.3, it rises by 0.2.
        Reach.With(bone, bone.Position + Vectors.Up * (foot.Lift - _hipsDrop));
        bone.Rotation =
            Rotations.Slerp(Quaternion.Identity, foot.Tilt, _animator.GetFloat(foot.Weight)) * bone.Rotation;
    }

    private sealed record Foot(Bone Bone, string Weight)
    {
        /// <summary>Above the figure's origin; none where the ray found no ground.</summary>
        public float? GroundHeight { get; set; }
        public Quaternion Tilt { get; set; }
        public float Lift { get; set; }
    }
}
