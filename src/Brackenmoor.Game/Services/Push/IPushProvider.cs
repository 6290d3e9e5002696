namespace Brackenmoor.Game.Services.Push;

/// <summary>A source of push messages. It may call back on any thread.</summary>
public interface IPushProvider
{
    void Listen(Action<string> onToken, Action<PushMessage> onMessage);

    Task SetSubscribed(string topic, bool isSubscribed);
}
