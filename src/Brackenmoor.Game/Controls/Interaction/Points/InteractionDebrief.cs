namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The fire station's mission board.</summary>
public sealed class InteractionDebrief : InteractiveObject;
