namespace Brackenmoor.Game.Player.OnFoot;

/// <summary>For things that ride on a physics body without being its children.</summary>
internal static class DrawnPose
{
    /// <summary>Takes the pose in which another object is drawn this frame, between two fixed steps.</summary>
    public static void ShowAt(this SceneObject follower, SceneObject leader)
    {
        var drawn = leader.DrawMatrix;
        follower.SetPose(drawn.Translation, Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(drawn)));

        // Right on a step the pose is the one it had already, and writing that again would not end its own blend.
        follower.SnapPose();
    }
}
