/*
 * Fills the page for one plantation and follows its growth and its bed sales. SetContext drops the
 * previous subscriptions, follows the new model and builds the gate that switches the buy button.
 * A click pays, adds a bed, and feeds the new price and count back into the gate.
 */
using Gildfen.Game.Checkers;
using Gildfen.Game.Economy;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Pages;
using Gildfen.Modules.Availability;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Plantation.Pages;

/// <summary>Shows how far the crop has grown, and sells the next bed.</summary>
public sealed class PlantationPagePresenter(
    PlantationPageView view, UnitLogicFactory unitLogicFactory, PlantationResourceTransition wallet, ResourceConfigsDictProvider resources)
    : IDisposable
{
    private PlantationModel? _model;
    private SequenceLogic? _sequenceLogicBuy;

    public void SetContext(PlantationModel model)
    {
        // Without this, a second call would leave the old model driving the progress bar, and one
        // click would run the buy handlers of both. On the first call there is no model yet, and
        // the null checks pass over it.
        Dispose();
        _model = model;
        view.ProcessView.SetProgress(model.Processor.TimeProcessData);
        model.ProcessorEvents.OnUpdate += view.ProcessView.Follow;
        model.ProcessorEvents.OnExitCycle += OnExitCycle;
        view.SetDescription(model.Config.Description);
        view.SetTitle(model.Config.Name);
        view.ProcessView.SetSprites(model.Config.Recipe.To.GetSprite(), null);
        view.ProcessView.Standstill = new Standstill(model.Processor, model.DefectController, model.WarehouseModel)
            .When(() => !model.IsPurchased.Value, "Nothing grows without a bed")
            .NeedsRoomFor(model.Config.Recipe.To);
        SubscribeBuy(model);
        UpdateView(model);
    }

    public void Dispose()
    {
        _model?.ProcessorEvents.OnUpdate -= view.ProcessView.Follow;
        _model?.ProcessorEvents.OnExitCycle -= OnExitCycle;
        _sequenceLogicBuy?.Dispose();
        view.BuyBtn.RemoveAllListeners();
    }

    private void OnExitCycle(Recipe recipe) => view.ProcessView.SetProgress(0);

    private void SubscribeBuy(PlantationModel model)
    {
        var canPay = unitLogicFactory.CreateCheckerResource(ResourceIDs.Real_Cash, model.GetGardenBedCost());
        var hasRoom = unitLogicFactory.CreateChekerMaxLevel(model.GetGardenBedCount(), model.Config.MaxGardenBeds);
        var gate = _sequenceLogicBuy = new SequenceLogic();
        // Attached before the first Check, so that its result can reach the button.
        gate.OnChangeAvailable += view.BuyBtn.SetInteractable;
        gate.Add(canPay);
        gate.Add(hasRoom);
        gate.Check(true);

        view.BuyBtn.AddOnClickListener(() =>
        {
            // The price is read and paid before the bed is added, because GetGardenBedCost depends
            // on the beds owned: afterwards it gives the price of the following bed.
            wallet.Subtract(new Toll(resources[ResourceIDs.Real_Cash], model.GetGardenBedCost()));
            model.BuyGardenBed();
            // The checkers work on the numbers they were given, so both need the new price and
            // count before the gate is checked again.
            canPay.SetNewValue(model.GetGardenBedCost());
            hasRoom.SetCurrentLevel(model.GetGardenBedCount());
            gate.Check(true);
            UpdateView(model);
        });
    }

    private void UpdateView(PlantationModel model)
    {
        var count = model.GetGardenBedCount();
        view.BuyBtn.SetResourceValue(model.GetGardenBedCost());
        // At 3 beds of 3 the button shows its maximum state.
        view.BuyBtn.SetMax(count >= model.Config.MaxGardenBeds);
        view.SetGardenBedsCount(count);
    }
}
