/*
 * Flies a course of rings whose order comes from the EmergencyCopter script. Lose skips the first
 * ring and makes for the second, which finishes the mission. Win follows the current ring until
 * none is left, and then goes from helicopter to parachute when the engine fails.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Cuts out the first ring; then flies them all, bails out when the engine dies and glides onto the pitch.</summary>
public sealed class CopterBailOutScenario() : MissionScenario(104)
{
    private const float Lateness = 0.25f;

    protected override string LossText => RingCourse.MissedText;

    protected override Place? StartPlace => Places.FerryHelipad.Offset(-12f, 10f, turn: 120f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<EmergencyCopter>();
        var second = mission.FirstCheck.nextCheck!;
        // The fixed point in between leads round the first ring, so that the second is approached
        // without it.
        player
            .UntilInControl()
            .Hover(Lateness)
            .TakeOff(40f)
            .To(new(1600f, 140f, 1160f))
            .To(second.Owner.Position, () => mission.isFinnished);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<EmergencyCopter>();
        var flight = player.UntilInControl().Shot("pad").Hover(Lateness).TakeOff(40f);
        var ring = 0;
        // Each pass keeps its ring in next, and the leg ends when that ring is triggered; the loop
        // relies on the script then moving on.
        while (mission.Rings.CurrentCheck is { } next)
        {
            flight.To(next.Owner.Position, () => next.isTriggered);
            player.Shot("ring");
            // Counted before comparing, so the detour to the star comes after the third ring.
            if (++ring == 3)
                flight.To(mission.Star1Pos!.Owner.Position, () => !mission.Star1Pos.Owner.IsActiveSelf);
        }
        // The same goal is glided to twice: the first glide ends at the message, leaving a moment
        // for the picture, and the second ends with the mission.
        player
            .ReleaseKeys()
            .Until(() => mission.stepWarning == 1, 5f, "the engine to die")
            .Pass(1.5f)
            .Shot("engine-dead")
            .Expect(Config.MyControl.MyHeli!.IsEngineFailure, "a helicopter without its engine")
            .BailOut(buttonSeconds: 5f, shot: "bailed-out")
            .GlideTo(mission.DestinationPos.Position, () => Pilot.Sees("Good choice"))
            .Shot("gliding")
            .GlideTo(mission.DestinationPos.Position, () => mission.isFinnished)
            .Pass(1f)
            .Shot("landed")
            .Expect(Pilot.Sees("1 / 1"), "the star to be counted");
    }
}
