namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>From the airport to the roof of the city's tallest tower.</summary>
public sealed class RadioSkyscraperScenario : AirCallScenario
{
    protected override Place? StartPlace => Berths.AirportHelipad.Offset(-12f, 12f, turn: 135f);
    protected override Vector3 Water => Dispatcher.CurrentMissionPrefab!.Find("Tank")!.Position + Vectors.Up;

    protected override bool Suits(OnePoliceMission call, SceneObject spot) => spot.Name == "MeridianRoof_0";
}
