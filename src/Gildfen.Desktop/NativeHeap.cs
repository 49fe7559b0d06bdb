using System.Runtime.InteropServices;

namespace Gildfen.Desktop;

internal static unsafe class NativeHeap
{
    /// <summary>
    /// A software rasteriser takes and frees megabytes in every frame. Left alone, Linux's C library would hand them back to the
    /// system each time, and fetching them again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            _ = ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(TrimThreshold, 64 << 20);
    }
}
