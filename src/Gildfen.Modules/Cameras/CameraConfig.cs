using Gildfen.Engine.Assets;
using Gildfen.Engine.Rendering;

namespace Gildfen.Modules.Cameras;

public sealed class CameraConfig : ConfigAsset
{
    private float _followSmooth = 0.4f;
    private float _damping = 1;
    private float _accelerationMultiply = 5;
    private float _timeAccelerationMultiply = 1;

    /// <summary>The values should be applied again.</summary>
    public event Action? Updated;

    public LensMode LensType { get; init; } = LensMode.Perspective;

    /// <summary>The orthographic size at the start, which is also the farthest orthographic zoom.</summary>
    public float LensSize { get; init; } = 20;

    /// <summary>Tilt, pan and roll in degrees.</summary>
    public Vector3 CameraAngles { get; init; } = new(30, 0, 0);

    public float FollowSmooth { get => _followSmooth; init => _followSmooth = value; }
    public float Damping { get => _damping; init => _damping = value; }
    public float ZoomScale { get; init; } = 1;
    public float PerspectiveZoomDeviceSensitivity { get; init; } = 30;
    public float OrthographicZoomDeviceSensitivity { get; init; } = 20;

    /// <summary>The nearest zoom, whatever the lens.</summary>
    public float MinDistance { get; init; } = 5;

    /// <summary>How far back the camera starts, which is also the farthest perspective zoom.</summary>
    public float MaxDistance { get; init; } = 10;

    public Vector3 CenterBounds { get; init; } = new(0, 15, 0);
    public Vector3 SizeBounds { get; init; } = new(60, 30, 60);

    /// <summary>At 1 the ground keeps up with the finger.</summary>
    public float Sensetivity { get; init; } = 1;

    /// <summary>The length of a glide, in last steps of the drag.</summary>
    public float AccelerationMultiply { get => _accelerationMultiply; init => _accelerationMultiply = value; }

    /// <summary>Stretches the time of a glide. At 2 it sets off at the speed of the drag.</summary>
    public float TimeAccelerationMultiply { get => _timeAccelerationMultiply; init => _timeAccelerationMultiply = value; }

    public bool BlockWhileZooming { get; init; }
    public bool RealTimeUpdate { get; init; }

    public void SetFollowSmooth(float value)
    {
        _followSmooth = value;
        RaiseUpdated();
    }

    public void SetDamping(float value)
    {
        _damping = value;
        RaiseUpdated();
    }

    public void SetAccelerationMultiply(float value) => _accelerationMultiply = value;

    public void SetTimeAccelerationMultiply(float value) => _timeAccelerationMultiply = value;

    public override void Validate(ConfigCheck check)
    {
        check.Require(LensType == LensMode.Orthographic, "lensType", "must be Orthographic: the world's buttons take their size from it");
        check.Require(MinDistance > 0 && MinDistance <= LensSize, "minDistance", "must be above 0 and at most the lens size");
        check.Require(ZoomScale > 0, "zoomScale", "must be above 0");
    }

    private void RaiseUpdated()
    {
        if (RealTimeUpdate)
            Updated?.Invoke();
    }
}
