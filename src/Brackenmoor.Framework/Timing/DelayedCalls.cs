using System.Runtime.InteropServices;

namespace Brackenmoor.Framework.Timing;

/// <summary>Calls that are due at a game time. Only cancelling or their component's destruction ends them.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action action, float delay, float? interval) =>
        Calls.Add(new Call(owner, action, Clock.ExactTime + delay, interval, Clock.Frame));

    public static void Cancel(Component owner, Action? action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(Calls))
            if (call.Matches(owner, action))
                call.IsSpent = true;
    }

    public static bool IsPending(Component owner, Action action)
    {
        foreach (var call in Calls)
            if (call.Matches(owner, action))
                return true;
        return false;
    }

    public static void FireDue()
    {
        for (var i = 0; i < Calls.Count; i++)
        {
            var call = Calls[i];
            if (call.IsOver || call.Frame == Clock.Frame || call.Due > Clock.ExactTime + Wait.Slack)
                continue;
            Calls[i] = call.Interval is { } interval
                ? call with
                {
                    Due = Math.Max(call.Due + interval, Clock.ExactTime),
                }
                : call with
                {
                    IsSpent = true,
                };
            Log.Guard(call.Action, call.Owner);
        }
        Calls.RemoveAll(call => call.IsOver);
    }

    public static void Reset() => Calls.Clear();

    private record struct Call(Component Owner, Action Action, double Due, float? Interval, int Frame)
    {
        public bool IsSpent { get; set; }
        public readonly bool IsOver => IsSpent || Owner.IsDestroyed;

        public readonly bool Matches(Component owner, Action? action) =>
            Owner == owner && !IsSpent && (action is null || action == Action);
    }
}
