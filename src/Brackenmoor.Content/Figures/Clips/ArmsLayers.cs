namespace Brackenmoor.Content.Figures.Clips;

/// <summary>The layer over a figure's body that moves only its back, head and arms, for what its hands hold.</summary>
public static class ArmsLayers
{
    private static readonly Bone[] RightArm =
    [
        Bone.RightUpperArm,
        Bone.RightForearm,
        Bone.RightHand,
        Bone.RightFingers,
    ];

    private static readonly Bone[] MovedBones =
    [
        Bone.Spine,
        Bone.Chest,
        Bone.Neck,
        Bone.Head,
        Bone.Grip,
        .. RightArm,
        .. RightArm.Select(Bones.Mirrored),
    ];

    /// <summary>A layer with its hands at rest, their change of tool, and <paramref name="reload"/>.</summary>
    public static AnimatorLayer Holding(AnimationClip reload) =>
        new AnimatorLayer { Mask = [.. MovedBones.Select(bone => (int)bone)], SteadiedBone = (int)Bone.Spine }
            .State("Empty")
            .State("Change", ToolClips.Change)
            .State("Reload", reload);
}
