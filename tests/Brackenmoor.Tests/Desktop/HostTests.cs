/*
 * Checks the desktop host: its key table, its answers on the command line and its crash log. The
 * command line tests start the built game as a process of its own through Launch, with the display
 * variables removed, and judge it by exit code and output. The other tests call the host's classes
 * directly within the test process.
 */
using System.Diagnostics;
using Brackenmoor.Desktop.Host;

namespace Brackenmoor.Tests.Desktop;

public sealed class HostTests : EngineTest
{
    [Fact]
    public void Every_key_has_keys_of_its_own_on_the_real_keyboard()
    {
        // None stands for no key, so it is left out of the demand for a source.
        var sources = Enum.GetValues<Key>().Where(key => key != Key.None).Select(WindowInput.SourcesOf).ToArray();

        Assert.All(sources, Assert.NotEmpty);
        // Flattened across all keys, so one physical key serving two game keys fails here, as does
        // one listed twice.
        Assert.Distinct(sources.SelectMany(keys => keys));
    }

    // Without a display, the game would stop with exit code 2 if it tried to open its window, so each of these
    // answers without one.
    [Theory]
    [InlineData("--frobnicate", false, "Usage")]
    [InlineData("--size 12x9", false, "The size must be")]
    [InlineData("--size wide", false, "The size must be")]
    [InlineData("--help", true, "--size <WxH>")]
    [InlineData("--version", true, "1.0.0")]
    public void Options_are_answered_without_a_window_and_bad_ones_explained(string options, bool isGood, string answer)
    {
        var (exitCode, output) = Launch(options);

        Assert.Equal(isGood, exitCode == 0);
        Assert.Contains(answer, output);
    }

    [Fact]
    public void Without_a_display_one_line_says_what_to_do()
    {
        // Only on Linux can a process be kept from the display.
        if (!OperatingSystem.IsLinux())
            return;
        var (exitCode, output) = Launch("");

        Assert.Equal(2, exitCode);
        // Assert.Single both demands that the output be one line and hands that line on.
        Assert.Contains("virtual", Assert.Single(output.Trim().Split('\n')));
    }

    [Fact]
    public void A_fatal_error_leaves_a_log_with_what_led_up_to_it_and_says_where()
    {
        using var log = new SessionLog(TempFolder);
        // The error stream is shared by the whole process, so it is put back even if the report
        // throws; otherwise later output would go to this writer.
        var (console, said) = (Console.Error, new StringWriter());
        // Logged once the session log exists and before the failure, so it must appear in the
        // report as what led up to it.
        Log.Info("Loading the harbour");

        Console.SetError(said);
        try
        {
            log.ReportFatal(new InvalidOperationException("The crane fell over"));
        }
        finally
        {
            Console.SetError(console);
        }

        var path = Path.Combine(TempFolder, "crash.log");
        var report = File.ReadAllText(path);
        Assert.Contains("Loading the harbour", report);
        Assert.Contains("The crane fell over", report);
        Assert.Contains(path, said.ToString());
    }

    /// <summary>
    /// Runs the game to its end and returns its exit code with both output streams joined, standard
    /// output first. The data directory is the test's own temporary folder.
    /// </summary>
    private (int ExitCode, string Output) Launch(string options)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            $"\"{typeof(GameWindow).Assembly.Location}\" --data-dir \"{TempFolder}\" {options}"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // With neither variable set, a Linux process has no display named to it, whatever the
        // machine running the tests offers.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
        // The exit code can be read only after the process has ended.
        game.WaitForExit();
        return (game.ExitCode, output);
    }
}
