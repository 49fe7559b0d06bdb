using Gildfen.Engine.Scenes;

namespace Gildfen.Engine.Ui;

/// <summary>Routes the pointer to the UI, first thing in every frame.</summary>
public sealed class EventSystem
{
    private const float DragThreshold = 8;

    private readonly GameEngine _engine;
    private GameObject? _pressed;
    private GameObject? _dragTarget;
    private PointerEvent _pointer;
    private Vector2 _sizeWhenPressed;
    private bool _isDragging;
    private bool _isOverPressed;

    internal EventSystem(GameEngine engine) => _engine = engine;

    /// <summary>Raised when a press that began on the UI is let go, after its click.</summary>
    public event Action? Released;

    /// <summary>A press that began on the UI is still down.</summary>
    public bool IsHeld { get; private set; }

    public bool IsPointerOverUi => TopmostAt(_engine.Input.PointerPosition) is not null;

    /// <summary>The object that would catch a press at that point.</summary>
    public GameObject? TopmostAt(Vector2 screenPoint) => _engine.Ui.TopmostAt(screenPoint);

    /// <summary>The object whose handlers would get a press at that point.</summary>
    public GameObject? PressTargetAt(Vector2 screenPoint) => Nearest(TopmostAt(screenPoint), static each => each is IPressHandler);

    /// <summary>Clicks the object as a press and release at its middle would, if such a press would reach it now.</summary>
    /// <returns>Whether it was clicked.</returns>
    public bool Click(GameObject target)
    {
        if (target.Transform is not RectTransform { ScreenRect.Center: var middle } || PressTargetAt(middle) != target)
            return false;
        Send<IPressHandler>(target, new PointerEvent(middle, middle), static (handler, pointer) => handler.OnPointerClick(pointer));
        return true;
    }

    internal GameObject? DragTargetAt(Vector2 screenPoint) =>
        Nearest(TopmostAt(screenPoint), static each => each is IDragHandler { TakesDrags: true });

    internal void Update()
    {
        var input = _engine.Input;
        if (input.WasPressed)
            Press(input.PointerPosition);
        else if (input.WasReleased)
            Release(input.PointerPosition);
        else if (input.IsPointerDown && input.PointerPosition != _pointer.Position)
            Move(input.PointerPosition);
    }

    private static GameObject? Nearest(GameObject? start, Predicate<Component> handles)
    {
        for (var each = start; each is not null; each = each.Transform.Parent?.GameObject)
        {
            for (var i = 0; i < each.Components.Count; i++)
            {
                if (each.Components[i].IsLive && handles(each.Components[i]))
                    return each;
            }
        }

        return null;
    }

    private void Press(Vector2 position)
    {
        _pointer = new PointerEvent(position, position);
        IsHeld = TopmostAt(position) is not null;
        _pressed = PressTargetAt(position);
        _dragTarget = DragTargetAt(position);
        _isOverPressed = true;
        _sizeWhenPressed = (_pressed?.Transform as RectTransform)?.ScreenRect.Size ?? Vector2.Zero;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move(Vector2 position)
    {
        _pointer = _pointer with { Position = position };
        var isFar = Vector2.Distance(position, _pointer.PressPosition) > DragThreshold * _engine.Screen.UiScale;
        if (!_isDragging && _dragTarget is not null && (isFar || _dragTarget == _pressed))
            BeginDrag();
        if (_isDragging)
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDrag(pointer));

        var wasOver = _isOverPressed;
        _isOverPressed = IsOverPressed(position);
        if (wasOver && !_isOverPressed)
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerExit(pointer));
    }

    private bool IsOverPressed(Vector2 position)
    {
        if (_pressed is null)
            return false;
        if (PressTargetAt(position) == _pressed)
            return true;

        // A button shrinks while it is held, which must not take its edge from under the pointer.
        return _pressed is { IsDestroyed: false, Transform: RectTransform { ScreenRect: var box } }
        && _sizeWhenPressed is { X: > 0, Y: > 0 }
            && PressTargetAt(box.Center + (position - box.Center) * box.Size / _sizeWhenPressed) == _pressed;
    }

    private void BeginDrag()
    {
        _isDragging = true;
        if (_pressed != _dragTarget)
        {
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            _pressed = null;
        }

        Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release(Vector2 position)
    {
        if (position != _pointer.Position)
            Move(position);
        var isClick = IsOverPressed(position);
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_isDragging)
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_pressed, _dragTarget, _isDragging) = (null, null, false);
        if (!IsHeld)
            return;
        IsHeld = false;
        Guarded.Call(Released, static released => released?.Invoke(), _engine.Log);
    }

    // The handlers are listed first, so that one which switches the object off does not keep the event from the others.
    private void Send<T>(GameObject? target, Action<T, PointerEvent> call) => Send(target, _pointer, call);

    private void Send<T>(GameObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is null)
            return;
        foreach (var handler in target.Components.Where(static component => component.IsLive).OfType<T>().ToArray())
            Guarded.Call((call, handler, pointer), static each => each.call(each.handler, each.pointer), _engine.Log);
    }
}
