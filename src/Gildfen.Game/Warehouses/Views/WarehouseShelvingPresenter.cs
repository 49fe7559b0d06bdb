using Gildfen.Engine.Injection;
using Gildfen.Engine.Scenes;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Warehouses.Views;

/// <summary>Opens a slot's shelves as it is upgraded, and fills them as it fills.</summary>
public sealed class WarehouseShelvingPresenter(ResourceConfig resource, WarehouseShelvingView view, List<WarehouseElementModel> elements)
    : IInitializable
{
    private readonly WarehouseElementModel _element = elements.Find(element => element.ResourceConfig.GetKey() == resource.Key)
        ?? throw new InvalidOperationException($"NotFound Resource in {view.GetPath()}");

    public event Action? OnUpdate;

    private WarehousesGroup Group => _element.WarehouseService.WarehouseGroup;

    public IResourceConfig GetResourceConfig() => _element.ResourceConfig;

    /// <summary>Stock, reserve and booking together.</summary>
    public double GetValueResourceInWarehouse() => Group.GetUsedSpace(_element.ResourceConfig);

    /// <summary>What the warehouse's page counts: space booked for goods still on their way is not yet goods.</summary>
    public double GetGoodsOnShelves() => Group.GetStockAndReserve(_element.ResourceConfig);

    public int GetOpeningShelving()
    {
        var share = Math.Clamp((float)_element.Attribute.GetLevel() / _element.Attribute.MaxLevel, 0, 1);
        return (int)MathF.Ceiling(share * view.NumShelving);
    }

    public void Initialize()
    {
        _element.Attribute.OnUpgrade += Update;
        _element.WarehouseService.AddValueListenerWarehouseAndReserved(_element.ResourceConfig, _ => Update());
        Update();
    }

    private void Update()
    {
        var open = GetOpeningShelving();
        view.OpenShelving(open);
        view.SetFullness((float)(GetValueResourceInWarehouse() / Group.GetCapacity(_element.ResourceConfig)), open);
        OnUpdate?.Invoke();
    }
}
