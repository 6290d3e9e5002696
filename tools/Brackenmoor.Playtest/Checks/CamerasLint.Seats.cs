namespace Brackenmoor.Playtest.Checks;

public sealed partial class CamerasLint
{
    // The picture is sampled on a grid of so many rays across and down, for a window of this shape.
    private const int RaysAcross = 32;
    private const int RaysDown = 18;
    private const float Aspect = 16f / 9f;

    // Beyond this, what the rays meet is the world, not the vehicle.
    private const float SightMetres = 60f;

    // A seat view shows at least this share of the picture as its vehicle; less is a sliver at the edge.
    private const float LeastShareSeen = 0.05f;

    // What may be seen of a model's inside, or from aboard of a haze across the view, as shares of the picture.
    private const float MostShareInside = 0.01f;
    private const float MostShareHaze = 0.02f;

    // A camera that is shut in by a model this close all round stands inside it.
    private const float EnclosedReach = 0.6f;

    /// <summary>Each vehicle's build, by the name the player sees, for every kind.</summary>
    private static IEnumerable<(string Name, Func<SceneObject> Build)> Fleet =>
        CarCatalogue
            .All.Select(design => (design.Name, (Func<SceneObject>)(() => CarRig.ForPlayer(design))))
            .Concat(
                BoatCatalogue.All.Select(design => (design.Name, (Func<SceneObject>)(() => BoatRig.ForPlayer(design))))
            )
            .Concat(
                HelicopterCatalogue.All.Select(design =>
                    (design.Name, (Func<SceneObject>)(() => HelicopterRig.ForPlayer(design)))
                )
            )
            .Concat(
                AircraftCatalogue.All.Select(design =>
                    (design.Name, (Func<SceneObject>)(() => AircraftRig.ForPlayer(design)))
                )
            );

    /// <summary>The seat views of every vehicle.</summary>
    private static IEnumerable<string> SeatViews()
    {
        foreach (var (name, build) in Fleet)
        {
            var vehicle = build();

            // A propeller's blur is what it shows in flight.
            foreach (var blur in vehicle.AllInChildren<MeshRenderer>(includeHidden: true))
                if (blur.Owner.Name == AirframePiece.Blur)
                    blur.Owner.SetActive(true);
            var physics = vehicle.AllInChildren<VehiclePhysics>(includeHidden: true)[0];
            var sightlines = new Sightlines(vehicle);
            for (var view = 1; view < physics.CameraPostions.Count; view++)
            {
                var eye = physics.CameraPostions[view];
                var near = CameraMove.NearClipOf(physics, view);
                foreach (var fault in SeatView(sightlines, eye, near))
                    yield return $"{name}'s {eye.Name.ToLowerInvariant()} {fault}";
            }
        }
    }

    private static IEnumerable<string> SeatView(Sightlines sightlines, SceneObject eye, float near)
    {
        var (from, pose) = (eye.Position, eye.WorldMatrix);
        if (sightlines.Enclosing(from, EnclosedReach) is { } body)
            yield return $"stands inside '{body}'";

        var halfHeight = MathF.Tan(float.DegreesToRadians(CameraMove.NormalFieldOfView / 2f));
        var (seen, inside, haze) = (0, new Dictionary<string, int>(), new Dictionary<string, int>());
        for (var row = 0; row < RaysDown; row++)
        for (var column = 0; column < RaysAcross; column++)
        {
            var across = ((column + 0.5f) / RaysAcross * 2f - 1f) * halfHeight * Aspect;
            var down = (1f - (row + 0.5f) / RaysDown * 2f) * halfHeight;
            var local = Vector3.Normalize(new(across, down, 1f));
            var direction = Vector3.Normalize(Vector3.TransformNormal(local, pose));

            // The near clip is a plane, so a ray off the middle of the picture starts further out.
            var start = near / local.Z;
            var solid = sightlines.First(from, direction, start, SightMetres, glass: false);
            if (solid is { IsBack: true } back)
                inside[back.Name] = inside.GetValueOrDefault(back.Name) + 1;
            else if (solid is not null)
                seen++;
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
        // From outside, a propeller's blur is what a turning one looks like.
        var isAboard = sightlines.Bounds.Contains(from);
        foreach (var (piece, count) in haze.Where(pair => isAboard && pair.Value / rays > MostShareHaze))
            yield return $"has the haze of '{piece}' across {count / rays:P0} of the picture";
    }
}
