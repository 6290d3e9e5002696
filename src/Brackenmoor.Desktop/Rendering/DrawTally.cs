/*
 * Makes indexed draw calls for the world and the interface, and counts them as it goes.
 * FrameRenderer clears the counts as it prepares a frame, and DrawQueue also reads the triangles
 * to time its flushes.
 */
namespace Brackenmoor.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics card, shadows and interface included.</summary>
public static class DrawTally
{
    public static int Triangles { get; private set; }
    public static int DrawCalls { get; private set; }

    internal static void Clear() => (Triangles, DrawCalls) = (0, 0);

    internal static unsafe void Draw(int firstIndex, int indexCount, int copies = 1)
    {
        Triangles += indexCount / 3 * copies;
        DrawCalls++;
        // The offset is in bytes, so index 6 becomes 24; the indices come from the bound vertex
        // array.
        Gl.DrawElementsInstanced(
            GLEnum.Triangles,
            (uint)indexCount,
            GLEnum.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)copies
        );
    }
}
