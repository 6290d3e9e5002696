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
        player
            .BailOut(buttonSeconds: 10f, shot: "falling")
            .Hold(Key.A)
            .Until(() => mission.isFinnished, 150f, "to come down");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<JumpTraining>();
        Climb(player, mission);
        player.Shot("altitude");
        player
            .BailOut(buttonSeconds: 10f, shot: "falling")
            .GlideThroughNext(mission.Rings)
            .GlideThroughNext(mission.Rings)
            .GlideToStar(mission.Star1Pos!)
            .GlideThroughNext(mission.Rings)
            .GlideThroughNext(mission.Rings)
            .GlideTo(mission.DestinationPos.Position, () => Pilot.Sees("Land on the"))
            .Shot("pad")
            .GlideTo(mission.DestinationPos.Position, () => mission.isFinnished)
            .Pass(1f)
            .Shot("landed");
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
}
