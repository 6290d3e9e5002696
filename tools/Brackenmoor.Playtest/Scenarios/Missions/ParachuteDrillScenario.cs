namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Comes down by the airfield without a ring; then glides through the rings onto the pad.</summary>
public sealed class ParachuteDrillScenario() : MissionScenario(102)
{
    private const float Lateness = 0.25f;

    protected override string LossText => RingCourse.MissedText;

    protected override Place? StartPlace => Places.TrainingHelipad.Offset(-12f, 10f, turn: 120f);

    // Turning circles under the helicopter comes down on the apron.
    protected override void Lose(Pilot player)
    {
        var mission = Script<JumpTraining>();
        Climb(player, mission);
        BailOut(player).Hold(Key.A).Until(() => mission.isFinnished, 150f, "to come down");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<JumpTraining>();
        Climb(player, mission);
        player.Shot("altitude");
        BailOut(player);
        PassRing();
        PassRing();
        player.GlideTo(mission.Star1Pos!.Owner.Position, () => !mission.Star1Pos.Owner.IsActiveSelf);
        PassRing();
        PassRing();
        player
            .GlideTo(mission.DestinationPos.Position, () => Pilot.Sees("Land on the"))
            .Shot("pad")
            .GlideTo(mission.DestinationPos.Position, () => mission.isFinnished)
            .Pass(1f)
            .Shot("landed");

        void PassRing()
        {
            var ring = mission.Rings.CurrentCheck!;
            player.GlideTo(ring.Owner.Position, () => ring.isTriggered).Shot("ring");
        }
    }

    /// <summary>Climbs with the collective alone, pressing the stick too, which the mission ignores until the top.</summary>
    private static void Climb(Pilot player, JumpTraining mission)
    {
        var start = Config.MyControl.MyHeli!.Owner.Position;
        WatchIntro(player).Shot("pad").Hover(Lateness).TakeOff(10f);
        player
            .Hold(Key.W)
            .Hold(Key.Up)
            .Until(() => mission.stepGame == 1, 60f, "the altitude marker")
            .ReleaseKeys()
            .Expect(
                Config.MyControl.MyHeli!.Owner.Position.FlatDistanceTo(start) < 6f,
                "a climb straight up, whatever the stick says"
            )
            .Expect(Pilot.Sees("Altitude : "), "the height in the score line");
    }

    private static Pilot BailOut(Pilot player) =>
        player
            .Until(() => Config.MyManageDialog.GetJumpOutCar.IsActive, 10f, "the jump-out button")
            .Press(Key.E)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Fall, 10f, "to fall")
            .Pass(1f)
            .Shot("falling")
            .Press(Key.Space)
            .Until(() => Config.MyCharacter.Status == Character.StatusEnum.Paraglider, 1f, "the parachute to open");
}
