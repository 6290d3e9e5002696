namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dies in the flames; then clears the flats room by room.</summary>
public sealed class LindenCourtScenario() : BuildingRescueScenario(53, FloorPlan.Apartments);
