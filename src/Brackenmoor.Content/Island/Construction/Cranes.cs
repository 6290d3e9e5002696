/*
 * Builds two cranes from boxes and beams in the site's current frame. In both methods the large
 * members go into the shell mesh, which is seen from afar, while cabs, cables and loads go into
 * the detail mesh, which is drawn to 150 m. Drawing alone gives no collision, so the parts that
 * must stop things get it from Block and Solid. A coat set with Paint stays in force on its
 * builder until the next one is set.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>The cranes of the harbour and the building site.</summary>
public static class Cranes
{
    /// <summary>A quay crane that straddles 20 m and reaches out along +z.</summary>
    public static void Gantry(Site site, Colour colour)
    {
        foreach (var corner in Outlines.Rectangle(16, 20))
            site.Block(corner.AtHeight(0), new(1.4f, 32, 1.4f), colour);
        // The braces name no coat and take the one that the legs' Block calls left on the shell.
        // The boom's collider runs from z -26 to 50, which is 12 plus or minus half of 76.
        site.Solid(new(0, 32, 12), new(4, 2.4f, 76))
            .Shell.Mirrored(side =>
                side.Beam(new(8, 12, -10), new(8, 12, 10), 1.2f)
                    .Beam(new(8, 12, -10), new(8, 31, 10), 0.8f)
                    .Beam(new(8, 32, 10), new(0, 50, 8), 1)
            )
            .Repeat(2, new(0, 0, 20), cross => cross.Box(new(0, 31.5f, -10), new(17.4f, 1.6f, 1.5f)))
            .Box(new(0, 33.4f, 12), new(4, 2.2f, 76))
            .Paint(Palette.White)
            .Beam(new(0, 50, 8), new(0, 34, 44), 0.4f)
            .Beam(new(0, 50, 8), new(0, 34, -24), 0.4f)
            .Block(new(0, 34.5f, -14), new(7, 4.5f, 11));
        site.Detail.Paint(Coat.Glass)
            .Box(new(0, 30.8f, 20), new(2.6f))
            .Paint(Palette.Charcoal)
            .Mirrored(cable => cable.Beam(new(1.5f, 32, 28), new(4, 22, 28), 0.15f))
            .Paint(Palette.SafetyYellow)
            .Box(new(0, 21.7f, 28), new(12, 0.6f, 2.4f));
    }

    /// <summary>A lattice mast with a jib along +z.</summary>
    public static void Tower(Site site, float height, float reach)
    {
        const float Panel = 4f;
        site.Block(default, new(5, 1.2f, 5), Surfacing.Concrete).Solid(default, new(2, height, 2));
        // The jib's centre lies at 0.35 of the reach and its length is 1.3 of it. With a reach of
        // 40 it runs from z -12, behind the mast, to 40.
        site.Shell.Paint(Palette.SafetyYellow)
            .Around(4, Vectors.Up, face => face.Block(new(0.9f, 0, 0.9f), new(0.3f, height, 0.3f)))
            .Box(new(0, height, reach * 0.35f), new(1, 1, reach * 1.3f))
            .Taper(Vectors.Up * height, new(2, 7, 2), default)
            .Beam(new(0, height + 7, 0), new(0, height, reach * 0.75f), 0.18f)
            .Beam(new(0, height + 7, 0), new(0, height, -reach * 0.28f), 0.18f)
            .Paint(Palette.Concrete)
            .Box(new(0, height - 1.2f, -reach * 0.25f), new(2, 2.6f, 3.6f));
        // Lattice goes on in whole panels. At a height of 30 the last one starts at 24, and the
        // top 2 m stay open.
        for (var y = 0f; y + Panel <= height; y += Panel)
            site.Detail.Paint(Palette.SafetyYellow)
                .Around(
                    4,
                    Vectors.Up,
                    face =>
                        face.Sheet(
                            new(-0.9f, y, 0.9f),
                            new(-0.9f, y + 0.4f, 0.9f),
                            new(0.9f, y + Panel, 0.9f),
                            new(0.9f, y + Panel - 0.4f, 0.9f)
                        )
                );
        site.Detail.Paint(Coat.Glass)
            .Box(new(1.6f, height - 1.6f, 0.6f), new(1.6f, 2, 2))
            .Paint(Palette.Charcoal)
            .Beam(new(0, height, reach * 0.6f), new(0, height * 0.65f, reach * 0.6f), 0.1f)
            .Paint(Palette.Rust)
            .Box(new(0, height * 0.65f, reach * 0.6f), new(6, 0.5f, 0.8f));
    }
}
