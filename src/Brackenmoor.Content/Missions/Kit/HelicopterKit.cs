namespace Brackenmoor.Content.Missions.Kit;

/// <summary>What the scenes of helicopter missions share.</summary>
public static class HelicopterKit
{
    private const float PadRadius = 10f;

    /// <summary>The end zone over a helipad. It is tall, so that its delay has passed before the skids touch.</summary>
    public static EndMission LandingZone(this MissionKit kit, Vector3 pad) =>
        kit.Zone(new EndMission(), pad, new(2f * PadRadius, 12f, 2f * PadRadius));

    public static ClignoteMesh LandingMark(this MissionKit kit, Vector3 pad) =>
        Markers.LandingMark(kit.PointInWorld(pad), PadRadius);

    /// <summary>Adds a slung rig or a pod, and gives its working part.</summary>
    public static T Equip<T>(this MissionKit kit, SceneObject gadget)
        where T : Component => kit.Root.AddChild(gadget).GetInChildren<T>(includeHidden: true)!;

    /// <summary>Large arrows in the air along the straight line between two points.</summary>
    public static SceneObject AirArrows(this MissionKit kit, Vector3 from, Vector3 to)
    {
        const float Spacing = 110f;
        const float Height = 26f;
        var count = (int)(from.FlatDistanceTo(to) / Spacing);
        var arrows = Enumerable
            .Range(1, count - 1)
            .Select(i => Terrain.Under(Vectors.Lerp(from, to, (float)i / count)) + Vectors.Up * Height)
            .Select(point => new MeshInstance(point, (to - from).Heading(), 3.5f));
        return kit.PutInWorld(Markers.Arrows([.. arrows]), Vector3.Zero);
    }
}
