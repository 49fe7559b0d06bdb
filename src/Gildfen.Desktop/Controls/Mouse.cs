using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gildfen.Desktop.Controls;

/// <summary>
/// The left button and the wheel. Raylib only tells their last state after a poll, which loses a click that fits between two
/// and all notches but one; under X11 every event is therefore overheard as it comes off the connection.
/// </summary>
internal sealed unsafe partial class Mouse : IDisposable
{
    private const int ButtonPress = 4, ButtonRelease = 5;
    private const byte Left = 1, WheelAway = 4, WheelTowards = 5;

    private readonly ConcurrentQueue<(bool IsDown, Vector2 Position)> _changes = new();
    private readonly nint _display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;

    // In a field, or it would be collected while the X library still calls it.
    private readonly EventReader _overhear;
    private readonly nint _readPress;
    private readonly nint _readRelease;
    private bool _isDown;
    private int _notches;

    public Mouse()
    {
        _overhear = Overhear;
        if (_display == 0)
            return;
        _readPress = SetEventReader(_display, ButtonPress, Marshal.GetFunctionPointerForDelegate(_overhear));
        _readRelease = SetEventReader(_display, ButtonRelease, Marshal.GetFunctionPointerForDelegate(_overhear));
    }

    private delegate int EventReader(nint display, nint result, byte* packet);

    /// <summary>The button's next change since the last poll. The position is the window's, from the top left.</summary>
    public bool TryTakeChange(out bool isDown, out Vector2 position)
    {
        var wasDown = _isDown;
        if (!_changes.TryDequeue(out var change))
            change = (Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        (_isDown, position) = change;
        isDown = _isDown;
        return isDown != wasDown;
    }

    public float TakeWheelNotches() => _display == 0 ? Raylib.GetMouseWheelMoveV().Y : Interlocked.Exchange(ref _notches, 0);

    public void Dispose()
    {
        if (_display == 0)
            return;
        SetEventReader(_display, ButtonPress, _readPress);
        SetEventReader(_display, ButtonRelease, _readRelease);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint SetEventReader(nint display, int eventType, nint reader);

    // The packet is the X protocol's: the type, the button, and at byte 24 the position in the window.
    private int Overhear(nint display, nint result, byte* packet)
    {
        var isPress = (packet[0] & 0x7F) == ButtonPress;
        var position = (short*)(packet + 24);
        if (packet[1] == Left)
            _changes.Enqueue((isPress, new Vector2(position[0], position[1])));
        else if (isPress && packet[1] is WheelAway or WheelTowards)
            Interlocked.Add(ref _notches, packet[1] == WheelAway ? 1 : -1);
        return ((delegate* unmanaged<nint, nint, byte*, int>)(isPress ? _readPress : _readRelease))(display, result, packet);
    }
}
