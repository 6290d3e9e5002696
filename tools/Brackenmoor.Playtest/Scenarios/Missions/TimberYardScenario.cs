namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dies in the flames; then puts them out and leads the workers to safety.</summary>
public sealed class TimberYardScenario() : TruckRescueScenario(14);
