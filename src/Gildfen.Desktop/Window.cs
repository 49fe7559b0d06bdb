using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gildfen.Desktop;

/// <summary>The program's one window, and with it the graphics context. It belongs to the thread that opened it.</summary>
internal sealed unsafe partial class Window : IDisposable
{
    private const byte BadWindow = 3, BadDrawable = 9;
    private const int XErrorCodeOffset = 32;

    private static nint _otherErrors;
    private static Func<int>? _lastWords;

    /// <summary>Where no window can be opened, this says so and ends the process.</summary>
    public Window(int width, int height, ConfigFlags flags, string title = "Gildfen")
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogCallback(&ExitIfOpeningFailed);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        IsGone = false;
        if (OperatingSystem.IsLinux())
            HearX11Failures();
    }

    /// <summary>
    /// Another program destroyed the window, as a forced close does. The X library would print its complaint and end the
    /// process at the next picture, before the save is written; instead, the window counts as closed by its close box.
    /// </summary>
    public static bool IsGone { get; private set; }

    /// <summary>
    /// What to do when the connection to the display breaks (someone killed it, or the display ended), where the X library
    /// would print its complaint and end the process at once. The process ends with the code that it returns.
    /// </summary>
    public static void WhenDisplayIsLost(Func<int> lastWords) => _lastWords = lastWords;

    public void Dispose() => Raylib.CloseWindow();

    // One process, one display, one window at a time: so these stay as long as the process, once set.
    private static void HearX11Failures()
    {
        var handler = (nint)(delegate* unmanaged[Cdecl]<nint, byte*, int>)&OnError;
        var previous = SetErrorHandler(handler);
        if (previous != handler)
            _otherErrors = previous;
        SetIOErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnDisplayLost);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(nint handler);

    // The event is the X library's XErrorEvent; on 64 bits its error code stands at byte 32. Once the window is gone, the
    // graphics context's own complaints about it follow, and mean nothing more.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, byte* error)
    {
        if (!IsGone && error[XErrorCodeOffset] is not (BadWindow or BadDrawable))
            return _otherErrors == 0 ? 0 : ((delegate* unmanaged[Cdecl]<nint, byte*, int>)_otherErrors)(display, error);
        IsGone = true;
        return 0;
    }

    // The X library ends the process if this returns, so it ends it itself.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        Environment.Exit(_lastWords?.Invoke() ?? 1);
        return 0;
    }

    // Raylib only logs this failure, then goes on without a context and crashes, so there is no returning from here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitIfOpeningFailed(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to", StringComparison.Ordinal))
            return;
        Console.Error.WriteLine("No window could be opened: Gildfen needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }
}
