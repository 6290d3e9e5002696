/*
 * Runs two timed driving missions against a lost clock and checks that speeders keep their pace
 * when the player is on foot. Begin sets the mission up and puts the game in its playing phase;
 * the tests then wait on Config.Step or on the script's own state.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class DrivingMissionTests : WorldTest
{
    /// <summary>
    /// The exact text also rules out a clock that runs below zero.
    /// </summary>
    private const string EmptyClock = "Timeleft : <color=orange>0 sec</color>";

    [Theory]
    [InlineData(73)]
    [InlineData(74)]
    public void A_target_stopped_after_the_clock_ran_out_neither_wins_nor_pays(int id)
    {
        var mission = Begin(id);
        Pilot.Until(() => Config.Step == GamePhase.Lost, 150f);
        // Copied at the moment of the loss, before the late reports below can change the lines.
        var (line, secondLine) = (Dialog.myMissionGui.scoreTexte.Text, Dialog.myMissionGui.scoreTexte2.Text);

        switch (mission)
        {
            case ArrestCarSpeeding speeding:
                // Reports as many stopped targets as the mission has, which would win it if the
                // loss didn't stand.
                foreach (var _ in speeding.AllIA)
                    speeding.EventDestroyObject();
                break;
            case DemolitionCarObject debris:
                foreach (var _ in debris.AllDestroyObject)
                    debris.EventDestroyObject();
                break;
        }
        RunSeconds(6f);

        // The two missions needn't show the clock on the same line, so either one will do.
        Assert.Contains(EmptyClock, (string[])[line, secondLine]);
        // A stored stars key is the trace a win leaves, so its absence shows that nothing was
        // paid.
        Assert.Equal((GamePhase.Lost, false), (Config.Step, Settings.Has(Maps.CurrentMission!.StarsKey)));
    }

    [Fact]
    public void A_speeder_ignores_a_player_on_foot_instead_of_waiting_for_him()
    {
        var mission = Begin(73);
        Pilot.Until(() => mission is ArrestCarSpeeding { stepFollowing: true }, 30f).Pass(5f);

        var speeders = ((ArrestCarSpeeding)mission).AllIA.Select(car => car.Owner.Require<ArrestCarOne>());
        // A ratio of 1 is full speed; a speeder that waited for the player would have a lower one.
        Assert.All(speeders, speeder => Assert.Equal(1f, speeder.currentAISpeedRatio));
    }

    /// <summary>Lays a mission out, begins it as its briefing's Go would, and plays on.</summary>
    private MissionScript Begin(int id)
    {
        // The current mission has to be known before BeginMission runs, and the playing phase
        // comes last because the script must exist by then.
        Maps.CurrentMission = Maps.AllMissions.Single(mission => mission.Id == id);
        Missions.BeginMission();
        var mission = StartStoryMission<MissionScript>(id);
        Config.Step = GamePhase.Playing;
        return mission;
    }
}
