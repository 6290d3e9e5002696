/*
 * Draws the interface's batches in list order into whichever framebuffer is bound, which
 * FrameRenderer makes the window. The constructor records the vertex layout once, and Draw refills
 * both buffers and sets its own blending, clipping and shader for each call.
 */
namespace Brackenmoor.Desktop.Rendering;

/// <summary>Paints the interface over the finished 3-D view.</summary>
internal sealed class FlatRenderer
{
    private readonly ShaderFamily _shaders = new("flat.vert", "flat.frag");
    private readonly uint _layout = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();

    public FlatRenderer()
    {
        // The vertex array remembers the attributes and their buffer, so both are bound first. The
        // offsets must match the fields of FlatVertex.
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        PointAtFloats<FlatVertex>(0, 2, offset: 0);
        PointAtFloats<FlatVertex>(1, 2, offset: 8);
        PointAtBytes<FlatVertex>(2, offset: 16);
    }

    public void Draw(DrawList list, int width, int height)
    {
        // Must come before the indices are filled, because the element buffer's binding belongs to
        // the bound vertex array.
        Gl.BindVertexArray(_layout);
        Fill(GLEnum.ArrayBuffer, _vertices, list.Vertices, GLEnum.StreamDraw);
        Fill(GLEnum.ElementArrayBuffer, _indices, list.Indices, GLEnum.StreamDraw);
        Gl.Disable(GLEnum.DepthTest);
        Gl.Disable(GLEnum.CullFace);
        Gl.Enable(GLEnum.ScissorTest);
        Gl.Enable(GLEnum.Blend);
        // Adds the source colour unscaled, as suits colours already multiplied by their alpha.
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        foreach (var batch in list.Batches)
        {
            var features = ShaderFeatures.None;
            if (batch.Texture is { } texture && texture != Texture.White)
            {
                features = ShaderFeatures.Textured;
                GpuTexture.Bind(texture);
            }
            _shaders.Use(features).SetMaterial(new Vector4(width, height, 0f, 0f));
            // Turns edges into a corner and a size: 10.4 to 110.6 across rounds to 10 and 111, a
            // width of 101. A clip whose edges have crossed gets a size of 0 instead of a negative
            // one.
            var clip = Vector4.Clamp(Vector4.Round(batch.Clip), Vector4.Zero, new(width, height, width, height));
            Gl.Scissor(
                (int)clip.X,
                (int)clip.Y,
                (uint)MathF.Max(clip.Z - clip.X, 0f),
                (uint)MathF.Max(clip.W - clip.Y, 0f)
            );
            DrawTally.Draw(batch.FirstIndex, batch.IndexCount);
        }
        // Left on, it would also cut later clears and the world's draws; DrawQueue sets depth,
        // culling and blending itself, but not this.
        Gl.Disable(GLEnum.ScissorTest);
    }
}
