using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Brackenmoor.Desktop.Host;

namespace Brackenmoor.Playtest.Shell;

/// <summary>The game in this process, stepped frame by frame. Its calls block until what they ask for has happened.</summary>
public static class Session
{
    private static readonly ConcurrentQueue<string> Errors = [];
    private static string? _shotPrefix;
    private static int _shotCount;

    static Session() =>
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Errors.Enqueue(message);
        };

    /// <summary>The real time that each frame stands for.</summary>
    public static float FrameSeconds { get; set; } = 0.02f;

    /// <summary>How long the game has been played, pauses included.</summary>
    public static double Seconds { get; private set; }

    /// <summary>The window, when pictures are wanted.</summary>
    public static GameWindow? Window { get; private set; }

    /// <summary>Raised after every frame, for whatever must watch the whole of a run.</summary>
    public static event Action? Stepped;

    public static GameWindow OpenWindow(WindowSize size) => Window ??= new GameWindow(size, waitsForDisplay: false);

    /// <summary>Ends whatever game is running, and leaves the process as if it had just started.</summary>
    public static void StartAfresh()
    {
        Engine.Reset();
        Config.RestoreDefaults();
        Window?.MeasureScreen();
        FailOnLoggedError();
    }

    /// <summary>Runs frames, and fails as soon as the game logs an error.</summary>
    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Frame(FrameSeconds);
            Seconds += FrameSeconds;
            Stepped?.Invoke();
            FailOnLoggedError();
        }
    }

    public static void Pass(float seconds) => Step(Maths.CeilingToInt(seconds / FrameSeconds));

    public static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlaytestFailure($"Expected: {what}");
    }

    /// <summary>Whether pictures are wanted.</summary>
    public static bool TakesShots => _shotPrefix is not null;

    /// <summary>Names this moment, and saves a picture of it when pictures are wanted.</summary>
    public static void Shot(string name)
    {
        if (TakesShots)
            Shot(name, Photograph());
    }

    /// <summary>Saves a picture made of others under this name, when pictures are wanted.</summary>
    public static void Shot(string name, Texture picture)
    {
        if (TakesShots)
            PngFile.Save(picture, $"{_shotPrefix}-{++_shotCount:00}-{name}.png");
    }

    public static Texture Photograph()
    {
        var window = Window ?? throw new InvalidOperationException("There is no window.");
        window.Draw();
        var picture = window.Capture();
        window.Present();
        return picture;
    }

    /// <summary>Drops what was logged before, in a process that starts the game more than once.</summary>
    public static void ForgetErrors() => Errors.Clear();

    public static void FailOnLoggedError()
    {
        if (!Errors.TryDequeue(out var error))
            return;
        Errors.Clear();
        throw new PlaytestFailure($"The game logged an error. {error}");
    }

    internal static void SaveShotsAs(string pathPrefix) => _shotPrefix = pathPrefix;
}
