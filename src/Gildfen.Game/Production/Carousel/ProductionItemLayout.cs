/*
 * Holds the parts of a carousel page, which ProductionViewHolder fills and listens to. The layouts
 * keep no machine data of their own, so whatever changes in the model has to be written to them
 * again.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Ui;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Production.Carousel;

/// <summary>One machine's page of the carousel.</summary>
public sealed class ProductionItemLayout : Layout
{
    public required RevenueContainerLayout RevenueContainer { get; init; }
    public required ProductionProcessContainerLayout ProcessContainer { get; init; }
    public required ManagerContainerLayout ManagerContainer { get; init; }
    /// <summary>
    /// Besides its upgrade this row carries the buy button and the lock, so it stays in use before
    /// the machine is bought, while the speed row is hidden until then.
    /// </summary>
    public required UpgradeWithProgressLayout RevenueUpgrade { get; init; }
    public required UpgradeLayout SpeedUpgrade { get; init; }

    /// <summary>Stands where the upgrades will, until the machine is bought.</summary>
    public required Label SalesPitch { get; init; }
}

public sealed class RevenueContainerLayout : Layout
{
    public required Image ResourceIcon { get; init; }
    public required Label RevenueText { get; init; }

    /// <summary>With no sprite the icon is hidden.</summary>
    public void Show(Sprite? resource, string text)
    {
        ResourceIcon.GameObject.SetActive(resource is not null);
        ResourceIcon.Sprite = resource;
        RevenueText.Text = text;
    }
}

public sealed class ProductionProcessContainerLayout : Layout
{
    public required Image InputIcon { get; init; }
    public required Image OutputIcon { get; init; }
    public required Label TimeText { get; init; }

    /// <summary>
    /// The icons are set once, when the page is built. TimeText is written apart from them because
    /// speed upgrades change it.
    /// </summary>
    public void SetIcons(Sprite input, Sprite output) => (InputIcon.Sprite, OutputIcon.Sprite) = (input, output);
}
