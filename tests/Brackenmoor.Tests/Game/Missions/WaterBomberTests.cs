/*
 * Tests the water bomber mission on an aircraft already flying above the forest fire. One test
 * follows the speed limit as it eases into and out of a slow zone. The other calls
 * ExtinguishingFire throughout its waits and compares the flames and smoke with their first sizes.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class WaterBomberTests : FlightTest
{
    private readonly AircraftPhysics _aircraft;
    private readonly CanadairAircraft _mission;

    public WaterBomberTests()
    {
        _aircraft = BoardInFlight("Pelican Scooper", Places.ForestFire.Raised(300f));
        _mission = StartStoryMission<CanadairAircraft>(91);
        Config.Step = GamePhase.Playing;
    }

    [Fact]
    public void A_slow_zone_eases_the_speed_limit_down_from_the_top_speed_not_up_from_nothing()
    {
        var topSpeed = _aircraft.THRUST_MAXSPEED;
        Assert.Equal((topSpeed, topSpeed), (_mission.GoalSpeed, _mission.CurrentSpeed));

        _mission.EventSlowIn(30f);
        Pilot.Pass(1f);
        // After one second the limit must have begun to fall but still be far from 30. A limit
        // that rose from zero would lie below the range.
        Assert.InRange(_aircraft.THRUST_MAXSPEED_REALMAX, 38f, topSpeed - 3f);
        Pilot.Pass(15f);
        Assert.InRange(_aircraft.THRUST_MAXSPEED_REALMAX, 30f, 30.2f);

        _mission.EventSlowOut();
        Pilot.Pass(15f);
        Assert.InRange(_aircraft.THRUST_MAXSPEED_REALMAX, topSpeed - 0.2f, topSpeed);
    }

    [Fact]
    public void Five_seconds_of_water_halve_the_fire_which_looks_no_smaller_than_two_fifths_until_ten_put_it_out()
    {
        var fires = _mission.AllFire;
        // The act is repeated while the wait lasts, as continuous water would be. Half the fire
        // must be out within 6 s.
        Pilot.Until(() => _mission.ExtinguishPercent >= 50f, 6f, act: _mission.ExtinguishingFire);
        Assert.All(fires, fire => Assert.InRange(fire.effectFlame.Size / fire.flameSizeInit, 0.48f, 0.52f));

        Pilot.Until(() => _mission.ExtinguishPercent >= 90f, 5f, act: _mission.ExtinguishingFire);
        // At 90 percent only a tenth of the fire is left, yet the smoke is held at 0.4 of its
        // first rate. The fire must not look out before the mission is won.
        Assert.All(fires, fire => Assert.Equal(0.4f, fire.effectSmoke.Rate / fire.smokeEmissionInit, 3));
        Assert.False(_mission.isMissionOK);

        Pilot.Until(() => _mission.isMissionOK, 2f, act: _mission.ExtinguishingFire);
        Assert.Equal(100f, _mission.ExtinguishPercent);
        Assert.All(fires, fire => Assert.False(fire.effectFlame.IsEmitting || fire.effectSmoke.IsEmitting));
    }
}
