/*
 * Moves the camera to a target, once or for a span of game time. The short FocusTo moves it and
 * calls back at once. The timed one also sets the zoom, disables the camera and leaves the rest to
 * Tick, which aims at the target again until the time is up. The fields hold a single follow, so a
 * new one replaces the last.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Timing;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Cameras;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>Takes the camera to what the tutorial talks about.</summary>
public sealed class CameraPresenter(CameraService cameraService, ICameraDisabler cameraDisabler, FrameTime time) : ITickable
{
    private float _timer;
    private IFocusable? _focusable;
    private Action? _onFocused;

    public void DisableCamera() => cameraDisabler.DisableCamera();

    public void EnableCamera() => cameraDisabler.EnableCamera();

    /// <summary>A UI element leaves the camera where it is.</summary>
    public void FocusTo(IFocusable focusable, Action? onFocused = null)
    {
        if (focusable.Object.Transform is not RectTransform)
            cameraService.MoveToPosition(focusable.Object.Transform.Position);
        onFocused?.Invoke();
    }

    /// <param name="followTime">Seconds of game time; without any, <paramref name="onFocused"/> is called at once.</param>
    public void FocusTo(IFocusable focusable, Action? onFocused, float followTime, float zoomScale)
    {
        (_focusable, _onFocused, _timer) = (null, null, followTime);
        if (focusable.Object.Transform is RectTransform)
            throw new ArgumentException($"The camera cannot follow the UI element '{focusable.GetKey()}'.");
        // The callback is not passed on, or it would be called before the follow has ended.
        FocusTo(focusable);
        cameraService.SetZoom(zoomScale);
        if (followTime <= 0)
        {
            onFocused?.Invoke();
            return;
        }

        (_focusable, _onFocused) = (focusable, onFocused);
        DisableCamera();
    }

    public void Tick()
    {
        if (_focusable is null)
            return;
        // With 0.05 seconds left and ticks of 0.02, three more ticks follow the target and the
        // fourth ends it.
        if (_timer > 0)
        {
            _timer -= time.DeltaTime;
            FocusTo(_focusable);
            return;
        }

        EnableCamera();
        // Cleared before the callback, which may itself start a new follow.
        _focusable = null;
        _onFocused?.Invoke();
    }
}
