namespace Brackenmoor.Playtest.Checks;

public sealed partial class CamerasLint
{
    // Copies of each kind of tree that the follow camera is looked from under, taken evenly from all that stand.
    private const int TreesOfEachKind = 6;

    // Where the player stands about a trunk: so far out from it, at each of the bearings, facing each way from it.
    private static readonly float[] TrunkMetres = [0.8f, 2f];
    private static readonly float[] AboutTrunk = [0f, 90f, 180f, 270f];

    // Models this far from a tree's foot may come into the picture of a camera that follows someone under it.
    private const float CrownReach = 14f;

    // The ground under a tree is looked for from so far above its foot; what lies higher or lower than a step from the
    // foot is a roof, a wall's top or a drop, where nobody stands under the tree.
    private const float GroundProbe = 3f;
    private const float StepUp = 0.5f;

    /// <summary>Each kind of tree with a crown, by its mesh.</summary>
    private static Dictionary<Mesh, string> Crowns => Trees.Crowned.ToDictionary(tree => tree.Mesh, tree => tree.Name);

    /// <summary>
    /// The follow camera of a player who stands under a tree of each kind, at its trunk and under the edge of its
    /// crown, facing every way: a crown over or round the camera must give way, and not hang across the view.
    /// </summary>
    private static IEnumerable<string> FollowUnderTrees()
    {
        var crowns = Crowns;
        var feet = Renderer
            .All.OfType<InstancedRenderer>()
            .Where(copies => crowns.ContainsKey(copies.Mesh))
            .SelectMany(copies =>
                copies.Instances.Select(copy =>
                    (Kind: crowns[copies.Mesh], Foot: Vector3.Transform(copy.Position, copies.Owner.WorldMatrix))
                )
            )
            .ToLookup(tree => tree.Kind, tree => tree.Foot);
        List<string> faults = [];
        foreach (var kind in crowns.Values)
        {
            var stands = feet[kind].ToList();
            if (stands.Count == 0)
            {
                faults.Add($"no {kind} stands anywhere to be looked at from under");
                continue;
            }
            var stride = Math.Max(1, stands.Count / TreesOfEachKind);
            for (var i = 0; i < stands.Count; i += stride)
                faults.AddRange(FollowUnderTree(kind, stands[i], crowns));
        }
        return faults;
    }

    private static List<string> FollowUnderTree(string kind, Vector3 foot, IReadOnlyDictionary<Mesh, string> crowns)
    {
        var player = Config.MyCharacter.Owner;
        var (home, facing) = (player.Position, player.Rotation);
        var camera = Config.MyCamera;
        var sight = new Sight([foot], CrownReach);
        List<string> faults = [];
        foreach (var metres in TrunkMetres)
        foreach (var bearing in AboutTrunk)
        {
            var spot = foot + Vectors.FromHeading(bearing) * metres;
            var isGround =
                Casts.Ray(
                    spot + Vectors.Up * GroundProbe,
                    Vectors.Down,
                    2f * GroundProbe,
                    out var ground,
                    Layers.SolidWorldMask
                )
                && MathF.Abs(ground.Point.Y - foot.Y) < StepUp;
            if (!isGround)
                continue;
            foreach (var turn in AboutTrunk)
            {
                player.Position = ground.Point;
                player.Rotation = Rotations.Yaw(bearing + turn);
                camera.SettleBehind();
                var (eye, subject) = (camera.Owner.Position, camera.thisCam.Subject ?? ground.Point);
                if (sight.Canopy(eye, subject, CameraMove.NormalFieldOfView, crowns) is var (crown, share))
                    faults.Add(
                        $"the follow camera at {eye:0}, of a player {metres:0.0} m from a {kind}'s trunk at {foot:0}, "
                            + $"has {crown} over {share:P0} of its picture"
                    );
            }
        }
        (player.Position, player.Rotation) = (home, facing);
        camera.SettleBehind();
        return faults;
    }
}
