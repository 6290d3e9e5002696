/*
 * Counts the terrain tiles that are enabled under different base map distances: a limit of 100 m
 * must leave fewer than no limit does, and lifting it must bring the first count back.
 */
namespace Brackenmoor.Tests.Content.Island;

public sealed class TerrainViewTests : WorldTest
{
    [Fact]
    public void Ground_beyond_the_base_map_distance_is_drawn_at_its_coarsest()
    {
        var ground = Stage.Roots.Select(root => root.GetInChildren<TerrainView>()).First(view => view is not null)!;
        var landscape = ground.Landscape;
        // This setting is static and would outlast the test, so its old value is put back even
        // when an assertion fails.
        var wasShown = Picture.IsShown;
        Picture.IsShown = true;
        try
        {
            int TilesDrawnWithin(float metres)
            {
                landscape.BaseMapDistance = metres;
                landscape.Refresh();
                // The world has to run on a little after the refresh before the tiles are counted.
                Pilot.Pass(0.1f);
                return ground.Owner.Components.OfType<MeshRenderer>().Count(tile => tile.Enabled);
            }

            var fine = TilesDrawnWithin(float.PositiveInfinity);
            var coarse = TilesDrawnWithin(100f);
            Assert.True(coarse < fine, $"{coarse} tiles drawn within 100 m, {fine} with no limit");
            Assert.Equal(fine, TilesDrawnWithin(float.PositiveInfinity));
        }
        finally
        {
            Picture.IsShown = wasShown;
        }
    }
}
