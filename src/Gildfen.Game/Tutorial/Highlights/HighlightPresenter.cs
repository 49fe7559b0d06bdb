using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Raycasts;

namespace Gildfen.Game.Tutorial.Highlights;

/// <summary>
/// While the overlay is up, the yard answers only to taps on what is pointed at. One that slipped through the hole, or began
/// before the overlay came, would open a page that cannot be closed and that hides the target.
/// </summary>
public sealed class HighlightPresenter(HighlightView view, IRaycastService raycastService) : IRaycastable
{
    public void FocusTo(IFocusable focusable)
    {
        raycastService.SetRaycastTarget(focusable.Object.Find<IRaycastable>() ?? this);
        if (focusable.Object.Transform is not RectTransform element)
            view.BindWorldObject(focusable);
        else if (focusable.Object.FindInParents<Canvas>() is { IsInWorld: true })
            view.BindWorldUiObject(element);
        else
            view.BindUiObject(element);
    }

    public void SetActive(bool active)
    {
        if (active)
            raycastService.SetRaycastTarget(this);
        else
            raycastService.RemoveRaycastTarget();
        view.SetActive(active);
    }

    public void Unfocus()
    {
        raycastService.RemoveRaycastTarget();
        view.Break();
    }
}
