/*
 * Describes a car's spawn point by turning car enum values into the plain numbers that
 * VehicleSpawnOne declares.
 */
namespace Brackenmoor.Game.World.Spawns;

/// <summary>A spawn point at which a car or a fire truck waits.</summary>
public sealed class CarSpawnOne() : VehicleSpawnOne((int)Config.CarEnum.Default)
{
    public Config.CarEnum CarID { get; init; } = Config.CarEnum.Default;
    public Config.CarEnum[] RecommendedCar { get; init; } = [];
    public Config.CarEnum[] BlackListCar { get; init; } = [];

    public override int GetVehicleID() => (int)CarID;

    public override IReadOnlyList<int> GetRecommendedVehicle() => Array.ConvertAll(RecommendedCar, id => (int)id);

    public override IReadOnlyList<int> GetBlacklistVehicle() => Array.ConvertAll(BlackListCar, id => (int)id);

    /// <summary>
    /// Without a camPos object the position already held stays. Code that reads it before the start
    /// sees that earlier one.
    /// </summary>
    protected override void OnStarted() => VehicleSelectionCamPos = Owner.Find("camPos") ?? VehicleSelectionCamPos;
}
