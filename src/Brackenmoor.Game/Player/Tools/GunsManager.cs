namespace Brackenmoor.Game.Player.Tools;

/// <summary>The player's tools: the catalogue, the slots, and the change of the tool in the hand.</summary>
public sealed partial class GunsManager : Component
{
    public const int SlotCount = 3;

    /// <summary>The most slots there can be: one for every tool, as a drill that hands them all out fills.</summary>
    public static int MostSlots { get; } = Enum.GetValues<Config.WeaponEnum>().Length - 1;

    private const float ChangeSeconds = 0.5f;
    private const string TooFar = "You are too far to fire hose connect point, get closer.";

    public IReadOnlyList<GunOne> AllGuns { get; private set; } = [];

    /// <summary>The swatches of the tools screen, in the order of each model's materials.</summary>
    public IReadOnlyList<ToolColour> AllColors { get; init; } = [];
    public GunsUI MyGunsUI => Config.MyManageDialog.ToolsScreen;

    /// <summary>Distinct tools: the three of the loadout, to which a mission may add a fourth.</summary>
    public required List<Config.WeaponEnum> CurrentEquipment { get; set; }

    public List<Config.WeaponEnum> CurrentEquipmentBackup { get; private set; } = [];

    /// <summary>The slot last asked for.</summary>
    public int SwitchWeaponIndex { get; set; }

    /// <summary>The slot whose tool is in the hand.</summary>
    public int chosenEquipmentIndex { get; set; }

    /// <summary>The record of empty hands while the tool is put away; null only before the first change.</summary>
    public GunOne? CurrentWeapon { get; private set; }

    public GunPhysics? CurrentWeaponPhysics { get; private set; }

    /// <summary>The tool to give back after a put-away.</summary>
    public Config.WeaponEnum LastWeaponId { get; private set; }

    public bool isChangeWeapon { get; private set; }

    /// <summary>The next change is the silent one after a spawn.</summary>
    public bool InitChangeWeapon { get; private set; } = true;

    public required GunCrosshair Crosshair { get; init; }
    public required ShootManager MyShootManager { get; init; }
    public required ToolHud Hud { get; init; }
    public required SoundSource audioChangeWeapon { get; init; }

    public bool CarriesWaterGun => CurrentEquipment.Contains(Config.WeaponEnum.WaterGun);

    private static Character Character => Config.MyCharacter;
    private static RopeHandler Hose => GameManager_QRB.Instance.MyRopeHandler;

    public static string SlotKey(int slot) => $"equipment{slot + 1}";

    public GunOne? GetGunByID(Config.WeaponEnum id) => AllGuns.FirstOrDefault(gun => gun.Id == id);

    public List<GunOne> GetWeaponsFromType(Config.WeaponTypeUIEnum tab) => [.. AllGuns.Where(gun => gun.TypeUI == tab)];

    /// <summary>Shows the slots on the HUD and on the body.</summary>
    public void SetEquipment()
    {
        Hud.ShowSlots([.. CurrentEquipment.Select(tool => GetGunByID(tool)!)]);

        // The tool in the hand may have been taken before it had a slot, and its slot lights now that it has one.
        if (CurrentWeapon is { Id: var held })
            Hud.ShowTool(held, CurrentEquipment.IndexOf(held));
        if (Character.Exists())
            ShowHolsters();
    }

    /// <summary>Starts afresh for a character or a character model that has just been placed.</summary>
    public void CharacterSpawn()
    {
        AbandonActions();
        ResetEquippedWeapon();
        (CurrentWeapon, CurrentWeaponPhysics, AimStatus) = (null, null, AimEnum.None);
        (ShootWithoutAim, isChangeWeapon, InitChangeWeapon) = (false, false, true);
        ShowHolsters();

        // The water gun needs a hose, which a new character does not have.
        if (
            SwitchWeaponIndex >= CurrentEquipment.Count
            || CurrentEquipment[SwitchWeaponIndex] == Config.WeaponEnum.WaterGun
        )
            SwitchWeaponIndex = CurrentEquipment[1] == Config.WeaponEnum.WaterGun ? 2 : 1;
        if (Config.isRetryToSelectionProcessOn)
            SetWeapon(Config.WeaponEnum.None);
        else
            SwitchSpecificWeapon(SwitchWeaponIndex);
        AIM_Sensibility = AIM_SensibilityInit;

        // The last character may have died in a fall or in a vehicle, with its tools put away.
        GunsUIManager(true);
        if (!Config.isRetryToSelectionProcessOn)
            LastWeaponId = Config.WeaponEnum.None;
    }

    /// <summary>Takes the model out of the hand.</summary>
    public void ResetEquippedWeapon()
    {
        if (!CurrentWeaponPhysics.Exists())
            return;
        if (CurrentWeaponPhysics.Tool == Config.WeaponEnum.BoltCutter)
            CurrentWeaponPhysics.Owner.Parent!.SetActive(false);
        else
            CurrentWeaponPhysics.Owner.DestroyNow();
        CurrentWeaponPhysics = null;
    }

    public void SwitchWeapon()
    {
        ResetAutoSetShootShutdown();
        if (AimStatus == AimEnum.Aiming)
            SetAim(AimEnum.Aimed);
        SwitchSpecificWeapon(SwitchWeaponIndex + 1 < CurrentEquipment.Count ? SwitchWeaponIndex + 1 : 0);
    }

    /// <summary>Changes to the next tool if the water gun is in the hand.</summary>
    public void DropWaterGun()
    {
        if (CurrentWeapon?.Id == Config.WeaponEnum.WaterGun)
            SwitchWeapon();
    }

    /// <summary>Puts the water gun and its hose away, which cannot follow the player through a change of scene.</summary>
    public void StowWaterGun()
    {
        DropWaterGun();
        RopeHandler.Instance.IfPresent()?.Release();
    }

    public void SwitchSpecificWeapon(int slot)
    {
        CutAutoAim();
        SwitchWeaponIndex = slot = Math.Clamp(slot, 0, CurrentEquipment.Count - 1);
        var tool = CurrentEquipment[slot];
        SetWeapon(tool);
        if (CurrentWeapon?.Id == tool)
            chosenEquipmentIndex = slot;
        if (tool is Config.WeaponEnum.Bucket or Config.WeaponEnum.WaterGun)
            Config.MyControl.TutoChangeWeapon.SetActive(false);
    }

    /// <summary>Takes a tool in the hand, unless a change is running or it is a water gun without water.</summary>
    public void SetWeapon(Config.WeaponEnum tool)
    {
        if (!isChangeWeapon && CurrentWeapon?.Id != tool && (tool != Config.WeaponEnum.WaterGun || CheckHose()))
            Change(tool);
    }

    public void CurrentEquipmentManager(Config.WeaponEnum tool, bool isAdded, bool isMakeCurrentWeapon)
    {
        if (!isAdded)
            CurrentEquipment.Remove(tool);
        else if (!CurrentEquipment.Contains(tool))
            CurrentEquipment.Add(tool);
        SetEquipment();
        if (isMakeCurrentWeapon)
            SetWeapon(tool);
    }

    /// <summary>Uses other slots for a while; null goes back to the player's own.</summary>
    public void SwapCurrentEquipment(List<Config.WeaponEnum>? slots)
    {
        if (slots is null && CurrentEquipmentBackup.Count == 0)
            return;
        (CurrentEquipment, CurrentEquipmentBackup) = slots is null
            ? (CurrentEquipmentBackup, new List<Config.WeaponEnum>())
            : (slots, CurrentEquipment);
        SetEquipment();
        if (IsNotCarried(LastWeaponId))
            LastWeaponId = CurrentEquipment[0];
        if (CurrentWeapon is { Id: var held } && IsNotCarried(held))
            Change(CurrentEquipment[0]);

        bool IsNotCarried(Config.WeaponEnum tool) => tool != Config.WeaponEnum.None && !CurrentEquipment.Contains(tool);
    }

    /// <summary>
    /// Empties the hands and takes the tool buttons away, or gives the tool and its buttons back. Either overrides a
    /// change that is running. The buttons go whatever was in hand, so that none is left over the controls of a fall.
    /// </summary>
    public void PutawayWeapon(bool putaway)
    {
        if (putaway)
        {
            PutAwayWeaponForced();
            return;
        }
        GunsUIManager(true);
        if (LastWeaponId == Config.WeaponEnum.None)
            return;

        var tool = LastWeaponId;
        LastWeaponId = Config.WeaponEnum.None;
        if (tool == Config.WeaponEnum.WaterGun && !IsHoseReady())
            tool = CurrentEquipment.Find(other => other != tool);
        if (CurrentWeapon?.Id != tool)
            Change(tool);
    }

    public void PutAwayWeaponForced()
    {
        if (CurrentWeapon is { Id: not Config.WeaponEnum.None })
        {
            LastWeaponId = CurrentWeapon.Id;
            Change(Config.WeaponEnum.None);
        }
        GunsUIManager(false);
    }

    public void GunsUIManager(bool isShown) => Config.MyControl.goAllGunsChar.SetActive(isShown);

    public void ChangeWeaponColor(int index) => CurrentWeaponPhysics.IfPresent()?.SetColor(index);

    protected override void OnCreated()
    {
        Config.MyGunsManager = this;
        AllGuns = Owner.AllInChildren<GunOne>();
        Crosshair.HideCrosshair();
        AIM_Sensibility_Coef = Maths.Clamp(Settings.GetFloat(StoredKeys.AimSensitivity, 1f), 0.05f, 10f);
        LoadSlots();
        Screen.FocusChanged += OnFocusChanged;
    }

    protected override void OnStarted() => SetEquipment();

    protected override void OnDestroyed() => Screen.FocusChanged -= OnFocusChanged;

    private static bool IsHoseReady()
    {
        Hose.ReleaseIfAnEndIsGone();
        if (!Hose.isHoseJointsRegistered && Config.MyControl.MyCar.IfPresent() is { } truck)
            GameManager_QRB.Instance.RequestRopeToCharacter(
                truck.FuelHoseConnectFinalPoint,
                truck.FuelConnectPointsManual
            );
        return Hose.CheckHoseLengthEnough();
    }

    /// <summary>Whether the water gun can be taken; if not, the player is told why.</summary>
    private static bool CheckHose()
    {
        if (IsHoseReady())
            return true;
        if (Hose.isHoseJointsRegistered)
            GameManager_QRB.Instruct(TooFar, seconds: 2.5f, delay: 0f);
        else
            Config.MyManageDialog.NeedTruckScreenManager(true);
        return false;
    }

    private void LoadSlots()
    {
        var stored = CurrentEquipment
            .Select((tool, slot) => (Config.WeaponEnum)Settings.GetInt(SlotKey(slot), (int)tool))
            .ToList();
        if (stored.Distinct().Count(tool => tool != Config.WeaponEnum.None && Enum.IsDefined(tool)) == stored.Count)
            CurrentEquipment = stored;
    }

    private void Change(Config.WeaponEnum tool)
    {
        var record = CurrentWeapon = GetGunByID(tool)!;
        if (CurrentEquipment.IndexOf(tool) is >= 0 and var slot)
            SwitchWeaponIndex = chosenEquipmentIndex = slot;
        Hose.ActivateManager(tool == Config.WeaponEnum.WaterGun, affectRenderer: true, wantResetPoints: false);
        AbandonActions();
        if (!InitChangeWeapon)
            Character.InputChangeWeapon();
        Character.InputSetWeapon((int)record.Type);
        Hud.ShowTool(tool, CurrentEquipment.IndexOf(tool));
        Run(Changing(record));
    }

    private IEnumerator<Wait> Changing(GunOne record)
    {
        if (!InitChangeWeapon)
            audioChangeWeapon.Play();
        SetChanging(true);
        yield return InitChangeWeapon ? Wait.Frame : Wait.Seconds(ChangeSeconds);

        ResetEquippedWeapon();
        if (Character.Exists())
        {
            TakeInHand(record);
            ShowHolsters();
        }
        InitChangeWeapon = false;
        SetChanging(false);
    }

    private void SetChanging(bool isChanging)
    {
        isChangeWeapon = isChanging;
        foreach (var button in Config.MyControl.ctrlSwitchWeaponChar)
            button.SetTextureDefault(isChanging);
        foreach (var button in Config.MyControl.ctrlShootChar)
            button.Owner.SetActive(!isChanging && CurrentWeaponPhysics.Exists());
    }

    private void TakeInHand(GunOne record)
    {
        if (Character.gunCharacter.GetParentByWeaponType(record.Type) is not { } holder)
            return;
        holder.SetActive(true);
        var model = record.Id == Config.WeaponEnum.BoltCutter ? holder.Children[0] : holder.AddChild(record.Model!());
        CurrentWeaponPhysics = model.Require<GunPhysics>();
        CurrentWeaponPhysics.SetColor(record.CurrentColor);
        MagicReload();
    }

    private void ShowHolsters()
    {
        Character.gunCharacter.HolsterRegister(CurrentEquipment, doManage: true);
        if (CurrentWeaponPhysics.Exists())
            Character.gunCharacter.HolsterManager(CurrentWeaponPhysics.Tool, isHolstered: false);
    }
}
