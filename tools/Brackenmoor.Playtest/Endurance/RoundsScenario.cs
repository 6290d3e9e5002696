using System.Runtime;

namespace Brackenmoor.Playtest.Endurance;

/// <summary>Menu, world and mission, again and again: nothing may pile up from one round to the next.</summary>
public sealed class RoundsScenario : Scenario
{
    private const int WarmingRounds = 2;
    private const long MostGrowthBytes = 6 << 20;

    // On a busy machine the runtime adds worker threads over the rounds, some 400 KiB of live objects with each (measured
    // with the pool at 16 and at 25 threads): bounded by the number of workers, not a pile-up from round to round.
    private const long BytesPerWorker = 512 << 10;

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

        var addedWorkers = Math.Max(0, after.Workers - before.Workers);
        var figures =
            $"{rounds} rounds: {before.Objects} to {after.Objects} objects, {before.Bytes >> 10} to {after.Bytes >> 10} KiB, "
            + $"{before.Workers} to {after.Workers} worker threads";
        player.Expect(
            after.Objects <= before.Objects
                && after.Bytes - before.Bytes < MostGrowthBytes + addedWorkers * BytesPerWorker,
            $"no growth in {figures}"
        );
        Console.WriteLine(figures);
    }

    private static void PlayRound(Pilot player)
    {
        new CoffeeShopScenario().Begin(player.EnterWorld());
        player.Pass(12f).Hold(Key.W, 3f).Press(Key.Escape).Click("Home").UntilShown("Play").Pass(3f);
    }

    // Compacted first, large objects too, so that what is counted is what is alive rather than the gaps between.
    private static (int Objects, long Bytes, int Workers) Measure()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return (Stage.Roots.Sum(Count), GC.GetTotalMemory(forceFullCollection: false), ThreadPool.ThreadCount);
    }

    private static int Count(SceneObject tree) => 1 + tree.Children.Sum(Count);
}
