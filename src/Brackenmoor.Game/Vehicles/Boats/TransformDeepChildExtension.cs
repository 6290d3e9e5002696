namespace Brackenmoor.Game.Vehicles.Boats;

/// <summary>A search of the scene tree by name.</summary>
public static class TransformDeepChildExtension
{
    /// <summary>The first object of that name, breadth first and starting with the parent itself.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name)
    {
        var waiting = new Queue<SceneObject>([parent]);
        while (waiting.TryDequeue(out var next))
        {
            if (next.Name == name)
                return next;
            foreach (var child in next.Children)
                waiting.Enqueue(child);
        }
        return null;
    }
}
