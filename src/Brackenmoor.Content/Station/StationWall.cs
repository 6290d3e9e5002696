/*
 * Turns one straight wall, given by a foot point, a yaw, a length and a height, into a collider
 * and into painted boxes. Both put the wall's thickness behind the inner face. Draw measures its
 * stripes from the mesh's zero height rather than from the foot, so walls that start at different
 * heights keep their stripes level.
 */
namespace Brackenmoor.Content.Station;

/// <summary>A stretch of the station's wall, whose foot is the middle of its inner face.</summary>
internal sealed record StationWall(Vector3 Foot, float Yaw, float Length, float Height)
{
    private const float Thickness = 0.2f;
    private const float DadoHeight = 1.25f;
    private const float BrickHeight = 4.7f;

    public static readonly Colour Cream = Colour.Hex(0xF3E7CE);
    public static readonly Colour Green = Colour.Hex(0x2F6B66);
    private static readonly Coat Bricks = new(Colour.Hex(0xC47457), Finish.Brick);

    public BoxCollider Collider() =>
        new()
        {
            Centre = Foot + Rotations.Yaw(Yaw).Apply(new(0, Height / 2, -Thickness / 2)),
            Size = new(Length, Height, Thickness),
            Rotation = Rotations.Yaw(Yaw),
        };

    /// <summary>Green to the dado rail, then brick, and plaster up in the roof.</summary>
    public void Draw(MeshBuilder mesh)
    {
        mesh.Push(Foot with { Y = 0 }, new(0, Yaw, 0));
        Band(0, 0.16f, Palette.Charcoal, 0.03f);
        Band(0.16f, DadoHeight, Green, 0);
        Band(DadoHeight, DadoHeight + 0.1f, Cream, 0.04f);
        Band(DadoHeight + 0.1f, BrickHeight, Bricks, 0);
        Band(BrickHeight, BrickHeight + 0.18f, Palette.EngineRed, 0.05f);
        Band(BrickHeight + 0.18f, float.MaxValue, Cream, 0);
        mesh.Pop();

        // Clips the band to the wall's own span and skips it if nothing is left: with the foot at
        // 1 and a height of 2, green runs from 1 to 1.25 and the charcoal vanishes. The box's back
        // stays at -Thickness, so proud only moves its face.
        void Band(float from, float to, Coat coat, float proud)
        {
            (from, to) = (MathF.Max(from, Foot.Y), MathF.Min(to, Foot.Y + Height));
            if (to > from)
                mesh.Paint(coat)
                    .Box(new(0, (from + to) / 2, (proud - Thickness) / 2), new(Length, to - from, Thickness + proud));
        }
    }
}
