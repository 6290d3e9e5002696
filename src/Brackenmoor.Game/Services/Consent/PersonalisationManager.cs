// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.Consent;

/// <summary>The consent flow.</summary>
public sealed class PersonalisationManager : Component
{
    public static event Action? OnRequestPersonalisationScreenShow;
    public static event Action? OnRequestPersonalisationScreenHide;

    public static void DoAuthFlow(
        Action onCompleteCallback,
        bool forceSkipInAppPersonalisation,
        string clickLockString
    ) => onCompleteCallback();

    public static void RequestScreen() => OnRequestPersonalisationScreenShow?.Invoke();

    public static void OnContinueButtonClicked() => OnRequestPersonalisationScreenHide?.Invoke();
}
