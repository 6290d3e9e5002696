/*
 * Solves one stance into bone rotations, with a new instance for each call of Stance.ToPose. Solve
 * works outwards from the hips and stores each bone's joint and turn in figure space; Leg and Arm
 * place their two long bones through Limb. Each step reads its parent's entries, so a parent must
 * be set before its children. Only at the end are the turns made relative to their parents.
 */
namespace Brackenmoor.Content.Figures.Clips;

/// <summary>Works out the turn of every bone that puts a figure in a stance.</summary>
internal sealed class Poser(Stance stance)
{
    /// <summary>
    /// The bend at full curl: Curl 0.3 on a free hand gives 28.5 degrees, while a full hold gives
    /// all 95 whatever Curl says.
    /// </summary>
    private const float FistDegrees = 95f;

    // A fist is not a hinge on the tool's shaft: it gives a little, so that the wrist is never wrung.
    private const float WristShare = 0.7f;

    /// <summary>
    /// Both arrays are indexed by Bone, and the turns are measured against the figure, before
    /// Tumble.
    /// </summary>
    private readonly Quaternion[] _turns = new Quaternion[Skeleton.BoneCount];
    private readonly Vector3[] _joints = new Vector3[Skeleton.BoneCount];

    public Pose Solve()
    {
        (_joints[0], _turns[0]) = (Skeleton.Rest(Bone.Hips) + stance.Shift, Euler(stance.Hips));
        Set(Bone.Spine, _turns[0] * Euler(stance.Torso / 2));
        Set(Bone.Chest, _turns[0] * Euler(stance.Torso));
        // The neck goes halfway from chest to gaze, sharing the twist between them.
        Set(Bone.Neck, Quaternion.Slerp(TurnOf(Bone.Chest), Euler(stance.Gaze), 0.5f));
        Set(Bone.Head, Euler(stance.Gaze));
        Leg(Bone.RightThigh, stance.RightFoot, stance.RightToes);
        Leg(Bone.LeftThigh, stance.LeftFoot, stance.LeftToes);

        var tool = Euler(stance.Aim);
        // The right arm comes first because the left hand's support point is measured from the
        // Grip joint, which follows the right hand.
        Arm(Bone.RightUpperArm, 1, stance.RightHand, stance.Grip, stance.Hold.Y);
        Set(Bone.Grip, Quaternion.Slerp(TurnOf(Bone.RightHand), tool, stance.Hold.Y));
        var support = _joints[(int)Bone.Grip] + Vector3.Transform(stance.Support, tool);
        Arm(Bone.LeftUpperArm, -1, stance.LeftHand, support, stance.Hold.X);

        var pose = new Pose(Skeleton.BoneCount) { Offset = stance.Shift };
        // Tumble goes on the root alone. The other bones inherit it, and Offset is not turned, so
        // the figure tips about its hips.
        pose.Rotations[0] = Euler(stance.Tumble) * _turns[0];
        // Relies on the bones from Spine to Grip being numbered without gaps and all set above; an
        // unset one would still hold a zero quaternion.
        for (var bone = Bone.Spine; bone <= Bone.Grip; bone++)
            pose.Rotations[(int)bone] = Quaternion.Conjugate(TurnOf(Skeleton.ParentOf(bone))) * TurnOf(bone);
        return pose;
    }

    private static Quaternion Euler(Vector3 degrees) => Rotations.FromEuler(degrees);

    /// <summary>The turn that points a hanging bone along a direction, with its hinge across.</summary>
    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        // Bones hang down at rest, so up is the reverse of the direction. For direction (0, -1, 0)
        // and hinge (1, 0, 0), forward comes out as (0, 0, 1).
        var up = -Vector3.Normalize(direction);
        return Rotations.Look(Vector3.Cross(hinge, up), up);
    }

    private Quaternion TurnOf(Bone bone) => _turns[(int)bone];

    /// <summary>
    /// Moves a point given on the resting figure rigidly along with a bone that is already set.
    /// </summary>
    private Vector3 Carried(Bone by, Vector3 resting) =>
        _joints[(int)by] + Vector3.Transform(resting - Skeleton.Rest(by), TurnOf(by));

    private Vector3 JointOf(Bone bone) => Carried(Skeleton.ParentOf(bone), Skeleton.Rest(bone));

    private void Set(Bone bone, Quaternion turn) => (_joints[(int)bone], _turns[(int)bone]) = (JointOf(bone), turn);

    private void Leg(Bone thigh, Vector3 ankle, Vector3 toes)
    {
        // The knee points halfway between hips and toes: toes at 9 degrees with square hips give
        // 4.5.
        var knee = Vector3.Transform(new Vector3(0, 0.3f, 1), Euler(new(0, (toes.Y + stance.Hips.Y) / 2, 0)));
        Limb(thigh, ankle, knee, hingeSign: 1);
        // The foot takes its turn from the toes alone, so the shin's slope does not tilt it.
        Set(thigh + 2, Euler(toes));
    }

    private void Arm(Bone upper, float side, Vector3 freeHand, Vector3 grip, float hold)
    {
        var mirror = new Vector3(side, 1, 1);
        var elbow = Vector3.Transform(stance.Elbows * mirror, TurnOf(Bone.Chest));
        var shaft = Vector3.Transform(Vector3.UnitZ, Euler(stance.Aim));
        var hand = Quaternion.Identity;

        // The wrist depends on the hand's turn, and that on the forearm: a few rounds settle both.
        for (var round = 0; round < (hold > 0 ? 3 : 1); round++)
        {
            // Grip is where the fist belongs, so the wrist lies back from it by the turned fist
            // offset. At hold 0 that term has no weight, and one round is enough.
            var wrist = Vector3.Lerp(
                Carried(Bone.Chest, freeHand),
                grip - Vector3.Transform(Bones.Fist * mirror, hand),
                hold
            );
            Limb(upper, wrist, elbow, hingeSign: -1);
            var forearm = TurnOf(upper + 1);
            var gripping = Rotations.FromTo(Vector3.Transform(Vector3.UnitZ, forearm), shaft) * forearm;
            hand = Quaternion.Slerp(forearm, gripping, hold * WristShare);
        }
        Set(upper + 2, hand);
        Set(upper + 3, hand * Euler(new(0, 0, -side * FistDegrees * float.Lerp(stance.Curl, 1, hold))));
    }

    private void Limb(Bone upper, Vector3 goal, Vector3 bend, float hingeSign)
    {
        var root = JointOf(upper);
        // Lengths are differences in height, which presumes limbs that hang straight down at rest.
        var upperLength = Skeleton.Rest(upper).Y - Skeleton.Rest(upper + 1).Y;
        var lowerLength = Skeleton.Rest(upper + 1).Y - Skeleton.Rest(upper + 2).Y;
        var joint = Reach.Joint(root, goal, upperLength, lowerLength, bend);
        // The bend must not run parallel to the line from root to goal, or the cross product
        // vanishes. For a limb hanging straight down, a forward knee with sign 1 and a backward
        // elbow with sign -1 both give a hinge along +X.
        var hinge = hingeSign * Vector3.Normalize(Vector3.Cross(bend, goal - root));
        Set(upper, Hanging(joint - root, hinge));
        Set(upper + 1, Hanging(goal - joint, hinge));
    }
}
