namespace Brackenmoor.Framework.Scenes;

// Searches go depth first and include the object they start from. Hidden branches below it are skipped unless asked for.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The component that the object's template is known to have put on it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeHidden || child.IsActiveSelf) && child.GetInChildren<T>(includeHidden) is { } match)
                return match;
        return null;
    }

    public List<T> AllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeHidden);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for searches that are repeated often.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeHidden = false)
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeHidden || child.IsActiveSelf)
                child.CollectInChildren(found, includeHidden);
    }

    /// <summary>The first object of that name at any depth.</summary>
    public SceneObject? Find(string name, bool includeHidden = true)
    {
        if (Name == name)
            return this;
        foreach (var child in _children)
            if ((includeHidden || child.IsActiveSelf) && child.Find(name, includeHidden) is { } match)
                return match;
        return null;
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
