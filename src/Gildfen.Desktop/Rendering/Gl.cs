/*
 * Binds a handful of OpenGL entry points as raw function pointers and builds small helpers on them
 * for scissoring, depth clearing, shadow textures and depth copies. The helpers mix these pointers
 * with Raylib's own calls, as both act on the same OpenGL context, which must be current on the
 * calling thread. They change global state as they go, so the bindings and tests each one leaves
 * behind matter to the drawing that follows.
 */
using System.Runtime.InteropServices;
using Gildfen.Engine.Maths;

namespace Gildfen.Desktop.Rendering;

/// <summary>The few OpenGL calls that Raylib does not pass on. All are of version 1.1, which every system's library exports.</summary>
internal static unsafe partial class Gl
{
    public const uint ColorBuffer = 0x4000;
    public const uint DepthBuffer = 0x100;

    private const uint Texture2D = 0xDE1;
    private const uint UnsignedShort = 0x1403;

    /// <summary>
    /// Stays above the pointers below: static fields are initialised in the order of the text, and
    /// each Find needs the loaded library.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");

    private static readonly delegate* unmanaged<double, void> ClearDepth = (delegate* unmanaged<double, void>)Find("glClearDepth");
    private static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    private static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    private static readonly delegate* unmanaged<uint, uint, int, void> TexParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    /// <summary>
    /// 0x900 is clockwise and 0x901 counter-clockwise. A transform that mirrors reverses the
    /// winding of its triangles, so the front face has to be switched for it.
    /// </summary>
    public static void SetFrontFace(bool isClockwise) => FrontFace(isClockwise ? 0x900u : 0x901u);

    /// <summary>Turns the scissor test on.</summary>
    public static void LimitTo(Rect pixels)
    {
        Raylib_cs.Rlgl.EnableScissorTest();
        // The casts cut fractions off, so 10.9 becomes 10. OpenGL counts scissor rows from the
        // bottom of the target.
        Raylib_cs.Rlgl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    /// <summary>Makes these pixels fail every depth test.</summary>
    public static void Block(Rect pixels)
    {
        LimitTo(pixels);
        // Zero is the near end of the depth range, so nothing drawn later can come out nearer. The
        // clear obeys the scissor, and writes only while the depth mask is on.
        ClearDepth(0);
        Clear(DepthBuffer);
        // The clear value is global state: left at 0, the next ordinary depth clear would block
        // the whole target.
        ClearDepth(1);
        Raylib_cs.Rlgl.DisableScissorTest();
    }

    /// <summary>A 16-bit depth texture whose look-ups compare and then blend the four nearest texels.</summary>
    public static uint CreateShadowTexture(int size)
    {
        const int DepthComponent16 = 0x81A5, DepthComponent = 0x1902, Linear = 0x2601, ClampToEdge = 0x812F, CompareToTexture = 0x884E;
        const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, CompareMode = 0x884C;

        uint texture;
        GenTextures(1, &texture);
        Raylib_cs.Rlgl.EnableTexture(texture);
        // The null pointer reserves storage without filling it, so the depths are undefined until
        // something is cleared or drawn into the texture.
        TexImage(Texture2D, 0, DepthComponent16, size, size, 0, DepthComponent, UnsignedShort, null);
        TexParameter(Texture2D, MagFilter, Linear);
        // The default minifying filter expects mipmaps, and with only level 0 present the texture
        // would be incomplete.
        TexParameter(Texture2D, MinFilter, Linear);
        TexParameter(Texture2D, WrapS, ClampToEdge);
        TexParameter(Texture2D, WrapT, ClampToEdge);
        // A sampler2DShadow needs this mode: a look-up then returns how much of the comparison
        // passes, from 0 to 1, instead of a depth.
        TexParameter(Texture2D, CompareMode, CompareToTexture);
        Raylib_cs.Rlgl.DisableTexture();
        return texture;
    }

    /// <summary>Copies the depth of one square framebuffer to another, which stays bound.</summary>
    public static void CopyDepth(uint from, uint to, int size)
    {
        const uint ReadTarget = 0x8CA8;
        // Binds the target for both reading and drawing, so the source must be bound for reading
        // afterwards; the other way round, the target would be copied onto itself.
        Raylib_cs.Rlgl.EnableFramebuffer(to);
        Raylib_cs.Rlgl.BindFramebuffer(ReadTarget, from);
        Blit(0, 0, size, size, 0, 0, size, size, DepthBuffer);
    }

    // The C# binding declares this one without its parameters.
    [LibraryImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, uint buffers);

    /// <summary>
    /// Throws when the library lacks the name, so a missing function shows at type initialisation
    /// and not as a call through a null pointer.
    /// </summary>
    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
