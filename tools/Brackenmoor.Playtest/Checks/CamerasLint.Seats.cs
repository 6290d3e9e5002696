namespace Brackenmoor.Playtest.Checks;

public sealed partial class CamerasLint
{
    /// <summary>The seat views of every vehicle.</summary>
    private static IEnumerable<string> SeatViews() => [];
}
