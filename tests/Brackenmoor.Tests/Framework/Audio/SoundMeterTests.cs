namespace Brackenmoor.Tests.Framework.Audio;

public sealed class SoundMeterTests
{
    private const int Rate = SoundClip.SampleRate;

    private static float[] Sine(float hertz, float amplitude, float seconds) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate)),
        ];

    [Theory]
    // A full-scale tone near 1 kHz reads -3 in one channel; the ear's weighting lifts the top and cuts the bottom.
    [InlineData(997f, 1f, -3.01f)]
    [InlineData(997f, 0.1f, -23.01f)]
    [InlineData(4000f, 0.1f, -19.73f)]
    [InlineData(30f, 0.1f, -32.0f)]
    public void Loudness_weights_tones_as_the_ear_does(float hertz, float amplitude, float lufs)
    {
        Assert.Equal(lufs, SoundMeter.Loudness(Sine(hertz, amplitude, 3f), loops: false), 0.3f);
        Assert.Equal(lufs - 6.02f, SoundMeter.Loudness(Sine(hertz, amplitude, 3f), loops: false, gain: 0.5f), 0.3f);
    }

    [Fact]
    public void Loudness_leaves_out_silence_and_what_is_far_quieter_than_the_rest()
    {
        var loud = Sine(997f, 0.1f, 2f);
        var withSilence = loud.Concat(new float[4 * Rate]).ToArray();
        var withWhisper = loud.Concat(Sine(997f, 0.001f, 4f)).ToArray();
        var withHalf = loud.Concat(Sine(997f, 0.05f, 2f)).ToArray();
        // The blocks that straddle the end are partly silent, and pull the whole down a little.
        Assert.Equal(-23.01f, SoundMeter.Loudness(withSilence, loops: false), 0.5f);
        Assert.Equal(-23.01f, SoundMeter.Loudness(withWhisper, loops: false), 0.5f);

        // A stretch 6 dB down is within the gate, and pulls the whole down by about 2 dB.
        Assert.InRange(SoundMeter.Loudness(withHalf, loops: false), -25.5f, -24.5f);
        Assert.Equal(SoundMeter.Silence, SoundMeter.Loudness(new float[Rate], loops: false));
    }

    [Fact]
    public void A_one_shot_that_ends_while_it_sounds_is_cut_and_one_that_fades_is_not()
    {
        var sounding = SoundClip.Once(1f, s => s.Noise().BandPass(900, 2).At(0.3f)).Samples;
        var fading = SoundClip.Once(1f, s => s.Noise(0.6f).BandPass(900, 2).Fade(0.05f, 0.2f).At(0.3f)).Samples;
        var decaying = SoundClip.Once(1f, s => s.Bell(800, 1f)).Samples;
        Assert.True(SoundMeter.TailLevel(sounding).IsCut);
        Assert.False(SoundMeter.TailLevel(fading).IsCut);
        Assert.False(SoundMeter.TailLevel(decaying).IsCut);
    }

    [Fact]
    public void A_step_at_a_loops_seam_is_found()
    {
        var smooth = Sine(100f, 0.5f, 1f);
        var stepped = Sine(100f, 0.5f, 0.9973f);
        Assert.InRange(SoundMeter.SeamStep(smooth), 0f, 1f);
        Assert.InRange(SoundMeter.SeamStep(stepped), 2f, float.MaxValue);
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("low noise")]
    [InlineData("tone")]
    [InlineData("throbbing noise")]
    public void A_loops_seam_neither_sinks_nor_swells(string kind)
    {
        // Several seeds, as any one stretch of noise may happen to be like or unlike its overhang.
        foreach (var seed in Enumerable.Range(0, 12))
        {
            var clip = SoundClip.Looping(
                1f,
                s =>
                {
                    for (var skip = 0; skip < 1000 * seed; skip++)
                        s.Between(0f, 1f);
                    _ = kind switch
                    {
                        "noise" => s.Noise(),
                        "low noise" => s.Noise().LowPass(200),
                        "tone" => s.Tone(97.3f, Waveform.Saw),
                        _ => s.Noise().BandPass(900).Throb(11, 0.9f, 4f),
                    };
                }
            );
            // A fade straight from one to the other loses about 2.7 dB over noise; one at even power swells a tone.
            Assert.InRange(clip.SeamDip, -1.25f, 1.25f);
        }
    }
}
