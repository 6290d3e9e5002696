/*
 * Tests the helicopter's rocket missions: what the fire key may do, how rockets pick a target, and
 * how hits add up to a win. The constructor puts the player in a helicopter in the air, and each
 * test then starts one of two story missions by its id. Launch fires through the pod and returns
 * the new rocket, whereas Strike bypasses the pod and sets a rocket straight into a target. Hits
 * are reported with a delay, so the waits between steps matter.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class RocketMissionTests : WorldTest
{
    private const int HijackedFlight = 108;
    private const int ForestBarricade = 109;

    public RocketMissionTests()
    {
        StandAt(Berths.AirportHelipad.Offset(-10f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>()).Hover().TakeOff(60f);
        // Without this the keys that raised the helicopter would still be held when a test begins
        // to press its own.
        Pilot.ReleaseKeys();
    }

    [Theory]
    [InlineData(GamePhase.Loading, 0)]
    [InlineData(GamePhase.Ready, 0)]
    [InlineData(GamePhase.Paused, 0)]
    [InlineData(GamePhase.Playing, 1)]
    public void The_space_key_fires_at_the_forest_barricade_only_in_play_and_before_the_fire_button(
        GamePhase phase,
        int fired
    )
    {
        var mission = StartStoryMission<DemolitionHeliObject>(ForestBarricade);
        // The phase is forced after the mission has started, so that the same loaded pod is tried
        // in each phase. A fired rocket shows as an inactive one among those loaded.
        Config.Step = phase;

        Pilot.Press(Key.Space);

        Assert.False(Controls.goActionHeliFire.IsActive);
        Assert.Equal(fired, mission.myRockets.Loaded.Count(rocket => !rocket.IsActive));
    }

    [Fact]
    public void Rockets_home_on_the_nearest_heap_left_and_fly_straight_once_the_track_is_clear()
    {
        var mission = StartStoryMission<DemolitionHeliObject>(ForestBarricade);
        var pod = mission.myRockets;
        // The nearest heap is worked out before the launch and measured from the pod, since that
        // is where the choice of target is made.
        var nearest = mission.AllDestroyObject.MinBy(heap =>
            Utils.DistanceFast(pod.Owner.Position, heap.Owner.Position)
        )!;
        Assert.Same(nearest.AimPoint, Launch(pod).currentTarget);

        foreach (var heap in mission.AllDestroyObject)
            Strike(heap.Owner);
        // The wait lets the delayed hit reports come in, so that the count of destroyed heaps and
        // the win can be read.
        Pilot.Pass(2.5f);

        Assert.True(mission.isMissionOK);
        Assert.Equal(mission.AllDestroyObject.Count, mission.DestroyObjects);
        Assert.All(
            mission.AllDestroyObject,
            heap => Assert.DoesNotContain(heap.AllChildren, piece => piece.IsKinematic)
        );
        Assert.Null(Launch(pod).currentTarget);
    }

    [Fact]
    public void Each_hit_on_the_hijacked_aircraft_shows_more_damage_and_the_last_brings_it_down()
    {
        var mission = StartStoryMission<DemolitionHeli>(HijackedFlight);
        var aircraft = mission.AllDestroyObject[0];
        List<(int, bool)> seen = [];
        // One strike per damage stage. The expected list has three entries, so the aircraft has
        // three stages: two hits raise the counter to 1 and 2, and the third sets isDead while the
        // counter stays at 2.
        for (var hit = 0; hit < aircraft.AllImpact.Count; hit++)
        {
            Strike(aircraft.Owner);
            Pilot.Pass(0.5f);
            seen.Add((mission.RocketSuccess, aircraft.isDead));
        }

        Assert.Equal([(1, false), (2, false), (2, true)], seen);
        Assert.All(aircraft.AllImpact, stage => Assert.True(stage.IsActiveSelf));
        Assert.True(mission.isMissionOK && mission.myAi1.isDead);
        Assert.False(aircraft.Owner.Require<Body>().IsKinematic);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_result_calls_off_the_hit_report_still_to_come(bool isLost)
    {
        var mission = StartStoryMission<DemolitionHeli>(HijackedFlight);
        Strike(mission.AllDestroyObject[0].Owner);
        // The hit is not yet reported after 0.3 s, which leaves room for the loss to come first.
        // The check at 1.1 s falls while the success sound would be playing.
        Pilot.Pass(0.3f);

        if (isLost)
            Missions.LostMission();
        Pilot.Pass(0.8f);

        Assert.Equal(!isLost, Maps.audioOK.IsPlaying);
    }

    [Fact]
    public void On_foot_the_pod_fires_nothing_and_the_hijacked_aircraft_waits()
    {
        Pilot.Hover().Land(Berths.AirportHelipad);
        Pilot.GetOut();
        var mission = StartStoryMission<DemolitionHeli>(HijackedFlight);
        var aircraft = mission.myAi1.Owner.Position;

        Config.Step = GamePhase.Playing;
        // The pod is told to fire directly, without a key, so the refusal must come from the pod
        // itself. A launch time still at zero shows that no reload was started either.
        mission.myRockets.Launch();
        Pilot.Pass(1f);

        Assert.Equal(0f, mission.myRockets.timeBeforeLaunch);
        Assert.All(mission.myRockets.Loaded, rocket => Assert.True(rocket.IsActive));
        Assert.Equal(0, mission.stepFollowing);
        AssertNear(aircraft, mission.myAi1.Owner.Position);
    }

    /// <summary>
    /// Waits out the pod's reload, then finds the new rocket as the one that was not on the stage
    /// before. Single throws if the launch produced none or more than one.
    /// </summary>
    private Rocket Launch(WeaponSystem pod)
    {
        Pilot.Until(() => pod.timeBeforeLaunch <= 0f, 5f);
        var before = Stage.All<Rocket>();
        pod.Launch();
        return Stage.All<Rocket>().Except(before).Single();
    }

    // A rocket that appears inside a target's box strikes it at once.
    private static void Strike(SceneObject target) =>
        Stage.Spawn(RocketPod.Rocket(), target.Position + Vectors.Up * 1.2f, Quaternion.Identity);
}
