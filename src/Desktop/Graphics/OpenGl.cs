/*
 * Calls OpenGL functions directly by their addresses in the system's library. The library is
 * loaded and the addresses are looked up once, when the class is first used; each method then
 * casts an address to the function's signature and calls it. The calls act on the calling thread's
 * current context and on what is bound there, so a window has to be open and the caller has to
 * bind the texture, framebuffer or index buffer first.
 */
using System.Runtime.InteropServices;

namespace LastLane.Desktop;

/// <summary>The few calls that the drawing library does not pass on. Every system's OpenGL library exports them.</summary>
internal static unsafe class OpenGl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    private const int Triangles = 0x0004;
    private const int UnsignedInt = 0x1405;
    private const int RgbaFormat = 0x1908;
    private const int Texture2D = 0x0DE1;
    /// <summary>
    /// This parameter takes the index of the last level, not a count: SetTextureLevels(4) sends 3.
    /// </summary>
    private const int DeepestTextureLevel = 0x813D;
    private const int RendererName = 0x1F01;
    private const int Clockwise = 0x0900;
    private const int Anticlockwise = 0x0901;

    /// <summary>
    /// Has to stay above the lookups, since static fields are initialised in the order of the text.
    /// A missing library or export makes the first use of the class throw.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );
    /// <summary>
    /// The compiler cannot check the casts made from these addresses: a wrong parameter list
    /// corrupts the call. OpenGL's enums, sizes and integers are 32 bits wide and pass as int, its
    /// pointers as nint or a typed pointer.
    /// </summary>
    private static readonly nint GlGetString = NativeLibrary.GetExport(Library, "glGetString");
    private static readonly nint GlDrawElements = NativeLibrary.GetExport(Library, "glDrawElements");
    private static readonly nint GlReadPixels = NativeLibrary.GetExport(Library, "glReadPixels");
    private static readonly nint GlTexSubImage = NativeLibrary.GetExport(Library, "glTexSubImage2D");
    private static readonly nint GlTexParameter = NativeLibrary.GetExport(Library, "glTexParameteri");
    private static readonly nint GlFrontFace = NativeLibrary.GetExport(Library, "glFrontFace");
    private static readonly nint GlFlush = NativeLibrary.GetExport(Library, "glFlush");
    private static readonly nint GlFinish = NativeLibrary.GetExport(Library, "glFinish");

    /// <summary>
    /// Without a current context OpenGL returns a null pointer, which becomes "unknown".
    /// </summary>
    public static string Renderer =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)GlGetString)(RendererName)) ?? "unknown";

    public static void SetFrontFace(bool clockwise) =>
        ((delegate* unmanaged<int, void>)GlFrontFace)(clockwise ? Clockwise : Anticlockwise);

    /// <summary>Draws from 32-bit indices that begin at a byte offset of the bound index buffer.</summary>
    public static void DrawTriangles(int indexCount, int offset) =>
        ((delegate* unmanaged<int, int, int, nint, void>)GlDrawElements)(Triangles, indexCount, UnsignedInt, offset);

    public static Rgba[] ReadPixels(int width, int height)
    {
        // Filled from the bound framebuffer, beginning with its bottom row. At four bytes a pixel,
        // the rows meet OpenGL's default alignment with no padding between them.
        var pixels = new Rgba[width * height];
        var read = (delegate* unmanaged<int, int, int, int, int, int, Rgba*, void>)GlReadPixels;
        fixed (Rgba* first = pixels)
            read(0, 0, width, height, RgbaFormat, UnsignedByte, first);
        return pixels;
    }

    /// <summary>Says how many mipmap levels the bound texture has, its full size included.</summary>
    public static void SetTextureLevels(int levels) =>
        ((delegate* unmanaged<int, int, int, void>)GlTexParameter)(Texture2D, DeepestTextureLevel, levels - 1);

    /// <summary>Replaces whole rows of one level of the bound texture.</summary>
    public static void WriteTextureRows(int level, int firstRow, int width, int rows, ReadOnlySpan<Rgba> pixels)
    {
        // The column offset is 0, so width has to be the level's full width. OpenGL reads width *
        // rows pixels without knowing the span's length: 256 by 16 needs 4,096. It has copied them
        // by the time it returns, so pinning for the call is enough.
        var write = (delegate* unmanaged<int, int, int, int, int, int, int, int, Rgba*, void>)GlTexSubImage;
        fixed (Rgba* first = pixels)
            write(Texture2D, level, 0, firstRow, width, rows, RgbaFormat, UnsignedByte, first);
    }

    /// <summary>
    /// Hands over the queued commands without waiting for them, whereas Finish blocks until they
    /// are done.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)GlFlush)();

    public static void Finish() => ((delegate* unmanaged<void>)GlFinish)();
}
