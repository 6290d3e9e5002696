/*
 * Lays two opposing footpath loops round each town block, and builds the walkers. Footpaths shifts
 * the corners of a block's round in or out, closes each list into a lane that leads back into
 * itself, and links the pair through WayBack. Build makes a hidden figure with a body, a capsule
 * and a contact trigger, and returns its agent.
 */
namespace Brackenmoor.Content.Traffic;

/// <summary>The passers-by, and the footpaths that they keep to.</summary>
public static class Pedestrians
{
    // Each keeps this far to the right of the pavement's middle, so that two can pass.
    private const float KeepRight = 0.5f;
    private const float Height = 1.7f;
    private const float FineMetres = 9f;
    private const float VisibleMetres = 110f;

    /// <summary>Round every block, one each way.</summary>
    public static IEnumerable<Lane> Footpaths()
    {
        foreach (var town in Towns.All)
        {
            foreach (var block in town.Blocks)
            {
                var corners = town.FootpathRound(block);
                // Corner 0 is put last before the reversal, so with four corners the outer loop
                // runs 0, 3, 2, 1 and both loops start at the same corner.
                Lane inner = Loop(corners.Select(corner => Shifted(corner, block, -KeepRight))),
                    outer = Loop(
                        corners[1..].Append(corners[0]).Reverse().Select(corner => Shifted(corner, block, KeepRight))
                    );
                (inner.WayBack, outer.WayBack) = (outer, inner);
                yield return inner;
                yield return outer;
            }
        }
    }

    public static WalkerAgent Build(int id)
    {
        var walker = new SceneObject("Pedestrian").Hidden().Tagged(Tags.Pedestrian);
        walker.AddChild(Figure(id));
        // IDs 0 to 3 get paces of 1, 0.95, 0.9 and 0.85, and then the pattern repeats.
        var agent = walker.Add(new WalkerAgent { ID = id, Pace = 1f - id % 4 * 0.05f });
        walker.With(
            new Body { Mass = 70f, Frozen = FrozenAxes.Rotation },
            new CapsuleCollider
            {
                Centre = Vectors.Up * Height / 2f,
                Radius = 0.28f,
                Height = Height,
                Friction = 0f,
            }
        );
        walker
            .AddChild("Contact Zone", Vectors.Up * Height / 2f)
            .With(
                new SphereCollider { IsTrigger = true, Radius = 1.4f },
                new PedestrianContactTrigger { myController = walker.Add(new PedestrianController()) }
            );
        walker.OnLayer(Layers.LooseProp);
        return agent;
    }

    /// <summary>A crowd must be cheap: only those a few steps away are drawn in full.</summary>
    private static SceneObject Figure(int id)
    {
        var figure = Civilians.Walker(id);
        var skins = figure.AllInChildren<SkinnedRenderer>(includeHidden: true);
        // Relies on the order of the figure's renderers: the detailed one first, then the plain
        // one that takes over at FineMetres.
        var (fine, plain) = (skins[0], skins[1]);
        (fine.FarDistance, plain.NearDistance, plain.FarDistance) = (FineMetres, FineMetres, VisibleMetres);
        return figure;
    }

    /// <summary>
    /// Moves the corner on both axes away from the block's middle: for a block at the origin, 0.5
    /// takes (20, 20) to (20.5, 20.5), and a negative value draws it in.
    /// </summary>
    private static Vector3 Shifted(Vector3 corner, Vector3 block, float outwards) =>
        corner + new Vector3(Maths.Sign(corner.X - block.X), 0f, Maths.Sign(corner.Z - block.Z)) * outwards;

    /// <summary>
    /// The first corner is repeated to close the ring, and the lane is its own exit, so a walk
    /// along it has no end.
    /// </summary>
    private static Lane Loop(IEnumerable<Vector3> corners)
    {
        Vector3[] ring = [.. corners];
        var lane = new Lane([.. ring, ring[0]]);
        lane.Exits.Add(lane);
        return lane;
    }
}
