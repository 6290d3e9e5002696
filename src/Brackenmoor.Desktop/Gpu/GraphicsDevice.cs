/*
 * Holds the OpenGL interface that the rest of the renderer draws through, with a few helpers for
 * buffers and vertex attributes. Attach must run first, with the window's context current: it
 * loads the functions, notes what the driver offers and sets the depth and winding rules. Objects
 * that are finalised put their clean-up in a queue through ReleaseLater, and ReleaseUnused carries
 * it out.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Gpu;

/// <summary>The window's OpenGL context, and what its driver can do.</summary>
internal static unsafe class GraphicsDevice
{
    /// <summary>
    /// Filled from the finaliser's thread and emptied from another, hence a concurrent queue.
    /// </summary>
    private static readonly ConcurrentQueue<Action> Releases = new();

    public static GL Gl { get; private set; } = null!;
    public static string Name { get; private set; } = "";

    /// <summary>Whether the processor does the drawing, which makes fine texture filtering too dear.</summary>
    public static bool IsSoftware { get; private set; }
    public static bool HasClipControl { get; private set; }
    public static bool HasFastAnisotropy { get; private set; }

    public static void Attach()
    {
        Gl = GL.GetApi(FunctionFinder());
        Name = Gl.GetStringS(GLEnum.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        HasClipControl = Gl.IsExtensionPresent("ARB_clip_control");
        HasFastAnisotropy = !IsSoftware && Gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        // Depth then runs from 0 to 1 in clip space, instead of OpenGL's usual -1 to 1.
        if (HasClipControl)
            Gl.ClipControl(GLEnum.LowerLeft, GLEnum.ZeroToOne);
        Gl.FrontFace(GLEnum.CW);
        // Depth is reversed: greater values are nearer, so the buffer is cleared to 0, the
        // farthest, and an equal or greater depth passes.
        Gl.DepthFunc(GLEnum.Gequal);
        Gl.ClearDepth(0.0);
    }

    /// <summary>Lets a finaliser, which runs on another thread, give back what its object held.</summary>
    public static void ReleaseLater(Action release) => Releases.Enqueue(release);

    /// <summary>
    /// Call it on the thread that owns the context, since the queued actions make OpenGL calls.
    /// </summary>
    public static void ReleaseUnused()
    {
        while (Releases.TryDequeue(out var release))
            release();
    }

    public static void Switch(GLEnum feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public static void Fill<T>(GLEnum target, uint buffer, ReadOnlySpan<T> data, GLEnum usage)
        where T : unmanaged
    {
        // Leaves the buffer bound to the target. Empty data pins to a null pointer with a size of
        // zero.
        Gl.BindBuffer(target, buffer);
        fixed (T* first = data)
            Gl.BufferData(target, (nuint)(data.Length * sizeof(T)), first, usage);
    }

    /// <summary>Points a vertex attribute at floats in the bound buffer of <typeparamref name="T"/>.</summary>
    public static void PointAtFloats<T>(uint attribute, int count, int offset)
        where T : unmanaged
    {
        Gl.EnableVertexAttribArray(attribute);
        // The stride is the size of T, and the last argument is an offset in bytes into the bound
        // buffer, although OpenGL types it as a pointer.
        Gl.VertexAttribPointer(attribute, count, GLEnum.Float, false, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>Points a vertex attribute at four bytes, which a colour reads as 0 to 1.</summary>
    public static void PointAtBytes<T>(uint attribute, int offset, bool isColour = true)
        where T : unmanaged
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, 4, GLEnum.UnsignedByte, isColour, (uint)sizeof(T), (void*)offset);
    }

    private static Func<string, nint> FunctionFinder()
    {
        var (file, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        // Tries the library's own exports first, and asks the driver's finder only for the rest;
        // on Windows, opengl32.dll exports just the oldest functions, and later ones come from
        // wglGetProcAddress.
        return name =>
            NativeLibrary.TryGetExport(library, name, out var address) ? address : Ask(library, finder, name);
    }

    private static nint Ask(nint library, string finder, string name)
    {
        // Without a finder the function counts as missing, which 0 reports to the loader.
        if (!NativeLibrary.TryGetExport(library, finder, out var find))
            return 0;
        // The native function reads the name up to a zero byte, which a .NET string does not bring
        // with its encoded bytes, so one is added.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)find)(text);
    }
}
