using Gildfen.Game.Upgrades;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses.Pages;

/// <summary>Keeps a list of rows at the slots of one warehouse.</summary>
public sealed class WarehouseSlotRows(WarehouseSlotListView list) : IDisposable
{
    private readonly List<SlotViewHolder> _holders = [];

    /// <summary>The warehouse must have an upgrade for every slot.</summary>
    public void Show(WarehouseService service)
    {
        Dispose();
        list.Initialize();
        foreach (var (slot, resource) in service.WarehouseGroup.GetAllResourceConfigsInSlots().Index())
            _holders.Add(new SlotViewHolder(list.CreateView(), resource, service, service.AttributesList[slot]));
    }

    public void Dispose()
    {
        _holders.ForEach(holder => holder.Dispose());
        _holders.Clear();
    }

    private sealed class SlotViewHolder : IDisposable
    {
        private readonly WarehouseSlotView _view;
        private readonly IResourceConfig _resource;
        private readonly WarehouseService _service;
        private readonly IAttributes _upgrade;

        public SlotViewHolder(WarehouseSlotView view, IResourceConfig resource, WarehouseService service, IAttributes upgrade)
        {
            (_view, _resource, _service, _upgrade) = (view, resource, service, upgrade);
            service.OnUpgradeSlot += OnUpgradeSlot;
            Group.ReserveWarehouse.OnChangeValue += Refresh;
            Group.Warehouse.OnChangeValue += Refresh;
            Refresh();
            view.SetResource(resource.GetSprite(), resource.GetName());
            view.LockText?.Text = (upgrade as StoredAttribute)?.UpgradeConfig.DependencyProduction?.GetHint() ?? "";
            upgrade.IsAvailable.OnUpdate += view.SetAvailable;
            view.SetAvailable(upgrade.IsAvailable.Value);
        }

        private WarehousesGroup Group => _service.WarehouseGroup;

        public void Dispose()
        {
            _service.OnUpgradeSlot -= OnUpgradeSlot;
            Group.ReserveWarehouse.OnChangeValue -= Refresh;
            Group.Warehouse.OnChangeValue -= Refresh;
            _upgrade.IsAvailable.OnUpdate -= _view.SetAvailable;
        }

        private void OnUpgradeSlot(IResourceConfig upgraded)
        {
            if (upgraded == _resource)
                Refresh();
        }

        private void Refresh() =>
            _view.SetProgress(
                Group.Warehouse.GetValue(_resource) + Group.ReserveWarehouse.GetValue(_resource), Group.GetCapacity(_resource));
    }
}
