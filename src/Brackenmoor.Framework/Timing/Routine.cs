/*
 * Steps an iterator of waits across frames, keeping a stack so that a nested iterator runs to its
 * end before its parent goes on. Resume advances the steps to their next wait once the current one
 * is over. Stop, an exception or a change in the owner's RoutineGeneration ends the routine.
 */
namespace Brackenmoor.Framework.Timing;

/// <summary>A sequence that runs over many frames. It dies when its object is hidden or destroyed.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly Stack<IEnumerator<Wait>> _nesting = new(1);
    private Wait _wait;
    private int _waitFrame = -1;
    private bool _isOver;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _generation) = (owner, owner.RoutineGeneration);
        _isOver = owner.IsDestroyed || !owner.Owner.IsActive;
        _nesting.Push(steps);
    }

    public bool IsRunning => !_isOver && _generation == _owner.RoutineGeneration;

    public void Stop() => _isOver = true;

    internal void Resume()
    {
        try
        {
            // The frame check keeps a wait that is already over, such as Wait.Frame, from being
            // passed in the frame that yielded it.
            if (IsRunning && Clock.Frame > _waitFrame && _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _nesting.Pop();
            else if (steps.Current.Nested is { } nested)
                _nesting.Push(nested);
            else
            {
                (_wait, _waitFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }
        Stop();
    }
}
