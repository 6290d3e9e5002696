/*
 * Takes off under the storm and flies the course of CheckOne rings, either wrongly to lose or in
 * order to win. Both runs read the rings through the same chain walk and wait for control before
 * the take-off. The losing run goes straight to the last ring; the winning one takes each in turn
 * and goes on to the destination. On the way it checks the rough air, the rain and a lightning
 * flash in view.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Goes round the first rings to the last, which misses them; then flies them in turn through the storm.</summary>
public sealed class StormCrossingScenario() : MissionScenario(94)
{
    private static readonly Place Stand = Runways.Emergency.FarEnd.Offset(0f, 35f);

    protected override string LossText => RingCourse.MissedText;

    protected override Place? StartPlace => Stand.Offset(-16f, 10f, turn: 120f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<TempestMain>();
        var last = Rings(mission)[^1].Owner.Position;
        var flight = player.UntilInControl().Fly().TakeOff(height: 40f);
        // A detour to one side, so that the leg to the last ring does not start from the take-off
        // line. Only flat distance counts, so height cannot keep the leg from ending.
        var aside = Places.StormFront.Offset(500f, 100f).Raised(110f);
        flight.To(aside, () => player.Position.FlatDistanceTo(aside) < 150f);
        flight.To(last, () => mission.isFinnished);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<TempestMain>();
        var aircraft = Config.MyControl.MyAircraft!;
        var flight = player.UntilInControl().Fly(Pilot.ClumsySeconds).TakeOff(height: 40f);
        // The turbulence is compared for equality, so it must already stand at the mission's
        // maximum when the take-off returns.
        player
            .Expect(aircraft.Owner.Require<Turbulence>().turbulenceForce == mission.MaxTurbulence, "rough air")
            .Expect(Config.MyAirplaneMaps.myWeather.currentWeather == Config.WeatherEnum.LightRain, "rain")
            .Shot("into-the-storm");
        var rings = Rings(mission);
        for (var i = 0; i < rings.Count; i++)
        {
            var ring = rings[i];
            // A ring counts as taken once its object goes inactive, not when the aircraft comes
            // near.
            flight.To(ring.Owner.Position, () => !ring.Owner.IsActiveSelf);
            if (i == 1)
                player.Shot("in-the-storm").Press(Key.C).Pass(1f).Shot("cockpit").Press(Key.C).Press(Key.C);
            // The wait for lightning can last 45 seconds, so the aircraft is steered at the second
            // ring meanwhile. This needs a course of at least two rings.
            if (i == 0)
                player
                    .Until(
                        () => Bolts(mission).Any(bolt => bolt.IsActiveSelf && IsAhead(bolt)),
                        45f,
                        "a flash ahead",
                        () => flight.HeadFor(rings[1].Owner.Position)
                    )
                    .Shot("lightning");
        }
        var plant = mission.DestinationPos.Position + Vectors.Up * 35f;
        flight.To(plant, () => mission.isFinnished);
        player.Shot("at-the-plant");
    }

    private static bool IsAhead(SceneObject bolt)
    {
        // Both directions are flattened, so neither the bolt's height nor the camera's pitch
        // matters. A dot product above 0.6 means within about 53 degrees of the view's heading.
        var camera = Config.MyCameraTransform;
        var toward = (bolt.Position - camera.Position).Flat();
        return Vector3.Dot(Vector3.Normalize(toward), Vector3.Normalize(camera.Forward.Flat())) > 0.6f;
    }

    private static IReadOnlyList<SceneObject> Bolts(TempestMain mission) =>
        mission.TempestFX.Require<Lightning>().Bolts;

    private static List<CheckOne> Rings(TempestMain mission)
    {
        List<CheckOne> rings = [];
        // Follows nextCheck until it is null, which gives the rings in flying order and makes the
        // final entry the last ring.
        for (var ring = mission.FirstCheck; ring is not null; ring = ring.nextCheck)
            rings.Add(ring);
        return rings;
    }
}
