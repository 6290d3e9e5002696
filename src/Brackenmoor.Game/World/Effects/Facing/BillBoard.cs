namespace Brackenmoor.Game.World.Effects.Facing;

/// <summary>Keeps a mission's sign turned to the camera, and larger the further away the mission is.</summary>
public sealed class BillBoard : Component
{
    public Vector2 ClampSize { get; init; }
    public float CoefSize { get; init; } = 0.13f;

    /// <summary>Only turns towards the camera, and keeps its size.</summary>
    public bool isLookAt { get; init; }
    public MissionOne? myMission { get; private set; }

    /// <summary>How far the sign reaches above its pivot at scale 1: so far it is kept under the HUD's top bar.</summary>
    public float Top { get; init; }

    private Vector3 _restPosition;

    protected override void OnStarted()
    {
        myMission = Owner.Parent?.Parent?.Get<MissionOne>();
        _restPosition = Owner.LocalPosition;
    }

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
        if (Top > 0f)
            KeepUnderTopBar();
    }

    // Lowered on the screen, at its own depth, by as much as its top would rise behind the bar.
    private void KeepUnderTopBar()
    {
        Owner.LocalPosition = _restPosition;
        if (Camera.Main is not { } camera)
            return;
        var top = camera.WorldToScreen(Owner.Position + Owner.Up * Top * Owner.LocalScale.Y);
        var excess = top.Y - Config.MyManageDialog.UnderTopBar(top.Y, 0f);
        if (top.Z <= 0f || excess <= 0f)
            return;
        var metresPerPixel = Vector3.Distance(
            camera.ScreenToWorld(top with { Y = 0f }),
            camera.ScreenToWorld(top with { Y = 1f })
        );
        Owner.Position -= camera.Owner.Up * excess * metresPerPixel;
    }
}
