/*
 * Walks the running game's triggers, models and configs through the Player and turns what it finds
 * into Offer objects. The constructor does all the searching; each helper passes its offers
 * through List, so they land in one flat list as well as in the records that Budget and Forecast
 * read by name. Offers hold delegates, so levels, prices and buttons are read when asked for, but
 * the triggers and models inside them belong to the engine that was running at construction. After
 * a relaunch a new Catalogue is needed, as Auditor does.
 */
using Gildfen.Engine.Scenes;
using Gildfen.Game.Lawn;
using Gildfen.Game.Lawn.Views;
using Gildfen.Game.Lawn.Window;
using Gildfen.Game.Plantation;
using Gildfen.Game.Plantation.Pages;
using Gildfen.Game.Plantation.Views;
using Gildfen.Game.Production.Views;
using Gildfen.Game.Suppliers.Pages;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Upgrades.Panel;
using Gildfen.Game.Warehouses;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Workshops.Pages;
using Gildfen.Game.Workshops.Views;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Storage;
using Gildfen.Playtest.Players;

namespace Gildfen.Playtest.Campaign;

/// <summary>
/// Revenue and Cycle are the machine's first and second attribute, taken by position and not by
/// name.
/// </summary>
internal sealed record MachineOffers(Offer Itself, Offer Revenue, Offer Cycle);

/// <summary>
/// The four tracks are the room's first four attributes by position, and Machines keeps the order
/// of the model's ProductionModels, which Budget relies on when it asks for machine 0 or 1.
/// </summary>
internal sealed record RoomOffers(Offer Itself, Offer Quality, Offer Speed, Offer Breakdowns, Offer Decor, MachineOffers[] Machines);

internal sealed record GardenOffers(Offer Beds, Offer Yield, Offer GrowTime, Offer Breakdowns);

/// <summary>
/// Config comes along because Forecast needs growth time and mower speed, which no offer's Value
/// gives.
/// </summary>
internal sealed record LawnOffers(Offer Mowers, Offer Fields, Offer MowerLevel, Offer Sprinklers, FieldsConfig Config);

/// <summary>Everything that the yard sells, looked up once.</summary>
internal sealed class Catalogue
{
    private readonly Player _player;
    /// <summary>
    /// Filled in construction order. Auditor compares levels by index between one launch's
    /// catalogue and the next, so this order must not vary from launch to launch.
    /// </summary>
    private readonly List<Offer> _all = [];
    /// <summary>
    /// Both warehouses write here under the goods' keys; a key that occurred in both would keep the
    /// shelf listed last.
    /// </summary>
    private readonly Dictionary<string, Offer> _shelves = [];

    public Catalogue(Player player)
    {
        _player = player;
        (Print, Cut, Press, Card, Doc) = (Room("Print"), Room("Cut"), Room("Press"), Room("Card"), Room("Doc"));
        Rooms = [Print, Cut, Press, Card, Doc];
        Garden = ListGarden();
        Lawn = ListLawn();
        Suppliers = ListSuppliers();
        ListShelves(GlobalWarehouseService.WarehouseKey);
        ListShelves(FinalWarehouseService.WarehouseKey);
    }

    public IReadOnlyList<Offer> All => _all;
    public RoomOffers Print { get; }
    public RoomOffers Cut { get; }
    public RoomOffers Press { get; }
    public RoomOffers Card { get; }
    public RoomOffers Doc { get; }
    public RoomOffers[] Rooms { get; }
    public GardenOffers Garden { get; }
    public LawnOffers Lawn { get; }
    public Offer Suppliers { get; }

    /// <summary>
    /// Throws KeyNotFoundException for goods that no listed warehouse has a shelf track for.
    /// </summary>
    public Offer Shelf(string resourceKey) => _shelves[resourceKey];

    /// <summary>
    /// A room has two places to tap: the block trigger sells the room itself, and the open trigger,
    /// matched by sharing the same model, sells its machines and upgrades. Offers that are bought
    /// once keep the default MaxLevel of 1, by which Diary and Tycoon recognise big purchases, and
    /// the default Value, so an unowned room counts as 0 in Forecast's sums.
    /// </summary>
    private RoomOffers Room(string name)
    {
        var block = _player.Find<WorkshopBlockTrigger>(each => each.WorkshopConfiguration.AssetName == name);
        var model = block.WorkshopModel;
        var floor = _player.Find<WorkshopOpenTrigger>(each => each.WorkshopModel == model);
        var room = List(new Offer(name, block, () => OnPage<WorkshopBuyPageView>().BuyButton)
        {
            Level = () => model.IsPurchased.Value ? 1 : 0,
            Price = _ => model.WorkshopConfig.Cost,
        });
        // Asks for ownership through a delegate, so the tracks come up for sale as soon as the
        // room is bought.
        var tracks = Tracks(name, floor, model, () => room.IsOwned);
        // The row in ProductionModels also picks the button on the buy page, so the page must list
        // the machines in the model's order.
        return new RoomOffers(room, tracks[0], tracks[1], tracks[2], tracks[3], [.. model.ProductionModels.Select((machine, row) =>
        {
            var itself = List(new Offer(machine.Config.AssetName, floor, () => OnPage<ButtonListBuyProductionList>().Views[row].BuyButton)
            {
                Level = () => machine.IsPurchased.Value ? 1 : 0,
                Price = _ => machine.Config.Cost,
                IsShown = () => room.IsOwned,
            });
            // Machine upgrades are sold at the machine's own trigger, not on the room's floor.
            var own = Tracks(
                itself.Name, _player.Find<ProductionTrigger>(each => each.ProductionModel == machine), machine, () => itself.IsOwned);
            return new MachineOffers(itself, own[0], own[1]);
        })]);
    }

    private GardenOffers ListGarden()
    {
        // The price is looked up by the number of beds already there: with two beds, GetValue(2)
        // is the cost of the third.
        var (shop, model) = (_player.Find<PlantationTrigger>(), _player.Resolve<PlantationContext>().Model);
        var beds = List(new Offer("Beds", shop, () => OnPage<PlantationPageView>().BuyBtn)
        {
            Level = model.GetGardenBedCount,
            MaxLevel = model.Config.MaxGardenBeds,
            Price = level => model.Config.CostComponent.GetValue(level).RoundBigNum(),
        });
        var tracks = Tracks(beds.Name, shop, model, () => beds.IsOwned);
        return new GardenOffers(beds, tracks[0], tracks[1], tracks[2]);
    }

    private LawnOffers ListLawn()
    {
        var shop = _player.Find<FieldsTrigger>();
        var (config, storage) = (_player.Engine.Assets.FindAll<FieldsConfig>().Single(), _player.Resolve<IDataStorageService>());
        var (mowers, grass) = (config.GathererProgression, config.GrassProgression);
        return new LawnOffers(
            Count("Mowers", mowers, mowers.MaxGatherers, () => Record().GatherersAmountLevel,
                () => OnPage<FieldsWindow>().LawnmowerLayout.HireButton),
            Count("Fields", grass, grass.MaxFields, () => Record().FieldsAmountLevel,
                () => OnPage<FieldsWindow>().BushesLayout.UpgradeButton),
            Pay("Mower level", mowers, () => Record().GathererLevel, () => OnPage<FieldsWindow>().LawnmowerLayout.UpgradeButton),
            Pay("Sprinklers", grass, () => Record().SprinklerLevel, () => OnPage<FieldsWindow>().SprinklerLayout.UpgradeButton),
            config);

        // Fetched anew on each call, so a level read after a purchase does not come from a record
        // captured earlier.
        FieldsData Record() => storage.GetData<FieldsData>(config.Key);

        // For things that are counted. Without a Value of its own the level is the worth, so three
        // mowers count as 3 in Forecast.
        Offer Count(string name, IProgression track, int most, Func<int> level, Func<ButtonLayout> button) => List(new Offer(name, shop, button)
        {
            Level = level,
            MaxLevel = most,
            Price = at => track.CostForGivenAmount.GetValue(at).RoundBigNum(),
        });

        // For upgrades whose worth is not their level: the progression's reward at that level
        // becomes the Value.
        Offer Pay(string name, IProgression track, Func<int> level, Func<ButtonLayout> button) => List(new Offer(name, shop, button)
        {
            Level = level,
            MaxLevel = track.MaxLevel,
            Price = at => track.CostOfUpgrade.GetValue(at).RoundBigNum(),
            Value = at => track.RewardForAction.GetValue(at),
        });
    }

    private Offer ListSuppliers()
    {
        var depot = _player.Find<SuppliersTrigger>();
        return List(new Offer("Suppliers", depot, () => OnPage<SuppliersBuyPageView>().BuyButton)
        {
            Level = () => depot.GeneralSupplierModel.IsPurchased.Value ? 1 : 0,
            Price = _ => depot.GeneralSupplierModel.Config.Cost,
        });
    }

    /// <summary>
    /// Pairs the n-th goods with the n-th attribute of the warehouse. Zip stops at the shorter
    /// side, so goods without a track get no entry in _shelves, while a track without goods is
    /// still in All.
    /// </summary>
    private void ListShelves(string warehouseKey)
    {
        var shop = _player.Find<WarehouseTrigger>(each => each.WarehouseService.Key == warehouseKey);
        var warehouse = (WarehouseService)shop.WarehouseService;
        foreach (var (goods, shelf) in warehouse.WarehouseGroup.GetAllResourceConfigsInSlots()
            .Zip(Tracks("Shelf", shop, warehouse, () => true)))
            _shelves[goods.GetKey()] = shelf;
    }

    /// <summary>
    /// The row in AttributesList is also the row of the button on the page, so both must have the
    /// same order. A track is for sale only while its owner is bought and the game itself marks it
    /// as available.
    /// </summary>
    private Offer[] Tracks(string name, Component shop, IAttributesOwner owner, Func<bool> isOwned) =>
    [
        .. owner.AttributesList.Cast<StoredAttribute>().Select((track, row) =>
            List(new Offer($"{name}: {track.Name}", shop, () => OnPage<AttributeButtonsView>().Views[row].ButtonImprove)
            {
                Level = track.GetLevel,
                MaxLevel = track.MaxLevel,
                Price = track.GetCost,
                Value = level => track.UpgradeConfig.Value.GetValue(level),
                IsShown = () => isOwned() && track.IsAvailable.Value,
            })),
    ];

    /// <summary>
    /// The shop must have been tapped before an offer's Button is read; with no such page open this
    /// fails the playtest instead of returning null.
    /// </summary>
    private T OnPage<T>()
        where T : Component => _player.Shown<T>().FirstOrDefault() ?? throw _player.Failure($"No open page has a {typeof(T).Name}.");

    private Offer List(Offer offer)
    {
        _all.Add(offer);
        return offer;
    }
}
