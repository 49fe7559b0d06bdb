/*
 * Shows a manager's picture or, when there is none, a placeholder, together with a level badge
 * that appears only while it has text.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Carousel;

/// <summary>The place of a machine's manager. It stays hidden, as no machine has one yet.</summary>
public sealed class ManagerContainerLayout : Layout
{
    public required Image PlaceholderIcon { get; init; }
    public required Image ManagerIcon { get; init; }
    public required Label LevelText { get; init; }
    public required GameObject LevelContainer { get; init; }
    public required ButtonLayout Button { get; init; }

    /// <summary>
    /// Exactly one of the two icons is active after a call; null brings the placeholder back.
    /// </summary>
    public void SetIcon(Sprite? sprite)
    {
        ManagerIcon.Sprite = sprite;
        ManagerIcon.GameObject.SetActive(sprite is not null);
        PlaceholderIcon.GameObject.SetActive(sprite is null);
    }

    /// <summary>
    /// An empty text hides the whole container, not just the label.
    /// </summary>
    public void SetLevelText(string text)
    {
        LevelText.Text = text;
        LevelContainer.SetActive(text.Length > 0);
    }
}
