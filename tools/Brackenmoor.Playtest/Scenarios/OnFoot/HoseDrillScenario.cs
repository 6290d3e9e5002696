/*
 * Borrows the hose of the hydrant nearest the fire station three times, and returns it by pressing
 * T, by walking beyond its reach and by getting into a vehicle. Borrow and ExpectHungUp enclose
 * each round: the first shows that the hose is in hand and its offer gone, the second that the
 * hydrant has it back, which is the state that the next Borrow needs.
 */
namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>A player with no water gun and no truck borrows the forecourt's hose, and gives it back in three ways.</summary>
public sealed class HoseDrillScenario : WorldScenario
{
    private const Config.WeaponEnum Lent = Config.WeaponEnum.WaterGun;

    protected override int MissionsWon => 1;
    protected override Place? StartPlace => Places.FireStation.Offset(13f, 4f, turn: 160f);

    private static GunsManager Tools => Config.MyGunsManager;
    private static WaterStation Hydrant =>
        Stage.All<WaterStation>().MinBy(hydrant => hydrant.Owner.Position.DistanceTo(Places.FireStation))!;

    public override void PrepareSave()
    {
        base.PrepareSave();
        // Comes after the base call, so that this slot is set on top of the save prepared there.
        Settings.SetInt(GunsManager.SlotKey(2), (int)Config.WeaponEnum.BoltCutter);
    }

    protected override void Play(Pilot player)
    {
        var cone = Hydrant.Owner.GetInChildren<AddRigidbody>()!.Owner;
        Borrow(player).WalkTo(Hydrant.Owner.PointToWorld(new(0f, 0f, 6f)));
        player.AimAt(cone.Position + Vectors.Up * 0.3f).Hold(MouseButton.Left);
        // The cone's move to the loose-prop layer is the sign that the jet has hit it; no distance
        // is measured.
        player.Until(() => cone.Layer == Layers.LooseProp, 5f, "the jet to knock a cone over").Shot("jet").StopAiming();
        ExpectHungUp(player.Press(Key.T));

        Borrow(player).WalkTo(Places.FireStation.Offset(13f, 20f));
        // The goal lies at twice the hose's reach, but the walk ends as soon as the hydrant
        // reports the hose disconnected.
        player.WalkTo(Places.FireStation.Offset(2f * RescueGear.HoseReach, 20f), () => !Hydrant.isFireHoseConnected);
        ExpectHungUp(player);

        player.WalkTo(Places.FireStation.Offset(13f, 20f));
        Borrow(player).GetIn(player.NearestSpawn<CarSpawnOne>()).GetOut();
        ExpectHungUp(player);
    }

    private static Pilot Borrow(Pilot player) =>
        player
            .WalkUpTo(Hydrant.Offer)
            .UntilShown("Take Hose")
            .Shot("hydrant")
            .Press(Key.E)
            .Pass(1f)
            .Expect(Tools.CurrentWeapon!.Id == Lent && !Pilot.Sees("Take Hose"));

    /// <summary>
    /// An empty hand fails here just as the hose does: some other tool must have taken its place.
    /// </summary>
    private static void ExpectHungUp(Pilot player) =>
        player
            .Pass(1f)
            .Expect(Hydrant is { WaterCannonMockup.IsActive: true, Offer.Owner.IsActive: true })
            .Expect(Tools.CurrentWeapon!.Id is not (Lent or Config.WeaponEnum.None))
            .Expect(!Tools.CurrentEquipment.Contains(Lent));
}
