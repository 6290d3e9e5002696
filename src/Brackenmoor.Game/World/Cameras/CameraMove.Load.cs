namespace Brackenmoor.Game.World.Cameras;

// With something slung under the helicopter, the camera backs off and looks lower.
public sealed partial class CameraMove
{
    private const float NearestLoadView = 17f;

    // The look point sinks as the helicopter climbs between these heights.
    private const float LoadLowMetres = 2f;
    private const float LoadHighMetres = 7f;

    /// <summary>One frame of keeping the vehicle and what hangs under it in view, from an elevation in degrees.</summary>
    public void FrameLoad(float distanceFactor, float angle, float up)
    {
        if (Config.MyControl.MyVehicle.IfPresent() is not { } vehicle)
            return;
        var climbed = Maths.InverseLerp(LoadLowMetres, LoadHighMetres, vehicle.GroundHit.Distance);
        SetAngleAndUp(
            MathF.Max(NearestLoadView, vehicle.CAMERA_DistanceDefault * distanceFactor),
            angle,
            Maths.Lerp(vehicle.CAMERA_VectorUP, up, climbed)
        );
    }

    /// <summary>Eases back to the helicopter's own view.</summary>
    public void ForgetLoad()
    {
        if (Config.MyControl.MyVehicle is HelicopterPhysics helicopter)
            SetAngleAndUp(
                helicopter.CAMERA_DistanceDefault,
                helicopter.CAMERA_AngleDefault,
                helicopter.CAMERA_VectorUP
            );
    }
}
