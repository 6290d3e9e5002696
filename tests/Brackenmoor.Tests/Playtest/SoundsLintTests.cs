using Brackenmoor.Content.Sounds;
using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Playtest;

public sealed class SoundsLintTests
{
    public static TheoryData<string, string?> Cases =>
        new()
        {
            // A soft radio tone that sits in the radio's band, and ends in its own fade.
            { "in its band", null },
            { "too quiet for the radio", "outside -21 to -15 for Radio" },
            { "cut while it sounds", "is cut while it sounds" },
            { "at full scale", "clips" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_lint_names_a_clip_by_what_is_wrong_with_it(string kind, string? fault)
    {
        var clip = kind switch
        {
            "too quiet for the radio" => SoundClip.Once(1f, s => s.Noise().BandPass(1000).Fade(0.05f, 0.3f), 0.02f),
            "cut while it sounds" => SoundClip.Once(1f, s => s.Noise().BandPass(1000).At(0.3f), 0.5f),
            "at full scale" => SoundClip.Once(1f, s => s.Noise().BandPass(1000).Fade(0.05f, 0.3f), 1f),
            _ => SoundClip.Once(1f, s => s.Noise().BandPass(1000).Fade(0.05f, 0.3f), 0.45f),
        };
        var faults = SoundsLint.FaultsOf(SoundsLint.Measure("Test", clip), new(SoundKind.Radio, 1f, [clip])).ToList();
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(
                faults,
                found => found.StartsWith("Test ", StringComparison.Ordinal) && found.Contains(fault)
            );
    }

    // The lint needs no world, so the mix is held to its bands wherever the tests run.
    [Fact]
    public void Every_clip_of_the_game_is_in_the_mix_and_within_its_band()
    {
        Assert.Empty(new SoundsLint().Faults());
    }
}
