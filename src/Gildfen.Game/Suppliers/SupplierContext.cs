/*
 * Build binds the supplier's record, model and order chain in the sub-container, and the two
 * properties resolve from it. Build must therefore run before either is read.
 */
using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Game.Orders;
using Gildfen.Game.Orders.Running;
using Gildfen.Game.Orders.Slots;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Creation;
using Gildfen.Modules.Storage;

namespace Gildfen.Game.Suppliers;

/// <summary>Builds one supplier, with its chain of orders, in a sub-container of its own.</summary>
public sealed class SupplierContext(Container container, SupplierConfig config, IWarehouseService warehouse, IAttributes shelves)
{
    /// <summary>
    /// Resolved at the first read and kept, unlike OrderContainer, which asks the container each
    /// time.
    /// </summary>
    public SupplierModel Model => field ??= container.Resolve<SupplierModel>();
    public SupplierOrderContainer OrderContainer => container.Resolve<SupplierOrderContainer>();

    public void Build()
    {
        container.Bind<ICreator, CreatorInDiContainer>();
        // The prefix keeps suppliers' records apart: a resource with the key 'sand' is stored
        // under 'supplier/sand'.
        var key = SupplierDBAdapter.Prefix + config.ResourceConfig.GetKey();
        container.Bind<SupplierDBAdapter>().WithArguments(key);
        container.Resolve<IDataStorageService>().HoldInBounds<SupplierData>(
            key, container.Resolve<ILog>(), (record, bounds) => record.HoldInBounds(bounds, config.MaxResource));
        container.Bind<SupplierModel>().As<ISupplier>().WithArguments(config, warehouse, shelves);
        container.Install<OrderLifecycleInstaller<SupplierOrderContainer, OrderRunnerAsync>>();
        // Comes last because its constructor may place an order at once, which needs the bindings
        // above.
        container.Create<SupplierOrderBootstrap>();
    }
}
