namespace Brackenmoor.Game.Ui.Loadout;

// The tabs, and the list of the tools on the one that is shown.
public sealed partial class GunsUI
{
    private readonly List<GunSelectionPrefabUI> _tiles = [];

    public Config.WeaponTypeUIEnum CurrentType { get; private set; }
    public Label CategoryText { get; set; } = null!;
    public SceneObject ScrollContent { get; set; } = null!;

    /// <summary>Builds the tile for a place in the list, counted from 0.</summary>
    public Func<int, SceneObject> GunSelectionPrefab { get; set; } = null!;

    /// <summary>Steps round the hand tools' tabs. The water slot has only one.</summary>
    public void OnClickCategory(int sens)
    {
        ScreenSound.Click();
        SetTypeList(
            (CurrentType + sens) switch
            {
                _ when isWaterToolSelected => Config.WeaponTypeUIEnum.WaterTools,
                < Config.WeaponTypeUIEnum.TwoHanded => Config.WeaponTypeUIEnum.BoltCutters,
                > Config.WeaponTypeUIEnum.BoltCutters => Config.WeaponTypeUIEnum.TwoHanded,
                var tab => tab,
            }
        );
        Tuto_ToolCategory.PassOnTo(Tuto_ToolSelect);
    }

    // The tab of the slot's own tool, so that its tile shows selected. A hand slot may hold the bucket: the water gun
    // is then in the water slot, so choosing it here is refused like any tool of another slot.
    private Config.WeaponTypeUIEnum TabFor(GunOne gun) =>
        gun.TypeUI != Config.WeaponTypeUIEnum.None ? gun.TypeUI
        : isWaterToolSelected ? Config.WeaponTypeUIEnum.WaterTools
        : Config.WeaponTypeUIEnum.Shovels;

    private void SetTypeList(Config.WeaponTypeUIEnum tab)
    {
        CurrentType = tab;
        CategoryText.Text = tab switch
        {
            Config.WeaponTypeUIEnum.BoltCutters => "Bolt Cutters",
            Config.WeaponTypeUIEnum.TwoHanded => "Two Handed",
            Config.WeaponTypeUIEnum.WaterTools => "Water Tools",
            _ => tab.ToString(),
        };
        _tiles.ForEach(tile => tile.Owner.DestroyNow());
        _tiles.Clear();
        foreach (var gun in Tools.GetWeaponsFromType(tab))
        {
            _tiles.Add(ScrollContent.AddChild(GunSelectionPrefab(_tiles.Count)).Require<GunSelectionPrefabUI>());
            _tiles[^1].Setup(gun);
        }
        MarkSelectedTile();
    }

    private void MarkSelectedTile() =>
        _tiles.ForEach(tile => tile.SelectSprite.SetActive(tile.CurrentGun == CurrentGun));
}
