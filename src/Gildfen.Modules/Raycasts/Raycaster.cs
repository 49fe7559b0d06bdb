using Gildfen.Engine.Input;
using Gildfen.Engine.Ui;
using Gildfen.Modules.TouchInput;

namespace Gildfen.Modules.Raycasts;

/// <summary>
/// Decides what a touch means by where it begins: on the UI it is the UI's, and on the world it is a tap unless it drags.
/// </summary>
public sealed class Raycaster
{
    private readonly IRaycastService _raycastService;
    private readonly EventSystem _eventSystem;
    private readonly InputState _input;
    private RaycastType _raycastType = RaycastType.WorldObject;
    private bool _canRaycast = true;

    public Raycaster(TouchInputService touchInputService, IRaycastService raycastService, EventSystem eventSystem, InputState input)
    {
        _raycastService = raycastService;
        _eventSystem = eventSystem;
        _input = input;
        touchInputService.OnInputClickDown += OnFingerDown;
        touchInputService.OnDragStart += (_, _) => _canRaycast = false;
        touchInputService.OnInputClickUp += OnFingerUp;
    }

    public event Action? OnUiDragStart;
    public event Action? OnUiDragEnd;
    public event Action? OnUiClick;

    private enum RaycastType
    {
        UI,
        WorldObject,
    }

    // The wheel's fingers keep off the camera over the UI like any others, but they neither tap nor click.
    private void OnFingerDown(Vector3 pos)
    {
        _raycastType = _eventSystem.IsPointerOverUi ? RaycastType.UI : RaycastType.WorldObject;
        _canRaycast = !_input.IsWheelPinch;
        if (_raycastType != RaycastType.UI)
            return;
        OnUiDragStart?.Invoke();
        if (!_input.IsWheelPinch)
            OnUiClick?.Invoke();
    }

    private void OnFingerUp(Vector3 pos)
    {
        if (_raycastType == RaycastType.UI)
            OnUiDragEnd?.Invoke();
        else if (_canRaycast)
            _raycastService.Raycast();
    }
}
