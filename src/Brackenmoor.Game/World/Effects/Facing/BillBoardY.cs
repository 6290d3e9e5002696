namespace Brackenmoor.Game.World.Effects.Facing;

/// <summary>
/// Stands its object upright, turned about the vertical so that its face looks back along the main camera's line of
/// sight: its forward points away from the camera, as the camera's own does. It stays upright however its parent
/// leans, so that a sign over a car that rolls does not roll with it.
/// </summary>
public sealed class BillBoardY : Component
{
    // Nearer than this across the ground, the camera stands over the object and gives it no bearing to turn by.
    private const float OverheadMetres = 0.01f;

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner is not { } camera)
            return;
        if (camera.Position.FlatDistanceTo(Owner.Position) > OverheadMetres)
            Owner.Rotation = Rotations.Yaw((Owner.Position - camera.Position).Heading());
    }
}
