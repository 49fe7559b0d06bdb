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
        if (focusable.Object.Transform is not RectTransform element)
            FocusToWorldObject(focusable);
        else if (focusable.Object.FindInParents<Canvas>() is { IsInWorld: true })
            FocusToWorldUi(element);
        else
            FocusToUi(element);
    }

    public void FocusToWorldObject(IFocusable focusable)
    {
        AnswerOnlyTo(focusable.Object);
        view.BindWorldObject(focusable);
    }

    public void FocusToWorldUi(RectTransform element)
    {
        AnswerOnlyTo(element.GameObject);
        view.BindWorldUiObject(element);
    }

    public void FocusToUi(RectTransform element)
    {
        AnswerOnlyTo(element.GameObject);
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

    private void AnswerOnlyTo(GameObject target) => raycastService.SetRaycastTarget(target.Find<IRaycastable>() ?? this);
}
