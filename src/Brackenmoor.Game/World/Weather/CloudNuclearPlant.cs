namespace Brackenmoor.Game.World.Weather;

/// <summary>Colours the power plant's plume for the hour and the weather, each time that it comes into range.</summary>
public sealed class CloudNuclearPlant : CloudColourer
{
    public Colour cloudColorMax { get; private set; } = Colour.Black;
    public Colour cloudColorMin { get; private set; } = Colour.Black;

    public void ChangeColor(Emitter p)
    {
        (cloudColorMin, cloudColorMax) = ColoursFor(CloudManager.instance.IfPresent()?.myWeather.IsGloomy ?? false);
        p.StartColours = (cloudColorMin, cloudColorMax);
    }

    protected override void OnEnabled()
    {
        if (Owner.Get<Emitter>() is { } plume)
            ChangeColor(plume);
    }
}
