namespace Brackenmoor.Game.Ui.Results;

/// <summary>What the win and the lost screen share: the mission or call that has ended, and the player's rank badge.</summary>
public abstract class ResultScreen : Component
{
    private readonly List<MissionOne> _hiddenLabels = [];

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

    /// <summary>Takes the missions' signs out of the picture, where one close by would stand over the card.</summary>
    protected void HideMissionLabels()
    {
        foreach (var mission in Config.MyAirplaneMaps.AllMissions)
        {
            if (!mission.AllUI.IsActiveSelf)
                continue;
            mission.AllUI.SetActive(false);
            _hiddenLabels.Add(mission);
        }
    }

    /// <summary>Gives the signs back as their spawn points now show them: the map may have been reset meanwhile.</summary>
    protected void ShowMissionLabels()
    {
        foreach (var mission in _hiddenLabels)
            mission.mySpawn.ChangeDisplay(mission.mySpawn.Step);
        _hiddenLabels.Clear();
    }

    /// <summary>Shows a rank's badge, and replays its entrance.</summary>
    protected void RevealBadge(RankItem rank)
    {
        rank.ShowBadge(imgCurrentRank, txtCurrentRank);
        Run(Utils.DesactiveThenActive(goRank));
    }
}
