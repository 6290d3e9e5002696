/*
 * Feeds MissionsLint small car missions built on one lot and checks which faults it names. The
 * helper Faults builds a mission from three points, for a ring, an end zone and a star, and the
 * test moves those points between bad places and good ones.
 */
using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Playtest;

public sealed class MissionsLintTests : WorldTest
{
    private static readonly Place Lot = Places.Lots[2];

    [Fact]
    public void The_lint_finds_rings_on_or_across_the_way_out_a_buried_zone_and_a_star_out_of_reach_and_nothing_else()
    {
        // All three points are bad here: the ring lies by the spawn point, the zone is 6 m down
        // and the star is at a mooring. Assert.Collection wants exactly these three faults, in
        // this order.
        var faults = Faults(Lot.Offset(0f, 2f).Raised(2f), Lot.Offset(0f, -8f).Raised(-6f), Berths.Moorings[0].Vehicle);

        Assert.Collection(
            faults,
            fault => Assert.Matches("ring 1 .* touches the spawn point", fault),
            fault => Assert.Matches("the EndMission zone .* is buried", fault),
            fault => Assert.Matches("a star .* out of reach", fault)
        );
        var (zone, star) = (Lot.Offset(-12f, -6f), Lot.Offset(12f, -6f));
        // Zone and star are now well placed, so the single fault must come from the ring 11 m
        // ahead.
        Assert.Matches(
            "ring 1 .* crosses the way out",
            Assert.Single(Faults(Lot.Offset(0f, 11f).Raised(1f), zone, star))
        );
        Assert.Empty(Faults(Lot.Offset(0f, 60f).Raised(4f), zone, star));
    }

    /// <summary>Lints a car mission from the lot with a ring, an end zone and a star at the given points.</summary>
    private static List<string> Faults(Vector3 ring, Vector3 zone, Vector3 star)
    {
        var mission = new MissionOne
        {
            Id = 98,
            MissionTemplate = () =>
            {
                var kit = new MissionKit(Lot);
                // A second ring follows 40 m further on, yet the faults expected above name only
                // ring 1.
                kit.Rings(3f, ring, ring + Lot.Forward * 40f);
                kit.Zone(new EndMission(), zone, new(6f, 3f, 6f));
                kit.Star(star);
                return kit.Root;
            },
        };
        var spawn = new CarSpawnOne();
        new SceneObject("Test spawn").At(Lot.Position, Lot.Euler).With(spawn, mission);
        return MissionsLint.Faults(mission, [spawn]);
    }
}
