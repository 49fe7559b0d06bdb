namespace Gildfen.Engine.Input;

/// <summary>A finger on the screen, in pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position);

public enum Key
{
    Backspace,
    Enter,
    Escape,
}

/// <summary>
/// The pointer and the keyboard as one frame sees them. The host reports what happens as it happens; each frame takes at
/// most one press or release, so a click that fits between two frames still counts.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(bool IsDown, Vector2 Position)> _buttonChanges = new();
    private readonly List<Touch> _touches = [];
    private readonly WheelPinch _wheel = new();
    private List<Key> _reportedKeys = [];
    private List<Key> _keys = [];
    private Vector2 _reportedPosition;
    private float _reportedNotches;
    private string _reportedText = "";

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>How far the wheel turned since the last frame; away from the player is positive.</summary>
    public float WheelNotches { get; private set; }

    /// <summary>The touches are the two fingers that stand in for the wheel. The pointer is not down meanwhile.</summary>
    public bool IsWheelPinch => _wheel.IsRunning;

    public string TypedText { get; private set; } = "";

    public void ReportMove(Vector2 position) => _reportedPosition = position;

    public void ReportButton(bool isDown) => _buttonChanges.Enqueue((isDown, _reportedPosition));

    /// <summary>Positive notches, away from the player, spread the fingers.</summary>
    public void ReportWheel(float notches) => _reportedNotches += notches;

    public void ReportText(string text) => _reportedText += text;

    public void ReportKey(Key key) => _reportedKeys.Add(key);

    /// <summary>Whether the key was pressed in this frame and nothing has taken it yet. The rest of the frame sees it no more.</summary>
    public bool TakeKey(Key key) => _keys.Remove(key);

    /// <summary>Takes the earliest key of this frame that nothing has taken yet.</summary>
    public bool TryTakeKey(out Key key)
    {
        key = _keys.Count > 0 ? _keys[0] : default;
        if (_keys.Count == 0)
            return false;
        _keys.RemoveAt(0);
        return true;
    }

    internal void BeginFrame(float screenWidth, float elapsedSeconds)
    {
        var wasDown = IsPointerDown;
        var isButtonBusy = wasDown || _buttonChanges.Count > 0;

        // A press waits one frame for the wheel's fingers to lift, or the two would read as one gesture.
        (IsPointerDown, PointerPosition) =
            !_wheel.IsRunning && _buttonChanges.TryDequeue(out var change) ? change : (wasDown, _reportedPosition);
        WasPressed = IsPointerDown && !wasDown;
        WasReleased = !IsPointerDown && wasDown;

        (WheelNotches, _reportedNotches) = (_reportedNotches, 0);
        if (isButtonBusy)
            _wheel.Stop();
        else
            _wheel.Advance(WheelNotches, PointerPosition, elapsedSeconds);

        _touches.Clear();
        _wheel.AddFingers(_touches, screenWidth);
        if (IsPointerDown)
            _touches.Add(new Touch(0, PointerPosition));

        (TypedText, _reportedText) = (_reportedText, "");
        (_keys, _reportedKeys) = (_reportedKeys, _keys);
        _reportedKeys.Clear();
    }
}
