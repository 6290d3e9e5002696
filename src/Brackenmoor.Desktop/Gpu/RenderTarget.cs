/*
 * Pairs a framebuffer with a colour texture and a depth buffer. Resize must come first, as it
 * gives both their storage and attaches them; Bind then sends drawing there and sets the viewport
 * to match.
 */
namespace Brackenmoor.Desktop.Gpu;

/// <summary>A picture with depth that a view is drawn into.</summary>
internal sealed class RenderTarget
{
    private readonly uint _frame = Gl.GenFramebuffer();
    private readonly uint _depth = Gl.GenRenderbuffer();

    public GpuTexture Colour { get; } = new();
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Resize(int width, int height)
    {
        // An unchanged size returns before any GL call, so the target is not bound then, and
        // callers must still call Bind.
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Colour.Bind(TextureSlot.Picture);
        Colour.Store(width, height);
        Colour.SetSampling(repeats: false, hasMipmaps: false);
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, _depth);
        Gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent32f, (uint)width, (uint)height);
        // Attaching acts on the bound framebuffer, so this must come before the next two calls.
        Bind();
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Colour.Handle, 0);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, _depth);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
