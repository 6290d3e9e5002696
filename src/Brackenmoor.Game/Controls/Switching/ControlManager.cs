using static Brackenmoor.Game.Core.Config;

namespace Brackenmoor.Game.Controls.Switching;

/// <summary>Knows what the player controls, and switches between on foot and the four kinds of vehicle.</summary>
public sealed partial class ControlManager : Component
{
    // The controls come back when the character has had time to climb out.
    private const float CarExitSeconds = 1.9f;
    private const float ExitSeconds = 0.3f;

    // How far the rivers' surfaces are lowered, in metres: a truck can ford what would drown the character.
    private const float CarRiverOffset = -1f;
    private const float FootAndBoatRiverOffset = -0.2f;

    public static ControlManager Instance => Config.MyControl;

    /// <summary>The vehicle of the current mode.</summary>
    public VehiclePhysics? MyVehicle { get; set; }

    // The last vehicle of each kind that the player entered; it is kept after the player has left it.
    public CarPhysics? MyCar { get; private set; }
    public AircraftPhysics? MyAircraft { get; private set; }
    public HelicopterPhysics? MyHeli { get; private set; }
    public BoatPhysics? MyBoat { get; private set; }

    public ParagliderManager? MyParaglider { get; set; }
    public InputClavier inClavier { get; private set; } = null!;

    /// <summary>Switches the mode. <paramref name="init"/> forces the switch and places the camera at once.</summary>
    public void ChangeControl(PlayerControlEnum NewControl, bool init, VehiclePhysics? newVehicle = null)
    {
        if (!init && NewControl == PlayerControl)
            return;
        var oldControl = PlayerControl;
        PlayerControl = NewControl;
        HideCanvases();

        // The late return of the controls after an earlier switch to the character would undo this switch.
        CancelCalls(ActiveControl);
        MyQuality.SetCamerasSettings(false);
        MyAirplaneMaps.SetWaterTrigger(true);
        MyAirplaneMaps.SetWaterRiverOffsetY(0f);

        MyVehicle = newVehicle;
        if (newVehicle is not null)
            MyAirplaneMaps.VehicleDistanceSinceGetIn = 0f;
        Leave(oldControl);
        DestroyReplacedVehicle();
        SetVehicleType();
        Enter(oldControl);

        MyCamera.ChangeFocusCam(NewControl, init);
        MyManageDialog.myMap.SetMinimapSize();
        MyManageDialog.myMap.SetZoomMap();
    }

    /// <summary>Files the current vehicle under its kind.</summary>
    public void SetVehicleType()
    {
        MyAircraft = MyVehicle as AircraftPhysics ?? MyAircraft;
        MyHeli = MyVehicle as HelicopterPhysics ?? MyHeli;
        MyCar = MyVehicle as CarPhysics ?? MyCar;
        MyBoat = MyVehicle as BoatPhysics ?? MyBoat;
    }

    /// <summary>Lets go of every vehicle, for a respawn.</summary>
    public void ForgetVehicles() => (MyVehicle, MyAircraft, MyCar, MyHeli, MyBoat) = (null, null, null, null, null);

    /// <summary>Builds a vehicle on a spawn point, in place of any that stands there, and returns its root.</summary>
    public SceneObject CreateNewVehicle(SpawnOne spaw, VehicleOne vehicle)
    {
        if (spaw.CurrentVehicle.Exists())
        {
            spaw.CurrentVehicle.Destroy();

            // The character may be sitting in it.
            if (MyCharacterGO.Exists())
                MyCharacterGO.SetParent(null);
        }

        var root = vehicle.Build();
        var model = root.Children[0].Get<VehiclePhysics>()!;
        model.Owner.LocalPosition = new(0f, model.SpawnYOffset, model.SpawnXOffset);
        model.Name = vehicle.Name;
        model.Id = vehicle.GetID();
        model.SetSpawn(spaw);
        if (spaw.myMission is { isAvailable: true })
            model.CurrentMission = spaw.myMission;
        spaw.CurrentVehicle = root;
        spaw.AllGO.AddChild(root);
        return root;
    }

    public void OnClickSetSpeed(float s) => MyVehicle?.SetMaxSpeed(s);

    /// <summary>Zeroes the current mode's input. Flying vehicles stop only with <paramref name="isStopAll"/>.</summary>
    public void ResetPlayerInput(bool isStopAll)
    {
        switch (PlayerControl)
        {
            case PlayerControlEnum.Character:
                MyCharacter.InputReset();
                break;
            case PlayerControlEnum.None when MyManageDialog.mySelection.isShow:
                MyManageDialog.mySelection.OnClickGo(false);
                break;
            case PlayerControlEnum.Boat:
                MyBoat!.InputReset();
                break;
            case PlayerControlEnum.Car:
                MyCar!.InputReset();
                break;
            case PlayerControlEnum.Airplane or PlayerControlEnum.Helicopter when isStopAll:
                MyVehicle!.StopAll();
                break;
        }
    }

    /// <summary>Zeroes the axes of a flying vehicle without stopping it.</summary>
    public void SoftResetPlayerInput()
    {
        (MyVehicle as HelicopterPhysics)?.InputResetSoft();
        (MyVehicle as AircraftPhysics)?.InputResetSoft();
    }

    public void ResetPlayerInputAfterLoadingMission()
    {
        (MyVehicle as BoatPhysics)?.StartAfterLoadingMission();
        (MyVehicle as CarPhysics)?.StartAfterLoadingMission();
    }

    /// <summary>Sends the view back to rest, because the look area has gone.</summary>
    public void GetControlDisable() => inClavier.GetControlDisable();

    protected override void OnCreated()
    {
        Config.MyControl = this;
        inClavier = Owner.Get<InputClavier>()!;
        PauseBecauseInterstitial = false;

        // The mode of an earlier world scene must not be left on behalf of objects that went with it.
        PlayerControl = PlayerControlEnum.None;
        if (!muteAll)
            Listener.IsPaused = false;
    }

    protected override void OnStarted()
    {
        SetPad();
        Step = GamePhase.Ready;
    }

    protected override void OnFrame()
    {
        inClavier.UpdateMe();
        if (Keyboard.WasPressed(Key.Escape) && !KeyShield.IsUp)
            BackKey.Press();
    }

    private VehiclePhysics? LastVehicleOf(PlayerControlEnum mode) =>
        mode switch
        {
            PlayerControlEnum.Car => MyCar,
            PlayerControlEnum.Airplane => MyAircraft,
            PlayerControlEnum.Helicopter => MyHeli,
            PlayerControlEnum.Boat => MyBoat,
            _ => null,
        };

    private void Leave(PlayerControlEnum mode)
    {
        if (mode == PlayerControlEnum.Character)
            MyCharacter.InputChangeControl(false);
        else if (LastVehicleOf(mode) is var vehicle && vehicle.Exists())
            vehicle.InputChangeControl(false);
    }

    // The player keeps one vehicle of each kind.
    private void DestroyReplacedVehicle()
    {
        var replaced = LastVehicleOf(PlayerControl);
        if (!replaced.Exists() || replaced == MyVehicle)
            return;
        if (replaced is CarPhysics)
            GameManager_QRB.Instance.MyRopeHandler.Release();
        replaced.Owner.Parent!.Destroy();
    }

    private void Enter(PlayerControlEnum oldControl)
    {
        SetLeftMode();
        CurrentCanvas?.SetActive(true);
        if (MyVehicle is not null)
        {
            ActiveControl();
            MyVehicle.InputChangeControl(true);
        }

        if (PlayerControl == PlayerControlEnum.Character)
            EnterOnFoot(oldControl);
        else if (MyVehicle is CarPhysics car)
            EnterCar(car);
        else if (MyVehicle is AircraftPhysics aircraft)
            EnterAircraft(aircraft);
        else if (MyVehicle is HelicopterPhysics)
            EnterHelicopter();
        else if (MyVehicle is BoatPhysics)
            MyAirplaneMaps.SetWaterRiverOffsetY(FootAndBoatRiverOffset);
    }

    private void EnterOnFoot(PlayerControlEnum oldControl)
    {
        MyCharacter.InputChangeControl(true);
        MyAirplaneMaps.SetWaterRiverOffsetY(FootAndBoatRiverOffset);
        if (oldControl == PlayerControlEnum.Car)
        {
            After(CarExitSeconds, ActiveControl);
            return;
        }
        if (!MyManageDialog.mySelection.CharacterCannotControl)
            After(ExitSeconds, ActiveControl);
        MyManageDialog.mySelection.CharacterCannotControl = false;
    }

    private void EnterCar(CarPhysics car)
    {
        goNosButton.SetActive(true);
        myLightsTool.SetCurrentState();
        MyAirplaneMaps.SetWaterRiverOffsetY(CarRiverOffset);
        var tool = MyCharacter.gunCharacter;
        GameManager_QRB.Instance.RequestRope(
            car.FuelHoseConnectFinalPoint,
            tool.FuelHoseConnectFinalPoint,
            car.FuelConnectPointsManual,
            tool.FuelHoseConnectManualPoints
        );
        myToolspeed.Reset();
    }

    private void EnterAircraft(AircraftPhysics aircraft)
    {
        ctrlGears.Enabled = aircraft.hasAnimGear;
        if (aircraft.hasAnimGear)
            ctrlGears.SetState(aircraft.GearON, fromPC: true);
        else
            ctrlGears.SetDesactivateState();
        myLightsTool.SetCurrentState();
        myCtrlCamera.SetState(0, init: true);
        SetActionAircraftBT(false);
        MyAirplaneMaps.SetWaterTrigger(false);
        myToolspeed.Reset();
        myDoor.Reset();
        mySeatbelt.Reset();
    }

    private void EnterHelicopter()
    {
        myLightsTool.SetCurrentState();
        myCtrlCameraHeli.SetState(0, init: true);
        ctrlEngineHeli.SetState(false, fromPC: true);
        SetActionHeliBT(HeliAction.None);
        MyAirplaneMaps.SetWaterTrigger(false);
        myToolspeedHeli.Reset();
    }
}
