namespace Brackenmoor.Game.World.Traffic.Lanes;

/// <summary>A place so many metres along a lane.</summary>
public readonly record struct LaneSpot(Lane Lane, float Along)
{
    public Vector3 Position { get; } = Lane.PointAt(Along);
    public Vector3 Direction => Lane.DirectionAt(Along);

    /// <summary>Evenly spaced spots along lanes, clear of their ends and of the junctions.</summary>
    public static LaneSpot[] Over(IEnumerable<Lane> lanes, float spacing, float margin) =>
        [
            .. from lane in lanes
            where !lane.IsTurn && lane.Length > 2f * margin
            from step in Enumerable.Range(0, Maths.CeilingToInt((lane.Length - 2f * margin) / spacing))
            select new LaneSpot(lane, margin + step * spacing),
        ];
}
