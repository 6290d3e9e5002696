/*
 * Crashes on purpose in Lose, and in Win flies a banner until the PubMain script's clock reaches
 * zero. That clock is checked to stand still on the way out and then drives the loop round the
 * beach. The way home uses the outbound points in reverse, followed by a long approach to the
 * lake.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dives into the lake after take-off; then tows the banner round the beach until its time is flown, and alights.</summary>
public sealed class BeachBannerScenario() : MissionScenario(87)
{
    private const float TowingHeight = 70f;
    private const float CircuitMetres = 330f;

    // West of the city's towers, both ways.
    private static readonly Vector3[] Outbound = [new(-950f, 190f, 900f), new(-950f, 160f, -500f)];

    protected override string LossText => "Your plane has crashed";

    protected override Place? StartPlace => Berths.HideoutJetty.Shore;

    protected override void Lose(Pilot player)
    {
        player.UntilInControl().Fly().TakeOff(height: 15f);
        player.ReleaseKeys().Hold(Key.W).Until(() => Config.Step == GamePhase.Lost, 30f, "the crash");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<PubMain>();
        var flight = player.UntilInControl().Fly(Pilot.ClumsySeconds).TakeOff(height: 30f);
        player.Shot("towing-off");
        flight.Through(Outbound, within: 120f);
        // An exact match, because the clock must not have lost anything outside the beach zone.
        player.Expect(mission.TimeLeft == 55f, "no banner time before the beach");

        var beach = Places.Beach.Offset(0f, 60f).Raised(TowingHeight);
        flight.To(beach, () => mission.IsFlyingZone);
        player.Pass(4f).Shot("over-the-beach").Press(Key.C).Pass(1f).Shot("cockpit").Press(Key.C).Press(Key.C);

        // As the tourists see it: from the side.
        player.LookAround(right: 380f, up: 20f, shot: "banner");
        // An oval of four points round the beach: 330 to either side, and 330 * 0.6 = 198 before
        // and behind.
        Vector3[] circuit =
        [
            beach.Offset(CircuitMetres, 0f),
            beach.Offset(0f, CircuitMetres * 0.6f),
            beach.Offset(-CircuitMetres, 0f),
            beach.Offset(0f, -CircuitMetres * 0.6f),
        ];
        // The remainder repeats the four points, so leg 4 heads for the first again. The check
        // inside fails at leg 40, after ten rounds, which keeps a stuck clock from looping for
        // ever.
        for (var leg = 0; mission.TimeLeft > 0f; leg++)
        {
            player.Expect(leg < 40, "the banner time to be flown");
            var point = circuit[leg % circuit.Length];
            // Running out of time also ends a leg, so the last one is cut short.
            flight.To(point, () => player.Position.FlatDistanceTo(point) < 120f || mission.TimeLeft <= 0f);
        }

        player.Shot("banner-shown");
        flight.Through([.. Outbound.Reverse()], within: 120f);
        var touchDown = new Place("Lake", new(-20f, 0f, 1700f), 90f);
        // The approach starts 900 before the touch-down point and 80 above it.
        var final = touchDown.Offset(0f, -900f).Raised(80f);
        flight.To(final, () => player.Position.FlatDistanceTo(final) < 150f);
        flight.TouchDown(touchDown);
        player.Shot("alighting");
        flight.Stop(touchDown);
    }
}
