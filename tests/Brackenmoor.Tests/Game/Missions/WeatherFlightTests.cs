/*
 * Tests two flights ruled by zones: the storm, where reaching the plant ends the mission and calms
 * the air, and the beach banner, whose clock runs only inside the flying zone. Zone events are
 * called directly, so the aircraft need not fly there. Play is forced after each mission starts.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class WeatherFlightTests : FlightTest
{
    private static readonly Place High = Places.StormFront.Raised(300f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_storm_plant_zone_wins_only_while_the_mission_runs_and_the_win_calms_the_air(bool isLostFirst)
    {
        var aircraft = BoardInFlight("Meadowlark", High);
        var turbulence = aircraft.Owner.Require<Turbulence>();
        // The aircraft's own turbulence is noted before the mission raises it, as this is the
        // value a win must restore.
        var calm = turbulence.turbulenceForce;
        var mission = StartStoryMission<TempestMain>(94);
        Config.Step = GamePhase.Playing;
        Pilot.Frame();
        Assert.Equal(mission.MaxTurbulence, turbulence.turbulenceForce);
        Assert.Equal(Config.WeatherEnum.LightRain, Maps.myWeather.currentWeather);

        // A wreck that slides into the zone after the crash.
        if (isLostFirst)
            Missions.LostMission();
        // The zone event is sent in both cases. After a loss it must change nothing, so the phase
        // stays Lost and the turbulence at the mission's maximum.
        mission.EventEndMission(true);
        Pilot.Pass(5f);

        Assert.Equal(isLostFirst ? GamePhase.Lost : GamePhase.Won, Config.Step);
        Assert.Equal(isLostFirst ? mission.MaxTurbulence : calm, turbulence.turbulenceForce);
    }

    [Fact]
    public void The_storm_flight_skips_what_it_would_do_to_a_vehicle_when_the_player_has_none()
    {
        var mission = StartStoryMission<TempestMain>(94);
        Config.Step = GamePhase.Playing;
        Pilot.Frame();
        // The coalescing yields null only if both the aircraft's and the helicopter's turbulence
        // are missing.
        Assert.Null(mission.myTurbulence ?? (object?)mission.myTurbulenceHeli);

        mission.EventEndMission(true);
        Pilot.Pass(5f);
        Assert.Equal(GamePhase.Won, Config.Step);
    }

    [Fact]
    public void Banner_time_counts_only_while_flying_over_the_beach_and_the_banner_follows_the_aircraft()
    {
        var aircraft = BoardInFlight("Tern Floatplane", High);
        var mission = StartStoryMission<PubMain>(87);
        Config.Step = GamePhase.Playing;

        Pilot.Pass(3f);
        // Three seconds outside the zone cost nothing. Two seconds inside then bring 55 down to
        // about 53, and leaving must hold it there.
        Assert.Equal(55f, mission.TimeLeft);
        Assert.InRange(mission.Pub.Position.DistanceTo(aircraft.Owner.Position), 0f, 0.5f);

        mission.EventFlyingZone(true);
        Pilot.Pass(2f);
        Assert.InRange(mission.TimeLeft, 52.8f, 53.2f);

        mission.EventFlyingZone(false);
        Pilot.Pass(2f);
        Assert.InRange(mission.TimeLeft, 52.8f, 53.2f);
    }
}
