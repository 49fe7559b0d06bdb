/*
 * Joins the purchase window to the model and the wallet. A click goes through Buy, which checks
 * the price, takes the cash, has the model deliver and then redraws the panels by Refresh. Model
 * events redraw the panels too, or just the count of bushes, while a change of cash only rechecks
 * which buttons can be pressed. The constructor does the subscribing, and Dispose lets go of the
 * model and the wallet.
 */
using Gildfen.Game.Economy;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Lawn.Window;

/// <summary>Sells the lawn's four purchases. It keeps the window up to date whether that is open or not.</summary>
public sealed class FieldsPresenter : IDisposable
{
    private readonly FieldsModel _model;
    private readonly FieldsWindow _window;
    private readonly PlayerResourcesContext _wallet;
    private readonly IResourceConfig _cash;

    public FieldsPresenter(FieldsModel model, FieldsWindow window, PlayerResourcesContext wallet, ResourceConfigsDictProvider resources)
    {
        (_model, _window, _wallet, _cash) = (model, window, wallet, resources[ResourceIDs.Real_Cash]);
        model.BushGathered += SetBushesCount;

        // The first field opens by itself, after this window is built.
        model.FieldOpened += OnFieldOpened;
        window.LawnmowerLayout.HireButton.AddOnClickListener(OpenGatherer);
        window.LawnmowerLayout.UpgradeButton.AddOnClickListener(UpgradeGatherer);
        window.SprinklerLayout.UpgradeButton.AddOnClickListener(UpgradeSprinkler);
        window.BushesLayout.UpgradeButton.AddOnClickListener(OpenField);
        Refresh();
        SetBushesCount(0);
        wallet.Get.Observable(_cash).SlotChange += OnCashChanged;
    }

    public void Dispose()
    {
        _model.BushGathered -= SetBushesCount;
        _model.FieldOpened -= OnFieldOpened;
        _wallet.Get.Observable(_cash).SlotChange -= OnCashChanged;
    }

    private void OpenGatherer() => Buy(_model.CostOf.GatherersAmount, _model.MaxLevelOf.GatherersAmount, _model.OpenGatherer);

    private void UpgradeGatherer() => Buy(_model.CostOf.GatherersSpeed, _model.MaxLevelOf.GatherersSpeed, _model.UpgradeGatherer);

    private void UpgradeSprinkler() => Buy(_model.CostOf.SprinklerReward, _model.MaxLevelOf.SprinklerReward, _model.UpgradeSprinkler);

    private void OpenField() => Buy(_model.CostOf.FieldsAmount, _model.MaxLevelOf.FieldsAmount, _model.OpenField);

    /// <summary>
    /// Cash equal to the price is enough: 50 buys an offer of 50. At the maximum level the answer
    /// is no, however much there is.
    /// </summary>
    private bool CanBuy(double price, bool isAtMax) => !isAtMax && price <= _wallet.Get.ResourceValue(_cash);

    /// <summary>
    /// The price and the maximum are read at the click, before deliver changes the model, so the
    /// sum checked is the sum taken. A refused click changes nothing.
    /// </summary>
    private void Buy(double price, bool isAtMax, Action deliver)
    {
        if (!CanBuy(price, isAtMax))
            return;
        _wallet.Subtract(new Toll(_cash, price), FieldsModel.Place);
        deliver();
        // Prices and values follow from what was just delivered, so the redraw has to come after
        // it.
        Refresh();
    }

    private void SetBushesCount(int count) => _window.BushesLayout.SetBushesReady(count);

    private void OnFieldOpened(int fields) => Refresh();

    private void OnCashChanged(IReadOnlySlotData cash) => CheckButtons();

    private void Refresh()
    {
        var (value, bonus, cost, max) = (_model.ValueOf, _model.BonusOf, _model.CostOf, _model.MaxLevelOf);
        var (mowers, fields) = (_window.LawnmowerLayout, _window.BushesLayout);
        mowers.SetSpeed(Upgrade(value.GatherersSpeed, bonus.GatherersSpeed, cost.GatherersSpeed, max.GatherersSpeed));
        // Speed and income share one upgrade button, and this later call leaves its price there.
        // UpgradeGatherer charges the cost of GatherersSpeed, so the two costs have to agree.
        mowers.SetIncome(Upgrade(value.GatherersReward, bonus.GatherersReward, cost.GatherersReward, max.GatherersReward));
        // For amounts BonusOf is already the increase, so it is passed on without subtracting the
        // current value.
        mowers.SetQuantity(
            new(value.GatherersAmount, value.GatherersMax, bonus.GatherersAmount, cost.GatherersAmount, max.GatherersAmount));
        fields.SetOpenedFields(new(value.FieldsAmount, value.GatherersMax, bonus.FieldsAmount, cost.FieldsAmount, max.FieldsAmount));
        fields.SetBushesOpened((int)value.FieldsAmount);
        _window.SprinklerLayout.SetIncome(Upgrade(value.SprinklerReward, bonus.SprinklerReward, cost.SprinklerReward, max.SprinklerReward));
        CheckButtons();

        // Here BonusOf holds the value after the upgrade, and the panel wants the difference: 10
        // now and 12 next show as 2. For seconds per row, a faster mower makes it negative.
        IncomeInfo Upgrade(double now, double next, double price, bool isAtMax) => new(now, value.GatherersMax, next - now, price, isAtMax);
    }

    private void CheckButtons()
    {
        var (cost, max) = (_model.CostOf, _model.MaxLevelOf);
        _window.LawnmowerLayout.SetInteractableHire(CanBuy(cost.GatherersAmount, max.GatherersAmount));
        _window.LawnmowerLayout.SetInteractableUpgrade(CanBuy(cost.GatherersSpeed, max.GatherersSpeed));
        _window.SprinklerLayout.SetInteractableUpgrade(CanBuy(cost.SprinklerReward, max.SprinklerReward));
        _window.BushesLayout.SetInteractableUpgrade(CanBuy(cost.FieldsAmount, max.FieldsAmount));
    }
}
