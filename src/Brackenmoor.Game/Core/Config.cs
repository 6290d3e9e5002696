namespace Brackenmoor.Game.Core;

/// <summary>The game's one global registry: managers, progress, options and the current phase.</summary>
public static partial class Config
{
    /// <summary>The missions of the campaign, which the menu counts and the board shows.</summary>
    public const int NbMission = (int)StoryMission.LastWarehouse;

    /// <summary>What winning a story mission is worth.</summary>
    public const int StarsPerMission = 3;

    public const float TwoPi = 6.2831855f;
    public const float TimeStepUniversalDef = 0.02f;
    public const float TimeStepUniversalLow = 0.02f;

    /// <summary>The time scale of a fly-by, and of any moment that the game holds for the player.</summary>
    public const float SlowMotionScale = 0.22f;

    public const float FireDamageToPlayer = 4f;
    public const float FireDamageToNPC = 3f;

    /// <summary>Seconds between two hits of a fire.</summary>
    public const float FireDamageDelay = 0.33f;

    /// <summary>Seconds between two polls of a mission script.</summary>
    public const float ActiveWaitCoroutineHz = 0.5f;

    private const int ForcedLowMemoryMegabytes = 1024;
    private const int LowMemoryMegabytes = 3000;
    private const int VeryLowMemoryMegabytes = 1600;

    static Config() => RestoreDefaults();

    /// <summary>The number of stars in the game: those of every story mission, and the hidden ones.</summary>
    public static int NbStars =>
        StarsPerMission * (Enum.GetValues<StoryMission>().Length - 1) + Earnings.HiddenStarCount;

    /// <summary>Raised once, at the end of the start-up step. Test <see cref="isInitailzed"/> before subscribing.</summary>
    public static event Action? OnInitializationComplete;

    /// <summary>The lines of an aircraft's checklist, each with the key that does what it asks.</summary>
    public static IReadOnlyList<CheckLine> AllChecklist { get; } =
    [
        new("Close <color=orange>Doors</color>", "O"),
        new("Fasten <color=orange>Seatbelt</color>", "B"),
        new("Turn on <color=orange>Lights</color>", "L"),
        new("<color=orange>Landing Gears</color> Off", "G"),
    ];

    public static IReadOnlyList<CheckLine> AllChecklistHeli { get; } =
    [new("Turn on <color=orange>Lights</color>", "L")];

    public static GamePhase Step { get; set; }

    /// <summary>The phase that the pause, shop and rank screens return to.</summary>
    public static GamePhase LastStep { get; set; }
    public static MissionPhase MissionStep { get; set; }

    /// <summary>What the player controls. Only the control switch writes it.</summary>
    public static PlayerControlEnum PlayerControl { get; set; }

    /// <summary>Whether the player is in the world with no screen or result in the way.</summary>
    public static bool IsReadyOrPlaying => Step is GamePhase.Ready or GamePhase.Playing;

    public static bool IsOnFoot => PlayerControl == PlayerControlEnum.Character;

    /// <summary>Whether the player controls a car or a boat.</summary>
    public static bool IsDriving => PlayerControl is PlayerControlEnum.Car or PlayerControlEnum.Boat;

    /// <summary>Whether the player controls an aircraft or a helicopter, be it on the ground.</summary>
    public static bool IsFlying => PlayerControl is PlayerControlEnum.Airplane or PlayerControlEnum.Helicopter;

    /// <summary>The fixed step in seconds at time scale 1.</summary>
    public static float TimeStepValCurrent { get; set; }
    public static bool KIDSMODE { get; set; }

    public static bool lowMemoryDevice { get; set; }
    public static bool veryLowMemoryDevice { get; set; }

    // The streaming distances of the current quality tier, in metres.
    public static float ObjectDistance { get; set; }
    public static float MediumDistance { get; set; }
    public static float LargeDistance { get; set; }
    public static float ExtraDistance { get; set; }

    /// <summary>True while a distance-streaming pass runs.</summary>
    public static bool refreshObjectQuality { get; set; }
    public static float refreshObjectQualityCount { get; set; }

    /// <summary>Makes the next streaming pass complete within one frame.</summary>
    public static bool refreshObjectsForceFullRefresh { get; set; }

    public static bool isInitailzed { get; private set; }

    // The screen's size in pixels at start-up, before any change of resolution.
    public static int ScreenWidth { get; set; }
    public static int ScreenHeight { get; set; }

    /// <summary>Whether the low-frame-rate watchdog is armed.</summary>
    public static bool checkLowFps { get; set; }

    /// <summary>Whether the main menu has had its first showing in this run.</summary>
    public static bool MenuOnce { get; set; }

    /// <summary>True while the world controller starts.</summary>
    public static bool isRestarting { get; set; }

    /// <summary>Asks the lost screen to show without its usual delay.</summary>
    public static bool LostDirectShow { get; set; }
    public static bool isRetryToSelectionProcessOn { get; set; }

    /// <summary>The position of the world music in seconds, kept while it is silent.</summary>
    public static float AudioTime { get; set; }

    // Advertisement pacing: the interstitial frequency, missions played and returns to the menu.
    public static int PubHz { get; set; }
    public static int nbMissionJouer { get; set; }
    public static int nbMissionMenu { get; set; }
    public static bool enableReturnToMenuInterstitial { get; set; }
    public static bool enableStartupInterstitial { get; set; }
    public static bool PauseBecauseInterstitial { get; set; }

    /// <summary>The device's memory in megabytes; 0 or less when it is unknown.</summary>
    public static int GetDeviceMemory() => debugForceLowMemory ? ForcedLowMemoryMegabytes : Device.MemoryMegabytes;

    public static bool IsLowMemoryDevice() => GetDeviceMemory() is > 0 and < LowMemoryMegabytes;

    public static bool IsVeryLowMemoryDevice() => GetDeviceMemory() is > 0 and < VeryLowMemoryMegabytes;

    /// <summary>Takes <see cref="lowMemoryDevice"/> and <see cref="veryLowMemoryDevice"/> anew.</summary>
    public static void RefreshMemoryClass()
    {
        lowMemoryDevice = IsLowMemoryDevice();
        veryLowMemoryDevice = IsVeryLowMemoryDevice();
    }

    /// <summary>Sets the time scale and the fixed step together, so that slow motion stays smooth.</summary>
    public static void SetTimeScale(float scale)
    {
        Clock.Scale = scale;
        Clock.FixedStep = TimeStepValCurrent * scale;
    }

    /// <summary>Puts every value back as it is in a process that has not started yet.</summary>
    public static void RestoreDefaults()
    {
        RestoreStoredDefaults();
        OnInitializationComplete = null;
        Step = LastStep = GamePhase.None;
        MissionStep = MissionPhase.None;
        PlayerControl = PlayerControlEnum.None;
        TimeStepValCurrent = TimeStepUniversalDef;
        ObjectDistance = MediumDistance = LargeDistance = ExtraDistance = refreshObjectQualityCount = AudioTime = 0f;
        ScreenWidth = ScreenHeight = nbMissionJouer = nbMissionMenu = 0;
        PubHz = 2;
        KIDSMODE = checkLowFps = enableReturnToMenuInterstitial = enableStartupInterstitial = true;
        lowMemoryDevice = veryLowMemoryDevice = refreshObjectQuality = refreshObjectsForceFullRefresh = false;
        isInitailzed = MenuOnce = isRestarting = LostDirectShow = false;
        isRetryToSelectionProcessOn = PauseBecauseInterstitial = false;
    }

    internal static void CompleteInitialization()
    {
        isInitailzed = true;
        OnInitializationComplete?.Invoke();
    }
}
