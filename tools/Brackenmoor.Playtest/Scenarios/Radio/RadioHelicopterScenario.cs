namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>From the airport to a wildfire by the river, after a fall and a drowning that each lose a call.</summary>
public sealed class RadioHelicopterScenario : AirCallScenario
{
    // Folded this high over the water, the paraglider drops the firefighter in.
    private const float FoldHeight = 10f;
    private const float BailOutHeight = 60f;
    private const float WalkingMetres = 300f;

    protected override Place? StartPlace => Berths.AirportHelipad.Offset(-12f, 12f, turn: 135f);
    protected override Vector3 Water => new(860f, 0f, 200f);

    protected override IReadOnlyList<Func<Pilot, string>> Deaths => [FallOut, FoldOverTheRiver];

    // After a loss the new firefighter stands at the nearest spot, which may lie across the river from any helipad.
    protected override void Prepare(Pilot player)
    {
        var start = StartPlace!.Value;
        if (player.Position.FlatDistanceTo(start.Position) > WalkingMetres)
            player.SkipTo(start);
        base.Prepare(player);
    }

    // Out of the helicopter without opening the paraglider.
    private static string FallOut(Pilot player)
    {
        player
            .ReleaseKeys()
            .Until(() => Config.MyManageDialog.GetJumpOutCar.IsActive, 10f, "the jump-out button")
            .Press(Key.E)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Dead, 20f, "the fall to kill");
        return "You have fallen";
    }

    // Under the paraglider over the river, folding it too soon.
    private string FoldOverTheRiver(Pilot player)
    {
        player.Until(() => Kind.isMissionStart, 5f).Hover().To(Water + Vectors.Up * BailOutHeight, within: 6f);
        player
            .ReleaseKeys()
            .BailOut(10f, "over-the-river")
            .GlideTo(Water, () => Config.MyCharacter.Owner.Position.Y < Water.Y + FoldHeight)
            .Press(Key.Space)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Dead, 10f, "the river to drown");
        return "You have drowned";
    }

    protected override bool Suits(OnePoliceMission call, SceneObject spot) =>
        spot.Name.StartsWith("RiverBend", StringComparison.Ordinal);
}
