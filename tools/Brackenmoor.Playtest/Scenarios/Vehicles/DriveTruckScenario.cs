/*
 * Takes one truck through its switches, a drive across town, a refill, a walk round it and a last
 * drive into the sea. The steps build on each other: the drive burns the fuel that the refill
 * restores, and the truck left standing must be the one boarded again. The crash comes last
 * because it ends the game with the loss message.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Takes the pumper from its bay across town, gets out and in again, and ends in the sea.</summary>
public sealed class DriveTruckScenario : WorldScenario
{
    protected override Place? StartPlace => Berths.StationBay.Offset(7f, 9f, turn: 200f);

    protected override void Play(Pilot player)
    {
        player.Shot("bay").GetIn(player.NearestSpawn<CarSpawnOne>()).Pass(2f).Shot("seated");
        var truck = Config.MyControl.MyCar!;
        player.Expect(truck.Id == (int)Config.CarEnum.Default && truck.Controller.IsEngineRunning);

        WorkTheSwitches(player, truck);
        player.Drive().To(Places.Hospital, () => truck.Speed > 18f);
        player.Shot("street").Drive().To(Places.Hospital);
        // Fuel must have dropped below 1 here, or the check after R would pass without any refill.
        player.Expect(truck.Damage == 1f && truck.Fuel < 1f);

        player.Press(Key.R).Expect(truck.Fuel > 0.9999f).Pass(1f);
        player.GetOut().Shot("got-out").Expect(player.Position.FlatDistanceTo(truck.Owner.Position) is > 1.5f and < 6f);
        // Both points are in the truck's frame, 6.5 m along it and 3 m to either side, so the
        // player goes round its end instead of into its flank.
        player
            .WalkTo(truck.Owner.PointToWorld(new(-3f, 0f, -6.5f)))
            .WalkTo(truck.Owner.PointToWorld(new(3f, 0f, -6.5f)), within: 1f);
        player
            .Expect(truck.thisRigidbody.IsKinematic)
            .Press(Key.E)
            .UntilSeated()
            .Expect(Config.MyControl.MyVehicle == truck);

        player.Drive().To(Places.Beach);
        player.Press(Key.C).Pass(0.2f).Shot("bonnet-view").Press(Key.C).Pass(0.2f).Shot("flank-view").Press(Key.C);
        // The target lies 400 m beyond the beach, out in the water, and the crash is what ends the
        // drive.
        player.Drive().At(50f).Along([Places.Beach.Position + new Vector3(0f, 0f, -400f)], () => truck.IsCrashed);
        player.Pass(0.5f).Shot("in-the-sea").UntilShown("Your truck has crashed");
    }

    private static void WorkTheSwitches(Pilot player, CarPhysics truck)
    {
        var (lights, car) = (truck.thisLights, truck.Controller);
        player.Press(Key.V).Press(Key.L).Expect(lights is { bSiren: true, bSirenAudio: true } && car.LowBeam);
        player.Hold(Key.I).Pass(0.2f).Expect(car.HighBeam).Release(Key.I).Pass(0.1f).Expect(!car.HighBeam);
        // With K pressed first, J must replace the one indicator by the other, so Left is on and
        // the right button is off.
        player.Press(Key.K).Press(Key.J).Expect(car.Indicator == TurnSignal.Left);
        player.Expect(!Config.MyControl.myLightsTool.ctrlButtonIndicatorRCar.onOff).Press(Key.J);
    }
}
