/*
 * Keeps the open canopy at the character's glider pose, and after closing lets it drift along its
 * own up axis until a delayed Disable hides it. OpenGlider acts only on a change of state, so
 * repeated calls do not replay the sounds.
 */
namespace Brackenmoor.Game.Player.OnFoot;

/// <summary>The canopy: it opens above the character, and drifts away when it is let go.</summary>
public sealed class ParagliderManager : Component
{
    private const float DriftSeconds = 2f;
    private const float DriftSpeed = 10f;

    public required SoundSource audioOn { get; init; }
    public required SoundSource audioOff { get; init; }
    public required Animator AnimGlider { get; init; }

    public bool isOpen { get; private set; }

    public void OpenGlider(bool on)
    {
        if (on == isOpen)
            return;
        isOpen = on;
        if (!on)
        {
            After(DriftSeconds, Disable);
            audioOff.Play();
            return;
        }
        Owner.SetActive(true);
        // Reopening during the drift must drop the pending Disable, or it would hide the open
        // canopy.
        CancelCalls(Disable);
        AnimGlider.SetFloat("Speed", 1f);
        AnimGlider.Play("GliderOn");
        audioOn.Play();
    }

    /// <summary>
    /// Closes at once, with neither sound nor drift.
    /// </summary>
    public void Reset()
    {
        isOpen = false;
        Disable();
    }

    public void Disable() => Owner.SetActive(false);

    protected override void OnCreated()
    {
        Config.MyControl.MyParaglider = this;
        Disable();
    }

    protected override void OnFrame()
    {
        if (isOpen)
            Owner.ShowAt(Config.MyCharacter.GliderPos);
        else
            Owner.Position += Owner.Up * DriftSpeed * Clock.Delta;
    }
}
