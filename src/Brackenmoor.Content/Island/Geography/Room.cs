namespace Brackenmoor.Content.Island.Geography;

/// <summary>A rectangular room, with the middle of its floor as its place.</summary>
public sealed record Room(Place Centre, Vector2 Size);
