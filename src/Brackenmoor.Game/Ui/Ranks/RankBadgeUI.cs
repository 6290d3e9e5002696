namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>The HUD's rank badge. Coming back after every screen, it is also what decides when a hint is due.</summary>
public sealed class RankBadgeUI : ShowRank
{
    private const int MainHintShowings = 3;
    private const int UnlockHintCoins = 20000;
    private const float HintDelaySeconds = 2;
    private const float FinishedSeconds = 12;
    private const float TypingDelaySeconds = 0.3f;

    private int _lastRankView;
    private int _lastCoin;
    private int _lastMissionCompleted;
    private Routine? _instruction;

    public SceneObject CanvasInstruction { get; set; } = null!;
    public Label InstructionText { get; set; } = null!;
    public SoundSource audioType { get; set; } = null!;

    /// <summary>Types a hint after a delay, and keeps it for <paramref name="time"/> seconds more.</summary>
    public void SetInstruction(string msg, float time, float delay)
    {
        StopInstruction();
        _instruction = Run(new Typewriter(InstructionText, audioType).Announce(CanvasInstruction, msg, time, delay));
    }

    public void StopInstruction()
    {
        _instruction?.Stop();
        CanvasInstruction.SetActive(false);
    }

    public void ShowTutoRank()
    {
        Config.MyAirplaneMaps.audioLink.Play();
        // It stands where the first days' tip for the same button stands, and its news comes first.
        Config.MyControl.TutoClickMain2.SetActive(false);
        Config.MyControl.TutoRank.SetActive(true);
    }

    public void ShowFinishGame() =>
        SetInstruction(
            "You have <color=orange>Finished</color> all Missions. You can\ndo them again to <color=lime>increase your RANK!</color>",
            FinishedSeconds,
            TypingDelaySeconds
        );

    protected override void OnCreated() =>
        (_lastRankView, _lastCoin, _lastMissionCompleted) = (
            Config.RANK,
            Config.COINS,
            Settings.GetInt(WinGui.WinsKey)
        );

    protected override void OnStarted()
    {
        var control = Config.MyControl;
        var isNewPlayer = Count("TutoClickMain", MainHintShowings) is not null;
        foreach (
            var hint in (ReadOnlySpan<SceneObject>)
                [control.TutoClickMain1, control.TutoClickMain2, control.TutoClickMain3]
        )
            hint.SetActive(isNewPlayer);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Config.RANK != _lastRankView && Count("TutoRank", 4) is 1 or 3)
            After(HintDelaySeconds, ShowTutoRank);
        else if (!IsUnlockHintsTurn() && HasFinishedCampaign() && Count("Tutofinishgame", 3) is 0 or 2)
            After(HintDelaySeconds, ShowFinishGame);
        (_lastRankView, _lastCoin) = (Config.RANK, Config.COINS);
    }

    protected override void OnDisabled()
    {
        CancelCalls();
        StopInstruction();
    }

    /// <summary>Raises a stored counter that stops at a limit, and returns what it was; null once it has stopped.</summary>
    private static int? Count(string key, int limit)
    {
        var count = Settings.GetInt(key);
        if (count >= limit)
            return null;
        Settings.SetInt(key, count + 1);
        return count;
    }

    private static bool HasFinishedCampaign() =>
        Config.MyAirplaneMaps.AllMissions is { Count: > 0 } missions
        && missions.Take(Config.NbMission).All(mission => mission.nbStars > 0);

    // The first three wins that leave the player rich keep the other hints back.
    private bool IsUnlockHintsTurn()
    {
        var wins = Settings.GetInt(WinGui.WinsKey);
        var isRicher = Config.COINS != _lastCoin && wins != _lastMissionCompleted && Config.COINS >= UnlockHintCoins;
        if (!isRicher || Count("TutoUnlock", 4) is not { } showings)
            return false;
        _lastMissionCompleted = wins;
        return showings < 3;
    }
}
