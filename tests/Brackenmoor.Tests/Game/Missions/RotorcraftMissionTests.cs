/*
 * Tests helicopter missions whose ending depends on the order of events: landing, getting out,
 * engine failure, and a loss that arrives while something else is pending. The constructor seats
 * the player in a helicopter kept in _heli. Begin starts a mission and forces the playing phase,
 * and FlyThrough completes its ring course by moving the helicopter instead of flying it. The
 * tests then raise the mission's end events by hand.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class RotorcraftMissionTests : WorldTest
{
    private readonly HelicopterPhysics _heli;

    public RotorcraftMissionTests()
    {
        StandAt(Berths.AirportHelipad.Offset(-10f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>());
        _heli = Controls.MyHeli!;
    }

    [Fact]
    public void A_helicopter_that_hovers_over_the_bail_out_pad_is_no_landing_on_foot()
    {
        Pilot.Hover().TakeOff(20f);
        var mission = Begin<EmergencyCopter>(104);
        // The character's status still reads Ground while he sits in a helicopter 20 m up, so that
        // status alone cannot tell the mission that he has landed on foot.
        Assert.Equal(Character.StatusEnum.Ground, Config.MyCharacter.Status);

        mission.EventEndMission(true);
        Pilot.Pass(2f);

        Assert.False(mission.isFinnished);
        Assert.Equal(GamePhase.Playing, Config.Step);
    }

    [Fact]
    public void A_result_before_the_engine_fails_cancels_the_failure()
    {
        Pilot.Hover().TakeOff(20f);
        var mission = Begin<EmergencyCopter>(104);
        FlyThrough(mission.Rings);
        Pilot.Pass(0.5f);

        // The loss comes 0.5 s after the last ring, before the failure due to follow it. Three
        // seconds later neither warning, smoke nor sound may have started.
        Missions.LostMission();
        Pilot.Pass(3f);

        Assert.Equal(
            (GamePhase.Lost, 0, false, false),
            (Config.Step, mission.stepWarning, mission.SmokeEffect.IsActive, mission.audioWarning.IsPlaying)
        );
        Assert.False(_heli.IsEngineFailure);
    }

    [Fact]
    public void A_loss_during_the_closing_scene_of_the_roadblock_stands()
    {
        var mission = Begin<TutorialHeli>(101);
        // The ring flight moves the helicopter away, so the pad is remembered and the helicopter
        // set back on it for the landing.
        var pad = _heli.Owner.Position;
        FlyThrough(mission.Rings);
        _heli.Owner.Position = pad;
        Pilot.Until(() => _heli.IsOnGround, 5f);
        mission.EventEndMission(true);
        // The ending has its own order: the landing event leads to step 1, only then does the
        // pilot get out, and the deploy event leads to step 2, the closing scene.
        Pilot.Until(() => mission.MissionStep == 1, 3f).GetOut();
        mission.EventEndMissionDeploy(true);
        Pilot.Until(() => mission.MissionStep == 2, 1f).Pass(2f);

        Missions.LostMission();
        // Twelve seconds outlast the closing scene. A win declared at its end would change the
        // phase or store stars for mission 101.
        Pilot.Pass(12f);

        Assert.Equal(GamePhase.Lost, Config.Step);
        Assert.False(Settings.Has(MissionOne.StarsKeyOf(101)));
    }

    private T Begin<T>(int id)
        where T : MissionScript
    {
        Maps.CurrentMission = Maps.AllMissions.Single(mission => mission.Id == id);
        var mission = StartStoryMission<T>(id);
        Config.Step = GamePhase.Playing;
        return mission;
    }

    /// <summary>Puts the helicopter into each ring in turn.</summary>
    private void FlyThrough(RingCourse rings)
    {
        // The course moves on to its next ring once one is triggered, and a null current ring ends
        // the loop. Each ring gets up to a second to notice the helicopter.
        while (rings.CurrentCheck is { } ring)
        {
            _heli.Owner.Position = ring.Owner.Position;
            Pilot.Until(() => ring.isTriggered, 1f);
        }
    }
}
