namespace Brackenmoor.Game.Opponents;

/// <summary>One of an armed man's body parts, which acts only when his brain calls it.</summary>
public abstract class SoldierPart : Component
{
    public SoldierMain mySoldier { get; set; } = null!;
}
