namespace Brackenmoor.Game.Ui.Common;

/// <summary>A banner that types one message at a time, leaves it up for a while and then hides.</summary>
public sealed class TypedBanner(SceneObject panel, Label text, SoundSource typing) : Component
{
    private readonly Typewriter _typewriter = new(text, typing);

    /// <summary>Replaces the message. With 0 <paramref name="seconds"/> it stays for a long while.</summary>
    public void Show(string message, float seconds, float delay)
    {
        Hide();
        Run(_typewriter.Announce(panel, message, seconds, delay));
    }

    public void Hide()
    {
        StopRoutines();
        panel.SetActive(false);
    }
}
