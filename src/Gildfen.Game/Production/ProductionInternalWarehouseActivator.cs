/*
 * Passes the model's purchase flag to the warehouse, once in Initialize and again at each
 * OnUpgradeLevel, until Dispose takes the handler off.
 */
using Gildfen.Engine.Injection;
using Gildfen.Game.Warehouses;

namespace Gildfen.Game.Production;

/// <summary>Keeps a machine's warehouse locked until the machine is bought.</summary>
public sealed class ProductionInternalWarehouseActivator(ProductionModel model, IWarehouseService warehouse) : IInitializable, IDisposable
{
    public void Initialize()
    {
        model.OnUpgradeLevel += Apply;
        Apply();
    }

    public void Dispose() => model.OnUpgradeLevel -= Apply;

    private void Apply() => warehouse.SetActivate(model.IsPurchased.Value);
}
