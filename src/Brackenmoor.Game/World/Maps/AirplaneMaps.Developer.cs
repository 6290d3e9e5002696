/*
 * Starts play at a mission, in a vehicle or at a place picked by the properties below. OnStarted
 * first calls TryPlaceAtDeveloperPoint, which can stand in for the normal respawn, and then, if
 * Config.DEBUG is set, ApplyDeveloperStart. That applies one start only: the mission wins over the
 * vehicle, and the vehicle over the spawn point.
 */
namespace Brackenmoor.Game.World.Maps;

// Shortcuts that a developer sets in the scene to start at the thing being worked on. Read in developer mode only.
public sealed partial class AirplaneMaps
{
    private const float DirectWinSeconds = 5f;
    private const float DirectLossSeconds = 3f;

    public MissionOne? DEBUGMission { get; set; }
    public SpawnOne? DEBUGSpawn { get; set; }
    public SceneObject? DEBUGSpawnCharacter { get; set; }
    public bool WinDirectly { get; set; }
    public bool LostDirectly { get; set; }
    public Config.PlayerControlEnum InitPlayerControl { get; set; } = Config.PlayerControlEnum.Character;
    public VehiclePhysics? initVehicle { get; set; }

    public void ShowWin() => Config.myMissionManager.WinMission();

    public void ShowLost()
    {
        Config.MissionStep = MissionPhase.Running;
        Config.myMissionManager.LostMission();
    }

    private static void SeatCharacterIn(VehiclePhysics vehicle)
    {
        // OnStarted may have hidden the character until the map is in, so it is shown before it is
        // seated.
        Config.MyCharacterGO.SetActive(true);
        Config.MyControl.MyVehicle = vehicle;
        Config.MyControl.SetVehicleType();
        Config.MyCharacter.ForceCharacterPos(vehicle.Entry!);
    }

    private bool TryPlaceAtDeveloperPoint()
    {
        if (!Config.DEBUG || DEBUGSpawnCharacter is null || !Config.MyCharacter.Exists())
            return false;
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: true);
        Config.MyCharacter.SetPosition(DEBUGSpawnCharacter);
        // Passing true also drops the current mission. During OnStarted the stars are not read
        // again, because isRestarting is set.
        ResetMap(true);
        return true;
    }

    private void ApplyDeveloperStart()
    {
        if (DEBUGMission is not null)
        {
            StartDeveloperMission(DEBUGMission);
        }
        else if (InitPlayerControl != Config.PlayerControlEnum.Character && initVehicle is not null)
        {
            SeatCharacterIn(initVehicle);
        }
        else if (DEBUGSpawn is not null)
        {
            Config.MyCameraTransform.Position = DEBUGSpawn.Owner.Position;
            Config.myMissionManager.Respawn(Config.RespawnEnum.Default);
        }
    }

    private void StartDeveloperMission(MissionOne mission)
    {
        // GetInVehicle launches the mission only while this is set; otherwise it begins a free
        // ride.
        isChooseMission = true;
        mission.mySpawn.AllGO.SetActive(true);
        mission.mySpawn.Reset();
        if (mission.mySpawn.WaitingVehicle is { } vehicle)
        {
            vehicle.CurrentMission = mission;
            SeatCharacterIn(vehicle);
        }
        // If both flags are set, only the win is scheduled.
        if (WinDirectly)
            After(DirectWinSeconds, ShowWin);
        else if (LostDirectly)
            After(DirectLossSeconds, ShowLost);
    }
}
