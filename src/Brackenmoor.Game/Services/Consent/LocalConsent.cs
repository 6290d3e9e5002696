namespace Brackenmoor.Game.Services.Consent;

/// <summary>Asks for consent in the game's own window if the settings require it, and keeps the answer with the save.</summary>
public sealed class LocalConsent : IConsentProvider
{
    private const string AnswerKey = "consent_given";

    private static readonly Task<ServiceError?> Done = Task.FromResult<ServiceError?>(null);

    private TaskCompletionSource<ServiceError?>? _answer;

    /// <summary>The form, whose two buttons call <see cref="Answer"/>.</summary>
    public required SceneObject Form { get; init; }

    public ConsentStatus Status =>
        !ServiceSettings.Current.ConsentRequired ? ConsentStatus.NotRequired
        : Settings.Has(AnswerKey) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool NeedsPrivacyOptions => Status == ConsentStatus.Obtained;
    public bool IsFormShown => Form.IsActiveSelf;

    public Task<ServiceError?> Refresh(bool isUnderAge, IReadOnlyList<string> testDevices) => Done;

    public Task<ServiceError?> LoadForm() => Done;

    public Task<ServiceError?> ShowForm()
    {
        Form.SetActive(true);
        return (_answer = new()).Task;
    }

    public void Answer(bool consents)
    {
        Settings.SetInt(AnswerKey, consents ? 1 : 0);
        Form.SetActive(false);
        _answer?.TrySetResult(null);
    }

    public void Reset() => Settings.Delete(AnswerKey);
}
