namespace Brackenmoor.Playtest.Checks;

public sealed partial class CamerasLint
{
    // The picture is sampled on a grid of so many rays across and down, for a window of this shape.
    private const int RaysAcross = 32;
    private const int RaysDown = 18;

    // Beyond this, what the rays meet is the world, not the vehicle.
    private const float SightMetres = 60f;

    // A seat view shows at least this share of the picture as its vehicle; less is a sliver at the edge.
    private const float LeastShareSeen = 0.05f;

    // What may be seen of a model's inside, or from aboard of a haze across the view, as shares of the picture.
    private const float MostShareInside = 0.01f;
    private const float MostShareHaze = 0.02f;

    // Above the middle of the picture lies the way ahead. What shows there of the vehicle this close to the eye is a
    // slab of its cabin, such as a windscreen's rail or a light bar just over the head; the corner posts of a
    // windscreen take less than this share of the picture.
    private const float OverheadReach = 0.5f;
    private const float MostShareOverhead = 0.1f;

    // Room that a view keeps from scenery round a spawn point, about its near clip.
    private const float ClearRadius = 0.2f;

    // A camera that is shut in by a model this close all round stands inside it.
    private const float EnclosedReach = 0.6f;

    /// <summary>Each vehicle's build, by the name the player sees, and the spawn points at which it is taken out.</summary>
    private static IEnumerable<(string Name, Func<SceneObject> Build, Type Spawn)> Fleet =>
        CarCatalogue
            .All.Select(design => Design(design.Name, () => CarRig.ForPlayer(design), typeof(CarSpawnOne)))
            .Concat(
                BoatCatalogue.All.Select(design =>
                    Design(design.Name, () => BoatRig.ForPlayer(design), typeof(BoatSpawnOne))
                )
            )
            .Concat(
                HelicopterCatalogue.All.Select(design =>
                    Design(design.Name, () => HelicopterRig.ForPlayer(design), typeof(HelicopterSpawnOne))
                )
            )
            .Concat(
                AircraftCatalogue.All.Select(design =>
                    Design(design.Name, () => AircraftRig.ForPlayer(design), typeof(AirplaneSpawnOne))
                )
            );

    private static (string, Func<SceneObject>, Type) Design(string name, Func<SceneObject> build, Type spawn) =>
        (name, build, spawn);

    /// <summary>The seat views of every vehicle.</summary>
    private static IEnumerable<string> SeatViews()
    {
        var spawns = Stage.All<VehicleSpawnOne>(includeHidden: true);
        foreach (var (name, build, kind) in Fleet)
        {
            var vehicle = build();

            // A propeller's blur is what it shows in flight.
            foreach (var blur in vehicle.AllInChildren<MeshRenderer>(includeHidden: true))
                if (blur.Owner.Name == AirframePiece.Blur)
                    blur.Owner.SetActive(true);
            var physics = vehicle.AllInChildren<VehiclePhysics>(includeHidden: true)[0];

            // Where a spawn point puts it, under the root that stands on the point.
            physics.Owner.LocalPosition = new(0f, physics.SpawnYOffset, physics.SpawnXOffset);
            var sightlines = new Sightlines(vehicle);
            for (var view = 1; view < physics.CameraPostions.Count; view++)
            {
                var eye = physics.CameraPostions[view];
                var near = CameraMove.NearClipOf(physics, view);
                foreach (var fault in SeatView(sightlines, eye, near))
                    yield return $"{name}'s {eye.Name.ToLowerInvariant()} {fault}";
                foreach (var spawn in spawns.Where(spawn => spawn.GetType() == kind))
                    if (InScenery(eye.Position, spawn.Owner) is { } scenery)
                        yield return $"{name}'s {eye.Name.ToLowerInvariant()} at {spawn.Owner.Name} stands inside '{scenery}'";
            }
        }
    }

    // The vehicle is built where its root is the world's origin, so a point of it is carried to a spawn point's pose.
    private static string? InScenery(Vector3 point, SceneObject spawn)
    {
        var touched = new List<Collider>();
        return
            Casts.Overlap(
                spawn.PointToWorld(point),
                ClearRadius,
                touched,
                Layers.SolidWorldMask | Layers.Mask(Layers.SmallScenery),
                triggers: false
            ) > 0
            ? touched[0].Owner.Name
            : null;
    }

    /// <summary>
    /// The faults of a view from aboard a vehicle: standing inside it, seeing little of it, seeing its inside, a slab of
    /// it close over the eye, or a haze across the picture.
    /// </summary>
    public static IEnumerable<string> SeatView(Sightlines sightlines, SceneObject eye, float near)
    {
        var (from, pose) = (eye.Position, eye.WorldMatrix);
        if (sightlines.Enclosing(from, EnclosedReach) is { } body)
            yield return $"stands inside '{body}'";

        var (seen, inside, haze) = (0, new Dictionary<string, int>(), new Dictionary<string, int>());
        var overhead = new Dictionary<string, int>();
        foreach (var local in PictureGrid.Ways(RaysAcross, RaysDown, CameraMove.NormalFieldOfView))
        {
            var direction = Vector3.Normalize(Vector3.TransformNormal(local, pose));

            // The near clip is a plane, so a ray off the middle of the picture starts further out.
            var start = near / local.Z;
            var solid = sightlines.First(from, direction, start, SightMetres, glass: false);
            if (solid is { IsBack: true } back)
                inside[back.Name] = inside.GetValueOrDefault(back.Name) + 1;
            else if (solid is not null)
                seen++;
            if (local.Y > 0f && solid is { Distance: < OverheadReach } slab)
                overhead[slab.Name] = overhead.GetValueOrDefault(slab.Name) + 1;
            if (
                sightlines.First(from, direction, start, solid?.Distance ?? SightMetres, glass: true) is
                { IsHaze: true } glass
            )
                haze[glass.Name] = haze.GetValueOrDefault(glass.Name) + 1;
        }

        const float rays = RaysAcross * RaysDown;
        if (seen / rays < LeastShareSeen)
            yield return seen == 0
                ? "shows nothing of the vehicle"
                : $"shows only a sliver of the vehicle, {seen / rays:P0} of the picture";
        foreach (var (piece, count) in inside.Where(pair => pair.Value / rays > MostShareInside))
            yield return $"shows the inside of '{piece}' over {count / rays:P0} of the picture";
        foreach (var (piece, count) in overhead.Where(pair => pair.Value / rays > MostShareOverhead))
            yield return $"has '{piece}' close over the eye across {count / rays:P0} of the picture";
        // From outside, a propeller's blur is what a turning one looks like.
        var isAboard = sightlines.Bounds.Contains(from);
        foreach (var (piece, count) in haze.Where(pair => isAboard && pair.Value / rays > MostShareHaze))
            yield return $"has the haze of '{piece}' across {count / rays:P0} of the picture";
    }
}
