namespace Brackenmoor.Game.Player.Hose;

/// <summary>A hydrant that hands the player the water gun, on a hose of its own.</summary>
public sealed class WaterStation : Component
{
    public required SceneObject FireHoseConnect { get; init; }

    /// <summary>The nozzle that hangs on the hydrant until it is taken.</summary>
    public required SceneObject WaterCannonMockup { get; init; }

    public bool isFireHoseConnected { get; private set; }

    private static LineRenderer LNR_FireHose => GameManager_QRB.Instance.LNR_FireHose;

    public void RequestWaterCannon()
    {
        WaterCannonMockup.SetActive(false);
        Config.MyGunsManager.CurrentEquipmentManager(
            Config.WeaponEnum.WaterGun,
            isAdded: true,
            isMakeCurrentWeapon: true
        );
        isFireHoseConnected = true;
    }

    protected override void OnLateFrame()
    {
        if (!isFireHoseConnected || !Config.MyCharacter.Exists())
            return;
        LNR_FireHose.Points.Clear();
        LNR_FireHose.Points.Add(FireHoseConnect.Position);
        LNR_FireHose.Points.Add(Config.MyCharacter.gunCharacter.FuelHoseConnectFinalPoint.DrawPosition);
    }

    protected override void OnDisabled()
    {
        if (isFireHoseConnected)
            LNR_FireHose.Points.Clear();
    }
}
