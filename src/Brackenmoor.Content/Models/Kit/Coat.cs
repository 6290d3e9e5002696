namespace Brackenmoor.Content.Models.Kit;

/// <summary>A colour with its finish. A bare colour converts to a matt coat.</summary>
public readonly record struct Coat(Colour Colour, Finish Finish)
{
    public static readonly Coat Glass = new(Palette.Glass, Finish.Glass);
    public static readonly Coat Chrome = new(Palette.Chrome, Finish.Metal);

    public static implicit operator Coat(Colour colour) => new(colour, Finish.Matt);

    public static Coat Gloss(Colour colour) => new(colour, Finish.Paint);
}
