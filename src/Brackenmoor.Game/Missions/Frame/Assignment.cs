namespace Brackenmoor.Game.Missions.Frame;

/// <summary>What story missions and radio calls share: the parts of the game that they direct, and their camera work.</summary>
public abstract class Assignment : Component
{
    protected static AirplaneMaps Maps => Config.MyAirplaneMaps;
    protected static ControlManager Controls => Config.MyControl;
    protected static ManageDialog Dialog => Config.MyManageDialog;
    protected static GameManager_QRB GMAN => GameManager_QRB.Instance;
    protected static CarPhysics? Car => Controls.MyCar.IfPresent();
    protected static VehiclePhysics? Vehicle => Controls.MyVehicle.IfPresent();

    /// <summary>Sends the camera off to look at something, with a button to skip that.</summary>
    protected static void BeginFlyBy(Vector3 from, SceneObject? target)
    {
        Config.MyCamera.DecrocheAndGo(from, target, showSkipBT: true);
        Maps.audioCameraSlow.Play();
    }

    protected static Wait EndOfFlyBy() => Wait.Until(() => !Config.MyCamera.isDecroching);

    /// <summary>Lays the hose from an outlet that is not on the player's truck, over any points given.</summary>
    protected static void LayHose(SceneObject? outlet, IReadOnlyList<SceneObject>? guides = null)
    {
        GMAN.RequestRopeToCharacter(outlet, guides);
        GMAN.MyRopeHandler.ActivateManager(wantActive: true, affectRenderer: false, wantResetPoints: true);
        GMAN.MyRopeHandler.isUsingCustomHose = true;
    }
}
