/*
 * Sets up a storm with its rain and hour, takes the camera from the follow script, and flies it in
 * a straight line through the storm, one move a frame.
 */
namespace Brackenmoor.Playtest.Bench.Routes;

/// <summary>The camera alone, through the thunderstorm of the storm flight, in its rain and its dusk.</summary>
public sealed class StormRoute : BenchRoute
{
    private const float MetresPerSecond = 55f;
    private const float StormRadius = 450f;
    private const float Dusk = 0.84f;

    /// <summary>
    /// The line starts about 523 m from the storm's centre and ends about 504 m beyond it, both
    /// outside its 450 m radius, and passes close to the middle. It takes nearly 19 seconds at 55 m
    /// a second.
    /// </summary>
    private static readonly Vector3 From = Places.StormFront.Offset(-60f, -520f).Raised(90f);
    private static readonly Vector3 To = Places.StormFront.Offset(60f, 500f).Raised(90f);

    public override void Prepare(Pilot player)
    {
        Stage.Spawn(Storm.Create(StormRadius).At(Places.StormFront.Position));
        var weather = Config.MyAirplaneMaps.myWeather;
        weather.SetSpecificWeather(Config.WeatherEnum.LightRain);
        weather.SetSpecificTime(Dusk);
        Config.MyCamera.Enabled = false;
        Config.MyQuality.SetCamerasSettings(DebugForceOff: true);
        Config.MyCameraTransform.At(From, new(4f, (To - From).Heading(), 0f));
        Config.refreshObjectsForceFullRefresh = true;
        player.Pass(3f);
    }

    public override void Play(Pilot player)
    {
        var camera = Config.MyCameraTransform;
        while (camera.Position != To)
        {
            camera.Position = Vectors.MoveTowards(camera.Position, To, MetresPerSecond * Session.FrameSeconds);
            player.Frame();
        }
    }
}
