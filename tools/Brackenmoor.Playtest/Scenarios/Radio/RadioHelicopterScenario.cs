namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>From the airport to a wildfire by the river, after a first try that ends in a fall.</summary>
public sealed class RadioHelicopterScenario : AirCallScenario
{
    protected override Place? StartPlace => Berths.AirportHelipad.Offset(-12f, 12f, turn: 135f);
    protected override Vector3 Water => new(860f, 0f, 200f);

    // Out of the helicopter without opening the paraglider.
    protected override string? DieOnce(Pilot player)
    {
        player
            .ReleaseKeys()
            .Until(() => Config.MyManageDialog.GetJumpOutCar.IsActive, 10f, "the jump-out button")
            .Press(Key.E)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Dead, 20f, "the fall to kill");
        return "You have fallen";
    }

    protected override bool Suits(OnePoliceMission call, SceneObject spot) =>
        spot.Name.StartsWith("RiverBend", StringComparison.Ordinal);
}
