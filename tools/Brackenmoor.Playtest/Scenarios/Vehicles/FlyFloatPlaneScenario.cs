namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>A clumsy pilot takes off from the sea and alights; then takes off again and bails out.</summary>
public sealed class FlyFloatPlaneScenario : WorldScenario
{
    private static readonly Mooring Jetty = Berths.BeachSeaplaneJetty;

    protected override Place? StartPlace => Jetty.Head.Offset(0f, -24f);

    protected override void Play(Pilot player)
    {
        player.Pass(2f).Shot("waiting").GetIn(player.NearestSpawn<AirplaneSpawnOne>()).Pass(2f).Shot("seated");
        var aircraft = Config.MyControl.MyAircraft!;

        var lane = Jetty.Vehicle.Offset(300f, 350f, turn: -90f);
        var flight = player.Expect(aircraft.Status == AircraftPhysics.StatusEnum.Water).Fly(Pilot.ClumsySeconds);
        flight.TakeOff().Through([lane.Offset(300f, -700f).Raised(55f)]).TouchDown(lane);
        player.Shot("alighting");
        flight.Stop(lane).Expect(aircraft.Status == AircraftPhysics.StatusEnum.Water).Shot("afloat");

        // The abandoned aircraft comes down by itself, and takes nobody with it.
        flight.TakeOff(height: 150f);
        player.ReleaseKeys().Press(Key.E).Pass(1f).Shot("bailed-out").Press(Key.Space);
        player
            .Until(() => aircraft.IsCrashed, 25f)
            .Expect(Config.IsReadyOrPlaying && Config.MyCharacter.Status == Character.StatusEnum.Paraglider);
    }
}
