/*
 * Lets the player try tools in three slots while the saved equipment stays as it was. Opening the
 * screen copies that equipment into a draft, then picks the slot to edit, which sets the shown
 * tool, which in turn decides the tab to list. Choosing a tool only notes it as waiting; the frame
 * update puts it in the hand once no other change is running. Saving copies the draft back and
 * stores it, while colours are written as soon as they are picked.
 */
namespace Brackenmoor.Game.Ui.Loadout;

/// <summary>The tools screen: a working copy of the three slots, tried out in the character's hand until it is saved.</summary>
public sealed partial class GunsUI : FittingScreen
{
    private const string VisitedKey = "TutoGuns";
    private const int WelcomeCoins = 5000;
    private const int WaterSlot = 2;
    private const float RefusalSeconds = 3f;

    /// <summary>
    /// None when nothing waits. A newer choice overwrites an older one, so quick clicks end with
    /// the last tool in the hand.
    /// </summary>
    private Config.WeaponEnum _setWeaponWaitingForChange;

    public Config.WeaponEnum[] DraftEquipment { get; private set; } = [];
    public int CurrentSlot { get; private set; }
    public bool isWaterToolSelected => CurrentSlot == WaterSlot;

    /// <summary>The tool that is shown, and that the colour arrows paint.</summary>
    public GunOne CurrentGun { get; private set; } = null!;

    public IReadOnlyList<EquipmentUI> Slots { get; set; } = [];
    public Label ColorText { get; set; } = null!;
    public Image ColourSwatch { get; set; } = null!;
    public SceneObject TutoAlreadyInSlot { get; set; } = null!;

    // The first day's hints, each of which gives way to the next.
    public SceneObject Tuto_ToolType { get; set; } = null!;
    public SceneObject Tuto_ToolCategory { get; set; } = null!;
    public SceneObject Tuto_ToolSelect { get; set; } = null!;

    private static GunsManager Tools => Config.MyGunsManager;

    public void showGunsUI(bool yes)
    {
        Config.MyCharacter.gunCharacter.HolsterParentManager(!yes);
        if (!yes)
        {
            Close();
            Station?.ToolsScreenClosed();
            return;
        }
        WelcomeFirstVisit();
        Station?.ToolsScreenOpening();
        Open();
        HideTutoAlreadyInSlot();
        DraftEquipment = [.. Tools.CurrentEquipment.Take(GunsManager.SlotCount)];
        // Needs the draft filled above. A chosen index beyond the last slot, such as 3, opens the
        // water slot, 2.
        EditSlot(Math.Clamp(Tools.chosenEquipmentIndex, 0, WaterSlot));
        SetTypeList(TabFor(CurrentGun));
    }

    /// <summary>Edits a slot, counted from 1.</summary>
    public void OnClickEquipment(int slot)
    {
        // Clicking the slot already being edited makes no sound but still runs the rest, which
        // brings back its own tool and tab after another was previewed.
        if (slot - 1 != CurrentSlot)
            ScreenSound.Click();
        EditSlot(slot - 1);
        SetTypeList(TabFor(CurrentGun));
        Tuto_ToolType.PassOnTo(Tuto_ToolCategory);
    }

    /// <summary>Shows a tool in the hand, and puts it in the slot unless another slot has it.</summary>
    public void SelectItem(GunOne item)
    {
        ScreenSound.Click();
        Preview(item);
        Tuto_ToolSelect.SetActive(false);
        // The slot's own tool may be chosen again. A refused tool stays in the hand and under the
        // colour arrows, since it was previewed first, but the draft keeps what it had.
        if (DraftEquipment[CurrentSlot] != item.Id && DraftEquipment.Contains(item.Id))
        {
            RefuseDuplicate();
            return;
        }
        HideTutoAlreadyInSlot();
        DraftEquipment[CurrentSlot] = item.Id;
        RefreshSlots();
    }

    public void OnClickColor(int sens)
    {
        ScreenSound.Click();
        // Adding the count keeps a step back from going negative: with 5 colours, -1 from 0 gives
        // 4.
        CurrentGun.CurrentColor = (ColourIndex + sens + Tools.AllColors.Count) % Tools.AllColors.Count;
        Settings.SetInt(CurrentGun.ColourKey, CurrentGun.CurrentColor);
        // The hand may still hold another tool while the shown one waits for its turn.
        if (Tools.CurrentWeaponPhysics?.Tool == CurrentGun.Id)
            Tools.ChangeWeaponColor(CurrentGun.CurrentColor);
        RefreshColour();
        RefreshSlots();
        _tiles.Find(tile => tile.CurrentGun == CurrentGun)?.Setup(CurrentGun);
    }

    /// <summary>Closes the screen, keeping the working copy or dropping it.</summary>
    public void OnClickSave(bool yes)
    {
        ScreenSound.Click();
        if (yes)
            StoreDraft();
        // Runs for either answer, because colours picked here are kept even when the draft is
        // dropped.
        Settings.Save();
        Config.MyManageDialog.OnClickGuns(false);
        Tools.SwitchWeaponIndex = Tools.chosenEquipmentIndex = CurrentSlot;
        Tools.SetEquipment();
        // Read from the equipment and not the draft, so that dropping the draft also replaces a
        // previewed tool in the hand.
        _setWeaponWaitingForChange = Tools.CurrentEquipment[CurrentSlot];
    }

    public void HideTutoAlreadyInSlot() => TutoAlreadyInSlot.SetActive(false);

    // Also after the screen has closed, since the last choice may have had to wait for a change to end.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (_setWeaponWaitingForChange == Config.WeaponEnum.None || Tools.isChangeWeapon)
            return;
        Tools.SetWeapon(_setWeaponWaitingForChange);
        _setWeaponWaitingForChange = Config.WeaponEnum.None;
    }

    /// <summary>
    /// A stored colour outside the list counts as the nearest end: with 5 colours, 7 becomes 4.
    /// </summary>
    private int ColourIndex => Math.Clamp(CurrentGun.CurrentColor, 0, Tools.AllColors.Count - 1);

    private static void WelcomeFirstVisit()
    {
        if (Settings.GetInt(VisitedKey) != 0)
            return;
        Settings.SetInt(VisitedKey, 1);
        Earnings.AddCoins(WelcomeCoins);
    }

    private void EditSlot(int slot)
    {
        CurrentSlot = slot;
        RefreshSlots();
        Preview(Tools.GetGunByID(DraftEquipment[slot])!);
    }

    private void Preview(GunOne gun)
    {
        (CurrentGun, _setWeaponWaitingForChange) = (gun, gun.Id);
        RefreshColour();
        MarkSelectedTile();
    }

    private void RefuseDuplicate()
    {
        TutoAlreadyInSlot.SetActive(true);
        // Without this, a second refusal after 2 seconds would vanish 1 second later, when the
        // first one's call came due.
        CancelCalls(HideTutoAlreadyInSlot);
        After(RefusalSeconds, HideTutoAlreadyInSlot);
        Config.MyAirplaneMaps.audioKO.Play();
    }

    private void StoreDraft()
    {
        Tools.CurrentEquipment = [.. DraftEquipment];
        foreach (var (slot, tool) in DraftEquipment.Index())
            Settings.SetInt(GunsManager.SlotKey(slot), (int)tool);
    }

    private void RefreshSlots()
    {
        // The draft must have an entry for each slot widget, and each entry must name a known
        // tool.
        foreach (var (slot, widget) in Slots.Index())
            widget.SetEquipmentSlot(Tools.GetGunByID(DraftEquipment[slot])!, isEdited: slot == CurrentSlot);
    }

    private void RefreshColour() => (ColorText.Text, ColourSwatch.Colour) = Tools.AllColors[ColourIndex];
}
