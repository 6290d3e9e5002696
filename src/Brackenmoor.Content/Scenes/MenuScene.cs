/*
 * Builds the main menu as one tree of objects: the menu's controller, the canvas with its pages,
 * and the podium with the player's figure. Menu46 is the hub: Build fills in its fields step by
 * step and passes it to each page.
 */
namespace Brackenmoor.Content.Scenes;

/// <summary>The scene that the game starts in: the main menu's pages over a view of the fire station.</summary>
public static class MenuScene
{
    public const string Name = Menu46.SceneName;

    /// <summary>
    /// Shade that is strong at the left and fades out towards the middle. It changes only with x,
    /// so four pixels of height are enough.
    /// </summary>
    private static readonly Sprite ShadeOnTheLeft = Texture.Paint(
        64,
        4,
        uv => Theme.Veil.WithAlpha(0.93f * Maths.SmoothEdge(0.52f, 0.14f, uv.X))
    );
    private static readonly Sprite ShadeAllOver = Texture.Paint(4, 4, _ => Theme.Veil);

    public static SceneObject Build()
    {
        var root = new SceneObject(Name).With(new StartUp());
        var holder = root.AddChild("Menu Controller").With(new SoundSource { Clip = Music.Theme, Loop = true });
        var menu = holder.Add(
            new Menu46
            {
                AllRank = RankTable.All,
                background1 = ShadeOnTheLeft,
                background2 = ShadeAllOver,
            }
        );
        menu.VehicleManagerMenu = WorldScene.AddRegistry(root, isOnMainMenu: true);

        var canvas = root.AddCanvas("Pages", CanvasOrder.Screens);
        menu.background = canvas
            .Add("Shade", new Image { Sprite = ShadeAllOver, KeepsProportions = false })
            .Stretched();
        // Invisible, but there to take the pointer: the figure's menu and the crew page share it
        // for dragging.
        var dragArea = canvas.Add("Turntable", new PointerArea { Opacity = 0 }).Stretched();
        var podium = MenuBackdrop.AddTo(root);
        var stand = menu.my3DModel = podium.AddChild("Player");
        menu.myGunOfficerMenu = stand.Add(
            new GunOfficerMenu
            {
                modelParent = stand,
                DragArea = dragArea,
                TransitionEffect = MenuBackdrop.AddSparks(stand),
                RotateAutoHz = 0.6f,
                RotateAutoAmp = 14,
                AllMissionsId = Roster.Ids,
            }
        );

        // The pages come after the registry, the shade and the figure, so they can use those
        // fields of the menu while they are built. The shop is set only afterwards, so a page
        // can't read uiBuy at that stage.
        HomePage.AddTo(canvas, menu);
        CrewPage.AddTo(canvas, menu, podium, dragArea);
        LoadingPage.AddTo(canvas, menu);
        MenuPages.AddTo(canvas, menu);
        menu.uiBuy = ShopScreen.AddTo(root);
        SharedScreens.AddToasts(root);
        return root;
    }
}
