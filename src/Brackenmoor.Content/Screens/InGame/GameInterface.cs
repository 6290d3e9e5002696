namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The world's whole interface, with the switchboard that runs it.</summary>
public static class GameInterface
{
    /// <summary>The missions must be in the world already, since each gets a mark on the map.</summary>
    public static ManageDialog AddTo(WorldParts world)
    {
        var dialog = world
            .Root.AddChild("GuiManager")
            .With(new RankManager { AllRank = RankTable.All }, new CharacterManager_QRB())
            .Add(new ManageDialog());
        var root = dialog.CanvasUI = dialog.Owner.AddChild("Interface");

        var hud = root.AddCanvas("HUD", CanvasOrder.Hud);
        dialog.CanvasIngame = hud;
        HudBar.AddTo(hud, dialog, world);
        ContextButtons.AddTo(hud, dialog, world.Controls);
        RankCorner.AddTo(hud, dialog, world);
        MapWidgets.AddTo(hud, dialog, world);
        dialog.PoliceMissionUI = hud.AddLayer("Radio Call").Hidden();
        MissionHud.AddTo(root.AddCanvas("Mission", CanvasOrder.Mission), dialog, world);
        SidePrompts.AddTo(root.AddCanvas("Prompts", CanvasOrder.Prompts), dialog);

        // The station's screens show the 3-D view through it, so the backdrop only keeps clicks from the layers below.
        dialog.CanvasMenu = root.AddCanvas("Backdrop", CanvasOrder.Backdrop).Modal().Hidden();
        var screens = root.AddCanvas("Screens", CanvasOrder.Screens);
        BriefingScreen.AddTo(screens, dialog);
        PauseScreen.AddTo(screens, dialog);
        WinScreen.AddTo(screens, dialog);
        LostScreen.AddTo(screens, dialog);
        SelectionScreen.AddTo(screens, dialog, world);
        LoadoutScreen.AddTo(screens, dialog, world);
        WardrobeScreen.AddTo(screens, dialog, world);
        dialog.CanvasShop = ShopScreen.AddTo(root);
        dialog.CanvasRank = RankScreen.AddTo(root);

        DeveloperPanel.AddTo(root, dialog, world);
        SharedScreens.AddToasts(root);
        world.Maps.SpawnFadeIn = root.AddChild(SharedScreens.Fade(isDestroyed: false)).Require<FadeIn>();
        return dialog;
    }
}
