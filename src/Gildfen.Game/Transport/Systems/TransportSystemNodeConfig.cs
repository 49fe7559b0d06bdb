using Gildfen.Engine.Assets;
using Gildfen.Game.Production;
using Gildfen.Modules.Resources;
using Gildfen.Modules.Warehouses;

namespace Gildfen.Game.Transport.Systems;

/// <summary>A group of routes.</summary>
public sealed class TransportSystemNodeConfig : ConfigAsset
{
    public string Name { get; init; } = "";
    public required IReadOnlyList<TransportNodeConfig> TransportNodes { get; init; }
}

/// <summary>One route: these goods from one warehouse to another.</summary>
public sealed class TransportNodeConfig
{
    public required WarehouseConfigSO From { get; init; }
    public required WarehouseConfigSO To { get; init; }

    /// <summary>A carrier takes an order of a lower priority only while none of a higher one waits.</summary>
    public uint Priority { get; init; }

    public required IResourceConfig TransportationResource { get; init; }

    /// <summary>The route works once this machine is bought.</summary>
    public required ProductionConfig DependencyProduction { get; init; }

    public override string ToString() => $"{From.GetKey()} -> {To.GetKey()}: {TransportationResource?.GetName() ?? "resource null"}";
}
