namespace Brackenmoor.Content.Scenes;

/// <summary>The world scene while it is being built: its root, and the managers that features hang themselves on.</summary>
public sealed record WorldParts(
    SceneObject Root,
    AirplaneMaps Maps,
    ControlManager Controls,
    CameraMove Camera,
    VehicleManager Vehicles
)
{
    public SpawnKit Spawns { get; } = new(Maps);
}
