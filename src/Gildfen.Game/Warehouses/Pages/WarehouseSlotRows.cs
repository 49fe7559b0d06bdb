/*
 * Show makes one view for each slot and gives it to a SlotViewHolder, which subscribes to the
 * stock, the reserve, the upgrade and its availability. Each of these events ends in Refresh,
 * which reads the state anew instead of using what the event carries. Dispose ends the
 * subscriptions and leaves the views to the list.
 */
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
        // The holders of an earlier call must let go first, or they would go on writing to their
        // old views.
        Dispose();
        list.Initialize();
        // Slots and upgrades are matched by position: the resource at index 2 takes
        // AttributesList[2].
        foreach (var (slot, resource) in service.WarehouseGroup.GetAllResourceConfigsInSlots().Index())
            _holders.Add(new SlotViewHolder(list.CreateView(), resource, service, service.AttributesList[slot]));
    }

    public void Dispose()
    {
        // Clearing the list afterwards lets Dispose run again, or before the first Show, with
        // nothing to do.
        _holders.ForEach(holder => holder.Dispose());
        _holders.Clear();
    }

    private sealed class SlotViewHolder : IDisposable
    {
        private readonly WarehouseSlotView _view;
        private readonly IResourceConfig _resource;
        private readonly WarehouseService _service;
        private readonly IAttributes _upgrade;
        private readonly string _hint;
        private readonly string _hintInUse;

        public SlotViewHolder(WarehouseSlotView view, IResourceConfig resource, WarehouseService service, IAttributes upgrade)
        {
            (_view, _resource, _service, _upgrade) = (view, resource, service, upgrade);
            // Only a StoredAttribute that depends on a production has a hint; for any other
            // upgrade the text stays empty.
            _hint = (upgrade as StoredAttribute)?.UpgradeConfig.DependencyProduction?.GetHint() ?? "";
            // Joins the hint into a longer sentence: "Buy a press" becomes "For more shelves, buy
            // a press". The length test keeps _hint[0] from failing on an empty hint.
            _hintInUse = _hint.Length > 0 ? $"For more shelves, {char.ToLowerInvariant(_hint[0])}{_hint[1..]}" : "";
            service.OnUpgradeSlot += OnUpgradeSlot;
            Group.ReserveWarehouse.OnChangeValue += Refresh;
            Group.Warehouse.OnChangeValue += Refresh;
            upgrade.IsAvailable.OnUpdate += OnAvailable;
            view.SetResource(resource.GetSprite(), resource.GetName());
            Refresh();
        }

        private WarehousesGroup Group => _service.WarehouseGroup;

        public void Dispose()
        {
            _service.OnUpgradeSlot -= OnUpgradeSlot;
            Group.ReserveWarehouse.OnChangeValue -= Refresh;
            Group.Warehouse.OnChangeValue -= Refresh;
            _upgrade.IsAvailable.OnUpdate -= OnAvailable;
        }

        private void OnUpgradeSlot(IResourceConfig upgraded)
        {
            // The event tells which slot was upgraded, and the rows of the other slots pass over
            // it.
            if (upgraded == _resource)
                Refresh();
        }

        private void OnAvailable(bool _) => Refresh();

        // The lawn brings bricks before the press room is open, so a shut slot may hold goods: then only its shelves wait.
        private void Refresh()
        {
            var stock = Group.GetStockAndReserve(_resource);
            _view.SetProgress(stock, Group.GetCapacity(_resource));
            _view.SetAvailable(_upgrade.IsAvailable.Value, isInUse: stock > 0);
            // A view without a LockText is skipped, as the assignment is conditional.
            _view.LockText?.Text = stock > 0 ? _hintInUse : _hint;
        }
    }
}
