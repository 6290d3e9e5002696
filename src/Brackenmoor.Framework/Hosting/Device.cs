using System.Runtime.InteropServices;

namespace Brackenmoor.Framework.Hosting;

/// <summary>Facts about the machine. The host fills in those that need a window.</summary>
public static class Device
{
    private const int BytesPerMegabyte = 1 << 20;

    public static int MemoryMegabytes { get; set; } =
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>0 means unknown: there is no portable way to ask.</summary>
    public static int ProcessorMegahertz { get; set; }

    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string GraphicsName { get; set; } = "none";
    public static bool SupportsInstancing { get; set; } = true;
    public static int RefreshRate { get; set; } = 60;

    /// <summary>The display's dots per inch across and down; zero while the host has no display to measure.</summary>
    public static Vector2 DotsPerInch { get; set; }

    /// <summary>The whole display's size in pixels; zero while the host has no display.</summary>
    public static Vector2 DisplaySize { get; set; }

    /// <summary>Pixels to the point in which the desktop measures its windows: 1, or 2 on a display that doubles them.</summary>
    public static float PixelsPerPoint { get; set; } = 1f;

    /// <summary>Raised when the host finds the machine short of memory.</summary>
    public static event Action? LowMemory;

    /// <summary>Tells whoever listens that memory runs short. The host calls it as memory first runs short.</summary>
    public static void ReportLowMemory() => LowMemory?.Invoke();

    /// <summary>The calendar, for time stamps and expiry dates. Nothing that is simulated may depend on it.</summary>
    public static DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;
}
