/*
 * Finds OpenGL functions by name in the system's library and makes them callable from the drawing
 * code. Find runs once for each function, when the class is initialised, and its result is called
 * as an unmanaged function pointer. Surface and ShaderProgram call the public pointers directly,
 * while the private addresses are cast to their signatures inside the members that use them. The
 * methods that set, bind or copy leave OpenGL's global state changed, so callers must bind what
 * they need afterwards.
 */
using System.Runtime.InteropServices;

namespace Veltrop.Desktop;

/// <summary>
/// The OpenGL calls that the window library does not pass on. A window must be open before the first use.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// This and DepthBuffer are bit flags, which Surface joins with | to clear both in one call.
    /// </summary>
    public const int ColorBuffer = 0x4000;
    public const int DepthBuffer = 0x100;
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int Renderbuffer = 0x8D41;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;

    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    /// <summary>
    /// The byte is OpenGL's transpose flag; 0 sends the matrix in its memory order.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    private static readonly nint GetString = Find("glGetString");
    private static readonly nint GetInteger = Find("glGetIntegerv");
    private static readonly nint DepthFunc = Find("glDepthFunc");
    private static readonly nint FrontFace = Find("glFrontFace");
    private static readonly nint BlendFunc = Find("glBlendFunc");
    private static readonly nint BufferData = Find("glBufferData");
    private static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");

    public static string DeviceName
    {
        get
        {
            const int Renderer = 0x1F01;
            // OpenGL owns the string, so it is copied and not freed; a null pointer becomes an
            // empty name.
            return Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)GetString)(Renderer)) ?? "";
        }
    }

    public static int MostSamples
    {
        get
        {
            const int MaxSamples = 0x8D57;
            int samples;
            ((delegate* unmanaged<int, int*, void>)GetInteger)(MaxSamples, &samples);
            return samples;
        }
    }

    /// <summary>Sets what holds for all drawing: left-handed triangles, and colours with premultiplied alpha.</summary>
    public static void UseEngineConventions()
    {
        // Colours already hold their alpha, so the source counts in full: 100 at alpha 128 over
        // 200 gives 100 + 200 * 127 / 255, about 200.
        const int Clockwise = 0x900, One = 1, OneMinusSourceAlpha = 0x303;
        ((delegate* unmanaged<int, void>)FrontFace)(Clockwise);
        ((delegate* unmanaged<int, int, void>)BlendFunc)(One, OneMinusSourceAlpha);
    }

    public static void SetDepth(DepthComparison test, bool writes)
    {
        // OpenGL numbers its comparisons consecutively from here, so DepthComparison must count
        // from zero in the same order: never, less, equal, less or equal, greater, not equal,
        // greater or equal, always.
        const int Never = 0x200;
        // OpenGL writes no depth while the test is off, so Always with writes has to keep it on.
        if (test == DepthComparison.Always && !writes)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();
        ((delegate* unmanaged<int, void>)DepthFunc)(Never + (int)test);
        if (writes)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>Gives a vertex buffer new contents, without waiting for draws that still use the old ones.</summary>
    public static void Refill<T>(uint buffer, ReadOnlySpan<T> items) where T : unmanaged
    {
        const int ArrayBuffer = 0x8892, StreamDraw = 0x88E0;
        var bytes = items.Length * sizeof(T);
        // The buffer stays bound, so that Attribute can describe it next.
        Rlgl.EnableVertexBuffer(buffer);
        fixed (T* data = items)
            ((delegate* unmanaged<int, nint, T*, int, void>)BufferData)(ArrayBuffer, bytes, data, StreamDraw);
    }

    /// <summary>Copies a picture between framebuffers, merging the samples of each pixel. 0 is the window.</summary>
    public static void Copy(uint from, uint to, Vector2Int size)
    {
        // Both rectangles are equal, as merging samples requires, so nothing is scaled. The two
        // bindings stay changed, which is why Surface.Resolve binds its framebuffer again.
        const int Nearest = 0x2600;
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer)(
            0, 0, size.X, size.Y, 0, 0, size.X, size.Y, ColorBuffer, Nearest);
    }

    /// <summary>Describes one attribute of the vertex buffer in use; bytes are read as fractions of 255.</summary>
    public static void Attribute<T>(uint location, int count, int type, int offset, bool isPerInstance = false)
        where T : unmanaged
    {
        // The stride is the size of T, so T must be laid out as one whole vertex or instance, and
        // the offset counts bytes from its start.
        Rlgl.SetVertexAttribute(location, count, type, type == UnsignedByte, sizeof(T), offset);
        Rlgl.SetVertexAttributeDivisor(location, isPerInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(location);
    }

    private static nint Find(string name)
    {
        // macOS gets no finder, so there the framework's own exports have to be enough.
        var (path, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(path);
        // Exports come first because wglGetProcAddress returns null for the old functions that
        // opengl32.dll exports, such as glClear. Newer ones, such as glGenRenderbuffers, need the
        // finder. Without a finder, a missing name yields 0.
        if (NativeLibrary.TryGetExport(library, name, out var address) || finder is null)
            return address;

        using var text = new Raylib_cs.AnsiBuffer(name);
        return ((delegate* unmanaged<sbyte*, nint>)NativeLibrary.GetExport(library, finder))(text.AsPointer());
    }
}
