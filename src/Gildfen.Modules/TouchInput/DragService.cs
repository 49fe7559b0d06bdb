/*
 * Turns one finger's movement into drag events through three states. A new touch is only watched
 * until it has moved far enough; from then on each frame raises an update, and the end of the
 * touches raises a stop. Update expects to be called once a frame.
 */
namespace Gildfen.Modules.TouchInput;

public interface IDragService : IDrag
{
    void Update();
}

/// <summary>Follows the finger that landed first. If it lifts before the others, the drag rests until they all have.</summary>
public sealed class DragService(TouchInputConfig config, TouchWrapper touches) : IDragService
{
    private State _state;
    private WrappedTouch _firstTouch;
    private Vector3 _dragStartPos;
    private Vector3 _currentDragPosition;

    public event InputDragStartDelegate? OnDragStart;
    public event DragUpdateDelegate? OnDragUpdate;
    public event DragStopDelegate? OnDragStop;

    private enum State
    {
        None,
        DragCheck,
        Dragging,
    }

    public void Update()
    {
        // When the first touch has another finger's id, no branch applies: the state stays as it
        // is and no event comes until all touches are gone.
        if (touches.Touch0 is not { } touch)
            Release();
        else if (_state == State.None)
            (_state, _firstTouch) = (State.DragCheck, touch);
        else if (touch.FingerId == _firstTouch.FingerId)
            Follow(touch.Position);
    }

    private void Follow(Vector3 position)
    {
        if (_state == State.Dragging)
        {
            _currentDragPosition = position;
            OnDragUpdate?.Invoke(_dragStartPos, position, Vector3.Zero);
        }
        else if (touches.Relative(position - _firstTouch.Position).Length() >= config.DragStartDistanceThresholdRelative)
        {
            // The drag starts where the threshold was passed, not where the finger landed. On a
            // screen 1000 pixels wide with a threshold of 0.05, a finger that lands at x 100 and
            // is next seen at 160 has moved 0.06, so the start is 160.
            _state = State.Dragging;
            _dragStartPos = _currentDragPosition = position;
            OnDragStart?.Invoke(position, isLongTap: false);
        }
    }

    private void Release()
    {
        // A touch that never passed the threshold ends without a stop event.
        var wasDragging = _state == State.Dragging;
        _state = State.None;
        if (wasDragging)
            OnDragStop?.Invoke(_currentDragPosition, Vector3.Zero);
    }
}
