/*
 * Builds homes that vary from plot to plot through the site's random numbers. House makes the
 * building itself, and Cottage and WithGarden call it and then dress the ground around it. The
 * generator is seeded from the place's position, so a plot looks the same each time it is built.
 * That holds only while the draws keep their order: a draw added or moved changes what comes after
 * it.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>Detached homes and their gardens.</summary>
public static class Houses
{
    public static readonly Coat Hedge = new(Colour.Hex(0x4A8A47), Finish.Ground);

    private static readonly Colour[] Walls =
    [
        Palette.Plaster,
        Palette.Butter,
        Palette.White,
        Palette.PaleBlue,
        Colour.Hex(0xE5B79A),
        Colour.Hex(0xBFD0B0),
        Palette.Brick,
    ];
    /// <summary>
    /// Terracotta stands twice to double its odds, to two in five.
    /// </summary>
    private static readonly Colour[] Roofs =
    [
        Palette.Terracotta,
        Palette.Terracotta,
        Colour.Hex(0xC9754B),
        Palette.Slate,
        Colour.Hex(0x7A5648),
    ];
    private static readonly Colour[] Doors = [Palette.Navy, Palette.Teal, Palette.DarkWood, Palette.Olive];

    /// <summary>A house of one or two storeys, about 11 m wide and 8 m deep.</summary>
    public static void House(Site site)
    {
        var rng = site.Rng;
        var size = new Vector3(10.2f, rng.Chance(0.65f) ? 6f : 3.3f, rng.Range(7.5f, 9f));
        var (wall, roof) = (rng.Pick(Walls), new Coat(rng.Pick(Roofs), Finish.RoofTiles));
        var rise = rng.Range(2.4f, 3.4f);
        site.Shell.Paint(wall, Finish.HouseWindows).Facade(Outlines.Rectangle(size.X, size.Z), 0, size.Y);
        site.Solid(default, size).PitchedRoof(size, rise, roof, rng.Chance(0.65f) ? wall : (Coat?)null);
        site.Detail.Paint(Palette.Brick, Finish.Brick)
            .Block(new(rng.Pick([-2.4f, 2.4f]), size.Y + 0.5f, -1), new(0.9f, rise + 0.3f, 0.9f));

        // The porch is 1.4 m deep and centred 0.7 m ahead of the front wall, so its back touches
        // the wall and the door goes on its front face.
        var porch = new Vector3(0, 0, size.Z / 2 + 0.7f);
        site.Solid(porch, new(2.8f, 2.7f, 1.4f));
        site.Detail.Paint(wall.Shade(1.06f))
            .Block(porch, new(2.8f, 2.7f, 1.4f))
            .Paint(roof)
            .Taper(porch + Vectors.Up * 2.7f, new(3.4f, 0.8f, 2f), new(0, 2f))
            .Opening(porch + Vectors.Forward * 0.7f, new(1.1f, 2.15f), rng.Pick(Doors), Palette.White);
    }

    /// <summary>A house in the country, on a plinth that takes up the unevenness of the ground.</summary>
    public static void Cottage(Site site)
    {
        House(site);
        // The plinth runs from z -4.6 to 6 and its top lies at 0.05. The deepest house, at 9 m,
        // reaches from -4.5 to 5.9 with its porch, so it still fits.
        site.Detail.Paint(Palette.Rock, Finish.Brick).Block(new(0, -0.8f, 0.7f), new(10.5f, 0.85f, 10.6f));
        site.Plant(site.Rng.Pick([Trees.Oak, Trees.Blossom, Trees.Maple]), -10, 0, 1.1f)
            .Plant(Trees.Bush, 4, 7)
            .Plant(Trees.Bush, -4, 7)
            .Put(YardProps.Logs, 8.5f, -1);
    }

    /// <summary>A house on a plot whose front edge lies 11 m ahead of it.</summary>
    public static void WithGarden(Site site, float plotWidth)
    {
        const float Front = 10.4f;
        var edge = plotWidth / 2 - 0.5f;
        // These draws come before House makes its own, so a plot with a garden gets a different
        // house from the one that House alone would build there.
        var (section, coat) = site.Rng.Chance(0.6f)
            ? (new Vector2(0.9f, 1.1f), Hedge)
            : (new(0.15f, 0.95f), new(Palette.White, Finish.Planks));
        House(site);
        // The gap from -1.2 to 1.2 lets the path through. The second run stops at 5.6 because the
        // drive covers x 6 to 9.2, which takes a plot at least 18.4 m wide.
        site.Fence(new(-edge, Front), new(-1.2f, Front), section, coat)
            .Fence(new(1.2f, Front), new(5.6f, Front), section, coat);
        site.Detail.Paint(Surfacing.Flagstones)
            .Floor(new(0, 0.03f, 8), 1.6f, 6)
            .Paint(Surfacing.Gravel)
            .Floor(new(7.6f, 0.03f, 4.5f), 3.2f, 13);
        site.Plant(site.Rng.Pick([Trees.Blossom, Trees.Birch, Trees.Oak]), -edge + 1.5f, site.Rng.Range(-6f, 7f), 0.7f)
            .Plant(Trees.Bush, -3.4f, 6.4f);
        if (site.Rng.Chance(0.5f))
            site.Put(YardProps.ParkedCar, 7.6f, 3, 0, site.Rng.Pick(YardProps.CarColours));
    }
}
