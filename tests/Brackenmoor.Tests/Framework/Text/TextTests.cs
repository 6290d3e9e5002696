/*
 * Checks rich text tags, line layout, kerning, glyph outlines and the shape painter. The layout
 * tests go through Lay, which reads text at size 20 and arranges it, unbroken unless a width is
 * given. Their expected widths come from other layouts rather than fixed numbers, so they do not
 * depend on the typeface's exact measures.
 */
namespace Brackenmoor.Tests.Framework.Text;

public sealed class TextTests
{
    [Theory]
    [InlineData("a <color=lime>b <size=24>c</size></color>!", "a b c!")]
    [InlineData("<sprite=9 tint=1> 3 / 150", " 3 / 150")]
    [InlineData("half <col", "half <col")]
    [InlineData("<color=nonsense>x", "<color=nonsense>x")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    public void Only_valid_tags_are_hidden(string text, string shown) => Assert.Equal(shown, RichText.Plain(text));

    [Fact]
    public void A_closing_tag_returns_to_the_outer_style()
    {
        var marks = Lay("<color=#FF0000>a<color=#0000FF><size=40>b</size></color>c</color>d").Marks.ToArray();

        // The letters a to d in turn: closing the inner tags brings back red and size 20 for c,
        // and d has no colour of its own.
        Colour?[] colours = [Colour.Hex(0xFF0000), Colour.Hex(0x0000FF), Colour.Hex(0xFF0000), null];
        Assert.Equal(colours, marks.Select(mark => mark.Colour));
        Assert.Equal([20f, 40f, 20f, 20f], marks.Select(mark => mark.Size));
    }

    [Fact]
    public void Lines_break_at_spaces_and_line_feeds()
    {
        var width = Lay("put out the").Size.X;

        // One unit of slack fits "put out the" but not "fire". The space at the break must not
        // count, or the width would exceed the measured one.
        var layout = Lay("put out the fire\nnow", width + 1);

        Assert.Equal(3, layout.LineCount);
        Assert.Equal(width, layout.Size.X, 0.01f);
    }

    [Fact]
    public void Pairs_are_kerned() => Assert.True(Lay("AV").Size.X < Lay("A").Size.X + Lay("V").Size.X - 0.5f);

    [Fact]
    public void The_typeface_has_every_character_that_the_game_writes()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            Assert.All(
                "’∞é•↑←°×",
                character =>
                {
                    var glyph = Typeface.Of(weight)[character];
                    // Index 0 is the font's glyph for missing characters.
                    Assert.NotEqual(0, glyph.Index);
                    Assert.InRange(glyph.Outline.Box.Height, 0.1f, 1.1f);
                }
            );
    }

    [Fact]
    public void A_painted_shape_covers_its_area_even_where_it_leaves_the_picture()
    {
        var pixels = new Painter(40, 40).Disc(0, 20, 15, Colour.White).Box(2, 18, 4, 4, Ink.Eraser).ToPixels();

        // The disc's centre lies on the left edge, so half its area is painted, about 353, and the
        // eraser takes 4 × 4 from it. Summing alpha counts the soft edge pixels by their share.
        Assert.Equal(MathF.PI * 15 * 15 / 2 - 16, pixels.Sum(pixel => pixel.A / 255f), 2f);
    }

    private static TextLayout Lay(string text, float width = float.PositiveInfinity) =>
        new TextLayout().Read(text, 20, FontWeight.Medium).Arrange(TextAlign.Left, width);
}
