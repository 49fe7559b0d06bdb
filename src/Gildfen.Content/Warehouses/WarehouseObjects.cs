/*
 * Builds the yard's stores, pallets and machine feeds as one tree of objects. Stores go through
 * Store, which lays out a row of shelves for each slot in the configuration. Pallets and feeds are
 * plain heaps, made by RoomPallet and Feed and finished by Pile. A place's name ties it together:
 * it finds the configuration and the input and output loading points, so these must agree on it.
 */
using Gildfen.Content.Models;
using Gildfen.Content.Models.Storage;
using Gildfen.Content.Transport;
using Gildfen.Content.Ui;
using Gildfen.Content.Yard;
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Physics;
using Gildfen.Engine.Scenes;
using Gildfen.Engine.Ui;
using Gildfen.Game.Production;
using Gildfen.Game.Tutorial;
using Gildfen.Game.Tutorial.Highlights;
using Gildfen.Game.Warehouses.Pages;
using Gildfen.Game.Warehouses.Views;
using Gildfen.Game.WorldUis;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Content.Warehouses;

/// <summary>Every place in the yard that holds goods. A warehouse goes by the name of its configuration file.</summary>
internal sealed class WarehouseObjects(AssetLibrary assets, LoadingPoints points)
{
    private const float FeedScale = 0.8f;

    /// <summary>
    /// Feeds are numbered from one, so the print room's machines at index 0 and 1 look up "Print1"
    /// and "Print2". The same name must exist among the warehouse and the production
    /// configurations.
    /// </summary>
    public GameObject Build() => new("Warehouses")
    {
        Store("RawStore", YardPlan.Stores.Raw).With(new FocusSceneObject(FocusKeys.RawStore)),
        Store("FinalWarehouse", YardPlan.Stores.Final),
        YardPlan.Rooms.All.Select(RoomPallet),
        YardPlan.Rooms.All.SelectMany(room => room.Machines.Select((machine, i) => Feed($"{room.Kind}{i + 1}", machine))),
    };

    /// <summary>
    /// One row of shelves for one resource, with its stock label. The resource's asset name must be
    /// a key in plan.Rows, which gives the row its place.
    /// </summary>
    private static GameObject Shelving(ResourceConfig resource, StorePlan plan)
    {
        var row = new GameObject(resource.AssetName);
        var shelves = new List<WarehouseElementView>();
        for (var i = 0; i < plan.ShelvesPerRow; i++)
        {
            // The views are collected in the order of i, so the list given to
            // WarehouseShelvingView runs along the row as ShelfOffset does.
            var shelf = new Shelf(resource.Key, isFinal: plan == YardPlan.Stores.Final);
            var view = new WarehouseElementView { Levels = shelf.FillSteps, Shelving = shelf.Open, LockShelving = shelf.Locked };
            shelves.Add(row.Add(shelf.Root.At(plan.ShelfOffset(i))).Add(view));
        }

        // Beside the one shelf that is always built, and low enough to leave the upper board in view.
        row.Add(StockLabel().At(plan.ShelfOffset(1) + new Vector3(0, 0.55f, -0.5f)));
        // The plan gives the row's place in the yard, but the row becomes a child of the store,
        // which stands at the plot's middle. Taking the middle away makes the place local: a row
        // at x 10 in a plot with its middle at x 8 gets x 2.
        return row
            .At(plan.Rows[resource.AssetName].Position - Spot.MiddleOf(plan.Plot).Position)
            .With(new ObjectContext(), new WarehouseShelvingView { Shelving = shelves })
            .With(new WarehouseShelvingInstaller { ResourceConfig = resource });
    }

    /// <summary>
    /// The text starts empty, and the installer gets the label with both its icon and text already
    /// set.
    /// </summary>
    private static GameObject StockLabel()
    {
        var (icon, amount) = (Widgets.Icon(size: 20), Widgets.Bright("", 14));
        var label = new WarehouseElementWorldUi { ResourceImage = icon, ResourceNumText = amount };
        return Elements.WorldCanvas(Widgets.Pill(icon, amount).Padded(new Insets(5, 2, 8, 2))).Called("Stock label").GameObject
            .With(new ObjectContext(), new WorldUi(), label, new WarehouseElementWorldUiInstaller { WarehouseElementWorldUi = label });
    }

    /// <summary>
    /// The triggers object goes both into the installer and onto the store itself, so the two work
    /// with one set of loading points. The collider covers the whole plot.
    /// </summary>
    private GameObject Store(string name, StorePlan plan)
    {
        var config = Config(name);
        var triggers = new WarehouseDeliveryTriggers { Input = points.Input(name), Output = points.Output(name) };
        return new GameObject(name)
        {
            new ObjectContext(),
            new WarehouseCombinedViewInstaller { Config = config, Triggers = triggers },
            triggers,
            new WarehouseTrigger(),
            BoxCollider.Standing(plan.Plot.Width, 1.2f, plan.Plot.Height),
            config.Config.SlotConfigs.Select(slot => Shelving(slot.ResourceConfig, plan)),
        }.At(Spot.MiddleOf(plan.Plot));
    }

    // It waits for no purchase: either of the room's machines may be the first to fill it.
    private GameObject RoomPallet(RoomPlan room)
    {
        // For the print room this gives "PrintPallet", which serves as configuration name and
        // loading point name alike.
        var name = $"{room.Kind}Pallet";
        var pallet = new Pallet(FirstGoods(name));
        return Pile(name, pallet.Root.At(room.Pallet), pallet.Items, machine: null);
    }

    // What a machine has yet to work through, stacked beside its intake.
    private GameObject Feed(string name, Spot machine)
    {
        // By RoomPlan's default places a room's first machine stands 0.3 west and 2.5 south of the
        // centre, so its feed lies 1.75 west and 3.9 south, still inside the south wall at 5.
        var root = new GameObject($"{name} feed").At(machine.Moved(-1.45f, -1.4f)).Scaled(FeedScale);
        var items = Goods.Stow(FirstGoods(name), root, Goods.Pile(3, 1, 2));
        return Pile(name, root, items, assets.Get<ProductionConfig>($"Configs/Productions/{name}"));
    }

    /// <summary>
    /// The common end of pallets and feeds. The items must already hang under the root, since they
    /// are only handed to the view here. A null machine marks a heap that belongs to no single
    /// production, as on a room's pallet.
    /// </summary>
    private GameObject Pile(string name, GameObject root, IReadOnlyList<GameObject> items, ProductionConfig? machine)
    {
        var view = new WarehouseView { Items = items, Input = points.Input(name), Output = points.Output(name) };
        var installer = new WarehouseViewInstaller { Config = Config(name), ConfigProduction = machine, WarehouseView = view };
        return root.With(new ObjectContext(), installer, view);
    }

    private WarehouseConfigSO Config(string name) => assets.Get<WarehouseConfigSO>($"Configs/Warehouses/{name}");

    /// <summary>
    /// Looks at the first slot alone, so a heap is modelled on one resource whatever other slots
    /// there are. A configuration without slots fails here with an index out of range.
    /// </summary>
    private string FirstGoods(string name) => Config(name).Config.SlotConfigs[0].ResourceConfig.Key;
}
