/*
 * Wraps event names in a type of their own, so that callers of FirebaseAnalyticsManager.LogEvent
 * can pick a named field instead of typing a string. Those overloads call ToString to get the text
 * and then follow the same path as plain strings.
 */
namespace Brackenmoor.Game.Services.Analytics;

/// <summary>The name of an analytics event.</summary>
public sealed class VelmorEventCategory(string category)
{
    /// <summary>
    /// The string is what gets sent: changing it starts a different event in the reports, while
    /// renaming the field changes nothing there. The names here are lower case, within 40
    /// characters and not reserved, so FixFormatting leaves them as they are.
    /// </summary>
    public static readonly VelmorEventCategory MESSAGE_PROMPTS = new("message_prompts");
    public static readonly VelmorEventCategory ITEM_PURCHASED = new("item_purchased");
    public static readonly VelmorEventCategory ITEM_EQUIPPED = new("item_equipped");
    public static readonly VelmorEventCategory ITEM_COLLECTED = new("item_collected");
    public static readonly VelmorEventCategory MODE_SELECTED = new("mode_selected");
    public static readonly VelmorEventCategory MISSION_PROMPTED = new("mission_prompted");
    public static readonly VelmorEventCategory MISSION_PROMPT_ACCEPTED = new("mission_prompt_accepted");
    public static readonly VelmorEventCategory MISSION_PROMPT_DECLINED = new("mission_prompt_declined");
    public static readonly VelmorEventCategory MISSION_START = new("mission_start");
    public static readonly VelmorEventCategory MISSION_COMPLETE = new("mission_complete");
    public static readonly VelmorEventCategory MISSION_FAILED = new("mission_failed");
    public static readonly VelmorEventCategory MISSION_FAILED_REASON = new("mission_failed_reason");
    public static readonly VelmorEventCategory BUTTON_IMPRESSION = new("button_impression");
    public static readonly VelmorEventCategory BUTTON_CLICK = new("button_click");
    public static readonly VelmorEventCategory LEVEL_UP = new("level_up");
    public static readonly VelmorEventCategory REFERRAL_SHARE = new("referral_share");

    /// <summary>
    /// LogEvent relies on this override. Without it the type's full name would be sent, cut to
    /// "brackenmoor_game_services_analytics_velm" for every category.
    /// </summary>
    public override string ToString() => category;

    /// <summary>The events of the services themselves.</summary>
    public static class VelmorScripts
    {
        public static readonly VelmorEventCategory APP_STORE = new("app_store");
        public static readonly VelmorEventCategory ADMOB_TTL = new("admob_ttl");
        public static readonly VelmorEventCategory ADMOB_ERROR = new("admob_error");
        public static readonly VelmorEventCategory IAS_CLICK = new("ias_click");
        public static readonly VelmorEventCategory LOW_MEMORY_WARNING = new("low_memory_warning");
        /// <summary>
        /// PersonalisationManager sends this for each step of its flow, with the step's name under
        /// the "type" parameter.
        /// </summary>
        public static readonly VelmorEventCategory PERSONALISATION_AUTH_FLOW = new("personalisation_auth_flow");
    }
}
