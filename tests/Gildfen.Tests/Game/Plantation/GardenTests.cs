/*
 * Plays the garden as a player sees it: beds, growing plants, flying harvest, breakdowns and the
 * page that sells beds. Each test prepares the save and starts the game through Start, then waits
 * for a state of the model and checks what the scene shows at that moment. Cash, rolls and beds
 * are looked up in the running game's container on each use, so they can be read only after Start.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Defects;
using Gildfen.Game.Economy;
using Gildfen.Game.Plantation;
using Gildfen.Game.Plantation.Pages;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Resources;
using Gildfen.Playtest;
using Gildfen.Playtest.Players;
using Gildfen.Playtest.Saves;

namespace Gildfen.Tests.Game.Plantation;

public sealed class GardenTests : IDisposable
{
    private readonly Player _player = new(new PlayOptions());

    private PlantationModel Beds => _player.Resolve<PlantationContext>().Model;

    private double Cash => _player.Resolve<PlayerResourcesContext>().Get.ResourceValue(Goods(ResourceIDs.Real_Cash));

    private double Rolls =>
        _player.Resolve<GlobalWarehouseService>().WarehouseService.WarehouseGroup.Warehouse.GetValue(Goods(ResourceIDs.Paper_Rolls));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Bought_beds_sprout_then_bush_out_and_are_cut_while_the_others_lie_fallow()
    {
        var garden = Start(save => save.Beds(3));
        Assert.Equal([true, true, true, false, false], garden.GardenBeds.Select(bed => bed.Built.ActiveSelf && !bed.Fallow.ActiveSelf));
        // The last bought bed is compared with the first one that is not bought.
        var (plant, unplanted) = (garden.GardenBeds[2].Bushes[0], garden.GardenBeds[3].Bushes[0]);
        // Six rolls are the whole first harvest of three beds. Waiting until the next crop is
        // growing as well gives the timings below a known beginning.
        _player.WaitUntil(() => Rolls == 6 && Beds.Processor.InProcessing.Value, within: 30);

        // Counted from the start of the crop, the checks fall at about 1 and 6 seconds for the
        // seedling, 8 and 13.5 for the bush, and 15 for the bed after the cut.
        _player.Wait(1);
        var sprouted = SizeOf(plant.Seed);
        _player.Wait(5);
        Assert.True(SizeOf(plant.Seed) > sprouted);
        Assert.False(plant.Bush.IsLive);

        _player.Wait(2);
        var young = SizeOf(plant.Bush);
        _player.Wait(5.5);
        Assert.InRange(young, 0.1, 0.6);
        Assert.InRange(SizeOf(plant.Bush), 0.95, 1);

        _player.Wait(1.5);
        Assert.Equal((0, false), (SizeOf(plant.Bush), unplanted.IsLive));
    }

    [Fact]
    public void A_harvest_flies_item_by_item_ever_faster_and_leaves_nothing_behind()
    {
        var garden = Start(save => save.Beds(4, yield: 8));
        _player.WaitUntil(() => !Beds.Processor.InProcessing.Value, within: 30);
        var cutAt = _player.PlayedSeconds;
        // A bed bought while the harvest is in the air must neither add to it nor start the next
        // crop: 16 rolls still land, and the processor is still idle after the last.
        Beds.BuyGardenBed();

        // The gaps shrink: the first roll takes 0.5 seconds and the second 0.475, the next four
        // about 0.41 each, then six at about 0.29 and the last four at 0.2.
        foreach (var (landed, seconds) in new[] { (1, 0.5), (2, 0.975), (6, 2.625), (12, 4.35), (16, 5.15) })
        {
            _player.WaitUntil(() => Rolls == landed, within: 5);
            Assert.Equal(seconds, _player.PlayedSeconds - cutAt, tolerance: 2 * Player.FrameSeconds);
        }

        // The last roll is already counted but still lies at the end point. Only after the further
        // half second is it gone and the next crop growing.
        var last = _player.FindAll<ResourceTeleportingComponent>().Last();
        Assert.Equal(0, Vector3.Distance(garden.PointEndResource.Position, last.Transform.Position), tolerance: 0.01);
        Assert.False(Beds.Processor.InProcessing.Value);
        _player.Wait(0.5);
        Assert.Equal((16, true), (Rolls, Beds.Processor.InProcessing.Value));
        Assert.Empty(_player.FindAll<ResourceTeleportingComponent>());
    }

    [Fact]
    public void A_breakdown_shows_also_after_an_empty_harvest_and_is_tapped_away()
    {
        var garden = Start(save => save.Beds(1));
        var store = _player.Resolve<GlobalWarehouseService>().WarehouseService;
        var repair = garden.GameObject.GetInTree<WorldDefectUiLayout>();
        // The rolls take up the store's room, so that the harvest has nothing to send flying and
        // the breakdown has to appear without a landing.
        store.AddToWarehouse(ResourceIDs.Paper_Rolls, 20);
        Beds.DefectController.ForceCrushNextCycle();
        _player.WaitUntil(() => garden.DefectVfx.IsPlaying, within: 30);
        // With the store emptied, lack of room no longer holds the crop back, and the idle
        // processor in the loop below can be put down to the defect alone.
        store.WipeWarehouse();

        _player.LookAt(garden.Transform.Position);
        // The check before each tap shows that no tap but the last one repairs the beds.
        for (var tap = 0; tap < Beds.DefectController.Countclick; tap++)
        {
            Assert.False(Beds.Processor.InProcessing.Value);
            _player.Tap(repair.WorldButton);
            _player.Wait(0.6);
        }

        Assert.Equal((false, true), (garden.DefectVfx.IsLive, Beds.Processor.InProcessing.Value));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_spanner_that_the_open_page_asks_for_is_tapped_with_the_page_open(int width, int height)
    {
        var garden = Start(save => save.Beds(1));
        _player.Resize(width, height);
        _player.Resolve<GlobalWarehouseService>().WarehouseService.AddToWarehouse(ResourceIDs.Paper_Rolls, 20);
        Beds.DefectController.ForceCrushNextCycle();
        _player.WaitUntil(() => Beds.DefectController.IsDefected, within: 30);
        var page = OpenPage();
        _player.Wait(1.5);
        Assert.True(_player.Sees("Broken: click the spanner"));

        // The page is neither closed nor the camera moved by hand here, so the spanner must be
        // within reach beside the open page, on a wide screen as on a tall one.
        var repair = garden.GameObject.GetInTree<WorldDefectUiLayout>();
        for (var tap = 0; tap < Beds.DefectController.Countclick; tap++)
        {
            _player.Tap(repair.WorldButton);
            _player.Wait(0.6);
        }

        Assert.Equal((false, true), (Beds.DefectController.IsDefected, page.IsLive));
    }

    [Fact]
    public void The_page_sells_one_bed_a_tap_however_often_it_was_opened_and_waits_for_the_next_price()
    {
        // The launch itself adds LawnAtLaunch to the cash, so the save holds that much less and
        // the game begins with exactly 1200, the price of the third bed.
        Start(save => save.Beds(2).Cash(1200 - Player.LawnAtLaunch));
        OpenPage();
        // Closing and opening again would expose a tap handler that was attached twice: one tap
        // would then try to sell two beds.
        _player.Tap(_player.Shown<CloseButtonLayout>().Single());
        _player.Wait(0.5);
        var page = OpenPage();

        _player.Tap(page.BuyBtn);
        var icons = page.GardenBedsLayout;
        Assert.Equal((0, 3, 3), (Cash, Beds.GetGardenBedCount(), icons.GardenBedsImages.Count(icon => icon.Color == icons.SelectedColor)));
        Assert.Equal(("5K", false), (page.BuyBtn.TextCost.Text, page.BuyBtn.GetInteractable()));

        // The cash stood at 0, so the toll makes it 1e6. The fourth bed costs 5,000 and the fifth
        // 25,000, together the 30,000 missing afterwards.
        _player.Resolve<PlantationResourceTransition>().Add(new Toll(Goods(ResourceIDs.Real_Cash), 1e6));
        _player.Tap(page.BuyBtn);
        _player.Tap(page.BuyBtn);
        Assert.Equal((1e6 - 30_000, 5), (Cash, Beds.GetGardenBedCount()));
        Assert.Equal((true, false), (page.BuyBtn.TextMax.IsLive, page.BuyBtn.GetInteractable()));
    }

    [Fact]
    public void The_pages_bar_follows_the_crop_from_the_free_bed_on_and_the_tap_is_reported()
    {
        // Without a bed nothing grows and the bar stays at 0. The first bed is the free one, and
        // buying it starts the crop that the bar then follows.
        Start(_ => { });
        var page = OpenPage();
        var bar = page.ProcessView.ProgressBar.ProgressView;
        Assert.Equal(0, bar.Value);

        _player.Tap(_player.Button("Free"));
        _player.Wait(0.75 * Beds.GetProductionTime());
        Assert.Equal(0.75, bar.Value, tolerance: 0.02);
        _player.WaitUntil(() => !Beds.Processor.InProcessing.Value, within: 5);
        Assert.Equal(0, bar.Value);
        Assert.Contains(_player.Outside.Analytics.Read("general"), line => line.Contains("ui_plantation"));
    }

    /// <summary>
    /// A plant that is not live counts as size 0, whatever scale it was left with, so hidden and
    /// cut plants compare alike.
    /// </summary>
    private static float SizeOf(Component plant) => plant.IsLive ? plant.Transform.LocalScale.Y : 0;

    private IResourceConfig Goods(string key) => _player.Resolve<ResourceConfigsDictProvider>()[key];

    /// <summary>
    /// The save has to be prepared before the player starts, because the game loads it then.
    /// </summary>
    private PlantationView Start(Action<PreparedSave> prepare)
    {
        prepare(new PreparedSave(_player.Save));
        _player.Start();
        return _player.Find<PlantationView>();
    }

    /// <summary>
    /// Goes the player's way, by a tap on the trigger in the yard. Single also fails if an earlier
    /// opening left a second page showing.
    /// </summary>
    private PlantationPageView OpenPage()
    {
        _player.FindAndTap(_player.Find<PlantationTrigger>());
        _player.Wait(0.5);
        return _player.Shown<PlantationPageView>().Single();
    }
}
