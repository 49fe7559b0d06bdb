/*
 * Opens the warehouse page by tapping in the yard and checks its rows, and the labels over the
 * shelves, against the stock. The tests change the stock through the warehouse service while the
 * page or labels are showing, so they also check that the views follow. Open finds the trigger of
 * the given warehouse, taps it and returns the page shown; Fill reads a row's "stock/capacity"
 * text. The save is prepared before the player starts.
 */
using Gildfen.Game.Economy;
using Gildfen.Game.Plantation;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Warehouses.Views;
using Gildfen.Modules.Windows;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Warehouses;

public sealed class WarehousePageTests : IDisposable
{
    /// <summary>
    /// The same index is used for the row, its upgrade button and the resource config, so the three
    /// lists must keep one order.
    /// </summary>
    private const int RollsSlot = 3;

    private readonly Player _player = new(new PlayOptions());

    private WarehouseService Raw => _player.Resolve<GlobalWarehouseService>().WarehouseService;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_slot_opens_with_what_it_depends_on_follows_its_stock_and_sells_more_room()
    {
        new PreparedSave(_player.Save).Cash(80);
        _player.Start();
        var page = Open(Raw);
        var (slot, upgrade) = (page.WarehouseSlotViews.Views[RollsSlot], page.AttributeButtonsView.Views[RollsSlot]);
        Assert.Equal(("Paper rolls", slot.DisableResourceColor), (slot.ResourceName.Text, slot.ResourceName.Color));
        Assert.Equal((true, false, false), (slot.LockTextRoot.ActiveSelf, slot.ProgressBar.IsLive, upgrade.IsLive));
        Assert.Equal("Dig a garden bed first", slot.LockText!.Text);

        // Goods may come before the slot opens: they are counted, and only more shelves wait.
        Raw.AddToWarehouse(ResourceIDs.Paper_Rolls, 5);
        Assert.Equal((true, true, "5/20", false), (slot.LockTextRoot.ActiveSelf, slot.ProgressBar.IsLive, Fill(slot), upgrade.IsLive));
        Assert.Equal(("For more shelves, dig a garden bed first", slot.EnabledResourceColor), (slot.LockText.Text, slot.ResourceName.Color));

        // Buying the bed removes the lock, while the five rolls that came earlier stay counted.
        _player.Resolve<PlantationContext>().Model.BuyGardenBed();
        Assert.Equal((false, true, "5/20"), (slot.LockTextRoot.ActiveSelf, slot.ProgressBar.IsLive, Fill(slot)));
        Raw.AddToWarehouse(ResourceIDs.Paper_Rolls, 2);
        Raw.MoveToReserve(Raw.WarehouseGroup.GetAllResourceConfigsInSlots()[RollsSlot], 3);
        // 5 + 2 = 7: the three goods moved to the reserve still count, as they are still in the
        // warehouse.
        Assert.Equal("7/20", Fill(slot));

        _player.Tap(upgrade.ButtonImprove);
        // The upgrade raises the capacity from 20 to 35 without touching the stock, and a second
        // one cannot be pressed.
        Assert.Equal(("7/35", false), (Fill(slot), upgrade.ButtonImprove.GetInteractable()));
    }

    [Fact]
    public void Shown_for_another_warehouse_it_lets_go_of_the_first()
    {
        new PreparedSave(_player.Save).Workshop("Cut").Stock(PreparedSave.FinalWarehouse, ResourceIDs.Fake_Benjis, 4);
        _player.Start();
        var page = Open(Raw);
        _player.Tap(_player.Shown<CloseButtonLayout>().Single());
        _player.Wait(0.5);

        Open(_player.Resolve<FinalWarehouseService>().WarehouseService);
        // The page now shows the other warehouse. If it still listened to the first one, this
        // change could write into the rows checked below.
        Raw.AddToWarehouse(ResourceIDs.Plastic, 9);

        var rows = page.WarehouseSlotViews.Views.Where(row => row.IsLive).ToArray();
        Assert.Equal(("Finished goods", 3, "4/10"), (page.Title.Text, rows.Length, Fill(rows[0])));
        // A context without an intent names no warehouse to show, so the page refuses it.
        Assert.Throws<ArgumentException>(() => page.GameObject.Get<IContextLayout>().SetContext(new WindowContext()));
    }

    [Fact]
    public void Only_rows_of_shelves_that_hold_something_have_a_label()
    {
        _player.Start();
        Assert.Empty(_player.Shown<WarehouseElementWorldUi>());

        Raw.AddToWarehouse(ResourceIDs.Plastic, 1500);
        var label = Assert.Single(_player.Shown<WarehouseElementWorldUi>());
        // 1500 is shortened to "1.5K".
        Assert.Equal("x1.5K", label.ResourceNumText.Text);
        Assert.Same(Raw.WarehouseGroup.GetAllResourceConfigsInSlots()[0].GetSprite(), label.ResourceImage.Sprite);

        Raw.WipeWarehouse();
        Assert.False(label.IsLive);
    }

    [Fact]
    public void A_label_counts_the_goods_as_the_page_does_and_not_the_space_booked_for_goods_on_their_way()
    {
        _player.Start();
        var plastic = Raw.WarehouseGroup.GetAllResourceConfigsInSlots()[0];
        // Space is booked for one, ten are added and two of them are reserved. The label must read
        // 10: 11 would include the booking, and 8 would leave out the reserve.
        Raw.ReserveSpaceForDelivery(plastic, 1);
        Raw.AddToWarehouse(ResourceIDs.Plastic, 10);
        Raw.MoveToReserve(plastic, 2);
        var page = Open(Raw);

        Assert.Equal("x10", Assert.Single(_player.Shown<WarehouseElementWorldUi>()).ResourceNumText.Text);
        Assert.StartsWith("10/", Fill(page.WarehouseSlotViews.Views[0]), StringComparison.Ordinal);
    }

    private static string Fill(WarehouseSlotView slot) => slot.ProgressBar.ProgressText!.Text.Text;

    private WarehousePageView Open(WarehouseService warehouse)
    {
        // Several triggers may share the type, so the right one is picked by the warehouse it
        // belongs to.
        _player.FindAndTap(_player.Find<WarehouseTrigger>(trigger => trigger.WarehouseService == warehouse));
        _player.Wait(0.5);
        return _player.Shown<WarehousePageView>().Single();
    }
}
