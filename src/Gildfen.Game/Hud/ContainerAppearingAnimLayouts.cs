/*
 * Keeps the sliding HUD pieces and moves them as one. Pieces add themselves on injection, and
 * MainWindowService hides or shows them as windows open and close.
 */
using Gildfen.Engine.Rendering;

namespace Gildfen.Game.Hud;

/// <summary>The parts of the HUD that slide away together.</summary>
public sealed class ContainerAppearingAnimLayouts(Screen screen)
{
    private readonly List<AppearingAnimLayout> _layouts = [];

    public event Action<AppearingAnimLayout>? OnItemAdded;

    public IReadOnlyList<AppearingAnimLayout> GetItems() => _layouts;

    public void AddItem(AppearingAnimLayout item)
    {
        // A repeated add is ignored and raises no event.
        if (_layouts.Contains(item))
            return;
        _layouts.Add(item);
        OnItemAdded?.Invoke(item);
    }

    public void RemoveItem(AppearingAnimLayout item) => _layouts.Remove(item);

    /// <summary>
    /// The distances are worked out at each call: a 1920 by 1080 screen gives 384 and 108.
    /// </summary>
    public void HideElements(float fadeAnimDuration) =>
        _layouts.ForEach(layout => layout.Hide(screen.Width / 5, screen.Height / 10, fadeAnimDuration));

    public void ShowElements(float fadeAnimDuration) => _layouts.ForEach(layout => layout.Show(fadeAnimDuration));
}
