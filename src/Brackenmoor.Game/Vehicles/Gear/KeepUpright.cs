namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>Holds its object straight below a camera.</summary>
public sealed class KeepUpright : Component
{
    public float normalY { get; init; }
    public required SceneObject myCam { get; init; }

    protected override void OnLateFrame() => Owner.Position = myCam.Position + Vectors.Down * normalY;
}
