namespace Brackenmoor.Content.Models.Cars;

/// <summary>A vehicle's paint: the body, a band along its sides, the roof and the wheel rims.</summary>
public sealed record Livery(Colour Body)
{
    public static readonly Livery FireService = new(Palette.EngineRed)
    {
        Stripe = Palette.White,
        Roof = Palette.White,
        Lettering = Palette.SafetyYellow,
    };

    public Colour? Stripe { get; init; }
    public Colour? Roof { get; init; }
    public Colour Rims { get; init; } = Palette.Chrome;
    public Colour Lettering { get; init; } = Palette.White;

    public Coat BodyCoat => Coat.Gloss(Body);
    public Coat StripeCoat => Coat.Gloss(Stripe ?? Body);
    public Coat RoofCoat => Coat.Gloss(Roof ?? Body);
}
