namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>The look and the events that the rings of one course share.</summary>
public sealed class CheckMat
{
    /// <summary>The current ring was passed.</summary>
    public event Action? ValideEvent;

    /// <summary>Another ring was entered.</summary>
    public event Action? MissEvent;

    public required Material matActiveTrans { get; init; }
    public required Material matInactiveTrans { get; init; }
    public required Material matActiveOpaque { get; init; }
    public required Material matInactiveOpaque { get; init; }

    internal void Report(bool isInOrder) => (isInOrder ? ValideEvent : MissEvent)?.Invoke();
}
