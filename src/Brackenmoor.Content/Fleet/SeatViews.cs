namespace Brackenmoor.Content.Fleet;

/// <summary>
/// The views from where a driver, a helmsman or a pilot sits: at the eyes, a little ahead of the head so that the near
/// clip leaves it out, and pitched so that the part of the vehicle before them shows low in the picture.
/// </summary>
public static class SeatViews
{
    // Above the floor or the seat under the figure, in metres.
    public const float SeatedEyeHeight = 1.15f;
    public const float AstrideEyeHeight = 1.2f;
    public const float StandingEyeHeight = 1.65f;

    /// <summary>Far enough that the head is behind the near plane of a seat view.</summary>
    public const float EyeAheadOfHead = 0.25f;

    // Where in the picture the end of the vehicle shows: this far below the middle, in degrees.
    private const float ShownBelowMiddle = 14f;
    private const float LeastPitch = 2f;
    private const float MostPitch = 18f;

    // The renderer measures a piece's distance in units of the detail setting, and the lowest makes it look furthest.
    private const float SeeThroughMargin = 0.5f;
    private const float LeastDetailScale = 0.7f;

    private static readonly Mesh Dashboard = new MeshBuilder()
        .Paint(Palette.Slate)
        .BevelBox(new(0f, -0.42f, 0.7f), new(0.75f, 0.3f, 0.16f), 0.05f)
        .Mirrored(side =>
            side.Tube([new(0.34f, -0.4f, 0.7f), new(0.6f, -0.05f, 0.68f), new(0.5f, 0.45f, 0.5f)], 0.012f)
        )
        .Build();

    /// <summary>Leaves the pieces of a name out of the picture from an eye, and from wherever is as near to them.</summary>
    public static void SeeThrough(SceneObject eye, SceneObject vehicle, string piece)
    {
        foreach (var renderer in vehicle.AllInChildren<MeshRenderer>(includeHidden: true))
            if (renderer.Owner.Name == piece)
                renderer.NearDistance =
                    (renderer.WorldBounds.DistanceTo(eye.Position) + SeeThroughMargin) / LeastDetailScale;
    }

    /// <summary>The pitch, in degrees down, that puts a point of the vehicle low in the picture from an eye.</summary>
    public static float PitchToShow(Vector3 eye, Vector3 point)
    {
        var below = float.RadiansToDegrees(MathF.Atan2(eye.Y - point.Y, MathF.Max(point.Z - eye.Z, 0.1f)));
        return Math.Clamp(below - ShownBelowMiddle, LeastPitch, MostPitch);
    }

    /// <summary>
    /// A pilot's view, with the coaming and the frame of the windscreen before it. They are drawn only from the seat; the
    /// instruments are the interface's own.
    /// </summary>
    public static SceneObject AddCockpit(SceneObject holder, Vector3 eye, float pitch, string name = "Cockpit view")
    {
        var view = holder.AddChild(name, eye, new(pitch, 0f, 0f));
        view.Add(
            new MeshRenderer
            {
                Mesh = Dashboard,
                FarDistance = 1f,
                CastsShadow = false,
            }
        );
        return view;
    }
}
