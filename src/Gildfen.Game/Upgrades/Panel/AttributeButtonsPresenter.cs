/*
 * Fills a page with one row per attribute of an owner and sells the next level for a resource or
 * for a watched ad. SetContext drops the former owner's holders, then makes a row, a button
 * presenter and a holder for each attribute. The holder ties them together: the button's state
 * colours the text, a click pays and upgrades, and a watched ad upgrades without paying.
 */
using Gildfen.Engine.Maths;
using Gildfen.Game.Ads;
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Ui.Displays;
using Gildfen.Modules.Ads;

namespace Gildfen.Game.Upgrades.Panel;

public sealed class AttributeButtonsView : ContainerLayout<ImproveButtonView>
{
    /// <summary>The rows of a page, and so the most attributes that an owner may have.</summary>
    public const int RowCount = 5;
}

/// <summary>Sells the next level of each of an owner's attributes.</summary>
public sealed class AttributeButtonsPresenter(
    AttributeButtonsView view,
    UnitLogicFactory unitLogicFactory,
    ProductionResourcesTransition productionResourcesTransition,
    UpgradeAdsCooldown upgradeAdsCooldown)
{
    private static readonly AdUnitPlace AdPlace = new("UpgradeAttribute");

    private readonly List<AttributeButtonHolder> _holders = [];

    public void SetContext(IAttributesOwner owner)
    {
        view.Initialize();
        // Disposed before they are dropped, because the former owner's attributes would otherwise
        // go on switching these rows on and off.
        _holders.ForEach(static holder => holder.Dispose());
        _holders.Clear();
        foreach (var attribute in owner.AttributesList)
        {
            var row = view.CreateView();
            // Level, price and last level are passed as functions, so the button can read them
            // afresh after each upgrade. The currency is read once, here.
            var button = new ButtonUpgradeWithAdsPresenter(row.ButtonImprove, attribute.GetLevel, attribute.GetCost,
                () => attribute.MaxLevel, unitLogicFactory, attribute.PurchaseCurrency, upgradeAdsCooldown, AdPlace);
            _holders.Add(new AttributeButtonHolder(row, attribute, button, productionResourcesTransition));
        }
    }

    private sealed class AttributeButtonHolder : IDisposable
    {
        private static readonly Color Affordable = Color.Hex(0x69B940);
        private static readonly Color OutOfReach = Color.Hex(0x888888);

        private readonly ImproveButtonView _view;
        private readonly IAttributes _attribute;
        private readonly ButtonUpgradeWithAdsPresenter _button;
        private readonly ProductionResourcesTransition _wallet;

        public AttributeButtonHolder(
            ImproveButtonView view, IAttributes attribute, ButtonUpgradeWithAdsPresenter button, ProductionResourcesTransition wallet)
        {
            (_view, _attribute, _button, _wallet) = (view, attribute, button, wallet);
            view.SetAttribute(attribute);
            // Attached before Init, so that a state announced during Init already colours the
            // text.
            button.OnChangeState += state => view.PropertyView.SetTextColor(state == ButtonStateView.Active ? Affordable : OutOfReach);
            button.AddOnClickListener(Buy);
            button.AddOnWatchAdsListener(Upgrade);
            button.Init();
            attribute.IsAvailable.OnUpdate += view.SetActive;
            // The event only reports changes, so the present value is applied by hand.
            view.SetActive(attribute.IsAvailable.Value);
        }

        public void Dispose()
        {
            _button.Dispose();
            _attribute.IsAvailable.OnUpdate -= _view.SetActive;
        }

        private void Buy()
        {
            // The price must be taken before the level rises, since GetCost depends on the current
            // level: at level 3 the player pays GetCost(3), while after the upgrade it would be
            // GetCost(4).
            _wallet.Subtract(new Toll(_attribute.PurchaseCurrency, _attribute.GetCost()));
            Upgrade();
        }

        private void Upgrade()
        {
            _attribute.Upgrade();
            // The holder does not listen to OnUpgrade, so the row is redrawn here with the new
            // level's gain and price.
            _view.SetAttribute(_attribute);
        }
    }
}
