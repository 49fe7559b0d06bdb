using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui;

/// <summary>
/// Covers the screen under the windows, and keeps presses from the yard while it is on; only the buttons that the framed
/// object carries in the yard, such as its spanner, stay in reach, since its page may ask for them.
/// </summary>
public sealed class BlockClickLayout : Layout, IPointerFilter
{
    private Button[] _framedButtons = [];

    public void Enable() => SetGameObjectActive(true);

    public void Disable() => SetGameObjectActive(false);

    /// <summary>The object of the yard that the open page is about, or none.</summary>
    public void SetFramed(GameObject? framed) => _framedButtons = framed is null ? [] : [.. framed.FindAllInTree<Button>()];

    public bool LetsThrough(Vector2 screenPoint)
    {
        foreach (var button in _framedButtons)
        {
            if (button.IsLive && button.RectTransform.ScreenRect.Contains(screenPoint))
                return true;
        }

        return false;
    }
}
