/*
 * Shows an upgrade attribute as a name, a description, the icon of its tier and a button with the
 * price. The caller formats the price and calls Show again after each change of level, as nothing
 * here listens to the attribute.
 */
using Gildfen.Engine.Ui;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Carousel;

/// <summary>One upgrade track on a page of the carousel.</summary>
public abstract class UpgradeBaseLayout : Layout
{
    public required Image UpgradeIcon { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required ButtonWithResource UpgradeButton { get; init; }

    /// <param name="price">What the button reads below the last level.</param>
    public void Show(StoredAttribute attribute, string price)
    {
        // At level 10 of 10 the price passed in is ignored and the button reads "MAX" without its
        // resource icon.
        var isMax = attribute.GetLevel() >= attribute.MaxLevel;
        NameText.Text = attribute.Name;
        DescriptionText.Text = attribute.Description;
        UpgradeIcon.Sprite = attribute.GetTierIcon();
        UpgradeButton.SetMax(isMax);
        UpgradeButton.SetActiveImageResource(!isMax);
        UpgradeButton.SetTextCost(isMax ? "MAX" : price);
    }
}

/// <summary>
/// Show leaves LevelText alone, so the caller writes it.
/// </summary>
public sealed class UpgradeLayout : UpgradeBaseLayout
{
    public required Label LevelText { get; init; }
}
