namespace Brackenmoor.Playtest.Shell;

/// <summary>The game did not do what a scenario expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
