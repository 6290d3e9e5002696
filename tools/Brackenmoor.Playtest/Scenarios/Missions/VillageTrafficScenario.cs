namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lands while the strip is closed; then takes both stars, holds south of the village, and lands when free.</summary>
public sealed class VillageTrafficScenario() : MissionScenario(84)
{
    private const float CruisingHeight = 110f;
    private const float HoldingSeconds = 38f;
    private const float HoldingRadius = 420f;

    // Above the cooling towers on the way west of the city, and so far out from the strip that it is still open.
    private const float SafeHeight = 180f;
    private const float StraightInMetres = 1500f;

    protected override string LossText => "You were not allowed to land...";
    protected override Place? StartPlace => Runways.BigCity.FarEnd.Offset(-30f, 80f, turn: 60f);

    // The clock counts down the wait for the runway, which takes all of it.
    protected override float LeastSeconds => HoldingSeconds;

    private static Runway Strip => Runways.CampaignTown;

    // Straight in from far out, so that the runway closes on the final approach, with no time to hold.
    protected override void Lose(Pilot player)
    {
        var mission = Script<Traffic>();
        var flight = player.UntilInControl().Fly().TakeOff(height: 30f);
        var final = Strip.Threshold.Offset(0f, -StraightInMetres);
        flight.To(final.Raised(SafeHeight), () => player.Position.FlatDistanceTo(final) < 150f);
        flight.Land(Strip);
        player.Expect(mission.StepMission == Traffic.StepEnum.Holding, "the runway to have closed on the way in");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<Traffic>();
        var passenger = mission.myPassanger;
        player
            .UntilInControl()
            .Pass(2f)
            .Expect(passenger.CharModel.IsActiveSelf, "the passenger to walk to the aircraft")
            .Shot("boarding")
            .Until(() => !passenger.CharModel.IsActiveSelf, 40f, "the passenger to board")
            .LookFromCockpit();

        var flight = player.Fly(Pilot.ClumsySeconds).TakeOff(height: 30f);
        foreach (var star in (SceneObject[])[mission.Star1Pos!.Owner, mission.Star2Pos!.Owner])
            flight.To(star.Position, () => !star.IsActiveSelf);
        player.Expect(Pilot.Sees("Stars Collected: 2 / 2"), "both stars to be counted");
        flight.To(Strip.Centre.Raised(CruisingHeight), () => mission.StepMission == Traffic.StepEnum.Holding);
        player.Pass(0.5f).Shot("runway-closed").Expect(Pilot.Sees("Waiting: "), "the wait to be counted down");

        // Round and round south of the village until the strip is free.
        var hold = Strip.Centre.Offset(HoldingRadius * 1.6f, 0f).Raised(CruisingHeight);
        Vector3[] loop =
        [
            hold.Offset(0f, HoldingRadius),
            hold.Offset(HoldingRadius, 0f),
            hold.Offset(0f, -HoldingRadius),
            hold.Offset(-HoldingRadius, 0f),
        ];
        for (var turn = 0; mission.StepMission != Traffic.StepEnum.Cleared; turn++)
            flight.To(
                loop[turn % loop.Length],
                () =>
                    player.Position.FlatDistanceTo(loop[turn % loop.Length]) < 80f
                    || mission.StepMission == Traffic.StepEnum.Cleared
            );
        player.Expect(Pilot.Sees("Runway: Free") && !mission.RunwayUnvailable.IsActiveSelf, "the runway to be free");
        player.Shot("cleared");
        flight.JoinCircuit(Strip.Threshold.Offset(0f, 60f), side: 1f).Land(Strip);
        player
            .Until(() => mission.isFinnished, 10f, "the end on the strip")
            .Pass(2f)
            .Expect(passenger.CharModel.IsActiveSelf, "the passenger to step out")
            .Shot("arrived");
    }
}
