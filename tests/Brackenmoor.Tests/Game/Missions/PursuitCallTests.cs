/*
 * Runs an arrest call against the city's traffic, from choosing a car to giving it back.
 * PreStartMission picks the car or refuses, StartMission begins the chase, and EndMission lets the
 * car go. FollowDistance is changed on the way to switch following off and on without driving.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class PursuitCallTests : WorldTest
{
    private static readonly OnePoliceMission Call = new() { Type = Config.PoliceMissionType.Arrest };

    /// <summary>
    /// Looked up anew at each use; Single throws if the scene doesn't hold exactly one.
    /// </summary>
    private static ArrestationMain Pursuit => Stage.All<ArrestationMain>().Single();

    [Fact]
    public void A_car_that_is_followed_flees_is_caught_and_rejoins_the_traffic()
    {
        StandAt(Places.MarketSquare);
        Assert.False(Pursuit.Enabled);
        Assert.True(Pursuit.PreStartMission(Call));
        // Kept in a local, because the car is still checked after the mission has ended.
        var car = Pursuit.currentArrestCar!;
        // No car is within a distance of 0, so the damage must still be 0 after 2 seconds.
        Pursuit.FollowDistance = 0f;
        Pursuit.MaxDistToSlow = 1000f;
        Pursuit.StartMission();
        Pilot.Until(() => Pursuit.isMissionStart, 15f).Pass(2f);
        Assert.Equal(0f, Pursuit.CarDamage);

        // Now the car counts as followed wherever it drives, and the capture takes 10 seconds from
        // here.
        Pursuit.FollowDistance = 1000f;
        var start = Clock.Time;
        Pilot.Until(() => Pursuit.isFinnished, 20f);

        Assert.InRange(Clock.Time - start, 9.9f, 10.1f);
        Assert.True(car is { crashed: true, ArrestStatus: Config.ArrestStatusType.Run });
        Pilot.Until(() => Config.Step == GamePhase.Won, 1f);
        Pursuit.EndMission();
        Assert.Equal(Config.ArrestStatusType.None, car.ArrestStatus);
    }

    [Fact]
    public void Without_traffic_there_is_no_call()
    {
        // With traffic off there is no car to pick, so the call is refused before it starts.
        Config.MyQuality.SetITS(false);
        Assert.False(Pursuit.PreStartMission(Call));
    }
}
