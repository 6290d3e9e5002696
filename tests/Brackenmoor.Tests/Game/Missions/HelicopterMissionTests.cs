/*
 * Tests the missions flown by helicopter: counting fires put out, the rocket pod's cooling and
 * reloading, and the rocket sight's life. The constructor takes off and hovers at height, because
 * the mission scripts start with the player already flying.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class HelicopterMissionTests : WorldTest
{
    public HelicopterMissionTests()
    {
        StandAt(Berths.AirportHelipad.Offset(-10f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>()).Hover().TakeOff(60f);
        Pilot.ReleaseKeys();
    }

    [Fact]
    public void Two_fires_that_go_out_in_one_frame_count_as_two()
    {
        var mission = StartStoryMission<TurretHeli>(22);
        // Both fires lose their full health with no frame between, so a count kept as a flag or
        // once per frame would give 1.
        foreach (var fire in mission.MyFireAreas.Take(2))
            fire.TakeDamage(fire.Health, fire.Owner.Position);
        Pilot.Pass(0.1f);
        Assert.Equal(2, mission.ExtinguishedFire);
    }

    [Fact]
    public void The_pod_ignores_a_press_while_it_cools_and_reloads_after_its_fourth_rocket()
    {
        var pod = StartStoryMission<DemolitionHeliCars>(63).myRockets;
        var (left, misses) = (new List<int>(), 0);
        pod.SetEventRocketMissed += () => misses++;
        for (var shot = 0; shot < 5; shot++)
        {
            pod.Launch();
            // The second press falls in the cooling time and must not use a rocket, or the count
            // would drop by two.
            pod.Launch();
            left.Add(pod.Loaded.Count(rocket => rocket.IsActive));
            // The wait also covers the reload: the fourth shot leaves 0, and the fifth is fired
            // from a full pod of four and leaves 3.
            Pilot.Until(() => pod.timeBeforeLaunch <= 0f, 15f);
        }
        // Gives the last rocket time to miss. Ten presses then make five misses.
        Pilot.Pass(3f);
        Assert.Equal([3, 2, 1, 0, 3], left);
        Assert.Equal(5, misses);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rocket_sight_shows_while_the_convoy_mission_runs_and_goes_with_its_end(bool isWon)
    {
        var sight = StartStoryMission<DemolitionHeliCars>(63).myRockets.ViseurPos;
        Pilot.Pass(0.5f);
        Assert.True(sight.IsActive);

        if (isWon)
            Missions.WinMission();
        else
            Missions.LostMission();
        Pilot.Pass(0.5f);

        // The sight is hidden, not destroyed, when the mission ends either way.
        Assert.True(sight.Exists());
        Assert.False(sight.IsActive);
    }
}
