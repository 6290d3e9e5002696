namespace Brackenmoor.Game.World.Spawns;

/// <summary>A spawn point at which an aircraft waits.</summary>
public sealed class AirplaneSpawnOne() : VehicleSpawnOne((int)Config.AircraftEnum.Default)
{
    public Config.AircraftEnum AircraftID { get; init; } = Config.AircraftEnum.Default;
    public Config.AircraftEnum[] RecommendedAircraft { get; init; } = [];
    public Config.AircraftEnum[] BlackListAircraft { get; init; } = [];

    /// <summary>Whether the selection offers the water aircraft here, instead of the others.</summary>
    public bool IsWaterMission { get; init; }

    public override int GetVehicleID() => (int)AircraftID;

    public override IReadOnlyList<int> GetRecommendedVehicle() => Array.ConvertAll(RecommendedAircraft, id => (int)id);

    public override IReadOnlyList<int> GetBlacklistVehicle() => Array.ConvertAll(BlackListAircraft, id => (int)id);
}
