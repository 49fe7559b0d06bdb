/*
 * Checks the page of a single machine and the shop item that sells one, through the shared steps
 * of PageTests. Several tests open one machine and then another on the same page, to show that the
 * page lets go of the first. Prices and levels are compared with the models, and cash is set to
 * the exact price so that a second charge or a wrong figure shows.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Production.Pages;
using Gildfen.Game.Ui;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Layouts;
using Gildfen.Tests.Game.Economy;

namespace Gildfen.Tests.Game.Production;

public sealed class ProductionPageTests : PageTests
{
    private ProductionPageView Page => Player.Find<ProductionPageView>();
    private IReadOnlyList<PropertyView> Values => Page.GameObject.GetInTree<AttributeListView>().Views;
    private IReadOnlyList<ImproveButtonView> Upgrades => Page.GameObject.GetInTree<AttributeButtonsView>().Views;

    [Fact]
    public void TheBarFollowsOnlyTheShownMachineAndEmptiesWhenItsCycleEnds()
    {
        Start(save => save.Machine("Print1").Feed("Print1", 1).Machine("Card1"));
        // The page can be found before it is opened, and this same bar is read for both machines,
        // so the test relies on the page being reused.
        var (bar, busy) = (Page.ProcessView.ProgressBar, Machine("Print1"));

        OpenFor("Print1");
        var before = bar.ProgressView.Value;
        Player.Wait(2);
        // The speed attribute is the length of a cycle in seconds, so two seconds add 2 divided by
        // it: a cycle of 10 seconds would add 0.2.
        Assert.Equal(before + 2 / busy.UpgradesConfigs.SpeedAttributes.GetValue(), bar.ProgressView.Value, tolerance: 0.02);

        // Card1 has no input, so its bar must stand at zero while Print1 goes on working unseen.
        OpenFor("Card1");
        Assert.Equal("0%", bar.ProgressText!.Text.Text);
        Assert.Same(Machine("Card1").InputResource.GetSprite(), Page.ProcessView.LeftResource.IconResource.Sprite);

        OpenFor("Print1");
        // The cycle went on while the other machine was shown, so the bar takes up its present
        // share and does not start from zero.
        Assert.InRange(bar.ProgressView.Value, 0.3, 0.9);
        // One unit was fed, so no second cycle begins and fills the bar again.
        Player.WaitUntil(() => !busy.Processor.InProcessing.Value, within: 20);
        Assert.Equal("0%", bar.ProgressText.Text.Text);
    }

    [Fact]
    public void ThePageSaysWhyAMachineStandsStillAndOnlyThen()
    {
        // One machine for each state: Print1 can work, Card1 has no input, and Print2 has no room
        // for its output.
        Start(save => save.Machine("Print1").Feed("Print1", 1).Machine("Card1")
            .Machine("Print2").FullOutput("Print2").Stock("PrintPallet", "resources/fat_stacks", 60));
        var notice = Page.ProcessView.Notice;

        OpenFor("Print2");
        Assert.Equal((true, "No room for more printed sheets"), (notice.IsLive, notice.Text));

        OpenFor("Print1");
        Assert.False(notice.IsLive);

        OpenFor("Card1");
        Assert.Equal((true, "Waiting for plastic"), (notice.IsLive, notice.Text));

        // Card1 still lacks plastic, so this also shows that a breakdown goes before a missing
        // input in the notice.
        Machine("Card1").DefectController.SetDefected(true);
        Player.Wait(0.1);
        Assert.Equal("Broken: click the spanner", notice.Text);
    }

    [Fact]
    public void AnUpgradeIsPaidOnceAndThenShowsTheNextPriceUpToTheLastLevel()
    {
        // Level 98 leaves two upgrades before the last level, 100.
        Start(save => save.Machine("Print1", revenue: 98));
        var revenue = Machine("Print1").UpgradesConfigs.ProductionAttributes;
        OpenFor("Print1");
        // Opening the same machine a second time must not make a tap count twice.
        OpenFor("Print1");
        var (button, gain) = (Focused("production_upgrade_0"), Upgrades[0].PropertyView.Text);
        Assert.Equal(2, Values.Count(row => row.IsLive));

        SetCash(revenue.GetCost());
        // The colour is kept before the tap, to be compared once the cash is spent and the next
        // upgrade cannot be paid for.
        var affordable = gain.Color;
        Player.Tap(button);
        Assert.Equal((99, 0, false), (revenue.GetLevel(), Cash, button.GetInteractable()));
        Assert.Equal(revenue.GetCost().FormatBigNum(), button.TextCost.Text);
        Assert.Equal($"Revenue {revenue.GetCurrentUpgradeInfo()}", Values[0].Text.Text);
        Assert.NotEqual(affordable, gain.Color);

        SetCash(1e12);
        // The button is held for two seconds with cash to spare, yet the level must stop at 100
        // and only the price at level 99 may go.
        Player.Tap(button, holdSeconds: 2);
        Assert.Equal((100, "Max", true), (revenue.GetLevel(), gain.Text, button.TextMax.IsLive));
        Assert.Equal(1e12 - revenue.GetCost(99), Cash);
    }

    /// <summary>Prices that their button reads to a tenth, 11.4 or 2.1K: that much cash buys the upgrade, and all of it goes.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(45)]
    [InlineData(61)]
    [InlineData(80)]
    public void AnUpgradeCostsTheFigureThatItsButtonReads(int level)
    {
        Start(save => save.Machine("Print1", revenue: level));
        var revenue = Machine("Print1").UpgradesConfigs.ProductionAttributes;
        OpenFor("Print1");
        var button = Focused("production_upgrade_0");
        var price = ShownFigure.Of(button.TextCost.Text);
        // The formula's raw cost must differ from the shown figure, or this level would not tell a
        // rounded charge from an unrounded one.
        Assert.NotEqual(price, revenue.UpgradeConfig.Cost.GetValue(level));

        SetCash(price);
        Player.Tap(button);
        // A balance of exactly zero shows that the charge equals the figure on the button, neither
        // a fraction more nor less.
        Assert.Equal((level + 1, 0), (revenue.GetLevel(), Cash));
    }

    [Fact]
    public void AnAttributeThatIsNotAvailableIsGreyedAndNotForSale()
    {
        Start(save => save.Machine("Print1").Machine("Cut1"));
        var (earlier, shown) = (Revenue("Cut1"), Revenue("Print1"));
        // The usual colour is read before the attribute is switched off, so that its return can be
        // checked.
        var ink = Values[0].Text.Color;
        shown.IsAvailable.Value = false;
        OpenFor("Cut1");
        OpenFor("Print1");

        // Cut1 was shown before and Print1 is shown now, so a change in Cut1 must leave the row
        // grey.
        earlier.IsAvailable.Value = true;
        Assert.Equal((Values[0].ColorGray, true, false), (Values[0].Text.Color, Values[0].IsLive, Upgrades[0].IsLive));
        shown.IsAvailable.Value = true;
        Assert.Equal((ink, true), (Values[0].Text.Color, Upgrades[0].IsLive));

        IAttributes Revenue(string machine) => Machine(machine).AttributesList[0];
    }

    [Fact]
    public void AShopItemSellsItsMachineOnceThePrerequisiteIsUpgraded()
    {
        // Level 24 is one short of the level that unlocks the next machine.
        Start(save => save.Machine("Print1", revenue: 24).Cash(1e6));
        var machine = Machine("Print2");
        var item = Player.Resolve<ILayoutBuilderService>()
            .BuildLayoutOfType<MachineItemLayout>(Player.Resolve<MainRootLayout>(), "Default");
        item.SetMachine(machine);

        // The button is not live here, so it is invoked directly: even then nothing may be bought.
        item.BuyButton.TryInvoke();
        Assert.Equal((true, false, false), (item.PrerequisiteText.IsLive, item.BuyButton.IsLive, machine.IsPurchased.Value));

        // Upgrading through the model takes no cash, so the sum below subtracts the price of the
        // machine alone.
        Machine("Print1").UpgradeProduction();
        Player.Tap(item.BuyButton);
        // The type is written out because Player by itself is the inherited property here.
        // LawnAtLaunch is cash that the game adds to the prepared million.
        Assert.Equal((Playtest.Players.Player.LawnAtLaunch + 1e6 - machine.Config.Cost, true), (Cash, machine.IsPurchased.Value));
        Assert.Equal((false, false), (item.PrerequisiteText.IsLive, item.BuyButton.IsLive));
    }
}
