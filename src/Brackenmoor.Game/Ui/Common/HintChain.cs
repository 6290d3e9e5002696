namespace Brackenmoor.Game.Ui.Common;

/// <summary>The first day's hints, each of which gives way to the next.</summary>
internal static class HintChain
{
    /// <summary>If the hint is showing, shows the next one in its place.</summary>
    public static void PassOnTo(this SceneObject hint, SceneObject? next)
    {
        if (!hint.IsActiveSelf)
            return;

        hint.SetActive(false);
        next?.SetActive(true);
    }
}
