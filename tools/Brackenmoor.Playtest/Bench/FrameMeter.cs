/*
 * Measures what each stepped frame costs while a route is played. Measure hooks a fresh meter to
 * Session.Stepped and runs the play action; at each step DrawAndRecord draws the window and notes
 * the times, and Measure then condenses the lists into RouteFigures. The play action must step at
 * least one frame, since the percentiles and the means need one.
 */
using System.Diagnostics;
using Brackenmoor.Desktop.Rendering;

namespace Brackenmoor.Playtest.Bench;

/// <summary>Draws every frame that is stepped, and measures it.</summary>
public sealed class FrameMeter
{
    /// <summary>
    /// Room set aside before the allocation count is read, so that the lists do not add to it by
    /// growing; longer runs still work.
    /// </summary>
    private const int ExpectedFrames = 8192;

    private readonly List<double> _frames = new(ExpectedFrames);
    private readonly List<double> _simulations = new(ExpectedFrames);
    private long _frameStart = Stopwatch.GetTimestamp();
    private int _triangles;
    private int _drawCalls;

    public static RouteFigures Measure(string name, Action play)
    {
        var meter = new FrameMeter();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var worked = Environment.CpuUsage.TotalTime;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Session.Stepped += meter.DrawAndRecord;
        try
        {
            play();
        }
        finally
        {
            // Session.Stepped outlives the run, so a meter left on it would go on drawing during
            // later play.
            Session.Stepped -= meter.DrawAndRecord;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new(
            name,
            Percentile(meter._frames, 0.5),
            Percentile(meter._frames, 0.99),
            Percentile(meter._simulations, 0.5),
            Math.Round((Environment.CpuUsage.TotalTime - worked).TotalMilliseconds / meter._frames.Count, 1),
            meter._triangles,
            meter._drawCalls,
            allocated / meter._frames.Count,
            GC.CollectionCount(GC.MaxGeneration) - collections
        );
    }

    /// <summary>
    /// Takes the sorted value at the truncated index, without interpolation: of 200 frames, a share
    /// of 0.99 gives index 197, the third slowest.
    /// </summary>
    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(share * (values.Count - 1))), 2);

    private void DrawAndRecord()
    {
        // Both times count from the same start, so the frame's time is the simulation's plus the
        // drawing's.
        _simulations.Add(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);
        Session.Window!.Show();
        _frames.Add(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);
        _triangles = Math.Max(_triangles, DrawTally.Triangles);
        _drawCalls = Math.Max(_drawCalls, DrawTally.DrawCalls);
        _frameStart = Stopwatch.GetTimestamp();
    }
}
