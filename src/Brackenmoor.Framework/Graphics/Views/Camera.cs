namespace Brackenmoor.Framework.Graphics.Views;

/// <summary>A view of the stage along its object's forward axis, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const int LayerCount = 32;
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Active = [];

    /// <summary>Every enabled camera.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The enabled camera tagged "MainCamera", or else the first that draws on the screen.</summary>
    public static Camera? Main =>
        Active.Find(static camera => camera.Owner.Tag == MainTag)
        ?? Active.Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.2f;
    public float FarClip { get; set; } = 5000f;

    /// <summary>Of the cameras on the screen, the one of highest order is shown.</summary>
    public int Order { get; set; }

    public int LayerMask { get; set; } = ~0;

    /// <summary>How far away each layer is still drawn; 0 sets no limit.</summary>
    public float[] LayerCullDistances { get; } = new float[LayerCount];

    /// <summary>A plain colour, which may be clear, in place of the sky.</summary>
    public Colour? Background { get; set; }

    /// <summary>Its own light and air in place of the world's, as a showroom has.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>
    /// The point that the view is about, such as the player that it follows: foliage and figures that stand between it
    /// and the eye give way, as they do near the eye.
    /// </summary>
    public Vector3? Subject { get; set; }

    /// <summary>
    /// Whether materials that thin near the eye do so in this view. A studio picture taken close up, such as a face's,
    /// shows its model whole.
    /// </summary>
    public bool ThinsNearEye { get; set; } = true;

    /// <summary>How far ahead the sun casts shadows, in metres. Less is sharper.</summary>
    public float ShadowReach { get; set; } = 90f;

    /// <summary>The texture drawn into, each frame, instead of the screen.</summary>
    public Texture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? new(Screen.Width, Screen.Height) : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Depth runs from 1 at the near plane to 0 at the far one, which keeps floats precise in the distance.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView),
            Aspect,
            NearClip,
            FarClip
        ) with
        {
            M33 = NearClip / (NearClip - FarClip),
            M43 = NearClip * FarClip / (FarClip - NearClip),
        };

    /// <summary>Pixels from the bottom left, and depth in metres. Behind the camera, depth is negative and x mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return viewport * new Vector3(PixelSize, 1f);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the picture spanning 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        var size = SizeAt(local.Z == 0f ? 1e-6f : local.Z);
        return new(0.5f + local.X / size.X, 0.5f + local.Y / size.Y, local.Z);
    }

    /// <summary>The point at a pixel (x, y) and a depth (z).</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) / PixelSize - new Vector2(0.5f)) * SizeAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(offset, point.Z), Owner.Rotation);
    }

    /// <summary>The direction of the line of sight through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel) =>
        Vector3.Normalize(ScreenToWorld(new(pixel, 100f)) - ScreenToWorld(new(pixel, 0f)));

    /// <summary>Whether a layer is drawn at a distance.</summary>
    public bool Draws(int layer, float distance) =>
        (LayerMask & (1 << layer)) != 0 && (LayerCullDistances[layer] <= 0f || distance <= LayerCullDistances[layer]);

    public bool Sees(in Bounds bounds, int layer)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);
        return Draws(layer, bounds.DistanceTo(Owner.Position)) && new Frustum(view * Projection).Touches(bounds);
    }

    internal static bool AnySees(in Bounds bounds, int layer)
    {
        foreach (var camera in Active)
        {
            if (camera.Sees(bounds, layer))
                return true;
        }
        return false;
    }

    internal static void Reset() => Active.Clear();

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    private Vector2 SizeAt(float depth)
    {
        var half = depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2f));
        return new Vector2(Aspect, 1f) * 2f * half;
    }
}
