/*
 * Plans the capital block by block. Sites hands District.Sites a list of landmarks, and a block
 * takes the first one whose forecourt lies within half a pitch of it; the rest go to Ordinary,
 * which chooses towers, terraces or homes by distance from Downtown. Blocks are built when the
 * returned functions are called. Named landmarks come before the car parks in the list, so they
 * win where both are near the same block.
 */
namespace Brackenmoor.Content.Island.Districts;

/// <summary>The capital: towers in the middle, shops and flats round them, and homes on the outskirts.</summary>
public static class BigCity
{
    private const float TowersWithin = 175f;
    private const float TerracesWithin = 400f;
    private static readonly float Lot = Towns.BigCity.LotSize;
    private static readonly Colour CrownGold = Colour.Hex(0xD4A84B);
    /// <summary>
    /// The average of the three roofs, height included, though only flat distances to it are used.
    /// </summary>
    private static readonly Vector3 Downtown =
        (Places.MeridianRoof.Position + Places.ExchangeRoof.Position + Places.CrownRoof.Position) / 3;

    public static IEnumerable<Func<Site>> Sites() =>
        District.Sites(
            Towns.BigCity,
            [
                (Places.FireStation, FireStations.City),
                (Places.CoffeeShop, Shops.CoffeeShop),
                (Places.PetrolStation, Shops.PetrolStation),
                (Places.Apartments, Shops.Apartments),
                (Places.BuildingSite, Shops.BuildingSite),
                (Places.Hospital, Civic.Hospital),
                (Places.MarketSquare, Civic.MarketSquare),
                (Places.Park, Civic.Park),
                (Places.SportsGround, Civic.SportsGround),
                Skyscraper(Places.MeridianTower, Places.MeridianRoof, Colour.Hex(0x5E9BC4), Palette.White),
                Skyscraper(Places.ExchangeTower, Places.ExchangeRoof, Colour.Hex(0x4F9A9A), Palette.Slate),
                Skyscraper(Places.CrownTower, Places.CrownRoof, Colour.Hex(0xB89B6A), CrownGold),
                .. Places.Lots.Select(lot => (lot, (Action<Site>)CarPark)),
            ],
            Ordinary
        );

    /// <summary>Closes the back of a block with a row of shops that face the street behind.</summary>
    internal static void BackRow(Site site, int storeys = 3) =>
        site.At(0, (Terraces.Depth - Lot) / 2, 180, row => Terraces.Row(row, Lot, storeys));

    private static void Ordinary(Site site)
    {
        var distance = site.Place.Position.FlatDistanceTo(Downtown);
        // Towers shrink from 110 to 62 over the first 175, so 86 halfway. Terraces then go to a
        // block within 330 of Downtown or within 390 of the town's centre, and homes to what
        // passes neither test. Storeys are cut to whole numbers: 6.5 becomes 6 at 175, and 4.75
        // becomes 4 at 287.5.
        if (distance < TowersWithin)
            TowerBlock(site, Maths.Remap(distance, 0, TowersWithin, 110, 62));
        else if (
            MathF.Min(distance + 40, site.Place.Position.FlatDistanceTo(Towns.BigCity.Centre) - 20)
            < TerracesWithin - 30
        )
            TerraceBlock(site, (int)Maths.Remap(distance, TowersWithin, TerracesWithin, 6.5f, 3));
        else
            District.Homes(site, Lot, 0, 1, 2, 3);
    }

    private static void TerraceBlock(Site site, int storeys)
    {
        const float Depth = Terraces.Depth;
        site.Pave(0, 0, new(Lot - 2 * Depth - 8), Surfacing.Lawn)
            .Plant(Trees.Oak, -8, 6, 1.3f)
            .Plant(Trees.Birch, 9, -7, 1.3f)
            .Plant(site.Rng.Pick([Trees.Blossom, Trees.Maple]), 10, 11)
            .Put(YardProps.Shed, -12, -13);
        // Each row is one depth shorter than the lot and shifted half a depth along, which leaves
        // a corner free for its neighbour. On a lot of 80 it would run from -40 to 24, and the
        // last 16 belong to the row round the corner.
        for (var side = 0; side < 4; side++)
            site.At(
                0,
                0,
                side * 90,
                edge => edge.At(-Depth / 2, (Lot - Depth) / 2, 0, row => Terraces.Row(row, Lot - Depth, storeys))
            );
    }

    private static void TowerBlock(Site site, float height)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            // Even corners are tall and odd ones low, so the high towers stand diagonally
            // opposite. From 110 that gives 88 to 121 and 44 to 71.5. Podiums of up to 35 on
            // centres 44 apart keep at least 9 between them.
            var tall = height * (corner % 2 == 0 ? site.Rng.Range(0.8f, 1.1f) : site.Rng.Range(0.4f, 0.65f));
            site.At(
                0,
                0,
                corner * 90,
                quarter => quarter.At(22, 22, 0, plot => Towers.Tower(plot, site.Rng.Range(29f, 35f), tall))
            );
        }
    }

    private static (Place, Action<Site>) Skyscraper(Place forecourt, Place roof, Colour glazing, Colour trim) =>
        (
            forecourt,
            site =>
            {
                // The roof's place, seen from the block, gives both the spot and the height of the
                // tower, so the roof that is built meets that place. To move or raise the tower,
                // move the place.
                var top = site.Place.ToLocal(roof);
                site.Pave(0, 0, new(Lot), Surfacing.Flagstones)
                    .At(top.Flat(), 0, plot => Towers.Skyscraper(plot, top.Y, glazing, trim, forecourt.Name));
                foreach (var x in (ReadOnlySpan<float>)[-31, 31])
                {
                    site.Pave(x, -6, new(10, 56), Surfacing.Lawn, 2).Line(Trees.Poplar, new(x, -29), new(x, 17), 5);
                    site.Put(StreetProps.Flag, x, 34).Put(StreetProps.YellowFlowers, x, 28);
                }
            }
        );

    private static void CarPark(Site site)
    {
        District.Yard(site, Lot);
        BackRow(site);
        site.Pave(0, -13, new(Lot - 6, 16), Surfacing.Lawn).Line(Trees.Oak, new(-30, -13), new(30, -13), 5);
        Verges(site);
    }

    // Grass along the sides and either side of the wide way in, with a hedge, two young trees, a bench, a bin and a
    // lamp on each side. The middle, where the yard is used, stays clear.
    private static void Verges(Site site)
    {
        var front = Lot / 2 - 1;
        const float Depth = 32f;
        const float Width = 3f;
        // Measured from the middle to one side. The front strips begin 0.75 further out, so the
        // opening is 45.5 wide in all.
        const float WayIn = 22f;
        // Puts the outer side of the verge 3 inside the lot, level with the side of the surface
        // that District.Yard paves.
        var edge = Lot / 2 - 3 - Width / 2;
        foreach (var sign in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var side = sign * edge;
            site.Pave(side, front - Depth / 2, new(Width, Depth), Surfacing.Lawn, 3)
                .Pave(sign * (edge + WayIn) / 2, front - 1, new(edge - WayIn - Width / 2, 2), Surfacing.Lawn, 3)
                .Fence(new(side + sign, front - Depth), new(side + sign, front - 2.5f), new(0.8f, 1.1f), Houses.Hedge)
                .Put(StreetProps.Bench, side - sign * 0.4f, front - 14, -90 * sign)
                .Put(StreetProps.Bin, side - sign * 0.4f, front - 16)
                .Put(StreetProps.Lamp, side, front - 2.5f)
                .Plant(Trees.Birch, side - sign * 0.3f, front - 7, 0.7f)
                .Plant(Trees.Birch, side - sign * 0.3f, front - 24, 0.7f);
        }
    }
}
