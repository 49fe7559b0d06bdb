using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gildfen.Desktop;

/// <summary>The program's one window, and with it the graphics context. It belongs to the thread that opened it.</summary>
internal sealed unsafe class Window : IDisposable
{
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
    }

    public void Dispose() => Raylib.CloseWindow();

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
