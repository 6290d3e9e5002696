/*
 * Checks the weather and the time of day on a bare scene that holds only what AddWeather builds.
 * Each test asks WeatherChange for a kind of weather or for automatic running, steps frames by a
 * fixed time, and reads the outcome from its Sky and from the shared Atmosphere.Current. Chosen
 * weather must arrive at once, while gradual changes are followed frame by frame, keeping the
 * largest step between two frames to show that nothing jumps.
 */
using WeatherEnum = Brackenmoor.Game.Core.Config.WeatherEnum;

namespace Brackenmoor.Tests.Game.World;

public sealed class WeatherTests : EngineTest
{
    private readonly WeatherChange _weather;

    public WeatherTests()
    {
        var root = new SceneObject("World");
        _weather = WorldEnvironment.AddWeather(root);
        Stage.Spawn(root);
    }

    [Theory]
    [InlineData(WeatherEnum.Foggy, 0.0004f, 0f, 0f)]
    [InlineData(WeatherEnum.LightRain, 0.0005f, 1f, 0f)]
    [InlineData(WeatherEnum.LightSnow, 0.0006f, 0f, 1f)]
    [InlineData(WeatherEnum.Sunny, 0.0003f, 0f, 0f)]
    public void Chosen_weather_comes_at_once_and_stays(WeatherEnum kind, float fog, float rain, float snow)
    {
        // Automatic changes are on when the weather is chosen, so finding the same kind after 600
        // s shows that the choice holds against them.
        _weather.StartStopWeatherAuto(true);
        _weather.SetSpecificWeather(kind);
        Assert.Equal(
            (fog, rain, snow),
            (Atmosphere.Current.FogDensity, _weather.Sky.Rain.Amount, _weather.Sky.Snow.Amount)
        );

        RunSeconds(600f, frameSeconds: 0.05f);
        Assert.Equal(kind, _weather.currentWeather);
    }

    [Fact]
    public void Fog_is_thick_in_the_street_and_thin_where_one_flies()
    {
        _weather.SetSpecificWeather(WeatherEnum.Sunny);
        RunSeconds(0.1f);
        var clear = Atmosphere.Current.FogDensityAt(2f);
        _weather.SetSpecificWeather(WeatherEnum.Foggy);
        RunSeconds(0.1f);
        var (street, flight) = (Atmosphere.Current.FogDensityAt(2f), Atmosphere.Current.FogDensityAt(300f));

        // The limits hang on the clear reading. Were that 0.001, fog in the street would have to
        // be at least 0.02, and with exactly 0.02 there the fog at 300 m would have to lie between
        // 0.001 and 0.004.
        Assert.InRange(street, 20f * clear, 1f);
        Assert.InRange(flight, clear, street / 5f);
    }

    [Fact]
    public void Automatic_weather_begins_as_the_scene_says_and_is_mostly_fair()
    {
        _weather.StartStopWeatherAuto(true);
        Assert.Equal(_weather.initWeather, _weather.currentWeather);
        var first = _weather.Sky.State;

        var counts = new int[8];
        for (var change = 0; change < 16000; change++)
        {
            _weather.ChangeWeatherAuto();
            counts[(int)_weather.currentWeather]++;
        }

        // The expected shares add up to 16, so over 16000 changes each share stands for about
        // 1000. A kind with three shares may come up 2870 times, which gives 2.87 and rounds to 3;
        // the rounding leaves room for chance of nearly 500 either way.
        Assert.Equal([1, 1, 1, 3, 1, 3, 3, 3], counts.Select(count => Maths.RoundToInt(count / 1000f)));
        // No frame has run since the first reading, so the sky must not have moved, however often
        // the chosen kind changed.
        Assert.Equal(first, _weather.Sky.State);
    }

    [Fact]
    public void Rain_sets_in_gradually()
    {
        _weather.ChangeWeather(WeatherEnum.LightRain, instantChange: false);
        RunSeconds(2f);
        // The lower limit shows that rain has begun after 2 s, the upper one that it did not come
        // all at once.
        Assert.InRange(_weather.Sky.Rain.Amount, 0.05f, 0.6f);
        RunSeconds(30f);
        Assert.True(_weather.Sky.Rain.Amount > 0.95f);
    }

    [Fact]
    public void An_automatic_change_turns_the_sky_over_seconds_without_a_jump()
    {
        _weather.SetSpecificWeather(WeatherEnum.Sunny);
        _weather.ChangeWeather(WeatherEnum.LightSnow, instantChange: false);
        var (before, steepest, afterOneSecond) = (_weather.Sky.State, 0f, 0f);
        for (var frame = 1; frame <= 1000; frame++)
        {
            RunFrames(frameSeconds: 0.02f);
            var now = _weather.Sky.State;
            // Changes in snow and gloom are added, so both together may move by at most 0.01 a
            // frame. Snow going from 0 to 1 therefore needs at least 100 frames, or 2 s.
            steepest = MathF.Max(steepest, MathF.Abs(now.Snow - before.Snow) + MathF.Abs(now.Gloom - before.Gloom));
            // Frame 50 at 0.02 s a frame is the end of the first second.
            afterOneSecond = frame == 50 ? now.Snow : afterOneSecond;
            before = now;
        }

        Assert.InRange(afterOneSecond, 0f, 0.1f);
        Assert.InRange(steepest, 0f, 0.01f);
        Assert.Equal(1f, _weather.Sky.State.Snow);
    }

    [Fact]
    public void Shadows_fade_away_as_rain_sets_in_and_come_back_as_it_clears()
    {
        var air = Atmosphere.Current;
        _weather.SetSpecificWeather(WeatherEnum.Sunny);
        var (strengths, steepest) = (new List<float> { air.ShadowStrength }, 0f);
        foreach (var kind in new[] { WeatherEnum.LightRain, WeatherEnum.Sunny })
        {
            _weather.ChangeWeather(kind, instantChange: false);
            for (var frame = 0; frame < 1000; frame++)
            {
                RunFrames(frameSeconds: 0.02f);
                steepest = MathF.Max(steepest, MathF.Abs(air.ShadowStrength - strengths[^1]));
                strengths.Add(air.ShadowStrength);
            }
        }

        // The list holds the starting value and then 1000 entries for each kind, so index 1000 is
        // the end of the rain and the last entry, 2000, the end of the clearing.
        Assert.Equal((1f, 0f, 1f), (strengths[0], strengths[1000], strengths[^1]));
        Assert.InRange(steepest, 0f, 0.05f);
    }

    [Fact]
    public void A_whole_day_passes_without_a_jump_in_the_light()
    {
        _weather.StartStopTimeAuto(true);
        var air = Atmosphere.Current;
        var (before, darkest) = (Sunlight(), 0f);
        // 56000 frames of 0.05 s make 2800 s, which must take in full night and end in daylight
        // again.
        for (var frame = 0; frame < 56000; frame++)
        {
            RunFrames(frameSeconds: 0.05f);
            // Arguments are evaluated from left to right: the first is the previous frame's light,
            // and the second stores the new light for the next round.
            AssertNear(before, before = Sunlight(), 0.01f);
            darkest = MathF.Max(darkest, air.Night);
        }

        Assert.Equal((1f, 0f), (darkest, air.Night));

        // Direction, strength and ambient light are folded into one vector, so a single comparison
        // watches all three.
        Vector3 Sunlight() => air.SunDirection * air.SunColour.R + air.SkyAmbient.ToVector3();
    }
}
