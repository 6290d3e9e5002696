namespace Brackenmoor.Content.Scenes;

/// <summary>Everything that the game can ask for by name. Every host starts from here.</summary>
public static class GameContent
{
    /// <summary>The scene that a new process shows.</summary>
    public const string FirstScene = MenuScene.Name;

    public static void Register()
    {
        Mix.SetLevels();
        Resources.Register(WorldScene.Name, WorldScene.Build);
        Resources.Register(MenuScene.Name, MenuScene.Build);
        Resources.Register(GunOfficerMenu.FigureResource, MenuBackdrop.Firefighter);
        Resources.Register(ThirdParty.Name, ThirdParty.Build);
        SharedScreens.Register();
        IslandSections.Register();
        FigureResources.Register();
        TrafficScene.Register();
    }

    /// <summary>Registers the content and has the next frame load a scene.</summary>
    public static void Start(string scene = FirstScene)
    {
        ServiceSettings.Current = ServiceSettings.Load();
        Register();
        SceneLoader.Load(scene);
    }
}
