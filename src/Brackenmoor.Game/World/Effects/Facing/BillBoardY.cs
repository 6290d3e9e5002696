namespace Brackenmoor.Game.World.Effects.Facing;

/// <summary>Turns its object about the vertical by its bearing from the main camera.</summary>
public sealed class BillBoardY : Component
{
    private readonly Param2Point _bearing = new();

    public float OffsetY { get; init; }

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner is not { } camera)
            return;
        _bearing.calculParam(camera.Position, Owner.Position, camera.Euler.Y);
        Owner.Euler = Owner.Euler with { Y = -_bearing.angleXZ - OffsetY };
    }
}
