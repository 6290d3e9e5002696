namespace Brackenmoor.Framework.Scenes;

// Routines and delayed calls.
public abstract partial class Component
{
    /// <summary>Routines remember this when they start, and are dead once it has moved on.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait, and on from there. On a hidden object it does not start.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls back after some game time, even while hidden or disabled. No delay means the next frame.</summary>
    public void After(float seconds, Action action) => DelayedCalls.Add(this, action, seconds, interval: null);

    public void Every(float firstSeconds, float intervalSeconds, Action action) =>
        DelayedCalls.Add(this, action, firstSeconds, intervalSeconds);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action action) => DelayedCalls.IsPending(this, action);
}
