/*
 * Shows a resource's icon and amount over its shelves, and hides the label while there are no
 * goods. The installer binds the label and the WorldUi of its own object for the presenter. From
 * Initialize on, the presenter follows the shelving's OnUpdate and reads the amount from it.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Pointers;
using Gildfen.Game.WorldUis;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>The label that floats over a row of shelves.</summary>
public sealed class WarehouseElementWorldUi : Layout, IReferenceNavigation
{
    public required Image ResourceImage { get; init; }
    public required Label ResourceNumText { get; init; }

    public ReferenceNavigationType ReferenceNavigationType => ReferenceNavigationType.Warehouse;

    public void SetResourceValue(double value) => ResourceNumText.Text = $"x{value.FormatBigNum(1)}";

    public void SetResourceIcon(Sprite sprite) => ResourceImage.Sprite = sprite;
}

public sealed class WarehouseElementWorldUiPresenter(WorldUi worldUi, WarehouseElementWorldUi label, WarehouseShelvingPresenter shelving)
    : IInitializable
{
    /// <summary>
    /// Null until the first Show, so that even a first amount of 0 counts as a change and hides the
    /// label.
    /// </summary>
    private double? _shown;

    public void Initialize()
    {
        label.SetResourceIcon(shelving.GetResourceConfig().GetSprite());
        shelving.OnUpdate += Show;
        // Reads the amount at once, so it does not matter whether the shelving has already raised
        // its first update.
        Show();
    }

    private void Show()
    {
        var value = shelving.GetGoodsOnShelves();
        // An upgrade or a change of booked space can raise OnUpdate with the goods unchanged, and
        // then there is nothing to redraw.
        if (value == _shown)
            return;
        _shown = value;
        worldUi.SetActive(value != 0);
        label.SetResourceValue(value);
    }
}

public sealed class WarehouseElementWorldUiInstaller : Component, IInstaller
{
    public required WarehouseElementWorldUi WarehouseElementWorldUi { get; init; }

    public void InstallBindings(Container container)
    {
        container.BindInstance(WarehouseElementWorldUi);
        container.BindInstance(GameObject.Get<WorldUi>());
        container.Bind<WarehouseElementWorldUiPresenter>().WithInterfaces().Eager();
    }
}
