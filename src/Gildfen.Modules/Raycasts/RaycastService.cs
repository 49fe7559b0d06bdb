/*
 * Finds the object under the pointer and passes it to the listeners. Both Raycast overloads end in
 * ReportHit, which also takes objects directly, so the check for IRaycastable and the target
 * filter apply to either way in.
 */
using Gildfen.Engine.Physics;
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Raycasts;

public sealed class RaycastService(Camera camera) : IRaycastService
{
    private const float MaxRaycastDistance = 1000;

    private Action<GameObject>? _onRaycastHit;
    /// <summary>
    /// Null lets every raycastable through.
    /// </summary>
    private IRaycastable? _raycastTarget;

    public void Raycast() => Raycast(PhysicsWorld.AllLayers);

    public void Raycast(int layerMask)
    {
        var ray = camera.ScreenPointToRay(camera.Engine.Input.PointerPosition);
        if (camera.Engine.Physics.Raycast(ray, MaxRaycastDistance, out var hit, layerMask))
            ReportHit(hit.Collider.GameObject);
    }

    public void ReportHit(GameObject hitObject)
    {
        // Compares references, so the target has to be the very component that Find returns for
        // the object, not an equal one.
        if (hitObject.Find<IRaycastable>() is { } raycastable && (_raycastTarget is null || _raycastTarget == raycastable))
            _onRaycastHit?.Invoke(hitObject);
    }

    /// <summary>
    /// A listener added twice is called twice, and each removal takes off one entry.
    /// </summary>
    public void AddOnRaycastHitListener(Action<GameObject> listener) => _onRaycastHit += listener;

    public void RemoveOnRaycastHitListener(Action<GameObject> listener) => _onRaycastHit -= listener;

    public void RemoveRaycastTarget() => _raycastTarget = null;

    public void SetRaycastTarget(IRaycastable target) => _raycastTarget = target;
}
