namespace Brackenmoor.Game.World.Effects.Facing;

/// <summary>Keeps a marker square to the camera, and about the same size on the screen.</summary>
public sealed class BillBoardTarget : Component
{
    public required Vector2 ClampSize { get; init; }
    public float DistanceRatio { get; init; } = 0.01f;

    protected override void OnLateFrame()
    {
        var camera = Config.MyCameraTransform;
        Owner.Rotation = camera.Rotation;
        Owner.LocalScale = new(
            Maths.Clamp(Utils.DistanceFast(camera.Position, Owner.Position) * DistanceRatio, ClampSize.X, ClampSize.Y)
        );
    }
}
