namespace Brackenmoor.Game.Services.Push;

/// <summary>A push message as it arrives.</summary>
/// <param name="WasOpened">Whether the player opened it from the system's notifications.</param>
public sealed record PushMessage(string Sender, bool WasOpened, IReadOnlyDictionary<string, string> Data);
