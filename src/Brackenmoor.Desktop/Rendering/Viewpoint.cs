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
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }

    /// <summary>How many pixels of the picture a metre spans a metre ahead of the eye.</summary>
    public float PixelsPerMetre { get; }
    public Atmosphere Atmosphere => Camera.Atmosphere ?? Atmosphere.Current;
}
