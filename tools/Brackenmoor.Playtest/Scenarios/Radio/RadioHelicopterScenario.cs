namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>From the airport to a wildfire by the river.</summary>
public sealed class RadioHelicopterScenario : AirCallScenario
{
    protected override Place? StartPlace => Berths.AirportHelipad.Offset(-12f, 12f, turn: 135f);
    protected override Vector3 Water => new(860f, 0f, 200f);

    protected override bool Suits(OnePoliceMission call, SceneObject spot) =>
        spot.Name.StartsWith("RiverBend", StringComparison.Ordinal);
}
