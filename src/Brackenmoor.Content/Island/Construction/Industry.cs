/*
 * Builds industrial buildings and yard goods sized by the caller. Walls and roofs go into the
 * shell, with a plain box or a convex hull for collision, while doors, plinths and ladders go into
 * the detail mesh. Factory also raises a chimney through Stack, and Stack sets a strobe above it.
 * Round shapes come from profiles of radius and height given as fractions and scaled to size, with
 * the painter choosing a coat by span. Clutter and Containers place props and build no mesh.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>Sheds, factories, tanks and stacks.</summary>
public static class Industry
{
    public static readonly Colour[] Cladding =
    [
        Colour.Hex(0x7F9CB0),
        Colour.Hex(0xC9C3B2),
        Colour.Hex(0x7FA08C),
        Colour.Hex(0xB0705A),
        Colour.Hex(0x5F7F9E),
    ];

    /// <summary>A steel shed with roller doors on its long front.</summary>
    public static void Shed(Site site, Vector3 size, Colour colour)
    {
        var plan = Outlines.Rectangle(size.X, size.Z);
        var cladding = new Coat(colour, Finish.Corrugated);
        // The top 2.6 m of wall is a band of windows. Doors stop at least 3 m below the eaves,
        // which keeps them 0.4 m clear of it, so a shed has to be taller than 3 m.
        site.Shell.Paint(cladding)
            .Facade(plan, 0, size.Y - 2.6f)
            .Paint(colour.Shade(1.1f), Finish.FactoryWindows)
            .Facade(plan, size.Y - 2.6f, size.Y);
        site.Solid(default, size)
            .PitchedRoof(
                size,
                size.Z * 0.14f,
                new(Colour.Lerp(colour, Palette.Steel, 0.7f), Finish.Corrugated),
                cladding
            );
        // The footing is 3 cm proud of the walls on each side, so that the two surfaces do not
        // coincide and flicker.
        site.Detail.Paint(Surfacing.Concrete).Block(default, new(size.X + 0.06f, 0.9f, size.Z + 0.06f));
        // One door for each full 13 m, but at least one. A 40 m shed gets 3, centred at -12, 0 and
        // 12; as they stand 12 m apart, the row stays within the front.
        var doors = Math.Max(1, (int)(size.X / 13));
        for (var i = 0; i < doors; i++)
            site.Detail.Opening(
                new((i + 0.5f - doors / 2f) * 12, 0, size.Z / 2),
                new(5, MathF.Min(4.6f, size.Y - 3)),
                new(Palette.Steel, Finish.Planks),
                Palette.SafetyYellow
            );
    }

    /// <summary>A brick works under a saw-tooth roof, with its chimney.</summary>
    public static void Factory(Site site, Vector3 size)
    {
        var brick = Palette.Brick * site.Rng.Range(0.8f, 1f);
        site.Solid(default, size)
            .Shell.Paint(brick, Finish.FactoryWindows)
            .Facade(Outlines.Rectangle(size.X, size.Z), 0, size.Y, 5f);
        // Teeth are about 9 m wide and stretched to fill the roof: 50 m gives 5 of 10 m. The width
        // must be at least 9 m for there to be one.
        var teeth = (int)(size.X / 9);
        var pitch = size.X / teeth;
        for (var i = 0; i < teeth; i++)
        {
            // A right triangle with its upright edge on the +x side. Band 1 is that edge and gets
            // the glass; the slope gets slate.
            var tooth = Outlines.Of(0, 0, pitch, 0, pitch, 3.6f).Scaled(1, 1, new(i * pitch - size.X / 2, size.Y));
            site.Shell.Paint(brick)
                .Loft(
                    [new(-size.Z / 2, tooth), new(size.Z / 2, tooth)],
                    (_, band) => band == 1 ? Coat.Glass : Palette.Slate
                );
        }
        site.Detail.Opening(new(0, 0, size.Z / 2), new(6, 4.8f), new(Palette.Teal, Finish.Planks), Palette.Plaster);
        Stack(site, new(size.X / 2 + 4, 0, -size.Z / 4), 2f, site.Rng.Range(30f, 42f));
    }

    /// <summary>A chimney with warning bands at the top.</summary>
    public static void Stack(Site site, Vector3 foot, float radius, float height)
    {
        var profile = Outlines.Of(1, 0, 0.74f, 0.7f, 0.7f, 0.8f, 0.66f, 0.9f, 0.62f, 1, 0.5f, 1).Scaled(radius, height);
        site.Strobe(foot + Vectors.Up * (height + 1));
        // Spans 1 and 3 are the warning bands, at 0.7 to 0.8 and 0.9 to 1 of the height: 21 to 24
        // m and 27 to 30 m on a 30 m stack. Span 4 is the flat rim.
        site.Round(
            foot,
            profile,
            10,
            (span, _) =>
                span switch
                {
                    1 or 3 => Palette.Terracotta,
                    4 => Palette.Charcoal,
                    _ => Palette.Plaster,
                }
        );
    }

    public static void Tank(Site site, Vector3 foot, float radius, float height)
    {
        var profile = Outlines.Of(1, 0, 1, 0.62f, 1, 0.78f, 1, 1, 0, 1.14f).Scaled(radius, height);
        // Span 1 is the stripe from 0.62 to 0.78 of the height. The last span is the domed lid,
        // which rises 0.14 of the height above the rim.
        site.Round(foot, profile, 14, (span, _) => span == 1 ? Palette.Blue : Palette.White);
        site.Detail.Paint(Palette.SafetyYellow).Block(foot + Vectors.Forward * radius, new(0.7f, height + 1, 0.3f));
    }

    /// <summary>Rows of containers along z, stacked up to <paramref name="highest"/> high.</summary>
    public static void Containers(Site site, int rows, int highest)
    {
        for (var row = 0; row < rows; row++)
        {
            // The height is drawn once for the row, in the initialiser. A draw of 3 places levels
            // 2, 1 and 0.
            for (var level = site.Rng.Range(1, highest + 1) - 1; level >= 0; level--)
                site.Put(
                    YardProps.Container,
                    new((row - (rows - 1) / 2f) * 2.8f, level * YardProps.Container.Bulk.Y, 0),
                    0,
                    site.Rng.Pick(YardProps.ContainerColours)
                );
        }
    }

    /// <summary>A vaulted hangar, its shut doors towards +z.</summary>
    public static void Hangar(Site site, Vector3 size, Colour colour)
    {
        var arch = Outlines.Symmetric(0.5f, 0, 0.5f, 0.5f, 0.41f, 0.74f, 0.26f, 0.91f, 0.09f, 1).Scaled(size.X, size.Y);
        site.Shell.Paint(colour, Finish.Corrugated)
            .Loft(
                [new(-size.Z / 2, arch), new(size.Z / 2, arch)],
                (_, band) => band is > 0 and < 8 ? new Coat(Palette.Chrome * 0.9f, Finish.Corrugated) : null
            );
        // The rectangle is narrower than the hangar but 0.3 m longer, so its sides are hidden
        // inside and just its two ends show. They stand 0.15 m out, in front of the door leaves at
        // 0.1 m.
        site.Detail.Paint(Palette.Chrome, Finish.FactoryWindows)
            .Facade(Outlines.Rectangle(size.X * 0.6f, size.Z + 0.3f), size.Y * 0.36f, size.Y * 0.52f);
        // Leaves are spaced at 0.14 of the width but are 0.137 wide, which leaves a thin gap
        // between them.
        for (var leaf = 0; leaf < 6; leaf++)
            site.Shell.Paint(Palette.White * (leaf % 2 == 0 ? 0.95f : 0.82f))
                .Panel(
                    new((leaf - 2.5f) * size.X * 0.14f, size.Y * 0.28f, size.Z / 2 + 0.1f),
                    size.X * 0.137f,
                    size.Y * 0.56f
                );
        // The hull wraps both end arches, so the hangar collides as one filled solid.
        site.Hull(arch.SelectMany(point => new Vector3[] { new(point, -size.Z / 2), new(point, size.Z / 2) }));
    }

    /// <summary>A few drums, crates and pallets about a point.</summary>
    public static Site Clutter(this Site site, float x, float z)
    {
        for (var i = 0; i < 5; i++)
        {
            var prop = site.Rng.Pick([YardProps.Barrel, YardProps.Crate, YardProps.Pallets]);
            var tint = prop == YardProps.Barrel ? site.Rng.Pick(YardProps.ContainerColours) : Colour.White;
            // Whole-number division gives the row: the first three props stand side by side and
            // the other two 1.8 m further along z.
            site.Put(prop, x + (i % 3 - 1) * 1.8f, z + i / 3 * 1.8f, site.Rng.Spread(20), tint);
        }
        return site;
    }
}
