namespace Brackenmoor.Framework.Animation;

/// <summary>Bends posed bones towards things in the world.</summary>
public static class Reach
{
    /// <summary>Where the elbow or knee of a two-bone limb lies when it reaches for a goal, bent towards a side.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upper, float lower, Vector3 side)
    {
        var along = (goal - root).Normalised();
        var span = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(upper - lower) + 1e-3f, upper + lower);
        var run = (upper * upper - lower * lower + span * span) / (2f * span);
        var outward = (side - along * Vector3.Dot(side, along)).Normalised();
        return root + along * run + outward * MathF.Sqrt(MathF.Max(0f, upper * upper - run * run));
    }

    /// <summary>Brings a hand or foot to a goal, or as near as it gets, by turning the two bones above it.</summary>
    public static void With(SceneObject tip, Vector3 goal, float weight = 1f)
    {
        var lower = tip.Parent!;
        var upper = lower.Parent!;
        var (root, joint, end, facing) = (upper.Position, lower.Position, tip.Position, tip.Rotation);
        goal = Vector3.Lerp(end, goal, weight);
        var side = joint - (root + end) / 2f + upper.Forward * 1e-3f;
        var bent = Joint(root, goal, Vector3.Distance(root, joint), Vector3.Distance(joint, end), side);
        upper.Rotation = Rotations.FromTo(joint - root, bent - root) * upper.Rotation;
        lower.Rotation = Rotations.FromTo(tip.Position - bent, goal - bent) * lower.Rotation;
        tip.Rotation = facing;
    }

    /// <summary>Turns a head towards a point, by no more than a neck allows.</summary>
    public static void LookAt(SceneObject head, Vector3 point, float weight, float mostDegrees = 70f)
    {
        var wanted = (point - head.Position).Normalised();
        var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(head.Forward, wanted), -1f, 1f)));
        var share = weight * MathF.Min(1f, mostDegrees / MathF.Max(degrees, 1e-3f));
        head.Rotation =
            Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(head.Forward, wanted), share) * head.Rotation;
    }
}
