/*
 * Gives the orbiting camera its centre, direction and distance. Opening the screen calls
 * BeginOrbit, which poses the camera and then calls CameraSetNewTarget; a tile chosen by the
 * player calls only the latter, so the view moves on from where the camera stands. Both read the
 * current spawn point and vehicle, which must be set first.
 */
namespace Brackenmoor.Game.Ui.Selection;

// The screen's own camera, which eases to an orbit around the vehicle and is turned by dragging.
public sealed partial class SelectionUI
{
    private const float CarTargetHeight = 0.6f;
    private const float DistanceMargin = 1.1f;
    private const float FarthestFromAircraft = 30;
    private const float FarthestFromOthers = 20;

    private static readonly Vector3 LowOffset = new Vector3(0, 0.2079117f, -1).Normalised();
    /// <summary>
    /// Rises about 19 degrees against the 12 of LowOffset, so a boat is seen more from above.
    /// </summary>
    private static readonly Vector3 BoatOffset = new Vector3(0, 0.34202015f, -1).Normalised();

    public float DefaultCamDistance { get; init; } = 9;

    protected override Vector3 TargetCam =>
        CurrentSpawn.Owner.Position + Vectors.Up * (VehcileType == Config.VehicleTypeEnum.Car ? CarTargetHeight : 0);

    public void CameraSetNewTarget()
    {
        // A default of 20 becomes 22, which an aeroplane keeps and a boat has cut to 20; a car
        // ignores it.
        var wanted = CurrentVehiclePhysics.CAMERA_DistanceDefault * DistanceMargin;
        distanceCam = VehcileType switch
        {
            Config.VehicleTypeEnum.Car => DefaultCamDistance,
            Config.VehicleTypeEnum.Airplane => Math.Min(wanted, FarthestFromAircraft),
            _ => Math.Min(wanted, FarthestFromOthers),
        };
        MoveFrom(myCamera.Owner);
    }

    protected override Vector3 OrbitOffset(float progress) =>
        Rotations.FromEuler(rotateView).Apply(VehcileType == Config.VehicleTypeEnum.Boat ? BoatOffset : LowOffset)
        * distanceCam;

    private void BeginOrbit()
    {
        var start = CurrentSpawn.VehicleSelectionCamPos;
        // Only the heading is taken over. Without a camera position at the spawn point, rotateView
        // keeps its earlier value.
        if (start is not null)
            rotateView = new Vector3(0, start.Euler.Y, 0);
        start ??= Config.MyCameraTransform;
        myCamera.Owner.SetPose(start.Position, start.Rotation);
        CameraSetNewTarget();
    }
}
