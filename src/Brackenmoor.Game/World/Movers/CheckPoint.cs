namespace Brackenmoor.Game.World.Movers;

/// <summary>A waypoint in a chain that an aircraft or a figure follows.</summary>
public sealed class CheckPoint : Component
{
    public CheckPoint? NextGoal { get; set; }

    /// <summary>The level distance, in metres, at which it counts as reached.</summary>
    public float DistanceOK { get; set; } = 0.5f;

    /// <summary>What an aircraft does with its gear here.</summary>
    public GearOrder LandingGear { get; set; }

    /// <summary>Whether an aircraft raises its <see cref="AircraftAI.SetStopFollowEvent"/> here.</summary>
    public bool FollowStop { get; set; }

    /// <summary>Lays a chain through points in a parent's space, each facing the next, and returns its links.</summary>
    public static CheckPoint[] Chain(SceneObject parent, IReadOnlyList<Vector3> points, float distanceOK = 0.5f)
    {
        var links = new CheckPoint[points.Count];
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var isLast = i == points.Count - 1;
            var onward = isLast ? points[i] - points[Math.Max(i - 1, 0)] : points[i + 1] - points[i];
            var holder = parent.AddChild("Waypoint", points[i], new(0f, onward.Heading(), 0f));
            links[i] = holder.Add(new CheckPoint { NextGoal = isLast ? null : links[i + 1], DistanceOK = distanceOK });
        }
        return links;
    }
}
