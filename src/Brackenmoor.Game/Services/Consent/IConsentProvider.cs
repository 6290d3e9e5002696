namespace Brackenmoor.Game.Services.Consent;

/// <summary>Knows whether the player must be asked for consent, and asks. Each step ends with its error or null, or never.</summary>
public interface IConsentProvider
{
    ConsentStatus Status { get; }

    /// <summary>Whether the player must be given a way to change their mind.</summary>
    bool NeedsPrivacyOptions { get; }

    /// <summary>Whether a form is on the screen, so that it is the player who is being waited for.</summary>
    bool IsFormShown { get; }

    /// <param name="isUnderAge">Whether the game is directed at children.</param>
    /// <param name="testDevices">Devices to be treated as if they were where consent is required.</param>
    Task<ServiceError?> Refresh(bool isUnderAge, IReadOnlyList<string> testDevices);

    Task<ServiceError?> LoadForm();

    Task<ServiceError?> ShowForm();

    void Reset();
}
