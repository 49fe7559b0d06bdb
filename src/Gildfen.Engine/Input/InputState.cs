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
    private List<Key> _reportedKeys = [];
    private List<Key> _keys = [];
    private Vector2 _reportedPosition;
    private string _reportedText = "";

    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public IReadOnlyList<Touch> Touches => _touches;
    public string TypedText { get; private set; } = "";
    public IReadOnlyList<Key> PressedKeys => _keys;

    public void ReportMove(Vector2 position) => _reportedPosition = position;

    public void ReportButton(bool isDown) => _buttonChanges.Enqueue((isDown, _reportedPosition));

    public void ReportText(string text) => _reportedText += text;

    public void ReportKey(Key key) => _reportedKeys.Add(key);

    internal void BeginFrame()
    {
        var wasDown = IsPointerDown;
        (IsPointerDown, PointerPosition) = _buttonChanges.TryDequeue(out var change) ? change : (wasDown, _reportedPosition);
        WasPressed = IsPointerDown && !wasDown;
        WasReleased = !IsPointerDown && wasDown;

        _touches.Clear();
        if (IsPointerDown)
            _touches.Add(new Touch(0, PointerPosition));

        (TypedText, _reportedText) = (_reportedText, "");
        (_keys, _reportedKeys) = (_reportedKeys, _keys);
        _reportedKeys.Clear();
    }
}
