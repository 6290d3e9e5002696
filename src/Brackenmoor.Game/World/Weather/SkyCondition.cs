namespace Brackenmoor.Game.World.Weather;

/// <summary>The states of the sky that the <see cref="WeatherSystem"/> can show.</summary>
public enum SkyCondition
{
    Fog = 1,

    /// <summary>Rain, or snow when it freezes.</summary>
    Precipitation = 2,
    PartlyCloudy = 4,
    MostlyClear = 7,
    Clear = 8,
    MostlyCloudy = 11,
}
