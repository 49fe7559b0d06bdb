/*
 * Fills one machine's page from its model and takes cash for the machine and for its two upgrade
 * tracks. The constructor writes what stays the same, makes a gate for each of the three buttons
 * and draws the page, then subscribes to the model's OnUpgradeLevel, which redraws it from then
 * on. A click first takes the toll and then changes the model. The lock and the price are
 * refreshed apart from that, by OnViewPositionUpdate when the page is selected.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Upgrades;
using Gildfen.Modules.Availability;
using Gildfen.Modules.ControlDesk;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Production.Carousel;

/// <summary>One page of the carousel: sells its machine, and then the machine's upgrades.</summary>
public sealed class ProductionViewHolder : ContentViewHolder, IFocusableViewHolder
{
    private readonly ProductionItemLayout _layout;
    private readonly ProductionModel _model;
    private readonly UnitLogicFactory _unitLogicFactory;
    private readonly ProductionResourcesTransition _transition;
    private readonly IResourceConfig _cash;
    /// <summary>
    /// The gates hold the conditions on which the buttons can be pressed. They live as long as the
    /// page, except that the buy gate is disposed on purchase.
    /// </summary>
    private readonly SequenceLogic _buyGate;
    private readonly SequenceLogic _revenueGate;
    private readonly SequenceLogic _speedGate;

    public ProductionViewHolder(
        ProductionItemLayout layout,
        ProductionModel model,
        UnitLogicFactory unitLogicFactory,
        ProductionResourcesTransition transition,
        ResourceConfigsDictProvider resourceConfigs)
    {
        (_layout, _model, _unitLogicFactory, _transition) = (layout, model, unitLogicFactory, transition);
        _cash = resourceConfigs[ResourceIDs.Real_Cash];

        layout.ProcessContainer.SetIcons(model.InputResource.GetSprite(), model.OutputResource.GetSprite());
        layout.SalesPitch.Text = model.Config.Description;
        // The slider's range has to be in place before OnUpgradeLevel first writes its value.
        RevenueRow.SetMinLevel(0);
        RevenueRow.SetMaxLevel(Revenue.MaxLevel);

        _revenueGate = SellUpgrades(Revenue, RevenueRow.UpgradeButton);
        _speedGate = SellUpgrades(Speed, SpeedRow.UpgradeButton);
        _buyGate = unitLogicFactory.CreatePriceGate(model.UpgradesConfigs.GetBuyCost(), RevenueRow.BuyButton);
        RevenueRow.BuyButton.SetResourceValue(model.UpgradesConfigs.GetBuyCost());
        RevenueRow.BuyButton.AddOnClickListener(Buy);

        // The order matters: OnUpgradeLevel turns the buy button on for any machine that is not
        // bought, and OnViewPositionUpdate then turns it off again if the machine is not for sale.
        // The other way round, a locked machine would show both its lock and its price.
        OnUpgradeLevel();
        OnViewPositionUpdate();
        model.OnUpgradeLevel += OnUpgradeLevel;
        Register(RevenueRow.BuyButton, model.GetKey());
    }

    private QuantityAttributeWithTier Revenue => _model.UpgradesConfigs.ProductionAttributes;
    private SpeedAttributeWithTier Speed => _model.UpgradesConfigs.SpeedAttributes;
    private UpgradeWithProgressLayout RevenueRow => _layout.RevenueUpgrade;
    private UpgradeLayout SpeedRow => _layout.SpeedUpgrade;

    /// <summary>Shows the lock or the price of a machine that is not bought. The page does not follow that rule in between.</summary>
    public void OnViewPositionUpdate()
    {
        // Once the machine is bought, OnUpgradeLevel alone decides what the row shows.
        if (_model.IsPurchased.Value)
            return;
        var isForSale = _model.IsAvailableToBuy();
        RevenueRow.BuyButton.SetActive(isForSale);
        RevenueRow.LockView.SetGameObjectActive(!isForSale);
        RevenueRow.LockView.Text.Text = _model.Config.UnlockHint;
    }

    /// <summary>
    /// Called when the window closes, while the page itself lives on. The upgrade button joins
    /// again at the next OnUpgradeLevel that finds the page visible.
    /// </summary>
    public void DisposeFocusable()
    {
        RevenueRow.BuyButton.GameObject.Get<FocusUiObject>().RemoveSelfFromContainer();
        RevenueRow.UpgradeButton.GameObject.Get<FocusUiObject>().RemoveSelfFromContainer();
    }

    protected override void OnDispose()
    {
        _buyGate.Dispose();
        _revenueGate.Dispose();
        _speedGate.Dispose();
        // The model is shared with pages built later, so a handler left on it would go on writing
        // to a destroyed layout.
        _model.OnUpgradeLevel -= OnUpgradeLevel;

        // Its object lasts to the end of the frame, and must not push the new pages aside meanwhile.
        _layout.SetGameObjectActive(false);
        _layout.Destroy();
    }

    /// <summary>
    /// The key is set before the button joins the container. The buy button uses the machine's key
    /// and the upgrade button the same key with "_upgrade" after it, which keeps the two apart.
    /// </summary>
    private static void Register(ButtonLayout button, string key)
    {
        var focus = button.GameObject.Get<FocusUiObject>();
        focus.SetKey(key);
        focus.AddSelfToContainer();
    }

    /// <summary>
    /// Serves both tracks. The button can be pressed while the gate's two conditions hold: enough
    /// cash for the next level, and a level below the last. The caller owns the returned gate and
    /// must dispose it.
    /// </summary>
    private SequenceLogic SellUpgrades(IAttributes attribute, ButtonLayout button)
    {
        var price = _unitLogicFactory.CreateCheckerResource(ResourceIDs.Real_Cash, attribute.GetCost());
        var level = _unitLogicFactory.CreateChekerMaxLevel(attribute.GetLevel(), attribute.MaxLevel);
        var gate = new SequenceLogic();
        gate.Add(price);
        gate.Add(level);
        gate.OnChangeAvailable += button.SetInteractable;
        // Runs after the button has subscribed, so that the first result reaches it.
        gate.Check(true);

        button.AddOnClickListener(() =>
        {
            // The cost is read before Upgrade, to pay for this level, and again after it, to set
            // the price of the next. The checkers keep the numbers they were given, so both need
            // the new ones before the gate is checked again.
            _transition.Subtract(new Toll(_cash, attribute.GetCost()));
            attribute.Upgrade();
            price.SetNewValue(attribute.GetCost());
            level.SetCurrentLevel(attribute.GetLevel());
            gate.Check(true);
        });
        return gate;
    }

    /// <summary>
    /// Nothing here redraws the page; that is left to the model's OnUpgradeLevel. OnDispose
    /// disposes the buy gate once more, so its Dispose has to bear a second call.
    /// </summary>
    private void Buy()
    {
        _transition.Subtract(new Toll(_cash, _model.UpgradesConfigs.GetBuyCost()));
        _model.BuyProduction();
        _buyGate.Dispose();
    }

    private void OnUpgradeLevel()
    {
        var isBought = _model.IsPurchased.Value;
        // The buy and upgrade buttons share one place, so exactly one of them is on after this.
        RevenueRow.BuyButton.SetActive(!isBought);
        RevenueRow.UpgradeButton.SetActive(isBought);
        RevenueRow.ProgressContainer.SetActive(isBought);
        RevenueRow.LevelContainer.SetActive(isBought);
        SpeedRow.SetGameObjectActive(isBought);
        _layout.SalesPitch.GameObject.SetActive(!isBought);

        RevenueRow.Show(Revenue, Revenue.GetCost().FormatBigNum(1));
        RevenueRow.LevelSlider.Value = _model.GetData().GetUpgradeRevenueLevel();
        RevenueRow.LevelText.Text = $"lvl. {_model.GetData().GetUpgradeRevenueLevel()}";
        // A cost of zero reads "Free", but at the last level Show puts "MAX" in its place.
        SpeedRow.Show(Speed, Speed.GetCost() == 0 ? "Free" : Speed.GetCost().FormatBigNum(1));
        // The level it stands at, in the revenue row's words, so that neither reads as the level that the button brings.
        SpeedRow.LevelText.Text = Speed.GetLevel() < Speed.MaxLevel ? $"lvl. {Speed.GetLevel()}" : "MAX";
        UpdateIncome(isBought);
    }

    /// <summary>A machine that is not bought shows what it would make.</summary>
    private void UpdateIncome(bool isBought)
    {
        // The page outlives its window, and a hidden button must not take a key when the machine is upgraded elsewhere.
        if (isBought && _layout.GameObject.ActiveInHierarchy)
            Register(RevenueRow.UpgradeButton, _model.GetKey() + "_upgrade");
        _layout.RevenueContainer.Show(_cash.GetSprite(), _model.UpgradesConfigs.GetIncomePerMin().FormatBigNum(1) + "/min");
        _layout.ProcessContainer.TimeText.Text = Speed.GetValue().FormatBigNum(1) + " sec";
    }
}
