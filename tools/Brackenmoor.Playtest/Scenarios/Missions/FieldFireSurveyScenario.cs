/*
 * Flies a survey mission whose progress is read from the radar script's Step: Far after the first
 * pass, Found after the second. Between the two passes the plane must enter the U-turn trigger, so
 * the legs only work in this order.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dives into the ground; then makes both passes over the fire and lands.</summary>
public sealed class FieldFireSurveyScenario() : MissionScenario(21)
{
    protected override string LossText => "Your plane has crashed";

    protected override void Lose(Pilot player)
    {
        WatchIntro(player).Fly().TakeOff(height: 50f);
        player
            .ReleaseKeys()
            .Hold(Key.W)
            .Hold(Key.D)
            .Until(() => Config.MyControl.MyAircraft!.IsCrashed, 20f)
            .Pass(0.4f)
            .Shot("crashed");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<UraniumRadar>();
        // Aims 55 m above the radar's target; the second pass adds 30 m and so crosses at 85 m.
        var fire = mission.myRadar.Target.Position + Vectors.Up * 55f;
        var flight = WatchIntro(player).Shot("ready").Fly(Pilot.ClumsySeconds).TakeOff(height: 50f);
        flight
            .Through([mission.Star1Pos!.Owner.Position], within: 25f)
            .To(fire, () => mission.Step == UraniumRadar.StepEnum.Far);
        // The first pass must leave the result open: the uncertain reading shows and the mission
        // has not gone to its end.
        player.Shot("first-pass").Expect(Pilot.Sees("Uncertain") && !mission.EndGame.IsActive);
        flight.To(mission.ArrowUturn.Position, () => mission.IsInUturnTrigger);
        player.Shot("u-turn");
        flight.To(fire + Vectors.Up * 30f, () => mission.Step == UraniumRadar.StepEnum.Found);
        player.Shot("second-pass");

        var runway = Runways.BigCity;
        flight.Through([runway.Threshold.Offset(-230f, -480f).Raised(50f)]).TouchDown(runway.LineUp);
        // Touching down is not the end: X is held until the script reports the mission finished,
        // within 20 seconds.
        player.Shot("touch-down").Hold(Key.X).Until(() => mission.isFinnished, 20f);
    }
}
