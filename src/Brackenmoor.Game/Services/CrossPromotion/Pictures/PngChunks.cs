/*
 * Splits a PNG file into typed chunks, joins such chunks into a file again, and packs or unpacks
 * zlib data. Read and Write share the signature and the twelve bytes around each chunk's data, but
 * only Write computes checksums, through CalculateCRC and its table. UntrustedPicture calls Read
 * first, takes the size from the header chunk, and gives DecompressDatastream a limit worked out
 * from it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brackenmoor.Game.Services.CrossPromotion.Pictures;

/// <summary>Reads and writes the chunks of a PNG file. Damage raises <see cref="InvalidDataException"/>.</summary>
public static class PngChunks
{
    // A chunk's length, type and checksum.
    private const int Overhead = 12;

    /// <summary>
    /// Entry n is the byte n after eight shift steps, which lets CalculateCRC take a whole byte at
    /// a time. 128 is down to 1 after seven steps, and the eighth turns it into 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable =
    [
        .. Enumerable
            .Range(0, 256)
            .Select(index =>
                Enumerable
                    .Range(0, 8)
                    .Aggregate((uint)index, (crc, _) => (crc & 1) == 1 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1)
            ),
    ];

    public static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static InvalidDataException Invalid(string why) => new($"Invalid PNG! {why}");

    /// <summary>The chunks in the file's order. Their checksums are not tested.</summary>
    public static List<(string Type, byte[] Data)> Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            throw Invalid("The loaded image was not a valid PNG/APNG format.");
        List<(string, byte[])> chunks = [];
        for (var rest = file.AsSpan(Signature.Length); !rest.IsEmpty; )
        {
            // The size test comes first because the read needs four bytes. Reading unsigned
            // refuses lengths of 2^31 and up, so the signed read below is never negative. With 20
            // bytes left, a chunk may hold at most 8.
            if (rest.Length < Overhead || BinaryPrimitives.ReadUInt32BigEndian(rest) > rest.Length - Overhead)
                throw Invalid("A chunk runs past the end of the file.");
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            chunks.Add((Encoding.ASCII.GetString(rest[4..8]), rest.Slice(8, length).ToArray()));
            rest = rest[(length + Overhead)..];
        }
        return chunks;
    }

    public static byte[] Write(IEnumerable<(string Type, byte[] Data)> chunks)
    {
        List<byte> file = [.. Signature];
        foreach (var (type, data) in chunks)
        {
            // The checksum covers type and data, while the length counts the data alone.
            byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
            file.AddRange([.. BigEndian((uint)data.Length), .. body, .. BigEndian(CalculateCRC(body))]);
        }
        return [.. file];
    }

    public static byte[] BigEndian(uint value) =>
        [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    public static byte[] CompressDatastream(byte[] rows)
    {
        using var packed = new MemoryStream();
        // Closing the stream writes out its last bytes, so it has to happen before ToArray.
        using (var stream = new ZLibStream(packed, CompressionLevel.Fastest))
            stream.Write(rows);
        return packed.ToArray();
    }

    /// <summary>Refuses data that would swell beyond a limit.</summary>
    public static byte[] DecompressDatastream(byte[] packed, int limit)
    {
        try
        {
            using var stream = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
            // The spare byte tells a full image from an excessive one: with a limit of 100, 100
            // bytes pass and 101 are refused.
            var rows = new byte[limit + 1];
            var length = stream.ReadAtLeast(rows, rows.Length, throwOnEndOfStream: false);
            return length <= limit
                ? rows[..length]
                : throw Invalid("There is more image data than the image can hold.");
        }
        catch (IOException exception)
        {
            throw Invalid(exception.Message);
        }
    }

    private static uint CalculateCRC(byte[] bytes) =>
        ~bytes.Aggregate(uint.MaxValue, (crc, next) => CrcTable[(crc ^ next) & 255] ^ (crc >> 8));
}
