namespace Brackenmoor.Game.World.Weather;

/// <summary>The light of a summer's day, hour by hour. Its night is moonlit, and bright enough to play by.</summary>
public static class Daylight
{
    private const float SunriseHour = 5f;
    private const float SunsetHour = 21f;
    private const float HighestDegrees = 50f;

    // Any lower and shadows would stretch beyond what the shadow map can draw cleanly.
    private const float LowestDegrees = 7f;

    // The light fades out and in over this long about the moment when sun and moon change places.
    private const float HandoverHours = 0.4f;

    private static readonly Gradient Direct = ByHour(
        night: 0x263044,
        twilight: 0x8C4A26,
        golden: 0xB07636,
        day: 0x85704A
    );
    private static readonly Gradient SkyAmbient = ByHour(
        night: 0x4A5884,
        twilight: 0x686898,
        golden: 0x9095BA,
        day: 0xA8B8D4
    );
    private static readonly Gradient GroundAmbient = ByHour(
        night: 0x4C4E6A,
        twilight: 0x76606E,
        golden: 0xBC9E90,
        day: 0xDBCCB8
    );
    private static readonly Gradient Zenith = ByHour(
        night: 0x070D26,
        twilight: 0x283672,
        golden: 0x4A7CC8,
        day: 0x3F93E0
    );
    private static readonly Gradient Haze = ByHour(
        night: 0x212E52,
        twilight: 0xD9876C,
        golden: 0xFBD2A4,
        day: 0xD6E8F5
    );
    private static readonly Gradient Cloud = ByHour(
        night: 0x313B5C,
        twilight: 0xC98286,
        golden: 0xFFE0C2,
        day: 0xFFFFFF
    );

    public static bool IsSunUp(float hour) => hour is >= SunriseHour and <= SunsetHour;

    public static void Light(Atmosphere air, float hour, SkyState sky)
    {
        // Negative at night.
        var hoursOfSun = MathF.Min(hour - SunriseHour, SunsetHour - hour);
        var handover = Maths.Smooth(MathF.Abs(hoursOfSun) / HandoverHours);
        air.SunDirection = Direction(hour);
        air.SunColour = Direct.Evaluate(hoursOfSun) * (handover * (1f - 0.88f * sky.Gloom));
        air.SkyAmbient = Dulled(SkyAmbient.Evaluate(hoursOfSun), sky.Gloom, brightness: 1.12f);
        air.GroundAmbient = Dulled(GroundAmbient.Evaluate(hoursOfSun), sky.Gloom, brightness: 0.8f);
        air.Haze = Dulled(Haze.Evaluate(hoursOfSun), sky.Gloom, brightness: 0.86f);
        air.Zenith = Colour.Lerp(Zenith.Evaluate(hoursOfSun), air.Haze * 0.8f, sky.Gloom * 1.25f);
        air.CloudColour = Dulled(Cloud.Evaluate(hoursOfSun), sky.Gloom, brightness: 0.68f);
        air.CloudCover = sky.CloudCover;
        air.MistDensity = sky.Mist;
        air.Night = Maths.Smooth(Maths.InverseLerp(1f, -0.2f, hoursOfSun));
    }

    /// <summary>Colours by the hours since sunrise or until sunset, whichever is nearer.</summary>
    private static Gradient ByHour(int night, int twilight, int golden, int day) =>
        new(
            (-0.9f, Colour.Hex(night)),
            (0.15f, Colour.Hex(twilight)),
            (1.2f, Colour.Hex(golden)),
            (3.2f, Colour.Hex(day))
        );

    /// <summary>The sun, and the moon after it, each cross the southern sky once.</summary>
    private static Vector3 Direction(float hour)
    {
        var progress = IsSunUp(hour)
            ? Maths.InverseLerp(SunriseHour, SunsetHour, hour)
            : Maths.Wrap(hour - SunsetHour, WeatherSystem.HoursPerDay)
                / (WeatherSystem.HoursPerDay - SunsetHour + SunriseHour);
        var elevation = Maths.Lerp(LowestDegrees, HighestDegrees, float.SinPi(progress));
        return Vectors.FromHeading(140f + 165f * progress) * Maths.CosDegrees(elevation)
            + Vectors.Up * Maths.SinDegrees(elevation);
    }

    private static Colour Dulled(Colour colour, float gloom, float brightness)
    {
        var grey = (colour.R + colour.G + colour.B) / 3f * brightness;
        return Colour.Lerp(colour, new(grey * 0.95f, grey, grey * 1.07f), gloom);
    }
}
