namespace Brackenmoor.Playtest.Endurance;

/// <summary>Menu, world and mission, again and again: nothing may pile up from one round to the next.</summary>
public sealed class RoundsScenario : Scenario
{
    private const int WarmingRounds = 2;
    private const long MostGrowthBytes = 6 << 20;

    public override void PrepareSave() => PreparedSave.Write(missionsWon: 0);

    protected override void Play()
    {
        var (player, rounds) = (new Pilot(), LongSeed is null ? 2 : 50);
        for (var round = 0; round < WarmingRounds; round++)
            PlayRound(player);
        var before = Measure();
        for (var round = 0; round < rounds; round++)
            PlayRound(player);
        var after = Measure();

        var figures =
            $"{rounds} rounds: {before.Objects} to {after.Objects} objects, {before.Bytes >> 10} to {after.Bytes >> 10} KiB";
        player.Expect(
            after.Objects <= before.Objects && after.Bytes - before.Bytes < MostGrowthBytes,
            $"no growth in {figures}"
        );
        Console.WriteLine(figures);
    }

    private static void PlayRound(Pilot player)
    {
        new CoffeeShopScenario().Begin(player.EnterWorld());
        player.Pass(12f).Hold(Key.W, 3f).Press(Key.Escape).Click("Home").UntilShown("Play").Pass(3f);
    }

    private static (int Objects, long Bytes) Measure() =>
        (Stage.Roots.Sum(Count), GC.GetTotalMemory(forceFullCollection: true));

    private static int Count(SceneObject tree) => 1 + tree.Children.Sum(Count);
}
