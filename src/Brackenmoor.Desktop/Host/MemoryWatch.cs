using System.Diagnostics;

namespace Brackenmoor.Desktop.Host;

/// <summary>Tells the game when the machine comes to be short of memory, as the runtime measures it.</summary>
internal sealed class MemoryWatch
{
    private const double CheckSeconds = 5;

    private long _lastCheck = Stopwatch.GetTimestamp();
    private bool _isShort;

    public void Check()
    {
        if (Stopwatch.GetElapsedTime(_lastCheck).TotalSeconds < CheckSeconds)
            return;
        _lastCheck = Stopwatch.GetTimestamp();
        var memory = GC.GetGCMemoryInfo();
        var isShort = memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes;
        if (isShort && !_isShort)
            Device.ReportLowMemory();
        _isShort = isShort;
    }
}
