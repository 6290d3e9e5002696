namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>One rank: its title, its insignia for the HUD and its full badge for the larger screens.</summary>
public sealed record RankItem(string name, Sprite img, Sprite badgeImg)
{
    public void ShowBadge(Image image, Label title) => (image.Sprite, title.Text) = (badgeImg, name);
}
