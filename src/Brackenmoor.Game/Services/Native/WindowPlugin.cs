namespace Brackenmoor.Game.Services.Native;

/// <summary>
/// The desktop's stand-in for a phone's plug-in: its messages are drawn in the game's window, and it tells what the
/// desktop knows of its display, its memory and its clock.
/// </summary>
public sealed class WindowPlugin : Component, INativePlugin
{
    private const float ShortToastSeconds = 2f;
    private const float LongToastSeconds = 3.5f;

    private readonly Dictionary<int, Routine> _notifications = [];
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly Dictionary<string, string> _groups = [];
    private Routine? _toast;

    // Each label's parent is its panel.
    public required Label Toast { get; init; }
    public required Label Overlay { get; init; }

    public int Density => Maths.RoundToInt(Device.DotsPerInch.X);
    public float XDpi => Device.DotsPerInch.X;
    public float YDpi => Device.DotsPerInch.Y;
    public int ScreenWidth => (int)Device.DisplaySize.X;
    public int ScreenHeight => (int)Device.DisplaySize.Y;
    public int SystemLevel => Environment.OSVersion.Version.Major;

    // The game's folder was made when it was installed.
    public long InstallTimestamp =>
        new DateTimeOffset(Directory.GetCreationTimeUtc(AppContext.BaseDirectory)).ToUnixTimeMilliseconds();

    // A fact of the machine, which nothing times anything by.
#pragma warning disable RS0030
    public long MillisecondsSinceBoot => Environment.TickCount64;
#pragma warning restore RS0030

    public long TotalMemory => GC.GetGCMemoryInfo().TotalCommittedBytes;
    public long UsedMemory => GC.GetTotalMemory(forceFullCollection: false);
    public long FreeMemory => Math.Max(0, TotalMemory - UsedMemory);
    public long MaxMemory => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>The game's command line, after the program's own name.</summary>
    public string? LaunchExtras => string.Join(' ', Environment.GetCommandLineArgs().Skip(1));

    /// <summary>The groups made so far, by id, with their names.</summary>
    public IReadOnlyDictionary<string, string> Groups => _groups;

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

    public void CreateNotificationGroup(string groupId, string groupName) => _groups[groupId] = groupName;

    public void CreateNotificationChannel(NotificationChannel channel) => _channels[channel.ChannelId] = channel;

    /// <summary>
    /// Comes as a message in the window, unless its channel was made to show neither on the status bar nor in front:
    /// the window has no status bar to keep it in.
    /// </summary>
    public void SendNotification(int id, string channelId, string title, string body, int afterSeconds)
    {
        CancelNotification(id);
        if (_channels.GetValueOrDefault(channelId) is { ShowOnStatusBar: false, ShowHeadsUp: false })
            return;
        _notifications[id] = Run(Later(afterSeconds, () => ShowToast($"{title}\n{body}", isLong: true)));
    }

    public void CancelNotification(int id) => _notifications.GetValueOrDefault(id)?.Stop();

    private static IEnumerator<Wait> Later(float realSeconds, Action action)
    {
        yield return Wait.RealSeconds(realSeconds);
        action();
    }
}
