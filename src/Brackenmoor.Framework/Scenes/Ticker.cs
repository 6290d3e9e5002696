/*
 * Keeps a queue of components waiting to start and four callback lists, and drains the queue
 * before a list runs, so that a component queued earlier gets its StartIfDue call ahead of that
 * list's callbacks.
 */
namespace Brackenmoor.Framework.Scenes;

/// <summary>Starts new components and makes the recurring callbacks.</summary>
internal static class Ticker
{
    private static readonly Queue<Component> Unstarted = [];

    public static CallbackList FixedStep { get; } = new(Callback.FixedStep, "OnFixedStep");
    public static CallbackList LateStep { get; } = new(Callback.LateStep, "OnLateStep");
    public static CallbackList Frame { get; } = new(Callback.Frame, "OnFrame");
    public static CallbackList LateFrame { get; } = new(Callback.LateFrame, "OnLateFrame");

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the four properties or it
    /// would capture nulls.
    /// </summary>
    private static readonly CallbackList[] Lists = [FixedStep, LateStep, Frame, LateFrame];

    public static void QueueStart(Component component) => Unstarted.Enqueue(component);

    public static void StartPending()
    {
        // Components queued while another one starts are taken in the same pass.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void Subscribe(Component component, bool isLive)
    {
        foreach (var list in Lists)
        {
            if (isLive)
                list.Add(component);
            else
                list.Remove(component);
        }
    }

    public static void Run(CallbackList list)
    {
        StartPending();
        list.CallAll();
    }
}
