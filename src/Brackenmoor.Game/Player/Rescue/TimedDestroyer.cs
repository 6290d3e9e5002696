namespace Brackenmoor.Game.Player.Rescue;

/// <summary>Removes or hides its object after a real time, which does not count while the game is stopped.</summary>
public sealed class TimedDestroyer : Component
{
    private float _timeSpent;

    public enum DType
    {
        Destroy,
        Disable,
    }

    public DType DestroyType { get; init; }
    public required float DestroyTime { get; init; }

    protected override void OnFrame()
    {
        if (Clock.Scale > 0f)
            _timeSpent += Clock.RealDelta;
        if (_timeSpent < DestroyTime)
            return;
        _timeSpent = 0f;
        if (DestroyType == DType.Destroy)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }
}
