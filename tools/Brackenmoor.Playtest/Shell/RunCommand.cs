/*
 * Builds the list, run and hidden launch commands over one shared list of scenarios. Run turns
 * names and groups into scenarios and gives each to ScenarioRunner.Run, which starts this tool
 * again with the launch command. That process plays a single launch and returns its exit code.
 * Report then waits for the results and turns them into the exit code of the whole run.
 */
using System.CommandLine;
using Brackenmoor.Desktop.Host;

namespace Brackenmoor.Playtest.Shell;

/// <summary>The commands that list and play scenarios.</summary>
public static class RunCommand
{
    public const string LaunchName = "launch";
    public const string LongSeedName = "--long";

    private static readonly List<Scenario> Scenarios = Catalogue.Of<Scenario>();
    private static readonly WindowSizeOption Size = new();
    private static readonly Option<string> Shots = new("--shots")
    {
        Description = "Opens the window and saves a picture of each named step in this folder.",
        HelpName = "DIR",
    };

    /// <summary>
    /// Nullable, so that leaving the option out differs from a seed of 0.
    /// </summary>
    private static readonly Option<int?> LongSeed = new(LongSeedName);

    public static Command List()
    {
        var command = new Command("list", "Prints the scenarios' names.");
        command.SetAction(_ => Scenarios.ForEach(scenario => Console.WriteLine(scenario.Name)));
        return command;
    }

    public static Command Run()
    {
        var names = new Argument<string[]>("names")
        {
            Description = "The scenarios to play, side by side, or groups of them such as every-vehicle.",
        };
        var all = new Option<bool>("--all") { Description = "Plays every scenario." };
        var command = new Command("run", "Plays scenarios, and exits with 1 if any fails.") { names, all, Shots, Size };
        command.SetAction(parsed =>
            Run(
                parsed.GetValue(all) ? [.. Scenarios.Select(scenario => scenario.Name)] : parsed.GetValue(names) ?? [],
                parsed.GetValue(Shots) is { } shots ? [Shots.Name, shots, Size.Name, $"{parsed.GetValue(Size)}"] : []
            )
        );
        return command;
    }

    /// <summary>What "run" starts each of its processes with.</summary>
    public static Command Launch()
    {
        var name = new Argument<string>("name");
        var number = new Argument<int>("number");
        var dataFolder = new Argument<string>("data-dir");
        var command = new Command(LaunchName) { name, number, dataFolder, Shots, Size, LongSeed };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            // Run has checked the name before it starts this process, and the null-forgiving mark
            // relies on that.
            var scenario = Find(parsed.GetRequiredValue(name))!;
            scenario.LongSeed = parsed.GetValue(LongSeed);
            var launch = parsed.GetValue(number);
            if (parsed.GetValue(Shots) is { } folder)
            {
                Session.OpenWindow(parsed.GetValue(Size));
                // Each process numbers its pictures from 1, so later launches need a prefix of
                // their own: launch 1 of slung-bucket saves under slung-bucket-launch2.
                Session.SaveShotsAs(
                    Path.Combine(folder, launch == 0 ? scenario.Name : $"{scenario.Name}-launch{launch + 1}")
                );
            }
            return ScenarioRunner.Launch(scenario, launch, parsed.GetRequiredValue(dataFolder));
        });
        return command;
    }

    /// <summary>Prints each result as it comes, and gives the exit code.</summary>
    public static int Report(IReadOnlyList<Task<ScenarioResult>> runs)
    {
        var failed = 0;
        foreach (var run in runs)
        {
            // Result blocks until this run ends, so the lines keep the order of the list even when
            // a later run finishes first.
            Console.WriteLine(run.Result);
            failed += run.Result.Failure is null ? 0 : 1;
        }
        Console.WriteLine($"{runs.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static Scenario? Find(string name) => Scenarios.Find(scenario => scenario.Name == name);

    private static IEnumerable<string> InGroup(string name) =>
        Scenarios.Where(scenario => scenario.Group == name).Select(scenario => scenario.Name);

    private static int Run(string[] names, string[] options)
    {
        // A name that matches no group stands for itself. Duplicates go after the groups are
        // expanded, so "helicopter-gadgets slung-bucket" plays slung-bucket once.
        names = [.. names.SelectMany(name => InGroup(name).DefaultIfEmpty(name)).Distinct()];
        var unknown = Array.Find(names, name => Find(name) is null);
        if (names.Length == 0 || unknown is not null)
        {
            Console.Error.WriteLine(
                unknown is null ? "Name a scenario, or give --all." : $"There is no scenario '{unknown}'; see 'list'."
            );
            // Nothing has been started yet, and 2 tells a wrong command line from a failed
            // scenario's 1.
            return 2;
        }
        // The list is filled before Report waits on any of it, so the runs overlap.
        return Report([.. names.Select(name => ScenarioRunner.Run(Find(name)!, options))]);
    }
}
