namespace Brackenmoor.Framework.Graphics.Views;

/// <summary>How finely the window draws, and how often.</summary>
public static class Picture
{
    static Picture() => RestoreDefaults();

    /// <summary>The most rows that the 3-D view is drawn with; the interface always has the window's.</summary>
    public static int MaxHeight { get; set; }

    /// <summary>The side of the sun's shadow map in pixels; 0 draws no shadows.</summary>
    public static int ShadowMapSize { get; set; }
    public static bool SmoothsEdges { get; set; }

    /// <summary>Keeps textures sharp at a glancing angle, where the graphics card can afford it.</summary>
    public static bool FiltersAnisotropically { get; set; }
    public static bool HalvesTextures { get; set; }

    /// <summary>Scales the distances at which renderers switch to less detail or vanish.</summary>
    public static float DetailScale { get; set; }

    /// <summary>Has the window prepare its shaders in the next frame, for which a pause does not matter.</summary>
    public static bool ShouldRehearse { get; set; }

    /// <summary>Whether there is a window. Without one, purely decorative work can be skipped.</summary>
    public static bool IsShown { get; set; }

    /// <summary>Restores the defaults and forgets every renderer, camera and light.</summary>
    internal static void Reset()
    {
        RestoreDefaults();
        Atmosphere.Current = new();
        Renderer.Reset();
        Camera.Reset();
        Light.Reset();
    }

    private static void RestoreDefaults()
    {
        MaxHeight = 1080;
        ShadowMapSize = 1536;
        SmoothsEdges = true;
        FiltersAnisotropically = true;
        HalvesTextures = false;
        DetailScale = 1f;
    }
}
