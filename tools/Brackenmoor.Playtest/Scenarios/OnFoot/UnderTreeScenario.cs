/*
 * Searches the instanced oaks and maples around the market square for one of street size with a
 * wall close by, stands the player beside it and looks down in two steps. The screenshots are the
 * result to be judged; the one failure raised here directly is for finding no such tree.
 */
namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>
/// Stands on a city pavement with a street tree and a wall behind, then looks down, so that the camera, held in by the
/// wall, rises into the tree's crown.
/// </summary>
public sealed class UnderTreeScenario : WorldScenario
{
    private const float StreetTreeScale = 0.75f;
    private const float WallHeight = 1.5f;
    private const float FarthestWall = 5f;
    private const float StandOff = 1.6f;

    private static readonly int Walls = Layers.Mask(Layers.Ground, Layers.LargeScenery, Layers.HugeScenery);

    protected override Place? StartPlace => Places.MarketSquare;

    protected override void Play(Pilot player)
    {
        player.Pass(2f);
        var (tree, wall) = StreetTreeByWall();
        // Points from the wall to the trunk, flattened to the ground. With the wall at x = 0 and
        // the trunk at x = 3, the player stands at x = 4.6 facing away from both, so that first
        // the tree and then the wall are at their back.
        var away = Vector3.Normalize((tree - wall) with { Y = 0f });
        var stand = tree + away * StandOff;
        player.SkipTo(new SceneObject().At(stand + Vectors.Up * 0.1f, new(0f, away.Heading(), 0f)));
        player.Pass(2f).Shot("under-tree");
        player.LookAround(right: 0f, up: -160f, shot: "looking-down");
        player.LookAround(right: 0f, up: -300f, shot: "looking-further-down");
    }

    /// <summary>A street tree's foot and the nearest point of a wall beside it.</summary>
    private static (Vector3 Tree, Vector3 Wall) StreetTreeByWall()
    {
        // The largest float stands for nothing found yet, which the return at the end tests for.
        var best = (Tree: Vector3.Zero, Wall: Vector3.Zero, Distance: float.MaxValue);
        foreach (var copies in Stage.All<InstancedRenderer>())
        {
            if (copies.Mesh != Trees.Oak.Mesh && copies.Mesh != Trees.Maple.Mesh)
                continue;
            var model = copies.Owner.DrawMatrix;
            foreach (var copy in copies.Instances)
            {
                // Copies are placed relative to their renderer, so the owner's matrix has to be
                // applied before any distance in the world is taken.
                var foot = Vector3.Transform(copy.Position, model);
                // Keeps scales from 0.6375 to 0.8625, which is 0.75 give or take 15 percent.
                if (
                    copy.Scale is < StreetTreeScale * 0.85f or > StreetTreeScale * 1.15f
                    || foot.FlatDistanceTo(Places.MarketSquare) > 400f
                )
                    continue;
                // Twelve rays, 30 degrees apart, stand in for a true nearest-point search. Hits at
                // 1.5 or less are dropped, and only a strictly nearer hit replaces the best, so
                // the first of two equal ones stays.
                for (var heading = 0f; heading < 360f; heading += 30f)
                {
                    var from = foot + Vectors.Up * WallHeight;
                    if (
                        Casts.Ray(from, Vectors.FromHeading(heading), FarthestWall, out var hit, Walls)
                        && hit.Distance is > 1.5f and < FarthestWall
                        && hit.Distance < best.Distance
                    )
                        best = (foot, hit.Point, hit.Distance);
                }
            }
        }
        return best.Distance < float.MaxValue
            ? (best.Tree, best.Wall)
            : throw new PlaytestFailure("No street tree stands near a wall.");
    }
}
