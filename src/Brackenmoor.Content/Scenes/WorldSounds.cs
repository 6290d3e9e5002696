namespace Brackenmoor.Content.Scenes;

/// <summary>The sounds that the world controller keeps for everyone.</summary>
internal static class WorldSounds
{
    // Things knocking on things sit a little under the world's other effects.
    private const float KnockVolume = 0.8f;

    public static void AddTo(AirplaneMaps maps)
    {
        var holder = maps.Owner.AddChild("Sounds");
        SoundSource Source(SoundClip clip, float volume = 1f, bool loops = false) =>
            holder.Add(
                new SoundSource
                {
                    Clip = clip,
                    Volume = volume,
                    Loop = loops,
                    // The music and the sea are beds under the game; the rest are its cues.
                    Priority = loops ? 0f : SoundSource.Foremost,
                }
            );

        maps.AudioMusic = Source(Music.Theme, loops: true);
        maps.audioSea = Source(SharedSounds.Sea, loops: true);
        maps.audioOK = Source(SharedSounds.Ok);
        maps.audioKO = Source(SharedSounds.Ko);
        maps.audioLink = Source(SharedSounds.Link);
        maps.audioHit = Source(SharedSounds.Hit, KnockVolume);
        maps.audioHitWood = Source(SharedSounds.HitWood, KnockVolume);
        maps.audioOn = Source(SharedSounds.SwitchOn);
        maps.audioOff = Source(SharedSounds.SwitchOff);
        maps.audioCameraSlow = Source(SharedSounds.SlowMotion);
        maps.audioWin = Source(SharedSounds.Fanfare);
        maps.audioStarTampon = Source(SharedSounds.Stamp);
        maps.audioAirmove = Source(SharedSounds.Whoosh);
    }
}
