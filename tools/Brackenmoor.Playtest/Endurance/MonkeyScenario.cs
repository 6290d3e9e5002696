/*
 * Lets a Monkey loose from a beginning that the seed selects. Launches offers one action for each
 * seed, and Launch stores its seed in _seed before it calls Play, because Play(Pilot) reads the
 * seed from there. That seed picks the beginning and also feeds the Random shared by the choice of
 * vehicle or mission and by the monkey.
 */
namespace Brackenmoor.Playtest.Endurance;

/// <summary>Random input, begun on foot, in each kind of vehicle and in missions.</summary>
public sealed class MonkeyScenario : WorldScenario
{
    private const float ShortMinutes = 1.5f;
    private const float LongMinutes = 30f;

    private static readonly List<MissionScenario> Missions = Catalogue.Of<MissionScenario>();

    private int _seed;

    /// <summary>
    /// A seed selects by its remainder over these seven, so seed 9 begins in a boat. Reordering or
    /// adding members changes what existing seeds play. Missions hold two of the seven places and
    /// so come up twice as often over a run of seeds.
    /// </summary>
    private enum Beginning
    {
        OnFoot,
        Car,
        Boat,
        Helicopter,
        Aircraft,
        Mission,
        AnotherMission,
    }

    /// <summary>
    /// Without a LongSeed the seeds are 0 to 5, which leaves out AnotherMission and meets each kind
    /// of beginning once.
    /// </summary>
    public override Action[] Launches =>
        [
            .. (LongSeed is { } seed ? [seed] : Enumerable.Range(0, Beginnings.Length - 1)).Select(seed =>
                (Action)(() => Launch(seed))
            ),
        ];

    protected override int MissionsWon => Roster.Ids.Length;

    private static Beginning[] Beginnings => Enum.GetValues<Beginning>();

    protected override void Play(Pilot player)
    {
        var random = new Random(_seed);
        switch (Beginnings[_seed % Beginnings.Length])
        {
            case Beginning.Car:
                Ride<CarSpawnOne>(player, random);
                break;
            case Beginning.Boat:
                Ride<BoatSpawnOne>(player, random);
                break;
            case Beginning.Helicopter:
                Ride<HelicopterSpawnOne>(player, random);
                break;
            case Beginning.Aircraft:
                Ride<AirplaneSpawnOne>(player, random);
                break;
            case Beginning.Mission or Beginning.AnotherMission:
                var mission = Missions[random.Next(Missions.Count)];
                mission.Begin(player.SkipTo(mission.Mission.mySpawn));
                break;
        }
        new Monkey(player, random).Play(LongSeed is null ? ShortMinutes : LongMinutes);
    }

    private static void Ride<T>(Pilot player, Random random)
        where T : SpawnOne
    {
        // The map must hold at least one spawn of this type, or the pick below throws.
        var spawns = Config.MyAirplaneMaps.AllSpawn.OfType<T>().ToList();
        var spawn = spawns[random.Next(spawns.Count)];
        player.SkipTo(spawn).GetIn(spawn);
    }

    private void Launch(int seed)
    {
        _seed = seed;
        Play();
    }
}
