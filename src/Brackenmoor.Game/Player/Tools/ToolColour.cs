namespace Brackenmoor.Game.Player.Tools;

/// <summary>A paint that a tool can be given.</summary>
public sealed record ToolColour(string Name, Colour Colour);
