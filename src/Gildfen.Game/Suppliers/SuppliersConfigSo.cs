using Gildfen.Engine.Assets;
using Gildfen.Game.Warehouses;
using Gildfen.Modules.Collections;
using Gildfen.Modules.Resources;

namespace Gildfen.Game.Suppliers;

/// <summary>The suppliers' building, and who delivers to it.</summary>
public sealed class SuppliersConfigSo : ConfigAsset, IKeyHolder
{
    public const string Folder = "Configs/Orders Configs";

    public required string Key { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required double Cost { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>In the order of the page's rows, and of the delivery warehouse's first slots.</summary>
    public required IReadOnlyList<SupplierConfig> Supplier { get; init; }

    public required WarehouseUpgradableConfigSO ConfigForDelivery { get; init; }

    public string GetKey() => Key;

    public override void Validate(ConfigCheck check)
    {
        check.Require(Cost >= 0, "cost", "must not be below 0");
        foreach (var (index, supplier) in Supplier.Index())
        {
            var field = $"supplier[{index}]";
            var slot = ConfigForDelivery.Config.SlotConfigs.ElementAtOrDefault(index);
            check.Require(slot?.ResourceConfig.Key == supplier.ResourceConfig.GetKey(),
                $"{field}.resourceConfig", $"must be what slot {index} of {ConfigForDelivery} holds");
            check.Require(supplier.CostResource > 0, $"{field}.costResource", "must be above 0");
            check.Require(supplier.MaxResource > 0, $"{field}.maxResource", "must be above 0");
            check.Require(supplier.TimeDelivery > 0, $"{field}.timeDelivery", "must be above 0");
        }
    }
}

public sealed class SupplierConfig
{
    public required IResourceConfig ResourceConfig { get; init; }

    /// <summary>The largest order size.</summary>
    public required int MaxResource { get; init; }

    /// <summary>Seconds from an order's start to its purchase.</summary>
    public required int TimeDelivery { get; init; }

    /// <summary>The price of one unit, in cash.</summary>
    public required double CostResource { get; init; }
}
