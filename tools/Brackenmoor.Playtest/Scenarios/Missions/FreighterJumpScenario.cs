/*
 * Jumps from a height and steers a paraglider, with the script telling how it ended. Lose circles
 * until the mission is finished, while Win takes rings and stars in course order, lands on the
 * ship and hoses down the deck.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Comes down on the shore; then glides through the rings and puts the deck out.</summary>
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
        // The order of the chain is the route: each GlideThroughNext takes whichever ring is next,
        // so a star has to stand between the rings it lies between. Steering stops once the deck
        // message shows, and the landing is then left to the paraglider, with 20 seconds to reach
        // the deck.
        WatchIntro(player)
            .Shot("board")
            .JumpOff()
            .GlideThroughNext(mission.Rings)
            .GlideToStar(mission.Star1Pos!)
            .GlideThroughNext(mission.Rings)
            .GlideThroughNext(mission.Rings)
            .GlideToStar(mission.Star2Pos!)
            .GlideThroughNext(mission.Rings)
            .GlideTo(mission.DestinationPos.Position, () => Pilot.Sees("open deck area"))
            .Expect(!Config.MyControl.TutoBasejump.IsActiveSelf, "the unheeded free-fall hint to go")
            .Until(() => mission.IsOnShip, 20f, "the paraglider to sink onto the deck by itself")
            .Pass(1.5f)
            .Shot("landed")
            .Take(Config.WeaponEnum.WaterGun)
            .PutOut(mission.MyFireAreas, "hose")
            .Expect(Pilot.Sees("0 / 5"), "every fire to be counted");
    }
}
