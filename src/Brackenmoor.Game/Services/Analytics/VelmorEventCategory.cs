// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.Analytics;

/// <summary>The names of analytics events.</summary>
public static class VelmorEventCategory
{
    public const string MISSION_COMPLETE = "mission_complete";
    public const string MISSION_FAILED = "mission_failed";
    public const string MISSION_FAILED_REASON = "mission_failed_reason";
    public const string REFERRAL_SHARE = "referral_share";
}
