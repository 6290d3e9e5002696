namespace Brackenmoor.Desktop.Patterns;

/// <summary>What a pattern does to a surface at one spot.</summary>
/// <param name="Shade">Multiplies the colour, from 0 to 2.</param>
/// <param name="Glass">How much is window pane.</param>
/// <param name="Lamplight">How brightly it shines at night.</param>
/// <param name="Trim">How much is painted white.</param>
internal readonly record struct PatternTexel(float Shade, float Glass = 0f, float Lamplight = 0f, float Trim = 0f)
{
    public Rgba Packed => new Colour(Shade / 2f, Glass, Lamplight, Trim);
}
