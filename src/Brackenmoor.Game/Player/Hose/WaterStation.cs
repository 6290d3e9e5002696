namespace Brackenmoor.Game.Player.Hose;

/// <summary>
/// A hydrant that lends the water gun, on a hose from its own outlet, until it is put away or the hose gives out.
/// Missions and calls lay their own hose, so it is shut while one runs.
/// </summary>
public sealed class WaterStation : Component
{
    public required SceneObject FireHoseConnect { get; init; }

    /// <summary>The nozzle that hangs on the hydrant until it is taken.</summary>
    public required SceneObject WaterCannonMockup { get; init; }

    /// <summary>The point that offers it to whoever walks up.</summary>
    public required InteractiveObject Offer { get; init; }

    public bool isFireHoseConnected { get; private set; }

    private static RopeHandler Hose => RopeHandler.Instance;
    private static GunsManager Tools => Config.MyGunsManager;

    private bool FeedsHose => Hose.isHoseJointsRegistered && Hose.FirstJoint.ConnectedTransformPrev == FireHoseConnect;

    public void RequestWaterCannon()
    {
        Hose.Release();
        GameManager_QRB.Instance.RequestRopeToCharacter(FireHoseConnect);
        Hose.isUsingCustomHose = true;

        // On a copy of the slots, so that the player's own come back afterwards.
        Tools.SwapCurrentEquipment([.. Tools.CurrentEquipment]);
        Tools.CurrentEquipmentManager(Config.WeaponEnum.WaterGun, isAdded: true, isMakeCurrentWeapon: true);
        var isInHand = Tools.CurrentWeapon?.Id == Config.WeaponEnum.WaterGun;
        Hose.ActivateManager(isInHand, affectRenderer: true, wantResetPoints: false);
        WaterCannonMockup.SetActive(false);
        isFireHoseConnected = true;
    }

    protected override void OnFrame()
    {
        var isOpen = Config.MissionStep == MissionPhase.None;
        if (isFireHoseConnected && !(isOpen && FeedsHose && Hose.isActive))
            HangUp();
        ShowOffer(isOpen && !isFireHoseConnected);
    }

    protected override void OnDisabled()
    {
        if (isFireHoseConnected && Tools.Exists() && Config.MyCharacter.Exists())
            HangUp();
    }

    private void ShowOffer(bool yes)
    {
        Offer.Owner.SetActive(yes);

        // A trigger that is hidden is never left, so its button would stay.
        if (
            !yes
            && Config.MyCharacter.IfPresent()?.interaction is { } hand
            && hand.availableInteractiveObjects.Contains(Offer)
        )
            hand.ResetInteractionQRB();
    }

    private void HangUp()
    {
        isFireHoseConnected = false;
        WaterCannonMockup.SetActive(true);
        if (FeedsHose)
            Config.MyGunsManager.StowWaterGun();
        Tools.SwapCurrentEquipment(null);
    }
}
