namespace Brackenmoor.Playtest.Bench;

/// <summary>What a route's frames cost. Counts are those of the worst frame; other figures are medians unless named.</summary>
public sealed record RouteFigures(
    string Name,
    double MedianMilliseconds,
    double Percentile99Milliseconds,
    double SimulationMilliseconds,
    double MeanProcessorMilliseconds,
    int Triangles,
    int DrawCalls,
    long MeanBytesAllocated,
    int FullCollections
)
{
    public override string ToString() =>
        $"{Name, -14}{MedianMilliseconds, 6:0.0} ms, 99 % within {Percentile99Milliseconds:0.0} ms, simulation {SimulationMilliseconds:0.00} ms, "
        + $"all processors {MeanProcessorMilliseconds:0} ms; "
        + $"{Triangles} triangles, {DrawCalls} draw calls, {MeanBytesAllocated} bytes a frame, {FullCollections} full collections";
}
