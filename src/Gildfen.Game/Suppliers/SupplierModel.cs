using Gildfen.Game.Economy;
using Gildfen.Game.Orders;
using Gildfen.Game.Suppliers.Views;
using Gildfen.Game.Upgrades;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Formatting;
using Gildfen.Modules.Reactive;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Suppliers;

/// <summary>The supplier of one resource.</summary>
public sealed class SupplierModel(
    SupplierConfig config,
    SupplierDBAdapter dbAdapter,
    IWarehouseService warehouse,
    SupplierResourceTransaction transaction,
    ResourceConfigsDictProvider resourceConfigs,
    IAttributes shelves) : ISupplier
{
    public event Action<int>? OnChangeNumResource;

    /// <summary>The seconds left and the seconds passed, at every update of the countdown.</summary>
    public event Action<double, double>? OnChangeTimeDelivery;

    public SupplierConfig Config => config;
    public IResourceConfig Resource => config.ResourceConfig;
    public IResourceConfig ResourceCost { get; } = resourceConfigs[ResourceIDs.Real_Cash];
    public double CostResource => config.CostResource;
    public int TimeDelivery => config.TimeDelivery;

    /// <summary>Whether the page offers the supplier. Its orders run either way.</summary>
    public ActionValue<bool> IsAvailable => shelves.IsAvailable;

    /// <summary>None until the yard has loaded.</summary>
    public SuppliersDeliveryView? DeliveryView { get; set; }

    public int GetCurrentResource() => dbAdapter.Get().TargetResources;

    public void SetCurrentResource(int count)
    {
        var record = dbAdapter.Get();
        record.TargetResources = count;
        dbAdapter.Set(record);
        OnChangeNumResource?.Invoke(count);
    }

    /// <summary>The price of a full order.</summary>
    public double GetCost() => GetCost(GetCurrentResource());

    public double GetCost(int count) => (CostResource * count).RoundBigNum();

    public void SetCurrentTimeDelivery(double left, double passed) => OnChangeTimeDelivery?.Invoke(left, passed);

    public double GetEmptySpaceInWarehouse(IResourceConfig resource) => warehouse.WarehouseGroup.GetAllEmptySpace(resource);

    public void RunDeliveryAnimation() => DeliveryView?.Run(Resource, (float)GetCurrentResource() / config.MaxResource);

    /// <summary>The caller has checked the cash and the free space.</summary>
    public void BuyResourcesFromSupplier(int count)
    {
        transaction.Subtract(new Toll(ResourceCost, GetCost(count)));
        warehouse.AddToWarehouse(Resource, count);
    }
}
