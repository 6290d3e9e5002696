/*
 * Builds glowing boxes from the shape's right-hand lamp positions when constructed, and keeps only
 * the finished meshes. Paired lamps are mirrored into one mesh, while each indicator side has its
 * own so that it can be lit alone.
 */
namespace Brackenmoor.Content.Models.Cars;

/// <summary>The lit lenses of a car's lamps, one mesh to a circuit, which lie just over the unlit ones.</summary>
public sealed class CarLenses(CarShape shape)
{
    private static readonly Colour Red = Colour.Hex(0xFF2A1A);
    private static readonly Colour Amber = Colour.Hex(0xFFB000);

    public Mesh Head { get; } = Pair(Colour.White, shape.HeadLamp, 0.33f);
    public Mesh Brake { get; } = Pair(Red, shape.TailLamp, 0.28f);
    /// <summary>
    /// Shifted 0.175 toward the middle from the tail lamp's centre, beside the brake lens.
    /// </summary>
    public Mesh Reverse { get; } = Pair(Colour.White, shape.TailLamp - Vectors.Right * 0.175f, 0.09f);
    public Mesh Left { get; } = Indicators(shape, -1f);
    public Mesh Right { get; } = Indicators(shape, 1f);

    private static Vector3 Lens(float width) => new(width, 0.15f, 0.09f);

    private static Mesh Pair(Colour colour, Vector3 right, float width) =>
        new MeshBuilder().Paint(colour, Finish.Glow).Mirrored(side => side.Box(right, Lens(width))).Build();

    /// <summary>
    /// A side of -1 flips x, offsets included, so both sides' lenses move outward from the lamps.
    /// </summary>
    private static Mesh Indicators(CarShape shape, float side) =>
        new MeshBuilder()
            .Paint(Amber, Finish.Glow)
            .Push(default, default, new(side, 1f, 1f))
            .Box(shape.HeadLamp + Vectors.Right * 0.205f, Lens(0.13f))
            .Box(shape.TailLamp + Vectors.Right * 0.18f, Lens(0.13f))
            .Pop()
            .Build();
}
