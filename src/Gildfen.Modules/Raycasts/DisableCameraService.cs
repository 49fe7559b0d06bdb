/*
 * Combines two reasons to stop the camera: UI touches reported by the raycaster, and requests
 * through ICameraDisabler. Touches never change the flag; the end of one only reads it.
 */
using Gildfen.Modules.Cameras;

namespace Gildfen.Modules.Raycasts;

public interface ICameraDisabler
{
    void EnableCamera();

    void DisableCamera();
}

/// <summary>Holds the camera still during a touch on the UI, and on request. A request outlasts any touch.</summary>
public sealed class DisableCameraService : ICameraDisabler
{
    private readonly CameraService _cameraService;
    /// <summary>
    /// False while a request holds. It is no count, so one EnableCamera ends any number of
    /// DisableCamera calls.
    /// </summary>
    private bool _isEnableCamera = true;

    public DisableCameraService(Raycaster raycaster, CameraService cameraService)
    {
        _cameraService = cameraService;
        raycaster.OnUiDragStart += cameraService.DisableCam;
        raycaster.OnUiDragEnd += OnUiDragEnd;
    }

    public void EnableCamera()
    {
        // With no request to end, the call must not free a camera that a touch is holding.
        if (_isEnableCamera)
            return;
        _isEnableCamera = true;
        _cameraService.EnableCam();
    }

    public void DisableCamera()
    {
        _isEnableCamera = false;
        _cameraService.DisableCam();
    }

    private void OnUiDragEnd()
    {
        if (_isEnableCamera)
            _cameraService.EnableCam();
    }
}
