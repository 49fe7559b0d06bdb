using Gildfen.Engine.Maths;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Tweening;
using Gildfen.Modules.TouchInput;

namespace Gildfen.Modules.Cameras;

/// <summary>Pans, glides and zooms the view, by touch or on request. It moves the target; the rig brings the camera after it.</summary>
public sealed class CameraService : IDisposable
{
    private const float FramingSeconds = 1;

    private readonly Camera _camera;
    private readonly CameraRig _virtualCamera;
    private readonly TouchInputService _touchInputService;
    private readonly Transform _cameraTarget;
    private readonly CameraBounds _cameraBounds;
    private readonly CameraConfig _cameraConfig;
    private (Vector3 Min, Vector3 Max) _borders;
    private Vector3 _startPos;
    private Vector3 _lastCameraPosition;
    private float _currZoom;
    private float _lastPinchDistance;
    private bool _pinch;
    private Tween? _moveTweener;

    // A glide on request goes on through touches, but a later move takes its place: else it would carry the view away again.
    private Tween? _requestedMove;

    public CameraService(
        Camera camera,
        CameraRig virtualCamera,
        TouchInputService touchInputService,
        Transform cameraTarget,
        CameraBounds cameraBounds,
        CameraConfig cameraConfig)
    {
        _camera = camera;
        _virtualCamera = virtualCamera;
        _touchInputService = touchInputService;
        _cameraTarget = cameraTarget;
        _cameraBounds = cameraBounds;
        _cameraConfig = cameraConfig;
        cameraConfig.Updated += UpdateCamParameters;

        EnableCam();
        UpdateCamParameters();
        MoveToPosition(cameraTarget.Position);
    }

    /// <summary>Touch control is on.</summary>
    public bool Enabled { get; private set; }

    private Tweens Tweens => _camera.Engine.Tweens;
    private bool IsOrthographic => _cameraConfig.LensType == LensMode.Orthographic;
    private bool CanZoom => IsOrthographic || _cameraConfig.LensType == LensMode.Perspective;
    private float FarthestZoom => IsOrthographic ? _cameraConfig.LensSize : _cameraConfig.MaxDistance;
    private bool IsDragBlocked => _cameraConfig.BlockWhileZooming && _pinch;

    public void EnableCam()
    {
        if (Enabled)
            return;
        Enabled = true;
        StopGlide();
        _touchInputService.OnInputClickDown += OnFingerDown;
        _touchInputService.OnDragStart += OnDragStart;
        _touchInputService.OnDragUpdate += OnDragUpdate;
        _touchInputService.OnDragStop += OnDragStop;
        _touchInputService.OnPinchStart += OnPinchStart;
        _touchInputService.OnPinchStop += OnPinchStop;
        _touchInputService.OnPinchUpdateExtended += OnPinchUpdate;
    }

    public void DisableCam()
    {
        if (!Enabled)
            return;
        Enabled = false;
        StopGlide();
        _touchInputService.OnInputClickDown -= OnFingerDown;
        _touchInputService.OnDragStart -= OnDragStart;
        _touchInputService.OnDragUpdate -= OnDragUpdate;
        _touchInputService.OnDragStop -= OnDragStop;
        _touchInputService.OnPinchStart -= OnPinchStart;
        _touchInputService.OnPinchStop -= OnPinchStop;
        _touchInputService.OnPinchUpdateExtended -= OnPinchUpdate;

        // The end of a running pinch will not be heard now.
        _pinch = false;
    }

    /// <summary>Applies the configuration, which puts the zoom back to its farthest.</summary>
    public void UpdateCamParameters()
    {
        _virtualCamera.Lens = _cameraConfig.LensType;
        _virtualCamera.OrthographicSize = _cameraConfig.LensSize;
        _virtualCamera.Angles = _cameraConfig.CameraAngles;
        _virtualCamera.FollowAttachment = _cameraConfig.FollowSmooth;
        _virtualCamera.Damping = new Vector3(_cameraConfig.Damping);
        _virtualCamera.ZoomScale = _cameraConfig.ZoomScale;
        _virtualCamera.TrackedObjectOffset = CalculateDistance(_cameraConfig.MaxDistance);
        _currZoom = FarthestZoom;
        _cameraBounds.Center = _cameraConfig.CenterBounds;
        _cameraBounds.Size = _cameraConfig.SizeBounds;
    }

    public void SetBorders() => _borders = _cameraBounds.InWorld();

    public void MoveToPosition(Vector3 position)
    {
        StopGlide();
        _requestedMove?.Kill();
        BeginMove();
        _cameraTarget.Position = WithinBorders(position with { Y = _startPos.Y });
    }

    public void SmoothMoveToPosition(Vector3 position, float duration)
    {
        _requestedMove?.Kill();
        BeginMove();
        _requestedMove = _cameraTarget.MoveTo(WithinBorders(position with { Y = _startPos.Y }), duration);
    }

    /// <summary>Eases the zoom to a share of its range: 0 is the nearest view and 1 the farthest.</summary>
    public void SetZoom(float value)
    {
        var zoom = float.Lerp(_cameraConfig.MinDistance, FarthestZoom, Math.Clamp(value, 0, 1));
        Tweens.To(() => _currZoom, ApplyZoom, zoom, FramingSeconds);
    }

    /// <summary>The share of the zoom's range, as <see cref="SetZoom"/> takes it, that fits a box beside a page; 1 if none does.</summary>
    public float ZoomToFit(Vector3 size, Quaternion rotation)
    {
        var range = FarthestZoom - _cameraConfig.MinDistance;
        var zoom = _virtualCamera.ZoomToFit(size, rotation);
        return range > 0 ? Math.Clamp((zoom - _cameraConfig.MinDistance) / range, 0, 1) : 1;
    }

    /// <summary>Eases <see cref="CameraRig.ScreenY"/>: 0.5 centres the target, and 0.3 or less clears the way for a page.</summary>
    public void SetSceenY(float value) =>
        Tweens.To(() => _virtualCamera.ScreenY, y => _virtualCamera.ScreenY = y, Math.Clamp(value, 0, 1), FramingSeconds);

    /// <summary>From the target to a camera that stands so far back along the line of sight.</summary>
    public Vector3 CalculateDistance(float distance) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.Euler(_cameraConfig.CameraAngles)) * -distance;

    public void Dispose()
    {
        DisableCam();
        _cameraConfig.Updated -= UpdateCamParameters;
    }

    private void OnFingerDown(Vector3 pos) => StopGlide();

    private void OnDragStart(Vector3 pos, bool isLongTap)
    {
        StopGlide();
        if (IsDragBlocked)
            return;
        BeginMove();

        // A drag can end before its first step, and must not glide off by the last step of an older one.
        _lastCameraPosition = _startPos;
    }

    // Both points are taken through the camera as it stands now, so its own movement cancels out.
    private void OnDragUpdate(Vector3 dragPosStart, Vector3 dragPosCurrent, Vector3 correctionOffset)
    {
        StopGlide();
        if (IsDragBlocked)
            return;
        var drag = GetPointOnPlane(dragPosCurrent + correctionOffset) - GetPointOnPlane(dragPosStart);
        StepTo(_startPos - drag * _cameraConfig.Sensetivity);
    }

    private void OnDragStop(Vector3 dragStopPos, Vector3 dragFinalMomentum)
    {
        var position = _cameraTarget.Position;
        var glide = new Acceleration(position, _lastCameraPosition, _camera.Engine.Time.DeltaTime, _cameraConfig);
        _moveTweener = Tweens.Value(position, glide.TargetPosition, glide.TargetTime, StepTo);
    }

    private void OnPinchStart(Vector3 pinchCenter, float pinchDistance) => (_pinch, _lastPinchDistance) = (true, pinchDistance);

    private void OnPinchStop() => _pinch = false;

    private void OnPinchUpdate(PinchUpdateData pinch)
    {
        // Enabled in the middle of a pinch, the service has no earlier distance to compare with.
        var closing = _pinch ? _lastPinchDistance - pinch.PinchDistance : 0;
        OnPinchStart(pinch.PinchCenter, pinch.PinchDistance);

        var sensitivity = IsOrthographic ? _cameraConfig.OrthographicZoomDeviceSensitivity : _cameraConfig.PerspectiveZoomDeviceSensitivity;
        var zoom = _currZoom + closing * sensitivity;
        ApplyZoom(zoom < _cameraConfig.MinDistance ? _cameraConfig.MinDistance : MathF.Min(zoom, FarthestZoom));
    }

    private void ApplyZoom(float zoom)
    {
        if (!CanZoom)
            return;
        _currZoom = zoom;
        if (IsOrthographic)
            _virtualCamera.OrthographicSize = zoom;
        else
            _virtualCamera.TrackedObjectOffset = CalculateDistance(zoom);
    }

    private void BeginMove()
    {
        _startPos = _cameraTarget.Position;
        SetBorders();
    }

    private void StepTo(Vector3 position)
    {
        _lastCameraPosition = _cameraTarget.Position;
        _cameraTarget.Position = WithinBorders(position);
    }

    private void StopGlide()
    {
        _moveTweener?.Kill();
        _moveTweener = null;
    }

    private Vector3 WithinBorders(Vector3 position) => Vector3.Clamp(position, _borders.Min, _borders.Max) with { Y = position.Y };

    private Vector3 GetPointOnPlane(Vector3 screenPosition)
    {
        var ray = _camera.ScreenPointToRay(screenPosition.AsVector2());
        var point = ray.OnLevel() ?? ray.Origin;
        if (Vector3.Dot(point - ray.Origin, ray.Direction) <= 0)
        {
            _camera.Engine.Log.Warning(
                "Failed to compute intersection between camera ray and reference plane. Make sure the camera Axes are set up correctly.");
        }

        return point;
    }

    /// <summary>The glide that follows from the last step of a drag.</summary>
    private readonly struct Acceleration
    {
        private const float FallbackSeconds = 0.1f;

        public Acceleration(Vector3 current, Vector3 last, float deltaTime, CameraConfig config)
        {
            var step = current - last;
            var frame = deltaTime == 0 ? FallbackSeconds : deltaTime;
            TargetPosition = current + step * config.AccelerationMultiply;
            TargetTime = (step == Vector3.Zero ? FallbackSeconds : frame * config.AccelerationMultiply) * config.TimeAccelerationMultiply;
        }

        public Vector3 TargetPosition { get; }
        public float TargetTime { get; }
    }
}
