/*
 * Runs LabelsLint over the full map of a whole world, then checks that the map is closed and its
 * leaders are hidden again.
 */
using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Playtest;

public sealed class LabelsLintTests : WorldTest
{
    [Fact]
    public void Every_label_of_the_full_map_keeps_clear_and_points_at_its_place_and_the_map_closes_again()
    {
        Assert.Empty(new LabelsLint().Faults());
        Assert.False(Dialog.myMap.isMaxMap);
        Assert.All(Dialog.myMap.allUIMission, marker => Assert.False(marker.Leader.IsShown));
    }
}
