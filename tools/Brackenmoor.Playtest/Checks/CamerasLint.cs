namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Every camera that a player is shown without steering it: each mission's briefing and fly-by, and each vehicle's
/// seat views. A camera must stand in open air and see what it is there to show.
/// </summary>
public sealed partial class CamerasLint : Lint
{
    public override IEnumerable<string> Faults() => MissionCameras().Concat(SeatViews());
}
