/*
 * Carries out the steps of a production run as a player would, by taps in the yard and on its
 * pages, and checks the game's models afterwards. The properties look their objects up at every
 * read, so only the player is kept between calls. Pay makes a purchase and compares the money
 * spent with the price, and UpgradeTo repeats it level by level. The chapters build on one
 * another: UpgradeTheMachine needs the Print1 that OpenThePrintRoom buys, and BuyFromTheCarousel
 * needs its revenue to stand one level short of what unlocks the second machine.
 */
using Gildfen.Content.Yard;
using Gildfen.Engine.Scenes;
using Gildfen.Game.Defects;
using Gildfen.Game.Economy;
using Gildfen.Game.Plantation;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Production;
using Gildfen.Game.Production.Carousel;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Workshops.Decor;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Playthroughs;

/// <summary>The chapters of <see cref="ProductionPlaythrough"/>.</summary>
internal sealed class Owner(Player player)
{
    private double Cash => player.Resolve<PlayerResourcesContext>().Get.ResourceValue(Goods(ResourceIDs.Real_Cash));
    private PlantationModel Beds => player.Resolve<PlantationContext>().Model;
    private ProductionModel Printer => Place("Print1").ProductionModel;
    private WarehouseTrigger RawStore => Warehouse(GlobalWarehouseService.WarehouseKey);
    private WarehouseTrigger FinalStore => Warehouse(FinalWarehouseService.WarehouseKey);
    private double RollShelf => RawStore.WarehouseService.WarehouseGroup.Warehouse.GetCapacity(Goods(ResourceIDs.Paper_Rolls));
    private ProductionView Building => Place("Print1").GameObject.GetInTree<ProductionView>();

    /// <summary>
    /// Finds the room that shares the printer's workshop model, climbs to its view and takes the
    /// fourth decor there. Index 3 goes with the button upgrade_3 that Decorate presses.
    /// </summary>
    private DecorView Showpiece => player.Find<WorkshopOpenTrigger>(room => room.WorkshopModel == Printer.WorkshopModel)
        .GameObject.FindInParents<WorkshopView>()!.GameObject.GetInTree<DecorGroupView>().GetDecorsViews()[3];

    public void PlantABed()
    {
        player.FindAndTap(player.Find<PlantationTrigger>());
        Shot("plantation-page-empty");
        player.Tap(player.Button("Free"));
        player.ExpectEqual(1, Beds.GetGardenBedCount());
        player.Wait(Beds.GetProductionTime() / 2);
        Shot("plantation-page");
        ClosePage();

        var (store, rolls) = (RawStore.WarehouseService.WarehouseGroup.Warehouse, Goods(ResourceIDs.Paper_Rolls));
        // The store must still be empty here, so that the wait below ends with the first harvest.
        // Half a cycle, the shot's half second and ClosePage's second have passed by now, so a
        // cycle of three seconds or less would already have ended.
        player.ExpectEqual(0, store.GetValue(rolls));
        LookCloselyAt(YardPlan.Garden.Beds[0].Position);
        player.Shot("first-crop");
        player.WaitUntil(() => store.GetValue(rolls) > 0, within: 20);
        player.Shot("first-harvest");
    }

    public void BuyWorkshop(RoomPlan room, string shot)
    {
        var block = player.Find<WorkshopBlockTrigger>(each => each.WorkshopConfiguration.AssetName == $"{room.Kind}");
        player.LookAt(room.Centre.Position);
        player.Tap(block);
        Shot(shot);
        Pay(player.Button("OPEN"), block.WorkshopConfiguration.Cost);
        player.Expect(block.WorkshopModel.IsPurchased.Value, "the workshop to be bought");
        // The purchase counts right after the tap, while the block may take up to five seconds to
        // go.
        player.WaitUntil(() => !block.IsLive, within: 5);
    }

    public void OpenThePrintRoom()
    {
        BuyWorkshop(YardPlan.Rooms.Print, "workshop-buy-page");
        player.Tap(Place("Print1").GameObject.Get<BuyMarkerLink>().Marker.WorldButton);
        Shot("workshop-page-empty");
        Pay(Focused("buy_production_0"), Printer.Config.Cost);
        player.Expect(Printer.IsPurchased.Value, "the machine to be bought");
        ClosePage();
    }

    public void WatchItPrint()
    {
        var (machine, pallet) = (Printer, player.Resolve<WarehouseDictionary>().List.Single(IsThePallet).WarehouseService);
        var sheets = pallet.WarehouseGroup.Warehouse;
        // Broken machines are mended during the wait, or the chain could stand still until the
        // limit.
        player.WaitWhileMending(() => sheets.GetValue(machine.OutputResource) >= 2, within: 90, "two sheets on the pallet");

        static bool IsThePallet(WarehouseContext each) => each.WarehouseService.Key == "warehouse_print_pallet";
    }

    public void UpgradeTheMachine()
    {
        var (revenue, speed) = (Printer.UpgradesConfigs.ProductionAttributes, Printer.UpgradesConfigs.SpeedAttributes);
        var processor = Printer.Processor;
        // More than 3 seconds passed and more than 2 left put the shot inside a running cycle,
        // with time for the tap and the half second before the picture.
        player.WaitWhileMending(() => processor.TimeProcessData is { PassTime: > 3, LeftTime: > 2 }, within: 90, "a cycle under way");
        player.FindAndTap(Place("Print1"));
        Shot("production-page");

        player.ExpectEqual(0, Building.CurrentModelIndex);
        // The first speed milestone is where the building changes its model, so index 0 before and
        // 1 after prove the swap.
        UpgradeTo(speed.UpgradeConfig.UpgradeMilestones[0], speed, Focused("production_upgrade_1"));
        player.ExpectEqual(1, Building.CurrentModelIndex);
        // One level short, so that the carousel still shows the second machine as locked and a
        // single upgrade unlocks it.
        UpgradeTo(AvailableToBuyLogic.NeededRevenueLevel - 1, revenue, Focused("production_upgrade_0"));
        ClosePage();
        player.Wait(4);
        LookInto(YardPlan.Rooms.Print, "new-model");
    }

    // With ten machines at work that break four times in a hundred cycles, one breaks about every half minute.
    public void RepairABreakdown()
    {
        var places = player.FindAll<ProductionTrigger>().ToList();
        player.WaitUntil(() => places.Exists(IsBroken), within: 500, "a breakdown");
        var place = places.First(IsBroken);
        var processor = place.ProductionModel.Processor;
        player.LookAt(place.Transform.Position);
        player.Wait(2);
        player.Shot("breakdown");

        var button = place.GameObject.GetInTree<WorldDefectUiLayout>();
        // The check comes before each tap, after 0, 1, 2 and 3 taps, so a repair that needs fewer
        // than four fails here and one that needs more fails below.
        for (var taps = 0; taps < 4; taps++)
        {
            player.Expect(IsBroken(place) && !processor.InProcessing.Value, $"the machine to stand still after {taps} taps");
            player.TapToRepair(button);
        }

        player.Expect(!IsBroken(place), "four taps to repair it");
        player.WaitUntil(() => processor.InProcessing.Value, within: 20, "the machine to start again");

        static bool IsBroken(ProductionTrigger place) => place.ProductionModel.DefectController.IsDefected;
    }

    public void Decorate()
    {
        var decor = Printer.WorkshopModel.DecorAttribute;
        player.FindAndTap(Place("Print2"));
        player.ExpectEqual(0, Showpiece.Level);
        UpgradeTo(decor.UpgradeConfig.UpgradeMilestones[0], decor, Focused("upgrade_3"));
        player.ExpectEqual(1, Showpiece.Level);
        player.Wait(0.5);
        Shot("workshop-page");
        ClosePage();

        // The first change of cash is the one compared, so no sale or purchase may fall in this
        // wait. A decor value of 50 must bring 10.
        var before = Cash;
        player.WaitUntil(() => Cash != before, within: 65);
        player.Expect(Math.Abs(Cash - before - decor.GetValue() / 5) < 1e-6, "the decor to pay a fifth of its value");
    }

    public void EnlargeAShelf()
    {
        var (before, slots) = (RollShelf, RawStore.WarehouseService.WarehouseGroup.Warehouse.ResourceConfigsSlots.ToList());
        player.FindAndTap(RawStore);
        // The page's rows are taken to follow the order of the warehouse's slots, so the index of
        // the rolls among the slots picks their row.
        var row = player.Shown<AttributeButtonsView>().Single().Views[slots.IndexOf(Goods(ResourceIDs.Paper_Rolls))];
        player.Wait(0.5);
        player.FindAndTap(row.ButtonImprove);
        player.Expect(RollShelf > before, "the shelf to hold more rolls");
        Shot("raw-store-page");
        ClosePage();

        player.FindAndTap(FinalStore);
        Shot("final-warehouse-page");
        ClosePage();
    }

    public void BuyFromTheCarousel()
    {
        var second = Place("Print2").ProductionModel;
        player.Mend();
        player.FindAndTap(Place("Print1"));
        player.Tap(player.Button("Browse machines"));
        var (arrows, pages) = (player.Find<ProductionSwitcherLayout>(), player.Shown<ProductionItemLayout>().ToList());
        player.Wait(1);
        Shot("carousel");

        player.Tap(arrows.ButtonRight);
        player.Wait(1);
        player.Expect(player.Sees($"Upgrade {Printer.Config.Name}"), "the second machine to be locked");
        Shot("carousel-locked");

        player.Tap(arrows.ButtonLeft);
        // This one level brings the first machine to NeededRevenueLevel, and the second page turns
        // from locked to for sale.
        Pay(pages[0].RevenueUpgrade.UpgradeButton, Printer.UpgradesConfigs.ProductionAttributes.GetCost());
        player.Tap(arrows.ButtonRight);
        player.Wait(1);
        Shot("carousel-for-sale");
        Pay(pages[1].RevenueUpgrade.BuyButton, second.Config.Cost);
        player.Expect(second.IsPurchased.Value, "the second machine to be bought");
        ClosePage();
        player.Expect(Focused(second.GetKey()) is FocusSceneObject, "the machine to have its focus key back");
    }

    public void SeeTheLastLevels()
    {
        player.Mend();
        player.FindAndTap(Place("Doc2"));
        Shot("production-page-upgraded");
        player.Tap(player.Button("Browse machines"));
        player.Wait(1);
        Shot("carousel-upgraded");
        ClosePage();
        player.FindAndTap(player.Find<WorkshopOpenTrigger>(room => room.WorkshopConfiguration.AssetName == "Doc"));
        Shot("workshop-page-upgraded");
        ClosePage();

        (Component, string)[] others =
            [(player.Find<PlantationTrigger>(), "beds"), (RawStore, "raw-store"), (FinalStore, "final-warehouse")];
        foreach (var (thing, name) in others)
        {
            // The look comes first, so a plain Tap is enough below: the thing is already in view.
            LookCloselyAt(thing.Transform.Position);
            Shot($"{name}-upgraded");
            player.Tap(thing);
            Shot($"{name}-page-upgraded");
            ClosePage();
        }
    }

    /// <summary>
    /// Joins purchases, levels and capacity in a fixed order, so that two states can be compared as
    /// text; cash and stock are left out because they change by themselves. One bed, a bought room
    /// and the first of two machines begin "1, True, TrueFalse".
    /// </summary>
    public string Possessions() => string.Join(", ",
        Beds.GetGardenBedCount(),
        Printer.WorkshopModel.IsPurchased.Value,
        string.Concat(Printer.WorkshopModel.ProductionModels.Select(machine => machine.IsPurchased.Value)),
        string.Join('/', Printer.AttributesList.Concat(Printer.WorkshopModel.AttributesList).Select(each => each.GetLevel())),
        Building.CurrentModelIndex,
        Showpiece.Level,
        RollShelf);

    public void LookInto(RoomPlan room, string shot)
    {
        LookCloselyAt(room.Centre.Position);
        Shot(shot);
    }

    private void LookCloselyAt(Vector3 place)
    {
        // With the pointer in the middle, the wheel goes far one way and then back by a set step,
        // 1 on a wide screen and 8 on another, before the camera moves to the place.
        player.MoveTo(player.ScreenCenter, seconds: 0.1);
        player.Wheel(30);
        player.Wheel(player.Engine.Screen.IsWide ? -1 : -8);
        player.LookAt(place);
    }

    private IResourceConfig Goods(string key) => player.Resolve<ResourceConfigsDictProvider>()[key];

    private ProductionTrigger Place(string machine) =>
        player.Find<ProductionTrigger>(each => each.ProductionConfig.AssetName == machine);

    private WarehouseTrigger Warehouse(string key) => player.Find<WarehouseTrigger>(each => each.WarehouseService.Key == key);

    private Component Focused(string key) => (Component)player.Resolve<ContainerHighlighterObjects>().Get(key);

    private void Shot(string name)
    {
        player.Wait(0.5);
        player.Shot(name);
    }

    private void ClosePage()
    {
        // Single fails unless exactly one close button is shown, so pages must not be stacked.
        player.Tap(player.Shown<CloseButtonLayout>().Single());
        player.Wait(1);
    }

    /// <summary>
    /// Buys one level per turn and reads the cost anew each time: from level 1 to 4, next runs 2,
    /// 3, 4. At or above the wanted level nothing is bought.
    /// </summary>
    private void UpgradeTo(int level, IAttributes attribute, Component button)
    {
        for (var next = attribute.GetLevel() + 1; next <= level; next++)
        {
            Pay(button, attribute.GetCost());
            player.ExpectEqual(next, attribute.GetLevel());
        }
    }

    // Decor income may come in while the tap is under way, so only what leaves the wallet is counted.
    private void Pay(Component button, double price)
    {
        var slot = player.Resolve<PlayerResourcesContext>().GetObservable(Goods(ResourceIDs.Real_Cash));
        var (last, spent) = (Cash, 0d);
        // Only changes during the tap are heard, so the price must be taken before Tap returns.
        slot.Observable.SlotChange += Count;
        player.Tap(button);
        slot.Observable.SlotChange -= Count;
        player.Expect(Math.Abs(spent - price) < 1e-6, $"to pay {price}, not {spent}");

        // The old balance is read before the pair is assigned. From 100, income of 5 and then a
        // price of 30 give 105 and 75: the rise adds 0 and the fall adds 30.
        void Count(IReadOnlySlotData cash) => (last, spent) = (cash.Value, spent + Math.Max(0, last - cash.Value));
    }
}
