namespace Brackenmoor.Game.Services.Native;

/// <summary>The desktop's stand-in for a phone's own messages: all of them are drawn in the game's window.</summary>
public sealed class WindowPlugin : Component, INativePlugin
{
    private const float ShortToastSeconds = 2f;
    private const float LongToastSeconds = 3.5f;

    private readonly Dictionary<int, Routine> _notifications = [];
    private Routine? _toast;

    // Each label's parent is its panel.
    public required Label Toast { get; init; }
    public required Label Overlay { get; init; }

    /// <summary>What desktops take a pixel to measure.</summary>
    public int Density => 96;

    public void ShowToast(string message, bool isLong)
    {
        _toast?.Stop();
        Toast.Text = message;
        Toast.Parent!.Show(true);
        _toast = Run(Later(isLong ? LongToastSeconds : ShortToastSeconds, HideToast));
    }

    public void HideToast() => Toast.Parent!.Show(false);

    public void ShowTextOverlay(string message, int fontSize, int backgroundAlpha)
    {
        (Overlay.Text, Overlay.FontSize) = (message, fontSize);
        Overlay.Parent!.Owner.Require<Image>().Colour = Colour.FromBytes(0, 0, 0, (byte)backgroundAlpha);
        Overlay.Parent.Show(true);
    }

    public void HideTextOverlay() => Overlay.Parent!.Show(false);

    public void SendNotification(int id, string title, string body, int afterSeconds)
    {
        CancelNotification(id);
        _notifications[id] = Run(Later(afterSeconds, () => ShowToast($"{title}\n{body}", isLong: true)));
    }

    public void CancelNotification(int id) => _notifications.GetValueOrDefault(id)?.Stop();

    private static IEnumerator<Wait> Later(float realSeconds, Action action)
    {
        yield return Wait.RealSeconds(realSeconds);
        action();
    }
}
