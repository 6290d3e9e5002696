namespace Brackenmoor.Game.World.Traffic.Agents;

/// <summary>The player's car, as other drivers see it: something to make way for.</summary>
internal static class FireEngine
{
    private const float UrgentSpeed = 3f;

    /// <summary>Whether it is under way and, holding its course, is or will soon be within a radius of a point.</summary>
    public static bool IsBearingDownOn(Vector3 point, float radius, float seconds)
    {
        if (Config.MyControl.MyVehicle.IfPresent() is not CarPhysics car)
            return false;
        var (position, velocity) = (car.Owner.Position, car.thisRigidbody.Velocity);
        return velocity.Length() > UrgentSpeed
            && Vectors.NearestOnSegment(point, position, position + velocity * seconds).FlatDistanceTo(point) < radius;
    }
}
