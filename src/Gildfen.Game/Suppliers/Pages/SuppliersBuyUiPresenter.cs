/*
 * SetContext fills the view from the owner's building and sets a price gate on the button; Buy
 * takes the cash, marks the building as bought and closes the windows. One presenter can be given
 * a context repeatedly, so SetContext first clears what the last call left.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Ui;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Suppliers.Pages;

/// <summary>Sells the suppliers' building.</summary>
public sealed class SuppliersBuyUiPresenter(
    SuppliersBuyPageView view,
    UnitLogicFactory unitLogicFactory,
    CommonUIContext commonUIContext,
    ResourceConfigsDictProvider resourceConfigs,
    SupplierResourceTransaction transaction)
{
    private readonly IResourceConfig _cash = resourceConfigs[ResourceIDs.Real_Cash];
    private GeneralSupplierModel _building = null!;
    private SequenceLogic? _priceGate;

    public void SetContext(IGeneralSupplierOwner owner)
    {
        _priceGate?.Dispose();
        _building = owner.GeneralSupplierModel;
        var (config, button) = (_building.Config, view.BuyButton);
        view.SetTitle(config.Name);
        view.SetDescription(config.Description);
        view.SetImage(config.Icon);
        button.SetResourceValue(config.Cost);
        button.SetTextHeader("OPEN");
        button.SetResourceIcon(_cash.GetSprite());

        _priceGate = unitLogicFactory.CreatePriceGate(config.Cost, button);
        // Removed before it is added, so that a second SetContext does not leave two handlers and
        // charge twice for one tap.
        button.RemoveOnClickListener(Buy);
        button.AddOnClickListener(Buy);
    }

    private void Buy()
    {
        _priceGate?.Dispose();
        // The building's Buy takes no cash itself, so payment comes first: if it throws, nothing
        // is marked as bought.
        transaction.Subtract(new Toll(_cash, _building.Config.Cost));
        _building.Buy();
        commonUIContext.CommonUIService.CloseAllWindowsOnLayer();
    }
}
