namespace Brackenmoor.Content.Models.Helicopters;

/// <summary>A helicopter's paint.</summary>
/// <param name="Body">The cabin and the boom.</param>
/// <param name="Flank">The broad band below the windows.</param>
/// <param name="Stripe">The line above that band, and the tips of the tail.</param>
/// <param name="Cowl">The engine cowling.</param>
/// <param name="Words">Written on the flank.</param>
public sealed record HelicopterLivery(Colour Body, Colour Flank, Colour Stripe, Colour Cowl, string Words)
{
    /// <summary>Whatever stands out on the flank.</summary>
    public Colour Ink => Flank.R + 2f * Flank.G > 2.2f ? Palette.Charcoal : Palette.White;
}
