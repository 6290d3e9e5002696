namespace Brackenmoor.Framework.Graphics.Views;

/// <summary>The light and air of a view. A new one is a fine early afternoon.</summary>
public sealed class Atmosphere
{
    // Mist lies in the low ground, and thins out by this height above the sea, so that one climbs out of it.
    private const float MistMetres = 120f;

    /// <summary>The world's, which the weather keeps up to date.</summary>
    public static Atmosphere Current { get; set; } = new();

    /// <summary>The unit vector towards the sun, or the moon at night.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.42f, 0.74f, -0.52f));

    /// <summary>What direct light adds to the ambient light on a face turned to it.</summary>
    public Colour SunColour { get; set; } = new(0.52f, 0.44f, 0.29f);
    public Colour SkyAmbient { get; set; } = new(0.66f, 0.72f, 0.83f);
    public Colour GroundAmbient { get; set; } = new(0.86f, 0.8f, 0.72f);
    public Colour Zenith { get; set; } = Colour.Hex(0x3F93E0);

    /// <summary>The horizon's colour, into which distant things fade.</summary>
    public Colour Haze { get; set; } = Colour.Hex(0xD6E8F5);

    /// <summary>The share of the view that is lost to haze with each metre.</summary>
    public float FogDensity { get; set; } = 0.0003f;

    /// <summary>Thickens the fog further near the sea and the lowlands, in murky weather.</summary>
    public float MistDensity { get; set; }

    /// <summary>From a clear sky at 0 to overcast at 1.</summary>
    public float CloudCover { get; set; } = 0.35f;
    public Colour CloudColour { get; set; } = Colour.White;

    /// <summary>From day at 0 to night at 1, when windows, lamps and stars shine.</summary>
    public float Night { get; set; }

    /// <summary>How much of the sun's light a shadow takes away, from none at 0 to all of it at 1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>The share of the view lost with each metre, seen by an eye at <paramref name="height"/>.</summary>
    public float FogDensityAt(float height) =>
        FogDensity + MistDensity * MathF.Exp(-MathF.Max(height, 0f) / MistMetres);

    /// <summary>Clear air and a light over the shoulder of a viewer who looks along <paramref name="forward"/>.</summary>
    public static Atmosphere Studio(Vector3 forward) =>
        new()
        {
            SunDirection = Vector3.Normalize(
                new Vector3(-forward.X, 1.1f, -forward.Z) + Vector3.Cross(forward, Vector3.UnitY) * 0.7f
            ),
            SkyAmbient = new(0.68f, 0.71f, 0.78f),
            SunColour = new(0.5f, 0.46f, 0.38f),
            GroundAmbient = new(0.6f, 0.58f, 0.57f),
            FogDensity = 0f,
        };
}
