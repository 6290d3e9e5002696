namespace Brackenmoor.Game.World.Weather;

/// <summary>Holds the colours that clouds take by day, and at night or in foul weather.</summary>
public abstract class CloudColourer : Component
{
    public Colour baseColorMax { get; init; } = Colour.Grey(0.6f);
    public Colour baseColorMin { get; init; } = Colour.Grey(0.5f);
    public Colour baseColorMaxNight { get; init; } = Colour.Grey(0.2f);
    public Colour baseColorMinNight { get; init; } = Colour.Grey(0.1f);

    protected (Colour Min, Colour Max) ColoursFor(bool isGloomy) =>
        isGloomy ? (baseColorMinNight, baseColorMaxNight) : (baseColorMin, baseColorMax);
}
