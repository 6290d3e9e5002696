/*
 * Listens to Log.Written from construction until Dispose. Record keeps recent lines and prints
 * those above Info, and ReportFatal writes the kept lines to crash.log with a heading and the
 * failure. Both lock the queue, so a report from one thread cannot read it while another adds to
 * it.
 */
namespace Brackenmoor.Desktop.Host;

/// <summary>Shows warnings and errors on the console, and keeps the latest lines for the report of a fatal error.</summary>
internal sealed class SessionLog : IDisposable
{
    private const int LinesKept = 200;

    private readonly Queue<string> _lines = [];
    private readonly string _path;

    public SessionLog(string dataFolder)
    {
        // Made absolute at once, so a later change of working directory does not move the report.
        _path = Path.GetFullPath(Path.Combine(dataFolder, "crash.log"));
        Log.Written += Record;
    }

    public void Dispose() => Log.Written -= Record;

    public void ReportFatal(object failure)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            lock (_lines)
                File.WriteAllLines(
                    _path,
                    [
                        $"{DateTime.Now:s}, {Device.OperatingSystem}, {Device.GraphicsName}",
                        .. _lines,
                        $"Fatal: {failure}",
                    ]
                );
            Console.Error.WriteLine($"Brackenmoor had to stop because of an error. The details are in {_path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The failure itself goes to the console here, as there is no file to hold it.
            Console.Error.WriteLine($"Brackenmoor had to stop, and could not write {_path}. The error was: {failure}");
        }
    }

    private void Record(LogLevel level, string message)
    {
        var line = $"{level}: {message}";
        lock (_lines)
        {
            // An error that recurs every frame would otherwise flood the console.
            if (_lines.Contains(line))
                return;
            _lines.Enqueue(line);
            // Repeats are checked only against the lines kept, so a message pushed out by 200
            // others can be printed again.
            if (_lines.Count > LinesKept)
                _lines.Dequeue();
        }
        if (level != LogLevel.Info)
            Console.Error.WriteLine(line);
    }
}
