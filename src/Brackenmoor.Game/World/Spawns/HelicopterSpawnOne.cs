/*
 * Describes a helicopter's spawn point by turning helicopter enum values into the plain numbers
 * that VehicleSpawnOne declares.
 */
namespace Brackenmoor.Game.World.Spawns;

/// <summary>A spawn point at which a helicopter waits.</summary>
public sealed class HelicopterSpawnOne() : VehicleSpawnOne((int)Config.HeliEnum.Default)
{
    public Config.HeliEnum HelicopterID { get; init; } = Config.HeliEnum.Default;
    public Config.HeliEnum[] RecommendedHelicopter { get; init; } = [];
    public Config.HeliEnum[] BlackListHelicopter { get; init; } = [];

    public override int GetVehicleID() => (int)HelicopterID;

    /// <summary>
    /// Converted anew on each call; with nothing recommended the list is empty, not null.
    /// </summary>
    public override IReadOnlyList<int> GetRecommendedVehicle() =>
        Array.ConvertAll(RecommendedHelicopter, id => (int)id);

    public override IReadOnlyList<int> GetBlacklistVehicle() => Array.ConvertAll(BlackListHelicopter, id => (int)id);
}
