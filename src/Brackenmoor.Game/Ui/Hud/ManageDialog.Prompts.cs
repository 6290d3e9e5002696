/*
 * Opens and answers the questions that pop up during play, and carries out the trips they offer.
 * The destination inside the station is passed through the shared
 * Maps.PoliceStationDirectShowItem: it is set before GoToStation changes the scene, and declining
 * the unlock or truck question puts it back to Entrance. CloseSidePanel declines through those
 * same handlers, so the reset happens there too.
 */
namespace Brackenmoor.Game.Ui.Hud;

// The small questions that open over the running game, most of them offering a trip to the fire station.
public sealed partial class ManageDialog
{
    private const float TruckSearchMetres = 10000;

    public SceneObject CanvasPoliceStation { get; set; } = null!;

    /// <summary>The chooser of the compass's target.</summary>
    public SceneObject CanvasSearch { get; set; } = null!;
    public SceneObject CanvasUnlockGuns { get; set; } = null!;
    public SceneObject CanvasNeedTruck { get; set; } = null!;
    public SceneObject CanvasNeedTool { get; set; } = null!;
    public Label TxtUnlockGuns { get; set; } = null!;
    public Label TXT_NeedToolScreenInfo { get; set; } = null!;

    /// <summary>The HUD's station button.</summary>
    public void OnClickPoliceStation1BT()
    {
        // The prompt opens only in the Playing step, with no mission on and outside the station;
        // the other cases end in a hint call or, in Ready, in nothing.
        if (Config.Step == GamePhase.Ready)
            return;
        if (Maps.IsInStation)
        {
            Station?.AlreadyInHqTuto(true);
        }
        else if (IsMissionOn || Config.Step != GamePhase.Playing)
        {
            Config.MyMissionPolice.IfPresent()?.MyRadio?.RequestTooBusyTuto();
        }
        else
        {
            ScreenSound.Click();
            CanvasPoliceStation.SetActive(true);
            Hide(CanvasSearch, CanvasUnlockGuns);
        }
    }

    /// <summary>The answer to the station prompt.</summary>
    public void OnClickPoliceStation2BT(bool yes)
    {
        ScreenSound.Click();
        CanvasPoliceStation.SetActive(false);
        if (yes)
            GoToStation();
    }

    public void showUnlockItem(StationSpot mode)
    {
        ScreenSound.Click();
        Hide(CanvasPoliceStation, CanvasSearch);
        CanvasUnlockGuns.SetActive(true);
        // Every spot other than Tools gets the clothes wording.
        TxtUnlockGuns.Text = mode == StationSpot.Tools ? "Unlock new tools?" : "Unlock new clothes?";
        Maps.PoliceStationDirectShowItem = mode;
    }

    public void OnClickUnlockGunBT(bool yes)
    {
        ScreenSound.Click();
        CanvasUnlockGuns.SetActive(false);
        Maps.myBadgeUI.IfPresent()?.StopInstruction();
        // A yes given while a mission is on counts as a no, and the stored spot is dropped as
        // well.
        if (yes && !IsMissionOn)
            GoToStation();
        else
            Maps.PoliceStationDirectShowItem = StationSpot.Entrance;
    }

    /// <summary>Takes the player to the tools rack if that was asked for, and otherwise to the nearest truck.</summary>
    public void OnClickTeleportFreeRoam()
    {
        if (Maps.PoliceStationDirectShowItem == StationSpot.Tools)
        {
            // Hidden directly, because NeedTruckScreenManager(false) would reset the spot to
            // Entrance and the trip would lose the tools rack.
            CanvasNeedTruck.SetActive(false);
            GoToStation();
            return;
        }

        var from = Config.MyCharacter.Owner.Position;
        // Distances are capped, so spawns farther than 10000 tie and the first in the list wins:
        // 12000 and 15000 both count as 10000, while 300 beats either. The result is null for an
        // empty list.
        var nearest = Maps.AllCarSpawn.MinBy(spawn =>
            Math.Min(from.DistanceTo(spawn.SpawnCharacter.Position), TruckSearchMetres)
        );
        if (nearest is not null)
            Config.MyCharacter.SetPosition(nearest.SpawnCharacter);
        NeedTruckScreenManager(false);
    }

    public void NeedTruckScreenManager(bool isShow)
    {
        CanvasNeedTruck.SetActive(isShow);
        if (isShow)
            return;
        CanvasUnlockGuns.SetActive(false);
        Maps.PoliceStationDirectShowItem = StationSpot.Entrance;
    }

    public void NeedToolScreenManager(bool isShow, Config.WeaponEnum neededTool)
    {
        // The tool is read only when showing, so closing can pass None.
        CanvasNeedTool.SetActive(isShow);
        if (!isShow)
            return;
        var name = neededTool switch
        {
            Config.WeaponEnum.WaterGun => "Water Gun",
            Config.WeaponEnum.BoltCutter => "Bolt Cutter",
            _ => neededTool.ToString(),
        };
        TXT_NeedToolScreenInfo.Text =
            $"You need <color=lime>{name}</color> for this mission\nDo you want to change your loadout?";
    }

    public void NeededToolGoHq()
    {
        // Set before the trip, and kept by NeedToolScreenClose, which hides the panel and leaves
        // the spot alone.
        Maps.PoliceStationDirectShowItem = StationSpot.Tools;
        OnClickPoliceStation2BT(true);
        NeedToolScreenClose();
    }

    public void NeedToolScreenClose() => NeedToolScreenManager(false, Config.WeaponEnum.None);

    /// <summary>Declines the question, or closes the chooser or the full map. False if none of them is showing.</summary>
    public bool CloseSidePanel()
    {
        // Tested in a fixed order with one branch per call, so with several open the tool question
        // goes first and the full map last.
        if (CanvasNeedTool.IsActive)
            NeedToolScreenClose();
        else if (CanvasNeedTruck.IsActive)
            NeedTruckScreenManager(false);
        else if (CanvasUnlockGuns.IsActive)
            OnClickUnlockGunBT(false);
        else if (CanvasPoliceStation.IsActive)
            OnClickPoliceStation2BT(false);
        else if (CanvasSearch.IsActive)
            MyNextMission.OnClickSearchToggle(null);
        else if (myMap is { isMaxMap: true, Owner.IsActive: true })
            OnClickMapBT();
        else
            return false;
        return true;
    }

    internal static void GoToStation()
    {
        Config.MyMissionPolice.IfPresent()?.OnClickRefuseMission();
        Maps.ChangeScene(AirplaneMaps.SceneStatusEnum.PoliceDepartment);
        Config.MyGunsManager.StowWaterGun();
    }

    /// <summary>
    /// Hides the panels without answering them, so a stored station spot survives, which the
    /// decline handlers would clear.
    /// </summary>
    private void HidePrompts() =>
        Hide(CanvasPoliceStation, CanvasSearch, CanvasUnlockGuns, CanvasNeedTruck, CanvasNeedTool);
}
