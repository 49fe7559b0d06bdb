using Gildfen.Engine.Assets;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Startup;

/// <summary>What the yard is made of.</summary>
public sealed class GameModelsConfig : ConfigAsset
{
    public bool IsActiveFtue { get; init; } = true;
    public required IReadOnlyList<WarehouseConfigSO> WarehouseConfigs { get; init; }
}
