namespace Brackenmoor.Game.Services.Consent;

/// <summary>Shows the control that reopens the consent form, for a player who has been asked.</summary>
public sealed class PrivacyOptionsButton : Component
{
    public required SceneObject privacyOptions { get; init; }

    protected override void OnFrame() =>
        privacyOptions.SetActive(PersonalisationManager.instance.IfPresent()?.Provider.NeedsPrivacyOptions ?? false);
}
