/*
 * Runs SoundsPlayedLint on the bare engine and expects no source to play above its level.
 */
using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Playtest;

public sealed class SoundsPlayedLintTests : EngineTest
{
    [Fact]
    public void No_source_plays_a_clip_above_its_level_in_the_mix_in_any_vehicle_call_or_mission()
    {
        Assert.Empty(new SoundsPlayedLint().Faults());
    }
}
