namespace Brackenmoor.Playtest.Pilots;

/// <summary>A driver's eye on the traffic.</summary>
public static class TrafficWatch
{
    private const float RangeMetres = 110f;
    private const float StepMetres = 2.5f;
    private const float OwnHalfWidth = 1.55f;
    private const float OwnNoseMetres = 7f;
    private const float ForesightSeconds = 1.5f;
    private const float Berth = 0.5f;

    // A fire engine cuts its corners, so what waits at a junction needs more room.
    private const float JunctionBerth = 5f;
    private const float QueueMetres = 15f;
    private const float HarmlessSpeed = 6.5f;

    // It nudges a car that will not move.
    private const float EdgingSpeed = 3f;

    /// <summary>The most metres a second that the cars on, beside or about to cross a route allow.</summary>
    public static float SafeSpeed(Vector3 position, RouteGuide route, float braking)
    {
        // Plain loops, because the benchmark counts the driver's garbage as the game's.
        var (cars, safe) = (Config.MyQuality.myFTS?.Agents ?? [], float.PositiveInfinity);
        for (var metres = 0f; metres < RangeMetres; metres += StepMetres)
        {
            var (point, there) = (route.PointAhead(position, metres), float.PositiveInfinity);
            for (var i = 0; i < cars.Count; i++)
                if (
                    cars[i] is CarAgent { Owner.IsActive: true } car
                    && car.Owner.Position.DistanceTo(position) < RangeMetres
                )
                    there = MathF.Min(there, SpeedPast(car, point));
            safe = MathF.Min(safe, MathF.Sqrt(there * there + 2f * braking * MathF.Max(metres - OwnNoseMetres, 0f)));
        }
        return safe;
    }

    /// <summary>The cars that are on the roads now.</summary>
    public static IEnumerable<CarAgent> Cars() => InUse(Config.MyQuality.myFTS).Cast<CarAgent>();

    public static IEnumerable<TrafficAgent> Walkers() => InUse(Config.MyQuality.myFTSP);

    private static IEnumerable<TrafficAgent> InUse(TrafficSpawner? spawner) =>
        spawner?.Agents.Where(agent => agent.Owner.IsActive) ?? [];

    private static float SpeedPast(CarAgent car, Vector3 point)
    {
        var (middle, forward) = (car.Owner.Position, car.Owner.Forward);
        var ahead = car.HalfLength + (car.Path.Lane.IsTurn ? car.Speed * ForesightSeconds : 0f);
        var nearest = Vectors.NearestOnSegment(point, middle - forward * car.HalfLength, middle + forward * ahead);
        var gap = nearest.FlatDistanceTo(point) - car.HalfWidth - OwnHalfWidth;
        var isAtJunction = car.Path.Lane.IsTurn || car.Path.Remaining < QueueMetres;
        return gap < 0f ? EdgingSpeed
            : gap < (isAtJunction ? JunctionBerth : Berth) ? HarmlessSpeed
            : float.PositiveInfinity;
    }
}
