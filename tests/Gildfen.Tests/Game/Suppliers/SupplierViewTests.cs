/*
 * Plays the suppliers' building through its scene objects and pages, as a player would by tapping
 * and waiting. A test first writes its PreparedSave into the player's save and then calls Start(),
 * which has to come second for the game to begin from that state. Tapping the SuppliersTrigger
 * opens the page, and the short wait after it lets the page appear before Shown or Sees looks for
 * its parts. Purchases made straight on a model stand in for play elsewhere in the yard, and the
 * open page must follow them.
 */
using Gildfen.Content.Models.Vehicles;
using Gildfen.Content.Yard;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Suppliers;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Workshops;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Suppliers;

public sealed class SupplierViewTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_building_is_not_sold_to_a_player_who_cannot_pay()
    {
        // Cash of 4000 is short of the price. The tap on the button must then change nothing, so
        // the block that stands there before the purchase stays active.
        new PreparedSave(_player.Save).Cash(4000);
        _player.Start();
        var depot = _player.Find<SuppliersTrigger>();
        _player.FindAndTap(depot);
        _player.Wait(0.5);
        _player.Tap(_player.Shown<SuppliersBuyPageView>().Single().BuyButton);
        _player.Wait(2);
        Assert.False(depot.GeneralSupplierModel.IsPurchased.Value);
        Assert.True(depot.RootBlock.ActiveSelf);
    }

    [Fact]
    public void The_building_says_before_its_purchase_which_room_brings_each_lorry()
    {
        new PreparedSave(_player.Save).Cash(4000);
        _player.Start();
        _player.FindAndTap(_player.Find<SuppliersTrigger>());
        _player.Wait(0.5);
        var config = _player.Find<SuppliersTrigger>().GeneralSupplierModel.Config;
        var about = _player.Shown<SuppliersBuyPageView>().Single().Description.PlainText;

        // Zip pairs supplier and shelves by position, so both lists in the config have to keep the
        // same order. The workshop that a supplier depends on is found through its shelves, not
        // through the supplier itself.
        foreach (var (supplier, shelves) in config.Supplier.Zip(config.ConfigForDelivery.UpgradeConfigs))
        {
            Assert.Contains(supplier.ResourceConfig.GetName().ToLowerInvariant(), about, StringComparison.OrdinalIgnoreCase);
            Assert.Contains(((WorkshopConfiguration)shelves.DependencyProduction!).Title, about, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void The_page_asks_for_a_slider_only_while_it_shows_one_and_else_says_what_brings_them()
    {
        new PreparedSave(_player.Save).Suppliers();
        _player.Start();
        _player.FindAndTap(_player.Find<SuppliersTrigger>());
        _player.Wait(0.5);
        Assert.DoesNotContain(_player.Shown<SupplierLayout>(), row => row.SliderContainer.ActiveSelf);
        Assert.Equal((false, true), (_player.Sees("Drag a slider"), _player.Sees("room to open")));

        // The workshop is bought while the page is open, so the hint has to change without the
        // page being opened again.
        _player.Resolve<WorkshopDictionary>().List.Single(each => each.WorkshopConfiguration.AssetName == "Card").Model.Buy();
        Assert.Equal((true, false), (_player.Sees("Drag a slider"), _player.Sees("room to open")));
    }

    [Fact]
    public void A_row_shows_its_stored_size_and_offers_its_slider_once_its_workshop_is_open()
    {
        new PreparedSave(_player.Save).Suppliers(orderSize: 15).Workshop("Card");
        _player.Start();
        var depot = _player.Find<SuppliersTrigger>();
        Assert.False(depot.RootBlock.ActiveSelf);
        _player.FindAndTap(depot);
        _player.Wait(0.5);
        var rows = _player.Shown<SupplierLayout>().ToList();
        Assert.Equal([true, false, false], rows.Select(row => row.SliderContainer.ActiveSelf));
        Assert.Equal([false, true, true], rows.Select(row => row.TextContainer.ActiveSelf));
        // The slider covers sizes 0 to 60, so a stored 15 stands at 15 / 60 = 0.25, and at 20 a
        // unit it costs 300.
        Assert.Equal((0.25f, "x15", "300"), (rows[0].Slider.Value, rows[0].ResourceNum.Text, rows[0].ResourceCost.Text));

        // A position is rounded down to a whole size: 0.999 of 60 is 59.94 and gives 59, so 60 is
        // reached only at the very end. Both the model and the label have to take the new size.
        foreach (var (position, size) in new[] { (0.999f, 59), (1, 60), (0, 0) })
        {
            rows[0].Slider.Value = position;
            Assert.Equal(
                (size, $"x{size}"), (_player.Resolve<List<SupplierContext>>()[0].Model.GetCurrentResource(), rows[0].ResourceNum.Text));
        }

        // This one workshop opens both rows that were still closed.
        _player.Resolve<WorkshopDictionary>().List.Single(each => each.WorkshopConfiguration.AssetName == "Doc").Model.Buy();
        Assert.All(rows, row => Assert.True(row.SliderContainer.ActiveSelf && row.TimeProgress.IsLive));
    }

    [Fact]
    public void A_lorry_sets_off_twenty_seconds_before_its_delivery_or_at_once_if_that_is_sooner()
    {
        // A delivery time of 15 seconds is shorter than the drive's 20, so that lorry leaves at
        // once; one of 25 makes the second leave after 5. The third keeps its own time and is not
        // due to leave within this test's first checks.
        _player.EditConfig = GameModels.Edit(
            "Orders Configs/Suppliers", ("supplier.0.timeDelivery", "15"), ("supplier.1.timeDelivery", "25"));
        new PreparedSave(_player.Save).Cash(5000);
        _player.Start();
        var lorries = _player.Find<SuppliersDeliveryView>().Suppliers;
        _player.Resolve<GeneralSupplierModel>().Buy();

        _player.Wait(4.5);
        Assert.Equal([true, false, false], lorries.Select(lorry => lorry.Animation.IsPlaying));
        _player.Wait(1);
        Assert.Equal([true, true, false], lorries.Select(lorry => lorry.Animation.IsPlaying));

        // Set off once, not at every tick of the countdown.
        var lorry = lorries[1].GameObject.FindAllInTree<RollingWheels>().Single().Transform;
        // Now 19.5 seconds after the purchase, with the second delivery still 5.5 seconds off. A
        // lorry whose animation began again at each tick would not have reached its stop.
        _player.Wait(14);
        Assert.InRange(Vector3.Distance(lorry.Position, YardPlan.Suppliers.Stops[1].Position), 0, 0.01);
    }
}
