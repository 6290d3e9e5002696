namespace Brackenmoor.Game.World.Effects.Facing;

/// <summary>Keeps its object square to the main camera.</summary>
public sealed class BillboardLook : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
