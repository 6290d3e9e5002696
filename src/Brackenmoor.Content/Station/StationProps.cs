/*
 * Holds the station's furniture as shared Prop values, each a name plus a drawing routine that
 * writes shapes into a MeshBuilder. StationInterior places them with Create, and finer parts such
 * as helmets, coats and extinguishers come from StationFittings. Paint holds for the shapes that
 * follow it, so the order of calls in a drawing sets the colours. Block stands on the point it is
 * given, while Box and BevelBox are centred on theirs.
 */
namespace Brackenmoor.Content.Station;

/// <summary>The station's own furniture. Each piece faces +z.</summary>
internal static class StationProps
{
    /// <summary>
    /// Height of the landing's underside; its slab adds 0.24, so its floor is at 3.64. The posts
    /// and the beds are measured from this.
    /// </summary>
    public const float GalleryHeight = 3.4f;

    private static readonly Colour[] Cloths = [Colour.Hex(0x27344F), Colour.Hex(0xC9A35F), Colour.Hex(0xE9772B)];
    /// <summary>
    /// HoseRack indexes this with a fixed % 4, so fewer than four entries would throw. MessTable
    /// sets out one mug per entry, so a longer table also adds mugs.
    /// </summary>
    private static readonly Colour[] Helmets =
    [
        Palette.SafetyYellow,
        Palette.EngineRed,
        Palette.White,
        Palette.SafetyYellow,
    ];

    /// <summary>Open stalls, each with somebody's helmet, coat and boots.</summary>
    public static Prop GearStalls { get; } =
        new("Gear Stalls", DrawStalls) { Bulk = new(6, 2.3f, 0.7f), CastsShadow = false };

    /// <summary>
    /// The row is centred: four doors 0.61 apart start at -0.915 and end at 0.915. At 0.58 wide
    /// they leave 3 cm of the charcoal body showing as a joint. Red is set again inside the repeat
    /// because the door before ends on chrome.
    /// </summary>
    public static Prop Lockers { get; } =
        new(
            "Lockers",
            mesh =>
                mesh.Paint(Palette.Charcoal)
                    .Block(default, new(2.5f, 2.1f, 0.55f))
                    .Repeat(
                        4,
                        new(0.61f, 0, 0),
                        door =>
                            door.Paint(Coat.Gloss(Palette.EngineRed))
                                .BevelBox(new(-0.915f, 1.1f, 0.28f), new(0.58f, 1.94f, 0.06f), 0.015f)
                                .Paint(Palette.Charcoal)
                                .Repeat(
                                    3,
                                    new(0, 0.07f, 0),
                                    vent => vent.Panel(new(-0.915f, 1.75f, 0.315f), 0.34f, 0.025f)
                                )
                                .Paint(Palette.White)
                                .Panel(new(-0.915f, 1.55f, 0.315f), 0.24f, 0.09f)
                                .Paint(Coat.Chrome)
                                .Box(new(-1.12f, 1.1f, 0.33f), new(0.035f, 0.2f, 0.04f))
                    )
        )
        {
            Bulk = new(2.5f, 2.1f, 0.65f),
            CastsShadow = false,
        };

    /// <summary>
    /// The legs rise to 0.36 and the seat starts at 0.345, so they overlap and no gap shows.
    /// </summary>
    public static Prop Bench { get; } =
        new(
            "Bench",
            mesh =>
                mesh.Paint(Palette.Wood)
                    .BevelBox(new(0, 0.38f, 0), new(2.4f, 0.07f, 0.42f), 0.02f)
                    .Paint(Palette.Charcoal)
                    .Mirrored(leg => leg.Block(new(1, 0, 0), new(0.07f, 0.36f, 0.36f)))
        )
        {
            Bulk = new(2.4f, 0.9f, 0.42f),
        };

    /// <summary>A workbench under a pegboard, on which the tools are hung separately.</summary>
    public static Prop ToolWall { get; } =
        new("Tool Wall", DrawToolWall) { Bulk = new(5, 1, 0.8f), CastsShadow = false };

    /// <summary>A cork board with room for the map in its middle.</summary>
    public static Prop NoticeBoard { get; } = new("Notice Board", DrawNoticeBoard) { CastsShadow = false };

    /// <summary>The sleeping quarters' landing. Its origin is under the middle of its front edge.</summary>
    public static Prop Gallery { get; } = new("Gallery", DrawGallery) { CastsShadow = false };

    /// <summary>
    /// It reaches 7.2, the hall's height in StationShell, where that constant is private, so change
    /// both together. The lathe outline reads in pairs of radius and height, giving a mat of radius
    /// 0.75 that is 8 cm thick.
    /// </summary>
    public static Prop Pole { get; } =
        new(
            "Pole",
            mesh =>
                mesh.Paint(StationFittings.Brass)
                    .Cylinder(default, new(0, 7.2f, 0), 0.06f)
                    .Paint(Palette.EngineRed)
                    .Lathe(default, Outlines.Of(0.75f, 0, 0.75f, 0.05f, 0.68f, 0.08f, 0, 0.08f), 20)
        )
        {
            Bulk = new(0.2f, 4, 0.2f),
        };

    public static Prop Post { get; } =
        new(
            "Post",
            mesh =>
                mesh.Paint(Palette.EngineRed.Shade(0.82f))
                    .Block(default, new(0.22f, GalleryHeight, 0.22f))
                    .Block(default, new(0.34f, 0.2f, 0.34f))
        )
        {
            Bulk = new(0.3f, GalleryHeight, 0.3f),
        };

    public static Prop MessTable { get; } =
        new(
            "Mess Table",
            mesh =>
            {
                mesh.Paint(StationWall.Cream)
                    .BevelBox(new(0, 0.74f, 0), new(2.6f, 0.07f, 1), 0.02f)
                    .Paint(Palette.DarkWood)
                    .Mirrored(leg => leg.Block(new(1.1f, 0, 0), new(0.1f, 0.72f, 0.8f)));
                // The mugs run from x -1 in steps of 0.55 and alternate between z -0.25 and 0.25.
                // They stand at 0.775, the table's top: 0.74 plus half of 0.07.
                foreach (var (index, colour) in Helmets.Index())
                    StationFittings.Mug(mesh, new(index * 0.55f - 1, 0.775f, index % 2 * 0.5f - 0.25f), colour);
                mesh.At(new(1.05f, 0.775f, -0.1f), top => StationFittings.Helmet(top, Palette.SafetyYellow));
            }
        )
        {
            Bulk = new(2.6f, 0.9f, 1),
        };

    /// <summary>Shelves of rolled hose and air cylinders.</summary>
    public static Prop HoseRack { get; } =
        new(
            "Hose Rack",
            mesh =>
            {
                mesh.Paint(Palette.Slate)
                    .Mirrored(side => side.Block(new(1.2f, 0, 0), new(0.06f, 2, 0.6f)))
                    .Repeat(3, new(0, 0.68f, 0), shelf => shelf.Box(new(0, 0.1f, 0), new(2.4f, 0.05f, 0.6f)));
                // i / 4 is whole-number division and gives the row, i % 4 the column. Roll 5 is at
                // x -0.285, y 1.07, with colour (5 + 1) % 4 = 2; adding the row shifts the colours
                // by one from the shelf below. A radius of 0.26 leaves the rolls 5 mm above their
                // shelf.
                for (var i = 0; i < 8; i++)
                    mesh.At(
                        new(i % 4 * 0.57f - 0.855f, 0.39f + i / 4 * 0.68f, 0),
                        roll =>
                            roll.Paint(Helmets[(i + i / 4) % 4])
                                .Cylinder(new(0, 0, -0.1f), new(0, 0, 0.22f), 0.26f, 12)
                                .Paint(Palette.Charcoal)
                                .Cylinder(default, new(0, 0, 0.24f), 0.08f, 6)
                    );
                mesh.Repeat(6, new(0.38f, 0, 0), row => row.At(new(-0.95f, 1.49f, 0.1f), StationFittings.Extinguisher));
            }
        )
        {
            Bulk = new(2.5f, 2, 0.6f),
            CastsShadow = false,
        };

    public static Prop Extinguisher { get; } = new("Extinguisher", StationFittings.Extinguisher);

    private static void DrawStalls(MeshBuilder mesh)
    {
        mesh.Paint(Palette.DarkWood)
            .Block(new(0, 0, -0.3f), new(6, 2.3f, 0.05f))
            .Paint(Palette.Wood)
            .Repeat(8, new(0.85f, 0, 0), side => side.Block(new(-2.975f, 0, 0), new(0.05f, 2.3f, 0.62f)))
            .Box(new(0, 1.85f, 0), new(6, 0.04f, 0.6f))
            .Box(new(0, 0.08f, 0), new(6, 0.16f, 0.6f))
            .Paint(Palette.EngineRed)
            .BevelBox(new(0, 2.36f, 0), new(6.1f, 0.14f, 0.7f), 0.02f);
        for (var stall = 0; stall < 7; stall++)
        {
            // Eight sides enclose seven stalls, and this is the middle between two of them: stall
            // 0 gives -2.55, halfway from -2.975 to -2.125.
            var x = (stall - 3) * 0.85f;
            mesh.At(new(x, 1.87f, 0.08f), shelf => StationFittings.Helmet(shelf, Helmets[stall % Helmets.Length]))
                .At(new(x, 1.74f, 0.08f), peg => StationFittings.HungCoat(peg, Cloths[stall % Cloths.Length]))
                .At(new(x, 0.16f, 0.05f), StationFittings.Boots);
        }
    }

    private static void DrawToolWall(MeshBuilder mesh)
    {
        // The holes fill 19 columns from x -2.25 to 2.25 and 7 rows from y 1.3 to 2.8, inside a
        // board that spans y 1.15 to 2.95. StationInterior.HangTools hangs its tools just in
        // front, at z -0.2.
        mesh.Opening(new(0, 1.15f, -0.39f), new(4.8f, 1.8f), Colour.Hex(0xE6D2A8), Palette.DarkWood)
            .Paint(Palette.Wood.Shade(0.8f))
            .Repeat(
                19,
                new(0.25f, 0, 0),
                column =>
                    column.Repeat(7, new(0, 0.25f, 0), hole => hole.Panel(new(-2.25f, 1.3f, -0.31f), 0.025f, 0.025f))
            )
            .Paint(Palette.Wood)
            .BevelBox(new(0, 0.92f, 0), new(5, 0.08f, 0.8f), 0.02f)
            .Paint(Palette.Charcoal)
            .Block(default, new(4.8f, 0.88f, 0.68f))
            .Repeat(
                4,
                new(1.18f, 0, 0),
                chest =>
                    chest.Repeat(
                        3,
                        new(0, 0.25f, 0),
                        drawer =>
                            drawer
                                .Paint(Coat.Gloss(Palette.EngineRed))
                                .Box(new(-1.77f, 0.23f, 0.35f), new(1.12f, 0.22f, 0.04f))
                                .Paint(Coat.Chrome)
                                .Box(new(-1.77f, 0.27f, 0.38f), new(0.6f, 0.03f, 0.03f))
                    )
            );
        // The bench top ends at 0.96, so the blue box (centre 1.08, 0.24 high) and the helmet both
        // rest on it.
        mesh.Paint(Coat.Gloss(Palette.Blue))
            .BevelBox(new(-1.8f, 1.08f, 0.05f), new(0.6f, 0.24f, 0.28f), 0.03f)
            .At(new(1.9f, 0.96f, 0.05f), top => StationFittings.Helmet(top, Palette.White));
    }

    private static void DrawNoticeBoard(MeshBuilder mesh)
    {
        // The opening is measured from its foot: 1.05 plus half of 2.2 puts the middle at 2.15,
        // where StationInterior.PinUpMap hangs the map.
        mesh.Opening(new(0, 1.05f, 0.03f), new(4.2f, 2.2f), Colour.Hex(0xC9A06A), Palette.DarkWood);
        Colour[] papers = [Palette.White, Palette.Butter, Palette.Haze];
        for (var i = 0; i < 8; i++)
        {
            // Even notes go to the -x side of the map and odd ones to the +x side. Note 5 gets x
            // 1.73, row 5 / 2 = 2 and so y 2.42, and a tilt of 35 % 11 - 5 = -3 degrees. Starting
            // at 1.45 keeps a note 0.52 wide clear of the map's half width of 1.025.
            var place = new Vector3((i % 2 * 2 - 1) * (1.45f + i % 3 * 0.14f), 1.38f + i / 2 * 0.52f, 0.11f);
            mesh.At(
                place,
                new(0, 0, i * 7 % 11 - 5),
                note =>
                    note.Paint(papers[i % papers.Length])
                        .Panel(default, 0.52f, 0.42f)
                        .Paint(Palette.Slate)
                        .Repeat(3, new(0, -0.08f, 0), line => line.Panel(new(0, 0.04f, 0.005f), 0.38f, 0.02f))
                        .Paint(Palette.EngineRed)
                        .Panel(new(0, 0.16f, 0.005f), 0.05f, 0.05f)
            );
        }
    }

    /// <summary>
    /// Push lifts the origin to the landing's underside, so rails starting at 0.24 stand on its
    /// slab; Pop undoes it. The front rails run from x 4 to -5, leaving a gap from 4 to 5. With the
    /// gallery turned by 180 at x 7, that gap lies at world x 2 to 3, in front of which the pole
    /// stands. The side at x -5 has no rail because it meets the east wall.
    /// </summary>
    private static void DrawGallery(MeshBuilder mesh) =>
        mesh.Push(Vectors.Up * GalleryHeight)
            .Paint(StationWall.Cream)
            .Box(new(0, 0.12f, -2.1f), new(10, 0.24f, 4.2f))
            .Plaque("CREW MESS", new(1.6f, 0.1f, 0.1f), 0.2f, Palette.Navy)
            .Paint(Palette.EngineRed.Shade(0.82f))
            .Box(new(0, 0.1f, 0), new(10.1f, 0.36f, 0.12f))
            .Box(new(5, 0.1f, -2.1f), new(0.12f, 0.36f, 4.2f))
            .Paint(Palette.Charcoal)
            .Repeat(19, new(-0.5f, 0, 0), rail => rail.Block(new(4, 0.24f, 0), new(0.035f, 1, 0.035f)))
            .Repeat(9, new(0, 0, -0.5f), rail => rail.Block(new(5, 0.24f, 0), new(0.035f, 1, 0.035f)))
            .Paint(StationFittings.Brass)
            .Cylinder(new(-5, 1.25f, 0), new(4, 1.25f, 0), 0.04f, 6)
            .Cylinder(new(5, 1.25f, 0), new(5, 1.25f, -4.2f), 0.04f, 6)
            .Paint(Palette.Lamp, Finish.Glow)
            .Repeat(3, new(3.2f, 0, 0), lamp => lamp.Ellipsoid(new(-3.2f, 0, -2), new(0.3f, 0.1f, 0.3f), 8))
            .Pop();
}
