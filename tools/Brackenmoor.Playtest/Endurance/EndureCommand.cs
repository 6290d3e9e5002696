/*
 * Builds the endure command, which turns its options into a list of scenarios, runs them through
 * ScenarioRunner and returns what RunCommand.Report makes of the results. Scenarios supplies both
 * the names that --only accepts and the runs themselves. It gives each scenario a LongSeed, and a
 * scenario that has one plays at full length.
 */
using System.CommandLine;

namespace Brackenmoor.Playtest.Endurance;

/// <summary>The endurance scenarios at full length, which is too long for every run of the tests.</summary>
public static class EndureCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds the random scenarios are played with.",
            DefaultValueFactory = _ => 20,
        };
        var first = new Option<int>("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only")
        {
            Description = "Plays the scenario of this name alone.",
        }.AcceptOnlyFromAmong([.. Scenarios(first: 1, seeds: 1).Select(scenario => scenario.Name)]);
        var command = new Command("endure", "Plays the endurance scenarios at full length.") { seeds, first, only };
        command.SetAction(parsed =>
            RunCommand.Report([
                .. Scenarios(parsed.GetValue(first), parsed.GetValue(seeds))
                    .Where(scenario => parsed.GetValue(only) is not { } name || scenario.Name == name)
                    .Select(scenario => ScenarioRunner.Run(scenario)),
            ])
        );
        return command;
    }

    /// <summary>
    /// Only the monkey is repeated by seed: first 5 and seeds 3 give monkeys 5, 6 and 7, but one
    /// run each of the others, with seed 5.
    /// </summary>
    private static IEnumerable<Scenario> Scenarios(int first, int seeds) =>
        [
            new RoundsScenario { LongSeed = first },
            new KillWhileSavingScenario { LongSeed = first },
            new WildSaveScenario { LongSeed = first },
            .. Enumerable.Range(first, seeds).Select(seed => new MonkeyScenario { LongSeed = seed }),
        ];
}
