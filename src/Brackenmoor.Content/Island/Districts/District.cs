namespace Brackenmoor.Content.Island.Districts;

/// <summary>Builds a town block by block: its landmarks where their places say, and ordinary blocks elsewhere.</summary>
public static class District
{
    /// <summary>A landmark is built in the frame of its block, with the forecourt ahead.</summary>
    public static IEnumerable<Func<Site>> Sites(
        Town town,
        (Place Forecourt, Action<Site> Build)[] landmarks,
        Action<Site> ordinary
    )
    {
        yield return () => TownStreets.Asphalt(town);
        foreach (var block in town.Blocks)
        {
            var landmark = Array
                .Find(landmarks, each => each.Forecourt.Position.DistanceTo(block) < town.Pitch / 2)
                .Build;
            yield return () =>
                TownStreets.Block(town, block, landmark is not null).At(default(Vector3), 0, landmark ?? ordinary);
        }
    }

    /// <summary>Houses and gardens round the edge of a lot.</summary>
    public static void Homes(Site site, float lot, params int[] sides)
    {
        var plot = (lot - 22) / 3;
        site.Pave(0, 0, new(lot), Surfacing.Lawn);
        foreach (var side in sides)
        {
            for (var i = 0; i < 3; i++)
                site.At(
                    0,
                    0,
                    side * 90,
                    edge =>
                        edge.At((i + 0.5f) * plot - lot / 2, lot / 2 - 11, 0, garden => Houses.WithGarden(garden, plot))
                );
        }
        for (var i = 0; i < (sides.Length == 4 ? 4 : 0); i++)
            site.Plant(
                site.Rng.Pick([Trees.Oak, Trees.Pine, Trees.Maple]),
                site.Rng.Spread(lot / 2 - 24),
                site.Rng.Spread(lot / 2 - 24)
            );
    }

    /// <summary>Clears the front of a lot as a yard, with parking along its back edge.</summary>
    public static void Yard(Site site, float lot)
    {
        site.Pave(0, lot / 4 - 1, new(lot - 6, lot / 2 + 2), Surfacing.Yard, 2).ParkingBays(0, 2, (int)(lot / 3) - 4);
        site.Put(YardProps.Skip, lot / 2 - 6, 12, 0, Palette.SafetyYellow).Clutter(6 - lot / 2, 11);
    }
}
