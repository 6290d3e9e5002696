namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dives into the ground after take-off; then waits for the policeman, takes both stars and lands on the carrier.</summary>
public sealed class CarrierPassengerScenario() : MissionScenario(83)
{
    // The wires at the stern, where the deck begins.
    private const float WiresMetres = -115f;

    // Where the straight approach to the deck begins, along its line, and how high.
    private const float FinalMetres = 1200f;
    private const float FinalHeight = 70f;

    protected override string LossText => "Your plane has crashed";
    protected override Place? StartPlace => Runways.BigCity.Threshold.Offset(40f, 80f, turn: 60f);

    protected override void Lose(Pilot player)
    {
        player.UntilInControl().Fly().TakeOff();
        player.ReleaseKeys().Hold(Key.W).Until(() => Config.Step == GamePhase.Lost, 30f, "the crash");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<StarMission>();
        var policeman = mission.myPassanger;
        player
            .UntilInControl()
            .Pass(2f)
            .Expect(
                policeman.CharModel.IsActiveSelf && policeman.CurrentGoal is not null,
                "the policeman to walk to the aircraft"
            )
            .Shot("boarding")
            .Until(() => !policeman.CharModel.IsActiveSelf, 40f, "the policeman to board")
            .LookFromCockpit();

        var flight = player.Fly(Pilot.ClumsySeconds).TakeOff(height: 30f);
        foreach (var star in (SceneObject[])[mission.Star1Pos!.Owner, mission.Star2Pos!.Owner])
            flight.To(star.Position, () => !star.IsActiveSelf);
        player.Expect(Pilot.Sees("Stars Collected : 2 / 2"), "both stars to be counted").Shot("at-sea");

        var touchDown = Places.CarrierDeck.Offset(0f, WiresMetres);
        var final = touchDown.Offset(0f, -FinalMetres).Raised(FinalHeight);
        flight.To(final, () => player.Position.FlatDistanceTo(final) < 120f);
        player.Shot("final");
        flight.Land(touchDown);
        player
            .Until(() => mission.isFinnished, 10f, "the end on the deck")
            .Pass(2f)
            .Expect(policeman.CharModel.IsActiveSelf, "the policeman to step out")
            .Shot("on-deck");
    }
}
