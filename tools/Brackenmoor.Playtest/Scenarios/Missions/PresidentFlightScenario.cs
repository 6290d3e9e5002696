namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Throws the aircraft about after take-off; then flies the President out to the carrier in gentle pushes.</summary>
public sealed class PresidentFlightScenario() : MissionScenario(85)
{
    // Aimed short of the deck's stern, over the sea: with the throttle shut the aircraft floats far, and a gentle
    // pilot does not force it down.
    private const float AimShortMetres = 350f;

    // Where the straight approach to the deck begins, along its line, and how high.
    private const float FinalMetres = 2600f;
    private const float FinalHeight = 90f;
    private const float FinalWithin = 400f;
    private const float WobbleSeconds = 1.5f;

    protected override string LossText => "Piloting are not smooth enough!";
    protected override Place? StartPlace => Runways.BigCity.FarEnd.Offset(-20f, -40f, turn: 120f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<TransportTraffic>();
        WatchIntro(player).Fly().TakeOff(height: 40f);
        player.ReleaseKeys();
        for (var roll = 0; !mission.isFinnished && roll < 20; roll++)
            player.Hold(roll % 2 == 0 ? Key.A : Key.D, WobbleSeconds);
        player.Expect(mission is { IsSatisfied: <= 0f, WinSatisfied: false }, "the President to have had enough");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<TransportTraffic>();
        var president = mission.myPassanger1!;
        WatchIntro(player)
            .Expect(president.CharModel.IsActiveSelf, "the President to walk to the aircraft")
            .Shot("boarding")
            .Until(() => !president.CharModel.IsActiveSelf, 40f, "the President to board")
            .ReadyForTakeOff()
            .LookFromCockpit();

        var flight = player.Fly(Pilot.ClumsySeconds).Gently().TakeOff(height: 30f);
        player.Expect(mission.myCheckList.ChecklistOK, "the checklist to be done").Shot("at-sea");

        var touchDown = Places.CarrierDeck.Offset(0f, -AimShortMetres);
        var final = touchDown.Offset(0f, -FinalMetres).Raised(FinalHeight);
        flight.To(final, () => player.Position.FlatDistanceTo(final) < FinalWithin);
        player.Shot("final");
        flight.Land(touchDown);
        player
            .Until(() => mission.isFinnished, 10f, "the end on the deck")
            .Expect(mission.WinSatisfied && Config.MyAirplaneMaps.winGetStar == 1, "the checklist's star")
            .Pass(2.5f)
            .Expect(president.CharModel.IsActiveSelf, "the President to step out")
            .Shot("on-deck");
    }
}
