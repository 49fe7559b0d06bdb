using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>An object in the world. To be tapped it needs a collider on the same object; to be followed it does not.</summary>
public sealed class FocusSceneObject(string key) : FocusObject(key)
{
    private IRaycastService? _raycastService;

    /// <summary>Shown only while the finger points here.</summary>
    public GameObject? MeshHightlighter { get; init; }

    [Inject]
    public void OnInjectRaycastService(IRaycastService raycastService)
    {
        SetActiveHighlighter(false);
        _raycastService = raycastService;
        raycastService.AddOnRaycastHitListener(OnRaycastHit);
    }

    public void SetActiveHighlighter(bool active) => MeshHightlighter?.SetActive(active);

    /// <summary>Does all that a tap on the object does.</summary>
    public void Tap() => _raycastService?.ReportHit(GameObject);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _raycastService?.RemoveOnRaycastHitListener(OnRaycastHit);
    }

    private void OnRaycastHit(GameObject hit)
    {
        if (hit == GameObject)
            Click();
    }
}
