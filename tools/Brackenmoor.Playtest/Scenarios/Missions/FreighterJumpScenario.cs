namespace Brackenmoor.Playtest.Scenarios.Missions;

public sealed class FreighterJumpScenario() : MissionScenario(32)
{
    protected override string LossText => RingCourse.MissedText;

    // Turning circles comes down on the shore.
    protected override void Lose(Pilot player)
    {
        var mission = Script<BasejumpBuilding>();
        WatchIntro(player).JumpOff().Hold(Key.A).Until(() => mission.isFinnished, 90f, "to come down");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<BasejumpBuilding>();
        WatchIntro(player).Shot("board").JumpOff();
        while (mission.Rings.CurrentCheck is { } ring)
            player.GlideTo(ring.Owner.Position, () => ring.isTriggered).Pass(0.5f).Shot("ring");
        player
            .Expect(!Config.MyControl.TutoBasejump.IsActiveSelf, "the free-fall hint to go unheeded")
            .UntilShown("open deck area", 3f)
            .GlideTo(mission.DestinationPos.Position, () => mission.IsOnShip)
            .Pass(1.5f)
            .Shot("landed")
            .Take(Config.WeaponEnum.WaterGun)
            .PutOut(mission.MyFireAreas, "hose")
            .Expect(Pilot.Sees("0 / 5"), "every fire to be counted");
    }
}
