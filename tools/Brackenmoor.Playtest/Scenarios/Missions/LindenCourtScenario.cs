namespace Brackenmoor.Playtest.Scenarios.Missions;

public sealed class LindenCourtScenario() : BuildingRescueScenario(53, FloorPlan.Apartments);
