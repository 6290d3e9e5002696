/*
 * Builds street fronts of shops with flats above. Row cuts a strip into plots and hands each one,
 * in its own frame, to Building, which raises the walls and roof, calls ShopFloor for the glass
 * and then hangs the name and perhaps an awning. Towers also calls ShopFloor, for its podiums.
 * Random choices are drawn from the site's Rng as the work goes on, so adding or moving a draw
 * changes what later ones give.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>The shops and flats that stand shoulder to shoulder along the city's streets.</summary>
public static class Terraces
{
    public const float Depth = 16f;
    public const float ShopHeight = 4.2f;

    private static readonly Colour[] Walls =
    [
        Palette.Plaster,
        Palette.Brick,
        Palette.PaleBlue,
        Palette.Butter,
        Colour.Hex(0xDDA15E),
        Colour.Hex(0xA65F4B),
        Colour.Hex(0xE8BFA8),
        Colour.Hex(0xA9BFA0),
        Palette.White,
    ];
    private static readonly Colour[] Liveries =
    [
        Palette.Teal,
        Palette.Navy,
        Colour.Hex(0x8C3B4A),
        Colour.Hex(0x3F7A52),
        Colour.Hex(0xC98A2E),
        Palette.Blue,
        Colour.Hex(0x5B4A72),
    ];
    /// <summary>
    /// The props are made once and shared between buildings. The string is cut at each space, so a
    /// name of two words would become two signs.
    /// </summary>
    private static readonly Prop[] Names =
    [
        .. "BAKERY BOOKS DELI FLOWERS MARKET PIZZA TAILOR HOTEL TOYS CYCLES MUSIC BANK DINER SHOES FRUIT CINEMA"
            .Split(' ')
            .Select(name => new Prop(
                name,
                mesh => mesh.Paint(Palette.Lamp, Finish.NightGlow).Text(name, default, 0.52f)
            )
            {
                Range = 75,
                CastsShadow = false,
            }),
    ];

    /// <summary>Fills a strip along x, <see cref="Depth"/> deep and centred on the origin, with buildings that face +z.</summary>
    public static void Row(Site site, float length, int storeys)
    {
        // Plots aim at 15 to 20 wide and then stretch to fill the strip: a length of 72 and a draw
        // of 18 give four plots centred on -27, -9, 9 and 27. A very short strip still gets one.
        var count = Math.Max(1, Maths.RoundToInt(length / site.Rng.Range(15f, 20f)));
        for (var i = 0; i < count; i++)
        {
            int[] glazedSides =
                i == 0 ? [0, 3]
                : i == count - 1 ? [0, 1]
                : [0];
            var height = ShopHeight + Architecture.Storey * Math.Max(1, storeys + site.Rng.Range(-2, 2));
            site.At(
                (i + 0.5f - count / 2f) * length / count,
                0,
                0,
                plot => Building(plot, new(length / count - 0.1f, height, Depth), glazedSides)
            );
        }
    }

    /// <summary>A glazed ground floor, with a fascia above the glass. Sides are counted clockwise from the front, 0.</summary>
    public static void ShopFloor(Site site, Vector3 size, Colour livery, params int[] glazedSides)
    {
        site.Detail.Paint(livery).Box(new(0, 3.7f, 0), new(size.X + 0.3f, 1f, size.Z + 0.3f));
        // Passing no sides glazes all four, which is how the podium of a tower uses it.
        foreach (var side in glazedSides.Length > 0 ? glazedSides : [0, 1, 2, 3])
        {
            var (width, reach) = side % 2 == 0 ? (size.X, size.Z / 2) : (size.Z, size.X / 2);
            // Half a unit stays bare at either end. A width of 17.9 gives 16.9 / 3.3, so five
            // panes set 3.38 apart. Under 4.3 there are none, and the loop ends before anything is
            // divided by panes.
            var panes = (int)((width - 1) / 3.3f);
            for (var pane = 0; pane < panes; pane++)
            {
                var along = new Vector3((pane + 0.5f - panes / 2f) * (width - 1) / panes, 0, reach);
                site.Put(
                    side == 0 && pane == panes / 2 ? StreetProps.ShopDoor : StreetProps.ShopWindow,
                    Rotations.Yaw(side * 90).Apply(along),
                    side * 90
                );
            }
        }
    }

    private static void Building(Site site, Vector3 size, int[] glazedSides)
    {
        var rng = site.Rng;
        var (wall, livery) = (rng.Pick(Walls), rng.Pick(Liveries));
        var plan = Outlines.Rectangle(size.X, size.Z);
        site.Shell.Paint(Colour.Lerp(wall, rng.Chance(0.5f) ? livery : Palette.Plaster, 0.6f))
            .Facade(plan, 0, ShopHeight);
        site.Shell.Paint(wall, rng.Chance(0.5f) ? Finish.FlatWindows : Finish.HouseWindows)
            .Facade(plan, ShopHeight, size.Y);
        site.Solid(default, size);
        if (size.Y < 19 && rng.Chance(0.45f))
            site.PitchedRoof(size, 3.6f, new(rng.Pick([Palette.Terracotta, Palette.Slate]), Finish.RoofTiles), wall);
        else
        {
            site.Shell.Paint(Colour.Lerp(Architecture.FlatRoof.Colour, wall, 0.25f) * rng.Range(0.75f, 1.1f))
                .Floor(Vectors.Up * size.Y, size.X, size.Z);
            site.RoofClutter(size).Detail.Paint(Colour.Lerp(wall, Palette.White, 0.6f)).Parapet(size);
        }

        ShopFloor(site, size, livery, glazedSides);
        // The fascia stands 0.15 out from the wall, so 0.19 puts the letters just in front of it.
        site.Put(rng.Pick(Names), new Vector3(0, 3.7f, size.Z / 2 + 0.19f));
        if (rng.Chance(0.6f))
            site.SeeThrough.Awning(new(0, 3.2f, size.Z / 2 + 0.1f), size.X - 3, livery.Shade(1.2f));
    }
}
