namespace Brackenmoor.Content.Screens.Kit;

/// <summary>Gives screens their sounds.</summary>
public static class SoundWidgets
{
    public static SoundSource AddSound(this SceneObject thing, SoundClip clip, float volume = Mix.ScreenVolume) =>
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
                Volume = Mix.TypingVolume,
                Loop = true,
                Priority = SoundSource.Foremost,
            }
        );
}
