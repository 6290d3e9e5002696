namespace Brackenmoor.Game.Core;

/// <summary>The geometry from one point to another, seen from a heading. Kept by its user and refilled.</summary>
public sealed class Param2Point
{
    /// <summary>The bearing of the second point from the heading, in -180..180 degrees; positive to the right.</summary>
    public float angleXZ { get; private set; }

    /// <summary>The elevation in degrees, positive when the second point lies below the first.</summary>
    public float angleXY { get; private set; }
    public float distanceXZ { get; private set; }
    public float distanceY { get; private set; }
    public Vector3 vDiff { get; private set; }

    public void calculParam(Vector3 p1, Vector3 p2, float initAngle)
    {
        vDiff = p2 - p1;
        distanceXZ = Utils.V3ToV2(vDiff).Length();
        distanceY = vDiff.Y;
        if (distanceXZ == 0f)
        {
            angleXZ = angleXY = 0f;
            return;
        }

        var bearing = float.RadiansToDegrees(MathF.Atan2(vDiff.X, vDiff.Z));
        angleXZ = Utils.Angle180((bearing < 0f ? bearing + 360f : bearing) - initAngle);
        angleXY = -float.RadiansToDegrees(MathF.Atan(distanceY / distanceXZ));
    }
}
