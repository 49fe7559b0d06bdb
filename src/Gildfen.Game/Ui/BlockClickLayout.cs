using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Defects;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui;

/// <summary>
/// Covers the screen under the windows, and keeps presses from the yard while it is on; only the spanners that the framed
/// object carries in the yard stay in reach, since its page asks for them while it is broken.
/// </summary>
public sealed class BlockClickLayout : Layout, IPointerFilter
{
    private Button[] _spanners = [];

    public void Enable() => SetGameObjectActive(true);

    public void Disable() => SetGameObjectActive(false);

    /// <summary>The object of the yard that the open page is about, or none.</summary>
    public void SetFramed(GameObject? framed) =>
        _spanners = framed is null ? [] : [.. framed.FindAllInTree<WorldDefectUiLayout>().Select(static each => each.WorldButton.GetButton())];

    public bool LetsThrough(Vector2 screenPoint)
    {
        foreach (var button in _spanners)
        {
            if (button.IsLive && button.RectTransform.ScreenRect.Contains(screenPoint))
                return true;
        }

        return false;
    }
}
