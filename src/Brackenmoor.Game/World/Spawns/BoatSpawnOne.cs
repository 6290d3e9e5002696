/*
 * Describes a boat's spawn point by turning boat enum values into the plain numbers that
 * VehicleSpawnOne declares.
 */
namespace Brackenmoor.Game.World.Spawns;

/// <summary>A spawn point at which a boat waits.</summary>
public sealed class BoatSpawnOne() : VehicleSpawnOne((int)Config.BoatEnum.Default)
{
    public Config.BoatEnum BoatID { get; init; } = Config.BoatEnum.Default;
    public Config.BoatEnum[] RecommendedBoat { get; init; } = [];
    public Config.BoatEnum[] BlackListBoat { get; init; } = [];

    public override int GetVehicleID() => (int)BoatID;

    /// <summary>
    /// Builds a new array on each call, in the order of RecommendedBoat.
    /// </summary>
    public override IReadOnlyList<int> GetRecommendedVehicle() => Array.ConvertAll(RecommendedBoat, id => (int)id);

    public override IReadOnlyList<int> GetBlacklistVehicle() => Array.ConvertAll(BlackListBoat, id => (int)id);
}
