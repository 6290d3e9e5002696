namespace Brackenmoor.Content.Island.Land;

/// <summary>What the ground is made of, as a tyre feels it.</summary>
public enum GroundKind
{
    Paved,
    Grass,
    Sand,
    Rock,
}
