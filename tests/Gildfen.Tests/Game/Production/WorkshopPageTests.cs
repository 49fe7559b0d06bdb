/*
 * Checks the page that sells a workshop and the page of a bought one, using the steps of
 * PageTests. Each test opens the page for one workshop and then for another, and shows that taps
 * reach the second alone.
 */
using Gildfen.Game.Workshops.Pages;

namespace Gildfen.Tests.Game.Production;

public sealed class WorkshopPageTests : PageTests
{
    [Fact]
    public void TheBuyPageSellsOnlyTheWorkshopThatItShowsAndTakesItsPriceOnce()
    {
        // With nothing prepared neither workshop is owned, so a tap on their machines opens the
        // page that sells them.
        Start(_ => { });
        var (press, card) = (Machine("Press1").WorkshopModel, Machine("Card1").WorkshopModel);
        OpenFor("Press1");
        OpenFor("Card1");
        var button = Focused("workshop_buy");

        SetCash(card.WorkshopConfig.Cost - 1);
        Assert.False(button.GetInteractable());
        // Three times the price would allow a second charge: two prices left show that one was
        // taken.
        SetCash(card.WorkshopConfig.Cost * 3);
        Player.Tap(button);

        Assert.Equal((false, true), (press.IsPurchased.Value, card.IsPurchased.Value));
        Assert.Equal(card.WorkshopConfig.Cost * 2, Cash);
        Assert.Null(Windows.GetOpenWindowByType<WorkshopBuyPageFactory>());
    }

    [Fact]
    public void ARowFollowsOnlyTheMachineThatItShowsAndSellsItBeforeItsPrerequisite()
    {
        Start(save => save.Workshop("Print").Workshop("Cut"));
        var machine = Machine("Cut2");
        OpenFor("Print1");
        OpenFor("Cut1");
        // Rows count from 0, so row 1 of the cutting room is Cut2 and has the key
        // buy_production_1.
        var row = Player.Find<WorkshopPageView>().BuyProductionListView.Views[1];
        Assert.Same(row.BuyButton, Focused("buy_production_1"));

        SetCash(machine.Config.Cost - 1);
        Assert.False(row.BuyButton.GetInteractable());
        SetCash(machine.Config.Cost);
        // Cut1 is not bought, so the model does not call Cut2 available, and yet the row sells it.
        Assert.False(machine.IsAvailableToBuy());
        Player.Tap(row.BuyButton);

        // Print2 had the same row on the page opened before and must stay unsold.
        Assert.Equal((true, false, 0), (machine.IsPurchased.Value, Machine("Print2").IsPurchased.Value, Cash));
        Assert.Equal((true, false), (row.Icon.IsLive, row.BuyButton.IsLive));
    }

    [Fact]
    public void TheTutorialsKeysNameTheBreakdownAndDecorUpgradesOfTheShownWorkshop()
    {
        Start(save => save.Workshop("Print").Workshop("Cut").Cash(10_000));
        OpenFor("Print1");
        OpenFor("Cut1");

        Player.Tap(Focused("upgrade_2"));
        Player.Tap(Focused("upgrade_3"));
        Player.Tap(Focused("upgrade_3"));

        // The number in the key is the index in the list: one tap on 2 and two on 3 give levels 1
        // and 2 there.
        Assert.Equal([0, 0, 1, 2], Machine("Cut1").WorkshopModel.AttributesList.Select(each => each.GetLevel()));
        Assert.Equal([0, 0, 0, 0], Machine("Print1").WorkshopModel.AttributesList.Select(each => each.GetLevel()));
    }
}
