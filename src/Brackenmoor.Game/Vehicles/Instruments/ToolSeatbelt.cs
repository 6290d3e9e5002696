namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>The switch that fastens the pilot's seat belt.</summary>
public sealed class ToolSeatbelt : CabinSwitch;
