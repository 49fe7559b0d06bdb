/*
 * Builds the scenarios that present the card room, the supplier, the document room and its second
 * machine. Tease gives three of them a common shape: a dialog, an event, the workshop's page and a
 * wait until a window closes. The purchase reports created in between are not steps: they listen
 * from their creation, whichever scenario is running.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Tutorial.Steps;
using Gildfen.Game.Workshops;
using Gildfen.Modules.Availability;

namespace Gildfen.Game.Tutorial.Story;

// After the goodbye: a word about each big purchase, when it comes within reach.
public sealed partial class ScenarioBlockMain
{
    private void Teasers()
    {
        var (cards, docs) = (game.CardWorkshop, game.DocWorkshop);
        Tease("CardsTeaser", "cards_teaser", CanAfford(cards.WorkshopConfig.Cost), cards, cards.GetKey());
        BossCardsRoom();
        SupplierTeaser();
        Report(game.GeneralSupplierModel, "supplier_room");
        Tease("DocsTeaser", "docs_teaser", CanAfford(docs.WorkshopConfig.Cost), docs, docs.GetKey());
        Report(docs, "docs_room");

        // Joins two conditions: the document room is open, and the cash covers its second machine.
        var isLastInReach = new SequenceLogic();
        isLastInReach.Add(checkers.CreateWorkshopOpen(docs.WorkshopConfig));
        isLastInReach.Add(CanAfford(game.Doc2.Config.Cost));
        isLastInReach.Check(false);
        Tease("LastTeaser", "last_teaser", isLastInReach, docs, game.Doc2.GetKey());
        Report(game.Doc2, "docs_2_slot");
    }

    /// <param name="key">Of both the dialog and the analytics event.</param>
    private void Tease(string name, string key, UnitLogic trigger, WorkshopModel workshop, string focusKey) => NewScenario(name)
        .AddUnitLogicTrigger(trigger)
        .Add()
        .ActionCloseWindows()
        .ActionDialog(Girl(key))
        .ActionAnalytic(key)
        .Do(() => OpenPage(workshop))
        .ActionFocusCamera(focusKey)
        .WaitForSomeWindowClose();

    /// <summary>
    /// Triggered by the card room being open, not by cash. The car is followed for the same 7.5
    /// seconds as on its first arrival and hidden again after the dialog.
    /// </summary>
    private void BossCardsRoom() => NewScenario("BossCardsRoom")
        .AddUnitLogicTrigger(checkers.CreateWorkshopOpen(game.CardWorkshop.WorkshopConfig))
        .Add()
        .ActionAnalytic("cards_room")
        .ActionCloseWindows()
        .Do(game.DriveBossCarIn)
        .ActionFocusCameraFollow(FocusKeys.BossCar, BossArrivalSeconds)
        .ActionDialog(Boss("cards_room"))
        .Do(game.HideBossCar);

    /// <summary>
    /// Has skip logic where the teasers have a trigger, so it does not wait for a sum of cash, and
    /// it is passed over if the supplier's room is already open.
    /// </summary>
    private void SupplierTeaser() => NewScenario("SupplierTeaser")
        .AddSkipLogic(checkers.CreateSuppliersRoomOpen(game.GeneralSupplierModel.Config))
        .Add()
        .ActionCloseWindows()
        .Do(() => new OpenSuppliersPageCommand(game.CommonUIService).TryOpen(new GeneralSupplierOwner(game.GeneralSupplierModel)))
        .ActionFocusCamera(game.GeneralSupplierModel.GetKey())
        .WaitForSomeWindowClose();

    /// <summary>
    /// The price is fixed when the checker is created.
    /// </summary>
    private UnitLogic CanAfford(double price) => checkers.CreateCheckerResource(ResourceIDs.Real_Cash, price);

    /// <summary>
    /// The result can be discarded because the reporter's own subscription keeps it alive until it
    /// has reported.
    /// </summary>
    private void Report(IModel purchase, string eventKey) => _ = new FtueBuyModelEvents(game.EventsService, purchase, eventKey);
}
