namespace Brackenmoor.Game.Core;

/// <summary>Fills the registry from the stored settings and creates the persistent objects, once in a process.</summary>
public sealed class StartUp : Component
{
    // The watchdog gives up on a player who has been told this often.
    private const int LowFrameRateWarnings = 2;

    private static readonly string[] PersistentResources = ["ClicButton", "ThirdParty", "AvatarManager"];

    protected override void OnCreated()
    {
        if (!Config.isInitailzed)
            Initialise();
        Config.checkLowFps = Settings.GetInt(StoredKeys.LowFrameRateDrops) < LowFrameRateWarnings;
    }

    private static void Initialise()
    {
        Config.ScreenWidth = Screen.Width;
        Config.ScreenHeight = Screen.Height;
        Config.KIDSMODE = true;
        Config.LoadStored();
        CosSinFast.InitTab();
        foreach (var name in PersistentResources)
            CreatePersistent(name);
        Config.CompleteInitialization();
    }

    // The game is playable without any of these objects, so a missing one is only logged.
    private static void CreatePersistent(string name)
    {
        if (Resources.Find(name) is not null)
            Resources.Spawn(name).Name = name;
        else
            Log.Info($"Start-up found no resource named {name}.");
    }
}
