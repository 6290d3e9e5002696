namespace Brackenmoor.Desktop.Rendering;

/// <summary>The depth, as seen from the sun, of everything just ahead of the camera.</summary>
internal sealed unsafe class ShadowMap
{
    // How far towards the sun a thing may stand and still shade the view: enough for the tallest tower.
    private const float CasterRangeMetres = 260f;

    // From -1..1 across the picture to 0..1 across the texture.
    private static readonly Matrix4x4 ToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    private readonly uint _frame = Gl.GenFramebuffer();
    private readonly GpuTexture _depth = new();
    private Frustum _seen;
    private Vector3 _longestShadow;
    private Vector3 _centre;
    private int _size;

    public bool IsOn { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Matrix4x4 WorldToMap => ViewProjection * ToTexture;
    public Frustum Frustum { get; private set; }

    /// <summary>The metres that one of its pixels covers.</summary>
    public float TexelSize { get; private set; }

    public void Aim(in Viewpoint view)
    {
        var reach = view.Camera.ShadowReach;
        IsOn = Picture.ShadowMapSize > 0 && view.Atmosphere.ShadowStrength > 0f && reach > 0f;
        if (!IsOn)
            return;
        var radius = reach * 0.6f;
        TexelSize = 2f * radius / Picture.ShadowMapSize;
        var sun = view.Atmosphere.SunDirection;
        var sunView = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            -sun,
            sun.Y > 0.999f ? Vector3.UnitZ : Vector3.UnitY
        );

        // Moving in whole pixels keeps the edges of shadows from crawling.
        if (!_centre.IsFinite())
            _centre = default;
        var step = Vector3.Transform(view.Eye + view.Forward * reach * 0.45f - _centre, sunView);
        _centre += Vector3.Transform(Vector3.Round(step / TexelSize) * TexelSize, Matrix4x4.Transpose(sunView));
        var projection = Matrix4x4.CreateOrthographicLeftHanded(
            2f * radius,
            2f * radius,
            2f * radius,
            -radius - CasterRangeMetres
        );
        ViewProjection = Matrix4x4.CreateTranslation(-_centre) * sunView * projection;
        Frustum = new(ViewProjection);
        (_seen, _longestShadow) = (view.Frustum, -sun * (CasterRangeMetres + reach));
    }

    /// <summary>Whether the shadow of a box can fall where the camera sees it.</summary>
    public bool Needs(Vector3 centre, Vector3 extents) =>
        Frustum.Touches(centre, extents) && _seen.Touches(centre, extents, _longestShadow);

    public void Begin()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        if (_size != Picture.ShadowMapSize)
            Resize(Picture.ShadowMapSize);
        Gl.Viewport(0, 0, (uint)_size, (uint)_size);
        Gl.DepthMask(true);
        Gl.Clear((uint)GLEnum.DepthBufferBit);
        Gl.Enable(GLEnum.PolygonOffsetFill);
        Gl.PolygonOffset(-1.2f, -3f);
    }

    public void End() => Gl.Disable(GLEnum.PolygonOffsetFill);

    private void Resize(int size)
    {
        _size = size;
        _depth.Bind(TextureSlot.ShadowMap);
        Gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)GLEnum.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        _depth.SetSampling(repeats: false, hasMipmaps: false);
        _depth.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        _depth.Set(GLEnum.TextureCompareFunc, GLEnum.Gequal);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _depth.Handle, 0);
        Gl.DrawBuffer(GLEnum.None);
        Gl.ReadBuffer(GLEnum.None);
    }
}
