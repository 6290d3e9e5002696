using System.Buffers.Binary;

namespace Brackenmoor.Framework.Text;

/// <summary>A place in a TrueType file, from which big-endian numbers and linked tables are read.</summary>
internal readonly record struct FontData(byte[] Bytes, int Start)
{
    public byte U8(int offset) => Bytes[Start + offset];

    public int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(Start + offset));

    public int I16(int offset) => BinaryPrimitives.ReadInt16BigEndian(Bytes.AsSpan(Start + offset));

    public int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(Start + offset));

    public bool HasTag(int offset, ReadOnlySpan<byte> tag) => Bytes.AsSpan(Start + offset).StartsWith(tag);

    public FontData At(int offset) => new(Bytes, Start + offset);

    /// <summary>The table that the 16-bit offset stored at <paramref name="offset"/> points to.</summary>
    public FontData Follow(int offset) => At(U16(offset));

    /// <summary>Looks a table up in the directory at the head of the file.</summary>
    public FontData Table(ReadOnlySpan<byte> tag)
    {
        for (var index = 0; index < U16(4); index++)
        {
            var record = At(12 + 16 * index);
            if (record.HasTag(0, tag))
                return At(record.I32(8));
        }
        throw new InvalidDataException("The font lacks a required table.");
    }
}
