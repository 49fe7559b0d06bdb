using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;

namespace Gildfen.Game.Tutorial.Highlights;

public sealed class HighlightPresenter(HighlightView view)
{
    public void FocusTo(IFocusable focusable)
    {
        if (focusable.Object.Transform is not RectTransform element)
            view.BindWorldObject(focusable);
        else if (focusable.Object.FindInParents<Canvas>() is { IsInWorld: true })
            view.BindWorldUiObject(element);
        else
            view.BindUiObject(element);
    }

    public void SetActive(bool active) => view.SetActive(active);

    public void Unfocus() => view.Break();
}
