/*
 * Builds two anchored ships into a Site, one a cargo ship with or without a load, the other with a
 * flight deck and a tower. Both first have the private Hull method loft their sides and add the
 * solid, then place their fittings in coordinates where y = 0 is the deck. The Place of the Site
 * must stand at deck height above a sea at world height 0, because its Position.Y is passed on as
 * the height of the deck over the water.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The big ships, which lie at anchor. Each is built about the middle of its deck, bow towards +z.</summary>
public static class Ships
{
    private const float Draught = 4f;

    // The carrier's lifts, which take aircraft down to the hangar deck.
    private const float LiftSide = 14f;

    /// <summary>A freighter whose deck is bare from 30 m aft of its middle to 36 m ahead, unless it is laden.</summary>
    public static void Freighter(Site site, Colour colour, bool isLaden)
    {
        Hull(site, new(26, site.Place.Position.Y, 140), colour, new(Colour.Hex(0x7C9484), Finish.Concrete));
        site.At(
            0,
            -50,
            0,
            castle =>
            {
                // The upper storey rests on the lower block at 13.6 m and ends at 17 m, where the
                // mast starts, so these heights must change together.
                castle
                    .Storeys(new(20, 13.6f, 14), new(Palette.White, Finish.FlatWindows))
                    .Storeys(new(26, 3.4f, 9), new(Palette.White, Finish.OfficeWindows), 13.6f);
                castle.Round(
                    new(0, 0, -12),
                    Outlines.Of(3.4f, 0, 3, 15, 2.9f, 18, 2.8f, 20),
                    8,
                    (span, _) => span == 1 ? Palette.SafetyYellow : Palette.Charcoal
                );
                castle
                    .Detail.Paint(Palette.White)
                    .Box(Vectors.Up * 13.5f, new(26.4f, 0.3f, 9.4f))
                    .Taper(Vectors.Up * 17, new(0.8f, 8, 0.8f), new(0.2f))
                    .Box(new(0, 22, 0), new(5, 0.3f, 0.3f))
                    .Paint(Palette.Flame)
                    .Mirrored(side => side.Ellipsoid(new(11.4f, 5, 0), new(1.3f, 1.3f, 4), 8));
            }
        );
        site.Block(new(0, 0, 56), new(0.7f, 12, 0.7f), Palette.White).Clutter(-8, -38).Clutter(0, 50);
        foreach (var x in (ReadOnlySpan<float>)[-12.7f, 12.7f])
            site.Fence(new(x, -56), new(x, 38), new(0.3f, 1.2f), Palette.White);
        // A laden ship gets bays at z = -30, -17, -4, 9, 22 and 35; otherwise the loop runs zero
        // times. The return below then keeps the loose containers and the painted circle off a
        // deck that is already full.
        for (var bay = 0; bay < (isLaden ? 6 : 0); bay++)
            site.At(0, bay * 13 - 30, 0, stack => Industry.Containers(stack, 8, 3));
        if (isLaden)
            return;
        site.At(0, 43, 90, stack => Industry.Containers(stack, 2, 2))
            .Put(YardProps.Container, 4, -38, 90, Palette.Blue);
        site.Marks.Paint(Palette.SafetyYellow).Disc(default, 9, 8.3f, 20).Disc(default, 2);
    }

    public static void Carrier(Site site)
    {
        var grey = Colour.Hex(0x7D8892);
        var deck = Outlines.Of(30, -160, 38, -110, 38, 70, 18, 160, -18, 160, -30, 80, -42, 50, -42, -90, -30, -160);
        // The flight deck is 2 m thick, so the hull starts 2 m lower and stands 2 m less above the
        // water. Taking 2 off both keeps its waterline at world height 0.
        site.At(Vectors.Down * 2, 0, below => Hull(below, new(46, site.Place.Position.Y - 2, 310), grey, grey));
        site.Hull(deck.SelectMany(corner => new[] { corner.AtHeight(0), corner.AtHeight(-2) }));
        site.Shell.Paint(grey)
            .Facade(deck, -2, 0)
            .Polygon([.. deck.Select(corner => corner.AtHeight(-2))])
            .Paint(Surfacing.Yard)
            .Lid(deck, 0);
        site.Marks.Paint(Palette.White)
            .Mirrored(edge => edge.Floor(new(16, 0, 0), 0.7f, 310))
            .FloorText("07", new(0, 0, 135), 18)
            .Paint(Palette.SafetyYellow)
            .Repeat(13, new(0, 0, 20), dash => dash.Floor(new(0, 0, -145), 0.8f, 11))
            .Paint(Palette.Charcoal)
            .Repeat(4, new(0, 0, 9), wire => wire.Floor(new(-4, 0, -128), 30, 0.25f));
        foreach (var lift in (ReadOnlySpan<Vector3>)[new(27, 0, -62), new(-34, 0, 18)])
        {
            // Half a side is 7 m, so the first lift spans x from 20 to 34, outside the white line
            // at 16 and within the deck's side at 38.
            const float Half = LiftSide / 2;
            site.Marks.Paint(Palette.SafetyYellow)
                .Floor(lift + new Vector3(-Half, 0, 0), 0.4f, LiftSide)
                .Floor(lift + new Vector3(Half, 0, 0), 0.4f, LiftSide)
                .Floor(lift + new Vector3(0, 0, -Half), LiftSide, 0.4f)
                .Floor(lift + new Vector3(0, 0, Half), LiftSide, 0.4f);
        }
        site.At(
            32,
            -10,
            0,
            tower =>
            {
                tower
                    .Block(default, new(11, 10, 38), grey)
                    .Storeys(new(11, 6.8f, 26), new(grey, Finish.OfficeWindows), 10);

                // The hull number, on both sides of the island, is what tells a warship from a ferry.
                tower
                    .Detail.Paint(Palette.White)
                    .Text("07", new(-5.55f, 5, 6), 6, -90)
                    .Text("07", new(5.55f, 5, 6), 6, 90);
                tower
                    .Shell.Paint(grey)
                    .Taper(new(0, 16.8f, 0), new(3, 16, 3), new(0.5f))
                    .Box(new(0, 27, 0), new(9, 0.4f, 0.6f))
                    .Paint(Palette.White)
                    .Sphere(new(0, 19, 8), 2.4f, 8)
                    .Sphere(new(0, 18.6f, -8), 1.8f, 8);
            }
        );
        for (var i = 0; i < 4; i++)
            site.Put(AirportProps.LightPlane, -34, i * 22 - 60, 60, Palette.PaleBlue);
    }

    /// <summary>The size is the beam, the height of the deck over the water, and the length.</summary>
    private static void Hull(Site site, Vector3 size, Colour colour, Coat deck)
    {
        // Widths are fractions of half the beam, scaled at the end, while heights are already in
        // metres. With a beam of 26, a top of 0.62 gives 8.06 m to each side. The second point
        // lies 1.4 m above the water, so size.Y must exceed 2.3 for the points to climb in order.
        CrossSection Station(float z, float top, float waterline) =>
            new(
                z * size.Z,
                Outlines
                    .Symmetric(waterline * 0.8f, -size.Y - Draught, waterline, 1.4f - size.Y, top, -0.9f, top, 0)
                    .Scaled(size.X / 2, 1)
            );
        CrossSection[] stations =
        [
            Station(-0.5f, 0.75f, 0.45f),
            Station(-0.4f, 1, 0.95f),
            Station(0.28f, 1, 0.97f),
            Station(0.42f, 0.62f, 0.3f),
            Station(0.52f, 0.02f, 0.005f),
        ];
        // Four points mirrored make eight, so bands 0 to 2 climb one side, band 3 crosses the deck
        // and bands 4 to 6 go down the other. Null leaves the hull's own colour.
        site.Shell.Paint(colour)
            .Loft(
                stations,
                (_, band) =>
                    band switch
                    {
                        0 or 6 => Palette.Rust,
                        2 or 4 => Palette.White,
                        3 => deck,
                        _ => (Coat?)null,
                    }
            );
        // The solid takes the same points as the shell, so a changed station moves both.
        site.Hull(stations.SelectMany(station => station.Outline.Select(point => new Vector3(point, station.Z))));
    }
}
