namespace Brackenmoor.Framework.Scenes;

/// <summary>The trees that are alive.</summary>
public static class Stage
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<(Perishable Thing, double Due)> Condemned = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Brings a tree to life, as a root or under a parent. It keeps its local pose.</summary>
    public static SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is not null)
            return parent.AddChild(tree);
        if (tree.IsOnStage || tree.Parent is not null)
            throw new InvalidOperationException($"'{tree}' is part of a scene already.");
        RootList.Add(tree);
        tree.EnterStage();
        return tree;
    }

    /// <summary>Brings a tree to life at a world pose, which its components see from their first callback.</summary>
    public static SceneObject Spawn(SceneObject tree, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        tree.SetPose(position, rotation);
        if (parent is null)
            return Spawn(tree);
        tree.SetParent(parent);
        return tree;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var root in RootList)
            if (root.IsActive && root.Find(name, includeHidden: false) is { } match)
                return match;
        return null;
    }

    /// <summary>Every component of a kind. This walks the whole scene: not for every frame.</summary>
    public static List<T> All<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            if (includeHidden || root.IsActive)
                root.CollectInChildren(found, includeHidden);
        return found;
    }

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void Condemn(Perishable thing, float delaySeconds) =>
        Condemned.Add((thing, delaySeconds > 0f ? Clock.ExactTime + delaySeconds : 0));

    internal static void DestroyDue()
    {
        for (var i = 0; i < Condemned.Count; i++)
            if (Condemned[i].Due <= Clock.ExactTime)
                Condemned[i].Thing.DestroyNow();
        Condemned.RemoveAll(entry => entry.Thing.IsDestroyed);
    }

    internal static void Clear(bool spareSurvivors)
    {
        while (RootList.Find(root => !(spareSurvivors && root.SurvivesSceneLoads)) is { } doomed)
            doomed.DestroyNow();
        if (!spareSurvivors)
            Condemned.Clear();
    }
}
