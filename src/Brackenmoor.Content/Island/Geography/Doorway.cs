namespace Brackenmoor.Content.Island.Geography;

/// <summary>An open gap in a wall. Its place is the middle of the threshold, facing through it.</summary>
public sealed record Doorway(Place Threshold, float Width, float Height);
