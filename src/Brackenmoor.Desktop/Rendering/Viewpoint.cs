namespace Brackenmoor.Desktop.Rendering;

/// <summary>Where a camera stands for the frame being drawn.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(Camera camera, int pixelHeight)
    {
        PixelsPerMetre = pixelHeight / (2f * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2f)));
        var pose = camera.Owner.DrawMatrix;
        Camera = camera;
        Eye = pose.Translation;
        Right = Vector3.Normalize(pose.X.AsVector3());
        Up = Vector3.Normalize(pose.Y.AsVector3());
        Forward = Vector3.Normalize(pose.Z.AsVector3());
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * camera.Projection;
        Frustum = new(ViewProjection);
        Subject = camera.Subject;
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }

    /// <summary>What the view is about, if anything; see <see cref="Camera.Subject"/>.</summary>
    public Vector3? Subject { get; }

    // Where the surface shader thins a surface in the cone of sight: whole from the cone's edge, gone from two thirds of
    // its width inwards.
    private const float ConeCore = 0.66f;
    private const float ConeFade = 3f;

    /// <summary>
    /// How far a body that gives way whole has done so; see <see cref="Material.GivenWay"/>. A trunk that stands in
    /// the cone of sight to the subject goes as a whole, by as much as a surface at its side would thin there, and not
    /// as a dotted column between the eye and the subject.
    /// </summary>
    public (float Leaves, float Trunk) GivenWay(Material material, in Bounds whole, in Bounds trunk, in Matrix4x4 model)
    {
        var (leaves, trunkShare) = material.GivenWay(Eye, whole, trunk, model);
        return (
            leaves,
            material.TrunkGivesWayApart ? MathF.Max(trunkShare, InSight(trunk.Transformed(model))) : trunkShare
        );
    }

    // How far an upright box, seen from above, stands in the cone of sight to the subject, short of the subject.
    private float InSight(in Bounds box)
    {
        if (Subject is not { } subject)
            return 0f;
        var (eye, toSubject) = (Eye.Xz(), (subject - Eye).Xz());
        var reach = toSubject.Length();
        var (centre, girth) = (box.Centre.Xz(), box.Extents.Xz().Length());
        var along = Vector2.Dot(centre - eye, toSubject) / MathF.Max(reach, 0.001f);
        if (along + girth <= 0f || along - girth >= reach - Material.SubjectMargin)
            return 0f;
        along = MathF.Max(along, girth);
        var off = Vector2.Distance(centre, eye + toSubject * (along / reach)) - girth;
        return Maths.Clamp01(1f - (MathF.Max(off, 0f) / (along * Material.SightSpread) - ConeCore) * ConeFade);
    }

    /// <summary>Whether a box crosses the cone of sight from the eye to the subject, short of the subject.</summary>
    public bool HidesSubject(in Bounds bounds)
    {
        if (Subject is not { } subject)
            return false;
        var toSubject = subject - Eye;
        var length = toSubject.Length();
        if (length <= Material.SubjectMargin)
            return false;
        var end = Eye + toSubject * ((length - Material.SubjectMargin) / length);
        // The cone is no wider about the box than it is where the box ends along it, or where the cone ends.
        var reach = Math.Clamp(Vector3.Dot(bounds.Centre - Eye, toSubject) / length + bounds.Radius, 0f, length);
        return bounds.Grown(reach * Material.SightSpread).Meets(Eye, end);
    }

    /// <summary>How many pixels of the picture a metre spans a metre ahead of the eye.</summary>
    public float PixelsPerMetre { get; }
    public Atmosphere Atmosphere => Camera.Atmosphere ?? Atmosphere.Current;
}
