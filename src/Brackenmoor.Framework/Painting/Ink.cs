namespace Brackenmoor.Framework.Painting;

/// <summary>What a shape is painted with: one colour, or a blend from its top to its bottom.</summary>
public readonly record struct Ink(Colour Top, Colour Bottom)
{
    /// <summary>Takes away what was painted before.</summary>
    public static readonly Ink Eraser = new(Colour.White, Colour.White) { Erases = true };

    public bool Erases { get; private init; }

    public static implicit operator Ink(Colour colour) => new(colour, colour);
}
