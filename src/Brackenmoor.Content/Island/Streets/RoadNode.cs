namespace Brackenmoor.Content.Island.Streets;

/// <summary>Where roads meet or end.</summary>
public sealed class RoadNode(Vector3 position)
{
    private readonly List<Road> _roads = [];

    public Vector3 Position { get; } = position;
    public IReadOnlyList<Road> Roads => _roads;
    public bool IsJunction => _roads.Count > 2;
    public bool IsInTown => _roads.Exists(road => road.Kind == RoadKind.Street);

    /// <summary>How far the shared surface reaches along each of its roads.</summary>
    public float Radius => _roads.Max(road => road.Width) / 2;

    internal void Attach(Road road) => _roads.Add(road);
}
