namespace Brackenmoor.Game.Services.Push;

/// <summary>A desktop has no push service: no message ever comes, and no topic can be joined.</summary>
public sealed class NoPush : IPushProvider
{
    public void Listen(Action<string> onToken, Action<PushMessage> onMessage) =>
        Log.Info("Push messages are not available on this platform.");

    public Task SetSubscribed(string topic, bool isSubscribed) =>
        Task.FromException(new PlatformNotSupportedException("Push messages are not available on this platform."));
}
