using Gildfen.Engine.Scenes;

namespace Gildfen.Modules.Raycasts;

/// <summary>Marks a component whose object can be tapped. The collider must be on the same object.</summary>
public interface IRaycastable;

public interface IRaycastService
{
    /// <summary>Casts a ray through the pointer and tells the listeners if the nearest thing it meets is raycastable.</summary>
    void Raycast();

    void Raycast(int layerMask);

    /// <summary>Tells the listeners as if a ray had met this object, for something that stands in for it.</summary>
    void ReportHit(GameObject hitObject);

    void AddOnRaycastHitListener(Action<GameObject> listener);

    void RemoveOnRaycastHitListener(Action<GameObject> listener);

    void RemoveRaycastTarget();

    /// <summary>From now on only this target is reported.</summary>
    void SetRaycastTarget(IRaycastable target);
}
