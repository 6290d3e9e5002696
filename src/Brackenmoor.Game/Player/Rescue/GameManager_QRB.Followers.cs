namespace Brackenmoor.Game.Player.Rescue;

// The portraits of the survivors who follow the player.
public sealed partial class GameManager_QRB
{
    private const string AllFound = "<color=lime>There are no remaining survivors left, bring them to safety.</color>";

    /// <summary>One bar serves story missions and radio calls alike.</summary>
    public required FollowerBar FollowerBar { get; init; }

    /// <summary>In the order in which they joined.</summary>
    public List<Sprite> followerSpritesCurrent { get; } = [];

    public void FollowersUIReset()
    {
        followerSpritesCurrent.Clear();
        FollowerBar.Show(followerSpritesCurrent);
    }

    public void FollowersUIManager(Sprite portrait, bool isAdded)
    {
        var index = followerSpritesCurrent.IndexOf(portrait);
        if (isAdded && index < 0)
            followerSpritesCurrent.Add(portrait);
        else if (!isAdded && index >= 0)
            followerSpritesCurrent.RemoveAt(index);
        FollowerBar.Show(followerSpritesCurrent);

        activeMissionSafezone.IfPresent()?.SetActive(followerSpritesCurrent.Count > 0);
        if (followerSpritesCurrent.Count == remainingSurvivors)
            Instruct(AllFound, seconds: 5f, delay: 0.3f);
        if (isAdded)
            Config.MyAirplaneMaps.audioOK.Play();
    }
}
