using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gildfen.Engine.Audio;
using Gildfen.Engine.Seams;
using Raylib_cs;

namespace Gildfen.Desktop.Audio;

/// <summary>
/// The machine's speakers, or silence where there are none. Finding them and making the music both take a while, so both
/// happen beside the game.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private readonly Mixer _mixer = new(clip => Task.Run(clip.Render));
    private readonly Task<AudioStream?> _opening;

    // Held for as long as the device may call it.
    private readonly FillBuffer _fill;

    public AudioDevice()
    {
        _fill = (buffer, samples) => _mixer.Fill(new Span<Vector2>(buffer, (int)samples));
        _opening = Task.Run(Open);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint samples);

    public IAudioOutput Output => _mixer;

    public void Dispose()
    {
        if (_opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }

    // On a machine with no sound card, Linux's sound library would fill the terminal with complaints.
    private static void HushSystemLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    private AudioStream? Open()
    {
        HushSystemLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill));
        Raylib.PlayAudioStream(stream);
        return stream;
    }
}
