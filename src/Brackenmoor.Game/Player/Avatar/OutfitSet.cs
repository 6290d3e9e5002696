namespace Brackenmoor.Game.Player.Avatar;

/// <summary>The sets of an outfit, of each of which one part is worn.</summary>
public enum OutfitSet
{
    Cap,
    Vest,
    Pants,
    Mask,
    Gloves,
    Shoes,
}
