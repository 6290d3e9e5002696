/*
 * Builds the two farms, the hideout, the forest camp, the river house and the highway's signs,
 * each through a function that does its work only when called. Every builder opens a site at its
 * place, clears or paves ground where it needs to, then adds buildings, props and trees in local
 * metres. The farms are one method called with different colours, and the hideout and camp share
 * the log cabin, which scales from the size passed in.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The farms, the lodgings by the water and the signs along the highway.</summary>
public static class Countryside
{
    public static Func<Site>[] Sites() =>
        [
            () => Farm(Places.WestFarm, new(Colour.Hex(0xA8483A), Palette.Slate, Palette.Grass)),
            () => Farm(Places.EastFarm, new(Palette.DarkWood.Shade(1.25f), Palette.Rust, Palette.Blue)),
            Hideout,
            ForestCamp,
            RiverHouse,
            Highway,
        ];

    // The two farms share a plan, so their paint tells them apart.
    private readonly record struct FarmColours(Colour Barn, Colour Roof, Colour Lorry);

    /// <summary>A log house with a porch along its front.</summary>
    internal static void Cabin(Site site, Vector3 size)
    {
        var logs = new Coat(Palette.DarkWood.Shade(1.3f), Finish.Planks);
        var roof = new Coat(Colour.Hex(0x4C6B57), Finish.RoofTiles);
        var front = size.Z / 2;
        // The chimney is sunk 0.2 m into the end wall and must clear the ridge, so it rises by
        // 0.55 of the depth where the roof rises by 0.42. For the 18 by 4.4 by 11 lodge that is
        // 10.45 m against a ridge at 9.02.
        site.Block(default, size, logs)
            .PitchedRoof(size, size.Z * 0.42f, roof, logs)
            .Block(
                new(size.X / 2 + 0.5f, 0, 0),
                new(1.4f, size.Y + size.Z * 0.55f, 1.8f),
                new(Palette.Rock, Finish.Brick)
            );
        // The porch has fixed heights and meets the wall at up to 3.5 m, so a cabin's walls must
        // be at least that high; the lowest passed in are 3.6. Its width, and the position of the
        // windows, follow the cabin's width. The windows are repeated on the back wall, the door
        // is not.
        site.Detail.Paint(roof)
            .ExtrudeX(Outlines.Of(front, 3.3f, front + 3, 2.6f, front + 3, 2.75f, front, 3.5f), -size.X / 2, size.X / 2)
            .Paint(Palette.Wood, Finish.Planks)
            .Floor(new(0, 0.06f, front + 1.5f), size.X, 3)
            .Opening(new(0, 0, front), new(1.2f, 2.2f), Palette.Olive, Palette.Plaster)
            .Mirrored(side =>
                side.Paint(Palette.Wood)
                    .Block(new(size.X / 2 - 0.3f, 0, front + 2.7f), new(0.25f, 2.7f, 0.25f))
                    .Block(new(1.6f, 0, front + 2.7f), new(0.25f, 2.7f, 0.25f))
            )
            .Around(
                2,
                Vectors.Up,
                wall =>
                    wall.Mirrored(side =>
                        side.Opening(
                            new(size.X * 0.29f, 1, front),
                            new(1.8f, 1.3f),
                            new(Palette.Glass, Finish.ShopGlass),
                            Palette.Plaster
                        )
                    )
            );
    }

    private static Site Farm(Place place, FarmColours colours)
    {
        var site = new Site(place)
            .Clearing(0, 5, new(70, 62), Surfacing.Gravel)
            .Clutter(-24, -10)
            .Put(YardProps.Lorry, 22, -16, 70, colours.Lorry)
            .At(-40, 0, 90, Houses.House)
            .At(-38, -34, 20, Fixtures.Windmill)
            .Put(YardProps.Shed, -28, -20)
            .Put(YardProps.Logs, 27, 22);
        site.At(
            0,
            -36,
            90,
            barn =>
            {
                // Mirroring these four points gives eight, joined by bands 0 to 7. Bands 0 and 6
                // are the side walls and 7 is the floor, so bands 1 to 5 are the ones roofed in
                // sheet metal.
                var gambrel = Outlines.Symmetric(9, 0, 9, 6, 5.5f, 10.5f, 0.01f, 12.6f);
                // The loft runs along z, so the frame is turned to lay its 24 m along the barn's
                // x, in line with the solid box. The gable with the doors is then at local z 12,
                // and one beam mirrored across the door makes the crossed brace.
                barn.Solid(default, new(24, 10, 18))
                    .Shell.Push(default, new(0, -90, 0))
                    .Paint(colours.Barn, Finish.Planks)
                    .Loft(
                        [new(-12, gambrel), new(12, gambrel)],
                        (_, band) => band is > 0 and < 6 ? new Coat(colours.Roof, Finish.Corrugated) : null
                    )
                    .Opening(new(0, 0, 12), new(6, 5), new(Palette.DarkWood, Finish.Planks), Palette.White)
                    .Opening(new(0, 7.5f, 12), new(2), Palette.Charcoal, Palette.White)
                    .Paint(Palette.White)
                    .Mirrored(brace => brace.Beam(new(-2.9f, 0.1f, 12.1f), new(2.9f, 4.9f, 12.1f), 0.1f, 0.3f))
                    .Pop();
            }
        );
        // Silos with a radius of 4 m stand 9 m apart, which leaves 1 m between them. Span 0 is the
        // upright wall; the others form the domed top.
        for (var i = 0; i < 2; i++)
            site.Round(
                new(17 + i * 9, 0, -34),
                Outlines.Of(4, 0, 4, 15, 2.8f, 17.2f, 0, 18.2f),
                12,
                (span, _) => span == 0 ? new Coat(Palette.Chrome, Finish.Corrugated) : Palette.Steel
            );
        // Two columns of four bales, at z -14, -10, -6 and -2, each given a small random turn so
        // that the stack does not look ruled.
        for (var i = 0; i < 8; i++)
            site.Put(YardProps.HayBale, 38 + i % 2 * 4, i / 2 * 4 - 14, site.Rng.Spread(25));
        foreach (var x in (ReadOnlySpan<float>)[-56, 56])
            site.Line(Trees.Poplar, new(x, -50), new(x, 20), 7);
        return site;
    }

    private static Site Hideout()
    {
        var site = new Site(Places.Hideout)
            .Clearing(0, -9, new(62, 28), Surfacing.Gravel)
            .Pave(22, -31, new(9, 24), Surfacing.Gravel, 2)
            .At(Berths.HideoutHelipad, Surfacing.Helipad);
        // The second cabin stands beyond the clearing's edge and is turned a quarter so that its
        // porch looks back over the gravel.
        site.At(0, -27, 0, lodge => Cabin(lodge, new(18, 4.4f, 11)))
            .At(40, -14, -90, hut => Cabin(hut, new(9, 3.6f, 7)));
        site.Put(YardProps.Logs, -15, -26).Put(YardProps.Shed, -23, -25).Clutter(-24, -16).Put(StreetProps.Bench, 8, 3);
        return site.Line(Trees.Pine, new(-62, -56), new(52, -56), 11)
            .Line(Trees.Pine, new(-24, -37), new(12, -37), 4)
            .Plant(Trees.Pine, 48, 2, 1.4f)
            .Plant(Trees.Birch, 36, -32, 1.3f);
    }

    private static Site ForestCamp()
    {
        var site = new Site(Places.ForestCamp)
            .Clearing(0, 4, new(54, 62), Surfacing.Gravel)
            .At(0, -30, 0, hut => Cabin(hut, new(11, 3.6f, 8)));
        // The first three tents line one side and the last three the other, at z -16, -3 and 10.
        // Their base headings of 90 and -90 face them inwards, and the random spread is added to
        // that.
        for (var i = 0; i < 6; i++)
            site.Put(
                YardProps.Tent,
                i < 3 ? -30 : 30,
                i % 3 * 13 - 16,
                (i < 3 ? 90 : -90) + site.Rng.Spread(20),
                site.Rng.Pick([Palette.SafetyYellow, Palette.Sky, Palette.Grass])
            );
        site.Put(YardProps.Logs, 14, -22, 70).Put(StreetProps.Bench, -8, -16).Put(StreetProps.CafeTable, -14, -18);
        site.Line(Trees.Pine, new(-41, -44), new(-41, 20), 6).Line(Trees.Pine, new(41, -44), new(41, 20), 6);
        return site.At(
            -22,
            -38,
            0,
            lookout =>
            {
                // One leg with its two braces is repeated four times. The braces meet at 2.5 m out
                // and 9 m up, halfway along the next leg, since (3.2 + 1.8) / 2 = 2.5. The cabin's
                // glass starts at 19, just inside the platform's top at 19.1, and ends at 20.8,
                // where the roof begins.
                lookout
                    .Solid(default, new(4, 21, 4))
                    .Shell.Paint(Palette.Wood)
                    .Around(
                        4,
                        Vectors.Up,
                        leg =>
                            leg.Beam(new(3.2f, 0, 3.2f), new(1.8f, 18, 1.8f), 0.35f)
                                .Beam(new(3.2f, 0, 3.2f), new(-2.5f, 9, 2.5f), 0.2f)
                                .Beam(new(-2.5f, 9, 2.5f), new(1.8f, 18, 1.8f), 0.2f)
                    )
                    .Box(new(0, 18.5f, 0), new(5.6f, 1.2f, 5.6f))
                    .Paint(Coat.Glass)
                    .Block(Vectors.Up * 19, new(4.4f, 1.8f, 4.4f))
                    .Paint(Palette.Terracotta)
                    .Taper(Vectors.Up * 20.8f, new(6.2f, 2, 6.2f), default);
            }
        );
    }

    private static Site RiverHouse()
    {
        var site = new Site(Places.RiverHouse)
            .Clearing(6, 3, new(38, 40), Surfacing.Gravel)
            .Line(Trees.Birch, new(-24, -42), new(28, -42), 5);
        site.At(
            0,
            -22,
            0,
            villa =>
            {
                var size = new Vector3(20, 6.8f, 12);
                villa
                    .Storeys(size, new(Palette.White, Finish.HouseWindows))
                    .PitchedRoof(size, 4, new(Palette.Terracotta, Finish.RoofTiles));
                // The wall is at z 6, so the canopy covers 6 to 9. Its underside is at 3.05, and
                // the columns run up to 3.2 so that they end inside it.
                villa
                    .Detail.Opening(new(0, 0, 6), new(2.6f, 2.6f), Palette.Navy, Palette.White)
                    .Paint(Palette.White)
                    .Box(new(0, 3.4f, 7.5f), new(8, 0.7f, 3))
                    .Mirrored(side => side.Cylinder(new(3.5f, 0, 8.5f), new(3.5f, 3.2f, 8.5f), 0.2f, 6));
            }
        );
        // Table and parasol share one position on purpose: the parasol stands over the table, so
        // they must be moved together.
        site.Put(StreetProps.CafeTable, -16, -20)
            .Put(StreetProps.Parasol, -16, -20, 0, Palette.SafetyYellow)
            .Put(YardProps.Shed, 20, -24);
        return site.Put(StreetProps.YellowFlowers, -7, -14.5f)
            .Put(StreetProps.YellowFlowers, 7, -14.5f)
            .Plant(Trees.Blossom, 27, -10);
    }

    // Nothing spans the road, which must serve as a runway in an emergency.
    private static Site Highway()
    {
        var site = new Site(Places.HighwayStart);
        // Both boards belong to the one site opened at the highway's start, though each is placed
        // from its own end of the road. The 19 m offset sets them to the side of it.
        foreach (var (end, text) in new[] { (Places.HighwayStart, "CAMPAIGN TOWN"), (Places.HighwayEnd, "BIG CITY") })
        {
            site.At(
                end.Offset(19, 30, 180),
                board =>
                    board
                        .Sign(text, new(0, 4, 0.3f), 0.7f, Palette.Forest)
                        .Block(new(-2.5f, 0, 0), new(0.25f, 4.4f, 0.25f), Palette.Steel)
                        .Block(new(2.5f, 0, 0), new(0.25f, 4.4f, 0.25f), Palette.Steel)
            );
        }
        return site;
    }
}
