namespace Brackenmoor.Game.Ui.Common;

/// <summary>Types a message into a label, at most a letter a frame, and adds its colours once it is complete.</summary>
public sealed class Typewriter(Label label, SoundSource sound, float secondsPerLetter = 0.04f)
{
    private const float LongStaySeconds = 20f;

    private static readonly string[] ColourTags = ["</color>", "<color=orange>", "<color=lime>", "<color=red>"];

    private string _message = "";
    private string _plain = "";
    private int _letters;
    private float _seconds;

    public bool IsEmpty => _plain == "";

    public void Start(string message)
    {
        _message = message;
        _plain = ColourTags.Aggregate(message, (text, tag) => text.Replace(tag, ""));
        (_letters, _seconds) = (0, 0);
        label.Text = "";
        label.WidthText = message;
        label.Align = TextAlign.Left;
    }

    /// <summary>Shows a panel, types on it after a delay, and hides it some seconds later; 0 stands for a long while.</summary>
    public IEnumerator<Wait> Announce(SceneObject panel, string message, float seconds, float delay)
    {
        panel.SetActive(true);
        Start(message);
        yield return Wait.Seconds(delay);
        while (Type())
            yield return Wait.Frame;
        yield return Wait.Seconds(seconds == 0f ? LongStaySeconds : seconds);
        panel.SetActive(false);
    }

    /// <summary>Does one frame's typing, and tells whether there is more to do.</summary>
    public bool Type() => Type(Clock.Delta);

    /// <summary>The same by a clock of the caller's choosing.</summary>
    public bool Type(float seconds)
    {
        if (_letters > _plain.Length)
        {
            sound.Stop();
            label.Text = _message;
            return false;
        }

        if (label.Text.Length != _letters)
            label.Text = _plain[.._letters];
        _seconds += seconds;
        if (_seconds <= secondsPerLetter)
            return true;
        _letters++;
        _seconds -= secondsPerLetter;
        if (!sound.IsPlaying)
            sound.Play();
        return true;
    }
}
