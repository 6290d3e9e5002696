namespace Brackenmoor.Game.Player.Tools;

/// <summary>Where a figure holds and carries its tools, and where the hose meets it.</summary>
public sealed class GunCharacter : Component
{
    private readonly List<Config.WeaponEnum> _currentTools = [];

    public required SceneObject WaterGunishHolder { get; init; }
    public required SceneObject BucketishHolder { get; init; }
    public required SceneObject TwoHandedHolder { get; init; }
    public required SceneObject ShovelHolder { get; init; }

    /// <summary>Unlike the others, it always carries its model, as its first child.</summary>
    public required SceneObject BoltCutterHolder { get; init; }

    // Each group has one child for each tool, in the order of the tools' values.
    public required SceneObject HolsteredTools_L { get; init; }
    public required SceneObject HolsteredTools_R { get; init; }
    public required SceneObject HolsteredTools_S { get; init; }

    public required SceneObject FuelHoseConnectFinalPoint { get; init; }
    public IReadOnlyList<SceneObject> FuelHoseConnectManualPoints { get; init; } = [];

    private SceneObject[] HolsterGroups => [HolsteredTools_L, HolsteredTools_R, HolsteredTools_S];

    public SceneObject? GetParentByWeaponType(Config.WeaponTypeEnum type) =>
        type switch
        {
            Config.WeaponTypeEnum.WaterGunish => WaterGunishHolder,
            Config.WeaponTypeEnum.Bucketish => BucketishHolder,
            Config.WeaponTypeEnum.TwoHanded => TwoHandedHolder,
            Config.WeaponTypeEnum.Shovel => ShovelHolder,
            Config.WeaponTypeEnum.BoltCutter => BoltCutterHolder,
            _ => null,
        };

    public void HolsterParentManager(bool isShown) => HolsterGroups.SetActive(isShown);

    /// <summary>Notes which tool is in which slot, and shows them all on the body if asked.</summary>
    public void HolsterRegister(IReadOnlyList<Config.WeaponEnum> tools, bool doManage)
    {
        ResetHolster();
        _currentTools.Clear();
        _currentTools.AddRange(tools);
        foreach (var tool in tools)
            HolsterManager(tool, doManage);
    }

    public void ResetHolster()
    {
        foreach (var group in HolsterGroups)
            group.Children.SetActive(false);
    }

    public void HolsterManager(Config.WeaponEnum tool, bool isHolstered)
    {
        var slot = _currentTools.IndexOf(tool);
        if (slot < 0 || tool == Config.WeaponEnum.None)
            return;
        var group = slot switch
        {
            1 => HolsteredTools_R,
            2 => HolsteredTools_S,
            _ => HolsteredTools_L,
        };
        group.Children[(int)tool - 1].SetActive(isHolstered);
    }
}
