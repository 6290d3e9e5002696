/*
 * Splits the file into frames when constructed, and draws them only when ComposeFrames is
 * enumerated. The constructor checks the header and sizes and collects each frame's compressed
 * data in file order. ComposeFrames then unpacks each frame, undoes the row filters and draws it
 * on one canvas that lasts from frame to frame, and packs the canvas as a PNG of its own. The
 * frames depend on those before them, so they must be made in order.
 */
using System.Buffers.Binary;

namespace Brackenmoor.Game.Services.CrossPromotion.Pictures;

/// <summary>An animated PNG of eight bits a sample, taken apart into one whole PNG file for each frame.</summary>
public sealed class AnimatedPng
{
    private const int MostFrames = 200;
    /// <summary>
    /// That is 25,165,824 pixels: 24 frames of 1024 by 1024 just fit, and a 25th is too many.
    /// </summary>
    private const long MostPixelsInAll = 24 << 20;
    private const int FrameControlLength = 26;
    private const int SequenceNumberLength = 4;

    private readonly List<(string Type, byte[] Data)> _sharedChunks;
    private readonly List<Frame> _frames = [];
    private readonly int _width;
    private readonly int _height;
    private readonly ColourType _colourType;
    private readonly byte[] _transparency;

    /// <summary>Throws <see cref="InvalidDataException"/> for a file that is damaged or too large.</summary>
    public AnimatedPng(byte[] file)
    {
        var chunks = PngChunks.Read(file);
        (_width, _height) = UntrustedPicture.SizeIn(chunks);
        // The header ends with depth, colour type, compression, filter and interlacing. Depth 8
        // makes each sample one byte, and no interlacing means that the rows come in order from
        // the top; the drawing relies on both.
        if (chunks[0].Data is not [.., 8, var colourType, _, _, 0])
            throw PngChunks.Invalid("Only plain images of eight bits a sample can be animated.");
        _colourType = (ColourType)colourType;
        // Kept in file order and repeated in each frame's file. The header's size stays right
        // because the whole canvas is written, not just the frame's rectangle.
        _sharedChunks = chunks.FindAll(chunk => chunk.Type is "IHDR" or "PLTE" or "tRNS");
        _transparency = chunks.Find(chunk => chunk.Type == "tRNS").Data ?? [];

        // Order matters: an fcTL opens a frame, and the image data after it belongs to that frame
        // until the next one.
        foreach (var (type, data) in chunks)
        {
            if (type == "fcTL")
                _frames.Add(ReadFrameControl(data));
            else if (type is "IDAT" or "fdAT")
                AddImageData(data, isDefaultImage: type == "IDAT");
        }
        if (_frames.Count > MostFrames || (long)_frames.Count * _width * _height > MostPixelsInAll)
            throw PngChunks.Invalid("The animation is too large.");
    }

    private enum ColourType : byte
    {
        Grey = 0,
        Truecolour = 2,
        Indexed = 3,
        GreyWithAlpha = 4,
        TruecolourWithAlpha = 6,
    }

    private enum Disposal : byte
    {
        None,
        Background,
        Previous,
    }

    /// <summary>
    /// Runs in the same order and number as ComposeFrames, so the two can be paired, and unpacks
    /// nothing.
    /// </summary>
    public IEnumerable<float> FrameSeconds => _frames.Select(frame => frame.Seconds);

    private int BytesPerPixel =>
        _colourType switch
        {
            ColourType.Truecolour => 3,
            ColourType.GreyWithAlpha => 2,
            ColourType.TruecolourWithAlpha => 4,
            _ => 1,
        };

    public IEnumerable<byte[]> ComposeFrames()
    {
        // Laid out as unfiltered image data: each row is a zero, then its pixels.
        var canvas = new byte[_height * RowLength(_width)];
        foreach (var frame in _frames)
        {
            // Only a frame that is to be undone needs a copy from before it was drawn. Otherwise
            // this is the canvas itself, and the assignment at the end of the loop changes
            // nothing.
            var before = frame.Disposal == Disposal.Previous ? (byte[])canvas.Clone() : canvas;
            Draw(frame, canvas, blends: frame.BlendsOver && frame != _frames[0]);
            yield return PngChunks.Write([
                .. _sharedChunks,
                ("IDAT", PngChunks.CompressDatastream(canvas)),
                ("IEND", []),
            ]);
            if (frame.Disposal == Disposal.Background)
                Array.Clear(canvas);
            canvas = before;
        }
    }

    private static int PaethPredictor(int a, int b, int c)
    {
        // These are the distances of a + b - c from a, b and c, and ties go to a, then b. For 10,
        // 20 and 10 the estimate is 20, so b is returned.
        var (pa, pb, pc) = (Math.Abs(b - c), Math.Abs(a - c), Math.Abs(a + b - 2 * c));
        return pa <= pb && pa <= pc ? a
            : pb <= pc ? b
            : c;
    }

    // The format's filters 1 to 4 are Sub, Up, Average and Paeth.
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int step)
    {
        // Works in place from left to right, so the byte to the left is already restored; the row
        // above must be too. Sums wrap at 256, as the format requires: 200 + 100 gives 44.
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= step ? row[i - step] : 0,
                up = above[i],
                upLeft = i >= step ? above[i - step] : 0;
            row[i] += (byte)(
                filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => PaethPredictor(left, up, upLeft),
                    _ => 0,
                }
            );
        }
    }

    /// <summary>
    /// Also serves as an offset: for a column number it gives where that pixel starts in its row,
    /// past the filter byte.
    /// </summary>
    private int RowLength(int width) => 1 + width * BytesPerPixel;

    private Frame ReadFrameControl(byte[] data)
    {
        if (data.Length != FrameControlLength)
            throw PngChunks.Invalid("A frame's description is damaged.");
        // Read as unsigned into longs, so the sums below cannot overflow. Draw relies on this
        // check to stay within the canvas.
        var (width, height, x, y) = (Number(4), Number(8), Number(12), Number(16));
        if (width == 0 || height == 0 || x + width > _width || y + height > _height)
            throw PngChunks.Invalid("A frame lies outside the image.");
        // The delay is a fraction of a second, and a denominator of 0 counts as 100: 5 over 0
        // lasts 0.05 seconds.
        var (numerator, denominator) = (
            BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(20)),
            BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(22))
        );
        return new(
            (int)x,
            (int)y,
            (int)width,
            (int)height,
            numerator / (denominator == 0 ? 100f : denominator),
            (Disposal)data[24],
            data[25] == 1
        );

        long Number(int offset) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset));
    }

    private void AddImageData(byte[] data, bool isDefaultImage)
    {
        if (_frames.Count == 0)
            throw PngChunks.Invalid("fcTL information missing before image data chunk!");
        // IDAT holds the full image, whatever rectangle was described. The copy made here shares
        // the same Packed list, so data from earlier chunks is kept.
        if (isDefaultImage)
            _frames[^1] = _frames[^1] with { X = 0, Y = 0, Width = _width, Height = _height };
        // A frame's data may be spread over several chunks and is joined here. An fdAT starts with
        // a sequence number that is not part of it.
        _frames[^1].Packed.AddRange(data.Skip(isDefaultImage ? 0 : SequenceNumberLength));
    }

    private void Draw(Frame frame, byte[] canvas, bool blends)
    {
        var (rowLength, step) = (RowLength(frame.Width), BytesPerPixel);
        var rows = PngChunks.DecompressDatastream([.. frame.Packed], rowLength * frame.Height);
        // The first row has nothing above it, which the filters take as zeros.
        Span<byte> above = new byte[rowLength - 1];
        for (var y = 0; y < rows.Length / rowLength; y++)
        {
            var row = rows.AsSpan(y * rowLength + 1, rowLength - 1);
            Unfilter(rows[y * rowLength], row, above, step);
            above = row;

            // With four bytes a pixel and a canvas 10 wide, a canvas row takes 41 bytes, so a
            // frame at X 2, Y 1 starts at 41 + 9 = 50.
            var target = canvas.AsSpan((frame.Y + y) * RowLength(_width) + RowLength(frame.X), row.Length);
            if (!blends)
                row.CopyTo(target);
            else
                for (var i = 0; i < row.Length; i += step)
                    Blend(row.Slice(i, step), target.Slice(i, step));
        }
    }

    private void Blend(ReadOnlySpan<byte> pixel, Span<byte> onto)
    {
        var alpha = AlphaOf(pixel);
        if (alpha == 0)
            return;

        // Palette indices cannot be mixed.
        var share = _colourType == ColourType.Indexed ? 1f : alpha / 255f;
        // At alpha 51 the share is 0.2, so 200 drawn onto 100 gives about 120.
        for (var i = 0; i < pixel.Length; i++)
            onto[i] = (byte)((1f - share) * onto[i] + share * pixel[i]);
    }

    /// <summary>
    /// The alpha comes from the pixel's last byte, from the palette's table, or from one colour
    /// marked as transparent. That colour is stored in two bytes a sample, so it can match only if
    /// the high bytes are 0. Palette indices beyond the table are opaque.
    /// </summary>
    private byte AlphaOf(ReadOnlySpan<byte> pixel) =>
        (_colourType, _transparency) switch
        {
            (ColourType.GreyWithAlpha or ColourType.TruecolourWithAlpha, _) => pixel[^1],
            (ColourType.Indexed, var alphas) when pixel[0] < alphas.Length => alphas[pixel[0]],
            (ColourType.Grey, [0, var grey]) when pixel[0] == grey => 0,
            (ColourType.Truecolour, [0, var red, 0, var green, 0, var blue])
                when (pixel[0], pixel[1], pixel[2]) == (red, green, blue) => 0,
            _ => 255,
        };

    private sealed record Frame(int X, int Y, int Width, int Height, float Seconds, Disposal Disposal, bool BlendsOver)
    {
        public List<byte> Packed { get; } = [];
    }
}
