using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    // A loop plays for as long as its source does, engines and sirens for minutes, so none is made dense and loud.
    private const float LoudestLoop = 0.25f;

    private static readonly (string Name, SoundClip Clip)[] Clips = [.. SoundsLint.EveryClip()];

    // Sounds are synthesised only when heard, so no windowless run would otherwise notice a broken recipe.
    [Fact]
    public void Every_sound_in_the_game_synthesises_to_an_audible_signal_within_full_scale()
    {
        Assert.NotEmpty(Clips);
        foreach (var (name, clip) in Clips)
        {
            var loudness = Loudness(clip);
            Assert.True(
                loudness > 0.003f && clip.Samples.All(sample => MathF.Abs(sample) <= 1f),
                $"{name}: {loudness}"
            );
        }
    }

    [Fact]
    public void No_loop_is_louder_than_a_quarter_of_full_scale()
    {
        var loops = Clips.Where(entry => entry.Clip.Loops).ToArray();
        Assert.Contains(loops, entry => entry.Clip == FlightSounds.Radial.Running);
        foreach (var (name, clip) in loops)
            Assert.True(Loudness(clip) <= LoudestLoop, $"{name}: {Loudness(clip)}");
    }

    private static float Loudness(SoundClip clip) => MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
}
