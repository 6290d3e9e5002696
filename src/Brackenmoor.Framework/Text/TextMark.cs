namespace Brackenmoor.Framework.Text;

/// <summary>One character or inline sprite of a rich text, with the style that its tags gave it.</summary>
/// <param name="Glyph">Its shape; null for a sprite or a line break.</param>
/// <param name="Colour">Null where it takes the colour of the text as a whole.</param>
public record struct TextMark(char Character, Glyph? Glyph, Sprite? Sprite, float Size, Colour? Colour)
{
    private const float SpriteEms = 1.1f;

    /// <summary>The pen position on the baseline, from the top left of the laid-out text, y up.</summary>
    public Vector2 Position { get; set; }

    public readonly float Advance => Size * (Sprite is null ? Glyph?.Advance ?? 0 : SpriteEms);

    /// <summary>The square of an inline sprite, centred on the capital letters.</summary>
    public readonly Rect SpriteBox =>
        Rect.Around(Position + new Vector2(SpriteEms, Typeface.CapHeight) * (Size / 2), new Vector2(Size * SpriteEms));
}
