/*
 * Answers a call without a vehicle: Prepare waits for the dispatcher's notice where other ground
 * calls get into a truck. Win walks to the beacon and checks that the hose starts at the scene's
 * hydrant before fighting the fire, and Afterwards checks that water gun and hose are both gone.
 */
namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>On foot to a fire round the corner, which is fought from the scene's own hydrant.</summary>
public sealed class RadioFireScenario : GroundCallScenario
{
    protected override Place? StartPlace => Places.Lots[0].Offset(75f, 18f, turn: -90f);

    protected override void Prepare(Pilot player) =>
        player.UntilShown("Dispatch has a call for you", 25f).Shot("calling");

    /// <summary>
    /// The kind alone could match a fire at another lot, so the spot must also be within a metre of
    /// this one.
    /// </summary>
    protected override bool Suits(OnePoliceMission call, SceneObject spot) =>
        call.SousType == Config.PoliceMissionStopGangster.Fire && spot.Position.DistanceTo(Places.Lots[0]) < 1f;

    protected override void Win(Pilot player)
    {
        // Tried while a call is in hand, Tab has to bring up this refusal.
        player.Press(Key.Tab).UntilShown("Finish this job first").Shot("busy");
        player
            .WalkTo(Scene.Beacon.Position, within: 6f)
            .UntilShown("Extinguish The Fire")
            .Take(Config.WeaponEnum.WaterGun);
        player
            .Expect(GameManager_QRB.Instance.hoseStartPointCurrent == Scene.Hydrant)
            .PutOut(Scene.MyFireAreas, "hose");
    }

    protected override void Afterwards(Pilot player) =>
        player.Expect(
            Config.MyGunsManager.CurrentWeapon!.Id != Config.WeaponEnum.WaterGun
                && !RopeHandler.Instance.isHoseJointsRegistered,
            "the water gun to go with its hose"
        );
}
