namespace Brackenmoor.Game.Opponents;

/// <summary>A weapon that armed men carry: none of the firefighter's tools, so it has a record of its own.</summary>
public sealed record SoldierWeapon(string Name, Config.WeaponTypeEnum Type, Template Model)
{
    /// <summary>Rounds in a full load.</summary>
    public int NbAmmo { get; init; } = 30;
}
