/*
 * Finds the suppliers' config, binds it with the building's model, presenter and transaction, then
 * builds one child context for each supplier. The contexts share the delivery warehouse service
 * and differ by index. A folder without a config stops the installation with a ConfigException.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Injection;
using Gildfen.Engine.Seams;
using Gildfen.Game.Economy;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Suppliers;

public sealed class SuppliersContextInstaller(AssetLibrary assets, WarehouseDictionary warehouses, ILog log) : IInstaller
{
    public void InstallBindings(Container container)
    {
        var config = assets.FindAll<SuppliersConfigSo>(SuppliersConfigSo.Folder).FirstOrDefault()
            ?? throw new ConfigException([$"{SuppliersConfigSo.Folder}: there is no {nameof(SuppliersConfigSo)}"]);
        container.BindInstance(config);
        container.Bind<GenelarSupplierDBAdapter>().WithArguments(config.Key);
        container.Bind<GeneralSupplierModel>();
        container.Bind<GeneralSupplierPresenter>().WithInterfaces();
        container.Bind<SupplierResourceTransaction>();

        if (!warehouses.ContainsKey(config.ConfigForDelivery))
            log.Error($"Don't found warehouse: {config.ConfigForDelivery.GetKey()}");
        var warehouse = warehouses.GetItem(config.ConfigForDelivery).WarehouseService;
        foreach (var (index, supplier) in config.Supplier.Index())
        {
            // The list position is the only link between a supplier and its stock: supplier 2 gets
            // AttributesList[2], so both lists must keep the same order.
            var context = new SupplierContext(container.CreateChild(), supplier, warehouse, warehouse.AttributesList[index]);
            // Bound in the parent container, not in the child, so that ResolveAll can later list
            // the suppliers.
            container.BindInstance(context);
            context.Build();
        }
    }
}
