/*
 * Takes one player through free roam, a mission and a call, and pictures the screen at each stop.
 * The helpers share the player and the studio, and each leaves the game ready for the next. Shoot
 * lets time pass and then takes the picture, while ShootBetween opens a screen, shoots it and
 * closes it.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The HUD in each of its layouts, and every screen that opens over it.</summary>
public sealed class ScreensPage : GalleryPage
{
    private readonly Pilot _player = new();
    /// <summary>
    /// Set first thing in the public Shoot, before any helper reads it.
    /// </summary>
    private Studio _studio = null!;

    private static ManageDialog Dialog => Config.MyManageDialog;

    public override void Shoot(Studio studio)
    {
        _studio = studio;
        PreparedSave.WriteVeteran();
        _player.StartInWorld();
        ShootFreeRoam();
        ShootMission(Config.MyAirplaneMaps.AllMissions[0]);

        _player.Click("Next Mission").UntilInControl();
        ShootCallEdge();
        // Comes last, because nothing here hides the debug map again and it would stay in later
        // pictures.
        Config.DEBUG = true;
        DEBUGMAP.instance!.Owner.SetActive(true);
        _player.Click("Developer");
        Shoot("developer");
    }

    private void ShootFreeRoam()
    {
        Shoot("hud");
        foreach (var (name, open, close, seconds) in OverHud.Screens)
            ShootBetween(name, open, close, seconds);

        Config.MyAirplaneMaps.FreeflightVehicleDistance = 2.5f;
        Dialog.AddFreeFlightCoins();
        Config.myToast.showToastBottom("<color=orange>Reward advert</color> failed to show.");
        // The wait is short enough to catch the messages, and the three seconds after it let them
        // clear before the mission starts.
        Shoot("toasts", seconds: 2.2f);
        _player.Pass(3);
    }

    private void ShootMission(MissionOne mission)
    {
        Config.MyCharacter.SetPosition(mission.mySpawn.SpawnCharacter);
        _player.WalkUpTo(mission.mySpawn);
        Shoot("context");
        _player.Press(Key.E);
        Shoot("selection", seconds: 1);
        _player.Click("Go").UntilShown("Abort");
        Shoot("briefing");
        _player.Click("Go").UntilInControl(60).Pass(1);

        // The HUD is filled in by hand, so its label, bar, score and checklist show together
        // without the mission being played to that point.
        var hud = Dialog.myMissionGui;
        hud.SetInstruction(
            "Drive to the <color=orange>coffee shop</color> and put out the <color=red>fire</color> before it spreads!",
            0,
            0
        );
        hud.SetProgressBarLabel("water");
        hud.SetProgressBar(0.7f);
        hud.CanvasLabel2.SetActive(true);
        hud.SetScore2("Fires <color=orange>2 / 5</color>");
        hud.CanvasChecklist.SetActive(true);
        hud.SetNewCheck(Config.AllChecklist[2]);
        hud.SetCheckOK();
        Dialog.myMap.SetDesitination(Stage.Spawn(new SceneObject().At(Places.CoffeeShop.Position)));
        Shoot("mission", seconds: 4);
        // The map button's handler both opens and closes the map, so it is passed twice.
        ShootBetween("mission-map", Dialog.OnClickMapBT, Dialog.OnClickMapBT, 0.8f);

        // The stars have to be set before WinMission, which opens the way to the win screen.
        Config.MyAirplaneMaps.winGetStar = 2;
        Config.myMissionManager.WinMission();
        Shoot("win", seconds: 7);
        // Fixes the stored count of wins, so the clicks that lead to the rating don't depend on
        // earlier wins.
        Settings.SetInt(WinGui.WinsKey, 1);
        _player.Click("Continue").Pass(0.3f).Click("Yes!").Pass(0.3f).Click("Take Reward").Pass(0.3f).Click("4 stars");
        Shoot("rating");
        _player.Click("Later").Pass(6);
        Dialog.OnCickPauseBT();
        _player.Pass(0.3f).Click("Retry");
        Shoot("lost", seconds: 3);
    }

    /// <summary>A call's panel, with the marker at the window's right edge beyond which the scene lies.</summary>
    private void ShootCallEdge()
    {
        var dispatch = Config.MyMissionPolice;
        _player.AskForCall((call, _) => call == dispatch.AllGangster[0]).AcceptCall();
        var camera = Config.MyCameraTransform;
        // Puts the target 600 units to the camera's right again before every step. The camera may
        // turn meanwhile, and a target placed once could drift into view.
        for (var frame = 0; frame < 90; frame++)
        {
            dispatch.myStopGangsterMission.TargetPos.Position =
                camera.Position + Vectors.FromHeading(camera.Euler.Y + 90f) * 600f;
            Session.Step();
        }
        Shoot("call-edge");
        dispatch.OnClickRefuseMission();
        _player.Pass(1f);
    }

    /// <summary>
    /// Nothing waits after closing, so the next picture's own delay also covers this screen's going
    /// away.
    /// </summary>
    private void ShootBetween(string name, Action open, Action close, float seconds)
    {
        open();
        Shoot(name, seconds);
        close();
    }

    private void Shoot(string name, float seconds = 0.5f)
    {
        _player.Pass(seconds);
        _studio.Screen(name);
    }
}
