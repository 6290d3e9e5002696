// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Weather;

public sealed class WeatherChange : Component
{
    public void SetSpecificTime(float time) { }

    public void SetSpecificWeather(Config.WeatherEnum weather) { }

    public void SetIndoors() { }

    public void SetOutdoors() { }
}
