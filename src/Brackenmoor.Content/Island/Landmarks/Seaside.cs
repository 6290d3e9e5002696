/*
 * Builds the beach, the lighthouse, the sea tower, two ships and one jetty for each of
 * Berths.Moorings. Sites returns functions, so a site is made only when its function is called.
 * Things on uneven ground go through the same steps: a local point is turned into a world point,
 * Terrain.Under finds the ground there, and ToLocal brings it back for site.Put. SeaTower also
 * places JumpBoard, which draws in the frame of Places.JumpBoard.
 */
namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>The south coast and what lies off it, and every jetty.</summary>
public static class Seaside
{
    private static readonly Colour[] Holiday =
    [
        Palette.Shallows,
        Palette.SafetyYellow,
        Colour.Hex(0xF08A7A),
        Palette.Sky,
        Palette.White,
    ];

    public static Func<Site>[] Sites() =>
        [
            Beach,
            Lighthouse,
            SeaTower,
            () =>
                new Site(Places.ShipDeck).At(
                    default(Vector3),
                    0,
                    ship => Ships.Freighter(ship, Palette.Teal * 0.8f, isLaden: false)
                ),
            () => new Site(Places.CarrierDeck).At(default(Vector3), 0, Ships.Carrier),
            .. Berths.Moorings.Select(mooring => (Func<Site>)(() => Jetty(mooring))),
        ];

    // Nothing on it stands higher than a float plane's wing.
    private static Site Jetty(Mooring mooring)
    {
        const float Width = Mooring.DeckWidth;
        var site = new Site(mooring.Head);
        site.Solid(new(0, -3, -Mooring.Length / 2), new(Width, 3, Mooring.Length));
        site.Shell.Paint(Palette.Wood, Finish.Planks)
            .Block(new(0, -0.3f, -Mooring.Length / 2), new(Width, 0.3f, Mooring.Length));
        // Seven piles a side, 6 apart, span 36 whatever Mooring.Length is, so a longer jetty needs
        // more of them. Their tops stand 0.35 above the deck.
        site.Detail.Paint(Palette.DarkWood)
            .Mirrored(side =>
                side.Repeat(7, new(0, 0, -6), pile => pile.Block(new(Width / 2, -2, -0.4f), new(0.32f, 2.35f, 0.32f)))
            );
        // A buoy goes 45 to each side and 70 ahead of the jetty's head, and is left out unless the
        // ground there lies below -2.
        foreach (var (side, colour) in new[] { (-1, Palette.EngineRed), (1, Palette.Grass) })
            if (mooring.Head.Offset(side * 45f, 70f).Position is var spot && Terrain.Under(spot).Y < -2f)
                site.Buoy(spot, colour);
        // Moored a third of the way in, clear of the vehicle choice's view of the boat at the head.
        return site.Put(YardProps.Dinghy, new Vector3(-4.2f, -Mooring.DeckHeight, -18), 4, site.Rng.Pick(Holiday));
    }

    private static Site Beach()
    {
        var site = new Site(Places.Beach);
        site.Pave(0, 2, new(140, 30), new Coat(Palette.Wood.Shade(1.15f), Finish.Planks))
            .Line(Trees.Palm, new(-66, 19), new(66, 19), 8);
        // Two groups of six with the middle left open: the first starts at x -66, and i = 6 starts
        // the second at 8 + 31.2 = 39.2.
        for (var i = 0; i < 12; i++)
            site.Put(HarbourProps.BeachHut, (i < 6 ? -66 : 8) + i * 5.2f, -9, 0, Holiday[i % Holiday.Length]);
        for (var i = 0; i < 60; i++)
        {
            // A grid of 20 by 3, 13 apart, shaken by a random offset: i = 45 falls in column 5 and
            // row 2, near x -65 and z 62.
            var spot = Terrain.Under(
                site.Place.ToWorld(
                    new(i % 20 * 13 - 130 + site.Rng.Spread(4), 0, 36 + i / 20 * 13 + site.Rng.Spread(4))
                )
            );
            // Skips spots that are too low, and a strip 9 to either side of each jetty's line.
            // Only x in the shore's frame is compared, so the strip has no end along its length.
            if (spot.Y < 0.35f || Berths.Moorings.Any(mooring => MathF.Abs(mooring.Shore.ToLocal(spot).X) < 9))
                continue;
            var at = site.Place.ToLocal(spot);
            site.Put(StreetProps.Parasol, at, 0, site.Rng.Pick(Holiday))
                .Put(HarbourProps.Lounger, at + Vectors.Right * 1.2f, site.Rng.Spread(20), site.Rng.Pick(Holiday));
        }
        return site.Put(
            HarbourProps.LifeguardTower,
            site.Place.ToLocal(Terrain.Under(site.Place.ToWorld(new(14, 0, 28))))
        );
    }

    private static Site Lighthouse()
    {
        var site = new Site(Places.Lighthouse)
            .Clearing(0, -3, new(40, 36), Surfacing.Gravel)
            .At(-17, -22, 0, Houses.House);
        var foot = new Vector3(4, 0, -24);
        site.Round(
            foot,
            Outlines.Of(5, 0, 4.6f, 6, 4.2f, 12, 3.8f, 18, 3.4f, 24, 3, 30),
            14,
            (span, _) => span % 2 == 0 ? Palette.White : Palette.EngineRed
        );
        // The lantern begins 0.8 below the tower's top at the same radius of 3, which hides the
        // joint. Span 3 is the upright glass from 1 to 4.4 and span 5 the roof.
        site.Shell.Paint(Palette.Charcoal)
            .Lathe(
                foot + Vectors.Up * 30,
                Outlines.Of(3, -0.8f, 4.4f, 0, 4.4f, 1, 2.4f, 1, 2.4f, 4.4f, 3, 4.4f, 0, 7.2f),
                12,
                (span, _) =>
                    span switch
                    {
                        3 => new Coat(Palette.Lamp, Finish.Glow),
                        5 => Palette.EngineRed,
                        _ => (Coat?)null,
                    }
            );
        site.Detail.Opening(foot + Vectors.Forward * 4.9f, new(1.3f, 2.4f), Palette.Navy, Palette.Concrete);
        var beams = new MeshBuilder()
            .Paint(Palette.Lamp * 0.3f)
            .Around(2, Vectors.Up, beam => beam.Cone(default, new(0, 0, 160), 1, 12, 6));
        // Vertices near the lamp keep their colour and the far ones turn black, so the colour
        // fades along the 160 of each beam. This has to come before Build.
        foreach (ref var vertex in beams.Vertices)
            vertex.Colour = vertex.Position.Length() < 5 ? vertex.Colour : Colour.Black;
        site.Attach("Beam", foot + Vectors.Up * 32.7f)
            .With(
                new MeshRenderer
                {
                    Mesh = beams.Build(),
                    Material = StreetProps.Lamplight.Material,
                    CastsShadow = false,
                },
                new RotationModel { speed = 30 }
            );
        for (var i = 0; i < 40; i++)
        {
            var spot = Terrain.Under(
                site.Place.ToWorld(foot + Vectors.FromHeading(site.Rng.Range(110f, 300f)) * site.Rng.Range(45f, 105f))
            );
            site.Put(
                Trees.Boulder,
                site.Place.ToLocal(spot),
                i * 47,
                Colour.Grey(site.Rng.Range(0.75f, 1f)),
                site.Rng.Range(1.2f, 4f)
            );
        }
        return site;
    }

    private static void JumpBoard(Site site)
    {
        // The board below spans z 2 to 12 without using Tip, so change both together.
        const float Tip = 12f;
        site.Block(new(0, -0.3f, 7), new(3, 0.34f, 10), new Coat(Palette.Slate, Finish.Corrugated));
        site.Marks.Paint(Palette.SafetyYellow)
            .Repeat(4, new(0, 0, 2.2f), arrow => arrow.Sheet(new(-1, 0, 3.4f), new(0, 0, 4.6f), new(1, 0, 3.4f)));
        site.Detail.Mirrored(side =>
            side.Paint(Palette.EngineRed)
                .Beam(new(1.45f, 1.05f, 4), new(1.45f, 1.05f, Tip - 1), 0.08f)
                .Repeat(5, new(0, 0, 1.75f), post => post.Block(new(1.45f, 0, 4), new(0.08f, 1.05f, 0.08f)))
                .Paint(Palette.Steel)
                .Beam(new(1.2f, -0.3f, Tip - 1), new(1.2f, -6, 4.5f), 0.25f)
        );
        // These fill the sides from z 4 to 11, the same run as the rails; the last stretch to the
        // tip stays open.
        site.Solid(new(-1.5f, 0, 7.5f), new(0.1f, 1.1f, 7)).Solid(new(1.5f, 0, 7.5f), new(0.1f, 1.1f, 7));
    }

    private static Site SeaTower()
    {
        var site = new Site(Places.SeaTower);
        // One point gives both: its flat part is where the tower stands, its height how tall it is
        // built.
        var roof = site.Place.ToLocal(Places.SeaTowerRoof);
        site.Pave(0, -20, new(76, 84), Surfacing.Flagstones)
            .At(
                roof.Flat(),
                0,
                plot => Towers.Skyscraper(plot, roof.Y, Colour.Hex(0x58B0C4), Palette.White, site.Place.Name)
            );
        site.At(Places.JumpBoard, JumpBoard);
        return site.Line(Trees.Palm, new(-32, -56), new(-32, 16), 6).Line(Trees.Palm, new(32, -56), new(32, 16), 6);
    }
}
