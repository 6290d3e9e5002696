namespace Brackenmoor.Game.Core;

/// <summary>The keys of the stored settings that more than one class reads or writes. Saves depend on their spelling.</summary>
public static class StoredKeys
{
    // Progress.
    public const string Stars = "stars";
    public const string HiddenStarsFound = "findstars";
    public const string Coins = "coins";
    public const string Rank = "rank";
    public const string HighestRank = "highrank";
    public const string DistanceTravelled = "distancekm";
    public const string FlightTime = "flighttime";

    // Options.
    public const string Quality = "quality";
    public const string PadScheme = "pad";
    public const string LeftHandVehicle = "lefthand_vehicle";
    public const string LeftHandCharacter = "lefthand_character";
    public const string AimSensitivity = "aimsensitivity";
    public const string AimAssist = "aimassist";
    public const string GreenBlood = "greenblood";
    public const string MuteAll = "muteall";
    public const string LowFrameRateDrops = "checklowfps";

    // The developer page.
    public const string DeveloperMode = "debug_mode";
    public const string AlwaysStartInStation = "debug_spawn_police_station";
    public const string ForceLowMemory = "debug_force_low_memory";
    public const string ShowFrameRate = "fps_show_mode";
}
