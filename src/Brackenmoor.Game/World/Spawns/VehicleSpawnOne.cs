namespace Brackenmoor.Game.World.Spawns;

/// <summary>What the spawn points of the four vehicle kinds share.</summary>
public abstract class VehicleSpawnOne(int defaultId) : SpawnOne
{
    public override VehicleOne GetNewVehicle()
    {
        var isDeveloperStart = myMission is not null && Config.MyAirplaneMaps.DEBUGMission == myMission;
        return Config.MyVehicleManager.GetVehicleFromID(isDeveloperStart ? GetVehicleID() : defaultId);
    }
}
