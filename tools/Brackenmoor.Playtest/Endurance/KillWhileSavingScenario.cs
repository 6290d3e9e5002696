/*
 * Checks that a completed save survives the sudden death of its process. Play starts the tool
 * again as a child running the Saver command on the same data folder, reads the numbers it prints,
 * kills it and compares them with what the folder holds. The count under CountKey lives in that
 * folder, so it carries on from one child to the next.
 */
using System.CommandLine;

namespace Brackenmoor.Playtest.Endurance;

/// <summary>A process that saves without pause is killed at random moments. What it had saved must still be there.</summary>
public sealed class KillWhileSavingScenario : Scenario
{
    private const string SaverName = "save-forever";
    private const string CountKey = "saves";
    private const int LongestLifeMilliseconds = 30;

    /// <summary>The victim, which prints the number of each save that it has completed.</summary>
    public static Command Saver()
    {
        var folder = new Argument<string>("data-dir");
        var command = new Command(SaverName) { folder };
        command.Hidden = true;
        command.SetAction(
            void (parsed) =>
            {
                Settings.Open(parsed.GetRequiredValue(folder));
                // Going on from the stored count keeps the numbers rising across kills. The loop
                // has no end of its own.
                for (var count = Settings.GetInt(CountKey) + 1; ; count++)
                {
                    Settings.SetInt(CountKey, count);
                    // A number is printed only once its save has succeeded. A kill between the two
                    // leaves the stored count one ahead, which is why Play accepts a count above
                    // the printed one.
                    if (Settings.Save())
                        Console.WriteLine(count);
                }
            }
        );
        return command;
    }

    public override void PrepareSave() => PreparedSave.Write(Roster.Ids.Length);

    protected override void Play()
    {
        var (random, folder, stars) = (
            new Random(LongSeed ?? 0),
            Settings.DataFolder!,
            Settings.GetInt(StoredKeys.Stars)
        );
        Settings.Save();
        for (var kill = 0; kill < (LongSeed is null ? 10 : 200); kill++)
        {
            using var saver = ScenarioRunner.StartTool(SaverName, folder);
            // Waiting for a line ensures that a save is complete before the random delay of 0 to
            // 29 ms begins.
            var first = saver.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(LongestLifeMilliseconds));
            saver.Kill();
            // The first line has already left the pipe, so it is joined to the rest before the
            // highest number is taken.
            var saved = $"{first}\n{saver.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(int.Parse);
            saver.WaitForExit();

            Settings.Open(folder);
            Session.Expect(
                Settings.GetInt(CountKey) >= saved && Settings.GetInt(StoredKeys.Stars) == stars,
                $"save {saved} to outlive kill {kill}"
            );
        }
    }
}
