using System.Collections.Concurrent;

namespace Brackenmoor.Framework.Hosting;

/// <summary>Hands results from other threads to the game, at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = [];

    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void RunQueued()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--)
            Log.Guard(action, "a queued result");
    }

    internal static void Reset() => Queue.Clear();
}
