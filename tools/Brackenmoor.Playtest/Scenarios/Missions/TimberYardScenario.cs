namespace Brackenmoor.Playtest.Scenarios.Missions;

public sealed class TimberYardScenario() : TruckRescueScenario(14);
