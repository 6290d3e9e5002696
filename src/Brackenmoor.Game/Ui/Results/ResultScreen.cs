namespace Brackenmoor.Game.Ui.Results;

/// <summary>What the win and the lost screen share: the mission or call that has ended, and the player's rank badge.</summary>
public abstract class ResultScreen : Component
{
    /// <summary>The story mission; none for a radio call.</summary>
    public MissionOne? CurrentMission { get; set; }
    public OnePoliceMission? CurrentMissionPolice { get; set; }

    public SceneObject goRank { get; set; } = null!;
    public Image imgCurrentRank { get; set; } = null!;
    public Label txtCurrentRank { get; set; } = null!;
    public SoundSource audioIncrement { get; set; } = null!;

    protected static RankManager Ranks => Config.MyRankManager;

    protected string AnalyticsName =>
        CurrentMission is { } story ? $"mission_{story.Id}" : $"phonemission_{CurrentMissionPolice?.Id}";

    public void OnClickMenu() => Menu46.Open();

    /// <summary>Shows a rank's badge, and replays its entrance.</summary>
    protected void RevealBadge(RankItem rank)
    {
        rank.ShowBadge(imgCurrentRank, txtCurrentRank);
        Run(Utils.DesactiveThenActive(goRank));
    }
}
