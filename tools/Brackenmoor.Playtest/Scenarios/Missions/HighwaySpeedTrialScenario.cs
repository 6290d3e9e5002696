namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dawdles up the highway until the clock runs out; then floors it and holds the speed up the straight.</summary>
public sealed class HighwaySpeedTrialScenario() : MissionScenario(76)
{
    private const float CruiseKmh = 60f;
    private const float StraightMetres = 1500f;
    private const float StepMetres = 100f;
    private const float LaneMetres = 5f;

    protected override string LossText => "You were too slow...";

    // The trial cannot be won before its car has spent this long at speed.
    protected override float LeastSeconds => 25f;

    protected override void Lose(Pilot player)
    {
        var mission = Script<ReachSpeed>();
        player
            .UntilInControl()
            .Drive()
            .At(CruiseKmh)
            .Along(UpTheStraight(player.Position), () => Config.Step == GamePhase.Lost);
        player.Expect(mission.HighSpeedTime == 0f, "no time at speed at a cruise");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<ReachSpeed>();
        var driver = player.UntilInControl().Pass(2f).Shot("seat").Drive().At(float.MaxValue);
        driver.Along(UpTheStraight(player.Position), () => mission.isSpeedTrailActive);
        player.Expect(mission.audioDetection.IsPlaying, "the siren at speed").Shot("at-speed");
        driver.Along(UpTheStraight(player.Position), () => mission.HighSpeedTime > 0.5f);
        player.Shot("half-way");
        driver.Along(UpTheStraight(player.Position), () => mission.isFinnished);
        player.Pass(1f).Shot("held");
    }

    /// <summary>The right lane from a little ahead of a point to the top of the straight, and on beyond it.</summary>
    private static Vector3[] UpTheStraight(Vector3 from)
    {
        var straight = Places.HighwayStart;
        var ahead = straight.ToLocal(from).Z + StepMetres;
        return
        [
            .. Enumerable
                .Range(1, (int)(StraightMetres / StepMetres) + 2)
                .Select(step => straight.Offset(LaneMetres, step * StepMetres))
                .Where(point => straight.ToLocal(point).Z > ahead)
                .Select(point => point.Position),
        ];
    }
}
