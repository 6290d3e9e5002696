/*
 * Builds the industrial town. District.Sites puts the landmarks and depots on the blocks their
 * places pick out and leaves the rest to Ordinary, which lays either terraced housing or two
 * halves of works and stores. Each block is drawn in its own frame, with the front towards +z, and
 * the ground is paved before things are set on it. Many positions are plain numbers that don't
 * follow Lot, so a new lot size means checking them.
 */
namespace Brackenmoor.Content.Island.Districts;

/// <summary>The industrial town behind the harbour.</summary>
public static class PortCity
{
    private static readonly float Lot = Towns.PortCity.LotSize;

    public static IEnumerable<Func<Site>> Sites() =>
        District.Sites(
            Towns.PortCity,
            [
                (Places.Warehouse, Warehouse),
                (Places.Junkyard, Junkyard),
                (Places.Hangar, Hangar),
                (Places.TankFarm, TankFarm),
                .. Places.Lots.Select(lot => (lot, (Action<Site>)Depot)),
            ],
            Ordinary
        );

    private static void Ordinary(Site site)
    {
        // Counts in blocks from the town's corner, so a spot two and a half pitches along gives
        // 2.5.
        var cell = (site.Place.Position - Towns.PortCity.Corner) / Towns.PortCity.Pitch;
        // Housing takes the blocks past 4 on Z, and those under 1 on X once Z is past 1. The rest
        // is industry.
        if (cell.Z > 4 || cell is { X: < 1, Z: > 1 })
        {
            site.Pave(0, 0, new(Lot - 40), Surfacing.Lawn)
                .Plant(Trees.Oak, -12, 9, 1.3f)
                .Plant(Trees.Maple, 14, -8, 1.3f);
            // Rows interlock as in the capital's terraces: each stops one depth short of a corner,
            // where the end of its neighbour stands.
            for (var side = 0; side < 4; side++)
                site.At(
                    0,
                    0,
                    side * 90,
                    edge =>
                        edge.At(
                            -Terraces.Depth / 2,
                            (Lot - Terraces.Depth) / 2,
                            0,
                            row => Terraces.Row(row, Lot - Terraces.Depth, 2)
                        )
                );
            return;
        }
        site.Pave(0, 0, new(Lot), site.Rng.Pick([Surfacing.Concrete, Surfacing.Yard]));
        // The second half is laid out like the first but turned by 180, so works at (-12, 21) come
        // again at (12, -21). Works are at most 34 deep, so each stays 4 or more from the middle
        // line, and the two are at least 8 apart.
        for (var half = 0; half < 2; half++)
            site.At(
                0,
                0,
                half * 180,
                side =>
                    side.At(-12, 21, 0, Works)
                        .At(36, 22, 0, Stores)
                        .ParkingBays(-30, 45, 8)
                        .Clutter(8, 42)
                        .Put(YardProps.Lorry, 22, 43, 90, site.Rng.Pick(YardProps.CarColours))
                        .Plant(Trees.Poplar, 46, 46)
            );
    }

    private static void Works(Site site)
    {
        var size = new Vector3(site.Rng.Range(46f, 60f), site.Rng.Range(9f, 14f), site.Rng.Range(26f, 34f));
        if (site.Rng.Chance(0.4f))
            Industry.Factory(site, size);
        else
            Industry.Shed(site, size, site.Rng.Pick(Industry.Cladding));
    }

    private static void Stores(Site site)
    {
        if (site.Rng.Chance(0.6f))
            Industry.Containers(site, 6, 3);
        else
            Industry.Tank(site, default, 9, site.Rng.Range(10f, 20f));
    }

    private static void Depot(Site site)
    {
        site.Pave(0, 0, new(Lot), Surfacing.Concrete)
            .At(0, -26, 0, shed => Industry.Shed(shed, new(80, 11, 32), site.Rng.Pick(Industry.Cladding)));
        // Goes over the concrete and starts at z = -2, ahead of the shed, whose front is at -10.
        District.Yard(site, Lot);
        site.Line(YardProps.Logs, new(-42, 22), new(-42, 42), 4, 90);
    }

    private static void Warehouse(Site site)
    {
        var plan = FloorPlan.Warehouse;
        // Picked by index, so reordering Cladding recolours the warehouse.
        var cladding = new Coat(Industry.Cladding[4], Finish.Corrugated);
        // The shell is 0.16 larger than the plan on each side and rises 2.6 above its ceiling. The
        // band of windows and the roof below both use this size, so they stay in line.
        var size = plan.Outline.Size.AtHeight(plan.CeilingHeight + 2.6f) + new Vector3(0.32f, 0, 0.32f);
        site.Pave(0, 0, new(Lot), Surfacing.Yard)
            .At(-38, -10, 0, stack => Industry.Containers(stack, 4, 3))
            .Clutter(-16, 14)
            .Clutter(18, 14)
            .ParkingBays(36, 30, 6);
        Interiors.Build(
            site,
            plan,
            cladding,
            Surfacing.Concrete,
            Palette.Chrome,
            Palette.Butter,
            Palette.Plaster,
            Palette.PaleBlue
        );
        // From here positions count from the centre of the plan's outline and not from the middle
        // of the block. The furniture has fixed numbers, so it won't follow if the floor plan
        // changes.
        site.At(
            plan.Outline.Centre,
            shed =>
            {
                shed.Shell.Paint(cladding.Colour, Finish.FactoryWindows)
                    .Facade(Outlines.Rectangle(size.X, size.Z), plan.CeilingHeight, size.Y);
                shed.PitchedRoof(size, 4.5f, new(Palette.Steel, Finish.Corrugated), cladding)
                    .Sign("WAREHOUSE 7", new(0, 6.1f, size.Z / 2 + 0.1f), 1, Palette.Navy);
                // Read as pairs of x and z for eleven racks, so add or remove numbers two at a
                // time.
                foreach (
                    var rack in Outlines.Of(
                        -20,
                        16.6f,
                        -13,
                        16.6f,
                        13,
                        16.6f,
                        20,
                        16.6f,
                        -18,
                        6,
                        -11,
                        6,
                        -8,
                        -4.8f,
                        8,
                        -4.8f,
                        -3.5f,
                        -17,
                        3.5f,
                        -17,
                        16,
                        -17
                    )
                )
                    shed.Put(HomeProps.Rack, rack.X, rack.Y);
                // Raised 0.02 so that the stripes don't lie in the same plane as the floor.
                shed.Marks.Paint(Palette.SafetyYellow).Mirrored(aisle => aisle.Floor(new(3.2f, 0.02f, 6), 0.2f, 23));
                shed.Line(HomeProps.Desk, new(-22.8f, -9), new(-22.8f, -15), 2, 90)
                    .Put(HomeProps.Desk, -10, -17)
                    .Put(HomeProps.WallPicture, -14, -17.83f)
                    .Put(HomeProps.PotPlant, -9, -7);
                shed.Clutter(-5, -10)
                    .Clutter(21, -10)
                    .Clutter(-21, -3)
                    .Put(HomeProps.Rack, 18, 1)
                    .Clutter(14, 10)
                    .Put(HomeProps.Bookcase, -20, -17.5f)
                    .Put(HomeProps.Sofa, -14, -17.2f, 0, Palette.Olive)
                    .Put(StreetProps.CafeTable, -22, -12);
            }
        );
    }

    private static void Junkyard(Site site)
    {
        var tin = new Coat(Palette.Rust, Finish.Corrugated);
        var edge = Lot / 2 - 1;
        site.Pave(0, 0, new(Lot), Surfacing.Dirt)
            .At(0, -22, 30, crane => Cranes.Tower(crane, 20, 24))
            .Put(YardProps.Shed, -22, 42, 90)
            .Clutter(22, 42);
        // The front, side 0, is left out here because it gets two shorter fences, with a gateway
        // 28 wide between -14 and 14.
        for (var side = 1; side < 4; side++)
            site.At(0, 0, side * 90, fence => fence.Fence(new(-edge, edge), new(edge, edge), new(0.2f, 3), tin));
        site.Fence(new(-edge, edge), new(-14, edge), new(0.2f, 3), tin)
            .Fence(new(14, edge), new(edge, edge), new(0.2f, 3), tin)
            .Sign("JUNKYARD", new(-24, 4, edge), 1.1f, Palette.Charcoal);
        foreach (var heap in Outlines.Of(-34, -34, -34, -6, -36, 24, 34, -34, 35, -6, 36, 24, -12, -38, 14, -38))
        {
            // The profile goes in pairs of radius and height, from 7 at the ground to 0.5 at 4.6.
            // Where span and band add up to a multiple of three the panel is slate, and elsewhere
            // rust.
            site.Round(
                heap.AtHeight(0),
                Outlines.Of(7, 0, 3.5f, 3.4f, 0.5f, 4.6f),
                7,
                (span, band) => new Coat((span + band) % 3 == 0 ? Palette.Slate : Palette.Rust, Finish.Corrugated)
            );
            // Four stacks stand on the diagonals, 9 from the centre of the heap and so beyond its
            // foot at 7.
            for (var stack = 0; stack < 4; stack++)
            {
                var foot = heap.AtHeight(0) + Vectors.FromHeading(stack * 90 + 45) * 9;
                // Counts down to zero inclusive, so a stack has at least one car: a draw of 2 puts
                // cars at 2, 1 and 0.
                for (var level = site.Rng.Range(0, 3); level >= 0; level--)
                    site.Put(
                        YardProps.ScrapCar,
                        foot + Vectors.Up * level,
                        stack * 90 + 135 + site.Rng.Spread(18),
                        Colour.Lerp(site.Rng.Pick(YardProps.CarColours), Palette.Rust, 0.35f)
                    );
            }
            site.Put(YardProps.Tyres, heap.X * 0.68f, heap.Y);
        }
    }

    private static void Hangar(Site site)
    {
        site.Pave(0, 0, new(Lot), Surfacing.Concrete)
            .At(0, -20, 0, hangar => Industry.Hangar(hangar, new(64, 22, 52), Industry.Cladding[2]));
        // The hangar is centred on -20 and is 52 deep, so its front is at 6 and the sign hangs 0.2
        // ahead of it. Move or resize them together.
        site.Sign("HANGAR 3", new(0, 15.5f, 6.2f), 2, Palette.Charcoal)
            .Clutter(-36, 12)
            .Put(AirportProps.LightPlane, 36, 22, -40, Palette.Sky);
    }

    private static void TankFarm(Site site)
    {
        site.Pave(0, 0, new(Lot), Surfacing.Concrete).Clutter(30, 14).Put(HarbourProps.Transformer, -38, 16);
        // The remainder picks the column, at -31, 0 or 31, and the whole-number division picks the
        // row, at -8 or -36. With i = 4 the tank stands at (0, -36) and takes 17, as does the rest
        // of the back row.
        for (var i = 0; i < 6; i++)
            Industry.Tank(site, new((i % 3 - 1) * 31, 0, -8 - i / 3 * 28), 12, i < 3 ? 11 : 17);
        // One pipe crosses in front of the tanks and three branches run back from it. Their
        // spacing of 31 must match the columns above.
        site.Detail.Paint(Palette.SafetyYellow)
            .Tube([new(-44, 0, 7), new(-44, 4.5f, 7), new(44, 4.5f, 7), new(44, 0, 7)], 0.4f)
            .Repeat(3, new(31, 0, 0), branch => branch.Cylinder(new(-31, 4.5f, 7), new(-31, 4.5f, 0), 0.35f, 6));
    }
}
