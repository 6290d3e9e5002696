namespace Brackenmoor.Game.Missions.Checklists;

/// <summary>A line of a checklist, and the key that does what it asks, shown beside it.</summary>
public readonly record struct CheckLine(string Text, string Key);
