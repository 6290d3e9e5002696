namespace Brackenmoor.Framework.Audio;

/// <summary>The ears of the game.</summary>
public static class Listener
{
    /// <summary>Holds every sound where it is, except those of sources that ignore the pause.</summary>
    public static bool IsPaused { get; set; }

    public static float Volume { get; set; } = 1f;

    internal static void Reset() => (IsPaused, Volume) = (false, 1f);
}
