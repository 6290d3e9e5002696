namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>One story mission: begun at its spawn point, lost, retried, won, and checked to have paid.</summary>
public abstract class MissionScenario(int id) : WorldScenario
{
    private const float SpareShare = 0.2f;

    // Longer than the controls take to come back after getting out of a car.
    private const float ControlsReturnSeconds = 2.5f;

    public int Id => id;
    public override string Name => $"mission-{id}";

    protected override int MissionsWon => Roster.MissionsBefore(id);
    public MissionOne Mission => Config.MyAirplaneMaps.AllMissions.Single(mission => mission.Id == id);

    /// <summary>Seconds of any clock that the goal takes at the least, which no play can have to spare.</summary>
    protected virtual float LeastSeconds => 0f;

    /// <summary>What the lost screen says after <see cref="Lose"/>.</summary>
    protected abstract string LossText { get; }

    /// <summary>From its spawn point to the end of its win screen, as in a playing of the whole campaign.</summary>
    public void PlayToWin(Pilot player)
    {
        Begin(player);
        WinAndCollect(player);
    }

    public void PlayToWinScreen(Pilot player)
    {
        Begin(player);
        Win(player);
        player.ReleaseKeys().Until(() => Config.Step == GamePhase.Won, 30f, "a win");
    }

    protected static T Script<T>()
        where T : MissionScript => Config.MyAirplaneMaps.CurrentMissionContent!.GetInChildren<T>()!;

    /// <summary>Takes a picture of the fly-by, and waits for the controls.</summary>
    public static Pilot WatchIntro(Pilot player) =>
        player
            .Until(() => Config.MyCamera.isDecroching, 20f, "the fly-by")
            .Pass(2.5f)
            .Shot("intro")
            .Until(() => !Config.MyCamera.isDecroching, 20f, "the end of the fly-by")
            .UntilInControl();

    /// <summary>Takes a picture of a race's start and of its count-in, and waits for the start.</summary>
    protected static Pilot WatchCountIn(Pilot player, string start, Func<bool> isStarted) =>
        player.UntilInControl().Pass(2.5f).Shot(start).Pass(1.8f).Shot("countdown").Until(isStarted, 10f, "the start");

    /// <summary>Plays from the close of the briefing until the mission is lost.</summary>
    protected abstract void Lose(Pilot player);

    /// <summary>Plays from the close of the briefing until the goal is reached.</summary>
    protected abstract void Win(Pilot player);

    protected sealed override void Play(Pilot player)
    {
        using var starts = new RetryWatch();
        Begin(player);
        Lose(player);
        player.ReleaseKeys().UntilShown(LossText, 30f).Pass(1f).Shot("lost").Click("Retry");
        if (Mission.isDontHaveVehicle)
            Begin(player.UntilInControl());
        else
            PassScreens(player);
        WinAndCollect(player);
        player.Expect(starts.HasCompared, "the start after Retry to have been compared with the first");
    }

    /// <summary>From its spawn point to the close of its briefing.</summary>
    public void Begin(Pilot player)
    {
        var spawn = Mission.mySpawn;
        player.Pass(1f).Shot("spawn");
        if (Mission.isDontHaveVehicle)
            player.WalkUpTo(spawn.Owner.GetInChildren<InteractiveObject>(includeHidden: true)!);
        else
            player.WalkUpTo(spawn);
        PassScreens(player.Press(Key.E));
    }

    /// <summary>Gives the mission up from the pause menu, unless it is lost already, and begins it again.</summary>
    public void Retry(Pilot player)
    {
        player.ReleaseKeys();
        if (Config.Step != GamePhase.Lost)
            player.Press(Key.Escape).Click("Retry");
        player.Until(() => Config.Step == GamePhase.Lost, 30f, "the lost screen").Pass(1f).Click("Retry");
        if (Mission.isDontHaveVehicle)
            Begin(player.UntilInControl());
        else
            PassScreens(player);
    }

    private void PassScreens(Pilot player)
    {
        if (!Mission.isDontHaveVehicle)
            player
                .Until(() => Config.Step == GamePhase.Selection, 10f, "the vehicle selection")
                .Pass(ControlsReturnSeconds)
                .Shot("selection")
                .Expect(!Config.MyControl.CanvasAllControl.IsActiveSelf, "no controls over the vehicle selection")
                .Click("Go");
        player
            .Until(() => Config.Step == GamePhase.Loading, 25f, "the briefing")
            .Pass(1.5f)
            .Shot("briefing")
            .Expect(!Pilot.Sees("Timeleft"), "no clock from an earlier attempt behind the briefing")
            .Click("Go")
            .Until(() => Config.MissionStep == MissionPhase.Running, 5f, "the mission to begin")
            .Frame();
    }

    private void WinAndCollect(Pilot player)
    {
        var script = Script<MissionScript>();
        var (coins, clock, start) = (Config.COINS, script.TimeLeft, Clock.Time);
        Win(player);
        player.ReleaseKeys().Until(() => Config.MissionStep == MissionPhase.Ended, 30f, "a result");
        var spare = script.TimeLeft < clock ? $"{script.TimeLeft:0} s of its {clock:0} s clock left" : "no clock run";
        Console.WriteLine($"won in {Clock.Time - start:0} s of play, with {spare}");
        player
            .Expect(Config.Step == GamePhase.Won, $"a win, not '{Config.MyAirplaneMaps.LostExplication}'")
            .Expect(
                script.TimeLeft >= SpareShare * (clock - LeastSeconds),
                $"a fifth of {clock - LeastSeconds:0} s to spare, not {script.TimeLeft:0.0} s"
            )
            .LeaveWinScreen();

        var next = Config.MyAirplaneMaps.AllMissions.FirstOrDefault(mission => mission.DependantMission == Mission);
        player
            .Expect(
                Settings.GetInt(Mission.StarsKey) == 3
                    && Settings.GetInt(StoredKeys.Coins) >= coins + Mission.CashPrice,
                "the reward to be stored"
            )
            .Expect(next is not { isAvailable: false }, "the next mission to open");
    }
}
