/*
 * Fills the buy page for one workshop and carries out its sale. SetContext shows the price, ties a
 * price gate to the button and attaches Buy, which pays, marks the workshop as bought and closes
 * the windows.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Ui;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Workshops.Pages;

/// <summary>Sells a workshop.</summary>
public sealed class WorkshopUiPresenter(
    WorkshopBuyPageView view,
    ProductionResourcesTransition transition,
    ResourceConfigsDictProvider resourceConfigs,
    UnitLogicFactory unitLogicFactory,
    CommonUIContext commonUIContext)
{
    private WorkshopModel _workshop = null!;
    private SequenceLogic? _priceGate;

    public void SetContext(IWorkshopModelOwner owner)
    {
        // SetContext may run again on the same page. Without this clearing, the old gate would go
        // on acting on the button, and one click would call Buy twice.
        _priceGate?.Dispose();
        view.BuyButton.RemoveOnClickListener(Buy);

        _workshop = owner.WorkshopModel;
        var config = _workshop.WorkshopConfig;
        var price = config.PurchaseConfiguration.Cost;
        view.Header.Color = config.Color;
        view.Title.Text = config.Title;
        view.Description.Text = config.DescriptionForBuy;
        view.Image.Sprite = config.Icon;
        view.BuyButton.SetResourceValue(price.Value);
        view.BuyButton.SetTextHeader("OPEN");
        view.BuyButton.SetResourceIcon(price.ResourceConfig.GetSprite());

        _priceGate = unitLogicFactory.CreatePriceGate(config.Cost, view.BuyButton);
        view.BuyButton.AddOnClickListener(Buy);
    }

    private void Buy()
    {
        // The gate ends before the payment, so the fall in cash no longer makes it change a button
        // whose page is about to close.
        _priceGate?.Dispose();
        transition.Subtract(new Toll(resourceConfigs[ResourceIDs.Real_Cash], _workshop.WorkshopConfig.Cost));
        // Comes after the payment, so a payment that throws leaves the workshop unsold.
        _workshop.Buy();
        commonUIContext.CommonUIService.CloseAllWindowsOnLayer();
    }
}
