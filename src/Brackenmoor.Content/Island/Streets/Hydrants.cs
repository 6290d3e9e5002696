namespace Brackenmoor.Content.Island.Streets;

/// <summary>Every hydrant on the island: one on each block of a town, and one at each place in the country.</summary>
public static class Hydrants
{
    /// <summary>Each stands at its place, with its outlet facing ahead.</summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        .. Towns.All.SelectMany(town =>
            town.Blocks.Select(block =>
                new Place("Hydrant", block, 180).Offset(
                    TownStreets.HydrantShortOfKerb - town.BlockSize / 2,
                    town.BlockSize / 2 - 0.8f
                )
            )
        ),
        .. new[]
        {
            Places.SeaTower,
            Places.Beach,
            Places.Lighthouse,
            Places.Quay,
            Places.PortAirfield,
            Places.AirportTerminal,
            Places.PowerPlant,
            Places.WestFarm,
            Places.EastFarm,
            Places.Airstrip,
            Places.WindFarm,
            Places.Hideout,
            Places.ForestCamp,
            Places.RiverHouse,
            Places.MountainStrip,
        }.Select(place => place.Offset(14, -6).Named("Hydrant")),
    ];

    public static Place Nearest(Vector3 point) => All.MinBy(hydrant => hydrant.Position.DistanceTo(point));
}
