using WeatherEnum = Brackenmoor.Game.Core.Config.WeatherEnum;

namespace Brackenmoor.Game.World.Weather;

/// <summary>Decides the weather and the time of day: at random in the open city, fixed in the station and in missions.</summary>
public sealed class WeatherChange : Component
{
    public const float Midday = 0.5f;

    private const int KindCount = 8;
    private const float MildFahrenheit = 35f;
    private const float FreezingFahrenheit = 10f;

    public required WeatherSystem Sky { get; init; }
    public required SceneObject CloudsContainer { get; init; }
    public WeatherEnum initWeather { get; init; } = WeatherEnum.PartlyCloudy;
    public WeatherEnum currentWeather { get; private set; }

    /// <summary>
    /// Whether the far clouds are to be seen, as they are from the air and the sea. They come and go over
    /// <see cref="WeatherSystem.BlendSeconds"/>, as the weather does.
    /// </summary>
    public bool ShowsClouds { get; set; }

    /// <summary>How much of the far clouds is seen, from 0 to 1, on its way to <see cref="ShowsClouds"/>.</summary>
    public float CloudPresence { get; private set; }

    /// <summary>Seconds between two automatic changes.</summary>
    public float WeatherDuration { get; init; } = 60f;

    /// <summary>Whether the weather changes by itself every <see cref="WeatherDuration"/>.</summary>
    public bool IsChangingAuto { get; private set; }

    /// <summary>Whether the next automatic change is the first.</summary>
    public bool bInitWeather { get; private set; } = true;

    /// <summary>Whether it is night or foul weather, when clouds look dark.</summary>
    public bool IsGloomy =>
        Sky.Hour is < 6 or > 22
        || currentWeather is WeatherEnum.Foggy or WeatherEnum.LightRain or WeatherEnum.LightSnow;

    public void StartStopWeatherAuto(bool start)
    {
        CancelCalls();
        IsChangingAuto = start;
        if (!start)
            return;
        ChangeWeatherAuto();
        Every(WeatherDuration, WeatherDuration, ChangeWeatherAuto);
    }

    /// <summary>Applies a kind at once, and stops the automatic changes.</summary>
    public void SetSpecificWeather(WeatherEnum type)
    {
        CancelCalls();
        IsChangingAuto = false;
        ChangeWeather(type, instantChange: true);
    }

    public void ChangeWeather(WeatherEnum type, bool instantChange)
    {
        currentWeather = type;
        (Sky.FogDensity, Sky.Condition) = type switch
        {
            WeatherEnum.Foggy => (0.0004f, SkyCondition.Fog),
            WeatherEnum.LightRain => (0.0005f, SkyCondition.Precipitation),
            WeatherEnum.LightSnow => (0.0006f, SkyCondition.Precipitation),
            WeatherEnum.PartlyCloudy or WeatherEnum.PartlyCloudy2 => (0.0003f, SkyCondition.PartlyCloudy),
            WeatherEnum.MostlyCloudy => (0.0003f, SkyCondition.MostlyCloudy),
            WeatherEnum.MostlyClear => (0.0003f, SkyCondition.MostlyClear),
            _ => (0.0003f, SkyCondition.Clear),
        };
        Sky.Fahrenheit = type == WeatherEnum.LightSnow ? FreezingFahrenheit : MildFahrenheit;
        if (instantChange)
            Sky.SwitchAtOnce();
    }

    public void ChangeWeatherAuto()
    {
        if (bInitWeather)
        {
            bInitWeather = false;
            ChangeWeather(initWeather, instantChange: true);
        }
        else if (Config.MyCharacter.Exists() && Config.MyCharacter.IsInterior)
        {
            ChangeWeather(WeatherEnum.Sunny, instantChange: true);
        }
        else
        {
            // Dull weather has to come up twice running, which makes it a third as likely as fair.
            var kind = DrawKind();
            var isDull =
                kind is WeatherEnum.Foggy or WeatherEnum.LightRain or WeatherEnum.LightSnow or WeatherEnum.MostlyCloudy;
            ChangeWeather(isDull ? DrawKind() : kind, instantChange: false);
        }
    }

    /// <param name="t">A fraction of the day.</param>
    public void SetSpecificTime(float t) => Sky.TimeOfDay = t;

    public void StartStopTimeAuto(bool start) => Sky.IsClockRunning = start;

    public void SetShadows(bool on) => Sky.HasShadows = on;

    /// <summary>Holds a sunny midday, for the inside of the station.</summary>
    public void SetIndoors()
    {
        SetSpecificTime(Midday);
        StartStopTimeAuto(false);
        SetSpecificWeather(WeatherEnum.Sunny);
        (ShowsClouds, CloudPresence) = (false, 0f);
        CloudsContainer.SetActive(false);
    }

    /// <summary>
    /// Lets the day and the weather take their course. Weather that has been taking its course already, as through a
    /// radio call, goes on as it was, without a change that nothing asked for.
    /// </summary>
    public void SetOutdoors()
    {
        if (!IsChangingAuto)
            StartStopWeatherAuto(true);
        StartStopTimeAuto(true);
    }

    protected override void OnFrame()
    {
        var share = Clock.Delta / WeatherSystem.BlendSeconds;
        CloudPresence = Maths.MoveTowards(CloudPresence, ShowsClouds ? 1f : 0f, share);
        CloudsContainer.SetActive(CloudPresence > 0f);
    }

    private static WeatherEnum DrawKind() => (WeatherEnum)Utils.nbRandom(KindCount);
}
