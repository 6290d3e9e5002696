/*
 * Fills a nearly square grid row by row, each sheet pixel being the mean of a square block of the
 * source. It needs at least one picture, and the first one's size sets the cells for all.
 */
namespace Brackenmoor.Playtest.Gallery;

/// <summary>Lays pictures of one size out in a grid, shrunk by a whole factor.</summary>
public static class ContactSheet
{
    private const int WidestPixels = 2000;

    public static Texture Of(IReadOnlyList<Texture> pictures)
    {
        // Five pictures 1280 wide give 3 columns, a shrink of 2 (3840 / 2000, rounded up), cells
        // 640 wide and 2 rows.
        var columns = Maths.CeilingToInt(MathF.Sqrt(pictures.Count));
        var shrink = Maths.CeilingToInt((float)columns * pictures[0].Width / WidestPixels);
        var (width, height) = (pictures[0].Width / shrink, pictures[0].Height / shrink);
        var sheet = new Texture(columns * width, (pictures.Count + columns - 1) / columns * height);
        Array.Fill(sheet.Pixels, Rgba.White);
        for (var i = 0; i < pictures.Count; i++)
        {
            var corner = i / columns * height * sheet.Width + i % columns * width;
            // Starting at 1 leaves each cell's top row and left column white, as a line between
            // pictures.
            for (var y = 1; y < height; y++)
            for (var x = 1; x < width; x++)
                sheet.Pixels[corner + y * sheet.Width + x] = Average(pictures[i], x * shrink, y * shrink, shrink);
        }
        return sheet;
    }

    private static Rgba Average(Texture picture, int left, int top, int side)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < side * side; i++)
            sum += picture.Pixels[(top + i / side) * picture.Width + left + i % side].ToColour().ToVector3();
        sum /= side * side;
        return new Colour(sum.X, sum.Y, sum.Z);
    }
}
