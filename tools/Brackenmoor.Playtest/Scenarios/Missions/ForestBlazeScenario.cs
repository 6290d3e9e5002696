/*
 * Fights a fire with water scooped before take-off, in a loop that runs until the mission script
 * sets isMissionOK. Each pass flies in low until the scoop is in the fire, presses Space to drop,
 * and runs on beyond it to gain room for turning back. Once the fire is out, the plane lines up on
 * a spot on the lake and comes down there.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>
/// Dives into the shore after take-off; then scoops on the lake, is told of the fire ahead, drops on it in passes, and
/// alights.
/// </summary>
public sealed class ForestBlazeScenario() : MissionScenario(91)
{
    private const float ScoopedShare = 0.5f;
    private const float DroppingHeight = 45f;
    private const float RunOutMetres = 450f;

    protected override string LossText => "Your plane has crashed";

    private static ControlManager Hints => Config.MyControl;

    // Nobody walks to the lake from town: the player begins on the jetty.
    protected override Place? StartPlace => Berths.LakeSeaplaneJetty.Shore;

    protected override void Lose(Pilot player)
    {
        player.UntilInControl().Fly().TakeOff(height: 15f);
        player.ReleaseKeys().Hold(Key.W).Until(() => Config.Step == GamePhase.Lost, 30f, "the crash");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<CanadairAircraft>();
        var scoop = mission.myBucket;
        var flight = player.UntilInControl().Fly(Pilot.ClumsySeconds).StartEngine();
        // The scoop has to fill while the plane is still on the water, so this wait comes before
        // the take-off; half a load is enough to go on.
        player
            .Expect(Config.MyControl.goActionAircraft.IsActive, "the drop button in place of the gear")
            .Hold(Key.Up)
            .Until(() => scoop.Water.FillwaterCL >= ScoopedShare, 30f, "the scoop to fill")
            .Expect(Hints.TutoFillWaterAircraft.IsActive, "the hint to fill up")
            .Shot("scooping");
        flight.TakeOff(height: 20f);

        var fire = mission.DestinationPos1.Position;
        flight.HugGround(fire, DroppingHeight, () => Hints.TutoAboveFireAircraft.IsActive);
        player.Shot("fire-in-sight");
        var passes = 0;
        while (!mission.isMissionOK)
        {
            // The count goes up after it is compared, so the values 0 to 5 let six passes through
            // and a seventh fails. From here on the first pass reads as 1.
            player.Expect(passes++ < 6, "the fire to be out within six passes");
            flight.HugGround(fire, DroppingHeight, () => scoop.isInFire);
            player
                .Until(() => !Hints.TutoAboveFireAircraft.IsActive, 1f, "the hint for the fire to go over it")
                .Press(Key.Space);
            if (passes == 1)
                player.Pass(1f).Shot("dropping");
            // Set from the fire along the heading the plane has at this moment, so the run-out
            // carries straight on, to 450 m past the fire, without a turn over the flames.
            var runOut = fire + Vectors.FromHeading(Config.MyControl.MyAircraft!.Owner.Euler.Y) * RunOutMetres;
            flight.HugGround(runOut, DroppingHeight, () => !scoop.isInFire || mission.isMissionOK);
            // Pressed again only while water is still running, to shut off the drop once the plane
            // has left the fire.
            if (scoop.Water.isEjectWater)
                player.Press(Key.Space);
            // The leg before may end right at the fire's edge; this one goes on to the run-out
            // point, so the next pass starts from a distance.
            flight.HugGround(runOut, DroppingHeight, () => player.Position.FlatDistanceTo(runOut) < 100f);
        }

        player.Shot("fire-out");
        var touchDown = new Place("Lake", new(520f, 0f, 1700f), 270f);
        var final = touchDown.Offset(0f, -900f).Raised(70f);
        flight.To(final, () => player.Position.FlatDistanceTo(final) < 150f);
        player.Press(Key.C).Pass(1f).Shot("cockpit").Press(Key.C).Press(Key.C);
        flight.TouchDown(touchDown);
        player.Shot("alighting");
        flight.Stop(touchDown);
    }
}
