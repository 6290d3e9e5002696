/*
 * Tests the speed trial on foot and the rules of a waypoint race: passing waypoints, finishing and
 * the player's place among the rivals. TestRace replaces the vehicles with plain positions that a
 * test sets directly. Begin spawns the race on a straight course and starts play; a test then
 * moves the racer or adds rivals, runs a few frames and reads CurrentWaypoint and Place.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class RaceTests : WorldTest
{
    /// <summary>
    /// Three points in a line along Z, 50 apart, so progress can be read from Z alone.
    /// </summary>
    private static readonly Vector3[] Course = [new(0f, 0f, 0f), new(0f, 0f, 50f), new(0f, 0f, 100f)];

    [Fact]
    public void On_foot_the_speed_trial_counts_no_time_at_speed_and_its_clock_stops_at_nothing()
    {
        var trial = StartStoryMission<ReachSpeed>(76);
        Config.Step = GamePhase.Playing;
        // Just over the trial's time, so that the clock has to stop at 0.
        RunSeconds(31f);

        Assert.Equal(
            (GamePhase.Lost, "You were too slow...", 0f, 0f, false),
            (Config.Step, Maps.LostExplication, trial.TimeLeft, trial.HighSpeedTime, trial.audioDetection.IsPlaying)
        );
        Assert.StartsWith("Timeleft : <color=orange>0 sec", Dialog.myMissionGui.scoreTexte2.Text);
        // A minus sign anywhere would mean that the clock or the time at speed had gone below
        // zero.
        Assert.DoesNotContain("-", Dialog.myMissionGui.scoreTexte2.Text);
    }

    /// <summary>
    /// Rivals come in pairs, so the place is 1 or 3. From Z -3, rivals at -2 are nearer to waypoint
    /// 0 and lead; rivals already heading for waypoint 1 lead even from -40. At Z 10 the racer has
    /// passed waypoint 0 and leads rivals at 20 who haven't, but finished rivals are ahead wherever
    /// they are.
    /// </summary>
    [Theory]
    // Level with rivals at the same distance from the same waypoint, the player is in front of both.
    [InlineData(-3f, 0, -3f, false, 0, 1)]
    [InlineData(-3f, 0, -2f, false, 0, 3)]
    [InlineData(-3f, 1, -40f, false, 0, 3)]
    [InlineData(10f, 0, 20f, false, 1, 1)]
    [InlineData(10f, 0, -30f, true, 1, 3)]
    public void The_place_counts_the_rivals_ahead_by_waypoint_finish_and_distance(
        float racerZ,
        int rivalWaypoint,
        float rivalZ,
        bool isRivalFinished,
        int waypoint,
        int place
    )
    {
        var race = Begin(new(2f, 0f, racerZ));
        race.Rivals.Add((rivalWaypoint, isRivalFinished, new(2f, 0f, rivalZ)));
        race.Rivals.Add((rivalWaypoint, isRivalFinished, new(-2f, 0f, rivalZ)));
        RunFrames(3);

        Assert.Equal((waypoint, place), (race.CurrentWaypoint, race.Place));
    }

    [Fact]
    public void A_racer_exactly_on_each_waypoint_passes_it_and_the_last_one_wins_at_once()
    {
        // Standing on the first waypoint, at distance 0, has to count as passing it.
        var race = Begin(Course[0]);
        RunFrames(2);
        Assert.Equal(1, race.CurrentWaypoint);

        race.Racer = Course[1];
        RunFrames(2);
        // The finish marker warns as soon as the last waypoint is the next one, and stops with the
        // win.
        Assert.Equal((2, true), (race.CurrentWaypoint, race.myHelipadWarn.isWarning));

        race.Racer = Course[2];
        RunFrames(2);
        Assert.Equal((GamePhase.Won, false), (Config.Step, race.myHelipadWarn.isWarning));
    }

    [Fact]
    public void On_foot_a_race_counts_no_waypoint_and_keeps_its_place()
    {
        var race = Begin(null);
        // This rival is far ahead, so Place would move if places were still being worked out. The
        // line on screen reads 2nd all the same.
        race.Rivals.Add((2, false, Course[2]));
        RunSeconds(1f);

        Assert.Equal((0, 1, GamePhase.Playing), (race.CurrentWaypoint, race.Place, Config.Step));
        Assert.Equal("Position : <color=red><size=26>2nd</size></color>", Dialog.myMissionGui.scoreTexte2.Text);
    }

    /// <summary>
    /// A null racer stands for a player on foot. Rivals are added after this returns, so the race
    /// is set up while OpponentCount is still 0.
    /// </summary>
    private TestRace Begin(Vector3? racer)
    {
        var waypoints = new SceneObject("Waypoints");
        foreach (var point in Course)
            waypoints.AddChild("Waypoint", point);
        var finish = new SceneObject("Finish").With(new MeshRenderer { Mesh = Mesh.Quad });
        var race = Spawn(
            new TestRace
            {
                CountdownUI = () => new SceneObject("Countdown"),
                WaypointContainer = Stage.Spawn(waypoints),
                myHelipadWarn = Stage.Spawn(finish).Add(new Clignote { colorWarn = Colour.White, isWarning = false }),
                StartPos = Stage.Spawn(new SceneObject("Start")),
                Racer = racer,
            }
        );
        Maps.CurrentMission = Mission;
        Missions.BeginMission();
        Config.Step = GamePhase.Playing;
        return race;
    }

    /// <summary>
    /// A race without vehicles: positions come from Racer and Rivals, which a test may change
    /// between frames because the race reads them through the overrides.
    /// </summary>
    private sealed class TestRace : WaypointRace
    {
        public Vector3? Racer { get; set; }
        public List<(int Waypoint, bool IsFinished, Vector3 Position)> Rivals { get; } = [];

        /// <summary>
        /// Only first place wins.
        /// </summary>
        protected override int WinningPlaces => 1;
        protected override int OpponentCount => Rivals.Count;
        protected override Vector3? RacerPosition => Racer;

        protected override (int Waypoint, bool IsFinished, Vector3 Position) Opponent(int index) => Rivals[index];

        protected override void StartMission() => LineUp(null);

        protected override IEnumerator<Wait> MessageInstruction()
        {
            yield break;
        }

        protected override void Check()
        {
            // The lines are drawn only while RunCourse says that the race goes on.
            if (RunCourse())
                ShowLines();
        }

        /// <summary>
        /// Wins straight away, so the phase is Won within the two frames that the finishing test
        /// allows.
        /// </summary>
        protected override void Finish() => MissionOK(new(SuccessText));
    }
}
