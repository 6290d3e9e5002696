namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>
/// Twenty minutes among the traffic: watching it in each town and at the highway's crossroads, and driving between them.
/// No car may leave the road, crash, run a red light or be stuck, and no walker may leave the pavement.
/// </summary>
public sealed class TrafficScenario : WorldScenario
{
    private const float TotalSeconds = 1200f;
    private const float WatchSeconds = 150f;

    // Two rounds of the lights. That is shorter than the spawner's patience, so that a jam cannot be tidied away unnoticed.
    private const float LongestWaitSeconds = 50f;
    private const float HeightTolerance = 0.4f;

    // How much of the paving at a junction lies outside the width of its roads.
    private const float MouthMetres = 3f;

    // From the middle of a car park to the gap in its kerb.
    private const float LotMouthMetres = 14f;
    private const float BargingMetres = 18f;
    private const float KnockOnSeconds = 6f;
    private const int MostBarges = 3;
    private const int FramesBetweenLooks = 10;

    private readonly Dictionary<CarAgent, (Lane Lane, bool WasRed)> _before = [];
    private readonly HashSet<CarAgent> _shoved = [];
    private readonly Dictionary<CarAgent, float> _bargeableUntil = [];
    private int _barges;
    private int _crossings;
    private int _realLooks;

    protected override Place? StartPlace => Places.Hospital;

    protected override void Play(Pilot player)
    {
        var end = Clock.Time + TotalSeconds;
        Session.Stepped += Inspect;
        player.GetIn(player.NearestSpawn<CarSpawnOne>());
        var crossroads = Places.HighwayStart.Offset(26, 715).Named("the crossroads");
        foreach (var place in (Place[])[Places.Lots[5], Places.Lots[7], crossroads, Places.Lots[8]])
        {
            player.Drive().To(place, within: 5f);
            Watch(player, place, WatchSeconds);

            // Out through the car park's mouth, as a driver leaves one, not across the corner of the block beside it.
            if (Places.Lots.Contains(place))
                player.Drive().Along([place.Offset(0f, LotMouthMetres)]);
        }
        player.Pass(MathF.Max(end - Clock.Time, 0f));
        player.Expect(_realLooks > 0, "cars near the player to run on their wheels");
        player.Expect(Config.MyControl.MyCar!.Damage == 1f, "an undamaged fire engine");
        Console.WriteLine($"{_crossings} junction crossings, {_barges} cars barged by the fire engine");
    }

    private static string? FaultOf(CarAgent car)
    {
        var position = car.Owner.Position;
        var (road, along) = RoadNetwork.Nearest(position);
        var middle = road.PointAt(along);
        var isOnRoad = middle.FlatDistanceTo(position) < road.Width / 2 || IsInMouth(road.From) || IsInMouth(road.To);
        return car.IsCrashed ? "crashed"
            : car.StillSeconds > LongestWaitSeconds ? "is stuck"
            : !isOnRoad ? "left the road"
            : MathF.Abs(position.Y - middle.Y) > HeightTolerance ? "is above or under the road"
            : null;

        bool IsInMouth(RoadNode node) =>
            node.Position.FlatDistanceTo(position) < node.Radius + (node.IsJunction ? MouthMetres : 0f);
    }

    /// <summary>The fire engine may barge a few cars as it passes. Any other fault is the traffic's own.</summary>
    private void Blame(CarAgent car, string fault)
    {
        var isBarged = Clock.Time < _bargeableUntil.GetValueOrDefault(car);
        Session.Expect(
            isBarged && ++_barges <= MostBarges,
            $"sound traffic, but the car at {car.Owner.Position:0.0} {fault}"
        );
        _shoved.Add(car);
    }

    private void Watch(Pilot player, Place place, float seconds)
    {
        var crossingsBefore = _crossings;
        player.Pass(seconds).Shot(place.Name);
        player.Expect(_crossings - crossingsBefore >= seconds / 10f, $"a flow of traffic at {place.Name}");
    }

    private void Inspect()
    {
        if (Clock.Frame % FramesBetweenLooks != 0)
            return;
        _shoved.RemoveWhere(car => !car.Owner.IsActive);
        foreach (var car in TrafficWatch.Cars().Where(car => !_shoved.Contains(car)))
        {
            if (
                Config.MyControl.MyCar is { Speed: > 0.3f or < -0.3f } engine
                && engine.Owner.Position.DistanceTo(car.Owner.Position) < BargingMetres
            )
                _bargeableUntil[car] = Clock.Time + KnockOnSeconds;
            if (FaultOf(car) is { } fault)
                Blame(car, fault);
            CountCrossing(car);
            _realLooks += car.Owner.Require<TSSimpleCar>().superSimplePhysics ? 0 : 1;
        }
        foreach (var walker in TrafficWatch.Walkers())
        {
            var (position, isCalm) = (
                walker.Owner.Position,
                !walker.Owner.Require<PedestrianController>().isCarColision
            );
            Session.Expect(walker.StillSeconds < LongestWaitSeconds, $"the walker at {position:0.0} to move on");
            Session.Expect(
                !isCalm || MathF.Abs(position.Y - walker.Path.Lane.Start.Y) < HeightTolerance,
                $"the walker at {position:0.0} to be level with the pavement"
            );
        }
    }

    private void CountCrossing(CarAgent car)
    {
        var lane = car.Path.Lane;
        var isBeforeLine = car.Path.Remaining > car.HalfLength - 1f;
        if (_before.TryGetValue(car, out var before))
        {
            _crossings += lane.IsTurn && before.Lane.Exits.Contains(lane) ? 1 : 0;
            var ranRed =
                before.Lane == lane && before.WasRed && !isBeforeLine && lane.Signal?.Aspect == SignalAspect.Red;
            Session.Expect(!ranRed, $"car {car.ID} to stop for the red light at {lane.End:0}");
        }
        _before[car] = (lane, isBeforeLine && lane.Signal?.Aspect == SignalAspect.Red);
    }
}
