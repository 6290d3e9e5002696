/*
 * Runs the consent steps as coroutines over the provider. OnStarted tries to refresh the status
 * and load the form in advance; DoAuthFlow then locks input, refreshes if that is still needed,
 * asks the player if consent is required, starts the adverts, unlocks and posts the callback.
 * Patiently limits the waits for the provider, and Succeeded logs and judges each result. The
 * fields carry the preload result, the Continue press and the current lock between these steps.
 */
namespace Brackenmoor.Game.Services.Consent;

/// <summary>The consent flow, which ends by starting the adverts. However its provider behaves, it completes once.</summary>
public sealed class PersonalisationManager : Component
{
    /// <summary>
    /// Counted afresh for each step, not for the whole flow.
    /// </summary>
    private const float PatienceSeconds = 5f;

    /// <summary>
    /// True only when both the refresh and the form load succeeded; AuthFlow then skips the first
    /// and Ask the second.
    /// </summary>
    private bool _isConsentPreloaded;
    private bool _isAwaitingContinue;
    private ClickLockManager.ActiveClickLockStorage? _clickLock;

    // The main menu shows and hides the game's own page about personalised adverts.
    public static event Action? OnRequestPersonalisationScreenShow;
    public static event Action? OnRequestPersonalisationScreenHide;

    public static PersonalisationManager instance { get; private set; } = null!;

    public required IConsentProvider Provider { get; init; }
    public bool showInAppPersonalisation { get; init; } = true;
    public bool isActiveAuthFlowPending { get; private set; }

    /// <summary>
    /// Only one flow runs at a time. A duplicate request is dropped together with its callback,
    /// which is not called.
    /// </summary>
    public static void DoAuthFlow(Action onCompleteCallback, bool forceSkipInAppPersonalisation, string clickLockString)
    {
        if (instance.isActiveAuthFlowPending)
            Log.Warning("Dismissing duplicate auth flow request - existing request already pending!");
        else
            instance.Run(instance.AuthFlow(onCompleteCallback, forceSkipInAppPersonalisation, clickLockString));
    }

    public static void OnContinueButtonClicked()
    {
        OnRequestPersonalisationScreenHide?.Invoke();
        instance._isAwaitingContinue = false;
    }

    /// <summary>
    /// Only Required leads to a prompt; Unknown counts as no need to ask.
    /// </summary>
    public bool NeedToShowAuthPrompt() => Provider.Status == ConsentStatus.Required;

    public void ResetConsent() => Provider.Reset();

    public void ShowPrivacyOptionsForm(string clickLockString) => Run(PrivacyOptions(clickLockString));

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStarted()
    {
        if (!VelmorCore.IsAndroidTV())
            Run(Preload());
    }

    private static void Report(string step) =>
        FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.VelmorScripts.PERSONALISATION_AUTH_FLOW, step);

    /// <summary>Whether a step that has been waited for went well; what went wrong is logged.</summary>
    private static bool Succeeded(Task<ServiceError?> step, string complaint)
    {
        // Tested before Result is read, because Result blocks on an unfinished task and throws on
        // a failed one. A faulted or cancelled step is therefore reported as a timeout too.
        if (!step.IsCompletedSuccessfully)
        {
            Log.Warning("Auth request timeout! Force skipping prompt.");
            Report("auth_timeout");
        }
        else if (step.Result is { } error)
            Log.Warning($"{complaint}: {error}");
        return step is { IsCompletedSuccessfully: true, Result: null };
    }

    private Task<ServiceError?> RequestConsent()
    {
        var ads = AdMob_Manager.instance;
        return Provider.Refresh(ads.IsTaggedForChildDirectedTreatment(), ads.TestDevices);
    }

    /// <summary>Waits for an answer for a few seconds, not counting the time in which the player is reading a form.</summary>
    private Wait Patiently(Task step)
    {
        // The count stands still while a form is shown but is not reset: after 3 seconds of
        // waiting and a minute of reading, about 2 seconds remain.
        var waited = 0f;
        return Wait.Until(() =>
            step.IsCompleted || !Provider.IsFormShown && (waited += Clock.RealDelta) > PatienceSeconds
        );
    }

    private IEnumerator<Wait> Preload()
    {
        var refresh = RequestConsent();
        // No time limit here, since no lock is up and nobody waits. If the answer never comes,
        // AuthFlow makes its own request.
        yield return Wait.Until(() => refresh.IsCompleted);
        if (!Succeeded(refresh, "Preload consent form error"))
            yield break;

        var form = Provider.LoadForm();
        yield return Wait.Until(() => form.IsCompleted);
        _isConsentPreloaded = Succeeded(form, "Consent form error");
    }

    private IEnumerator<Wait> AuthFlow(Action onComplete, bool skipsOwnPage, string lockText)
    {
        isActiveAuthFlowPending = true;
        Lock(lockText);
        Report("request_start");
        var refresh = _isConsentPreloaded ? Task.FromResult<ServiceError?>(null) : RequestConsent();
        yield return Patiently(refresh);

        if (!Succeeded(refresh, "Silent consent error"))
        {
            // Succeeded has already reported a timeout, so only an actual error answer is reported
            // here; code 3 gives "auth_error_3".
            if (refresh is { IsCompletedSuccessfully: true, Result.Code: var code })
                Report($"auth_error_{code}");
        }
        else if (NeedToShowAuthPrompt())
            yield return Wait.For(Ask(showInAppPersonalisation && !skipsOwnPage, lockText));
        else
            Report("auth_not_required");

        // Reached after refusal, error or timeout alike, so a failing consent step cannot keep the
        // adverts from starting.
        if (!AdMob_Manager.instance.hasAdMobInitializeBeenCalled && !VelmorCore.IsAndroidTV())
            AdMob_Manager.instance.InitializeAdMob();
        Unlock();
        // Cleared before the callback is posted, so the callback may itself call DoAuthFlow
        // without being dismissed.
        isActiveAuthFlowPending = false;
        MainThread.Post(onComplete);
    }

    private IEnumerator<Wait> Ask(bool showsOwnPage, string lockText)
    {
        Report(showsOwnPage ? "ingame_screen_before_auth" : "show_auth_prompts");
        // With no subscriber the page is skipped, because nothing would show a Continue button and
        // the wait below would not end.
        if (showsOwnPage && OnRequestPersonalisationScreenShow is { } showPage)
        {
            // The lock blocks input, so it must be lifted for the player to press Continue. The
            // flag is raised before the page is shown, in case a handler continues at once.
            Unlock();
            _isAwaitingContinue = true;
            showPage();
            yield return Wait.Until(() => !_isAwaitingContinue);
            Lock(lockText);
        }

        if (!_isConsentPreloaded)
        {
            var load = Provider.LoadForm();
            yield return Patiently(load);
            // Leaves only Ask; AuthFlow resumes and still completes.
            if (!Succeeded(load, "Show consent form error"))
                yield break;
        }
        var form = Provider.ShowForm();
        yield return Patiently(form);
        Succeeded(form, "Consent form error");
    }

    /// <summary>
    /// Keeps its lock in a local, so that it cannot overwrite the one an auth flow holds in
    /// _clickLock.
    /// </summary>
    private IEnumerator<Wait> PrivacyOptions(string lockText)
    {
        var clickLock = ClickLockManager.Instance.IfPresent()?.ShowClickLock(lockText);
        var form = Provider.ShowForm();
        yield return Patiently(form);
        Succeeded(form, "Privacy form error");
        ClickLockManager.Instance.IfPresent()?.HideClickLock(clickLock);
    }

    /// <summary>
    /// Without a ClickLockManager this stores null, which HideClickLock ignores.
    /// </summary>
    private void Lock(string text) => _clickLock = ClickLockManager.Instance.IfPresent()?.ShowClickLock(text);

    private void Unlock() => ClickLockManager.Instance.IfPresent()?.HideClickLock(_clickLock);
}
