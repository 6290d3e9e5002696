namespace Brackenmoor.Game.World.Effects.Facing;

/// <summary>Keeps a mission's sign turned to the camera, and larger the further away the mission is.</summary>
public sealed class BillBoard : Component
{
    public Vector2 ClampSize { get; init; }
    public float CoefSize { get; init; } = 0.13f;

    /// <summary>Only turns towards the camera, and keeps its size.</summary>
    public bool isLookAt { get; init; }
    public MissionOne? myMission { get; private set; }

    protected override void OnStarted() => myMission = Owner.Parent?.Parent?.Get<MissionOne>();

    protected override void OnFrame()
    {
        var camera = Config.MyCameraTransform;
        if (isLookAt)
        {
            Owner.LookAt(camera.Position);
            return;
        }
        Owner.Rotation = camera.Rotation;
        if (myMission is not null)
            Owner.LocalScale = new(Maths.Clamp(myMission.RealtimeDistance * CoefSize, ClampSize.X, ClampSize.Y));
    }
}
