namespace Brackenmoor.Game.Services.Native;

/// <summary>A kind of notification, in a group, which says how its notifications come to the player's notice.</summary>
public sealed record NotificationChannel(
    string ChannelId,
    string GroupId,
    string ChannelName,
    string ChannelDescription,
    bool ShowOnStatusBar,
    bool PlaySound,
    bool ShowHeadsUp
);
