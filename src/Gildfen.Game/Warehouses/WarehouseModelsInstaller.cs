/*
 * Creates all the warehouses from their configs and binds them as one dictionary, from which two
 * further installers pick the big warehouses and bind them in their roles.
 */
using Gildfen.Engine.Injection;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Warehouses;

public sealed class WarehouseModelsInstaller(IReadOnlyList<WarehouseConfigSO> configs) : IInstaller
{
    public void InstallBindings(Container container)
    {
        var warehouses = new WarehouseDictionary();
        foreach (var config in configs)
            warehouses.AddItem(config.Config, container.Create<WarehouseContext>(config));
        // Must come before the two installs, as both installers take the dictionary in their
        // constructors.
        container.BindInstance(warehouses);

        container.Install<FinalWarehouseInstaller>();
        container.Install<GlobalWarehouseInstaller>();
    }
}

public sealed class FinalWarehouseInstaller(WarehouseDictionary warehouses) : IInstaller
{
    public void InstallBindings(Container container)
    {
        // A KeyHolder stands in for the config in the lookup, so the configs must include one with
        // this key.
        var context = warehouses.GetItem(new KeyHolder(FinalWarehouseService.WarehouseKey));
        container.BindInstance(new FinalWarehouseService(context.WarehouseService));
    }
}

public sealed class GlobalWarehouseInstaller(WarehouseDictionary warehouses) : IInstaller
{
    public void InstallBindings(Container container)
    {
        var context = warehouses.GetItem(new KeyHolder(GlobalWarehouseService.WarehouseKey));
        // The role wraps the same service that the dictionary holds, so an upgrade made through
        // either raises its OnChangeCapacity.
        container.BindInstance(new GlobalWarehouseService(context.WarehouseService));
    }
}
