namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>The switch that shuts and locks an aircraft's doors.</summary>
public sealed class ToolDoors : CabinSwitch;
