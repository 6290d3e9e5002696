namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dies in the flames; then clears the warehouse room by room.</summary>
public sealed class LastWarehouseScenario() : BuildingRescueScenario(64, FloorPlan.Warehouse);
