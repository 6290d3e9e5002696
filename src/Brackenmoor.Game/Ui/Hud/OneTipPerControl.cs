namespace Brackenmoor.Game.Ui.Hud;

/// <summary>
/// Keeps one tip at a time beside a control whose tips stand on one spot, as an action button's do: a tip that shows
/// puts away any other of the same control that still shows, so that the newer words are read whole rather than over
/// the older.
/// </summary>
public sealed class OneTipPerControl : Component
{
    protected override void OnEnabled()
    {
        if (Owner.Parent is not { } control)
            return;
        // Indexed, since a mission may show tips every frame and a loop through the list's interface would allocate.
        var tips = control.Children;
        for (var i = 0; i < tips.Count; i++)
        {
            if (tips[i] != Owner && tips[i].IsActiveSelf && tips[i].Get<OneTipPerControl>() is not null)
                tips[i].SetActive(false);
        }
    }
}
