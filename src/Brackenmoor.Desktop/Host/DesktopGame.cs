/*
 * Runs a whole session and turns its outcome into an exit code. Run opens the log before anything
 * else, so that a failure in the settings, the window or the game is reported. Play then sets up
 * the window, sound and engine, and repeats a loop of waiting, polling input, stepping the engine
 * and showing the frame until the game or the window asks to stop.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brackenmoor.Content.Scenes;

namespace Brackenmoor.Desktop.Host;

/// <summary>The game as a player runs it: in a window, by the wall clock.</summary>
internal static class DesktopGame
{
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brackenmoor"
        );

    public static int Run(string dataFolder, WindowSize size)
    {
        using var log = new SessionLog(dataFolder);
        // The catch below sees only exceptions on this thread; this handler also reports those
        // that end the process from another.
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => log.ReportFatal(failure.ExceptionObject);
        try
        {
            Settings.Open(dataFolder);
            Play(size);
            return 0;
        }
        catch (Exception exception)
        {
            log.ReportFatal(exception);
            return 1;
        }
    }

    private static void Play(WindowSize size)
    {
        // Disposal runs in reverse order: the signal handlers go first, then the sound, and the
        // window last.
        using var window = new GameWindow(size, waitsForDisplay: true);
        using var sound = SoundOutput.Open();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var input = new WindowInput();
        var memory = new MemoryWatch();
        Engine.IsRealTime = true;
        Browser.Launcher = LinkLauncher.Launch;
        Rng.Reseed(Environment.TickCount);
        GameContent.Start();

        var frameStart = Stopwatch.GetTimestamp();
        while (!Engine.IsQuitRequested && !window.IsCloseRequested)
        {
            WaitForTurn(frameStart);
            // Taken after the wait and carried over as the next frame's start, so the steps add up
            // to real time with none lost or counted twice.
            var now = Stopwatch.GetTimestamp();
            input.Poll();
            window.MeasureScreen();
            memory.Check();
            Engine.Frame((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            frameStart = now;
            if (Keyboard.WasPressed(Key.F11))
                window.ToggleFullScreen();
            window.Show();
        }
        Engine.ShutDown();
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is left to end the process, in case the game hangs.
        signal.Cancel = !Engine.IsQuitRequested;
        Engine.Quit();
    }

    private static void WaitForTurn(long lastFrameStart)
    {
        // At 60 frames a second the target is about 16.3 ms, so a frame that has used 10 ms waits
        // some 6.3 ms more, and one that has used 20 ms does not wait.
        var rate = Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : Device.RefreshRate;

        // A little short, so that a display of the same rate sets the pace rather than this wait.
        var seconds = 0.98 / rate - Stopwatch.GetElapsedTime(lastFrameStart).TotalSeconds;
        if (seconds > 0)
            Raylib.WaitTime(seconds);
    }
}
