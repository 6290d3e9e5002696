namespace Brackenmoor.Game.Services.Consent;

/// <summary>Whether the player must still be asked for consent to personalised adverts.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
