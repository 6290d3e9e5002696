/*
 * Tries out the yards and every pairing of a call's scene with a spot, and yields a sentence for
 * each fault. Yard tests the bare ground; Call picks the templates for each spot, and Scene sets
 * each one up, inspects it and removes it again. What is inspected depends on the call: OnFoot
 * looks for hose reach, a place to spray from and room for survivors, FromTheAir for an open drop
 * and water to refill from. Both use Hits to learn whether water would reach a fire.
 */
namespace Brackenmoor.Playtest.Checks;

/// <summary>Every radio call's scene, set up at every spot that it may be drawn for, can be reached and put out.</summary>
public sealed class CallsLint : Lint
{
    private const float FarthestRefillMetres = 300f;
    private const float DippingDepth = 1f;
    private const float VehicleRoom = 5f;
    private const float EyeHeight = 1.4f;
    private const float DropHeight = 40f;

    /// <summary>
    /// Distances from a fire at which a standing place is looked for; one that works is enough.
    /// </summary>
    private static readonly float[] SprayingMetres = [4f, 7f, 11f];

    public override IEnumerable<string> Faults()
    {
        var dispatch = Config.MyMissionPolice;
        return
        [
            .. CallSpots.Yards.SelectMany(Yard),
            .. dispatch.AllGangster.Concat(dispatch.AllGoA).SelectMany(call => Call(call!)),
        ];
    }

    /// <summary>
    /// Twenty-four points, 15 degrees apart, at the height of the middle.
    /// </summary>
    private static IEnumerable<Vector3> Ring(Vector3 middle, float radius) =>
        Enumerable.Range(0, 24).Select(step => middle + Vectors.FromHeading(15f * step) * radius);

    private static IEnumerable<string> Yard(Place yard)
    {
        var (half, aid) = (CallSpots.YardSize / 2f, CallSpots.SafeZoneOf(yard));
        List<(Place From, Place To)> strips = [(aid, aid.Offset(-4f, 0f))];
        // Strips run across the yard 2 m apart, starting 1 m inside its edge: a half depth of 5
        // gives z = -4, -2, 0, 2 and 4. The safe zone has its own strip, added first.
        for (var z = 1f - half.Y; z < half.Y; z += 2f)
            strips.Add((yard.Offset(1f - half.X, z), yard.Offset(half.X - 1f, z)));

        var ground = strips.SelectMany(strip =>
            Standing(yard.Name, strip.From)
                .Concat(Standing(yard.Name, strip.To))
                .Concat(Clear(yard.Name, strip.From, strip.To, 1f))
        );
        // A vehicle's spawn point must be at least 5 m from every strip, or the scene would be set
        // up on top of it.
        var berths = Config
            .MyAirplaneMaps.AllSpawn.Select(spawn => spawn.Owner.Position)
            .Where(berth =>
                strips.Any(strip =>
                    Vectors.NearestOnSegment(berth, strip.From, strip.To).DistanceTo(berth) < VehicleRoom
                )
            )
            .Select(berth => $"{yard.Name} covers the spawn point at {berth:0}");
        // One fault is enough to condemn a yard. The sequence is lazy, so spawn points are not
        // looked at once the ground has failed.
        return ground.Concat(berths).Take(1);
    }

    /// <summary>
    /// With a template per spot, the two lists are matched by index and must be equally ordered.
    /// Otherwise every template is tried at every spot: 3 spots and 2 templates make 6 scenes.
    /// </summary>
    private static IEnumerable<string> Call(OnePoliceMission call) =>
        call.AllSpawn.SelectMany(
            (spot, index) =>
                call.HasTemplatePerSpawn
                    ? Scene(call, spot, call.MissionPrefab[index]!)
                    : call.MissionPrefab.SelectMany(template => Scene(call, spot, template!))
        );

    private static List<string> Scene(OnePoliceMission call, SceneObject spot, Template template)
    {
        var scene = spot.AddChild(template());
        var fires = scene.AllInChildren<FireArea>().ConvertAll(fire => fire.Owner.Require<Collider>());
        // Filling a list runs the lazy checks now, while the scene still stands; they must finish
        // before it is destroyed.
        List<string> faults =
        [
            .. fires.Where(IsAfloat).Select(fire => $"the fire at {fire.Owner.LocalPosition:0.#} is afloat"),
            .. call.IsForHelicopter ? FromTheAir(scene, fires) : OnFoot(scene, fires),
        ];
        scene.DestroyNow();
        GameManager_QRB.Instance.ClearMissionCache();
        return faults.ConvertAll(fault => $"{scene.Name} at {spot.Name}: {fault}");
    }

    /// <summary>
    /// A fire is afloat below height 0, or with nothing solid within 1 m of it.
    /// </summary>
    private static bool IsAfloat(Collider fire) =>
        fire.Owner.Position.Y < 0f
        || Casts.Overlap(fire.Owner.Position, 1f, [], Layers.SolidWorldMask, triggers: false) == 0;

    private static IEnumerable<string> OnFoot(SceneObject scene, List<Collider> fires)
    {
        // The scene's own hydrant comes first; the nearest one in the city is used only when it
        // has none.
        var hydrant = scene.Require<StopGangsterPrefab>().Hydrant?.Position ?? Hydrants.Nearest(scene.Position);
        foreach (var fire in fires)
        {
            // Distances and standing places are taken at the scene's ground level, even for a fire
            // on an upper floor.
            var foot = fire.Owner.Position with { Y = scene.Position.Y };
            // Taking the larger distance means that both the hydrant and the road must be within
            // the hose's reach.
            if (
                MathF.Max(foot.FlatDistanceTo(hydrant), foot.FlatDistanceTo(RoadNetwork.LaneNear(foot)))
                > RescueGear.HoseReach
            )
                yield return $"the fire at {fire.Owner.LocalPosition:0.#} is beyond a hose from the road or the hydrant";
            // Up to 72 places are tried, 24 at each distance. One passes if a person can stand
            // there and water from eye height reaches the fire.
            if (
                !SprayingMetres
                    .SelectMany(metres => Ring(foot, metres))
                    .Any(at => Footing.CanStand(at, out var floor) && Hits(floor + Vectors.Up * EyeHeight, fire))
            )
                yield return $"the fire at {fire.Owner.LocalPosition:0.#} is buried";
        }

        foreach (var survivor in scene.AllInChildren<NPC>().Where(one => !Footing.CanStand(one.Owner.Position, out _)))
            yield return $"{survivor.Owner.Parent!.Name} has no room to stand";
    }

    private static IEnumerable<string> FromTheAir(SceneObject scene, List<Collider> fires)
    {
        // Water falls from 40 m straight above the fire's centre, so a roof in between counts as
        // cover.
        foreach (var fire in fires.Where(fire => !Hits(fire.Bounds.Centre + Vectors.Up * DropHeight, fire)))
            yield return $"the fire at {fire.Owner.LocalPosition:0.#} is covered";

        var hasTank = scene.AllInChildren<Collider>().Any(zone => zone.Owner.Layer == Layers.RefillWater);
        // Six rings, at 50 m steps out to 300 m, give 144 points. A single one with ground at
        // least 1 m below height 0 will do, and a refill zone in the scene makes the search
        // needless.
        var around = Enumerable.Range(1, 6).SelectMany(step => Ring(scene.Position, FarthestRefillMetres * step / 6f));
        if (!hasTank && around.All(point => Terrain.Under(point).Y > -DippingDepth))
            yield return "there is no water near";
    }

    // Water stops at the first solid thing, so the fire's zone must come before it.
    private static bool Hits(Vector3 from, Collider fire) =>
        !Casts.Line(from, fire.Bounds.Centre, out var hit, Layers.SolidWorldMask)
        || hit.Point.DistanceTo(fire.Bounds.Centre) < fire.Bounds.Extents.X / 2f;
}
