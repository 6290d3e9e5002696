namespace Brackenmoor.Playtest.Scenarios.Missions;

public sealed class LastWarehouseScenario() : BuildingRescueScenario(64, FloorPlan.Warehouse);
