/*
 * Joins the drag, pinch and click recognisers behind one interface. They share one wrapper over
 * the engine's touch list and screen, so they judge the same touches. The constructor subscribes
 * to the behaviour's update event, which then drives each recogniser once a frame. The events
 * declared here keep no handlers of their own but pass them to the recogniser that raises them.
 * Dispose ends the updates.
 */
namespace Gildfen.Modules.TouchInput;

public interface ITouchInputService : IPinch, IDrag, IClick
{
    /// <summary>Where the first finger is; zero when none is down.</summary>
    Vector3 GetActualTouchPosition();
}

/// <summary>Turns the engine's touches into gestures. It knows nothing of what lies under them.</summary>
public sealed class TouchInputService : ITouchInputService, IDisposable
{
    private readonly TouchInputBehavior _behavior;
    private readonly TouchWrapper _touches;
    private readonly ClickService _clickService;
    private readonly PinchService _pinchService;
    private readonly DragService _dragService;

    public TouchInputService(TouchInputConfig config, TouchInputBehavior behavior)
    {
        _behavior = behavior;
        // The behaviour's engine must already be available when the service is built, because its
        // touches and screen are taken here once.
        _touches = new TouchWrapper(behavior.Engine.Input.Touches, behavior.Engine.Screen);
        _clickService = new ClickService(_touches);
        _pinchService = new PinchService(config, _touches);
        _dragService = new DragService(config, _touches);
        // Subscribed last, when the recognisers that Update calls exist.
        behavior.OnUpdate += Update;
    }

    public event InputPositionDelegate? OnInputClickDown
    {
        add => _clickService.OnInputClickDown += value;
        remove => _clickService.OnInputClickDown -= value;
    }

    public event InputPositionDelegate? OnInputClickUp
    {
        add => _clickService.OnInputClickUp += value;
        remove => _clickService.OnInputClickUp -= value;
    }

    public event InputDragStartDelegate? OnDragStart
    {
        add => _dragService.OnDragStart += value;
        remove => _dragService.OnDragStart -= value;
    }

    public event DragUpdateDelegate? OnDragUpdate
    {
        add => _dragService.OnDragUpdate += value;
        remove => _dragService.OnDragUpdate -= value;
    }

    public event DragStopDelegate? OnDragStop
    {
        add => _dragService.OnDragStop += value;
        remove => _dragService.OnDragStop -= value;
    }

    public event PinchStartDelegate? OnPinchStart
    {
        add => _pinchService.OnPinchStart += value;
        remove => _pinchService.OnPinchStart -= value;
    }

    public event PinchUpdateExtendedDelegate? OnPinchUpdateExtended
    {
        add => _pinchService.OnPinchUpdateExtended += value;
        remove => _pinchService.OnPinchUpdateExtended -= value;
    }

    public event Action? OnPinchStop
    {
        add => _pinchService.OnPinchStop += value;
        remove => _pinchService.OnPinchStop -= value;
    }

    /// <summary>
    /// The first touch is whichever now heads the list, so the position can jump to another finger
    /// when the first one lifts.
    /// </summary>
    public Vector3 GetActualTouchPosition() => _touches.Touch0?.Position ?? Vector3.Zero;

    /// <summary>
    /// Only the frames stop: handlers stay attached to the recognisers, and a drag or pinch under
    /// way gets no stop event.
    /// </summary>
    public void Dispose() => _behavior.OnUpdate -= Update;

    // Listeners rely on this order: a drag has stopped by the time they hear that the finger is up.
    private void Update()
    {
        // Gestures do not exclude each other: when a second finger lands during a drag, the drag
        // goes on while a pinch starts.
        _dragService.Update();
        _pinchService.Update();
        _clickService.Update();
    }
}
