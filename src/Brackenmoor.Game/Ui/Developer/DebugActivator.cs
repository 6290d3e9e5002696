/*
 * Counts left clicks while the page is enabled and, at the threshold, opens a password prompt or
 * reports that it is locked. SubmitPassword closes the prompt and either opens the debug page
 * through the menu or adds to the wrong attempts that OnFrame checks. The page's toggles each flip
 * a Config flag, then pass it to Store, which saves it and announces the new state.
 */
namespace Brackenmoor.Game.Ui.Developer;

/// <summary>The way into the menu's developer page, through many clicks and a password, and that page's buttons.</summary>
public sealed class DebugActivator : Component
{
    private const string StaysEnabled = "enabled, it'll remain enabled on app restarts too!";

    private int _totalTaps;
    /// <summary>
    /// Not cleared in OnEnabled, unlike the clicks, so leaving the page and coming back does not
    /// win new attempts.
    /// </summary>
    private int _passwordAttempts;

    public required Menu46 myMenu { get; init; }
    public int TapsToPrompt { get; init; } = 20;

    /// <summary>The prompt locks after one more wrong password than this.</summary>
    public int PasswordAttemptsPerSession { get; init; } = 3;

    /// <summary>The dialog that holds the password's text box.</summary>
    public SceneObject Prompt { get; set; } = null!;

    public static void OnClickToggleDebugMode()
    {
        // The assignment is itself the argument, so Store receives the flag's new value and picks
        // the matching message.
        Store(
            StoredKeys.DeveloperMode,
            Config.DEBUG = !Config.DEBUG,
            $"Debug mode {StaysEnabled}",
            "Debug mode disabled!"
        );
        // The panel reads the flag by itself only when created, so one that already exists has to
        // be told here.
        DEBUGMAP.instance.IfPresent()?.Owner.SetActive(Config.DEBUG);
    }

    public static void OnClickToggleDebugSpawnPoliceStation() =>
        Store(
            StoredKeys.AlwaysStartInStation,
            Config.debugPoliceStationSpawn = !Config.debugPoliceStationSpawn,
            "You'll now always spawn in the police HQ",
            "You'll no longer be force spawned in the police HQ"
        );

    public static void OnClickToggleDebugLowMemory() =>
        Store(
            StoredKeys.ForceLowMemory,
            Config.debugForceLowMemory = !Config.debugForceLowMemory,
            "Low memory device mode (some objects won't spawn)",
            "Low memory mode disabled (objects spawn as normal)"
        );

    public static void OnClickToggleFPSShow() =>
        Store(
            StoredKeys.ShowFrameRate,
            Config.FPS_SHOW = !Config.FPS_SHOW,
            $"FPS counter {StaysEnabled}",
            "FPS counter disabled!"
        );

    public static void OnClickMediationTest() => AdMob_Manager.OpenAdInspector();

    public static void OnClickResetAll()
    {
        Settings.DeleteAll();
        Tell("All data has been reset. Please restart the app.");
    }

    public void SubmitPassword(string password)
    {
        Prompt.SetActive(false);
        // An empty entry counts as a wrong attempt, whatever the settings hold.
        if (password != "" && password == ServiceSettings.Current.DeveloperPassword)
            myMenu.OnClickDebug();
        else
            _passwordAttempts++;
    }

    protected override void OnEnabled()
    {
        _totalTaps = 0;
        Prompt.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The order matters: the click is counted last, so clicks made while the prompt is open do
        // not count. With the default of 20, the twentieth click gets past this line.
        if (Prompt.IsActiveSelf || !Mouse.WasPressed(MouseButton.Left) || ++_totalTaps < TapsToPrompt)
            return;
        _totalTaps = 0;
        // With the default of 3, the prompt still opens after three wrong entries, and the fourth
        // locks it. From then on, each further full round of clicks brings only the toast.
        if (_passwordAttempts > PasswordAttemptsPerSession)
            Config.myToast.IfPresent()?.showToast("Too many incorrect passwords! Restart the app");
        else
            Prompt.SetActive(true);
    }

    private static void Store(string key, bool isOn, string whenOn, string whenOff)
    {
        Settings.SetInt(key, isOn ? 1 : 0);
        // Saved at once, so the choice does not wait for some later save.
        Settings.Save();
        Tell(isOn ? whenOn : whenOff);
    }

    private static void Tell(string message) => VelmorCore.DisplayToastMessage(message, false);
}
