namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Every camera that a player is shown without steering it: each mission's briefing and fly-by, and each vehicle's
/// seat views; and the follow camera under the trees. A camera must stand in open air and see what it is there to
/// show, and no crown over it or round it may hang across its picture.
/// </summary>
public sealed partial class CamerasLint : Lint
{
    public override IEnumerable<string> Faults() => MissionCameras().Concat(SeatViews()).Concat(FollowUnderTrees());
}
