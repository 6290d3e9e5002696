namespace Brackenmoor.Framework.Scenes;

/// <summary>A behaviour attached to a scene object. An exception in a callback is logged and ends only that call.</summary>
public abstract partial class Component : Perishable
{
    private bool _isCreated;
    private bool _isStarted;
    private bool _isDying;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component loses its frame, late and fixed callbacks; calls and contacts still reach it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Synchronise();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsLive { get; private set; }

    public override void DestroyNow()
    {
        if (_isDying)
            return;
        Perish();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after everything pending is created and before the first frame or fixed step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    /// <summary>At the end of every fixed step, after the physics, for what must keep exact pace with a body.</summary>
    protected virtual void OnLateStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The object, or one above it, got another parent. The tree must not be changed from here.</summary>
    internal virtual void OnAncestryChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} is attached already.");
        Owner = owner;
    }

    internal void CreateIfDue()
    {
        if (_isCreated || _isDying || !Owner.IsActive)
            return;
        _isCreated = true;
        Call(Callback.Created);
    }

    /// <summary>Makes whichever callbacks bring the component in line with its flags and its object's.</summary>
    internal void Synchronise()
    {
        CreateIfDue();
        var live = Enabled && Owner.IsActive && !_isDying;
        if (live == IsLive)
            return;
        IsLive = live;
        if (_isStarted)
            Ticker.Subscribe(this, live);
        else if (live)
            Ticker.QueueStart(this);
        Call(live ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartIfDue()
    {
        if (_isStarted || !IsLive)
            return;
        _isStarted = true;
        Ticker.Subscribe(this, true);
        Call(Callback.Started);
    }

    internal void Perish()
    {
        if (_isDying)
            return;
        _isDying = true;
        Synchronise();
        if (_isCreated)
            Call(Callback.Destroyed);
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created:
                    OnCreated();
                    break;
                case Callback.Enabled:
                    OnEnabled();
                    break;
                case Callback.Started:
                    OnStarted();
                    break;
                case Callback.FixedStep:
                    OnFixedStep();
                    break;
                case Callback.LateStep:
                    OnLateStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.Disabled:
                    OnDisabled();
                    break;
                case Callback.Destroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
