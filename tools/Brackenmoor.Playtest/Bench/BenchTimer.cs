using System.Diagnostics;

namespace Brackenmoor.Playtest.Bench;

/// <summary>Times a small piece of work that is repeated many times.</summary>
public static class BenchTimer
{
    private const int WarmUpRounds = 12;
    private const int TimedRounds = 9;
    private const int RepeatsInRound = 500;

    /// <summary>How many times <see cref="Time"/> does the work.</summary>
    public const int Repeats = (WarmUpRounds + TimedRounds) * RepeatsInRound;

    /// <summary>The median round, after enough rounds for the compiler to have optimised the code.</summary>
    public static (double Microseconds, long Bytes) Time(Action work)
    {
        var rounds = new List<(double, long)>(WarmUpRounds + TimedRounds);
        for (var round = 0; round < WarmUpRounds + TimedRounds; round++)
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            for (var i = 0; i < RepeatsInRound; i++)
                work();
            rounds.Add(
                (
                    Stopwatch.GetElapsedTime(start).TotalMicroseconds / RepeatsInRound,
                    GC.GetAllocatedBytesForCurrentThread() - bytes
                )
            );
        }
        return rounds.Skip(WarmUpRounds).Order().ElementAt(TimedRounds / 2);
    }
}
