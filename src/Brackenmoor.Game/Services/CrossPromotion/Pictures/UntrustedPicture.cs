using System.Buffers.Binary;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Brackenmoor.Game.Services.CrossPromotion.Pictures;

/// <summary>Decodes a PNG or JPEG file that came from outside, after making sure that it is of a sane size.</summary>
public static class UntrustedPicture
{
    public const int LongestSide = 2048;

    // Four channels of sixteen bits.
    private const int MostBytesPerPixel = 8;

    private static ReadOnlySpan<byte> JpegSignature => [0xFF, 0xD8];

    /// <summary>Null for anything that is not such a picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            if (!file.AsSpan().StartsWith(JpegSignature))
                CheckPng(file);
            else if (
                ImageInfo.FromStream(new MemoryStream(file)) is not { Width: <= LongestSide, Height: <= LongestSide }
            )
                return null;

            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new(image.Width, image.Height, MemoryMarshal.Cast<byte, Rgba>(image.Data).ToArray());
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own.
            return null;
        }
    }

    public static (int Width, int Height) SizeIn(List<(string Type, byte[] Data)> chunks)
    {
        if (chunks is not [("IHDR", { Length: 13 } header), ..])
            throw PngChunks.Invalid("The header is missing.");
        var (width, height) = (
            BinaryPrimitives.ReadInt32BigEndian(header),
            BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4))
        );
        return width is > 0 and <= LongestSide && height is > 0 and <= LongestSide
            ? (width, height)
            : throw PngChunks.Invalid("The image is too large.");
    }

    private static void CheckPng(byte[] file)
    {
        var chunks = PngChunks.Read(file);
        var (width, height) = SizeIn(chunks);
        PngChunks.DecompressDatastream(
            [.. chunks.Where(chunk => chunk.Type == "IDAT").SelectMany(chunk => chunk.Data)],
            (width + 1) * height * MostBytesPerPixel
        );
    }
}
