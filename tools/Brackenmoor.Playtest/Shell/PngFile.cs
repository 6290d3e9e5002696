/*
 * Writes a texture's pixels as a PNG, making the folder first and replacing a file already there.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Brackenmoor.Playtest.Shell;

/// <summary>Writes pictures to disk.</summary>
public static class PngFile
{
    public static void Save(Texture picture, string path)
    {
        // GetFullPath gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        var bytes = MemoryMarshal.AsBytes(picture.Pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
