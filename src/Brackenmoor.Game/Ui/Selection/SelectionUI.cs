/*
 * Runs the choice of a vehicle at a spawn point, from the character's door until the ride is
 * confirmed or cancelled. showSelection(true) reads the vehicle, its spawn point and its kind from
 * that door, lists what is offered, builds the tiles and starts the orbit; the other methods rely
 * on that state. Choosing a tile replaces the vehicle on the spawn point and points the
 * character's interaction at the new door. OnClickGo passes the outcome to the dialog manager, and
 * showSelection(false) gives the controls back.
 */
namespace Brackenmoor.Game.Ui.Selection;

/// <summary>The vehicle selection: a row of tiles, with the chosen vehicle standing on the spawn point.</summary>
public sealed partial class SelectionUI : OrbitScreen
{
    private const float LeastRowWidth = 500;

    /// <summary>
    /// Kept in the order of VehicleListSorted, so that one index serves both lists.
    /// </summary>
    private readonly List<VehicleSelectionPrefabUI> _tiles = [];

    public ScrollView TileStrip { get; set; } = null!;
    public Template VehicleSelectionPrefab { get; set; } = null!;

    /// <summary>The frame around the chosen tile.</summary>
    public Widget SelectSprite { get; set; } = null!;
    public Label txtCashMenu { get; set; } = null!;
    public Label txtStarMenu { get; set; } = null!;
    public Label txtGoMission { get; set; } = null!;
    public Label txtVehicleName { get; set; } = null!;
    public SoundSource audioGo { get; set; } = null!;

    /// <summary>Whether the ride starts a story mission.</summary>
    public bool SelectionIsMission { get; set; }

    /// <summary>Go was pressed, so the character's controls stay off while it gets in.</summary>
    public bool CharacterCannotControl { get; set; }
    public bool isShow { get; private set; }
    public Config.VehicleTypeEnum VehcileType { get; private set; }
    public SpawnOne CurrentSpawn { get; private set; } = null!;
    public VehiclePhysics CurrentVehiclePhysics { get; private set; } = null!;
    public List<VehicleOne> VehicleListSorted { get; } = [];
    public int CurrentVehiclePosUi { get; private set; }

    public VehicleOne CurrentVehicle => VehicleListSorted[CurrentVehiclePosUi];

    private IReadOnlyList<VehicleOne> Catalogue => Config.MyVehicleManager.GetAllVehicle(VehcileType);

    private float TileWidth =>
        VehcileType switch
        {
            Config.VehicleTypeEnum.Heli => 164,
            Config.VehicleTypeEnum.Boat => 123.5f,
            Config.VehicleTypeEnum.Airplane => 222,
            _ => 135.5f,
        };

    public void showSelection(bool yes)
    {
        // Set before Open, because RefreshList returns at once while isShow is false.
        isShow = Enabled = yes;
        myCamera.Owner.SetActive(yes);
        Config.MyCamera.EnableCamera(!yes);
        if (yes)
            Open();
        else
            Close();
    }

    public void RefreshList()
    {
        if (!isShow)
            return;
        RefreshUICoins(Config.COINS);
        // The frame hangs under the tile chosen last, so it moves out first; otherwise it would be
        // destroyed with that tile.
        SelectSprite.Owner.SetParent(TileStrip.Owner, keepWorldPose: false);
        _tiles.ForEach(tile => tile.Owner.DestroyNow());
        _tiles.Clear();

        TileStrip.ItemPitch = new(TileWidth, 0);
        var row = TileStrip.Content;
        // Three boats need 370.5, so the row stays 500 wide; five need 617.5 and widen it.
        row.Size = row.Size with { X = Math.Max(LeastRowWidth, TileWidth * VehicleListSorted.Count) };
        row.Offset = Vector2.Zero;
        foreach (var (index, record) in VehicleListSorted.Index())
        {
            var tile = row.Owner.AddChild(VehicleSelectionPrefab()).Require<VehicleSelectionPrefabUI>();
            tile.Setup(index, record, this, TileWidth);
            _tiles.Add(tile);
        }
        // Without fromUser the early return is skipped, so the first tile gets its frame and name
        // even when the index is 0 already.
        SetCurrentSelecton(0, fromUser: false);
    }

    public void SetCurrentSelecton(int id, bool fromUser)
    {
        // SelectNeighbour clamps at both ends of the row, so a step past the last tile arrives
        // with the present index and stops here, without a click.
        if (fromUser && id == CurrentVehiclePosUi)
            return;
        if (fromUser)
            ScreenSound.Click();

        CurrentVehiclePosUi = id;
        SelectSprite.Owner.SetParent(_tiles[id].Owner, keepWorldPose: false);
        TileStrip.Reveal(_tiles[id].Owner.Require<Widget>());
        txtVehicleName.Text = CurrentVehicle.Name;
        CreateNewVehicle(CurrentVehicle.GetID());
        // Comes after CreateNewVehicle, because the distance is read from the new vehicle. On
        // opening, BeginOrbit does this instead.
        if (fromUser)
            CameraSetNewTarget();
    }

    /// <summary>Chooses the tile before or after the present one.</summary>
    public void SelectNeighbour(int step) =>
        SetCurrentSelecton(Math.Clamp(CurrentVehiclePosUi + step, 0, _tiles.Count - 1), fromUser: true);

    /// <summary>Confirms the choice, or cancels it.</summary>
    public void OnClickGo(bool GO)
    {
        // Cancelling takes away the vehicle on show and puts back the first of the catalogue,
        // which need not be the one that stood there on opening.
        if (GO)
            audioGo.Play();
        else
            ResetSpawnedVehicle();
        CharacterCannotControl = GO;
        Config.MyManageDialog.HideSelection(GO);
    }

    public void BTCLICK_CloseSelection()
    {
        Config.isRetryToSelectionProcessOn = false;
        OnClickGo(false);
    }

    /// <summary>Puts the first vehicle of the catalogue on the spawn point.</summary>
    public void ResetSpawnedVehicle() => CreateNewVehicle(Catalogue[0].GetID());

    public void CreateNewVehicle(int ID)
    {
        // The vehicle that stands there already is kept. One that has been destroyed is built
        // again, even under the same ID.
        if (CurrentVehiclePhysics.Exists() && CurrentVehiclePhysics.Id == ID)
            return;
        CurrentSpawn.CurrentVehicle.IfPresent()?.DestroyNow();
        CurrentSpawn.CreateNewVehicle(Config.MyVehicleManager.GetVehicleFromID(ID));
        CurrentVehiclePhysics = CurrentSpawn.WaitingVehicle!;

        // Go must lead the character into the new vehicle.
        if (CurrentVehiclePhysics.Entry is { } door && Config.MyCharacter.Exists())
            Config.MyCharacter.interaction.currentInteractiveObject = door;
    }

    public void RefreshUICoins(float amount)
    {
        txtStarMenu.Text = Earnings.StarsText;
        // The cast drops the fraction, so 1250.9 counts as 1250.
        txtCashMenu.Text = Utils.FormatSpaceNumber((int)amount);
    }

    protected override void OnCreated()
    {
        FirstLaunchStamp.Read();
        Enabled = false;
    }

    private void Open()
    {
        // The character must be at a door whose vehicle belongs to a spawn point; without any one
        // of these, opening throws.
        var door = Config.MyCharacter.interaction.currentInteractiveObject!;
        Config.MyQuality.SetITSPedestrian(false);
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.None, init: true);
        Config.MyCharacter.InputReset();

        ShowCharacter(false);
        CurrentVehiclePhysics = door.thisVehicle!;
        CurrentSpawn = CurrentVehiclePhysics.CurrentSpawn!;
        // A door of any other type counts as a car's. The kind must be known before the lists are
        // built, since it selects both the catalogue and the tile width.
        VehcileType = door switch
        {
            InteractionAirplane => Config.VehicleTypeEnum.Airplane,
            InteractionHelicopter => Config.VehicleTypeEnum.Heli,
            InteractionBoat => Config.VehicleTypeEnum.Boat,
            _ => Config.VehicleTypeEnum.Car,
        };
        CurrentSpawn.myMission?.AllUI.SetActive(false);
        // A mission ride shows its number only if the spawn point has a mission; otherwise the
        // caption follows the kind of vehicle.
        txtGoMission.Text =
            SelectionIsMission && CurrentSpawn.myMission is { } mission ? $"Mission #{MissionNumber.Of(mission)}"
            : VehcileType is Config.VehicleTypeEnum.Car or Config.VehicleTypeEnum.Boat ? "Drive"
            : "Free Flight";

        // The order matters: the tiles are built from the sorted list, building them chooses the
        // first vehicle, and the orbit then takes its distance from that vehicle.
        ListVehicles();
        RefreshList();
        BeginOrbit();
    }

    // The choice shows the vehicle alone: the character may stand under the camera's nose, as he does where a retry
    // puts him. Only his looks go, so that he walks on from where he stood.
    private static void ShowCharacter(bool isShown)
    {
        if (!Config.MyCharacter.Exists())
            return;
        foreach (var look in Config.MyCharacter.animator.Owner.AllInChildren<Renderer>(includeHidden: true))
            look.Enabled = isShown;
    }

    private void Close()
    {
        // While a mission phase is running, the pedestrian setting stays as Open left it.
        if (Config.MissionStep == MissionPhase.None)
            Config.MyQuality.SetITSPedestrian(true);
        Config.MyCamera.DontPlayAirMoveSound = true;
        ShowCharacter(true);
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: true);
        // Open hid the mission's markers; they return only while the mission is still available.
        if (CurrentSpawn.myMission is { isAvailable: true } mission)
            mission.AllUI.SetActive(true);
        Config.MyManageDialog.RefreshCoinUI();
    }

    // The spawn point's own vehicle comes first, then those it recommends, then the rest of the catalogue.
    private void ListVehicles()
    {
        var recommended = CurrentSpawn.GetRecommendedVehicle();
        var favourites = recommended
            .Prepend(CurrentSpawn.GetVehicleID())
            .Select(Config.MyVehicleManager.GetVehicleFromID);
        VehicleListSorted.Clear();
        // Union keeps the first of equal records, so a recommended vehicle is not listed again
        // from the catalogue. The filter covers only the catalogue's part: the spawn point's own
        // and the recommended vehicles are listed even if IsOffered would refuse them. The
        // catalogue's first entry appears only if it is among those favourites.
        VehicleListSorted.AddRange(favourites.Union(Catalogue.Skip(1).Where(IsOffered)));
        // The mark is written on the shared record and read by each tile's Setup, so it must be
        // renewed before RefreshList.
        foreach (var record in VehicleListSorted)
            record.IsRecommended = recommended.Contains(record.GetID());
    }

    private bool IsOffered(VehicleOne record)
    {
        // The blacklist counts only for a mission; a free ride ignores it.
        if (SelectionIsMission && CurrentSpawn.GetBlacklistVehicle().Contains(record.GetID()))
            return false;
        // The water test applies only when both the spawn point and the record are of the
        // aeroplane types. There, a plane with isWater set is offered only where IsWaterMission is
        // set too, and the reverse.
        return CurrentSpawn is not AirplaneSpawnOne spawn
            || record is not VehicleOneAirplane plane
            || plane.isWater == spawn.IsWaterMission;
    }
}
