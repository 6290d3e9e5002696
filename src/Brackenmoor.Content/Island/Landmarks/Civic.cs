/*
 * Draws the civic buildings, gardens and sports ground, each as a method that fills a site it is
 * handed. The methods work in metres from the middle of the lot, and nested frames let a part be
 * drawn once and then turned or mirrored. A fountain, a clock face and a pointed window are shared
 * helpers, used by more than one building or more than once in one. Many numbers depend on each
 * other, such as a spire's base on its tower's height, so a change of size has to be followed
 * through the parts that rest on it.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The public buildings and gardens of the towns.</summary>
public static class Civic
{
    private static readonly Colour Sandstone = Colour.Hex(0xE3CFA8);
    private static readonly Coat Copper = new(Colour.Hex(0x6FAF9B), Finish.Matt);
    /// <summary>
    /// Listed so that a site's Rng can pick either colour of flower bed.
    /// </summary>
    private static readonly Prop[] Blooms = [StreetProps.YellowFlowers, StreetProps.PinkFlowers];
    private static readonly Coat StandBrick = new(Palette.Brick, Finish.Brick);
    private static readonly Coat StandShutter = new(Palette.Steel, Finish.Corrugated);
    private static readonly Coat StandGlass = new(Palette.Glass, Finish.ShopGlass);

    public static void Hospital(Site site)
    {
        // The building is derived from its roof pad and not the other way round: the pad's local
        // position gives both where the main block stands and how high it is.
        var roof = site.Place.ToLocal(Places.HospitalRoof);
        var walls = new Coat(Palette.White, Finish.OfficeWindows);
        // The yard is lengthened by the kerb overlap on the street side only. Moving the centre by
        // half the overlap holds the inner edge at 25.5 - 14.5 = 11 while the outer edge moves out
        // to 40 plus the overlap.
        site.Pave(0, 0, new(Towns.BigCity.LotSize), Surfacing.Lawn)
            .Pave(0, 25.5f + Site.KerbOverlap / 2, new(76, 29 + Site.KerbOverlap), Surfacing.Concrete, 2)
            .ParkingBays(-28, 16, 5);
        site.At(Berths.HospitalHelipad, Surfacing.Helipad)
            .At(roof, 0, Surfacing.Helipad)
            .Line(Trees.Blossom, new(-32, -33), new(32, -33), 6);
        site.At(
            roof.Flat(),
            0,
            main =>
            {
                var size = new Vector3(34, roof.Y, 34);
                // The storeys start at the shop height and are shortened by it, so their top still
                // comes out at roof.Y, level with the pad. The pale block fills the ground floor
                // below them.
                main.Storeys(size with { Y = roof.Y - Terraces.ShopHeight }, walls, Terraces.ShopHeight)
                    .Block(default, size with { Y = Terraces.ShopHeight }, Palette.PaleBlue);
                Terraces.ShopFloor(main, size, Palette.Teal);
                main.Sign("HOSPITAL", new(0, 5.6f, 22), 1.1f, Palette.Teal)
                    .Detail.Paint(Palette.Teal)
                    .Parapet(size, 0.06f)
                    .Paint(Palette.White)
                    .Box(new(0, 4.5f, 19.5f), new(14, 0.4f, 5))
                    .Mirrored(post => post.Block(new(6.5f, 0, 21.5f), new(0.3f, 4.4f, 0.3f)));
                // The cross is two crossed bars on a teal square, repeated on the four walls. The
                // wall is at 17, and each layer sits a little further out, at 17.2, 17.3 and
                // 17.32, so that none shares a plane with another. The square's top is at 27, so
                // the roof must stay higher than that.
                main.Shell.Around(
                    4,
                    Vectors.Up,
                    face =>
                        face.Paint(Palette.Teal)
                            .Panel(new(0, 23, 17.2f), 8, 8)
                            .Paint(Palette.White, Finish.NightGlow)
                            .Panel(new(0, 23, 17.3f), 6, 2)
                            .Panel(new(0, 23, 17.32f), 2, 6)
                );
                // At 27 m out, a wing 20 m wide has its inner wall at 17, flush with the side of
                // the 34 m main block.
                foreach (var x in (ReadOnlySpan<float>)[-27, 27])
                    main.At(
                        x,
                        -5,
                        0,
                        wing =>
                            wing.Storeys(new(20, 13.6f, 28), walls)
                                .RoofClutter(new(20, 13.6f, 28))
                                .Detail.Paint(Palette.Teal)
                                .Parapet(new(20, 13.6f, 28))
                    );
            }
        );
    }

    public static void MarketSquare(Site site)
    {
        site.Pave(0, 0, new(Towns.BigCity.LotSize), Surfacing.Flagstones).At(0, 6, 0, Fountain).At(0, -28, 0, TownHall);
        // The sign of side mirrors the square's furniture by hand, and also turns each lamp the
        // opposite way to its partner.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            site.Line(Trees.Maple, new(side * 35, -8), new(side * 35, 34), 4)
                .Put(StreetProps.Flag, side * 12, -14)
                .StreetLamp(new(side * 14, 0, 6), -side * 90);
            // The stalls stand 7 m apart, at z -4, 3, 10, 17 and 24, in a row on either side.
            for (var i = 0; i < 5; i++)
                site.Put(
                    StreetProps.MarketStall,
                    side * 25,
                    i * 7 - 4,
                    90,
                    site.Rng.Pick([Palette.SafetyYellow, Palette.Shallows, Palette.White, Palette.Brick.Shade(1.25f)])
                );
        }
    }

    public static void Park(Site site)
    {
        const float Lot = 80f;
        site.Pave(0, 0, new(Lot), Surfacing.Lawn)
            .Pave(0, 0, new(5, Lot), Surfacing.Gravel, 2)
            .Pave(0, 0, new(Lot, 5), Surfacing.Gravel, 2)
            .At(default(Vector3), 0, Bandstand);
        // The pond's frame is stretched by 1.2 and 0.9, so its round discs become an oval of 12 by
        // 9 m. The rock is a ring from 10 to 11 and does not lie under the water. Pop is needed to
        // end the stretch before anything else is drawn.
        site.Shell.Paint(Surfacing.Gravel)
            .Disc(new(0, 0.04f, 0), 12)
            .Push(new(-21, 0.04f, -21), default, new(1.2f, 1, 0.9f))
            .Paint(Palette.Rock)
            .Disc(default, 11, 10)
            .Paint(Palette.Shallows, Finish.Paint)
            .Disc(default, 10)
            .Pop();
        // One quarter is described and turned four times. Its trees keep to 35 m or more along one
        // axis, an L round the outer corner, which leaves the inside open; the pond, reaching 33
        // m, fits in one of these gaps.
        for (var side = 0; side < 4; side++)
        {
            site.At(
                0,
                0,
                side * 90,
                quarter =>
                {
                    foreach (var spot in Outlines.Of(12, 35, 24, 36, 35, 35, 36, 22, 35, 11))
                        quarter.Plant(
                            site.Rng.Pick([Trees.Oak, Trees.Oak, Trees.Blossom, Trees.Maple, Trees.Birch]),
                            spot.X,
                            spot.Y,
                            1.25f
                        );
                    quarter
                        .Put(StreetProps.Bench, 3.4f, 16, -90)
                        .Put(site.Rng.Pick(Blooms), -3.6f, 16, 90)
                        .Put(site.Rng.Pick(Blooms), 9.5f, 9.5f, 45);
                }
            );
        }
    }

    public static void SportsGround(Site site)
    {
        site.Pave(0, 0, new(Towns.BigCity.LotSize), Surfacing.Lawn);
        // Stripe centres run from -31.5 to 31.5, so ten stripes of 7 m make a pitch 70 m wide. The
        // two shades of the lawn colour alternate.
        for (var stripe = 0; stripe < 10; stripe++)
            site.Pave(
                (stripe - 4.5f) * 7,
                10,
                new(7, 46),
                new Coat(Surfacing.Lawn.Colour * (stripe % 2 == 0 ? 0.84f : 0.94f), Finish.Ground),
                2
            );
        // The markings are drawn about the pitch's middle, which lies at z 10. Side lines, goal
        // line and penalty box are given for one half and repeated by a half turn, so the two ends
        // match.
        site.Marks.Paint(Palette.White)
            .Push(new(0, 0, 10))
            .Disc(default, 7, 6.7f, 20)
            .Floor(default, 0.3f, 44)
            .Around(
                2,
                Vectors.Up,
                half =>
                    half.Floor(new(0, 0, 22), 68, 0.3f)
                        .Floor(new(34, 0, 0), 0.3f, 44)
                        .Floor(new(24, 0, 0), 0.3f, 22)
                        .Floor(new(29, 0, 11), 10, 0.3f)
                        .Floor(new(29, 0, -11), 10, 0.3f)
            )
            .Pop();
        // The goal is drawn outside the pushed frame, so its posts at 6.4 and 13.6 already include
        // the pitch's offset: their midpoint is 10.
        site.Detail.Paint(Palette.White)
            .Mirrored(goal =>
                goal.Tube([new(34, 0, 6.4f), new(34, 2.5f, 6.4f), new(34, 2.5f, 13.6f), new(34, 0, 13.6f)], 0.1f, 4)
            );
        // Every tier rises from the ground, 0.8 m taller and 1.6 m further back than the last. The
        // eighth is 6.4 m high and ends at z -31, where the stand's wall begins.
        for (var tier = 0; tier < 8; tier++)
            site.Block(
                new(0, 0, -19 - tier * 1.6f),
                new(60, 0.8f + tier * 0.8f, 1.6f),
                tier % 2 == 0 ? Palette.Blue : Palette.White
            );

        // The stand backs onto the street behind the ground, so its back is built as a solid front: the band of the
        // outline that closes it, from its top back down to its foot, is brick.
        var stand = Outlines.Of(-32, 0, -31, 0, -31, 10, -19, 12, -32, 11);
        // The outline has five points, so the closing band is number 4. For the other bands the
        // callback gives null and the white paint stays.
        site.Shell.Paint(Palette.White)
            .ExtrudeX(stand, -31, 31, (_, band) => band == stand.Length - 1 ? StandBrick : null);
        // The box fills the wall's thickness, from -31 to -32. The back is then drawn in a frame
        // on that outer face, turned so that its positive z points to the street.
        site.Solid(new(0, 0, -31.5f), new(62, 11, 1)).At(0, -32, 180, StandBack);
        foreach (var corner in Outlines.Rectangle(75, 56, 9))
            site.Block(corner.AtHeight(0), new(0.5f, 18, 0.5f), Palette.Steel)
                .Shell.Paint(Palette.Lamp, Finish.NightGlow)
                .Box(corner.AtHeight(19), new(3.4f, 2, 0.6f));
    }

    // The back of the stand, in a frame on its face: piers, a fascia in the seats' blue, the ground's name, the gates
    // and the ticket windows, with lit windows of the concourse between.
    private static void StandBack(Site back)
    {
        const float Bay = 10f;
        // Seven piers at 10 m steps stand from -30 to 30 and leave the six bays filled below.
        back.Detail.Paint(Palette.White)
            .Repeat(7, Vectors.Right * Bay, pier => pier.Block(new(-3 * Bay, 0, 0.2f), new(0.8f, 11, 0.4f)))
            .Paint(Palette.Blue)
            .Box(new(0, 10.2f, 0.5f), new(62.4f, 1.4f, 0.2f));
        back.Sign("SPORTS GROUND", new(0, 7.2f, 0.5f), 1.3f, Palette.Navy);
        for (var bay = 0; bay < 6; bay++)
        {
            // The two middle bays are ticket windows, so gate numbers have to skip them: bays 0
            // and 1 become gates 1 and 2, and bays 4 and 5 become gates 3 and 4.
            var isGate = bay is not (2 or 3);
            back.At(
                (2.5f - bay) * Bay,
                0,
                0,
                front =>
                {
                    if (isGate)
                        front.Detail.Opening(default, new(3.6f, 3.2f), StandShutter, Palette.White);
                    else
                        front.Detail.Opening(new(0, 1.1f, 0), new(2.2f, 1.3f), StandGlass, Palette.White);
                    front
                        .Sign(
                            isGate ? $"GATE {(bay < 2 ? bay + 1 : bay - 1)}" : "TICKETS",
                            new(0, 3.9f, 0.2f),
                            0.38f,
                            Palette.Navy
                        )
                        .Detail.Mirrored(pair =>
                            pair.Opening(new(3, 4.8f, 0), new(1.4f, 0.9f), StandGlass, Palette.White)
                        );
                }
            );
        }
    }

    public static void Church(Site site)
    {
        var stone = new Coat(Palette.Plaster, Finish.Brick);
        var slates = new Coat(Palette.Slate, Finish.RoofTiles);
        site.Pave(0, 0, new(Towns.CampaignTown.LotSize), Surfacing.Lawn).Pave(0, 23, new(26, 24), Surfacing.Gravel, 2);
        // The quarter turn lays the 30 m nave along the site's z, from -25 to 5. The tower's rear
        // wall is at 4.5, so the two overlap by half a metre and no gap shows.
        site.At(
            0,
            -10,
            90,
            nave =>
                nave.Block(default, new(30, 9, 14), stone)
                    .PitchedRoof(new(30, 9, 14), 7, slates, stone)
                    .Detail.Around(
                        2,
                        Vectors.Up,
                        side =>
                            side.Repeat(
                                5,
                                new(5.6f, 0, 0),
                                bay =>
                                    Lancet(
                                        bay,
                                        new(-11.2f, 2.6f, 7.05f),
                                        new(1.6f, 4.6f),
                                        new(Palette.Blue, Finish.ShopGlass)
                                    )
                            )
                    )
        );
        site.At(
            0,
            8,
            0,
            tower =>
            {
                // The spire starts at the tower's top, 22, and narrows to a point at 38. The post
                // of the cross starts at 37, inside the tip, so that it does not float.
                tower
                    .Block(default, new(7, 22, 7), stone)
                    .Shell.Paint(slates)
                    .Taper(Vectors.Up * 22, new(8, 16, 8), default)
                    .Paint(Palette.SafetyYellow)
                    .Block(Vectors.Up * 37, new(0.25f, 3.4f, 0.25f))
                    .Box(new(0, 39.3f, 0), new(1.6f, 0.25f, 0.25f));
                Lancet(tower.Detail, new(0, 0, 3.55f), new(2.8f, 4.6f), new(Palette.DarkWood, Finish.Planks));
                // Lancet hands back the builder in the frame it was given, so the clock can be
                // drawn on the same face in one expression. The window stands 0.05 in front of the
                // wall, at 3.55.
                tower.Detail.Around(
                    4,
                    Vectors.Up,
                    face =>
                        ClockFace(
                            Lancet(face, new(0, 17, 3.55f), new(1.8f, 3.8f), Palette.Charcoal),
                            new(0, 13.5f, 3.5f)
                        )
                );
            }
        );
        // The wall on either side starts 14 m from the middle, which leaves the 26 m gravel
        // entrance clear.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            site.Line(Trees.Poplar, new(side * 30, -28), new(side * 30, 28), 5)
                .Fence(new(side * 14, 34), new(side * 34, 34), new(0.6f, 1), new(Palette.Rock, Finish.Brick));
            // The index is split in two: i % 2 chooses the column at 15 or 20 m, and whole-number
            // i / 2 the row, at z -16, -10, -4 or 2.
            for (var i = 0; i < 8; i++)
                site.Detail.Paint(Palette.Concrete)
                    .Taper(new(side * (15 + i % 2 * 5), 0, i / 2 * 6 - 16), new(0.9f, 1.1f, 0.25f), new(0.7f, 0.2f));
        }
    }

    public static void VillageGreen(Site site)
    {
        const float Lot = 70f;
        site.Pave(0, 0, new(Lot), Surfacing.Lawn).Pave(0, 10, new(5, 50), Surfacing.Gravel, 2).At(0, 6, 0, Fountain);
        site.Shell.Paint(Surfacing.Gravel).Disc(new(0, 0.04f, 6), 10);
        // Puts the back of the terrace on the edge of the lot. With a depth of 10, for example,
        // the centre is at -30 and the back at -35.
        site.At(0, (Terraces.Depth - Lot) / 2, 0, row => Terraces.Row(row, Lot, 1));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            site.Plant(Trees.Oak, side * 25, 22, 1.5f)
                .Plant(Trees.Blossom, side * 22, -4)
                .Put(StreetProps.Bench, side * 9, 6, -side * 90)
                .Put(site.Rng.Pick(Blooms), side * 5, 31);
    }

    private static void TownHall(Site site)
    {
        // The parts of the hall are stacked on this size: the clock tower starts at 13.6 and is 17
        // high, which gives the 30.6 where its copper cap begins. The front wall is at z 9, where
        // the pediment starts.
        var size = new Vector3(58, 13.6f, 18);
        site.Storeys(size, new(Sandstone, Finish.HouseWindows))
            .PitchedRoof(size, 5, Copper)
            .Block(Vectors.Up * size.Y, new(8, 17, 8), Sandstone);
        site.Shell.Paint(Copper)
            .Lathe(Vectors.Up * 30.6f, Outlines.Of(5.4f, 0, 4, 1, 3.2f, 4, 0.8f, 6.5f, 0, 12), 8)
            .Around(4, Vectors.Up, face => ClockFace(face, new(0, 26, 4)))
            .Paint(Palette.White)
            .ExtrudeZ(Outlines.Symmetric(10, 9.6f, 10, 11, 0.01f, 14.4f), 9, 13);
        // The columns stand at x -8.75 to 8.75 and end at 9.6, the underside of the pediment.
        // Their ends can stay uncapped because ground and pediment hide them.
        for (var i = 0; i < 6; i++)
            site.Solid(new((i - 2.5f) * 3.5f, 0, 12), new(1, 9.6f, 1))
                .Detail.Paint(Palette.White)
                .Lathe(new((i - 2.5f) * 3.5f, 0, 12), Outlines.Of(0.8f, 0, 0.55f, 0.6f, 0.48f, 9.6f), 8, caps: false);
        site.Detail.Opening(new(0, 0, 9), new(3, 4.6f), new(Palette.DarkWood, Finish.Planks), Palette.White)
            .Paint(Palette.Slate)
            .Text("TOWN HALL", new(0, 10.4f, 13.05f), 0.8f);
    }

    private static void Fountain(Site site)
    {
        var water = new Coat(Palette.Shallows, Finish.Paint);
        // The profile runs up the outside of the basin, over the rim, across the pool, up the stem
        // and round the upper bowl. Spans 3 and 6 are its two level stretches, the pool and the
        // bowl's surface, so those get the water coat and the rest stays stone. The jets come down
        // at radius 1.6 and height 2.6, inside the bowl.
        site.Solid(default, new(8, 0.8f, 8))
            .Detail.Paint(Sandstone)
            .Lathe(
                default,
                Outlines.Of(
                    5,
                    0,
                    5,
                    0.8f,
                    4.5f,
                    0.8f,
                    4.5f,
                    0.55f,
                    0.7f,
                    0.55f,
                    0.4f,
                    2,
                    2,
                    2.6f,
                    0.3f,
                    2.55f,
                    0.15f,
                    3.8f
                ),
                12,
                (span, _) => span is 3 or 6 ? water : null
            )
            .Paint(Palette.Haze, Finish.Paint)
            .Around(
                6,
                Vectors.Up,
                jet => jet.Tube([new(0, 3.8f, 0), new(0, 4.4f, 0.6f), new(0, 4, 1.2f), new(0, 2.6f, 1.6f)], 0.06f, 3)
            );
    }

    private static void Bandstand(Site site)
    {
        site.Shell.Paint(Copper).Flat().Lathe(Vectors.Up * 4, Outlines.Of(6, 0, 2.2f, 1.6f, 0, 3.8f), 8);
        // The half step of 22.5 degrees offsets the eight posts from the main headings. At radius
        // 5 they stand under the 6 m eaves, and their height of 4 meets the roof's lower edge.
        for (var post = 0; post < 8; post++)
            site.Block(Vectors.FromHeading(post * 45 + 22.5f) * 5, new(0.3f, 4, 0.3f), Palette.White);
    }

    /// <summary>
    /// Scales an outline one unit wide and high to the wanted size, with the sill as the middle of
    /// its lower edge. A window of 1.6 by 4.6 has straight sides up to 3.22 and then closes to a
    /// point. The frame is popped before the builder is returned, so callers can keep drawing on
    /// it.
    /// </summary>
    private static MeshBuilder Lancet(MeshBuilder mesh, Vector3 sill, Vector2 size, Coat pane) =>
        mesh.Push(sill)
            .Paint(pane)
            .Polygon([
                .. Outlines
                    .Symmetric(0.5f, 0, 0.5f, 0.7f, 0.3f, 0.9f, 0.01f, 1)
                    .Select(point => new Vector3(point * size, 0)),
            ])
            .Pop();

    /// <summary>
    /// Discs and floors are flat shapes, so the frame is tipped 90 degrees to stand them against
    /// the wall. Local y then points outwards, which is why 0.03 lifts the hands clear of the dial.
    /// The centre is a point on the wall's surface.
    /// </summary>
    private static void ClockFace(MeshBuilder mesh, Vector3 centre) =>
        mesh.At(
            centre + Vectors.Forward * 0.08f,
            new(90, 0, 0),
            dial =>
                dial.Paint(Palette.Charcoal)
                    .Disc(default, 2.1f, 1.8f, 12)
                    .Floor(new(0, 0.03f, -0.7f), 0.2f, 1.6f)
                    .Floor(new(-0.45f, 0.03f, 0), 1.1f, 0.24f)
                    .Paint(Palette.White, Finish.NightGlow)
                    .Disc(default, 1.8f, 0, 12)
        );
}
