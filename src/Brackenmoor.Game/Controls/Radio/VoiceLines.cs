namespace Brackenmoor.Game.Controls.Radio;

/// <summary>Things that a voice may say, drawn at random but never the same twice running.</summary>
public sealed class VoiceLines(IReadOnlyList<SoundClip> clips)
{
    private int _last = -1;

    public SoundClip Next()
    {
        var index = Utils.nbRandom(clips.Count);
        _last = index == _last ? (index + 1) % clips.Count : index;
        return clips[_last];
    }
}
