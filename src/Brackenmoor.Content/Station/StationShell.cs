/*
 * Draws the station's building and gives it its colliders. AddTo is the way in: it lays one floor
 * collider, hangs up a mesh that is built once and shared, and adds a collider for each entry in
 * Walls. Draw reads the same table, so the walls that are seen and those that block agree. After
 * walls, floors and roofs it dresses the four sides of the hall, turning the frame for each so
 * that +z points into the room.
 */
namespace Brackenmoor.Content.Station;

/// <summary>
/// The station's floors, walls and roofs. The engine hall lies about the origin with its doors to the south, and the
/// practice range opens off its west wall.
/// </summary>
internal static class StationShell
{
    public const float West = -12f;
    public const float East = 12f;
    public const float South = -11f;
    public const float North = 11f;
    public const float RangeEnd = -30f;
    public const float RangeMiddle = 5f;
    public const float ExitX = -4.5f;
    public const float DoorHeight = 2.7f;

    /// <summary>The middles of the two engine bays.</summary>
    public static readonly float[] Bays = [2.6f, 8.4f];

    private const float HallHeight = 7.2f;
    private const float RangeHeight = 4.6f;
    /// <summary>
    /// The 0.4 step leaves room for the walls between hall and range, and makes the range 17.6
    /// long, centred on x -21.2.
    /// </summary>
    private const float RangeStart = West - 0.4f;
    private const float RangeLength = RangeStart - RangeEnd;
    private const float RangeCentre = (RangeStart + RangeEnd) / 2;

    private static readonly Coat Daylight = new(Colour.Hex(0xDDF0FB), Finish.Glow);
    private static readonly Coat Steelwork = Palette.EngineRed.Shade(0.82f);

    /// <summary>
    /// An entry gives the middle of the wall's foot, its turn, length and height. The doorway to
    /// the range is a gap between entries: the west wall stops at z 3.8 and begins again at 6.2,
    /// and a third piece fills from DoorHeight to the ceiling. The range side repeats the same gap,
    /// so alter both.
    /// </summary>
    private static readonly StationWall[] Walls =
    [
        new(new(0, 0, South), 0, 24, HallHeight),
        new(new(0, 0, North), 180, 24, HallHeight),
        new(new(East, 0, 0), -90, 22, HallHeight),
        new(new(West, 0, -3.6f), 90, 14.8f, HallHeight),
        new(new(West, 0, 8.6f), 90, 4.8f, HallHeight),
        new(new(West, DoorHeight, RangeMiddle), 90, 2.4f, HallHeight - DoorHeight),
        new(new(RangeStart, 0, 1.9f), -90, 3.8f, RangeHeight),
        new(new(RangeStart, 0, 8.1f), -90, 3.8f, RangeHeight),
        new(new(RangeStart, DoorHeight, RangeMiddle), -90, 2.4f, RangeHeight - DoorHeight),
        new(new(RangeCentre, 0, 0), 0, RangeLength, RangeHeight),
        new(new(RangeCentre, 0, 10), 180, RangeLength, RangeHeight),
        new(new(RangeEnd, 0, RangeMiddle), 90, 10, RangeHeight),
    ];

    /// <summary>
    /// Drawn on first use. If Draw throws, Lazy keeps the exception and throws it again at later
    /// reads.
    /// </summary>
    private static readonly Lazy<Mesh> Looks = new(Draw);

    public static void AddTo(SceneObject station)
    {
        // The slab's top is at y 0 and it spans x -32 to 14, so one collider runs under hall and
        // range with no step at the doorway.
        station
            .AddChild("Floor")
            .OnLayer(Layers.Ground)
            .Add(new BoxCollider { Centre = new(-9, -0.5f, 0), Size = new(46, 1, 26) });

        // It casts no shadow, so that the light from above reaches all that stands in it.
        var shell = station
            .AddChild("Shell")
            .OnLayer(Layers.LargeScenery)
            .With(new MeshRenderer { Mesh = Looks.Value, CastsShadow = false });
        foreach (var wall in Walls)
            shell.Add(wall.Collider());
    }

    /// <summary>Lettering on a board, facing +z.</summary>
    public static MeshBuilder Plaque(
        this MeshBuilder mesh,
        string words,
        Vector3 centre,
        float height,
        Colour colour
    ) =>
        mesh.Paint(colour)
            .BevelBox(centre, new(height * (0.95f * words.Length + 1.4f), height * 2.1f, 0.1f), 0.025f)
            .Paint(Palette.White, Finish.Glow)
            .Text(words, centre + Vectors.Forward * 0.06f, height);

    private static Mesh Draw()
    {
        var mesh = new MeshBuilder();
        foreach (var wall in Walls)
            wall.Draw(mesh);
        Floors(mesh);
        Roofs(mesh);
        // Turned by 180, local x is minus world x, so a sign at x 8 on the north wall hangs at
        // world x -8. On the east wall local x is world z.
        mesh.At(new(0, 0, South), SouthWall).At(new(0, 0, North), new(0, 180, 0), NorthWall);
        mesh.At(new(West, 0, 0), new(0, 90, 0), WestWall).At(new(East, 0, 0), new(0, -90, 0), EastWall);
        return mesh.Build();
    }

    private static void Floors(MeshBuilder mesh)
    {
        // The floors meet without overlap: paving ends at x -0.4, where concrete and planks begin,
        // and these two meet at z 5.5. The paving also runs out to x -12.4, where the range's
        // floor starts, and so covers the doorsill.
        mesh.Paint(Colour.Hex(0xC9B9A0), Finish.Paving).Floor(new(-6.4f, 0, 0), 12, 22);
        mesh.Paint(Colour.Hex(0x9C9A95), Finish.Concrete).Floor(new(5.8f, 0, -2.75f), 12.4f, 16.5f);
        mesh.Paint(Colour.Hex(0xBE8D57), Finish.Planks).Floor(new(5.8f, 0, 8.25f), 12.4f, 5.5f);
        mesh.Paint(Colour.Hex(0x93A3A6), Finish.Paving).Floor(new(RangeCentre, 0, RangeMiddle), RangeLength, 10);
        // Lifted 1 cm so the paint does not flicker against the floor. The lines fall at x -0.3,
        // 5.5 and 11.3, and the middles between them, 2.6 and 8.4, are the values in Bays.
        mesh.Paint(Palette.SafetyYellow)
            .Floor(new(5.8f, 0.01f, 5.4f), 12.4f, 0.2f)
            .Repeat(3, new(5.8f, 0, 0), line => line.Floor(new(-0.3f, 0.01f, -2.85f), 0.2f, 16.3f));

        // The brigade's badge, inlaid where everybody passes.
        mesh.At(
            new(-4.5f, 0.01f, -1),
            badge =>
                badge
                    .Paint(Palette.Navy)
                    .Disc(default, 2.3f, 2.1f, 32)
                    .Paint(StationWall.Cream)
                    .Disc(default, 2.1f, 0, 32)
                    .At(Vectors.Up * 0.01f, new(-90, 180, 0), flat => StationFittings.Badge(flat, 1.9f))
        );
    }

    private static void Roofs(MeshBuilder mesh)
    {
        mesh.Paint(Colour.Hex(0xD9B583), Finish.Planks).Box(new(0, HallHeight + 0.1f, 0), new(24, 0.2f, 22));
        mesh.Paint(StationWall.Cream)
            .Box(new(RangeCentre, RangeHeight + 0.1f, RangeMiddle), new(RangeLength, 0.2f, 10));
        // Trusses run from z -6.6 to 6.6 and skylights from -8.8 to 8.8, both 4.4 apart, so the
        // skylights fall between the trusses.
        mesh.Repeat(4, new(0, 0, 4.4f), bay => bay.At(new(0, HallHeight, -6.6f), Truss));
        mesh.Paint(Daylight)
            .Repeat(
                5,
                new(0, 0, 4.4f),
                bay => bay.Mirrored(light => light.Box(new(4.5f, HallHeight, -8.8f), new(5, 0.06f, 1.8f)))
            );
        mesh.Repeat(
            4,
            new(-4.2f, 0, 0),
            bay =>
                bay.Paint(Steelwork)
                    .Box(new(-14.5f, RangeHeight - 0.15f, RangeMiddle), new(0.22f, 0.3f, 10))
                    .Paint(Palette.Lamp, Finish.Glow)
                    .Repeat(
                        3,
                        new(0, 0, 3),
                        tube => tube.Box(new(-16.4f, RangeHeight - 0.04f, 2), new(1.6f, 0.08f, 0.3f))
                    )
        );
    }

    /// <summary>
    /// Only the half with positive x is described, then mirrored; five webs of 2.4 fill the 12 to
    /// the wall. The origin is at the ceiling, so heights are negative.
    /// </summary>
    private static void Truss(MeshBuilder mesh) =>
        mesh.Mirrored(half =>
            half.Paint(Steelwork)
                .Box(new(6, -0.08f, 0), new(12, 0.16f, 0.2f))
                .Box(new(6, -1.15f, 0), new(12, 0.14f, 0.2f))
                .Repeat(
                    5,
                    new(2.4f, 0, 0),
                    web =>
                        web.Beam(new(0, -1.1f, 0), new(1.2f, -0.1f, 0), 0.08f)
                            .Beam(new(1.2f, -0.1f, 0), new(2.4f, -1.1f, 0), 0.08f)
                )
                .Repeat(2, new(5.4f, 0, 0), lamp => lamp.At(new(2.8f, -1.2f, 0), Pendant))
        );

    private static void Pendant(MeshBuilder mesh) =>
        mesh.Paint(Palette.Charcoal)
            .Beam(default, new(0, -0.7f, 0), 0.025f)
            .Paint(Coat.Gloss(StationWall.Green))
            .Cone(new(0, -1f, 0), new(0, -0.68f, 0), 0.45f, 0.08f)
            .Paint(Palette.Lamp, Finish.Glow)
            .Ellipsoid(new(0, -1f, 0), new(0.3f, 0.12f, 0.3f), 8);

    /// <summary>
    /// foot is the middle of the lower edge, and is added to each piece because the frame is not
    /// moved. Two bars, a sixth of the width either side of the middle, make three equal panes: for
    /// 2.8 they sit at -0.47 and 0.47.
    /// </summary>
    private static void Window(MeshBuilder mesh, Vector3 foot, Vector2 size) =>
        mesh.Opening(foot, size, Daylight, Palette.White)
            .Paint(Palette.White)
            .Box(foot + new Vector3(0, -0.05f, 0.08f), new(size.X + 0.45f, 0.1f, 0.2f))
            .Panel(foot + new Vector3(0, size.Y / 2, 0.09f), size.X, 0.06f)
            .Repeat(
                2,
                new(size.X / 3, 0, 0),
                bar => bar.Panel(foot + new Vector3(-size.X / 6, size.Y / 2, 0.09f), 0.06f, size.Y)
            );

    private static void Clerestory(MeshBuilder mesh) =>
        mesh.Repeat(5, new(4.4f, 0, 0), bay => Window(bay, new(-8.8f, 5.25f, 0), new(2.8f, 1.3f)));

    /// <summary>
    /// The doors are only drawn on: the south wall in Walls is one unbroken piece with its
    /// collider, and the way out is the trigger that StationInterior.AddExit places in front.
    /// </summary>
    private static void SouthWall(MeshBuilder mesh)
    {
        foreach (var (index, x) in Bays.Index())
            mesh.At(new(x, 0, 0.04f), door => BayDoor(door, index + 1));
        mesh.At(
            new(ExitX, 0, 0.04f),
            door =>
                door.Opening(default, new(2.2f, 2.5f), Coat.Gloss(Palette.EngineRed), Palette.White)
                    .Mirrored(leaf =>
                        leaf.Paint(Daylight)
                            .Panel(new(0.55f, 1.7f, 0.09f), 0.7f, 1.1f)
                            .Paint(Coat.Chrome)
                            .Box(new(0.55f, 0.98f, 0.12f), new(0.8f, 0.06f, 0.06f))
                    )
                    .Paint(Palette.Charcoal)
                    .Panel(new(0, 1.25f, 0.09f), 0.03f, 2.5f)
                    .Floor(new(0, 0.012f, 0.9f), 2.4f, 1.3f)
                    .Plaque("EXIT", new(0, 3.05f, 0.05f), 0.26f, Theme.Green)
        );
        Window(mesh, new(-9, 1.7f, 0), new(2.8f, 2.3f));
        Clerestory(mesh);
    }

    /// <summary>
    /// Seams lie 0.74 apart, and the two rows of panes are centred between them: 1.85 is midway
    /// between 1.48 and 2.22. The number is set at z 0.11 to stand in front of the top seam, which
    /// crosses it at height 3.7.
    /// </summary>
    private static void BayDoor(MeshBuilder mesh, int number) =>
        mesh.Opening(default, new(4.6f, 4.4f), Coat.Gloss(Palette.EngineRed), StationWall.Cream)
            .Paint(Palette.EngineRed.Shade(0.7f))
            .Repeat(5, new(0, 0.74f, 0), seam => seam.Panel(new(0, 0.74f, 0.09f), 4.6f, 0.04f))
            .Paint(Daylight)
            .Repeat(
                4,
                new(1.08f, 0, 0),
                pane => pane.Panel(new(-1.62f, 1.85f, 0.09f), 0.9f, 0.54f).Panel(new(-1.62f, 2.59f, 0.09f), 0.9f, 0.54f)
            )
            .Paint(Palette.White)
            .Text($"{number}", new(0, 3.7f, 0.11f), 0.7f);

    private static void NorthWall(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Navy).Text("BRACKENMOOR FIRE BRIGADE", new(4.4f, 5.45f, 0.03f), 0.55f);
        // Only two high windows here, at world x 5.2 and 9.6, since the lettering takes the other
        // part of the wall.
        mesh.Repeat(2, new(-4.4f, 0, 0), bay => Window(bay, new(-5.2f, 5.25f, 0), new(2.8f, 1.3f)));
        mesh.Plaque("TOOLS", new(8, 3.6f, 0.05f), 0.3f, Palette.Navy)
            .Plaque("MISSIONS", new(1.6f, 3.85f, 0.05f), 0.3f, Palette.Navy);
        mesh.At(new(4.8f, 3.7f, 0), StationFittings.WallClock);
    }

    // Along this wall, x runs south.
    private static void WestWall(MeshBuilder mesh)
    {
        Clerestory(mesh);
        mesh.Plaque("WARDROBE", new(0.2f, 3.3f, 0.05f), 0.3f, Palette.Navy)
            .Plaque("PRACTICE RANGE", new(-RangeMiddle, 3.3f, 0.05f), 0.2f, Palette.Navy);
        // The frame is centred in the 0.4 between the two walls and its jambs are 0.52 deep, so
        // they cover the cut edges with 6 cm to spare on either side. They reach 4 cm into the 2.4
        // opening from each side, leaving 2.32 clear.
        mesh.Paint(Palette.White)
            .At(
                new(-RangeMiddle, 0, -0.2f),
                frame =>
                    frame
                        .Box(new(0, DoorHeight, 0), new(2.66f, 0.16f, 0.54f))
                        .Mirrored(jamb => jamb.Block(new(1.24f, 0, 0), new(0.16f, DoorHeight, 0.52f)))
            );
        mesh.At(new(5.9f, 3.4f, 0.03f), badge => StationFittings.Badge(badge, 0.95f));
    }

    private static void EastWall(MeshBuilder mesh)
    {
        Clerestory(mesh);
        // The lower windows stop at z 0, which leaves the wall free for the reels at z 2.9 and 4.2
        // and for the gallery from 6.8.
        mesh.Repeat(3, new(4.4f, 0, 0), bay => Window(bay, new(-8.8f, 1.9f, 0), new(2.8f, 2.2f)));
        mesh.Repeat(2, new(1.3f, 0, 0), reel => reel.At(new(2.9f, 2.1f, 0), StationFittings.HoseReel));
    }
}
