namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>Shows the player's rank in whichever of its widgets are set, each time it appears.</summary>
public class ShowRank : Component
{
    public Image? imgCurrentRank { get; set; }
    public Label? txtCurrentRank { get; set; }
    public Label? txtCurrentRankDetails { get; set; }

    /// <summary>Shows the full badge rather than the small insignia.</summary>
    public bool isShowBadge { get; init; }

    public void Refresh()
    {
        var rank = Config.MyRankManager.Current;
        imgCurrentRank?.Sprite = isShowBadge ? rank.badgeImg : rank.img;
        txtCurrentRank?.Text = rank.name;
        txtCurrentRankDetails?.Text = Config.MyRankManager.CurrentDetails;
    }

    protected override void OnEnabled() => Refresh();
}
