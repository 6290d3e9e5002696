namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Sets off and lets the aircraft go; then follows it, brings it down with three rockets and lands.</summary>
public sealed class HijackedFlightScenario() : MissionScenario(108)
{
    private const float TrailMetres = 45f;
    private const float LeadSeconds = 1.8f;
    private const float ChaseClearance = 9f;

    // About how long a rocket takes to catch the aircraft up.
    private const float ClimbSeconds = 1f;

    // A rocket is let go when it would pass this near the middle of the aircraft, level and up or down.
    private const float AimMetres = 4f;
    private const float AimHeight = 1.3f;

    // The middle of the aircraft's box, above its origin between the wheels.
    private const float MiddleHeight = 1.3f;

    // How a rocket flies: its push, its top speed above the helicopter's, and its life, in metres and seconds.
    private const float RocketPush = 50f;
    private const float RocketTopSpeed = 70f;
    private const float RocketSeconds = 3f;
    private const float SimulatedStep = 0.02f;

    protected override string LossText => DemolitionHeli.TooLateText;

    protected override void Lose(Pilot player)
    {
        var mission = Script<DemolitionHeli>();
        player.UntilInControl().Hover(Pilot.ClumsySeconds).TakeOff(20f);
        player.Hold(Key.W, 2f).Expect(mission.stepFollowing == 1, "the aircraft to set off once the helicopter moves");
        player.Pass(mission.TimeLeft).Until(() => mission.isFinnished, 30f, "the clock to run out");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<DemolitionHeli>();
        var (target, pod) = (mission.AllDestroyObject[0], mission.myRockets);
        var aircraft = target.Owner;
        var helicopter = Config.MyControl.MyHeli!;
        player.UntilInControl().Shot("ready");

        // Low, to come up behind the aircraft as it climbs away from the flat ground of the airport.
        var hover = new HoverPilot(player, helicopter, Pilot.ClumsySeconds) { Clearance = ChaseClearance }.TakeOff(20f);
        var last = aircraft.Position;
        void Chase()
        {
            var velocity = (aircraft.Position - last) / MathF.Max(Clock.Delta, 0.001f);
            last = aircraft.Position;
            // The hover pilot means to stop where it is sent, so it is sent on ahead of where the aircraft will be.
            var behind =
                aircraft.Position + Vectors.Up * MiddleHeight - aircraft.Forward.Flat().Normalised() * TrailMetres;
            // The pod hangs under the helicopter, and its level rocket must meet the aircraft where it will have climbed.
            var level = helicopter.Owner.Position.Y - pod.Owner.Position.Y + velocity.Y * ClimbSeconds;
            hover.HeadFor(
                behind + velocity * LeadSeconds + Vectors.Up * level,
                facing: aircraft.Position + velocity * LeadSeconds
            );
            var isReady = Config.MyControl.goActionHeliFire.IsActive && pod.timeBeforeLaunch <= 0f;
            player.Hold(Key.Space, isReady && WouldHit(velocity));
        }

        // Flies a rocket along the pod's level heading, as it speeds up, against the aircraft as it flies on.
        bool WouldHit(Vector3 velocity)
        {
            var way = pod.Owner.Forward.Flat().Normalised();
            var (speed, flown) = (helicopter.Speed, 0f);
            for (var t = 0f; t < RocketSeconds; t += SimulatedStep)
            {
                speed = MathF.Min(speed + RocketPush * SimulatedStep, RocketTopSpeed + helicopter.Speed);
                flown += speed * SimulatedStep;
                var gap =
                    aircraft.Position + Vectors.Up * MiddleHeight + velocity * t - (pod.Owner.Position + way * flown);
                if (MathF.Abs(gap.Y) < AimHeight && gap.Flat().Length() < AimMetres)
                    return true;
            }
            return false;
        }

        player.Until(() => target.NbImpact > 0, 60f, "a first hit", Chase).Pass(0.2f).Shot("hit");
        player.UntilShown("one more", 3f);
        player.Until(() => target.isDead, 50f, "the aircraft to be brought down", Chase).ReleaseKeys();
        player.Pass(0.5f).Shot("falling").Pass(0.8f).Shot("falling-lower");
        player.Until(() => !aircraft.Exists(), 30f, "the aircraft to crash").Shot("crashed");
        player.UntilShown("Go land");
        hover.Land(mission.DestinationPos.Position).Shot("landed");
    }
}
