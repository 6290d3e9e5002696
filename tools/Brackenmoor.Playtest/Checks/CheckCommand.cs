/*
 * Builds the command whose action picks lints by name prefix, starts a fresh world with no
 * missions won, and runs the chosen lints one after another over that same world.
 */
using System.CommandLine;

namespace Brackenmoor.Playtest.Checks;

/// <summary>The command that loads the world and runs every lint over it.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var only = new PrefixOption("lints");
        var command = new Command("check", "Looks through the content for things buried, afloat, blocked or missing.")
        {
            only,
        };
        command.SetAction(parsed => Run(parsed.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// Returns 2 when no lint matches, before any world is started, 1 when at least one lint
    /// reports a fault, and 0 otherwise.
    /// </summary>
    private static int Run(string prefix)
    {
        var lints = Catalogue.Of<Lint>().FindAll(lint => lint.Name.StartsWith(prefix, StringComparison.Ordinal));
        if (lints.Count == 0)
        {
            Console.Error.WriteLine($"No lint's name begins with '{prefix}'.");
            return 2;
        }
        Session.StartAfresh();
        PreparedSave.Write(missionsWon: 0);
        new Pilot().StartInWorld();

        var failed = false;
        foreach (var lint in lints)
        {
            // The list forces a lazy sequence to run here, once, so this lint's checks end before
            // the next begins.
            var faults = lint.Faults().ToList();
            Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {lint.Name}");
            faults.ForEach(fault => Console.WriteLine($"     {fault}"));
            failed |= faults.Count > 0;
        }
        Session.FailOnLoggedError();
        return failed ? 1 : 0;
    }
}
