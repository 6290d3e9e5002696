/*
 * Holds indoor furnishings as shared Prop values, each joining a draw action to a collider size
 * and a view distance. Setting up the class only stores the actions: a mesh is built when
 * Prop.Mesh is first read and then kept, so copies share it. Shapes are laid out about an origin
 * on the floor with their fronts towards +z, and flat details sit a centimetre or so ahead of the
 * surface behind them, since two faces in one plane would flicker. A prop that sets no Bulk gets
 * no collider from Prop.Create.
 */
namespace Brackenmoor.Content.Models.Furniture;

/// <summary>The furniture of rooms and stores.</summary>
public static class HomeProps
{
    /// <summary>
    /// Well short of Prop's default of 130. The rack alone sets a different distance, 80.
    /// </summary>
    private const float IndoorRange = 50f;

    /// <summary>Takes a tint.</summary>
    public static Prop Sofa { get; } =
        new(
            "Sofa",
            mesh =>
                mesh.Paint(Colour.White)
                    .BevelBox(new(0, 0.28f, 0), new(2.2f, 0.44f, 0.9f), 0.07f)
                    .BevelBox(new(0, 0.62f, -0.36f), new(2.2f, 0.66f, 0.24f), 0.07f)
                    .Paint(Colour.Grey(0.85f))
                    .Mirrored(arm => arm.Block(new(1.15f, 0, 0), new(0.22f, 0.68f, 0.94f)))
        )
        {
            // The width takes in the arms: each is centred 1.15 out and is 0.22 wide, so they end
            // 1.26 either side of the middle.
            Bulk = new(2.5f, 0.9f, 0.9f),
            Range = IndoorRange,
        };

    public static Prop Bookcase { get; } =
        new(
            "Bookcase",
            mesh =>
            {
                mesh.Paint(Palette.DarkWood).Block(default, new(2, 2.2f, 0.4f));
                // Four rows of five books. The integer division i / 5 gives the row and i % 5 the
                // column, while i % 3 varies the height from 0.3 to 0.38. Book 7 is in column 2 of
                // row 1, so it lands at x 0 and y 0.88 and is 0.34 tall.
                for (var i = 0; i < 20; i++)
                    mesh.Paint(YardProps.ContainerColours[i * 3 % YardProps.ContainerColours.Length])
                        .Panel(new((i % 5 - 2) * 0.36f, 0.38f + i / 5 * 0.5f, 0.21f), 0.32f, 0.3f + i % 3 * 0.04f);
            }
        )
        {
            Bulk = new(2, 2.2f, 0.4f),
            Range = IndoorRange,
        };

    public static Prop Bed { get; } =
        new(
            "Bed",
            mesh =>
                mesh.Paint(Palette.DarkWood)
                    .Block(new(0, 0, -1.05f), new(1.9f, 1.1f, 0.1f))
                    .Block(default, new(1.8f, 0.3f, 2.1f))
                    .Paint(Palette.PaleBlue)
                    .BevelBox(new(0, 0.42f, 0.2f), new(1.86f, 0.3f, 1.7f), 0.07f)
                    .Paint(Palette.White)
                    .Mirrored(pillow => pillow.BevelBox(new(0.45f, 0.48f, -0.8f), new(0.75f, 0.3f, 0.4f), 0.08f))
        )
        {
            // The collider stops at 0.6, about the top of the bedding, so the 1.1 high headboard
            // rises above it.
            Bulk = new(1.9f, 0.6f, 2.2f),
            Range = IndoorRange,
        };

    /// <summary>
    /// The four cupboard doors start at x -1.5 and step one unit right, to 1.5. At 0.9 wide they
    /// leave gaps of 0.1.
    /// </summary>
    public static Prop KitchenUnits { get; } =
        new(
            "Kitchen Units",
            mesh =>
                mesh.Paint(Palette.White)
                    .Block(default, new(4, 0.88f, 0.65f))
                    .Box(new(0, 1.95f, -0.12f), new(4, 0.7f, 0.4f))
                    .Paint(Palette.Slate)
                    .Block(new(0, 0.88f, 0), new(4.05f, 0.05f, 0.7f))
                    .Panel(new(0.5f, 0.45f, 0.34f), 0.7f, 0.6f)
                    .Paint(Palette.Teal)
                    .Repeat(4, Vectors.Right, door => door.Panel(new(-1.5f, 1.95f, 0.09f), 0.9f, 0.6f))
                    .Paint(Coat.Chrome)
                    .BevelBox(new(2.5f, 0.95f, 0), new(0.85f, 1.9f, 0.7f), 0.04f)
        )
        {
            Bulk = new(4.6f, 2, 0.7f),
            Range = IndoorRange,
        };

    public static Prop Desk { get; } =
        new(
            "Desk",
            mesh =>
                mesh.Paint(Palette.Wood)
                    .Box(new(0, 0.76f, 0), new(1.9f, 0.06f, 0.85f))
                    .Mirrored(side => side.Block(new(0.7f, 0, 0), new(0.42f, 0.74f, 0.8f)))
                    .Paint(Palette.Charcoal)
                    .Block(new(0, 0.8f, -0.2f), new(0.7f, 0.5f, 0.05f))
                    .Block(new(0, 0, 0.7f), new(0.6f, 0.05f, 0.07f))
                    .Block(new(0, 0, 0.7f), new(0.07f, 0.05f, 0.6f))
                    .Paint(Palette.Steel)
                    .Cylinder(new(0, 0.05f, 0.7f), new(0, 0.42f, 0.7f), 0.035f, 8)
                    .Cylinder(new(0, 0.4f, 0.92f), new(0, 0.62f, 0.94f), 0.025f, 6)
                    .Paint(Palette.Navy)
                    .BevelBox(new(0, 0.46f, 0.7f), new(0.5f, 0.08f, 0.48f), 0.03f)
                    .BevelBox(new(0, 0.86f, 0.95f), new(0.46f, 0.46f, 0.07f), 0.025f)
                    .Paint(Palette.Sky, Finish.Glow)
                    .Panel(new(0, 1.07f, -0.17f), 0.62f, 0.38f)
        )
        {
            // Covers the desk but not its chair: the box reaches z 0.45, and the chair stands on a
            // post at z 0.7.
            Bulk = new(1.9f, 0.8f, 0.9f),
            Range = IndoorRange,
        };

    /// <summary>Hangs on the wall behind it.</summary>
    public static Prop WallPicture { get; } =
        new(
            "Wall Picture",
            mesh =>
                mesh.Opening(new(0, 1.6f, 0), new(1.5f, 0.95f), Palette.Sky, Palette.DarkWood)
                    .Paint(Palette.Forest)
                    .Triangle(new(0.75f, 1.6f, 0.08f), new(0.2f, 2.3f, 0.08f), new(-0.4f, 1.6f, 0.08f))
                    .Paint(Palette.Grass)
                    .Triangle(new(0.3f, 1.6f, 0.09f), new(-0.35f, 2.05f, 0.09f), new(-0.75f, 1.6f, 0.09f))
        )
        {
            // The two hills lie at z 0.08 and 0.09, so the grass one overlaps the forest one
            // without flicker.
            Range = IndoorRange,
            CastsShadow = false,
        };

    public static Prop PotPlant { get; } =
        new(
            "Pot Plant",
            mesh =>
                mesh.Paint(Palette.Terracotta)
                    .Lathe(default, Outlines.Of(0.2f, 0, 0.3f, 0.5f), 6)
                    .Paint(Palette.Forest, Finish.Foliage)
                    .Flat()
                    .Ellipsoid(new(0, 1.1f, 0), new(0.45f, 0.7f, 0.45f), 6)
        )
        {
            Material = Material.SeeThroughNear,
            Range = IndoorRange,
        };

    public static Prop Rack { get; } =
        new(
            "Rack",
            mesh =>
            {
                mesh.Paint(Palette.Blue)
                    .Repeat(3, new(3, 0, 0), bay => bay.Block(new(-3, 0, 0), new(0.12f, 5, 1.4f)))
                    .Paint(Palette.Flame)
                    .Repeat(3, new(0, 1.6f, 0), shelf => shelf.Box(new(0, 0.25f, 0), new(6, 0.14f, 1.4f)));
                // The step is 2 when i % 5 is 3 or 4 and otherwise 1, so i runs 0, 1, 2, 3, 5, 6,
                // 7, 8, 10, 11 and slots 4 and 9 stay empty. Here i % 4 is the place along a shelf
                // and i / 4 the shelf. Crates start at 0.32, the top of the lowest shelf board,
                // and rise by the same 1.6 as the shelves. The tallest, at 1.16, still clears the
                // board above.
                for (var i = 0; i < 12; i += 1 + i % 5 / 3)
                    mesh.Paint(Palette.Wood.Shade(1 + i % 3 * 0.12f))
                        .Block(
                            new((i % 4 - 1.5f) * 1.5f, 0.32f + i / 4 * 1.6f, 0),
                            new(1.15f, 0.8f + i % 3 * 0.18f, 1.1f)
                        );
            }
        )
        {
            Bulk = new(6, 5, 1.4f),
            Range = 80,
        };
}
