namespace Brackenmoor.Desktop.Rendering;

/// <summary>Draws one camera's view: shadows, solid things, the sky behind them, then what is seen through.</summary>
internal sealed class ViewRenderer
{
    private readonly ShaderFamily _sky = new("screen.vert", "sky.frag");
    private readonly ShaderFamily _resolve = new("screen.vert", "resolve.frag");
    private readonly uint _viewBuffer = Gl.GenBuffer();
    private readonly uint _noVertices = Gl.GenVertexArray();
    private readonly ShadowMap _shadows = new();
    private readonly NearestLamps _lamps = new();
    private readonly SharedTextures _textures = new();
    private readonly ViewCuller _culler;
    private Viewpoint _view;

    public ViewRenderer()
    {
        _culler = new(_shadows, _lamps);
        Send(default);
    }

    public void Draw(Camera camera, IReadOnlyList<Renderer> renderers, IReadOnlyList<Light> lights, RenderTarget target)
    {
        Prepare(camera, renderers, lights, target.Height);
        Submit(target);
    }

    /// <summary>
    /// Decides what the view shows. This is the processor's work alone, so a software driver's threads can go on
    /// filling in the frame before while it runs.
    /// </summary>
    public void Prepare(Camera camera, IReadOnlyList<Renderer> renderers, IReadOnlyList<Light> lights, int pixelHeight)
    {
        _view = new Viewpoint(camera, pixelHeight);
        _shadows.Aim(_view);
        _lamps.Choose(_view, lights);
        _culler.Gather(_view, renderers);
    }

    /// <summary>Draws the view last prepared into a target of the height that it was prepared for.</summary>
    public void Submit(RenderTarget target)
    {
        var view = _view;
        var camera = view.Camera;
        _textures.Prepare();
        var block = new ViewBlock(view, _shadows, _lamps);
        if (_shadows.IsOn)
        {
            Send(block with { ViewProjection = _shadows.ViewProjection });
            _shadows.Begin();
            _culler.Casters.Draw(night: 1f);
            _shadows.End();
        }

        Send(block);
        target.Bind();
        Clear(camera);
        _culler.Solids.Draw(view.Atmosphere.Night);
        if (camera.Background is null)
            DrawSky(view);
        _culler.Blended.Draw(view.Atmosphere.Night);
    }

    /// <summary>Copies a drawn view to the bound frame. A texture has its top row first, so it is flipped.</summary>
    public void Resolve(RenderTarget source, bool isForTexture)
    {
        const float Vignette = 0.45f;
        source.Colour.Bind(TextureSlot.Picture);
        _resolve
            .Use(Picture.SmoothsEdges ? ShaderFeatures.SmoothEdges : ShaderFeatures.None)
            .SetMaterial(
                new Vector4(1f / source.Width, 1f / source.Height, isForTexture ? 1f : 0f, isForTexture ? 0f : Vignette)
            );
        CoverTarget(testsDepth: false);
    }

    private static void Clear(Camera camera)
    {
        Gl.DepthMask(true);
        var buffers = GLEnum.DepthBufferBit;
        if (camera.Background is { } colour)
        {
            Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
            buffers |= GLEnum.ColorBufferBit;
        }
        Gl.Clear((uint)buffers);
    }

    private void Send(in ViewBlock block)
    {
        Fill(GLEnum.UniformBuffer, _viewBuffer, new ReadOnlySpan<ViewBlock>(in block), GLEnum.StreamDraw);
        Gl.BindBufferBase(GLEnum.UniformBuffer, 0, _viewBuffer);
    }

    private void DrawSky(in Viewpoint view)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(view.Camera.FieldOfView / 2f));
        _sky.Use(ShaderFeatures.None)
            .SetMaterial(
                new(view.Forward, 0f),
                new(view.Right * halfHeight * view.Camera.Aspect, 0f),
                new(view.Up * halfHeight, 0f)
            );
        CoverTarget(testsDepth: true);
    }

    private void CoverTarget(bool testsDepth)
    {
        Switch(GLEnum.DepthTest, testsDepth);
        Gl.DepthMask(false);
        Gl.Disable(GLEnum.Blend);
        Gl.Disable(GLEnum.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
