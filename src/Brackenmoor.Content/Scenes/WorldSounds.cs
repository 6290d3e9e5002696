namespace Brackenmoor.Content.Scenes;

/// <summary>The sounds that the world controller keeps for everyone.</summary>
internal static class WorldSounds
{
    public static void AddTo(AirplaneMaps maps)
    {
        var holder = maps.Owner.AddChild("Sounds");
        SoundSource Source(SoundClip clip, float volume = Mix.CueVolume, bool loops = false) =>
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

        maps.AudioMusic = Source(Music.Theme, Mix.MusicVolume, loops: true);
        maps.audioSea = Source(SharedSounds.Sea, Mix.SeaVolume, loops: true);
        maps.audioOK = Source(SharedSounds.Ok);
        maps.audioKO = Source(SharedSounds.Ko);
        maps.audioLink = Source(SharedSounds.Link);
        maps.audioHit = Source(SharedSounds.Hit);
        maps.audioHitWood = Source(SharedSounds.HitWood);
        maps.audioOn = Source(SharedSounds.SwitchOn);
        maps.audioOff = Source(SharedSounds.SwitchOff);
        maps.audioCameraSlow = Source(SharedSounds.SlowMotion);
        maps.audioWin = Source(SharedSounds.Fanfare);
        maps.audioStarTampon = Source(SharedSounds.Stamp);
        maps.audioAirmove = Source(SharedSounds.Whoosh, 0.5f);
    }
}
