/*
 * Keeps the running routines in one list, where Start runs a routine's first steps at once and
 * ResumeAll carries it on.
 */
namespace Brackenmoor.Framework.Timing;

/// <summary>Resumes routines in the order of their start.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
            return routine;
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void ResumeAll()
    {
        // A resumed step may start another routine and grow the list, which would break a foreach.
        for (var i = 0; i < Running.Count; i++)
            Running[i].Resume();
        Running.RemoveAll(routine => !routine.IsRunning);
    }

    public static void Reset() => Running.Clear();
}
