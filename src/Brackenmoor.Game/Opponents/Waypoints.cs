namespace Brackenmoor.Game.Opponents;

/// <summary>A round for a walking figure: the objects below a container, in order, children after their parent.</summary>
public static class Waypoints
{
    public static IEnumerable<SceneObject> Below(SceneObject container)
    {
        foreach (var child in container.Children)
        {
            yield return child;
            foreach (var grandchild in Below(child))
                yield return grandchild;
        }
    }
}
