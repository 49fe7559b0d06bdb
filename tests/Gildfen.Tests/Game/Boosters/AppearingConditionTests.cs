/*
 * Creates a booster in code, with two stock conditions and no view, and follows its status while
 * cards are added to a warehouse. It has to stay Pending until both conditions hold, then remain
 * Available without expiring, and go straight to Cooldown once it is used. The stock filled here
 * belongs to the same warehouse that the checkers are given, so the added amounts alone decide the
 * outcome.
 */
using Gildfen.Game.Boosters;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Popups;
using Gildfen.Game.Boosters.States;
using Gildfen.Game.Economy;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;

namespace Gildfen.Tests.Game.Boosters;

public sealed class AppearingConditionTests
{
    [Fact]
    public void A_booster_with_conditions_and_no_view_waits_for_all_of_them_never_expires_and_is_over_at_once()
    {
        using var player = new Player(new PlayOptions());
        player.Start();
        var warehouse = player.Engine.Assets.Get<WarehouseConfigSO>("Configs/Warehouses/FinalWarehouse");
        var warehouses = player.Resolve<WarehouseDictionary>();
        var stock = warehouses.GetItem(warehouse).WarehouseService.WarehouseGroup.Warehouse;
        var cards = player.Resolve<ResourceConfigsDictProvider>()[ResourceIDs.Credit_Card];
        // A zero AvailableTime leaves the offer open without limit, and a zero Duration ends the
        // boost as soon as it starts.
        var metadata = new BoosterMetadata
        {
            Key = "fourth",
            AnalyticsKey = "fourth",
            Sprite = player.Booster("Vip").BoosterConfig.Metadata.Sprite,
            WindowType = typeof(VipPopupFactory),
            Cooldown = 1,
            Duration = 0,
            AvailableTime = 0,
            AvailableDelay = 0,
        };

        // The shelves hold 240 in all: between 48 and 72 cards make them 20 to 30 % full.
        IConditionChecker[] conditions =
        [
            new WarehouseFullnessChecker(warehouses, warehouse, 20, greater: true),
            new WarehouseFullnessChecker(warehouses, warehouse, 30, greater: false),
        ];
        player.Resolve<BoosterFactory>().Create<VipBoosterModel>(conditions, new BoosterConfig { Metadata = metadata });
        // The booster just created is the last in the container.
        var booster = player.Resolve<BoostersContainer>().Items[^1];
        // Outlasts the cooldown of one second, so that from here on only the conditions can hold
        // the booster back.
        player.Wait(2);
        // 45 of 240 is 18.75 %, just under the lower bound.
        stock.Add(cards, 45);
        Assert.Equal(BoosterStatus.Pending, booster.Model.CurrentStatus.Value);

        // 48 of 240 is exactly 20 %, so the bound itself counts as fulfilled.
        stock.Add(cards, 3);
        player.Wait(3);
        Assert.Equal(BoosterStatus.Available, booster.Model.CurrentStatus.Value);

        // The booster has no button to tap, so it is started through its controller.
        Assert.Equal(1000, player.EarnedAt("booster", booster.Controller.Boost));
        Assert.Equal(BoosterStatus.Cooldown, booster.Model.CurrentStatus.Value);
    }
}
