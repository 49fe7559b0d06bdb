/*
 * Compares the first touch of this frame with that of the frame before, and raises down when one
 * appears and up when none is left.
 */
namespace Gildfen.Modules.TouchInput;

public interface IClickService : IClick
{
    void FingerDown();

    void Update();
}

/// <summary>Frames every touch sequence with one down and one up, however many fingers take part.</summary>
public sealed class ClickService(TouchWrapper touches) : IClickService
{
    private Vector3? _touchPosition;

    public event InputPositionDelegate? OnInputClickUp;
    public event InputPositionDelegate? OnInputClickDown;

    public void FingerDown() => OnInputClickDown?.Invoke(new Vector3(touches.AverageTouchPos, 0));

    public void Update()
    {
        // If the first of two fingers lifts, the other becomes the first touch and nothing is
        // raised. The up event carries the previous frame's position, as a lifted finger has none.
        var before = _touchPosition;
        _touchPosition = touches.Touch0?.Position;
        if (before is null && _touchPosition is { } down)
            OnInputClickDown?.Invoke(down);
        else if (before is { } up && _touchPosition is null)
            OnInputClickUp?.Invoke(up);
    }
}
