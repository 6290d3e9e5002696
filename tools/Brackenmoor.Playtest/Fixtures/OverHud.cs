namespace Brackenmoor.Playtest.Fixtures;

/// <summary>
/// The screens that open over the HUD in free roam, each with the calls that open and close it and the seconds it
/// takes to settle, for whatever goes through them all.
/// </summary>
public static class OverHud
{
    public static IReadOnlyList<(string Name, Action Open, Action Close, float Seconds)> Screens
    {
        get
        {
            var dialog = Config.MyManageDialog;
            return
            [
                ("map", dialog.OnClickMapBT, dialog.OnClickMapBT, 0.8f),
                (
                    "search",
                    dialog.MyNextMission.OnClickSearchDialog,
                    () => dialog.MyNextMission.OnClickSearchToggle(null),
                    0.8f
                ),
                (
                    "prompt",
                    () => dialog.NeedToolScreenManager(true, Config.WeaponEnum.WaterGun),
                    dialog.NeedToolScreenClose,
                    0.8f
                ),
                ("pause", dialog.OnCickPauseBT, dialog.OnCickPauseBT, 0.8f),
                ("shop", () => dialog.OnCickShopBT(true), dialog.OnCickShopHideCallback, 0.8f),
                ("ranks", () => dialog.OnCickRankBT(true), dialog.OnCickRankHideCallback, 3f),
            ];
        }
    }
}
