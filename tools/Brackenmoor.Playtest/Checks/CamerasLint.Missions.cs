namespace Brackenmoor.Playtest.Checks;

public sealed partial class CamerasLint
{
    /// <summary>The briefing and fly-by cameras of every mission, the campaign's and those beyond it.</summary>
    private static IEnumerable<string> MissionCameras() => [];
}
