namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>A button that is on while it is held.</summary>
public sealed class CtrlButtonPush : TwoStateButton
{
    /// <summary>Sets the state and reports a change. Only the player's own changes are heard.</summary>
    public void SetState(bool on, bool fromCPU)
    {
        if (on == onOff)
            return;
        Show(on);
        if (!fromCPU)
            PlaySound();
        Raise();
    }

    public void Reset() => SetState(false, fromCPU: true);

    protected override void OnDisabled() => Reset();

    protected override void OnPressed(Vector2 pointer) => SetState(true, fromCPU: false);

    protected override void OnReleased() => SetState(false, fromCPU: false);
}
