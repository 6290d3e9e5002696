/*
 * Follows a mission through its life: choice, briefing, play, win or loss, retry and return to
 * free play. Some tests call the mission and map managers directly, with Launch as the short way
 * in, while others go through keys and buttons as a player would. All of them share the state in
 * Config, Maps and Missions, so the order of calls decides what is tested, and the waits let
 * delayed loading and respawning happen.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class MissionLifeTests : WorldTest
{
    [Fact]
    public void A_mission_is_briefed_played_and_undone()
    {
        Launch();
        Pilot.Pass(1f);
        Assert.Equal((GamePhase.Loading, MissionPhase.Loading), (Config.Step, Config.MissionStep));
        Assert.NotNull(Stage.Find(ContentName));

        Missions.BeginMission();
        // The first result counts: the loss reported right after the win must change nothing.
        Missions.WinMission();
        Missions.LostMission();
        Assert.Equal((GamePhase.Won, MissionPhase.Ended), (Config.Step, Config.MissionStep));

        Maps.MissionMustRepawn = true;
        // The count is one past the last index, so the request names no existing mission, and
        // Continue must still end with no current mission.
        Maps.MissionMustRepawnSpecificMission = Maps.AllMissions.Count;
        Missions.Continue();
        Assert.Null(Stage.Find(ContentName));
        Assert.Null(Maps.CurrentMission);
        AssertNear(Mission.mySpawn.SpawnCharacter.Position, Config.MyCharacter.Owner.Position);
    }

    [Fact]
    public void Aborting_at_once_cancels_the_delayed_content()
    {
        Launch();
        // At 0.2 s the content has not been created yet; the first test allows a full second for
        // it.
        Pilot.Pass(0.2f).Press(Key.Escape);

        // Current again, as after a retry, when the load that was pending falls due.
        Maps.CurrentMission = Mission;
        Pilot.Pass(2f);

        // With the mission current again, a pending load that merely compared missions would go
        // through, so this shows that the load itself was cancelled.
        Assert.Null(Stage.Find(ContentName));
        Assert.Equal(MissionPhase.None, Config.MissionStep);
    }

    [Fact]
    public void A_loss_stands_and_its_respawn_clears_every_request()
    {
        Launch();
        Missions.BeginMission();
        Missions.LostMission();
        Maps.MissionStayInCar = true;
        // A win after the loss must be ignored, and the stay-in-car request set in between must
        // not outlive the respawn.
        Missions.WinMission();
        Assert.Equal(GamePhase.Lost, Config.Step);

        Missions.Respawn(Config.RespawnEnum.RetryMission);
        Assert.False(Maps.MissionStayInCar);
    }

    [Fact]
    public void No_vehicle_is_created_inside_one_left_on_its_berth()
    {
        StandAt(Places.Lots[0].Offset(-12f, 0f));
        var spawn = Mission.mySpawn;
        // The detached vehicle still stands on the berth, so Continue must leave the point empty;
        // the default respawn then has to make room for a new one.
        spawn.DetachVehicle();

        Missions.Continue();
        Pilot.Pass(3f);
        Assert.Null(spawn.WaitingVehicle);

        Missions.Respawn(Config.RespawnEnum.Default);
        Pilot.Until(() => spawn.WaitingVehicle is not null, 3f);
    }

    [Fact]
    public void Cancelling_the_selection_of_a_retry_forgets_the_mission()
    {
        StandAt(Places.Lots[0].Offset(-12f, 0f));
        // Kept from before the mission so that its removal can be checked after the retry.
        var first = Mission.mySpawn.WaitingVehicle!;
        Pilot.WalkUpTo(first).Press(Key.E).Pass(0.5f).Press(Key.Enter);
        Pilot.Until(() => Config.Step == GamePhase.Loading, 20f).Pass(1.5f).Press(Key.Enter);
        Pilot.Until(() => Config.MissionStep == MissionPhase.Running, 5f);
        Missions.LostMission();
        Pilot.Click("Retry").Until(() => Config.Step == GamePhase.Selection, 5f);
        // The mission is still remembered while the retry is being selected; Escape is what drops
        // it.
        Assert.Same(Mission, Maps.CurrentMission);

        // The truck of the lost attempt is gone, and the one now on the berth is offered.
        Assert.False(first.Exists());
        Assert.Same(Mission.mySpawn.WaitingVehicle, Dialog.mySelection.CurrentVehiclePhysics);

        Pilot.Press(Key.Escape).Pass(0.2f);

        Assert.Null(Maps.CurrentMission);
    }

    [Fact]
    public void The_briefing_shows_the_mission_weather_and_a_retry_keeps_its_sky()
    {
        var weather = Maps.myWeather;
        // Snow is set first so that fair weather at the briefing can only come from the mission,
        // and the snow value shows that the sky has followed.
        weather.SetSpecificWeather(Config.WeatherEnum.LightSnow);
        StandAt(Places.Lots[0].Offset(-12f, 0f));
        Pilot.WalkUpTo(Mission.mySpawn.WaitingVehicle!).Press(Key.E).Pass(0.5f).Press(Key.Enter);
        Pilot.Until(() => Config.Step == GamePhase.Loading, 20f);
        var kind = weather.currentWeather;
        Config.WeatherEnum[] fair =
        [
            Config.WeatherEnum.MostlyClear,
            Config.WeatherEnum.Sunny,
            Config.WeatherEnum.PartlyCloudy,
        ];
        Assert.Contains(kind, fair);
        Assert.Equal(0f, weather.Sky.State.Snow);

        Pilot.Pass(1.5f).Press(Key.Enter).Until(() => Config.MissionStep == MissionPhase.Running, 5f).Pass(1f);
        var sky = weather.Sky.State;
        Missions.LostMission();
        // The 3 seconds give a wrongly restarted weather time to change the sky before it is
        // compared.
        Pilot.Click("Retry").Until(() => Config.Step == GamePhase.Selection, 5f).Pass(3f);
        Assert.Equal((kind, sky), (weather.currentWeather, weather.Sky.State));
    }

    [Fact]
    public void A_retry_on_foot_keeps_the_sky_of_the_lost_attempt()
    {
        var weather = Maps.myWeather;
        // A mission without its own weather is needed, since a fixed one would give the same kind
        // on a retry anyway.
        var onFoot = Maps.AllMissions.First(mission => mission is { isDontHaveVehicle: true, Weather: null });
        (Maps.CurrentMission, Missions.latestSelectedMission) = (onFoot, onFoot);
        Maps.HoldMissionWeather(onFoot);
        var (kind, sky) = (weather.currentWeather, weather.Sky.State);
        Missions.LostMission();

        Missions.Respawn(Config.RespawnEnum.RetryMission);
        Missions.RetryMission();
        Pilot.UntilInControl().Pass(3f);

        Assert.Equal((kind, sky), (weather.currentWeather, weather.Sky.State));
    }

    [Fact]
    public void Continuing_after_a_death_gives_a_living_character()
    {
        Config.MyCharacter.InputKill(0f);
        Pilot.Click("Continue").UntilInControl().Pass(0.5f);
        Assert.Equal(Character.StatusEnum.Ground, Config.MyCharacter.Status);
    }

    [Fact]
    public void A_point_without_a_vehicle_record_creates_nothing()
    {
        var point = new SpawnKit(Maps).FreeRide(new BasejumpSpawnOne(), Places.Lots[1]);
        point.Reset();
        Assert.Null(point.CurrentVehicle);
    }

    [Fact]
    public void Closing_the_window_stores_the_statistics_and_the_position()
    {
        // Walking first makes the distance greater than zero, so the check after shutdown cannot
        // pass on an untouched statistic.
        Pilot.Hold(Key.W, seconds: 1f);
        Engine.ShutDown();

        Assert.True(Settings.GetFloat("distancekm") > 0f);
        AssertNear(Pilot.Position, UIActive.StoredPosition);
    }

    private void Launch()
    {
        // Must be set before GetInVehicle, so that the call is taken as the choice of a mission.
        Maps.isChooseMission = true;
        Maps.GetInVehicle(Mission);
    }
}
