namespace Brackenmoor.Game.Controls.Interaction;

/// <summary>Marks the small trigger of an object, inside which getting in needs no walk.</summary>
public sealed class InterractiveStart : Component;
