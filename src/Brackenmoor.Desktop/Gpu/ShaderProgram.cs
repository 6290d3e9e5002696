/*
 * Compiles and links a pair of sources, looks up the uniforms and assigns each sampler its texture
 * unit. The setters write to whichever program OpenGL has in use, so Use must be called on this
 * one before them. The program last used is shared by all instances, which lets Use skip a
 * needless switch.
 */
using System.Text.Json;

namespace Brackenmoor.Desktop.Gpu;

/// <summary>A linked shader and the few values that change from one draw call to the next.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// Holds true only while every change of program goes through Use; a switch made elsewhere
    /// would leave it stale, and Use would then skip a switch that is needed.
    /// </summary>
    private static ShaderProgram? _current;

    private readonly uint _handle = Gl.CreateProgram();
    private readonly int _model;
    private readonly int _material;
    private readonly int _bones;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        Attach(GLEnum.VertexShader, vertexSource);
        Attach(GLEnum.FragmentShader, fragmentSource);
        Gl.LinkProgram(_handle);
        if (Gl.GetProgram(_handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {Gl.GetProgramInfoLog(_handle)}");
        _model = Gl.GetUniformLocation(_handle, "model");
        _material = Gl.GetUniformLocation(_handle, "material");
        _bones = Gl.GetUniformLocation(_handle, "bones");
        // Uniform1 acts on the program in use, so this precedes the loop, where ShadowMap, for
        // example, sets "shadowMap" to 2.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1(Gl.GetUniformLocation(_handle, JsonNamingPolicy.CamelCase.ConvertName($"{slot}")), (int)slot);
    }

    public void Use()
    {
        if (_current != this)
            Gl.UseProgram(_handle);
        _current = this;
    }

    public void SetModel(Matrix4x4 model) => Gl.UniformMatrix4(_model, 1, false, (float*)&model);

    public void SetMaterial(params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(_material, (uint)values.Length, (float*)first);
    }

    public void SetBones(ReadOnlySpan<Matrix4x4> bones)
    {
        fixed (Matrix4x4* first = bones)
            Gl.UniformMatrix4(_bones, (uint)bones.Length, false, (float*)first);
    }

    private void Attach(GLEnum stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(_handle, shader);
        // OpenGL only marks an attached shader for deletion, so the program can still link with
        // it.
        Gl.DeleteShader(shader);
    }
}
