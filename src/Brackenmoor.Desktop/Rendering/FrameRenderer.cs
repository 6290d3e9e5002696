namespace Brackenmoor.Desktop.Rendering;

/// <summary>Draws a whole frame: textures that cameras feed, the screen's cameras, then the interface.</summary>
internal sealed class FrameRenderer
{
    // Portraits are drawn large and scaled down, for clean edges.
    private const int PortraitOversampling = 2;

    private readonly ViewRenderer _views = new();
    private readonly FlatRenderer _flat = new();
    private readonly RenderTarget _screenView = new();
    private readonly RenderTarget _textureView = new();
    private readonly uint _textureFrame = Gl.GenFramebuffer();

    // The interface of the frame being prepared, and of the one drawn before it, which may be yet to be finished.
    private DrawList _interface = new();
    private DrawList _submitted = new();
    private readonly List<Camera> _cameras = [];
    private Camera? _shown;
    private (int Width, int Height) _window;

    /// <summary>
    /// Paints the interface, draws the textures that cameras feed, and decides what the screen's view shows, while the
    /// frame before may still be filled in: nothing here touches what that frame draws into.
    /// </summary>
    public void Prepare(int width, int height)
    {
        ReleaseUnused();
        RehearseIfDue();
        DrawTally.Clear();
        _interface.Clear();
        DrawList.Painter?.Invoke(_interface);
        TakePortraits();

        _cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.Target is null)
                Insert(camera);
            else
                DrawInto(camera.Target, camera, Renderer.All, Light.All, oversampling: 1);
        }
        _shown = _cameras.Count > 0 ? _cameras[^1] : null;
        if (_shown is not null)
            _views.Prepare(_shown, Renderer.All, Light.All, ViewSize(width, height).Height);
    }

    /// <summary>Draws the prepared view of the world.</summary>
    public void Submit(int width, int height)
    {
        _window = (width, height);
        (_interface, _submitted) = (_submitted, _interface);
        var (viewWidth, viewHeight) = ViewSize(width, height);
        _screenView.Resize(viewWidth, viewHeight);
        if (_shown is not null)
            _views.Submit(_screenView);
        Gl.Flush();
    }

    /// <summary>Copies the submitted view to the window, and paints the interface over it.</summary>
    public void Finish()
    {
        var (width, height) = _window;
        BindWindow(width, height);
        if (_shown is not null)
            _views.Resolve(_screenView, isForTexture: false);
        else
        {
            Gl.ClearColor(0.08f, 0.1f, 0.15f, 1f);
            Gl.Clear((uint)GLEnum.ColorBufferBit);
        }
        _flat.Draw(_submitted, width, height);
    }

    private static (int Width, int Height) ViewSize(int width, int height)
    {
        var viewHeight = Math.Min(height, Picture.MaxHeight);
        return (Math.Max(1, width * viewHeight / height), viewHeight);
    }

    public void DrawAlone(Camera camera, IReadOnlyList<Renderer> renderers, int width, int height)
    {
        DrawTally.Clear();
        _screenView.Resize(width * PortraitOversampling, height * PortraitOversampling);
        _views.Draw(camera, renderers, [], _screenView);
        BindWindow(width, height);
        _views.Resolve(_screenView, isForTexture: false);
    }

    private static void BindWindow(int width, int height)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Keeps the cameras in their order; of equals, the one enabled later goes on top.</summary>
    private void Insert(Camera camera)
    {
        var place = _cameras.Count;
        while (place > 0 && _cameras[place - 1].Order > camera.Order)
            place--;
        _cameras.Insert(place, camera);
    }

    private void RehearseIfDue()
    {
        if (!Picture.ShouldRehearse)
            return;
        Picture.ShouldRehearse = false;
        var (camera, renderers, lamps) = Rehearsal.Arrange();
        _textureView.Resize(1, 1);
        _views.Draw(camera, renderers, [], _textureView);

        // With and without shadows, by day and by night, when more lamps shine.
        foreach (var reach in (float[])[camera.ShadowReach, 0f])
        {
            camera.ShadowReach = reach;
            foreach (var night in (float[])[0f, 0.5f])
            {
                camera.Atmosphere = new() { Night = night };
                _views.Draw(camera, renderers, lamps, _textureView);
            }
        }
        camera.Atmosphere = null;
        _views.Draw(camera, renderers, [], _textureView);
    }

    private void TakePortraits()
    {
        foreach (var batch in _interface.Batches)
            TakePortrait(batch.Texture);
        for (var i = 0; i < Renderer.All.Count; i++)
            TakePortrait(Renderer.All[i].Material.Texture);
    }

    private void TakePortrait(Texture? texture)
    {
        if (texture?.Portrait is not { } portrait || GpuTexture.CopyOf(texture).Version == texture.Version)
            return;
        var (camera, renderers) = PortraitStudio.Arrange(portrait, texture);
        DrawInto(texture, camera, renderers, [], PortraitOversampling);
    }

    private void DrawInto(
        Texture texture,
        Camera camera,
        IReadOnlyList<Renderer> renderers,
        IReadOnlyList<Light> lights,
        int oversampling
    )
    {
        _textureView.Resize(texture.Width * oversampling, texture.Height * oversampling);
        _views.Draw(camera, renderers, lights, _textureView);

        var copy = GpuTexture.CopyOf(texture);
        copy.Bind(TextureSlot.Picture);
        if (copy.Version != texture.Version)
            copy.Store(texture.Width, texture.Height);
        copy.Version = texture.Version;
        Gl.BindFramebuffer(GLEnum.Framebuffer, _textureFrame);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, copy.Handle, 0);
        Gl.Viewport(0, 0, (uint)texture.Width, (uint)texture.Height);
        _views.Resolve(_textureView, isForTexture: true);
        copy.Bind(TextureSlot.Picture);
        copy.SetSampling(texture.Repeats, texture.HasMipmaps);
    }
}
