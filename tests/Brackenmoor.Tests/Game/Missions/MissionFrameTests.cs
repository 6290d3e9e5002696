/*
 * Checks the frame shared by mission scripts, its start, its clock and its single result, through
 * a script that does little but run a clock of one second. The constructor spawns it and begins
 * the mission; each test then sets the phase or reports results and lets time run.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class MissionFrameTests : WorldTest
{
    private readonly Script _script;

    public MissionFrameTests()
    {
        _script = Spawn(new Script { TimeLeft = 1f });
        Maps.CurrentMission = Mission;
        Missions.BeginMission();
    }

    [Fact]
    public void The_clock_counts_only_playing_time_and_never_shows_less_than_nothing()
    {
        // Three seconds in the shop would use up the clock three times over, yet the script has
        // started and its time is untouched.
        Config.Step = GamePhase.Shop;
        RunSeconds(3f);
        Assert.Equal((1, 1f), (_script.Starts, _script.TimeLeft));

        Config.Step = GamePhase.Playing;
        // One second more than the clock holds, so the value has to be stopped at 0.
        RunSeconds(2f);

        Assert.Equal((GamePhase.Lost, 0f, Script.TooLate), (Config.Step, _script.TimeLeft, Maps.LostExplication));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_result_stands(bool winsFirst)
    {
        Pilot.Press(Key.W);

        // Reports come as win, loss, win or as loss, win. The first decides the phase, and the
        // stars are stored only if it was the win.
        if (winsFirst)
            _script.Win();
        Missions.LostMission();
        _script.Win();
        RunSeconds(6f);

        Assert.Equal(
            (winsFirst ? GamePhase.Won : GamePhase.Lost, winsFirst),
            (Config.Step, Settings.Has(Mission.StarsKey))
        );
    }

    private sealed class Script : MissionScript
    {
        public const string TooLate = "Too late";

        public int Starts { get; private set; }

        public void Win() => MissionOK(new("Well done") { KeepsPlaying = true });

        protected override void StartMission() => Starts++;

        protected override IEnumerator<Wait> MessageInstruction()
        {
            yield break;
        }

        /// <summary>
        /// RunClock loses the mission with this text when the time is gone.
        /// </summary>
        protected override void Check() => RunClock(TooLate);
    }
}
