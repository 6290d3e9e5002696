/*
 * Builds the outside of a fire station on the site it is given. City and Village choose a wall
 * coat and a lot size, pass them to Build, then add their own surroundings. Build lays the ground
 * first and places the hall, the wing and the tower through site.At, so each draws around its own
 * origin with its front towards +z. Their widths and offsets are set to touch, so resizing one
 * means moving its neighbours and the yard markings too.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The outside of a fire station: engine hall, office wing with the way in, and hose tower.</summary>
public static class FireStations
{
    /// <summary>
    /// The z where the hall and the wing end: the hall is 20 deep about Front - 10 and the wing 18
    /// deep about Front - 9, so both faces land on 14.
    /// </summary>
    private const float Front = 14f;
    private const float HallHeight = 6.6f;
    private static readonly Colour Trim = Colour.Hex(0xF1E7D4);

    /// <summary>The old brick headquarters.</summary>
    public static void City(Site site)
    {
        Build(site, new(Colour.Hex(0xB95F47), Finish.Brick), Towns.BigCity.LotSize);
        site.At(Berths.StationHelipad, Surfacing.Helipad);
        BigCity.BackRow(site);
    }

    public static void Village(Site site)
    {
        Build(site, new(Palette.White, Finish.Concrete), Towns.CampaignTown.LotSize);
        site.Line(Trees.Poplar, new(-28, -28), new(28, -28), 7).ParkingBays(26, 19, 4);
    }

    private static void Build(Site site, Coat walls, float lot)
    {
        // The concrete apron starts at the building front and ends past the lot by the kerb
        // overlap. Across, it runs from x -22 to lot / 2: for a lot of 80 the centre is 9 and the
        // width 62, giving -22 to 40.
        site.Pave(0, 0, new(lot), Surfacing.Lawn)
            .Pave(
                lot / 4 - 11,
                (lot / 2 + Site.KerbOverlap + Front) / 2,
                new(lot / 2 + 22, lot / 2 + Site.KerbOverlap - Front),
                Surfacing.Concrete,
                2
            );
        // The three stand side by side along x with no gap: tower -30 to -24, wing -24 to -12,
        // hall -12 to 15.
        site.At(1.5f, Front - 10, 0, hall => EngineHall(hall, walls));
        site.At(-18, Front - 9, 0, wing => Wing(wing, walls));
        site.At(-27, Front - 14, 0, tower => HoseTower(tower, walls));
        site.Put(StreetProps.Flag, -25, 20)
            .Plant(Trees.Blossom, -31, 27)
            .Plant(Trees.Oak, -32, 14)
            .Plant(Trees.Oak, 27, -6)
            .Put(StreetProps.Bench, -23.2f, 25, 90);
        site.Put(StreetProps.YellowFlowers, -21.5f, 15).Put(StreetProps.PinkFlowers, -24, 30, 90);
        site.Line(YardProps.TrafficCone, new(14.4f, 15.5f), new(14.4f, 19.5f), 3)
            .Put(YardProps.Tyres, 17, 11)
            .Put(YardProps.Barrel, 17, 9.5f, 0, Palette.EngineRed);
        site.StreetLamp(new(-22.6f, 0, 18), 90);
        // The five lines lie 6.4 apart from x -11.3 to 14.3, which is where the hall's piers stand
        // once its offset of 1.5 is added, so each lane matches a door.
        site.Marks.Paint(Palette.SafetyYellow)
            .Repeat(5, new(6.4f, 0, 0), line => line.Floor(new(-11.3f, 0, 23), 0.18f, 17.5f))
            .At(new(1.5f, 0, 33.4f), new(0, 180, 0), text => text.FloorText("KEEP CLEAR", default, 1.4f));
    }

    private static void EngineHall(Site site, Coat walls)
    {
        var size = new Vector3(27, HallHeight + 2.2f, 20);
        site.Block(default, size, walls)
            .Shell.Paint(Architecture.FlatRoof)
            .Floor(Vectors.Up * (size.Y + 0.02f), size.X, size.Z);
        site.RoofClutter(size).Sign("FIRE STATION", new(0, HallHeight + 0.6f, 10.1f), 1.05f, Palette.EngineRed);
        site.Detail.Paint(Trim).Parapet(size).Block(new(0, 5.7f, 0), new(size.X + 0.2f, 0.3f, size.Z + 0.2f));
        for (var bay = 0; bay < 4; bay++)
        {
            var x = (bay - 1.5f) * 6.4f;
            site.Shell.Opening(new(x, 0, 10), new(4.8f, 4.9f), new(Palette.EngineRed, Finish.Paint), Trim);
            // Moves the origin to the door's foot, just ahead of the wall; Pop must undo it or the
            // next bay would start from this one. Seams at 1.22, 2.04, 2.86, 3.68 and 4.5 leave
            // room between them for the panes, centred on 2.45 and 3.27, and for the bay number.
            site.Detail.Push(new(x, 0, 10.1f))
                .Paint(Palette.Glass, Finish.ShopGlass)
                .Repeat(
                    4,
                    new(1.12f, 0, 0),
                    pane => pane.Panel(new(-1.68f, 2.45f, 0), 0.92f, 0.6f).Panel(new(-1.68f, 3.27f, 0), 0.92f, 0.6f)
                )
                .Paint(Palette.EngineRed * 0.7f)
                .Repeat(5, new(0, 0.82f, 0), seam => seam.Panel(new(0, 1.22f, 0), 4.8f, 0.05f))
                .Paint(Palette.White)
                .Text($"{4 - bay}", new(0, 4.1f, 0.02f), 0.55f)
                .Paint(Palette.Lamp, Finish.NightGlow)
                .Box(new(0, 5.35f, 0.1f), new(0.9f, 0.14f, 0.35f))
                .Pop();
        }
        site.Detail.Paint(Trim)
            .Repeat(5, new(6.4f, 0, 0), pier => pier.Block(new(-12.8f, 0, 10.1f), new(0.8f, 5.7f, 0.4f)));
        site.Detail.Push(default, new(0, 90, 0))
            .Repeat(
                4,
                new(4.4f, 0, 0),
                side =>
                    side.Opening(new(-6.6f, 2.2f, 13.5f), new(2.2f, 2.6f), new(Palette.Glass, Finish.ShopGlass), Trim)
            )
            .Pop();
    }

    private static void Wing(Site site, Coat walls)
    {
        var size = new Vector3(12, 11, 18);
        // The two storeys' heights add up to size.Y, 4.2 + 6.8 = 11, and the roof is given the
        // full size so that it rests on the upper one. Change them together.
        site.Block(default, size with { Y = 4.2f }, walls)
            .Storeys(size with { Y = 6.8f }, new(walls.Colour, Finish.HouseWindows), 4.2f);
        site.PitchedRoof(size, 3.4f, new(Palette.Slate, Finish.RoofTiles));
        site.Detail.Paint(Trim)
            .Block(Vectors.Up * 4, new(size.X + 0.2f, 0.3f, size.Z + 0.2f))
            .Opening(new(1, 0, 9), new(2.2f, 2.6f), new(Palette.Glass, Finish.ShopGlass), Palette.EngineRed)
            .Paint(Palette.EngineRed)
            .Panel(new(1, 1.3f, 9.09f), 0.1f, 2.6f)
            .BevelBox(new(1, 3.1f, 9.8f), new(4, 0.5f, 1.7f), 0.08f)
            .Paint(Palette.White, Finish.NightGlow)
            .Text("ENTRANCE", new(1, 3.1f, 10.67f), 0.26f)
            .Opening(new(-3.4f, 1.1f, 9), new(2.6f, 1.7f), new(Palette.Glass, Finish.ShopGlass), Trim);
    }

    private static void HoseTower(Site site, Coat walls)
    {
        var size = new Vector3(6, 21, 6);
        site.Block(default, size, walls).PitchedRoof(size, 4, new(Palette.EngineRed, Finish.RoofTiles));
        // One face is drawn and turned four times, which works because the tower is square: z 3 is
        // half of either side. The small windows start at 4.4, 8.6 and 12.8, and the last ends at
        // 14.8, below the wide one.
        site.Detail.Around(
            4,
            Vectors.Up,
            face =>
                face.Repeat(3, new(0, 4.2f, 0), floor => floor.Opening(new(0, 4.4f, 3), new(1.2f, 2), Coat.Glass, Trim))
                    .Opening(new(0, 17.4f, 3), new(4, 2.2f), new(Palette.Glass, Finish.ShopGlass), Trim)
        );
    }
}
