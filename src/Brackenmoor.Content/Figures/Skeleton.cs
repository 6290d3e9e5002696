namespace Brackenmoor.Content.Figures;

/// <summary>The one skeleton that all people share: 1.8 m tall, facing z, arms hanging, no bone turned.</summary>
public static class Skeleton
{
    public const int BoneCount = (int)Bone.Grip + 1;
    public const float AnkleHeight = 0.09f;

    private static readonly (Bone Parent, Vector3 Joint)[] Joints = LayOut();

    private static readonly Matrix4x4[] BindPoses = Array.ConvertAll(
        Joints,
        bone => Matrix4x4.CreateTranslation(-bone.Joint)
    );

    /// <summary>Where a bone's joint lies in the resting figure.</summary>
    public static Vector3 Rest(Bone bone) => Joints[(int)bone].Joint;

    public static Bone ParentOf(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Gives a figure its bones and an animator for them, and strikes the first pose.</summary>
    public static Animator Rig(SceneObject figure, params AnimatorLayer[] layers)
    {
        var bones = new SceneObject[BoneCount];
        bones[0] = figure.AddChild(nameof(Bone.Hips), Rest(Bone.Hips));
        for (var bone = Bone.Spine; bone <= Bone.Grip; bone++)
            bones[(int)bone] = bones[(int)ParentOf(bone)].AddChild(bone.ToString(), Rest(bone) - Rest(ParentOf(bone)));
        Strike(bones, Stance.AtEase.ToPose());
        return figure.Add(new Animator(bones, layers));
    }

    /// <summary>Sets bones without an animator's help, for a figure that is photographed rather than spawned.</summary>
    public static void Strike(IReadOnlyList<SceneObject> bones, Pose pose)
    {
        bones[0].LocalPosition = Rest(Bone.Hips) + pose.Offset;
        for (var bone = 0; bone < BoneCount; bone++)
            bones[bone].LocalRotation = pose.Rotations[bone];
    }

    /// <summary>A renderer that draws a mesh, modelled on the resting figure, on an animator's bones.</summary>
    public static SkinnedRenderer Skin(Animator animator, Mesh mesh) =>
        new()
        {
            Mesh = mesh,
            Bones = [.. animator.Bones],
            BindPoses = BindPoses,
        };

    /// <summary>A point that rides on a bone, placed where it lies on the resting figure.</summary>
    public static SceneObject Socket(
        this Animator animator,
        Bone bone,
        string name,
        Vector3 at,
        Vector3 euler = default
    ) => animator.BoneOf(bone).AddChild(name, at - Rest(bone), euler);

    private static (Bone, Vector3)[] LayOut()
    {
        var joints = new (Bone, Vector3)[BoneCount];
        Add(Bone.Hips, Bone.Hips, new(0, 0.98f, 0));
        Add(Bone.Spine, Bone.Hips, new(0, 1.07f, 0));
        Add(Bone.Chest, Bone.Spine, new(0, 1.25f, 0));
        Add(Bone.Neck, Bone.Chest, new(0, 1.49f, -0.01f));
        Add(Bone.Head, Bone.Neck, new(0, 1.59f, 0));
        Add(Bone.RightUpperArm, Bone.Chest, new(0.19f, 1.43f, 0));
        Add(Bone.RightForearm, Bone.RightUpperArm, new(0.19f, 1.15f, 0));
        Add(Bone.RightHand, Bone.RightForearm, new(0.19f, 0.9f, 0));
        Add(Bone.RightFingers, Bone.RightHand, new(0.19f, 0.81f, 0));
        Add(Bone.RightThigh, Bone.Hips, new(0.095f, 0.93f, 0));
        Add(Bone.RightShin, Bone.RightThigh, new(0.095f, 0.51f, 0));
        Add(Bone.RightFoot, Bone.RightShin, new(0.095f, AnkleHeight, 0));
        Add(Bone.Grip, Bone.RightHand, joints[(int)Bone.RightHand].Item2 + Bones.Fist);
        return joints;

        void Add(Bone bone, Bone parent, Vector3 joint)
        {
            joints[(int)bone.Mirrored()] = (parent.Mirrored(), joint.Mirrored());
            joints[(int)bone] = (parent, joint);
        }
    }
}
