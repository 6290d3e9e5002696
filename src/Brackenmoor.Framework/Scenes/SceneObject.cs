namespace Brackenmoor.Framework.Scenes;

/// <summary>
/// A node of the scene tree. A new tree is inert: nothing in it is called back until it is spawned on the
/// <see cref="Stage"/> or added under an object that is.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : Perishable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; decides what the object collides with and which cameras draw it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is on the stage, with itself and all its ancestors shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsOnStage { get; private set; }
    internal bool SurvivesSceneLoads { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Hides the object and returns it, for use while a tree is being described.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Puts this object and everything now below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.OnLayer(layer);
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Attaches a component and returns the component.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>Attaches components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 euler = default) =>
        AddChild(new SceneObject(name) { Layer = Layer }.At(position, euler));

    /// <summary>Adds a tree, which keeps its local pose, and returns that tree.</summary>
    public SceneObject AddChild(SceneObject tree)
    {
        tree.SetParent(this, keepWorldPose: false);
        return tree;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || _isDying)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (IsOnStage)
            Stage.AddRoot(this);

        if (keepWorldPose)
            KeepWorldPose(position, rotation, scale);
        SnapPose();
        InvalidatePose();
        if (parent is { IsOnStage: true })
            MarkOnStage();
        if (IsOnStage)
            AnnounceNewAncestry();
        RefreshActivity();
    }

    /// <summary>Moves the object within its parent's children; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { _children: var siblings })
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Makes the object a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    public override void DestroyNow()
    {
        if (_isDying)
            return;
        MarkDying();
        RefreshActivity();
        Perish();
        Unlink();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterStage()
    {
        MarkOnStage();
        RefreshActivity();
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void Unlink()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (IsOnStage)
            Stage.RemoveRoot(this);
    }

    private void MarkOnStage()
    {
        if (IsOnStage)
            return;
        IsOnStage = true;
        foreach (var child in _children)
            child.MarkOnStage();
    }

    private void MarkDying()
    {
        _isDying = true;
        foreach (var child in _children)
            child.MarkDying();
    }

    private void AnnounceNewAncestry()
    {
        foreach (var component in _components)
            component.OnAncestryChanged();
        foreach (var child in _children)
            child.AnnounceNewAncestry();
    }

    private void Perish()
    {
        foreach (var component in _components.ToArray())
            component.Perish();
        foreach (var child in _children.ToArray())
            child.Perish();
        IsDestroyed = true;
    }

    // All flags change before the first callback, so that every callback sees the tree as it will be.
    private void RefreshActivity()
    {
        if (!IsOnStage)
            return;
        var affected = ListPool<Component>.Rent();
        SpreadActivity(Parent?.IsActive ?? true, affected);
        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.Synchronise();
        ListPool<Component>.Return(affected);
    }

    private void SpreadActivity(bool isParentActive, List<Component> affected)
    {
        var active = isParentActive && IsActiveSelf && !_isDying;
        if (active == IsActive)
            return;
        IsActive = active;
        foreach (var component in _components)
        {
            if (!active)
                component.StopRoutines();
            affected.Add(component);
        }
        foreach (var child in _children)
            child.SpreadActivity(active, affected);
    }
}
