namespace Brackenmoor.Game.Player.Rescue;

/// <summary>A row of portrait slots on the HUD. With more followers than slots it shows the first ones.</summary>
public sealed class FollowerBar(IReadOnlyList<(SceneObject Frame, Image Portrait)> slots)
{
    public void Show(IReadOnlyList<Sprite> portraits)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (i < portraits.Count)
                slots[i].Portrait.Sprite = portraits[i];
            slots[i].Frame.SetActive(i < portraits.Count);
        }
    }
}
