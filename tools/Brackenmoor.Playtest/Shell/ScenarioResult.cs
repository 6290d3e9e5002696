namespace Brackenmoor.Playtest.Shell;

/// <summary>How a scenario ended. A failure holds what its process wrote.</summary>
public sealed record ScenarioResult(string Name, string? Failure, double GameSeconds, double RealSeconds)
{
    public override string ToString() =>
        $"{(Failure is null ? "pass" : "FAIL")}  {Name, -32}{GameSeconds, 7:0.0} s of play at {GameSeconds / Math.Max(RealSeconds, 0.001):0.0}x real time"
        + (Failure is null ? "" : $"\n{Failure.TrimEnd()}");
}
