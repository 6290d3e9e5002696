namespace Brackenmoor.Content.Screens.Kit;

/// <summary>Gives screens their sounds.</summary>
public static class SoundWidgets
{
    /// <summary>A screen's cues sound a little under the world's.</summary>
    public const float ScreenVolume = 0.875f;

    public static SoundSource AddSound(this SceneObject thing, SoundClip clip, float volume = ScreenVolume) =>
        thing.Add(
            new SoundSource
            {
                Clip = clip,
                Volume = volume,
                Priority = SoundSource.Foremost,
            }
        );

    /// <summary>The clatter of a typed text. It sits on the banner, so that hiding the banner silences it.</summary>
    public static SoundSource AddTypingSound(this Widget banner) =>
        banner.Owner.Add(
            new SoundSource
            {
                Clip = SharedSounds.Typing,
                Loop = true,
                Priority = SoundSource.Foremost,
            }
        );
}
