namespace Brackenmoor.Framework.Scenes;

/// <summary>Shows and hides several objects at once.</summary>
public static class SceneObjectLists
{
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(active);
    }

    /// <summary>Shows the object at an index and hides the rest; an index outside the list hides all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].SetActive(i == index);
    }
}
