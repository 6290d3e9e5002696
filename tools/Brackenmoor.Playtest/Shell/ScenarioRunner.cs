/*
 * Works on both sides of a process boundary. In the parent, Run takes a turn and a temporary
 * folder, then Spawn starts one child for each launch and reads its output. In the child, Launch
 * plays the game and reports back through the exit code, the error stream and a last line of
 * times. The launches of a scenario follow one another and share the folder, while different
 * scenarios may run side by side.
 */
using System.Diagnostics;

namespace Brackenmoor.Playtest.Shell;

/// <summary>Plays scenarios, each launch of the game in a process of its own.</summary>
public static class ScenarioRunner
{
    /// <summary>
    /// Launch writes this mark and Spawn looks for it, so the two must agree on the line's form.
    /// </summary>
    private const string TimesMark = "played ";

    /// <summary>
    /// Counted for each launch, not for the whole scenario.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    // More processes than this would only starve each other of processors and memory.
    private static readonly SemaphoreSlim Turns = new(Math.Clamp(Environment.ProcessorCount * 3 / 4, 1, 8));

    /// <summary>Waits for a free processor, then plays. The options go to each launch.</summary>
    public static async Task<ScenarioResult> Run(Scenario scenario, params string[] options)
    {
        await Turns.WaitAsync().ConfigureAwait(false);
        var folder = Directory.CreateTempSubdirectory("brackenmoor-playtest-");
        try
        {
            var result = new ScenarioResult($"{scenario.Name} {scenario.LongSeed}".Trim(), null, 0, 0);
            if (scenario.LongSeed is { } seed)
                options = [.. options, RunCommand.LongSeedName, $"{seed}"];
            // Each launch gets the result so far, so that times add up, and the first failure ends
            // the scenario.
            for (var launch = 0; launch < scenario.Launches.Length && result.Failure is null; launch++)
                result = await Spawn(
                        result,
                        [RunCommand.LaunchName, scenario.Name, $"{launch}", folder.FullName, .. options]
                    )
                    .ConfigureAwait(false);
            return result;
        }
        finally
        {
            folder.Delete(recursive: true);
            Turns.Release();
        }
    }

    /// <summary>Plays one launch in this process, and gives the exit code.</summary>
    public static int Launch(Scenario scenario, int launch, string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            Session.FailOnLoggedError();
            Settings.Open(dataFolder);
            // Later launches must find what the earlier ones stored, so only the first prepares
            // the save.
            if (launch == 0)
                scenario.PrepareSave();
            GameContent.Start(scenario.FirstScene);
            Session.Step();
            scenario.Launches[launch]();
            Engine.ShutDown();
            // Errors logged while shutting down come after the last step, so they need a check of
            // their own.
            Session.FailOnLoggedError();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"At {Session.Seconds:0.00} s: {exception}");
            Session.Shot("failure");
            return 1;
        }
        finally
        {
            // Written after a failure as well, so that a failed result still shows its times.
            Console.WriteLine($"{TimesMark}{Session.Seconds} {watch.Elapsed.TotalSeconds}");
        }
    }

    /// <summary>Starts this tool again, with its output kept for the caller to read.</summary>
    public static Process StartTool(params string[] arguments)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(ScenarioRunner).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    private static async Task<ScenarioResult> Spawn(ScenarioResult before, string[] arguments)
    {
        using var process = StartTool(arguments);
        using var patience = new CancellationTokenSource(Patience);
        // Killing the child closes its output, which ends the reading loop below.
        using var killer = patience.Token.Register(process.Kill);
        // Reading starts before the loop over standard output, because a child that fills an
        // unread error pipe would block.
        var complaints = process.StandardError.ReadToEndAsync();
        var result = before;
        while (await process.StandardOutput.ReadLineAsync().ConfigureAwait(false) is { } line)
        {
            // "played 12.5 3.1" adds 12.5 s of play and 3.1 s of real time; any other line is
            // echoed under the scenario's name.
            if (line.StartsWith(TimesMark, StringComparison.Ordinal) && line.Split(' ') is [_, var game, var real])
                result = result with
                {
                    GameSeconds = result.GameSeconds + double.Parse(game),
                    RealSeconds = result.RealSeconds + double.Parse(real),
                };
            else
                Console.WriteLine($"      {result.Name}: {line}");
        }
        await process.WaitForExitAsync().ConfigureAwait(false);
        var ending = patience.IsCancellationRequested ? "It hung, and was stopped." : $"Exit code {process.ExitCode}.";
        return process.ExitCode == 0
            ? result
            : result with
            {
                Failure = await complaints.ConfigureAwait(false) + ending,
            };
    }
}
