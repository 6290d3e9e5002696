namespace Brackenmoor.Game.Ui.Hud;

// The context button: what the character can do where it stands, and getting in and out of vehicles.
public sealed partial class ManageDialog
{
    // The first mission must be played before its truck can be taken for a free ride.
    private const int FirstMissionId = 11;
    private const float ExitProbeHeight = 3;
    private const float ExitProbeLength = 5;

    /// <summary>The context panel, which holds the buttons of whatever the character stands at.</summary>
    public SceneObject GetInCar { get; set; } = null!;
    public SceneObject GetInCarFreeflight { get; set; } = null!;
    public SceneObject GetInCarMission { get; set; } = null!;
    public SceneObject GetInCarMissionFreeflight { get; set; } = null!;
    public SceneObject GetInCloth { get; set; } = null!;
    public SceneObject GetInDebrief { get; set; } = null!;
    public SceneObject GetInGun { get; set; } = null!;
    public SceneObject GetInShootingTraining { get; set; } = null!;
    public SceneObject GetInCarQRBInteraction { get; set; } = null!;

    /// <summary>The single accept button, then the pair of accept and refuse.</summary>
    public SceneObject[] QRBInteractionButtonSets { get; set; } = [];

    /// <summary>The button for a vehicle that the player has left standing.</summary>
    public SceneObject GetInCarSimple { get; set; } = null!;
    public SceneObject GetOutCar { get; set; } = null!;
    public SceneObject GetJumpOutCar { get; set; } = null!;
    public Label GetInCarName { get; set; } = null!;
    public Label FreeFlight { get; set; } = null!;
    public Label FreeFlight2 { get; set; } = null!;
    public Label TXT_InteractionAcceptSingle { get; set; } = null!;
    public Label TXT_InteractionAcceptDouble { get; set; } = null!;
    public Label TXT_InteractionRefuse { get; set; } = null!;

    public bool canGetOutCar { get; set; }

    /// <summary>The status that was applied last.</summary>
    public ContextButton? currentStatusInterrractCar { get; private set; }

    private static ShootingTraining? Range => Station?.Owner.GetInChildren<ShootingTraining>();

    private static InteractiveObject? ObjectAtHand =>
        Config.MyCharacter.IfPresent()?.interaction.currentInteractiveObject.IfPresent();

    public void GetInOutCarUI(ContextButton status)
    {
        if (status == currentStatusInterrractCar)
            return;
        currentStatusInterrractCar = status;

        var getsIn = status == ContextButton.GetIn;
        var hasPanel = getsIn && ObjectAtHand?.thisVehicle is not { isDetached: true };
        var isLocked = IsMissionOn && Maps.CurrentMission is { CanGoOutVehicle: false };
        GetInCar.SetActive(hasPanel && !isLocked);
        GetInCarSimple.SetActive(getsIn && !hasPanel && !isLocked);
        GetOutCar.SetActive(status == ContextButton.GetOut && !isLocked);
        GetJumpOutCar.SetActive(status == ContextButton.JumpOut && !isLocked);
        HealthUI.SetActive(getsIn || isLocked || (status == ContextButton.None && Config.IsOnFoot));
        Control.goAllButtonsChar.SetActive(!hasPanel);
        if (hasPanel)
            GetInCarRefreshUI();
    }

    /// <summary>Labels the context panel for the object at hand.</summary>
    public void GetInCarRefreshUI()
    {
        Hide(GetInCarFreeflight, GetInCarMissionFreeflight, GetInCarMission, GetInCarQRBInteraction);
        Hide(GetInCloth, GetInGun, GetInShootingTraining, GetInDebrief);
        (SceneObject Buttons, string Title)? offer = ObjectAtHand switch
        {
            InteractionQRB custom => OfferCustom(custom),
            InteractionAirplane or InteractionHelicopter => OfferVehicle("Free Flight"),
            InteractionCar or InteractionBoat => OfferVehicle("Free Roam"),
            InteractionBasejump => (GetInCarMission, "Base Jump"),
            InteractionCharacter => (GetInCarMission, "Launch Mission"),
            InteractionCloth => (GetInCloth, "Customize Character"),
            InteractionDebrief => (GetInDebrief, "Show All Missions"),
            InteractionGun => (GetInGun, "Choose Tools"),
            InteractionTargetShooting => (GetInShootingTraining, "Training"),
            _ => null,
        };
        if (offer is not var (buttons, title))
            return;
        buttons.SetActive(true);
        GetInCarName.Text = title;
    }

    /// <summary>Has the next <see cref="GetInOutCarUI"/> apply even an unchanged status.</summary>
    public void ResetStatusInterractCar() => currentStatusInterrractCar = null;

    public void CarGetoutRestrictor(bool isRestricted)
    {
        canGetOutCar = !isRestricted;
        if (!isRestricted)
            return;
        GetOutCar.SetActive(false);

        // Or a car that is already slow when the restriction ends would never be offered the button again.
        ResetStatusInterractCar();
    }

    public void OnClickGoSelection(bool isMission)
    {
        if (isMission && Config.MyMissionPolice.IfPresent() is { CurrentMission: not null } dispatcher)
        {
            dispatcher.DestroyInstantPrefab = true;
            dispatcher.OnClickRefuseMission();
        }
        if (!Config.IsReadyOrPlaying)
            return;

        Maps.isChooseMission = false;
        if (ObjectAtHand is InteractionMission marker)
            LaunchAtOnce(marker.thisMission);
        else if (ObjectAtHand is { thisVehicle: { } vehicle } door)
            ChooseRide(door, vehicle, isMission);
    }

    public void HideSelection(bool GO)
    {
        Config.Step = GamePhase.Ready;
        showSelectionUI(false);
        if (!GO)
            return;
        if (mySelection.SelectionIsMission)
            Maps.isChooseMission = true;
        Maps.FreeflightVehicleDistance = mySelection.SelectionIsMission ? RideMeterOff : 0;
        GoGetInCar();
    }

    public void GoGetInCar()
    {
        Control.CanvasAllControl.SetActive(false);
        GetInOutCarUI(ContextButton.None);
        Config.MyCharacter.InputInteraction(true);
    }

    /// <summary>Offers the current mission again, at whichever vehicle now stands on its spawn point.</summary>
    public void RetryGoSelection()
    {
        if (Maps.CurrentMission is not { } mission)
            return;
        Config.isRetryToSelectionProcessOn = true;

        // The vehicle of the failed attempt has been destroyed, and its interaction with it.
        var spawn = mission.mySpawn;
        spawn.AllGO.SetActive(true);
        if (!spawn.CurrentVehicle.Exists())
            spawn.CreateNewVehicle();
        Config.MyCharacter.interaction.currentInteractiveObject =
            spawn.WaitingVehicle?.Entry ?? spawn.Owner.GetInChildren<InteractiveObject>(includeHidden: true);
        ResetStatusInterractCar();
        OnClickGoSelection(true);
        mission.AllUI.SetActive(false);
    }

    public void OnClickGetOutCar()
    {
        Control.CanvasAllControl.SetActive(true);
        var isRiding =
            Config.PlayerControl is not (Config.PlayerControlEnum.Character or Config.PlayerControlEnum.None);
        var vehicle = isRiding ? Control.MyVehicle.IfPresent() : null;
        if (
            vehicle
            is AircraftPhysics { Status: AircraftPhysics.StatusEnum.Water }
                or BoatPhysics { GroundType: not Config.GroundEnum.Ground }
        )
        {
            LeaveAfloat();
        }
        else
        {
            if (vehicle?.Entry?.FinalOutPos is { } exit)
                SetOnGround(exit, vehicle);
            Config.MyCharacter.InputInteraction(false);
        }
        GetInOutCarUI(ContextButton.None);
        EndRide();
    }

    public void OnCLickJumpOutCar()
    {
        (Control.MyVehicle as HelicopterPhysics)?.JumpOut();
        (Control.MyVehicle as AircraftPhysics)?.JumpOut();
        var character = Config.MyCharacter;
        character.JumpOutFromAir = true;
        character.InputInteraction(false);
        character.InputJumpOutFromAir();
        character.JumpOutFromAir = false;
        GetInOutCarUI(ContextButton.None);
    }

    public void OnClickShootingTraining(bool yes)
    {
        if (yes)
        {
            Range?.StartSession();
            GetInCar.SetActive(false);
            Control.goAllButtonsChar.SetActive(true);
        }
        else
        {
            Range?.KillSession();
            GetInOutCarUI(ContextButton.None);
        }
        Station?.ShowCanvasButtons(!yes);
    }

    /// <summary>The accept and refuse buttons of a point that brings its own question.</summary>
    public void AnswerInteraction(bool accepts) => (ObjectAtHand as InteractionQRB)?.OnAnswer?.Invoke(accepts);

    /// <summary>The character has walked away from an interactive object.</summary>
    public void GetInterractionOut(InteractiveObject interractType)
    {
        if (interractType is InteractionTargetShooting)
            OnClickShootingTraining(false);
    }

    // There is no stepping out on the water: the character is put ashore at the nearest spawn point instead. That
    // respawn ends whatever runs, so a call is given up first, as the pause's abort gives it up: it ends on the lost
    // screen, whose Continue then puts the character ashore.
    private static void LeaveAfloat()
    {
        if (Config.MyMissionPolice.IfPresent() is { isPoliceUIMission: true })
            Config.myMissionManager.GiveUp();
        else
            Config.myMissionManager.Respawn(Config.RespawnEnum.Default);
    }

    private (SceneObject, string) OfferCustom(InteractionQRB custom)
    {
        QRBInteractionButtonSets[0].SetActive(!custom.isDoubleButtons);
        QRBInteractionButtonSets[1].SetActive(custom.isDoubleButtons);
        TXT_InteractionAcceptSingle.Text = TXT_InteractionAcceptDouble.Text = custom.QRBInteractionText_Accept;
        TXT_InteractionRefuse.Text = custom.QRBInteractionText_Refuse;
        return (GetInCarQRBInteraction, custom.QRBInteractionText_Title);
    }

    private (SceneObject, string) OfferVehicle(string freeRideCaption)
    {
        FreeFlight.Text = FreeFlight2.Text = freeRideCaption;
        var vehicle = ObjectAtHand!.thisVehicle!;
        if (vehicle.CurrentMission is not { } mission || vehicle.isDetached || IsMissionOn)
            return (GetInCarFreeflight, vehicle.Name);
        var isCompulsory = mission.Id == FirstMissionId && Settings.GetInt(mission.StarsKey) == 0;
        return (isCompulsory ? GetInCarMission : GetInCarMissionFreeflight, vehicle.Name);
    }

    private static void LaunchAtOnce(MissionOne mission)
    {
        RopeHandler.Instance.IfPresent()?.Release();
        Maps.isChooseMission = true;
        Maps.GetInVehicle(mission);
    }

    private void ChooseRide(InteractiveObject door, VehiclePhysics vehicle, bool isMission)
    {
        if (vehicle.isDetached)
        {
            Maps.FreeflightVehicleDistance = IsMissionOn ? RideMeterOff : 0;
            GoGetInCar();
        }
        else if (
            isMission
            && vehicle.CurrentSpawn?.myMission is { isHaveHighFires: true }
            && !Config.MyGunsManager.CarriesWaterGun
        )
        {
            NeedToolScreenManager(true, Config.WeaponEnum.WaterGun);
        }
        else
        {
            mySelection.SelectionIsMission = isMission;
            Config.Step = GamePhase.Selection;
            Config.myMissionManager.latestInteractedMissionInteraction = door;
            showSelectionUI(true);
        }
    }

    // A vehicle that stands on a slope or a kerb would otherwise put the character out leaning, or below the ground.
    private static void SetOnGround(SceneObject exit, VehiclePhysics vehicle)
    {
        exit.Rotation = Rotations.Yaw(exit.Euler.Y);
        var above = exit.Position + Vectors.Up * ExitProbeHeight;
        var mask = Casts.AllLayers & ~(1 << vehicle.Owner.Layer | 1 << Layers.Character | 1 << Layers.Water);
        if (Casts.Ray(above, Vectors.Down, ExitProbeLength, out var hit, mask))
            exit.Position = hit.Point;
    }
}
