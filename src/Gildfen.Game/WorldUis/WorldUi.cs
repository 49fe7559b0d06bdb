using Gildfen.Engine.Injection;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Game.WorldUis;

/// <summary>Keeps a canvas in the world facing the screen, and the same size on it whatever the zoom.</summary>
public sealed class WorldUi : Component, ILateUpdatable
{
    private Camera? _cam;
    private Transform? _targetLookAt;
    private Transform? _targetBind;
    private Vector3 _offsetBind;

    /// <summary>The canvas's scale for each unit of the camera's size, up to a scale of 1.</summary>
    public float MultiplierScale { get; init; } = 0.05f;

    [Inject]
    public void Construct(Camera camera)
    {
        _cam = camera;
        SetLookAtCamera();
    }

    public WorldUi SetLookAtCamera()
    {
        _targetLookAt = _cam?.Transform;
        return this;
    }

    public WorldUi SetPosition(Vector3 position)
    {
        Transform.Position = position;
        return this;
    }

    /// <summary>Follows the target from now on, at the offset it has now.</summary>
    public WorldUi Bind(Transform target)
    {
        _targetBind = target;
        _offsetBind = Transform.Position - target.Position;
        return this;
    }

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void LateUpdate()
    {
        if (_cam is null)
            return;
        Transform.LocalScale = new Vector3(Math.Clamp(MultiplierScale * _cam.OrthographicSize, 0, 1));
        if (_targetLookAt is not null)
            Transform.Rotation = _targetLookAt.Rotation;
        if (_targetBind is not null)
            Transform.Position = _targetBind.Position + _offsetBind;
    }
}
