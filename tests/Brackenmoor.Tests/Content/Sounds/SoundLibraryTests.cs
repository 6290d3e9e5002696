using System.Reflection;

namespace Brackenmoor.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    // Sounds are synthesised only when heard, so no windowless run would otherwise notice a broken recipe.
    [Fact]
    public void Every_sound_in_the_game_synthesises_to_an_audible_signal_within_full_scale()
    {
        const BindingFlags Shared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var clips = (
            from type in typeof(SharedSounds).Assembly.GetTypes()
            from member in type.GetFields(Shared)
            where member.FieldType == typeof(SoundClip) || member.FieldType == typeof(SoundClip[])
            from clip in member.GetValue(null) as SoundClip[] ?? [(SoundClip)member.GetValue(null)!]
            select (Name: $"{type.Name}.{member.Name}", Clip: clip)
        ).ToArray();

        Assert.NotEmpty(clips);
        foreach (var (name, clip) in clips)
        {
            var loudness = MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
            Assert.True(
                loudness > 0.003f && clip.Samples.All(sample => MathF.Abs(sample) <= 1f),
                $"{name}: {loudness}"
            );
        }
    }
}
