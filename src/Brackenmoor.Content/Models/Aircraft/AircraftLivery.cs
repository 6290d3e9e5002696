namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>An aircraft's paint: the body, the accent of its stripe, tips and fin, and the words on its sides.</summary>
public sealed record AircraftLivery(Colour Body, Colour Accent, string Words)
{
    public Colour? Wings { get; init; }
    public Colour? Belly { get; init; }

    public Coat BodyCoat => Coat.Gloss(Body);
    public Coat AccentCoat => Coat.Gloss(Accent);
    public Coat WingCoat => Coat.Gloss(Wings ?? Body);
    public Coat BellyCoat => Coat.Gloss(Belly ?? Body);
}
