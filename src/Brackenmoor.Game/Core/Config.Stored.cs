/*
 * Holds progress, options and developer switches in memory as plain static properties.
 * RestoreStoredDefaults gives them their first values, by way of RestoreDefaults in the static
 * constructor, and LoadStored then overwrites those it reads from Settings. Setting a property
 * changes memory only, so a change that must outlast the run has to be written to Settings as
 * well. Calling RestoreDefaults after LoadStored discards what was loaded.
 */
namespace Brackenmoor.Game.Core;

// Progress, options and developer switches: what the start-up step reads from the stored settings.
public static partial class Config
{
    public static int STARS { get; set; }
    public static int COINS { get; set; }
    public static int RANK { get; set; }
    public static int HIGHESTRANK { get; set; }
    public static float StatDistance { get; set; }
    public static float StatTimeflight { get; set; }

    /// <summary>The graphics tier: -1 low, 0 medium, 1 high.</summary>
    public static int Quality { get; set; }
    public static PadScheme PadMode { get; set; }
    public static bool leftHand_Vehicle { get; set; }
    public static bool leftHand_Character { get; set; }

    /// <summary>1 when the shoot and reload buttons are swapped.</summary>
    public static int isInvertedWeaponButtonPos { get; set; }
    public static bool greenBlood { get; set; }
    public static bool AimHelper { get; set; }
    public static bool muteAll { get; set; }

    public static bool DEBUG { get; set; }
    public static bool debugPoliceStationSpawn { get; set; }
    /// <summary>
    /// While this is on, GetDeviceMemory reports 1024 megabytes, which is under both the 3000 and
    /// the 1600 limit, so the device counts as low and as very low on memory. The two stored flags
    /// follow only at the next RefreshMemoryClass.
    /// </summary>
    public static bool debugForceLowMemory { get; set; }
    public static bool FPS_SHOW { get; set; }

    internal static void LoadStored()
    {
        STARS = Settings.GetInt(StoredKeys.Stars);
        COINS = Settings.GetInt(StoredKeys.Coins);
        RANK = Settings.GetInt(StoredKeys.Rank);
        HIGHESTRANK = Settings.GetInt(StoredKeys.HighestRank);
        StatDistance = Settings.GetFloat(StoredKeys.DistanceTravelled);
        StatTimeflight = Settings.GetFloat(StoredKeys.FlightTime);
        // The developer switches come on only for exactly 1, whereas the options further down take
        // any value but 0: a stored 2 leaves DEBUG off but turns greenBlood on.
        DEBUG = Settings.GetInt(StoredKeys.DeveloperMode) == 1;
        debugPoliceStationSpawn = Settings.GetInt(StoredKeys.AlwaysStartInStation) == 1;
        FPS_SHOW = Settings.GetInt(StoredKeys.ShowFrameRate) == 1;
        debugForceLowMemory = Settings.GetInt(StoredKeys.ForceLowMemory) == 1;
        leftHand_Vehicle = Settings.GetInt(StoredKeys.LeftHandVehicle, 1) != 0;
        leftHand_Character = Settings.GetInt(StoredKeys.LeftHandCharacter) != 0;
        greenBlood = Settings.GetInt(StoredKeys.GreenBlood) != 0;
        AimHelper = Settings.GetInt(StoredKeys.AimAssist, 1) != 0;
        // The cast checks no range, so a stored number that PadScheme does not define is kept as
        // it is.
        PadMode = (PadScheme)Settings.GetInt(StoredKeys.PadScheme, (int)PadScheme.Buttons);
        Quality = Settings.GetInt(StoredKeys.Quality);
        muteAll = Settings.GetInt(StoredKeys.MuteAll) != 0;
    }

    private static void RestoreStoredDefaults()
    {
        STARS = COINS = RANK = HIGHESTRANK = Quality = isInvertedWeaponButtonPos = 0;
        StatDistance = StatTimeflight = 0f;
        PadMode = PadScheme.Buttons;
        AimHelper = true;
        leftHand_Vehicle = leftHand_Character = greenBlood = muteAll = false;
        DEBUG = debugPoliceStationSpawn = debugForceLowMemory = FPS_SHOW = false;
    }
}
