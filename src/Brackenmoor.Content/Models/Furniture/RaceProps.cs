namespace Brackenmoor.Content.Models.Furniture;

/// <summary>What marks out a course for a race or a trial of speed: chequered lines, boards and a raft.</summary>
public static class RaceProps
{
    private const float LineSquare = 0.72f;

    /// <summary>A chequered line painted across the highway, two squares deep.</summary>
    public static Prop HighwayLine { get; } = Line("Highway Line", squares: 28);

    /// <summary>The same across a country road.</summary>
    public static Prop RoadLine { get; } = Line("Road Line", squares: 14);

    /// <summary>A chequered board on two legs, for the verge at a start or a finish. Its face looks along +z.</summary>
    public static Prop StartBoard { get; } =
        new("Start Board", mesh => Board(mesh)) { Bulk = new(3.4f, 3.8f, 0.2f), Range = 300 };

    /// <summary>A chequered board on a floating pontoon, for a finish on the water. Its face looks along +z.</summary>
    public static Prop FinishRaft { get; } =
        new(
            "Finish Raft",
            mesh =>
            {
                mesh.Paint(Palette.Slate, Finish.Paint).Box(new(0, -0.1f, 0), new(4.4f, 0.6f, 2.6f));
                mesh.Paint(Palette.SafetyYellow, Finish.Paint)
                    .Mirrored(side => side.Cylinder(new(2.2f, 0.1f, -1.3f), new(2.2f, 0.1f, 1.3f), 0.32f, 10));
                Board(mesh.Push(new(0, 0.2f, 0)));
                mesh.Pop();
            }
        )
        {
            Range = 450,
        };

    private static Prop Line(string name, int squares) =>
        new(
            name,
            mesh =>
            {
                for (var row = 0; row < 2; row++)
                for (var square = 0; square < squares; square++)
                {
                    mesh.Paint((row + square) % 2 == 0 ? Palette.White : Palette.Charcoal, Finish.Paint)
                        .Floor(
                            new((square - (squares - 1) / 2f) * LineSquare, 0.03f, (row - 0.5f) * LineSquare),
                            LineSquare,
                            LineSquare
                        );
                }
            }
        )
        {
            Range = 300,
            CastsShadow = false,
        };

    private static void Board(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Steel, Finish.Metal)
            .Mirrored(side => side.Cylinder(new(1.6f, 0, 0), new(1.6f, 3.6f, 0), 0.08f, 8));
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 8; column++)
        {
            mesh.Paint((row + column) % 2 == 0 ? Palette.White : Palette.Charcoal, Finish.Paint)
                .Box(new(-1.5f + 0.43f * column, 2.65f + 0.36f * row, 0.02f), new(0.43f, 0.36f, 0.06f));
        }
        mesh.Paint(Palette.EngineRed, Finish.Paint).Box(new(0, 2.35f, 0.02f), new(3.44f, 0.24f, 0.07f));
    }
}
