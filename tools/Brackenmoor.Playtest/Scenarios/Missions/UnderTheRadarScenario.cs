/*
 * Flies the Razmotte mission too high to lose it, or low past two stars to a runway to win it. The
 * winning run is paced by the mission's Step, which must reach Found at the second star and Land
 * on the way to the turning point.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Climbs into sight of the radar; then hugs the ground to the hideout and lands.</summary>
public sealed class UnderTheRadarScenario() : MissionScenario(41)
{
    private const float CruisingHeight = 30f;

    protected override string LossText => "You have been detected by Radar";

    protected override void Lose(Pilot player)
    {
        WatchIntro(player).Fly().TakeOff();
        // The take-off keys are let go first, so that S alone acts until the mission ends.
        player.ReleaseKeys().Hold(Key.S).Until(() => Script<Razmotte>().isFinnished, 20f);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<Razmotte>();
        var flight = WatchIntro(player).Fly(Pilot.ClumsySeconds).TakeOff(height: 15f);
        var (firstStar, secondStar) = (mission.Star1Pos!.Owner.Position, mission.Star2Pos!.Owner.Position);
        flight.HugGround(firstStar, CruisingHeight, () => player.Position.FlatDistanceTo(firstStar) < 120f);
        // Pausing must hide the radar display, and resuming must bring it back.
        player.Shot("treetops").Press(Key.Escape).Pass(0.3f).Expect(!mission.RadarCanvas.IsActive);
        player.Click("Resume").Pass(0.1f).Expect(mission.RadarCanvas.IsActive);
        flight.HugGround(secondStar, CruisingHeight, () => mission.Step == Razmotte.StepEnum.Found);
        player.Pass(0.1f).Shot("found");

        var runway = Runways.PortCity;
        var turningPoint = runway.Threshold.Offset(-170f, -600f).Raised(65f);
        flight.HugGround(turningPoint, CruisingHeight, () => mission.Step == Razmotte.StepEnum.Land);
        // Passes the turning point before heading for the runway, at reduced throttle; the leg
        // ends 480 metres out, leaving the rest to the touchdown.
        flight
            .Through([turningPoint])
            .To(runway.LineUp.Raised(30f), () => player.Position.FlatDistanceTo(runway.LineUp) < 480f, throttle: 0.6f);
        player.Shot("final");
        flight.TouchDown(runway.LineUp);
        player.Hold(Key.X).Until(() => mission.isFinnished, 20f);
    }
}
