/*
 * Lays out four city lots: a coffee shop, a petrol station, a block of flats and a building site.
 * Each public method paves its lot and then adds buildings, props and solids to the Site it is
 * given, in that lot's own coordinates. The flats are the most involved: Interiors.Build makes the
 * ground floor from a FloorPlan, Block sets the upper storeys over it, and Hall and Furnish fill
 * the rooms.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The city's businesses that have a block of their own.</summary>
public static class Shops
{
    private static readonly Colour Coffee = Colour.Hex(0x5B3A29);

    public static void CoffeeShop(Site site)
    {
        site.Pave(0, 16, new(46, 48), Surfacing.Flagstones);
        BigCity.BackRow(site);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            site.At(side * 32, -3, side * 90, row => Terraces.Row(row, 41, 3));
            site.Pave(side * 31, 29, new(16, 20), Surfacing.Lawn)
                .Plant(Trees.Maple, side * 31, 28, 1.1f)
                .Put(StreetProps.YellowFlowers, side * 20, 36);
            // The outline serves here as a list of three table positions, mirrored by side.
            // Multiplying x by 20 gives each table a different turn: 180, 290 and 380 degrees, the
            // last being the same as 20.
            foreach (var table in Outlines.Of(9, 17.5f, 14.5f, 18, 19, 21))
                site.Put(StreetProps.CafeTable, side * table.X, table.Y, table.X * 20)
                    .Put(StreetProps.Parasol, side * table.X, table.Y, 0, Palette.Teal.Shade(1.3f));
        }
        site.At(
            0,
            6,
            0,
            shop =>
            {
                // The parapet and the cup on the roof are placed by size.Y, but the walls are
                // ShopHeight plus 3.4 m high. Change these heights together, or the roof pieces
                // will float or sink.
                var size = new Vector3(24, 7.6f, 14);
                shop.Block(default, size with { Y = Terraces.ShopHeight }, new(Palette.Wood, Finish.Planks));
                shop.Storeys(size with { Y = 3.4f }, new(Palette.Butter, Finish.HouseWindows), Terraces.ShopHeight)
                    .Sign("COFFEE SHOP", new(0, 4.1f, 7.3f), 0.8f, Coffee);
                Terraces.ShopFloor(shop, size, Coffee);
                shop.Detail.Paint(Palette.White).Parapet(size);
                shop.SeeThrough.Mirrored(side => side.Awning(new(7, 3.2f, 7.1f), 9, Palette.Teal));
                // The lathe's profile is a list of radius and height pairs for a cup on its
                // saucer. It starts at -0.6, so the push of 0.6 above size.Y rests it on the roof.
                // Span 3 is the band round the cup, and span 6 runs from the rim in to the centre
                // as the drink's surface. The Pop at the end restores the shell's placing for
                // whatever is built next.
                shop.Shell.Push(new(0, size.Y + 0.6f, 2))
                    .Paint(Palette.White, Finish.NightGlow)
                    .Lathe(
                        default,
                        Outlines.Of(
                            1.5f,
                            -0.6f,
                            3.4f,
                            0.3f,
                            1.4f,
                            0.4f,
                            2.3f,
                            1.6f,
                            2.5f,
                            2.4f,
                            2.6f,
                            3.8f,
                            2.3f,
                            3.8f,
                            0,
                            3.6f
                        ),
                        14,
                        (span, _) =>
                            span switch
                            {
                                3 => Palette.Teal,
                                6 => Coffee,
                                _ => (Coat?)null,
                            }
                    )
                    .At(new(2.9f, 2.4f, 0), new(90, 0, 0), handle => handle.Torus(default, 0.9f, 0.4f, 10))
                    .Pop();
            }
        );
    }

    public static void PetrolStation(Site site)
    {
        site.Pave(0, 0, new(Towns.BigCity.LotSize), Surfacing.Lawn)
            .Pave(0, 12, new(70, 56), Surfacing.Yard, 2)
            .ParkingBays(22, -10, 6);
        site.Line(Trees.Oak, new(-32, -30), new(32, -30), 6);
        site.At(
            -8,
            -10,
            0,
            kiosk =>
            {
                var size = new Vector3(22, 4.6f, 10);
                kiosk
                    .Block(default, size, Palette.White)
                    .RoofClutter(size)
                    .Sign("FUEL & FOOD", new(0, 3.8f, 5.3f), 0.55f, Palette.Teal);
                Terraces.ShopFloor(kiosk, size, Palette.Teal);
            }
        );
        // Solid takes the foot of a block and Box its middle, so 5.6 and 6.1 describe the same
        // canopy, 1 m thick. The glowing facade is 0.2 m larger each way and stands 0.1 m proud of
        // it.
        site.Solid(new(0, 5.6f, 9), new(30, 1, 13))
            .Shell.Paint(Palette.White)
            .Box(new(0, 6.1f, 9), new(30, 1, 13))
            .Paint(Palette.Teal, Finish.NightGlow)
            .Facade(Outlines.Rectangle(30.2f, 13.2f, 9), 5.8f, 6.4f);
        // Posts stand at x = -10, 0 and 10, and their 5.6 m reach the underside of the canopy. One
        // solid 5 m long covers both pumps of an island, whose outer faces lie 2.4 m from the
        // post.
        for (var x = -10f; x <= 10; x += 10)
        {
            site.Block(new(x, 0, 9), new(0.6f, 5.6f, 0.6f), Palette.White).Solid(new(x, 0, 9), new(0.8f, 1.8f, 5));
            site.Detail.Push(new(x, 0, 9))
                .Around(
                    2,
                    Vectors.Up,
                    pump =>
                        pump.Paint(Palette.SafetyYellow, Finish.Paint)
                            .BevelBox(new(0, 0.9f, 1.8f), new(0.7f, 1.8f, 1.2f), 0.08f)
                            .Paint(Coat.Glass)
                            .Box(new(0, 1.35f, 1.8f), new(0.74f, 0.4f, 0.8f))
                )
                .Pop();
        }
        site.Block(new(30, 0, 36), new(0.5f, 8, 0.5f), Palette.Steel)
            .Sign("FUEL", new(30, 8.5f, 36.2f), 1.1f, Palette.Teal);
    }

    public static void Apartments(Site site)
    {
        var plan = FloorPlan.Apartments;
        // The upper storeys are 0.32 m larger than the plan each way, and so overhang it by 0.16 m
        // on each side.
        var size = plan.Outline.Size.AtHeight(Architecture.Storey * 4) + new Vector3(0.32f, 0, 0.32f);
        site.Pave(0, 0, new(Towns.BigCity.LotSize), Surfacing.Lawn).Pave(0, 26, new(44, 28), Surfacing.Flagstones, 2);
        Interiors.Build(
            site,
            plan,
            new(Palette.Plaster, Finish.Brick),
            new(Palette.Wood, Finish.Planks),
            Palette.Plaster,
            Palette.Butter,
            Palette.PaleBlue,
            Colour.Hex(0xE8BFA8)
        );
        BigCity.BackRow(site);
        site.Line(Trees.Birch, new(-30, -14), new(-30, 30), 4).Line(Trees.Birch, new(30, -14), new(30, 30), 4);
        site.At(plan.Outline.Centre, flats => Block(flats, size, plan.CeilingHeight + 0.2f));
        // The first room of the plan must be the entrance hall, since it is furnished as one and
        // skipped below.
        site.At(plan.Rooms[0].Centre, Hall);
        // The sign of a room's x tells Furnish which side of the building it is on, -1 or 1. A
        // room centred on x = 0 would give 0 and draw its side pieces in to the middle.
        foreach (var room in plan.Rooms.Skip(1))
            site.At(
                room.Centre,
                inside => Furnish(inside, room.Centre.Name, MathF.Sign(site.Place.ToLocal(room.Centre).X))
            );
    }

    // The walls and the roof, with glazed bays at street level and a balcony on each storey.
    private static void Block(Site flats, Vector3 size, float ceiling)
    {
        // Parapet and RoofClutter want the full height from the ground, whereas size.Y counts just
        // the storeys above the ceiling.
        var top = size + Vectors.Up * ceiling;
        flats
            .Storeys(size, new(Palette.Brick, Finish.FlatWindows), ceiling)
            .RoofClutter(top)
            .Sign("LINDEN COURT", new(0, 3.6f, size.Z / 2 + 0.1f), 0.42f, Palette.Navy);
        // Bays stand at x = 4.6, 8.4 and 12.2 and their mirror images, which leaves the middle of
        // the front free. The four balconies match the four storeys in size.Y, and being 1.2 m
        // deep with their middles 0.6 m out, they meet the wall without a gap.
        flats
            .Detail.Paint(Palette.Plaster)
            .Parapet(top)
            .Mirrored(side =>
                side.Repeat(
                        3,
                        new(3.8f, 0, 0),
                        bay =>
                            bay.Opening(
                                new(4.6f, 1.1f, size.Z / 2),
                                new(2, 1.9f),
                                new(Palette.Glass, Finish.ShopGlass),
                                Palette.White
                            )
                    )
                    .Paint(Palette.White)
                    .Repeat(
                        4,
                        Vectors.Up * Architecture.Storey,
                        floor => floor.Box(new(8.1f, 4.7f, size.Z / 2 + 0.6f), new(6.4f, 1, 1.2f))
                    )
            );
    }

    // The entrance hall: a runner down its length, and pictures along both walls.
    private static void Hall(Site hall)
    {
        hall.Detail.Paint(Palette.Terracotta).Floor(new(0, 0.06f, 0), 2, 25);
        // The half turn carries the pictures from x = -2.33 to 2.33, and the plant from (1.85,
        // 12.6) to the opposite corner, so one half describes both.
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
            hall.At(
                0,
                0,
                turn,
                half =>
                    half.Line(HomeProps.WallPicture, new(-2.33f, -4.5f), new(-2.33f, 4.5f), 2, 90)
                        .Put(HomeProps.PotPlant, 1.85f, 12.6f)
            );
    }

    // Everything stands against the walls, which leaves the floor to the fire and those who fight it.
    private static void Furnish(Site site, string room, int outwards)
    {
        var cloth = site.Rng.Pick([Palette.Teal, Palette.Terracotta, Palette.Navy, Palette.Olive]);
        // The three layers of the rug lie 5 mm apart so that they don't flicker against one
        // another. The windows are drawn once at z = -5.8 and swung a quarter turn, one way or the
        // other according to outwards.
        site.Detail.Paint(cloth.Shade(1.3f))
            .Floor(new(0, 0.055f, 0), 5, 3.6f)
            .Paint(Palette.Plaster)
            .Floor(new(0, 0.06f, 0), 4.4f, 3)
            .Paint(cloth)
            .Floor(new(0, 0.065f, 0), 4.1f, 2.7f)
            .Push(default, new(0, -outwards * 90, 0))
            .Mirrored(pair =>
                pair.Opening(new(2, 1.3f, -5.8f), new(1.8f), new(Palette.Sky.Shade(1.2f), Finish.Glass), Palette.White)
            )
            .Pop();
        var main = room switch
        {
            "Kitchen" => HomeProps.KitchenUnits,
            "Bedroom" or "Nursery" => HomeProps.Bed,
            "Study" => HomeProps.Desk,
            _ => HomeProps.Bookcase,
        };
        // Half the depth of the piece is taken off 4.3, so its back stays on the same line
        // whatever was chosen: a piece 0.6 m deep has its middle at z = 4.
        site.Put(main, 0, 4.3f - main.Bulk.Z / 2, 180)
            .Put(HomeProps.Bookcase, -outwards * 4.4f, 4.1f, 180)
            .Put(HomeProps.WallPicture, outwards * 4, 4.33f, 180);
        site.Put(HomeProps.Sofa, 1, -3.75f, 0, cloth.Shade(1.2f))
            .Put(HomeProps.WallPicture, 1, -4.33f)
            .Put(HomeProps.Desk, -3, -3.8f);
        site.Put(StreetProps.CafeTable, outwards * 4.6f, 2.8f, 90).Put(HomeProps.PotPlant, outwards * 5.1f, -3.6f);
    }

    public static void BuildingSite(Site site)
    {
        var hoarding = new Coat(Palette.Blue, Finish.Corrugated);
        site.Pave(0, 0, new(Towns.BigCity.LotSize), Surfacing.Gravel)
            .At(24, -8, -50, crane => Cranes.Tower(crane, 48, 42));
        // Side 0, at z = 39, gets no hoarding; the barriers at the end of the method stand there
        // and leave a gap from x = -22 to 22.
        for (var side = 1; side < 4; side++)
            site.At(0, 0, side * 90, edge => edge.Fence(new(-39, 39), new(39, 39), new(0.2f, 2.4f), hoarding));
        for (var floor = 0; floor < 6; floor++)
        {
            // The two top floors are half as wide. Adding half the width to -30 keeps the left
            // edges in line, with middles at x = -10 and then -20.
            var width = floor < 4 ? 40 : 20;
            var centre = new Vector3(-30 + width / 2, floor * 4, -14);
            site.Solid(centre + Vectors.Up * 3.6f, new(width + 1, 0.4f, 27))
                .Shell.Paint(Surfacing.Concrete)
                .Box(centre + Vectors.Up * 3.8f, new(width + 1, 0.4f, 27));
        }
        // Five posts across and three deep, found by remainder and whole-number division: i = 7
        // gives x = -10 and z = -14. Those up to x = -10 carry all six floors and rise to 26 m,
        // the others to 18 m, in both cases 2 m above the top slab they pass through.
        for (var i = 0; i < 15; i++)
            site.Block(
                new(-30 + i % 5 * 10, 0, -26.5f + i / 5 * 12.5f),
                new(0.8f, i % 5 < 3 ? 26 : 18, 0.8f),
                Surfacing.Concrete
            );
        site.Put(YardProps.Container, -33, 26, 0, Palette.SafetyYellow)
            .Put(YardProps.Skip, 30, 22, 20, Palette.Teal)
            .Clutter(22, 10)
            .Clutter(-22, 8);
        site.Line(YardProps.Barrier, new(22, 38), new(36, 38), 5)
            .Line(YardProps.Barrier, new(-36, 38), new(-22, 38), 5);
        site.Round(new(28, 0, -28), Outlines.Of(6, 0, 0.5f, 3.6f), 9, (_, _) => new Coat(Palette.Sand, Finish.Ground));
    }
}
