namespace Brackenmoor.Game.World.Streaming;

/// <summary>Marks an object that shows within <see cref="Config.MediumDistance"/>. It may be created at any time.</summary>
public sealed class DistanceMedium : Component
{
    private const int DelayFrames = 4;

    private bool _isRegistered;

    /// <summary>Gives the object's other components a few frames to start before it can be hidden.</summary>
    public bool isDelaiDesactive { get; init; } = true;

    protected override void OnCreated()
    {
        if (!isDelaiDesactive)
            Register();
    }

    // Hiding ends a routine, so the delay begins again at each showing until it has run out.
    protected override void OnEnabled()
    {
        if (!_isRegistered)
            Run(RegisterLater());
    }

    protected override void OnDestroyed() => Config.MyManageObject.IfPresent()?.Unregister(this);

    private IEnumerator<Wait> RegisterLater()
    {
        for (var frame = 0; frame < DelayFrames; frame++)
            yield return Wait.Frame;
        Register();
    }

    private void Register()
    {
        if (_isRegistered || !Config.MyManageObject.Exists())
            return;
        _isRegistered = true;
        Config.MyManageObject.Register(this);
    }
}
