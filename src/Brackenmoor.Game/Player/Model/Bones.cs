namespace Brackenmoor.Game.Player.Model;

/// <summary>Finds a person's bones by name.</summary>
public static class Bones
{
    /// <summary>From the right wrist to the middle of its fist. The left is its mirror image.</summary>
    public static readonly Vector3 Fist = new(-0.022f, -0.085f, 0f);

    public static SceneObject BoneOf(this Animator animator, Bone bone) => animator.Bones[(int)bone];

    /// <summary>The left twin of a bone on the right; a bone in the middle is its own twin.</summary>
    public static Bone Mirrored(this Bone bone) =>
        bone is >= Bone.RightUpperArm and <= Bone.RightFoot ? bone + (Bone.LeftUpperArm - Bone.RightUpperArm) : bone;
}
