/*
 * Fills the page of a bought workshop with one row for each machine. A machine already bought
 * shows its picture, and any other gets a price, a click handler and a price gate on its button. A
 * click pays, buys the machine and turns that row into a bought one without rebuilding the page.
 * The gates of the rows still on offer are kept in a list, so that a new context or Dispose can
 * end them.
 */
using Gildfen.Engine.Seams;
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Workshops.Pages;

/// <summary>Shows a bought workshop, and sells its machines in any order.</summary>
public sealed class WorkshopPageUiPresenter(
    WorkshopPageView view,
    UnitLogicFactory unitLogicFactory,
    ProductionResourcesTransition transition,
    ResourceConfigsDictProvider resourceConfigs,
    ILog log) : IDisposable
{
    /// <summary>
    /// Holds only the gates of machines not yet sold.
    /// </summary>
    private readonly List<SequenceLogic> _priceGates = [];

    private IResourceConfig Cash => resourceConfigs[ResourceIDs.Real_Cash];

    public void SetContext(WorkshopModel workshop)
    {
        // The page can be given another workshop, so the gates of the earlier rows must end before
        // new ones are made.
        Dispose();
        var config = workshop.WorkshopConfig;
        view.Header.Color = config.Color;
        view.Title.Text = config.Title;
        view.Description.Text = config.Description;
        view.BuyProductionListView.Initialize();
        foreach (var machine in workshop.ProductionModels)
        {
            var row = view.BuyProductionListView.CreateView();
            if (machine.IsPurchased.Value)
                ShowBought(row, machine.Config);
            else
                Offer(row, machine);
        }
    }

    public void Dispose()
    {
        _priceGates.ForEach(static gate => gate.Dispose());
        _priceGates.Clear();
    }

    private static void ShowBought(RoomButtonView row, ProductionConfig config)
    {
        row.SetOpenRoom(config.Name, config.Icon);
        row.ActivatePurchasedView();
    }

    private void Offer(RoomButtonView row, ProductionModel machine)
    {
        row.SetBuyRoom(machine.Config.Name, machine.Config.Cost, Cash);
        row.ActivateNotPurchasedView();
        // The gate goes both into the list and to the click handler, so that a sale can end this
        // row's gate and leave the others working.
        var gate = unitLogicFactory.CreatePriceGate(machine.Config.Cost, row.BuyButton);
        _priceGates.Add(gate);
        row.BuyButton.AddOnClickListener(() => Buy(row, machine, gate));
    }

    private void Buy(RoomButtonView row, ProductionModel machine, SequenceLogic gate)
    {
        try
        {
            // The payment comes first: if it throws, the machine is not bought and its row stays
            // on offer with its gate.
            transition.Subtract(new Toll(Cash, machine.Config.Cost));
            machine.BuyProduction();
            // Taken out of the list before it is disposed of, so a later Dispose of the page does
            // not meet it again.
            _priceGates.Remove(gate);
            gate.Dispose();
            ShowBought(row, machine.Config);
        }
        catch
        {
            log.Error($"Error in Buy: {machine.Config.AssetName}");
            // Rethrown after logging, so the caller still sees the failure.
            throw;
        }
    }
}
