/*
 * Checks that the colliders of the mountain wreck cover its visible shell. Each shell vertex
 * between 0.15 m and 1.2 m up is carried into the world, where a sphere of 0.35 m round it must
 * overlap something solid. The site has to be spawned before these queries.
 */
using Brackenmoor.Content.Island.Construction;
using Brackenmoor.Content.Island.Landmarks;

namespace Brackenmoor.Tests.Content.Island;

public sealed class LandmarkTests : EngineTest
{
    [Fact]
    public void Every_piece_of_the_mountain_wreck_that_one_could_walk_into_is_solid()
    {
        var site = Highlands.Sites().Select(build => build()).Single(site => site.Place == Places.Wreck);
        Stage.Spawn(site.Build());
        var found = new List<Collider>();

        // Below the knee, above the scorched ground and under the tail fin and the tailplane.
        var open = site
            .Shell.Vertices.ToArray()
            .Select(vertex => vertex.Position)
            .Where(point => point.Y is > 0.15f and < 1.2f)
            .Where(point => Casts.Overlap(site.Place.ToWorld(point), 0.35f, found, Layers.SolidWorldMask) == 0)
            .ToList();

        // The points are printed in the site's own coordinates, rounded, so that near neighbours
        // collapse into one entry.
        Assert.True(
            open.Count == 0,
            $"{open.Count} points in the open, such as {string.Join(", ", open.Select(p => $"({p.X:0},{p.Y:0.0},{p.Z:0})").Distinct())}"
        );
    }
}
