namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The fire station's wardrobe.</summary>
public sealed class InteractionCloth : InteractiveObject;
