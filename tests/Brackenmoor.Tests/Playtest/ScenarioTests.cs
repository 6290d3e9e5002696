namespace Brackenmoor.Tests.Playtest;

/// <summary>Plays every scenario. They all start with the first test, and run side by side in their own processes.</summary>
public sealed class ScenarioTests
{
    private static readonly Lazy<Dictionary<string, Task<ScenarioResult>>> Runs = new(() =>
        Catalogue.Of<Scenario>().ToDictionary(scenario => scenario.Name, scenario => ScenarioRunner.Run(scenario))
    );

    public static TheoryData<string> Names => [.. Catalogue.Of<Scenario>().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Scenario_passes(string name)
    {
        var result = await Runs.Value[name];
        Assert.True(result.Failure is null, result.ToString());
    }
}
