namespace Brackenmoor.Framework.Text;

/// <summary>Decodes the quadratic outlines of a TrueType file.</summary>
internal sealed class GlyphReader(FontData file)
{
    private const int OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameX = 16,
        SameY = 32;
    private const int WideOffsets = 1,
        HasScale = 8,
        MoreParts = 32,
        HasTwoScales = 64,
        HasMatrix = 128;
    private const float FixedPointOne = 16384f;

    private readonly FontData _shapes = file.Table("glyf"u8);
    private readonly FontData _locations = file.Table("loca"u8);
    private readonly bool _hasLongLocations = file.Table("head"u8).I16(50) != 0;

    public void Trace(int index, Matrix3x2 transform, Outline outline)
    {
        if (Location(index) == Location(index + 1))
            return;

        var shape = _shapes.At(Location(index));
        var contourCount = shape.I16(0);
        if (contourCount < 0)
            TraceParts(shape.At(10), transform, outline);
        else
            TraceContours(shape.At(10), contourCount, transform, outline);
    }

    private int Location(int index) => _hasLongLocations ? _locations.I32(4 * index) : 2 * _locations.U16(2 * index);

    private void TraceParts(FontData part, Matrix3x2 transform, Outline outline)
    {
        int flags;
        do
        {
            flags = part.U16(0);
            var index = part.U16(2);
            var isWide = (flags & WideOffsets) != 0;
            var offset = isWide ? new(part.I16(4), part.I16(6)) : new Vector2((sbyte)part.U8(4), (sbyte)part.U8(5));
            part = part.At(isWide ? 8 : 6);
            var placement = ReadScale(ref part, flags);
            placement.Translation = offset;
            Trace(index, placement * transform, outline);
        } while ((flags & MoreParts) != 0);
    }

    private static Matrix3x2 ReadScale(ref FontData data, int flags)
    {
        if ((flags & HasScale) != 0)
            return Matrix3x2.CreateScale(Next(ref data));
        if ((flags & HasTwoScales) != 0)
            return Matrix3x2.CreateScale(Next(ref data), Next(ref data));
        if ((flags & HasMatrix) != 0)
            return new Matrix3x2(Next(ref data), Next(ref data), Next(ref data), Next(ref data), 0, 0);
        return Matrix3x2.Identity;

        static float Next(ref FontData data)
        {
            var value = data.I16(0) / FixedPointOne;
            data = data.At(2);
            return value;
        }
    }

    private static void TraceContours(FontData ends, int contourCount, Matrix3x2 transform, Outline outline)
    {
        var instructions = ends.At(2 * contourCount);
        var data = instructions.At(2 + instructions.U16(0));
        var flags = ReadFlags(ref data, ends.U16(2 * contourCount - 2) + 1);
        var xs = ReadCoordinates(ref data, flags, ShortX, SameX);
        var ys = ReadCoordinates(ref data, flags, ShortY, SameY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new(x, y), transform)).ToArray();

        for (int contour = 0, first = 0; contour < contourCount; contour++)
        {
            var end = ends.U16(2 * contour) + 1;
            TraceContour(points.AsSpan(first..end), flags.AsSpan(first..end), outline);
            first = end;
        }
    }

    // Between two control points lies an unstored point on the curve, half-way.
    private static void TraceContour(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags, Outline outline)
    {
        outline.MoveTo(
            (flags[^1] & OnCurve) != 0 ? points[^1]
            : (flags[0] & OnCurve) != 0 ? points[0]
            : (points[^1] + points[0]) / 2
        );
        for (var index = 0; index < points.Length; index++)
        {
            var next = (index + 1) % points.Length;
            if ((flags[index] & OnCurve) != 0)
                outline.LineTo(points[index]);
            else if ((flags[next] & OnCurve) != 0)
                outline.CurveTo(points[index], points[next]);
            else
                outline.CurveTo(points[index], (points[index] + points[next]) / 2);
        }
    }

    private static byte[] ReadFlags(ref FontData data, int count)
    {
        var flags = new byte[count];
        for (var filled = 0; filled < count; )
        {
            var flag = data.U8(0);
            var repeats = (flag & Repeats) != 0;
            var run = repeats ? 1 + data.U8(1) : 1;
            flags.AsSpan(filled, run).Fill(flag);
            filled += run;
            data = data.At(repeats ? 2 : 1);
        }
        return flags;
    }

    private static int[] ReadCoordinates(ref FontData data, byte[] flags, int shortBit, int sameBit)
    {
        var values = new int[flags.Length];
        for (int index = 0, value = 0; index < flags.Length; index++)
        {
            var isSame = (flags[index] & sameBit) != 0;
            if ((flags[index] & shortBit) != 0)
            {
                // In a one-byte step the "same" bit is the sign.
                value += isSame ? data.U8(0) : -data.U8(0);
                data = data.At(1);
            }
            else if (!isSame)
            {
                value += data.I16(0);
                data = data.At(2);
            }
            values[index] = value;
        }
        return values;
    }
}
