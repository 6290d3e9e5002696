/*
 * Turns a floor plan into walls with doorways, a floor, a ceiling, door frames and lamps. Build
 * runs Walls once round the outline for the outer skin and once for each room's lining, handing in
 * a callback that draws a piece. Walls cuts each side at its doorways and adds the colliders
 * itself, so what is seen and what is solid share the same measures. The outer skin goes into the
 * shell, and the linings, lamps and frames into the detail mesh.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>Builds the walls, floors and ceiling of a floor plan.</summary>
public static class Interiors
{
    private const float WallThickness = 0.16f;
    private const float DadoHeight = 1.1f;

    /// <summary>The rooms take the colours in turn.</summary>
    public static void Build(Site site, FloorPlan plan, Coat outside, Coat floor, params Colour[] colours)
    {
        // Walls builds inside the edge of the room it is given. Growing the outline by one
        // thickness on each side puts the outer skin just outside the plan, back to back with the
        // room linings.
        var outline = plan.Outline with { Size = plan.Outline.Size + new Vector2(2 * WallThickness) };
        Walls(
            site,
            plan,
            outline,
            (at, foot, size) => at.Shell.Paint(outside).Box(foot + Vectors.Up * size.Y / 2, size)
        );
        site.At(
            outline.Centre,
            whole =>
            {
                var slab = new Vector3(outline.Size.X, 0.2f, outline.Size.Y);
                whole.Pave(0, 0, outline.Size, floor, 3).Solid(Vectors.Up * plan.CeilingHeight, slab);
                whole.Shell.Paint(Palette.White).Box(Vectors.Up * (plan.CeilingHeight + 0.1f), slab);
            }
        );
        foreach (var (room, index) in plan.Rooms.Select((room, index) => (room, index)))
        {
            // The remainder makes the colours repeat when there are more rooms than colours. At
            // least one colour is needed as soon as the plan has a room.
            Walls(
                site,
                plan,
                room,
                (at, foot, size) => Plaster(at.Detail, foot, size, colours[index % colours.Length])
            );
            site.At(room.Centre, inside => Light(inside.Detail, room.Size, plan.CeilingHeight));
        }
        foreach (var doorway in plan.Doorways)
        {
            site.At(
                doorway.Threshold,
                gap =>
                    gap.Detail.Paint(Palette.White)
                        .Box(new(0, doorway.Height + 0.06f, 0), new(doorway.Width + 0.3f, 0.16f, 0.44f))
                        .Mirrored(jamb =>
                            jamb.Block(new(doorway.Width / 2 + 0.06f, 0, 0), new(0.16f, doorway.Height, 0.44f))
                        )
            );
        }
    }

    private static void Plaster(MeshBuilder mesh, Vector3 foot, Vector3 size, Colour colour)
    {
        mesh.Paint(colour).Block(foot, size);
        // Pieces that stand on the floor get a dado; lintels start at door height and do not. In a
        // wall's frame the room lies towards -z, so the 3 cm shift brings the dado out in front of
        // the plaster.
        if (foot.Y == 0)
            mesh.Paint(colour * 0.72f, Finish.Planks)
                .Block(foot + new Vector3(0, 0, -0.03f), size with { Y = DadoHeight });
    }

    private static void Light(MeshBuilder mesh, Vector2 room, float ceiling)
    {
        mesh.Paint(Palette.Lamp, Finish.Glow);
        for (var x = 0; x < room.X / 8; x++)
        {
            for (var z = 0; z < room.Y / 8; z++)
            {
                // Shares out one lamp for each 8 m begun. The rounding up has to match the loop
                // counts: a room 10 m long gets two lamps, at -2.5 and 2.5.
                var share =
                    new Vector2(x + 0.5f, z + 0.5f) / Vector2.Round(room / 8, MidpointRounding.ToPositiveInfinity)
                    - new Vector2(0.5f);
                mesh.Box((share * room).AtHeight(ceiling - 0.04f), new(1.4f, 0.08f, 0.5f));
            }
        }
    }

    /// <summary>Lines a room with four walls, leaving a gap under a lintel at each doorway.</summary>
    private static void Walls(Site site, FloorPlan plan, Room room, Action<Site, Vector3, Vector3> draw)
    {
        for (var side = 0; side < 4; side++)
        {
            var (length, depth) = side % 2 == 0 ? (room.Size.X, room.Size.Y) : (room.Size.Y, room.Size.X);
            var line = room.Centre.Offset(0, 0, side * 90).Offset(0, (depth - WallThickness) / 2);
            // A doorway belongs to this side if its threshold lies within 0.5 m of the wall line,
            // so one doorway opens the linings of both rooms it joins. The sweep below moves from
            // left to right and relies on the order by X.
            var gaps = plan
                .Doorways.Select(doorway => (Doorway: doorway, At: line.ToLocal(doorway.Threshold)))
                .Where(gap => MathF.Abs(gap.At.Z) < 0.5f && MathF.Abs(gap.At.X) < length / 2)
                .OrderBy(gap => gap.At.X);
            site.At(
                line,
                wall =>
                {
                    // For a 6 m wall with a doorway 1 m wide at its middle, the pieces run from -3
                    // to -0.5, from -0.5 to 0.5 as the lintel, and from 0.5 to 3.
                    var from = -length / 2;
                    foreach (var (doorway, at) in gaps)
                    {
                        Piece(from, at.X - doorway.Width / 2, 0);
                        from = at.X + doorway.Width / 2;
                        // The sweep has already moved past the doorway, so its left edge is found
                        // by going back one width.
                        Piece(from - doorway.Width, from, doorway.Height);
                    }
                    Piece(from, length / 2, 0);

                    void Piece(float left, float right, float bottom)
                    {
                        Vector3 foot = new((left + right) / 2, bottom, 0),
                            size = new(right - left, plan.CeilingHeight - bottom, WallThickness);
                        draw(wall.Solid(foot, size), foot, size);
                    }
                }
            );
        }
    }
}
