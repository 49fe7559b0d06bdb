/*
 * Tests the carousel that shows the machines of one kind side by side, each on a page with its
 * price or its upgrades. A test edits the configs if it needs to, starts the game from a prepared
 * save, and opens the carousel through Browse. It then taps as a player would and compares the
 * pages with the machines' models. The camera is checked too, as it has to frame the chosen
 * machine and return to rest after closing.
 */
using Gildfen.Engine.Rendering;
using Gildfen.Engine.Ui;
using Gildfen.Game.Production.Carousel;
using Gildfen.Game.Production.Pages;

namespace Gildfen.Tests.Game.Production;

public sealed class CarouselTests : PageTests
{
    private ProductionUiViewLayout Carousel => Player.Find<ProductionUiViewLayout>();
    private List<ProductionItemLayout> Pages => [.. Player.Shown<ProductionItemLayout>()];

    [Fact]
    public void AfterItClosesAMachinesKeyNamesTheMachineAgain()
    {
        // With revenue at level 25 the first machine no longer locks the second, whose page
        // therefore offers a buy button.
        Start(save => save.Machine("Print1", revenue: 25));
        var (bought, forSale) = (Machine("Print1"), Machine("Print2"));
        // Taken before the first opening: what the keys name now is what they must name again
        // after each closing.
        var machines = Holders();

        // The second round shows that nothing left over from the first opening or closing gets in
        // the way of the keys.
        for (var opening = 0; opening < 2; opening++)
        {
            Browse("Print1");
            Assert.Same(Pages[1].RevenueUpgrade.BuyButton, Focused(forSale.GetKey()));
            Assert.Same(Pages[0].RevenueUpgrade.UpgradeButton, Focused(bought.GetKey() + "_upgrade"));

            Windows.CloseAllWindowsOnLayer();
            Player.Step(2);
            Assert.Equal(machines, Holders());
        }

        // With the carousel closed, an upgrade must not bring the page's upgrade key back.
        bought.UpgradeProduction();
        Assert.False(FocusKeys.Contains(bought.GetKey() + "_upgrade"));

        object[] Holders() => [FocusKeys.Get(bought.GetKey()), FocusKeys.Get(forSale.GetKey())];
    }

    /// <summary>
    /// With a sort number of 1 the second machine comes after the first, with 0 before it. Once the
    /// first machine is made a card machine, the second is the only one of its kind.
    /// </summary>
    [Theory]
    [InlineData("Print", 1, "Print1 Print2")]
    [InlineData("Print", 0, "Print2 Print1")]
    [InlineData("Card", 1, "Print2")]
    public void ItOpensOnTheTappedMachineAmongThoseOfItsKindInTheirOrder(string firstMachinesKind, int secondsSortNumber, string pages)
    {
        var kind = GameModels.Edit("Productions/Print1", ("productionType", $"\"{firstMachinesKind}\""));
        var order = GameModels.Edit("Productions/Print2", ("sortNumber", $"{secondsSortNumber}"));
        // This machine is given the same kind, yet it must not appear in any case, because its
        // workshop is locked.
        var inALockedWorkshop = GameModels.Edit("Productions/Cut1", ("productionType", "\"Print\""));
        // Each edit names another config, so the three can be chained in any order. They must be
        // in place before Start, which loads the configs.
        Player.EditConfig = (path, text) => inALockedWorkshop(path, order(path, kind(path, text)));
        Start(save => save.Machine("Print2"));
        var rig = Player.Find<CameraRig>();
        // The camera's rest is noted before the carousel opens. The size is rounded to one
        // decimal, which lets a tiny remainder of the movement pass.
        var resting = (rig.ScreenY, Size: MathF.Round(rig.OrthographicSize, 1));

        Browse("Print2");
        Player.Wait(2);

        // The carousel takes the place of the machine's own page, which must be closed by now.
        Assert.Null(Windows.GetOpenWindowByType<ProductionPageFactory>());
        Assert.Equal(pages.Split(' ').Select(name => Machine(name).Config.Description), Pages.Select(page => page.SalesPitch.Text));
        Assert.Equal(Machine("Print2").Config.Name, Carousel.HeaderText.Text);
        // That the upgrade button can be tapped shows that the carousel stands at the tapped
        // machine's page, wherever that page is in the row.
        Assert.True(Player.CanTap(Pages[Array.IndexOf(pages.Split(' '), "Print2")].SpeedUpgrade.UpgradeButton));
        AssertIsFramed("Print2");

        Windows.CloseAllWindowsOnLayer();
        Player.Wait(1.5);
        Assert.Equal(resting, (rig.ScreenY, MathF.Round(rig.OrthographicSize, 1)));
    }

    [Fact]
    public void ALockedPageOffersItsMachineOnceThePrerequisiteIsUpgradedAndThenItsUpgrades()
    {
        // Level 24 is one short of the 25 that unlocks the second machine.
        Start(save => save.Machine("Print1", revenue: 24));
        var (first, second) = (Machine("Print1"), Machine("Print2"));
        Browse("Print1");
        var (upgrade, page) = (Pages[0].RevenueUpgrade, Pages[1]);
        Player.Tap(Carousel.Switcher.ButtonRight);
        Assert.Equal($"Upgrade {first.Config.Name}", page.RevenueUpgrade.LockView.Text.Text);
        Assert.Equal((true, false, false), LockPriceAndUpgrades());
        Player.Wait(2);
        AssertIsFramed("Print2");

        Player.Tap(Carousel.Switcher.IconButtons[0]);
        // The cash covers exactly one upgrade, so afterwards it is 0 and the button must be
        // disabled.
        SetCash(first.UpgradesConfigs.ProductionAttributes.GetCost());
        Player.Tap(upgrade.UpgradeButton);
        Assert.Equal((25, 0, false), (upgrade.LevelSlider.Value, Cash, upgrade.UpgradeButton.GetInteractable()));
        Assert.True(Player.Sees("lvl. 25"));

        Player.Tap(Carousel.Switcher.ButtonRight);
        Assert.Equal((false, true, false), LockPriceAndUpgrades());
        // The page now offers the machine, but the cash is still 0, so the price shows and the
        // button stays disabled.
        Assert.False(page.RevenueUpgrade.BuyButton.GetInteractable());
        // The page already shows what the machine would make. The figures are kept to prove that
        // the purchase does not change them.
        var wouldMake = (page.RevenueContainer.RevenueText.Text, page.ProcessContainer.TimeText.Text);

        SetCash(second.Config.Cost);
        Player.Tap(page.RevenueUpgrade.BuyButton);
        Assert.Equal((true, 0), (second.IsPurchased.Value, Cash));
        Assert.Equal((false, false, true), LockPriceAndUpgrades());
        Assert.EndsWith("/min", page.RevenueContainer.RevenueText.Text, StringComparison.Ordinal);
        Assert.Equal(wouldMake, (page.RevenueContainer.RevenueText.Text, page.ProcessContainer.TimeText.Text));

        (bool, bool, bool) LockPriceAndUpgrades() =>
            (page.RevenueUpgrade.LockView.IsLive, page.RevenueUpgrade.BuyButton.IsLive, page.SpeedUpgrade.IsLive);
    }

    [Fact]
    public void ThePerMinuteFigureTakesTheRoomsQualityAsTheRevenueRowDoes()
    {
        // The machine makes 10 in 3 seconds, and the room's quality adds half: 10 times 1.5 is 15,
        // and 20 rounds a minute make 300. Without the quality the figure would be 200.
        var machine = GameModels.Edit("Productions/Print1",
            ("upgradeRevenue.value.cost.startValue", "10"), ("upgradeRevenue.value.cost.xArgument", "1"),
            ("upgradeSpeed.value.cost.startValue", "3"), ("upgradeSpeed.value.cost.xArgument", "1"));
        var room = GameModels.Edit("Workshops/Print", ("qualityUpgrade.value.cost.xArgument", "0.5"));
        Player.EditConfig = (path, text) => room(path, machine(path, text));
        Start(save => save.Machine("Print1").Workshop("Print", quality: 1));
        Browse("Print1");

        Assert.Equal("15", Machine("Print1").UpgradesConfigs.ProductionAttributes.GetCurrentUpgradeInfo());
        Assert.Equal(("300/min", "3 sec"), (Pages[0].RevenueContainer.RevenueText.Text, Pages[0].ProcessContainer.TimeText.Text));
    }

    [Fact]
    public void TheRowsReadTheCurrentLevelAndStopAtTheLast()
    {
        // Without costs, cash cannot stop the upgrades, so the hold below can end only at the last
        // level. A cost of 0 reads "0" on the revenue button and "Free" on the speed button.
        Player.EditConfig = GameModels.Edit("Productions/Print1",
            ("upgradeRevenue.cost.cost.startValue", "0"), ("upgradeSpeed.cost.cost.startValue", "0"), ("upgradeSpeed.maxLevel", "20"));
        Start(save => save.Machine("Print1", speed: 19));
        Browse("Print1");
        var (revenue, speed) = (Pages[0].RevenueUpgrade, Pages[0].SpeedUpgrade);
        Assert.Equal(("0", "Free", "lvl. 19"),
            (revenue.UpgradeButton.TextCost.Text, speed.UpgradeButton.TextCost.Text, speed.LevelText.Text));

        // Holding repeats the upgrade. One level is left from 19 to 20, and the further repeats
        // must change nothing.
        Player.Tap(speed.UpgradeButton, holdSeconds: 2);

        Assert.Equal(20, Machine("Print1").GetData().GetUpgradeSpeedLevel());
        Assert.Equal(
            ("MAX", "MAX", false), (speed.UpgradeButton.TextCost.Text, speed.LevelText.Text, speed.UpgradeButton.IconResource.IsLive));
    }

    // In the middle of what the page leaves free.
    private void AssertIsFramed(string machine)
    {
        var drawn = Player.Engine.Stage.MainCamera!.WorldToScreenPoint(Trigger(machine).Transform.Position);
        // The page covers the screen from its left edge rightwards, so the middle of the free part
        // is half that edge's x.
        Assert.Equal(Carousel.GetRect().ScreenRect.X / 2, drawn.X, tolerance: 20);
        Assert.Equal(Player.ScreenCenter.Y, drawn.Y, tolerance: 20);
    }

    /// <summary>
    /// The carousel is reached through the machine's own page, so OpenFor has to come first; the
    /// short wait lets it open.
    /// </summary>
    private void Browse(string machine)
    {
        OpenFor(machine);
        Player.Tap(Player.Find<ProductionPageView>().CarouselButton);
        Player.Wait(0.3);
    }
}
